using Kaldrune.Content.Shapes;
using Kaldrune.Game.Common;
using Kaldrune.Game.Shell;

namespace Kaldrune.Content.Armour;

/// <summary>The twelve armour sets, the shield and the dyes.</summary>
public static class Armoury
{
    public static void Install(Sistema hub)
    {
        hub.ElmiM = hub.CorazzeM = hub.CorazzeF = hub.SpalliereM = hub.BraccialiM = hub.CintureM = hub.GambaliM =
            StandIn.Many(ArmourSet.Count, () => Parts.Group("Piece", StandIn.Model()));
        hub.Scudi = [Parts.Group("Shield", StandIn.Model())];
        hub.ArmColoriA = [.. Enumerable.Range(0, 17).Select(hue => Finish.Metal(hue * 0x0F0703))];
        hub.ArmColoriB = [.. Enumerable.Range(0, 17).Select(hue => Finish.Gem(hue * 0x0F0703))];
    }
}
