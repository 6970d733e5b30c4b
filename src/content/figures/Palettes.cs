using Kaldrune.Content.Shapes;
using Kaldrune.Platform.Rendering;

namespace Kaldrune.Content.Figures;

/// <summary>The colours of a character's looks. Save files store their places, so entries are only ever added at the end.</summary>
public static class Palettes
{
    /// <summary>Light, tan, medium, fair, pale, dark brown, olive. A little glow keeps the shaded side of a face warm.</summary>
    public static Material[] Skin { get; } =
        All(rgb => Finish.Matt(rgb) with { Gloss = 0.12f, Glow = 0.14f }, 0xF0BE9A, 0xCE9060, 0xDFA678, 0xF8D0B4, 0xF2DCD2, 0x7E4E34, 0xB89260);

    /// <summary>Red, blue, sand, light grey, orange, near black, dark green, yellow, brown, pink, white, grey-green, light blue, lime, violet.</summary>
    public static Material[] Cloth { get; } = All(Finish.Matt,
        0xB8342E, 0x2F58B0, 0xD6BC88, 0xB8BCC4, 0xE67E28, 0x38343C, 0x28603C, 0xEEC83C, 0x7A4E2E, 0xEE92B4, 0xF2EEE6, 0x7C907C, 0x7CBCE8, 0x9CCC3C, 0x7C48B0);

    /// <summary>
    /// Auburn, dark brown, chestnut, light brown, grey, black, white, red, orange, green, pink, blond, platinum, blue, ice
    /// blue, violet, teal, blue-black.
    /// </summary>
    public static Material[] Hair { get; } = All(Finish.Satin,
        0x96421F, 0x4C3020, 0x74452A, 0xAA7C4C, 0x9A9AA0, 0x28242A, 0xF4F2EE, 0xC82C24, 0xEE7E24,
        0x3E9E48, 0xF48CB8, 0xF0C860, 0xF2E6C0, 0x3460D0, 0xACDCF4, 0x8448C4, 0x22A09C, 0x222C52);

    /// <summary>Blue, green, brown, dark, grey.</summary>
    public static Material[] Eyes { get; } = All(rgb => Finish.Satin(rgb) with { Glow = 0.35f }, 0x3C94F0, 0x40B858, 0x9A5C28, 0x46322C, 0x9CAAB8);

    /// <summary>Red, coral, rose, wine, violet, black, ice blue, pink.</summary>
    public static Material[] Lipstick { get; } = All(Finish.Glossy, 0xD42430, 0xF47458, 0xD86482, 0x842038, 0x8A40B4, 0x28202A, 0x98D4F0, 0xFA8CC0);

    static Material[] All(Func<int, Material> finish, params int[] colours) => [.. colours.Select(finish)];
}
