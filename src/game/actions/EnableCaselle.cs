using Kaldrune.Game.Shell;

namespace Kaldrune.Game.Actions;

/// <summary>Marks the cells that an action can reach.</summary>
public sealed partial class EnableCaselle : HubComponent
{
}
