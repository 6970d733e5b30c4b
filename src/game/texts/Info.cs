using Kaldrune.Game.Shell;

namespace Kaldrune.Game.Texts;

/// <summary>The help texts, and the popup that shows them.</summary>
public sealed partial class Info : HubComponent
{
}
