using Raylib_cs;

namespace Kaldrune.Desktop.Host;

/// <summary>
/// Notices a click that begins and ends between two polls, as a tap on a touch pad does. The window library only tells
/// how a button stands; but every press and release also overwrites its gesture, so a gesture that no mouse can make
/// serves as a tripwire.
/// </summary>
static class MouseButtonWatch
{
    const Gesture Tripwire = Gesture.PinchIn;
    const uint SetGestureEvent = 17;

    static readonly MouseButton[] Buttons = Enum.GetValues<MouseButton>();

    /// <summary>Call before polling.</summary>
    public static unsafe void Arm()
    {
        var setGesture = new AutomationEvent { Type = SetGestureEvent };
        setGesture.Params[0] = (int)Tripwire;
        Raylib.PlayAutomationEvent(setGesture);
    }

    /// <summary>A button moved during the poll, yet all stand as they did before it.</summary>
    public static bool SawUnseenClick =>
        Raylib.GetGestureDetected() != Tripwire
        && !Buttons.Any(button => Raylib.IsMouseButtonPressed(button) || Raylib.IsMouseButtonReleased(button));
}
