using Kaldrune.Game.Shell;

namespace Kaldrune.Game.Actions;

/// <summary>Lists the actions that a fighter can use now.</summary>
public sealed partial class ActionList : HubComponent
{
}
