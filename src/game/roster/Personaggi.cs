using Kaldrune.Game.Shell;

namespace Kaldrune.Game.Roster;

/// <summary>The roster: player characters and masters, as parallel tables indexed by row.</summary>
public sealed partial class Personaggi : HubComponent
{
}
