namespace Kaldrune.Platform.Ui;

public enum EditKey { Left, Right, Home, End, Backspace, Delete }

/// <summary>The pointer and the keyboard: the host or the driver reports, and the game reads what holds for this tick.</summary>
public sealed class Input
{
    readonly Queue<InputEvent> waiting = new();
    readonly List<InputEvent> events = [];
    readonly HashSet<char> heldKeys = [];
    readonly HashSet<char> pressedKeys = [];
    Vector2 reportedPointer = new(-1, -1);

    /// <summary>In screen units, from the top-left corner.</summary>
    public Vector2 Pointer { get; private set; } = new(-1, -1);

    /// <summary>The primary button is down. A click shorter than a tick is held for one tick.</summary>
    public bool IsHeld { get; private set; }

    /// <summary>The primary button went down in this tick.</summary>
    public bool WasPressed { get; private set; }

    internal IReadOnlyList<InputEvent> Events => events;

    /// <summary>While a text field has the focus, the game sees no keys.</summary>
    internal bool KeysAreTaken { get; set; }

    /// <summary>A key is named by its capital letter or digit.</summary>
    public bool IsKeyHeld(char key) => !KeysAreTaken && heldKeys.Contains(key);

    public void MovePointer(Vector2 position) => reportedPointer = position;

    public void Press() => waiting.Enqueue(new InputEvent.Press(reportedPointer));

    public void Release() => waiting.Enqueue(new InputEvent.Release(reportedPointer));

    public void Type(char character) => waiting.Enqueue(new InputEvent.Typed(character));

    public void Edit(EditKey key) => waiting.Enqueue(new InputEvent.Edit(key));

    public void SetKey(char key, bool down) => waiting.Enqueue(new InputEvent.Key(key, down));

    internal void BeginTick()
    {
        events.Clear();
        pressedKeys.Clear();
        WasPressed = false;
        Pointer = reportedPointer;

        // A tick takes one change of the button, so that the game sees every press and every gap between two.
        bool buttonChanged = false;
        while (waiting.TryPeek(out var next))
        {
            if (next is InputEvent.Button && buttonChanged || next is InputEvent.Key(var lifted, false) && pressedKeys.Contains(lifted))
                break;
            waiting.Dequeue();
            switch (next)
            {
                case InputEvent.Button button:
                    buttonChanged = true;
                    IsHeld = WasPressed = button is InputEvent.Press;
                    Pointer = button.At;
                    events.Add(next);
                    break;
                case InputEvent.Key(var key, true):
                    heldKeys.Add(key);
                    pressedKeys.Add(key);
                    break;
                case InputEvent.Key(var key, false):
                    heldKeys.Remove(key);
                    break;
                default:
                    events.Add(next);
                    break;
            }
        }
    }
}

abstract record InputEvent
{
    public abstract record Button(Vector2 At) : InputEvent;
    public sealed record Press(Vector2 At) : Button(At);
    public sealed record Release(Vector2 At) : Button(At);
    public sealed record Typed(char Character) : InputEvent;
    public sealed record Edit(EditKey Which) : InputEvent;
    public sealed record Key(char Name, bool Down) : InputEvent;
}
