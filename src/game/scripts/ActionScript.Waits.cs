using Kaldrune.Game.Common;
using Kaldrune.Platform.Scene;

namespace Kaldrune.Game.Scripts;

// What a script waits for.
abstract partial class ActionScript
{
    /// <summary>The part of a speed that falls to one frame.</summary>
    protected static float PerSecond(float speed) => speed * World.FrameTime;

    /// <summary>Waits for a queued clip to begin. One that has been thrown out of the queue holds nothing up.</summary>
    protected static Wait UntilPlaying(Node model, string clip, Motion? eachFrame = null) =>
        Wait.Until(() => !model.Animation.IsQueued(clip), eachFrame);

    /// <summary>The actor plays a clip to its end and begins the next.</summary>
    protected Wait Perform(string clip, string then, Motion? eachFrame = null)
    {
        Actor.Play(clip, then);
        return UntilPlaying(Actor, then, eachFrame);
    }

    /// <summary>
    /// The usual wait. The script counts the timer down on top of its own running down, so this takes half its value in seconds.
    /// </summary>
    protected Wait Timer(float value, Motion? eachFrame = null)
    {
        Actions.Timer = value;
        return Wait.Until(CountDown, eachFrame);
    }

    /// <summary>Leaves the timer to run down by itself, so this takes its full value unless something ends it sooner.</summary>
    protected Wait Seconds(float seconds, Motion? eachFrame = null, Func<bool>? orUntil = null)
    {
        Actions.Timer = seconds;
        return Wait.Until(() => orUntil?.Invoke() == true || Actions.Timer <= 0, eachFrame);
    }

    /// <summary>The actor plays two clips, and the timer reaches its usual pace only with the second.</summary>
    protected Wait PerformFor(float timer, string clip, string then)
    {
        var first = Perform(clip, then);
        Actions.Timer = timer;
        return Wait.Until(() => first.IsOver() && CountDown());
    }

    /// <summary>Takes a frame off the timer. True once it has run out.</summary>
    protected bool CountDown() => (Actions.Timer -= World.FrameTime) <= 0;
}
