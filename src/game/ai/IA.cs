using Kaldrune.Game.Shell;

namespace Kaldrune.Game.Ai;

/// <summary>Plays the turns of the fighters that the computer controls.</summary>
public sealed partial class IA : HubComponent
{
}
