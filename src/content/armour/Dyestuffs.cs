using Kaldrune.Content.Shapes;
using Kaldrune.Platform.Rendering;

namespace Kaldrune.Content.Armour;

/// <summary>The colours that armour comes in. Save files store their places, so the order is fixed.</summary>
static class Dyestuffs
{
    const float Lacquer = 0.35f, Tinted = 0.55f, Bare = 0.8f;

    static readonly (int Base, float Metal, int Gem)[] Hues =
    [
        (0xD42A28, Lacquer, 0xFF3A34), // red
        (0xF4C438, Bare, 0xFFDC48), // yellow
        (0x8CC6EC, Tinted, 0x9CE2FF), // light blue
        (0xF0F0EC, Lacquer, 0xF4FAFF), // white
        (0x34343E, Lacquer, 0x3A3450), // black
        (0x7CD062, Lacquer, 0x90F078), // light green
        (0x2850BC, Tinted, 0x3468F4), // blue
        (0xB690E6, Tinted, 0xCCA0FF), // light violet
        (0x84502C, Lacquer, 0xB06A2C), // brown
        (0xAAB2C0, Bare, 0xCCD6E6), // silver
        (0xC88844, Bare, 0xECA450), // bronze
        (0x54308E, Tinted, 0x7438CC), // dark violet
        (0x14A870, Tinted, 0x1CD890), // emerald
        (0x1C84F4, Tinted, 0x20B4FF), // electric blue
        (0xCCE034, Lacquer, 0xDCFA40), // lime yellow
        (0x9C1C48, Lacquer, 0xDC2460), // amaranth
        (0x22623A, Tinted, 0x1E8844), // dark green
    ];

    // Plates are single sheets, whose insides show on a loose piece and under a skirt.
    public static Material[] Base { get; } = [.. Hues.Select(hue => Finish.Metal(hue.Base) with { Metal = hue.Metal, TwoSided = true })];

    public static Material[] Gem { get; } = [.. Hues.Select(hue => Finish.Gem(hue.Gem) with { Glow = 0.42f, TwoSided = true })];
}
