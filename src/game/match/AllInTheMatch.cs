using Kaldrune.Game.Shell;

namespace Kaldrune.Game.Match;

/// <summary>The fighters of the running match, as tables indexed by slot, and the order of their turns.</summary>
public sealed partial class AllInTheMatch : HubComponent
{
}
