using Kaldrune.Platform.Scene;

namespace Kaldrune.Game.Shell.Behaviours;

/// <summary>Turns a preview by a degree a frame.</summary>
public sealed class Rotazione : Behaviour
{
    protected override void OnFrame() => Node.TurnBy(Vector3.UnitY);
}
