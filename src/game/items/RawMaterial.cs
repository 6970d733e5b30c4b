/*
 * Holds a fixed catalogue of materials, each a shared instance with its ID, its name and group in
 * two languages, and its value. The static fields are built once, from top to bottom: the groups,
 * the materials that use them, then the list that gathers them. WithId searches that list to turn
 * a number into a material, and In makes an Item of it in one language.
 */
using Kaldrune.Game.Common;

namespace Kaldrune.Game.Items;

/// <summary>A material that monsters drop and the forge takes.</summary>
/// <param name="Group">The sub-type that it has when it is drawn.</param>
public sealed record RawMaterial(int Id, Bilingual Name, Bilingual Group, int Value)
{
    /// <summary>
    /// A group moved below the materials would still be null when they are built.
    /// </summary>
    static readonly Bilingual Animal = new("ANIMALE", "ANIMAL"), Precious = new("PREZIOSI", "PRECIOUS");
    static readonly Bilingual Metal = new("METALLO", "METAL"), Stone = new("ROCCIA", "STONE");
    static readonly Bilingual Organic = new("ORGANICO", "ORGANICO");

    public static readonly RawMaterial CanineTooth = new(1, new("DENTE CANINO", "CANE TOOTH"), Animal, Value: 1);
    public static readonly RawMaterial Diamond = new(2, new("DIAMANTE", "DIAMOND"), Precious, Value: 10);
    public static readonly RawMaterial Pearl = new(3, new("PERLA", "PEARL"), Precious, Value: 7);
    public static readonly RawMaterial RawMetal = new(4, new("METALLO GREZZO", "RAW METAL"), Metal, Value: 1);
    public static readonly RawMaterial Rock = new(5, new("PIETRA ROCCIA", "STONE ROCK"), Stone, Value: 1);
    public static readonly RawMaterial Feather = new(6, new("PIUMA", "FEATHER"), Organic, Value: 1);
    public static readonly RawMaterial Meat = new(7, new("PEZZO DI CARNE", "MEAT PIECE"), Organic, Value: 2);
    public static readonly RawMaterial RedBlood = new(8, new("BOCCETTA DI SANGUE ROSSO", "RED BLOOD BOTTLE"), Organic, Value: 5);
    public static readonly RawMaterial GreenBlood =
        new(9, new("BOCCETTA DI SANGUE VERDE", "GREEN BLOOD BOTTLE"), Organic, Value: 5);
    public static readonly RawMaterial BlackBlood =
        new(10, new("BOCCETTA DI SANGUE NERO", "BLACK BLOOD BOTTLE"), Organic, Value: 5);
    public static readonly RawMaterial Leaf = new(11, new("FOGLIA", "LEAF"), Organic, Value: 5);
    public static readonly RawMaterial FireEye = new(12, new("OCCHIO DI FUOCO", "FIRE EYE"), Organic, Value: 25);
    public static readonly RawMaterial EarthEye = new(13, new("OCCHIO DI TERRA", "EARTH EYE"), Organic, Value: 25);
    public static readonly RawMaterial AirEye = new(14, new("OCCHIO DI ARIA", "AIR EYE"), Organic, Value: 25);
    public static readonly RawMaterial WaterEye = new(15, new("OCCHIO DI ACQUA", "WATER EYE"), Organic, Value: 25);

    /// <summary>
    /// Must stay below the fields that it gathers, or its entries would be null. A new material has
    /// to be added here too, or WithId will not find it.
    /// </summary>
    public static readonly IReadOnlyList<RawMaterial> All =
    [
        CanineTooth, Diamond, Pearl, RawMetal, Rock, Feather, Meat, RedBlood,
        GreenBlood, BlackBlood, Leaf, FireEye, EarthEye, AirEye, WaterEye,
    ];

    /// <summary>
    /// The first match wins, so IDs must stay unique. They run from 1 to 15: 12 gives FireEye,
    /// while 0 or 16 gives null.
    /// </summary>
    public static RawMaterial? WithId(int id) => All.FirstOrDefault(material => material.Id == id);

    /// <summary>
    /// Name and Value are not passed on to the item.
    /// </summary>
    public Item In(string language) => new(Id, ItemType.Material.In(language), Group.In(language));
}
