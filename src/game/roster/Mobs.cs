using Kaldrune.Game.Shell;

namespace Kaldrune.Game.Roster;

/// <summary>The catalogue of monster kinds, and the record of the kind last looked up.</summary>
public sealed partial class Mobs : HubComponent
{
}
