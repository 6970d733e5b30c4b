using Kaldrune.Game.Common;
using Kaldrune.Game.Items;
using Kaldrune.Game.Shell;
using Kaldrune.Platform.Rendering;
using Kaldrune.Platform.Scene;

namespace Kaldrune.Game.Looks;

/// <summary>The materials behind an armour's colours.</summary>
static class ArmourPaints
{
    const int ListLength = 10;

    /// <summary>A list long enough for any piece, all in the colour of a slot that has none.</summary>
    public static Material[] DefaultPaints(this Sistema hub) => Tables.Filled(ListLength, hub.ArmColoriA[Dyes.Black]);

    /// <summary>None for an unknown kind, or a number outside its palette.</summary>
    public static Material? Paint(this Sistema hub, string kind, int number) => kind switch
    {
        ColourKind.Base => hub.ArmColoriA.ElementAtOrDefault(number),
        ColourKind.Gem => hub.ArmColoriB.ElementAtOrDefault(number),
        _ => null,
    };

    /// <summary>
    /// Unlike on a worn piece, a colour without a kind is a base colour, and further slots take the first, if the piece has
    /// any: a piece of three slots gets the default colour in the rest of the list.
    /// </summary>
    public static void PaintLoosePiece(this Sistema hub, Node piece, Func<int, ArmourColour> colour)
    {
        var paints = hub.DefaultPaints();
        int painted = piece.Renderer.Slots.Length > ColourKind.Slots ? paints.Length : ColourKind.Slots;
        for (int slot = 0; slot < painted; slot++)
        {
            var (kind, number) = colour(slot < ColourKind.Slots ? slot : 0);
            paints[slot] = hub.Paint(string.IsNullOrEmpty(kind) ? ColourKind.Base : kind, number) ?? paints[slot];
        }
        piece.Renderer.SetMaterials(paints);
    }
}
