using Kaldrune.Game.Common;
using Kaldrune.Game.Items;
using Kaldrune.Game.Shell;
using Kaldrune.Platform.Rendering;

namespace Kaldrune.Game.Looks;

/// <summary>The materials behind an armour's colours.</summary>
static class ArmourPaints
{
    const int Black = 4, ListLength = 10;

    /// <summary>A list long enough for any piece, all in the colour of a slot that has none.</summary>
    public static Material[] DefaultPaints(this Sistema hub) => Tables.Filled(ListLength, hub.ArmColoriA[Black]);

    /// <summary>None for an unknown kind, or a number outside its palette.</summary>
    public static Material? Paint(this Sistema hub, string kind, int number) => kind switch
    {
        ColourKind.Base => hub.ArmColoriA.ElementAtOrDefault(number),
        ColourKind.Gem => hub.ArmColoriB.ElementAtOrDefault(number),
        _ => null,
    };
}
