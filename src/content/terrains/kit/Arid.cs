/*
 * Builds desert plants as shapes from tubes, lathes and balls, with no state kept between calls.
 * Each plant is assembled around the y axis from its foot upwards, and the seed varies it by plain
 * arithmetic, so equal arguments give equal plants.
 */
using Kaldrune.Content.Shapes;
using Kaldrune.Platform.Maths;

namespace Kaldrune.Content.Terrains.Kit;

/// <summary>What grows where it seldom rains, standing on the origin.</summary>
public static class Arid
{
    public static Foliage Dry => new(0x5C5A2A, 0xC0B060);
    public static Foliage Palm => new(0x1E5A32, 0x9CCA4C);

    /// <summary>A palm about 45 high, leaning towards +x, with a crown of drooping fronds.</summary>
    public static Shape PalmTree(int seed = 0, float height = 45)
    {
        // Seeds 0, 1 and 2 lean 7, 11 and 15, then the pattern repeats.
        float lean = 7 + 4 * (seed % 3);
        // Starts 2 below the origin to bury the foot; the fourth number is the trunk's radius,
        // thinning upwards.
        var path = Curves.Path(4, (0, -2, 0, 2.3f), (0.15f * lean, 0.35f * height, 0, 1.75f), (0.55f * lean, 0.7f * height, 0, 1.45f), (lean, height, 0, 1.25f));
        var trunk = Form.Tube(6, path).Tinted((point, _) => Colour.Hex(0x6E5034).Washed(0xB89468, 0.5f + 0.5f * MathF.Sin(point.Y * 1.7f)));
        Vector3 top = new(lean, height, 0);
        // Nine fronds, 40 degrees apart, close the circle. They are graded before turning, while
        // each still lies along its own z, and moved last so that they turn about the crown's
        // centre.
        var fronds = Shape.Each(9, i => Plants.Frond(17 + 3 * (i % 2), 6.5f, rise: 3.5f, droop: 10, steps: 4)
            .Graded(Palm.Shade, Palm.Light, along: Vector3.UnitZ).Turned(-10 + 8 * (i % 3), 40 * i + 17 * seed, 0).Moved(top)).Leafy();
        var nuts = Shape.Each(3, i => Form.Ball(5, 1.2f).Tinted(0x5A3C20).Moved(top + Curves.OnCircle(120 * i + 30, 1.4f) - Vector3.UnitY * 1.3f));
        return trunk + fronds + nuts;
    }

    /// <summary>A ribbed cactus with arms, this high; below 10 it has none.</summary>
    public static Shape Cactus(float height = 16, int seed = 0)
    {
        float radius = 0.11f * height + 0.6f;
        var stem = Ribbed(Form.Lathe(8, (radius, -0.5f), (radius, 0.8f * height), (0.6f * radius, 0.96f * height), (0, height)));
        // Returns before the turn at the end, so the seed changes nothing on a small cactus.
        if (height < 10)
            return Paint(stem);
        var arms = Shape.Each(2, i =>
        {
            // At height 16 and seed 0 the radius is 2.36: one arm leaves at 5.6 and reaches 5.2
            // towards +x, the other leaves at 8 and reaches 6.1 towards -x.
            float side = i == 0 ? 1 : -1, from = (0.35f + 0.15f * i) * height, reach = (2.2f + 0.4f * ((seed + i) % 2)) * radius;
            return Form.Tube(8, Curves.Path(3, (0, from, 0, 0.7f * radius), (side * reach, from + 0.05f * height, 0, 0.65f * radius),
                (side * reach, from + 0.3f * height, 0, 0.6f * radius), (side * reach, from + 0.36f * height, 0, 0)));
        });
        return Paint(stem + arms).Turned(0, 60 * seed, 0);

        // Works on the stem alone, since the angle is taken around the y axis, where the arms do
        // not stand; the factor runs from 0.8 to 1.
        static Shape Ribbed(Shape shape) => shape.Warped(point =>
        {
            float ribs = 0.9f + 0.1f * MathF.Cos(8 * MathF.Atan2(point.X, point.Z));
            return point with { X = point.X * ribs, Z = point.Z * ribs };
        });

        static Shape Paint(Shape shape) => shape.Graded(0x2E6A3A, 0x7CB25A).Mottled(0.15f, 2);
    }
}
