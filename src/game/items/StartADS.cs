using Kaldrune.Game.Shell;

namespace Kaldrune.Game.Items;

/// <summary>Opens chests, found or earned by watching the rewarded video.</summary>
public sealed partial class StartADS : HubComponent
{
}
