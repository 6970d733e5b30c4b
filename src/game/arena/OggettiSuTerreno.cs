using Kaldrune.Game.Shell;

namespace Kaldrune.Game.Arena;

/// <summary>The rocks, trunks and other objects that stand on cells.</summary>
public sealed partial class OggettiSuTerreno : HubComponent
{
}
