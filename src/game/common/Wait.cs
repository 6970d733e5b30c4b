using Kaldrune.Platform.Scene;

namespace Kaldrune.Game.Common;

/// <summary>What a scene does in one frame while it waits: a camera creeps, a sword grows.</summary>
public delegate void Motion();

/// <summary>
/// What a <see cref="Routine"/> waits for. It is asked once a frame, first in the frame that yields it, and the routine
/// goes on in the frame in which it is over: a wait that is already over takes no time.
/// </summary>
public readonly record struct Wait(Func<bool> IsOver)
{
    public static Wait None => new(() => true);

    public static Wait NextFrame
    {
        get
        {
            int asked = 0;
            return new(() => asked++ > 0);
        }
    }

    /// <summary>Each frame moves, then tests.</summary>
    public static Wait Until(Func<bool> done, Motion? eachFrame = null) => new(() =>
    {
        eachFrame?.Invoke();
        return done();
    });

    /// <summary>Each frame tests, then moves unless it is over.</summary>
    public static Wait While(Func<bool> goesOn, Motion? eachFrame = null) => new(() =>
    {
        if (!goesOn())
            return true;
        eachFrame?.Invoke();
        return false;
    });

    /// <summary>Each frame moves and uses up a frame's time.</summary>
    public static Wait Seconds(float seconds, Motion? eachFrame = null) =>
        Until(() => (seconds -= World.FrameTime) <= 0, eachFrame);

    /// <summary>Plays a passage of its own to the end.</summary>
    public static Wait For(IEnumerable<Wait> passage) => new(new Routine(passage).Advance);
}
