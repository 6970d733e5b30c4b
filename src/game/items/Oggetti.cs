using Kaldrune.Game.Shell;

namespace Kaldrune.Game.Items;

/// <summary>The item catalogue, the record of the item last identified, and the backpack operations.</summary>
public sealed partial class Oggetti : HubComponent
{
}
