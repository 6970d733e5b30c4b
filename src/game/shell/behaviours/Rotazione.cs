using Kaldrune.Platform.Scene;

namespace Kaldrune.Game.Shell.Behaviours;

/// <summary>Turns a preview by a degree a frame.</summary>
public sealed class Rotazione : Behaviour
{
    /// <summary>Not the speed of the turn: the skill scene counts in these.</summary>
    public float RotationX, RotationY, RotationZ;

    protected override void OnStart() => (RotationX, RotationY, RotationZ) = (0, 3, 0);

    protected override void OnFrame() => Node.TurnBy(Vector3.UnitY);
}
