using Kaldrune.Content.Shapes;
using Kaldrune.Platform.Maths;

namespace Kaldrune.Content.Terrains.Kit;

/// <summary>Dressed stone, whole or in ruins, standing on the origin.</summary>
public static class Masonry
{
    public static Stone Sandstone => new(0x8E6040, 0xE2BC88, 0xF0D8A8);
    public static Stone Limestone => new(0x7A7470, 0xD8D0C0, 0xECE6D8);

    /// <summary>A column of stacked drums on a plinth. A broken one has lost its capital and a jagged top.</summary>
    public static Shape Column(Stone stone, float height, float radius = 3.2f, float broken = 0, int seed = 0)
    {
        const float Drum = 6.5f;
        float top = broken > 0 ? height : height - 3.4f;
        var shaft = Form.Lathe(9, (radius, 1.4f), (0.86f * radius, top), (0, top)).Turned(0, 23 * seed, 0)
            .Warped(point => point.Y < top - 0.01f ? point : point with { Y = top - broken * (0.55f + 0.45f * Noise.At(point * 0.7f, seed)) })
            .Tinted((point, _) => Colour.White * (MathF.Floor(point.Y / Drum) % 2 == 0 ? 1 : 0.9f));
        var plinth = Form.Block(2.7f * radius, 1.6f, 2.7f * radius, 0.3f).Moved(0, 0.7f, 0);
        var capital = broken > 0 ? Shape.Empty
            : Form.Lathe(9, (0.86f * radius, top - 0.2f), (1.2f * radius, top + 1.6f), (0, top + 1.6f)) + Form.Block(2.8f * radius, 1.4f, 2.8f * radius, 0.25f).Moved(0, top + 2.2f, 0);
        return Dressed(shaft + plinth + capital, stone, height);
    }

    /// <summary>A beam of stone laid from one point to another, as across two columns.</summary>
    public static Shape Lintel(Stone stone, Vector3 from, Vector3 to, float height = 3, float depth = 6)
    {
        float yaw = float.RadiansToDegrees(MathF.Atan2(to.X - from.X, to.Z - from.Z));
        var beam = Form.Block(from.DistanceTo(to), height, depth, 0.3f).Moved(0, height / 2, 0).Turned(0, yaw - 90, 0).Moved((from + to) / 2);
        return Dressed(beam, stone, from.Y + height);
    }

    /// <summary>An arched gateway in a wall along x, its opening this wide and its crown this high.</summary>
    public static Shape Arch(Stone stone, float span, float height, float thickness = 6, float depth = 7)
    {
        float half = span / 2, outer = half + thickness, spring = height - half;
        var inner = Enumerable.Range(0, 9).Select(i => Curves.OnCircle(90 - 180f * i / 8, half)).Select(point => (point.X, spring + point.Z));
        (float, float)[] outline = [(-outer, 0), (-half, 0), .. inner.Reverse(), (half, 0), (outer, 0), (outer, height + thickness), (-outer, height + thickness)];
        return Dressed(Form.Extrude(depth, 0.5f, outline), stone, height + thickness);
    }

    /// <summary>A drum of a column lying on its side along x.</summary>
    public static Shape Drum(Stone stone, float radius = 3, float length = 6.5f, int seed = 0) =>
        Dressed(Form.Lathe(9, (radius, 0), (radius, length), (0, length)).Turned(0, 0, 90).Moved(length / 2, radius * 0.9f, 0).Roughened(0.2f, 3, seed), stone, 2 * radius);

    /// <summary>A squared block, a little worn.</summary>
    public static Shape Ashlar(Stone stone, float width, float height, float depth, int seed = 0) =>
        Dressed(Form.Block(width, height, depth, 0.5f).Moved(0, height / 2 - 0.3f, 0).Roughened(0.25f, 2.5f, seed), stone, height);

    /// <summary>A tapering needle of stone on a plinth, this high.</summary>
    public static Shape Obelisk(Stone stone, float height)
    {
        float radius = 0.06f * height;
        var needle = Form.Lathe(4, (radius, 2.5f), (0.68f * radius, 0.9f * height), (0, height)).Turned(0, 45, 0).Faceted();
        return Dressed(needle + Form.Block(3.4f * radius, 3, 3.4f * radius, 0.4f).Moved(0, 1.2f, 0), stone, height);
    }

    /// <summary>A stepped pyramid for the horizon, this wide at its foot.</summary>
    public static Shape Pyramid(Stone stone, float width)
    {
        const int Steps = 6;
        float height = 0.62f * width;
        var body = Form.Lathe(4, (0.707f * width, 0), (0, height)).Turned(0, 45, 0).Faceted();
        return body.Tinted((point, normal) => Colour.Hex(stone.Foot).Washed(stone.Top, 0.4f + 0.6f * point.Y / height)
            * (MathF.Floor(point.Y / height * Steps) % 2 == 0 ? 1 : 0.92f));
    }

    static Shape Dressed(Shape shape, Stone stone, float height) => shape.Tinted((point, normal) => Colour.Hex(stone.Foot)
        .Washed(stone.Top, 0.35f + 0.55f * point.Y / height + 0.2f * normal.Y).Washed(stone.Cover, 0.6f * Curves.Ramp(0.8f, 1, normal.Y)))
        .Mottled(0.2f, 2.5f).Creased(2.5f, 0.35f).Stony();
}
