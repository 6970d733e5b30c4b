using Kaldrune.Content.Shapes;
using Kaldrune.Platform.Maths;

namespace Kaldrune.Content.Terrains.Kit;

/// <summary>Small plants, standing on the origin. They are strewn by the hundred, so each is a handful of triangles.</summary>
public static class Plants
{
    /// <summary>A triangle seen from both sides, and lit on both as if it faced one way.</summary>
    public static Shape Blade(Vector3 a, Vector3 b, Vector3 c, Vector3 normal) =>
        new([.. new[] { a, b, c }.Select(corner => new Platform.Rendering.Vertex(corner, normal, Colour.White, default, Slot: 0))], [0, 1, 2, 0, 2, 1]);

    /// <summary>A tuft of grass about 4 high.</summary>
    public static Shape Tuft(int rootRgb = 0x447E36, int tipRgb = 0xB4D45E, int blades = 5) => Shape.Each(blades, i =>
        Blade(new(-0.5f, 0, 0.4f), new(0.5f, 0, 0.4f), new(0, 2.8f + i % 3 * 0.5f, 1.2f + i % 2), Vector3.UnitY).Turned(0, 137 * i, 0))
        .Graded(rootRgb, tipRgb);

    /// <summary>Three blooms over a few leaves.</summary>
    public static Shape Flowers(int rgb) => Tuft(blades: 3).Scaled(1, 0.7f, 1) + Shape.Each(3, i =>
        Form.Lathe(5, (0.95f, 0), (0, 0.15f)).Tinted((point, _) => Colour.Hex(rgb).Washed(0xFFE070, point.Y * 4))
            .Turned(22, 0, 0).Moved(0, 1.6f + 0.5f * i, 1.2f + 0.5f * i).Turned(0, 125 * i, 0));

    /// <summary>A leaf that arches away along +z from the origin, folded along its rib.</summary>
    public static Shape Frond(float length, float width, float rise, float droop, int steps = 2)
    {
        Vector3 Rib(float t) => new(0, rise * t * (2 - t) - droop * t * t * t, length * t);
        return Shape.Each(steps, step =>
        {
            Vector3 from = Rib((float)step / steps), to = Rib((step + 1f) / steps);
            float spread = width / 2 * float.SinPi((step + 0.9f) / (steps + 0.9f));
            var tip = Vector3.Lerp(from, to, 0.75f) + new Vector3(spread, -0.3f * spread, 0);
            return Blade(from - (to - from) * (step == 0 ? 0 : 0.5f), to, tip, Vector3.Normalize(new(0.3f, 1, 0)));
        }).Mirrored();
    }

    /// <summary>A fern about 12 across.</summary>
    public static Shape Fern(int rootRgb = 0x23603A, int tipRgb = 0x7CC050) => Shape.Each(5, i =>
        Frond(5 + i % 2, 3, rise: 4.4f, droop: 2).Graded(rootRgb, tipRgb, along: Vector3.UnitZ).Turned(0, 72 * i + 9 * i * i, 0));

    /// <summary>Bulrushes about 13 high.</summary>
    public static Shape Reeds() => Tuft(0x3A5E30, 0xA8B858, blades: 6).Scaled(1.5f, 3, 1.5f) + Shape.Each(2, i =>
        (Form.Lathe(3, (0.2f, 0), (0.15f, 10)).Tinted(0x7C9040) + Form.Lathe(3, (0.3f, 9), (0.7f, 11), (0, 13)).Tinted(0x6A4024))
            .Turned(9, 150 * i, 0).Moved(i - 0.5f, -i, 0));

    /// <summary>A large toadstool and a small one.</summary>
    public static Shape Toadstools(int capRgb = 0xD8402C, bool glowing = false)
    {
        var cap = Form.Lathe(6, (1.9f, 2), (1.3f, 3.1f), (0, 3.5f)).Tinted(capRgb).Graded(0xC8C8C8, 0xFFFFFF);
        var one = Form.Lathe(3, (0.8f, 0), (0.5f, 2.6f)).Tinted(0xEEE2C8) + (glowing ? cap.Glowing() : cap);
        return one + one.Scaled(0.6f).Turned(14, 70, 0).Moved(2, 0, 1);
    }
}
