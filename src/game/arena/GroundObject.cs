/*
 * Describes what can lie on a cell as immutable values. OggettiSuTerreno copies a kind into the
 * arena's per-cell tables, one bool table per trait, so a cell's values can change without
 * touching the shared instance. Kinds are told apart with ==, which on records compares values.
 */
using Kaldrune.Game.Common;

namespace Kaldrune.Game.Arena;

/// <summary>
/// One bit per trait lets a kind combine them with |: Rock is 1 + 32 + 8 = 41. A new trait needs an
/// unused bit and a row in TraitTables, or it never reaches the grid.
/// </summary>
[Flags]
public enum ObjectTraits
{
    None = 0,
    Destructible = 1,
    Flammable = 2,
    Freezable = 4,
    Pushable = 8,
    Jumpable = 16,
    Obstacle = 32,

    /// <summary>A fighter may stand on its cell.</summary>
    Enterable = 64,

    /// <summary>The info popup describes it at length.</summary>
    Detailed = 128,
}

/// <summary>A kind of thing that lies on a cell, and the values that it is made with.</summary>
/// <param name="Cycles">The game cycles that it lasts; -1 for ever.</param>
public sealed record GroundObject(Bilingual Name, string Category, string Stuff, int Life, ObjectTraits Traits, int Cycles = -1)
{
    const ObjectTraits Blocking = ObjectTraits.Destructible | ObjectTraits.Obstacle;
    const ObjectTraits Hazard = ObjectTraits.Jumpable | ObjectTraits.Enterable | ObjectTraits.Detailed;

    /// <summary>
    /// Written over a cell to clear it: blank texts, no traits.
    /// </summary>
    public static readonly GroundObject None = new(new("", ""), "", "", Life: 0, ObjectTraits.None);

    public static readonly GroundObject Rock = new(new("MASSO", "ROCK"), "MASSO", "PIETRA", Life: 1,
        Blocking | ObjectTraits.Pushable);

    public static readonly GroundObject Trunk = new(new("TRONCO", "TRUNK"), "ALBERO", "LEGNO", Life: 1,
        Blocking | ObjectTraits.Flammable | ObjectTraits.Freezable | ObjectTraits.Jumpable);

    public static readonly GroundObject Treasure = new(new("TESORO", "TREASURE"), "PREZIOSO", "", Life: 0,
        ObjectTraits.Enterable | ObjectTraits.Detailed);

    public static readonly GroundObject Crystal = new(new("CRISTALLO MAGICO", "MAGIC CRYSTAL"), "OGGETTO SPECIALE", "", Life: 5,
        Blocking | ObjectTraits.Flammable | ObjectTraits.Pushable | ObjectTraits.Detailed);

    /// <summary>
    /// OggettiSuTerreno has no template for this kind and the two below, so NewObject throws; they
    /// go through Put with the caller's model.
    /// </summary>
    public static readonly GroundObject TrapGift = new(new("REGALO TRAPPOLA", "TRAP GIFT"), "TRAPPOLA", "", Life: 1,
        Hazard | ObjectTraits.Destructible | ObjectTraits.Pushable, Cycles: 1000);

    public static readonly GroundObject IceSpike = new(new("SPUNTONE DI GHIACCIO", "ICE SPIKE"), "TRAPPOLA", "", Life: 1,
        Hazard | ObjectTraits.Destructible, Cycles: 1000);

    public static readonly GroundObject SandTornado = new(new("TORNADO DI SABBIA", "SANDTORNADO"), "EVENTO ATMOSFERICO", "SABBIA",
        Life: 1000, Hazard, Cycles: 5);
}
