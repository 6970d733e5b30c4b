using Kaldrune.Game.Common;
using Kaldrune.Game.Items;
using Kaldrune.Game.Shell;

namespace Kaldrune.Game.Looks;

/// <summary>The armours that a new character chooses from: the first sets, whole and with their four skills.</summary>
static class StartingArmour
{
    // Not quite the colours in which the pieces of these sets are found.
    static readonly ArmourColour[][][] Colours =
    [
        ArmourColour.Scheme("B10 B15 G9, B10 B15 G9, B10 B9 B15, B10 B15 G9, B10 B15 G9, B10 B9 B15"),
        ArmourColour.Scheme("B2 G6 B3, B2 B6 B3, B2 B6 B3, B2 B6 B3, B6 B2 G3, B6 B2 G3"),
        ArmourColour.Scheme("B11 B3 G7, B11 B7 G3, B11 B7 G3, B11 B7 G3, B7 B11 G3, B11 B7 G3"),
        ArmourColour.Scheme("B1 B8 G3, B1 B8 G3, B1 B8 G3, B1 G3 B8, B8 B1 G3, B8 B1 G3"),
        ArmourColour.Scheme("B3 B9 G13, B9 B3 G13, B3 B9 G13, B3 B9 G13, B3 B9 G13, B9 B3 G13"),
    ];

    public static int Count => Colours.Length;

    /// <summary>Makes a set the current armour.</summary>
    public static void Choose(Sistema hub, int set)
    {
        var facts = ArmourSets.All[set];
        hub.PulNomeArm = hub.Armatura = facts.Name;
        hub.Pieces = Tables.Filled(ForgeSlot.Count, set);
        hub.ScudoID = facts.CarriesShield ? set : -1;
        hub.HalfShoulders = facts.HalfShoulders;
        foreach (var ((kinds, numbers), colours) in hub.PieceColours.Zip(Colours[set]))
            for (int slot = 0; slot < ColourKind.Slots; slot++)
                (kinds[slot], numbers[slot]) = colours[slot];

        hub.CreateSMIcona = [.. Skills.OfSet(set).Select(skill => skill.Icon(hub))];
        hub.CreateSMNome = [.. Skills.OfSet(set).Select(skill => hub.Say(skill.Name))];
    }
}
