/*
 * Turns one poll of the window library into calls on world.Input, the pointer before the button,
 * so that a press lands where the pointer now is. MouseButtonWatch has to be armed before the
 * library polls, because it recognises a click by what the poll overwrites. Between polls,
 * isButtonHeld and heldKeys keep what the world was last told.
 */
using Kaldrune.Platform.Scene;
using Kaldrune.Platform.Ui;
using Raylib_cs;

namespace Kaldrune.Desktop.Host;

/// <summary>Passes the window's pointer and keyboard on to a world.</summary>
sealed class InputReader(World world)
{
    static readonly Dictionary<KeyboardKey, EditKey> EditKeys = new()
    {
        [KeyboardKey.Left] = EditKey.Left,
        [KeyboardKey.Right] = EditKey.Right,
        [KeyboardKey.Home] = EditKey.Home,
        [KeyboardKey.End] = EditKey.End,
        [KeyboardKey.Backspace] = EditKey.Backspace,
        [KeyboardKey.Delete] = EditKey.Delete,
    };

    readonly HashSet<KeyboardKey> heldKeys = [];
    bool isButtonHeld;

    public void Poll()
    {
        MouseButtonWatch.Arm();
        Raylib.PollInputEvents();
        ReadPointer();
        ReadKeys();
    }

    void ReadPointer()
    {
        var screen = Window.Bounds.Fit(world.Gui.Width, world.Gui.Height);
        // An empty screen would mean dividing by zero, so the pointer then stays put. With a
        // Gui.Width of 800 on a screen 1600 wide, 100 units from the left edge become 50.
        if (!screen.IsEmpty)
            world.Input.MovePointer(
                (Raylib.GetMousePosition() - new Vector2(screen.X, screen.Y)) * world.Gui.Width / screen.Width);
        // For a tap with the button up, this toggle presses; the check below then finds the button
        // up but isButtonHeld true, and releases.
        if (MouseButtonWatch.SawUnseenClick)
            ToggleButton();
        if (Raylib.IsMouseButtonDown(MouseButton.Left) != isButtonHeld)
            ToggleButton();
    }

    void ToggleButton()
    {
        isButtonHeld = !isButtonHeld;
        if (isButtonHeld)
            world.Input.Press();
        else
            world.Input.Release();
    }

    void ReadKeys()
    {
        // The queue also has the keys that went down and up again since the last look.
        for (KeyboardKey key; (key = (KeyboardKey)Raylib.GetKeyPressed()) != KeyboardKey.Null;)
        {
            if (EditKeys.TryGetValue(key, out var edit))
                world.Input.Edit(edit);
            else if (key is >= KeyboardKey.A and <= KeyboardKey.Z or >= KeyboardKey.Zero and <= KeyboardKey.Nine
                && heldKeys.Add(key))
                world.Input.SetKey((char)key, down: true);
        }
        // A key tapped between polls was added above and is already up, so it goes down and up in
        // one poll. HashSet allows removal during enumeration, but not adding.
        foreach (var key in heldKeys.Where(key => !Raylib.IsKeyDown(key)))
        {
            heldKeys.Remove(key);
            world.Input.SetKey((char)key, down: false);
        }
        foreach (var (key, edit) in EditKeys)
            if (Raylib.IsKeyPressedRepeat(key))
                world.Input.Edit(edit);
        // Characters beyond U+FFFF do not fit a char and are dropped, such as U+1F600.
        for (int character; (character = Raylib.GetCharPressed()) != 0;)
            if (character <= char.MaxValue)
                world.Input.Type((char)character);
    }
}
