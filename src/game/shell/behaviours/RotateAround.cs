using Kaldrune.Platform.Scene;

namespace Kaldrune.Game.Shell.Behaviours;

/// <summary>Spins its node on the spot, about the world's vertical.</summary>
public sealed class RotateAround : Behaviour
{
    /// <summary>In degrees a frame. It is set to 1 just before the first frame, so write another speed after that.</summary>
    public float Speed;

    protected override void OnStart() => Speed = 1;

    protected override void OnFrame() => Node.TurnAround(Node.Position, Vector3.UnitY, Speed);
}
