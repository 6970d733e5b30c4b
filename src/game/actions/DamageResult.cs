using Kaldrune.Game.Shell;

namespace Kaldrune.Game.Actions;

/// <summary>Resolves and previews damage.</summary>
public sealed partial class DamageResult : HubComponent
{
}
