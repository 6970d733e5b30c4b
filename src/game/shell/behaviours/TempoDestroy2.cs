using Kaldrune.Platform.Scene;

namespace Kaldrune.Game.Shell.Behaviours;

/// <summary>Destroys its node after a time, in a match or out of one.</summary>
public class TempoDestroy2 : Behaviour
{
    /// <summary>The lifetime in seconds, and what is left of it.</summary>
    public float TimerMax, TimerAct;

    protected override void OnStart() => TimerAct = TimerMax;

    protected override void OnFrame()
    {
        TimerAct -= World.FrameTime;
        if (TimerAct <= 0)
            Expire();
    }

    protected virtual void Expire() => World.Destroy(Node);
}
