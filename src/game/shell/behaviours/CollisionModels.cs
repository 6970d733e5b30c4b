using Kaldrune.Platform.Physics;

namespace Kaldrune.Game.Shell.Behaviours;

/// <summary>Makes a fighter solid only during cut-scenes: projectiles hit it, but a press reaches the cell behind.</summary>
public sealed class CollisionModels : HubWatcher
{
    protected override void OnFrame() => Node.Get<BoxCollider>().Enabled = Hub.CutScene;
}
