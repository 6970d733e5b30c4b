using Kaldrune.Game.Shell;

namespace Kaldrune.Game.Save;

/// <summary>Keeps each character in a save file of its own.</summary>
public sealed partial class SaveAndLoad : HubComponent
{
}
