using Kaldrune.Game.Shell;

namespace Kaldrune.Game.Arena;

/// <summary>The arena, as tables indexed by cell, and the quests on offer.</summary>
public sealed partial class BuildMatch : HubComponent
{
}
