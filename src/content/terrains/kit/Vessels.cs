/*
 * Builds boat models by adding up simple solids, each tinted and moved into place before it joins
 * the sum. Both boats start from Hull, whose sections are fractions of its arguments, so one
 * outline serves a ship and a rowing boat. The ship's other parts are placed by fixed numbers that
 * suit its own hull, and must be moved by hand if that changes.
 */
using Kaldrune.Content.Shapes;
using Kaldrune.Platform.Maths;

namespace Kaldrune.Content.Terrains.Kit;

/// <summary>Boats, their waterline on the origin and their bows towards +z.</summary>
public static class Vessels
{
    /// <summary>A two-masted ship about 60 long, under full sail.</summary>
    public static Shape Ship()
    {
        var hull = Hull(30, 8, 7, 0x5A3A24, 0xA8743E);
        var deck = Form.Block(13, 1, 50, 0.4f).Moved(0, 4.4f, -2).Tinted(0xB89460);
        var castle = Form.Block(14, 6, 12, 0.5f).Moved(0, 7, -20).Tinted(0x6A4428) + Form.Block(11, 1, 9).Moved(0, 10.4f, -20).Tinted(0xC8A060);
        // Mast 0 stands at z = 12 and reaches y = 48; mast 1 stands at z = -8 and reaches 40.
        var masts = Shape.Each(2, i => Form.Rod(5, new(0, 3, 12 - 20 * i), 0.9f, new(0, 48 - 8 * i, 12 - 20 * i), 0.45f)).Tinted(0x4A3020);
        // The z offsets repeat those of the masts, so change both together. On mast 0 the upper
        // sail is 13 wide and 11 high, and spans y = 30 to 41.
        var sails = Shape.Each(2, i => Shape.Each(2, tier => Sail(16 - 3 * tier - 2 * i, 13 - 2 * tier).Moved(0, 14 + 16 * tier - 6 * i, 12 - 20 * i)));
        var flag = Plants.Blade(new(0, 46, 12), new(0, 50, 12), new(0, 48, 5), Vector3.UnitX).Tinted(0xD83838);
        var bowsprit = Form.Rod(4, new(0, 5, 26), 0.6f, new(0, 11, 38), 0.3f).Tinted(0x4A3020);
        return hull + deck + castle + masts + sails + flag + bowsprit;
    }

    /// <summary>A rowing boat about 12 long.</summary>
    public static Shape Rowboat() => Hull(6, 2.6f, 1.8f, 0x4E6A8A, 0xD8C8A8)
        + Shape.Each(2, i => Form.Block(4.4f, 0.4f, 1.4f).Moved(0, 0.9f, 2.8f * i - 1.6f).Tinted(0xB08A5C));

    // Lofted along y and laid down along z, then its top cut level.
    static Shape Hull(float halfLength, float halfBeam, float depth, int keelRgb, int railRgb)
    {
        // The ends lie at -1 and 1.05 half-lengths, so the ship's 30 gives 61.5 in all.
        var sections = Curves.Sections(3,
            new(-halfLength, 0.55f * halfBeam, 0.8f * depth, Z: -0.25f * depth), new(-0.6f * halfLength, halfBeam, depth),
            new(0.3f * halfLength, 0.95f * halfBeam, depth), new(0.85f * halfLength, 0.5f * halfBeam, 0.9f * depth, Z: -0.15f * depth),
            new(1.05f * halfLength, 0.05f * halfBeam, 0.8f * depth, Z: -0.3f * depth));
        // The cut must follow the turn, since before it y runs along the boat. It clamps points
        // instead of removing them, so all above 0.55 of the depth flattens to one level, y = 3.85
        // for the ship.
        return Form.Loft(12, sections).Turned(90, 0, 0)
            .Warped(point => point with { Y = MathF.Min(point.Y, 0.55f * depth) })
            .Tinted((point, _) => Colour.Hex(keelRgb).Washed(railRgb, Curves.Ramp(0.3f * depth, 0.5f * depth, point.Y)))
            .Mottled(0.15f, 2);
    }

    // A sail bellied out towards +z.
    static Shape Sail(float width, float height) => Form.Sheet(4, 3, (u, v) =>
        new((u - 0.5f) * width * (1 - 0.12f * v), (1 - v) * height, 3 * float.SinPi(u) * float.SinPi(0.5f + 0.5f * v)), smoothing: 80)
        .Tinted(0xF4EEDC).TwoSided();
}
