/*
 * Works out a field's next text and caret from one event and keeps no state: Gui.TextField stores
 * the caret it returns and hands the text back to the game.
 */
namespace Kaldrune.Platform.Ui;

/// <summary>What a key does to the text and the caret of a field.</summary>
static class TextEditing
{
    /// <summary>
    /// The caret must lie within 0 and text.Length, or Insert throws. Backspace at caret 2 in "abc"
    /// gives "ac" and caret 1.
    /// </summary>
    public static (string Text, int Caret) Apply(InputEvent? key, string text, int caret, int maxLength) => key switch
    {
        InputEvent.Typed(var character) when text.Length < maxLength && !char.IsControl(character) && !char.IsSurrogate(character) =>
            (text.Insert(caret, character.ToString()), caret + 1),
        InputEvent.Edit(EditKey.Left) => (text, Math.Max(0, caret - 1)),
        InputEvent.Edit(EditKey.Right) => (text, Math.Min(text.Length, caret + 1)),
        InputEvent.Edit(EditKey.Home) => (text, 0),
        InputEvent.Edit(EditKey.End) => (text, text.Length),
        InputEvent.Edit(EditKey.Backspace) when caret > 0 => (text.Remove(caret - 1, 1), caret - 1),
        InputEvent.Edit(EditKey.Delete) when caret < text.Length => (text.Remove(caret, 1), caret),
        _ => (text, caret),
    };
}
