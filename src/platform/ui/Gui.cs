using Kaldrune.Platform.Maths;
using Kaldrune.Platform.Rendering;

namespace Kaldrune.Platform.Ui;

/// <summary>
/// The immediate-mode interface. Behaviours describe the screen on every GUI event; the last event of a tick is recorded
/// as the draw list, which the host paints and which decides whom the next press belongs to.
/// </summary>
public sealed class Gui
{
    readonly Input input;
    readonly List<GuiItem> drawList = [];
    InputEvent? current;

    // Of several identical controls, the press belongs to the one with this many before it.
    GuiItem? owner;
    int ownerTwins, twinsSeen;

    Rect? focus;
    int caret;

    internal Gui(Input input, bool wide)
    {
        this.input = input;
        (Width, Height) = wide ? (1920, 1080) : (1280, 720);
    }

    public int Width { get; }
    public int Height { get; }
    public IReadOnlyList<GuiItem> DrawList => drawList;

    /// <summary>The style of a button that names none.</summary>
    public GuiStyle DefaultButton { get; set; } = new();

    /// <summary>The present press landed on a button or a text field, which has it until the release.</summary>
    public bool OwnsPress => owner != null;

    bool IsDrawing => current == null;

    /// <summary>No picture draws nothing.</summary>
    public void Picture(Rect rect, Picture? picture)
    {
        if (picture != null && IsDrawing)
            drawList.Add(new(GuiKind.Picture, rect, "", picture, null));
    }

    public void Label(Rect rect, string? text, GuiStyle style)
    {
        if (IsDrawing)
            drawList.Add(new(GuiKind.Label, rect, text ?? "", null, style));
    }

    /// <summary>True once, when a press that began on this button is released over it.</summary>
    public bool Button(Rect rect, string? text, GuiStyle? style = null) =>
        Clicked(new(GuiKind.Button, rect, text ?? "", null, style ?? DefaultButton));

    /// <summary>A button that shows only a picture; without one it is a bare default button.</summary>
    public bool Button(Rect rect, Picture? picture) => Clicked(new(GuiKind.Button, rect, "", picture, DefaultButton));

    /// <summary>True on every event while the button is held.</summary>
    public bool RepeatButton(Rect rect, string? text, GuiStyle? style = null) =>
        Control(new(GuiKind.Button, rect, text ?? "", null, style ?? DefaultButton)) && input.IsHeld;

    public bool RepeatButton(Rect rect, Picture? picture) =>
        Control(new(GuiKind.Button, rect, "", picture, DefaultButton)) && input.IsHeld;

    /// <summary>Returns the text as this event leaves it.</summary>
    public string TextField(Rect rect, string text, GuiStyle style, int maxLength = int.MaxValue)
    {
        var field = new GuiItem(GuiKind.TextField, rect, text, null, style);
        if (focus == rect)
        {
            caret = Math.Min(caret, text.Length);
            field = field with { Caret = caret };
            (text, caret) = TextEditing.Apply(current, text, caret, maxLength);
            // A caret at the end stays there if the game puts a longer text in, such as "0" for nothing.
            if (caret == text.Length)
                caret = int.MaxValue;
        }
        Control(field);
        return text;
    }

    /// <summary>The index in the draw list of the topmost control at a point, or -1.</summary>
    public int ControlAt(Vector2 point) => drawList.FindLastIndex(item => item.TakesPresses && item.Rect.Contains(point));

    internal void BeginTick()
    {
        if (input.WasPressed)
        {
            int index = ControlAt(input.Pointer);
            owner = index < 0 ? null : drawList[index];
            ownerTwins = drawList.Take(index).Count(item => item.IsSameControl(drawList[index]));
            focus = owner is { Kind: GuiKind.TextField } field ? field.Rect : null;
            caret = int.MaxValue;
        }
        input.KeysAreTaken = focus != null;
    }

    internal void RunEvents(Action describeScreen)
    {
        for (int i = 0; i < input.Events.Count; i++)
        {
            Run(input.Events[i], describeScreen);
            if (current is InputEvent.Release)
                owner = null;
        }

        drawList.Clear();
        Run(null, describeScreen);
        if (focus != null && !drawList.Exists(item => item.Caret != null))
            focus = null;
        ShowPointerState();
    }

    void Run(InputEvent? inputEvent, Action describeScreen)
    {
        current = inputEvent;
        twinsSeen = 0;
        describeScreen();
    }

    bool Clicked(in GuiItem button) => Control(button) && current is InputEvent.Release;

    /// <summary>Records a control, and tells whether it has the press with the pointer still over it.</summary>
    bool Control(in GuiItem item)
    {
        if (IsDrawing)
            drawList.Add(item);
        return owner is { } pressed && item.IsSameControl(pressed) && twinsSeen++ == ownerTwins && item.Rect.Contains(input.Pointer);
    }

    void ShowPointerState()
    {
        int index = ControlAt(input.Pointer);
        if (index < 0)
            return;
        if (!input.IsHeld)
            drawList[index] = drawList[index] with { State = GuiState.Hovered };
        else if (owner is { } pressed && drawList[index].IsSameControl(pressed))
            drawList[index] = drawList[index] with { State = GuiState.Pressed };
    }
}
