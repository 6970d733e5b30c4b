using Kaldrune.Game.Common;
using static Kaldrune.Game.Items.ArmourColour;

namespace Kaldrune.Game.Items;

/// <summary>What all the pieces of a set have in common.</summary>
/// <param name="Material">The forge takes one unit of it for each piece.</param>
/// <param name="Colours">The default colours of helmet, chest, shoulders, bracelets, belt and leggings.</param>
public sealed record ArmourSetFacts(
    string Name, Bilingual Role, string Class, RawMaterial Material, int PieceValue, int SkillValue, ArmourColour[][] Colours)
{
    /// <summary>Its chest leaves room for the left shoulder piece only.</summary>
    public bool HalfShoulders { get; init; }

    /// <summary>It has a shield, and bracelets to carry it.</summary>
    public bool CarriesShield { get; init; }
}

/// <summary>The table of armour sets.</summary>
public static class ArmourSets
{
    /// <summary>By <see cref="ArmourSet"/>.</summary>
    public static readonly IReadOnlyList<ArmourSetFacts> All =
    [
        new("SHIELD", ArmourRole.Tank, ItemClass.Primal, RawMaterial.Rock, PieceValue: 5, SkillValue: 25,
            Scheme("B10 B15 G9, B10 B15 G9, B10 B15 B9, B10 B15 G9, B10 B15 G9, B10 B9 B15")) { CarriesShield = true },
        new("SWORD", ArmourRole.Berserker, ItemClass.Primal, RawMaterial.RawMetal, PieceValue: 5, SkillValue: 25,
            Scheme("B2 G6 B3, B2 B6 B3, B2 B6 B3, B2 B6 B3, B6 B2 G3, B6 B2 G3")) { HalfShoulders = true },
        new("ILLUSION", ArmourRole.Assassin, ItemClass.Primal, RawMaterial.Pearl, PieceValue: 5, SkillValue: 25,
            Scheme("B11 B3 G7, B11 B7 G3, B11 B7 G3, B11 B7 G3, B7 B11 G3, B11 B7 G3")),
        new("LIGHTWAVE", ArmourRole.Support, ItemClass.Primal, RawMaterial.Diamond, PieceValue: 5, SkillValue: 25,
            Scheme("B1 B8 G3, B1 B8 G3, B1 B8 G3, B1 G3 B8, B1 B8 G3, B1 B8 G3")),
        new("MECHANIMAL", ArmourRole.Summoner, ItemClass.Primal, RawMaterial.CanineTooth, PieceValue: 5, SkillValue: 25,
            Scheme("B3 B9 G13, B9 B3 G13, B3 B9 G13, B3 B9 G13, B3 B9 G13, B9 B3 G13")),
        new("MELODIA", ArmourRole.Support, ItemClass.Primal, RawMaterial.RawMetal, PieceValue: 15, SkillValue: 100,
            Scheme("B0 B15 G14, B0 B15 B14, B0 B15 B14, B0 B15 B14, B0 B15 G14, B0 B15 G14")),
        new("CLESSIDRA", ArmourRole.Berserker, ItemClass.Primal, RawMaterial.RawMetal, PieceValue: 15, SkillValue: 100,
            Scheme("B2 B6 B3, B2 B6 B3, B2 B6 B3, B2 B6 B3, B6 B2 B3, B6 B2 B3")),
        new("EGYPTO", ArmourRole.Tank, ItemClass.Primal, RawMaterial.Rock, PieceValue: 15, SkillValue: 100,
            Scheme("B10 B15 G9, B10 B15 G9, B10 B15 B9, B10 B15 G9, B10 B15 G9, B10 B9 B15")),
        new("CLOWN", ArmourRole.Assassin, ItemClass.Primal, RawMaterial.Leaf, PieceValue: 15, SkillValue: 100,
            Scheme("B11 B3 G7, B11 B7 G3, B11 B7 G3, B11 B7 G3, B7 B11 G3, B11 B7 G3")) { HalfShoulders = true },
        new("MIRROR", ArmourRole.Tank, ItemClass.Primal, RawMaterial.Rock, PieceValue: 15, SkillValue: 100,
            Scheme("B10 B15 G9, B10 B15 G9, B10 B15 B9, B10 B15 G9, B10 B15 G9, B10 B9 B15")),
        new("WIND", ArmourRole.Support, ItemClass.Elemental, RawMaterial.AirEye, PieceValue: 25, SkillValue: 150,
            Scheme("B1 B8 G3, B11 B7 G3, B1 B8 G3, B1 G3 B8, B1 B8 G3, B1 B8 G3")),
        new("FROST", ArmourRole.Support, ItemClass.Elemental, RawMaterial.WaterEye, PieceValue: 25, SkillValue: 150,
            Scheme("B1 B8 G3, B11 B7 G3, B1 B8 G3, B1 G3 B8, B1 B8 G3, B1 B8 G3")),
    ];
}
