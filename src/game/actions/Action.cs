using Kaldrune.Game.Shell;

namespace Kaldrune.Game.Actions;

/// <summary>The action that is being chosen or played.</summary>
public sealed partial class Action : HubComponent
{
}
