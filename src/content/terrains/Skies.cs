using Kaldrune.Platform.Maths;
using Kaldrune.Platform.Rendering;

namespace Kaldrune.Content.Terrains;

/// <summary>The skies over the arenas. Sun and moon stand on the side that their light comes from, but lower, to be seen.</summary>
public static class Skies
{
    public static Sky Day { get; } = new(Colour.Hex(0x2F7ADC), Colour.Hex(0xCDE6F6), Colour.Hex(0xA6C2DA))
    {
        DiscDirection = Vector3.Normalize(new(0.56f, 0.55f, -0.62f)),
        Disc = Colour.Hex(0xFFF2C8),
        CloudCover = 0.42f,
        Clouds = Colour.Hex(0xFFFCF4),
    };

    public static Sky Night { get; } = new(Colour.Hex(0x080E2C), Colour.Hex(0x2A3E74), Colour.Hex(0x141E40))
    {
        DiscDirection = Vector3.Normalize(new(0.62f, 0.45f, 0.64f)),
        Disc = Colour.Hex(0xDCE8FF),
        CloudCover = 0.22f,
        Clouds = Colour.Hex(0x3C4C7C),
        Stars = 1,
    };

    // The horizons of the rainy skies are the grey and the black of the fog that comes with them.
    public static Sky RainyDay { get; } = new(Colour.Hex(0x4A5466), Colour.Hex(0x8A9098), Colour.Hex(0x7E8286))
    {
        CloudCover = 1,
        Clouds = Colour.Hex(0x929BAA),
    };

    public static Sky RainyNight { get; } = new(Colour.Hex(0x080B18), Colour.Hex(0x0E1424), Colour.Hex(0x04060C))
    {
        CloudCover = 1,
        Clouds = Colour.Hex(0x263050),
    };
}
