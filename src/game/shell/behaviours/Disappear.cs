using Kaldrune.Platform.Scene;

namespace Kaldrune.Game.Shell.Behaviours;

/// <summary>Carries a fighter off the field: into the ground or the sky after a delay, and backwards if it was thrown.</summary>
public sealed class Disappear : Behaviour
{
    public const string Up = "SOPRA", Down = "SOTTO";

    public string Dir = "";

    /// <summary>The distances moved in a frame: up or down, and backwards.</summary>
    public float Speed, SpeedOfEnergy;

    /// <summary>Seconds until it starts to rise or sink.</summary>
    public float Timer;

    protected override void OnFrame()
    {
        if (Timer <= 0 && Dir is Up or Down)
            Node.Position += Vector3.UnitY * (Dir == Up ? Speed : -Speed);
        if (SpeedOfEnergy > 0)
            Node.MoveBy(new(0, 0, -SpeedOfEnergy));
        if (Timer > 0)
            Timer -= World.FrameTime;
    }
}
