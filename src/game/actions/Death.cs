using Kaldrune.Game.Shell;

namespace Kaldrune.Game.Actions;

/// <summary>Takes the fallen off the field.</summary>
public sealed partial class Death : HubComponent
{
}
