using Kaldrune.Game.Shell;

namespace Kaldrune.Game.Match;

/// <summary>What happens on the field between turns: lightning and wandering tornadoes.</summary>
public sealed partial class EventiDinamici : HubComponent
{
}
