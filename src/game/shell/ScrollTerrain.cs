using Kaldrune.Platform.Scene;

namespace Kaldrune.Game.Shell;

/// <summary>Lets the player drag the arena camera.</summary>
public sealed partial class ScrollTerrain : HubComponent
{
    /// <summary>The arena camera.</summary>
    public Node Camera = null!;
}
