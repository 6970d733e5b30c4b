using Kaldrune.Platform.Scene;

namespace Kaldrune.Game.Actions;

/// <summary>Makes a combat text rise, straight up however it is turned.</summary>
public sealed class LookAtText : Behaviour
{
    protected override void OnFrame() => Node.Position += new Vector3(0, 0.1f, 0);
}
