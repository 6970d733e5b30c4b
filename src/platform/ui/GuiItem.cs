using Kaldrune.Platform.Maths;
using Kaldrune.Platform.Rendering;

namespace Kaldrune.Platform.Ui;

public enum GuiKind { Picture, Label, Button, TextField }

public enum GuiState { Normal, Hovered, Pressed }

/// <summary>One entry of the draw list. An item with a picture shows only that; any other shows its style and text.</summary>
public readonly record struct GuiItem(GuiKind Kind, Rect Rect, string Text, Picture? Picture, GuiStyle? Style)
{
    public GuiState State { get; init; }

    /// <summary>The caret's place in the text of the field that has the focus.</summary>
    public int? Caret { get; init; }

    public bool TakesPresses => Kind is GuiKind.Button or GuiKind.TextField;

    /// <summary>Controls come and go between events, so one is known by its place and its look, not by its turn.</summary>
    internal bool IsSameControl(in GuiItem other) =>
        Kind == other.Kind && Rect == other.Rect && Picture == other.Picture && (Kind == GuiKind.TextField || Text == other.Text);
}
