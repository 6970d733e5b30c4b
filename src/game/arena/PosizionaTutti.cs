using Kaldrune.Game.Shell;

namespace Kaldrune.Game.Arena;

/// <summary>Puts fighters on their starting cells.</summary>
public sealed partial class PosizionaTutti : HubComponent
{
}
