using Kaldrune.Game.Common;
using Kaldrune.Platform.Scene;

namespace Kaldrune.Game.Shell.Behaviours;

/// <summary>Stands a knocked-down fighter up again.</summary>
public sealed class Rialzarsi : Behaviour
{
    /// <summary>The fighter is waiting to stand up.</summary>
    public bool SiRialza;

    /// <summary>Seconds until it does.</summary>
    public float TimerToRialza;

    public void Arm(float seconds) => (SiRialza, TimerToRialza) = (true, seconds);

    public void Disarm() => (SiRialza, TimerToRialza) = (false, 0);

    protected override void OnStart() => Disarm();

    protected override void OnFrame()
    {
        if (!SiRialza)
            return;
        TimerToRialza -= World.FrameTime;
        if (TimerToRialza > 0)
            return;
        Disarm();
        Node.Animation.Play(Clip.StandUp);
    }
}
