/*
 * Ties each dye colour's number to its two names and builds dye items from them.
 */
using Kaldrune.Game.Common;

namespace Kaldrune.Game.Items;

/// <summary>The dyes. A dye's first colour is its number in the base palette, and its sub-type that colour's name.</summary>
public static class Dyes
{
    public const int Value = 2;
    public const int White = 3, Black = 4, Blue = 6, Brown = 8, Emerald = 12;

    /// <summary>
    /// The position is the colour number, so the constants above depend on this order: Emerald is
    /// 12 because it is the thirteenth entry.
    /// </summary>
    public static readonly IReadOnlyList<Bilingual> Colours =
    [
        new("ROSSO", "RED"),
        new("GIALLO", "YELLOW"),
        new("AZZURRO", "LIGHT BLUE"),
        new("BIANCO", "WHITE"),
        new("NERO", "BLACK"),
        new("VERDE CHIARO", "LIGHT GREEN"),
        new("BLU", "BLUE"),
        new("VIOLA CHIARO", "LIGHT VIOLET"),
        new("MARRONE", "BROWN"),
        new("ARGENTO", "SILVER"),
        new("BRONZO", "BRONZE"),
        new("VIOLA SCURO", "DARK VIOLET"),
        new("SMERALDO", "EMERALD"),
        new("BLU ELETTRICO", "ELECTRIC BLUE"),
        new("GIALLO LIME", "LIME YELLOW"),
        new("AMARANTO", "AMARANTH"),
        new("VERDE SCURO", "DARK GREEN"),
    ];

    /// <summary>
    /// Colour 6 gives ID 0, the sub-type BLU or BLUE and a first colour of 6. A number outside 0 to
    /// 16 throws.
    /// </summary>
    public static Item Of(int colour, string language) => new(0, ItemType.Dye.In(language), Colours[colour].In(language), colour);
}
