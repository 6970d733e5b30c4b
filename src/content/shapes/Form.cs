using System.Collections.Concurrent;
using Kaldrune.Platform.Maths;
using Kaldrune.Platform.Rendering;

namespace Kaldrune.Content.Shapes;

/// <summary>A level cross-section of a loft: its height, its half width and half depth, and where its middle lies.</summary>
/// <param name="Squareness">0 is an ellipse, 1 nearly a rectangle, below 0 it tends to a diamond.</param>
public readonly record struct Section(float Y, float HalfWidth, float HalfDepth, float Z = 0, float X = 0, float Squareness = 0);

/// <summary>The forms that every model starts from. All are white, in slot 0, and face outwards.</summary>
public static class Form
{
    // Shapes never change, and a town or a suit of armour asks for the same few blocks again and again. The sizes that
    // models ask for are few, but the store starts again rather than grow without end.
    const int MostBlocks = 4096;
    static readonly ConcurrentDictionary<(float Width, float Height, float Depth, float Bevel), Shape> Blocks = [];

    /// <summary>
    /// A sheet through the points that a rule gives for u and v from 0 to 1. It faces whoever sees u run to the right
    /// and v downwards, as its picture does.
    /// </summary>
    public static Shape Sheet(int columns, int rows, Func<float, float, Vector3> point, float smoothing = 60) =>
        Grid(columns, rows, (column, row) => point((float)column / columns, (float)row / rows)).Smoothed(smoothing);

    /// <summary>A profile of (radius, height) spun about y. It runs up the outside, and back down any inside.</summary>
    public static Shape Lathe(int sides, params (float Radius, float Y)[] profile) => Lathe(sides, 0, 360, profile);

    /// <summary>Part of a turn of a lathe, between two yaws: 0 is +z and 90 is +x.</summary>
    public static Shape Lathe(int sides, float fromYaw, float toYaw, params (float Radius, float Y)[] profile) =>
        Grid(sides, profile.Length - 1, (side, row) =>
            Curves.OnCircle(float.Lerp(fromYaw, toYaw, (float)side / sides), profile[row].Radius) with { Y = profile[row].Y })
        .Smoothed(MathF.Max(50, 1.05f * MathF.Min(72, (toYaw - fromYaw) / sides)));

    /// <summary>A closed body through level cross-sections: a limb, a torso, a hull.</summary>
    public static Shape Loft(int sides, params Section[] sections) => Skin(sections.Select(section => Ring(sides, side =>
    {
        var round = Curves.OnCircle(360f * side / sides, 1);
        float power = 1 - 0.75f * section.Squareness;
        return new(
            section.X + section.HalfWidth * MathF.CopySign(MathF.Pow(MathF.Abs(round.X), power), round.X),
            section.Y,
            section.Z + section.HalfDepth * MathF.CopySign(MathF.Pow(MathF.Abs(round.Z), power), round.Z));
    })));

    /// <summary>A closed body through any rings of equally many points.</summary>
    public static Shape Skin(IEnumerable<Vector3[]> rings, float smoothing = 65)
    {
        Vector3[][] body = [.. rings];
        Vector3[][] capped = [Cap(body[0]), .. body, Cap(body[^1])];
        int sides = body[0].Length;
        return Grid(sides, capped.Length - 1, (side, row) => capped[row][side % sides]).Outwards().Smoothed(smoothing);

        static Vector3[] Cap(Vector3[] ring) => Ring(ring.Length, _ => ring.Aggregate(Vector3.Add) / ring.Length);
    }

    /// <summary>A tube along a path of (x, y, z, radius): a horn, a tail, a branch, a lock of hair.</summary>
    /// <param name="flatness">Below 1 it is a blade or strap, thin towards <paramref name="thinAlong"/>.</param>
    public static Shape Tube(int sides, IReadOnlyList<Vector4> path, float flatness = 1, Vector3? thinAlong = null)
    {
        var thin = thinAlong ?? new(0.01f, 0.02f, 1);
        List<Vector3[]> rings = [];
        for (int i = 0; i < path.Count; i++)
        {
            // Each ring starts from the one before, so that the tube doesn't twist.
            var ahead = Vector3.Normalize((path[Math.Min(i + 1, path.Count - 1)] - path[Math.Max(i - 1, 0)]).AsVector3());
            var across = Vector3.Cross(ahead, thin);
            var wide = Vector3.Normalize(across.LengthSquared() > 1e-8f ? across : Vector3.Cross(ahead, new(0.6f, 0.7f, 0.1f)));
            thin = Vector3.Cross(wide, ahead);
            var knot = path[i];
            rings.Add(Ring(sides, side =>
            {
                var round = Curves.OnCircle(360f * side / sides, knot.W);
                return knot.AsVector3() + wide * round.Z + thin * round.X * flatness;
            }));
        }
        return Skin(rings, smoothing: sides <= 5 ? 95 : 75);
    }

    /// <summary>A straight taper between two points; an end of radius 0 makes it a spike.</summary>
    public static Shape Rod(int sides, Vector3 from, float fromRadius, Vector3 to, float toRadius) =>
        Tube(sides, [new(from, fromRadius), new(to, toRadius)]);

    /// <summary>A plate cut to an outline in x and y, centred on z = 0, with a bevel round both faces.</summary>
    public static Shape Extrude(float thickness, float bevel, params (float X, float Y)[] outline)
    {
        var edge = Polygon.Anticlockwise(outline);
        var face = Polygon.Inset(edge, bevel);
        float half = thickness / 2, shoulder = MathF.Max(0, half - bevel);
        (Vector2[] Points, float Z)[] rings = [(face, -half), (edge, -shoulder), (edge, shoulder), (face, half)];
        var rim = Grid(edge.Length, rings.Length - 1, (i, ring) => new(rings[ring].Points[i % edge.Length], rings[ring].Z));
        var front = new Shape([.. face.Select(point => Plain(new(point, half), Vector2.Zero))], Polygon.Triangulate(edge));
        return rim.Smoothed(40) + front.Faceted() + front.Faceted().Scaled(1, 1, -1);
    }

    /// <summary>An ellipsoid with these radii, centred on the origin.</summary>
    public static Shape Ball(int sides, float x, float y, float z)
    {
        int rows = Math.Max(3, sides * 2 / 3);
        var profile = Enumerable.Range(0, rows + 1).Select(row => (MathF.Sin(MathF.PI * row / rows), -MathF.Cos(MathF.PI * row / rows)));
        return Lathe(sides, [.. profile]).Smoothed(100).Scaled(x, y, z);
    }

    public static Shape Ball(int sides, float radius) => Ball(sides, radius, radius, radius);

    /// <summary>A block of this size with chamfered edges, centred on the origin. Without a bevel it is 12 triangles.</summary>
    public static Shape Block(float width, float height, float depth, float bevel = 0)
    {
        var size = (width, height, depth, bevel);
        if (Blocks.TryGetValue(size, out var block))
            return block;
        if (Blocks.Count > MostBlocks)
            Blocks.Clear();
        return Blocks.GetOrAdd(size, NewBlock);
    }

    static Shape NewBlock((float Width, float Height, float Depth, float Bevel) size)
    {
        var (x, y, bevel) = (size.Width / 2, size.Height / 2, size.Bevel);
        return bevel <= 0
            ? Extrude(size.Depth, 0, (-x, -y), (x, -y), (x, y), (-x, y))
            : Extrude(size.Depth, bevel, (bevel - x, -y), (x - bevel, -y), (x, bevel - y), (x, y - bevel),
                (x - bevel, y), (bevel - x, y), (-x, y - bevel), (-x, bevel - y));
    }

    /// <summary>A level hoop round the y axis.</summary>
    public static Shape Hoop(int sides, float radius, float thickness, int thicknessSides = 6) =>
        Lathe(sides, [.. Ring(thicknessSides + 1, i => Curves.OnCircle(360f * i / thicknessSides, thickness))
            .Select(round => (radius + round.Z, round.X))]).Smoothed(100);

    /// <summary>A level rectangle facing up, centred on the origin, its picture's top towards +z.</summary>
    public static Shape Tile(float width, float depth, int columns = 1, int rows = 1) =>
        Sheet(columns, rows, (u, v) => new((u - 0.5f) * width, 0, (0.5f - v) * depth));

    static Vector3[] Ring(int count, Func<int, Vector3> point) => [.. Enumerable.Range(0, count).Select(point)];

    static Vertex Plain(Vector3 position, Vector2 uv) => new(position, Vector3.UnitY, Colour.White, uv, Slot: 0);

    // Triangles without area, as at a pole, are left out.
    static Shape Grid(int columns, int rows, Func<int, int, Vector3> point)
    {
        var vertices = new Vertex[(columns + 1) * (rows + 1)];
        for (int i = 0; i < vertices.Length; i++)
        {
            (int row, int column) = Math.DivRem(i, columns + 1);
            vertices[i] = Plain(point(column, row), new((float)column / columns, (float)row / rows));
        }

        List<int> indices = [];
        for (int row = 0; row < rows; row++)
        {
            for (int column = 0; column < columns; column++)
            {
                int top = row * (columns + 1) + column, bottom = top + columns + 1;
                Add(top, top + 1, bottom);
                Add(top + 1, bottom + 1, bottom);
            }
        }
        return new(vertices, [.. indices]);

        void Add(int a, int b, int c)
        {
            var start = vertices[a].Position;
            if (Vector3.Cross(vertices[b].Position - start, vertices[c].Position - start).LengthSquared() > 1e-11f)
                indices.AddRange(a, b, c);
        }
    }
}
