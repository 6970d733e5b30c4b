using Kaldrune.Platform.Scene;

namespace Kaldrune.Game.Shell.Behaviours;

/// <summary>Makes a floating text rise.</summary>
public sealed class Text : Behaviour
{
    protected override void OnFrame() => Node.LocalPosition += new Vector3(0, 0.1f, 0);
}
