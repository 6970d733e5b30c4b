using Kaldrune.Content.Shapes;
using Kaldrune.Platform.Maths;
using Kaldrune.Platform.Rendering;

namespace Kaldrune.Content.Terrains.Kit;

/// <summary>The colours of dressed stone: its shaded and its sunny blocks, and the joints between them.</summary>
public readonly record struct Ashlar(int Dark, int Light, int Joint)
{
    public static Ashlar Sandstone => new(0xB08456, 0xE8CC98, 0x6A4C34);
    public static Ashlar Granite => new(0x6E7080, 0xB8B6B0, 0x3C3C48);
    public static Ashlar Marble => new(0xC4BCAE, 0xFAF6EC, 0x8E8474);
    public static Ashlar Basalt => new(0x3A3A46, 0x6E6A70, 0x1C1C24);
}

/// <summary>Built stone: walls of coursed blocks, fluted columns, steps and roofs.</summary>
public static class Stonework
{
    /// <summary>A flat four-sided face, seen only from the side of its normal.</summary>
    public static Shape Quad(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Vector3 normal, Colour tint)
    {
        Vertex Corner(Vector3 point) => new(point, normal, tint, default, Slot: 0);
        bool ahead = Vector3.Dot(Vector3.Cross(b - a, c - a), normal) >= 0;
        return new([Corner(a), Corner(b), Corner(c), Corner(d)], ahead ? [0, 1, 2, 0, 2, 3] : [0, 2, 1, 0, 3, 2]);
    }

    /// <summary>
    /// Coursed blocks standing on a line of foot points, up to a height above it, with bevelled joints. Only the side
    /// that faces a point is built, so that a camera behind the face sees through it.
    /// </summary>
    public static Shape Face(IReadOnlyList<Vector3> foot, float height, Vector3 towards, Ashlar stone, float course = 4.5f, float block = 9, int seed = 0)
    {
        var line = new Polyline(foot, towards);
        var random = new RandomSource(seed + 11);
        List<Shape> blocks = [];
        int rows = Math.Max(1, (int)MathF.Round(height / course));
        for (int row = 0; row < rows; row++)
        {
            float bottom = height * row / rows, top = height * (row + 1) / rows;
            for (float start = -(row % 2) * block / 2; start < line.Length; start += block)
            {
                float from = MathF.Max(0, start), to = MathF.Min(line.Length, start + block);
                if (to - from < 0.5f)
                    continue;
                float shade = random.FloatInclusive(0, 1);
                var tint = Colour.Hex(stone.Dark).Washed(stone.Light, 0.35f + 0.45f * shade + 0.2f * top / MathF.Max(height, 20));
                blocks.Add(Block(line, from, to, bottom, top, tint, Colour.Lerp(tint, Colour.Hex(stone.Joint), 0.55f)));
            }
        }
        return Shape.Join(blocks).Stony();
    }

    /// <summary>A straight <see cref="Face"/> from one foot point to another.</summary>
    public static Shape Face(Vector3 from, Vector3 to, float height, Vector3 towards, Ashlar stone, float course = 4.5f, float block = 9, int seed = 0) =>
        Face([from, to], height, towards, stone, course, block, seed);

    /// <summary>A column on the origin: plinth, fluted shaft and capital.</summary>
    public static Shape FlutedColumn(float height, float radius, Ashlar stone)
    {
        float shaft = height - 2.4f * radius;
        var plinth = Form.Block(2.7f * radius, 0.6f * radius, 2.7f * radius, 0.12f * radius).Moved(0, 0.3f * radius, 0);
        var torus = Form.Lathe(16, (1.25f * radius, 0.6f * radius), (1.3f * radius, 0.8f * radius), (1.1f * radius, 1.05f * radius));
        var fluted = Form.Lathe(18, (radius, 1.05f * radius), (0.97f * radius, 1.05f * radius + shaft * 0.4f), (0.86f * radius, 1.05f * radius + shaft))
            .Warped(point => point * new Vector3(1 - 0.05f * MathF.Abs(MathF.Cos(6 * MathF.Atan2(point.X, point.Z))), 1, 1 - 0.05f * MathF.Abs(MathF.Cos(6 * MathF.Atan2(point.X, point.Z)))));
        float neck = 1.05f * radius + shaft;
        var capital = Form.Lathe(16, (0.86f * radius, neck), (1.05f * radius, neck + 0.35f * radius), (1.3f * radius, neck + 0.7f * radius))
            + Form.Block(2.8f * radius, 0.55f * radius, 2.8f * radius, 0.1f * radius).Moved(0, neck + 0.95f * radius, 0);
        return (plinth + torus + fluted + capital).Tinted((point, normal) =>
            Colour.Hex(stone.Dark).Washed(stone.Light, 0.45f + 0.45f * point.Y / height + 0.15f * normal.Y)).Stony();
    }

    /// <summary>Steps rising along +z from the origin, a given width across, each riser and tread seen from the front and above.</summary>
    public static Shape Stairs(int steps, float width, float rise, float tread, Ashlar stone)
    {
        var front = new Vector3(0, 0, -1);
        return Shape.Each(steps, step =>
        {
            float y = rise * step, z = tread * step, w = width / 2;
            return Face(new Vector3(-w, y, z), new Vector3(w, y, z), rise, front * 100, stone, rise, 11, step)
                + Quad(new(-w, y + rise, z), new(w, y + rise, z), new(w, y + rise, z + tread), new(-w, y + rise, z + tread), Vector3.UnitY,
                    Colour.Hex(stone.Light).Washed(stone.Dark, 0.15f + 0.1f * (step % 2))).Stony();
        });
    }

    /// <summary>A pitched roof of overlapping rows of tiles along z, its eaves at the origin's height, the given span across x.</summary>
    public static Shape Roof(float length, float span, float pitch, int rgb, int rows = 8)
    {
        float half = span / 2, ridge = half * MathF.Tan(float.DegreesToRadians(pitch));
        var slope = Form.Sheet(Math.Max(2, (int)(length / 6)), rows * 2, (u, v) =>
        {
            int row = (int)(v * rows * 2);
            float lap = row % 2 == 1 ? 0.7f : 0;
            return new Vector3(float.Lerp(0, half, v) + 0.3f, float.Lerp(ridge, 0, v) + lap, (u - 0.5f) * length);
        }, smoothing: 1).Tinted((point, _) => Colour.Hex(rgb).Washed(0x301C18, 0.35f * Curves.Ramp(ridge * 0.3f, 0, point.Y)) * (0.9f + 0.2f * Noise.At(point * 0.2f)));
        return slope.Mirrored().Stony();
    }

    // Bevelled joints: each block stands a little proud of the face, and its edges slope back into it.
    static Shape Block(Polyline line, float from, float to, float bottom, float top, Colour tint, Colour joint)
    {
        const float Bevel = 0.45f, Proud = 0.4f;
        Vector3 At(float along, float up, float out_) => line.At(along, up, out_);
        Vector3 n = line.NormalAt((from + to) / 2);
        float inFrom = from + Bevel, inTo = to - Bevel, inBottom = bottom + Bevel, inTop = top - Bevel;
        Vector3 a = At(from, bottom, 0), b = At(to, bottom, 0), c = At(to, top, 0), d = At(from, top, 0);
        Vector3 ia = At(inFrom, inBottom, Proud), ib = At(inTo, inBottom, Proud), ic = At(inTo, inTop, Proud), id = At(inFrom, inTop, Proud);
        var up = Vector3.Normalize(n + Vector3.UnitY);
        return Quad(ia, ib, ic, id, n, tint)
            + Quad(d, c, ic, id, up, Colour.Lerp(tint, Colour.White, 0.12f))
            + Quad(a, b, ib, ia, Vector3.Normalize(n - Vector3.UnitY), joint)
            + Quad(a, ia, id, d, n, joint)
            + Quad(b, c, ic, ib, n, joint);
    }

    /// <summary>A line of foot points measured along its length, with the side that it faces.</summary>
    sealed class Polyline
    {
        readonly Vector3[] points;
        readonly float[] lengths;
        readonly float side;

        public Polyline(IReadOnlyList<Vector3> foot, Vector3 towards)
        {
            points = [.. foot];
            lengths = new float[points.Length];
            for (int i = 1; i < points.Length; i++)
                lengths[i] = lengths[i - 1] + (points[i] - points[i - 1]).Length();
            var middle = points[points.Length / 2];
            side = Vector3.Dot(NormalAt(Length / 2, 1), towards - middle) >= 0 ? 1 : -1;
        }

        public float Length => lengths[^1];

        public Vector3 At(float along, float up, float out_) =>
            Point(along) + Vector3.UnitY * up + NormalAt(along) * out_;

        public Vector3 NormalAt(float along) => NormalAt(along, side);

        Vector3 NormalAt(float along, float sign)
        {
            int i = Segment(along);
            var way = (points[i + 1] - points[i]) with { Y = 0 };
            return Vector3.Normalize(Vector3.Cross(Vector3.UnitY, way)) * sign;
        }

        Vector3 Point(float along)
        {
            int i = Segment(along);
            float t = (along - lengths[i]) / MathF.Max(1e-4f, lengths[i + 1] - lengths[i]);
            return Vector3.Lerp(points[i], points[i + 1], Math.Clamp(t, 0, 1));
        }

        int Segment(float along)
        {
            int i = Array.FindLastIndex(lengths, length => length <= along);
            return Math.Clamp(i, 0, points.Length - 2);
        }
    }
}
