using Kaldrune.Game.Shell;

namespace Kaldrune.Game.Actions;

/// <summary>Counts who still stands on each side.</summary>
public sealed partial class EndMatch : HubComponent
{
}
