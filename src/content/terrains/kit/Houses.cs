using Kaldrune.Content.Shapes;
using Kaldrune.Platform.Maths;
using Kaldrune.Platform.Rendering;

namespace Kaldrune.Content.Terrains.Kit;

/// <summary>The colours of a house: its plaster, its beams, its roof and its shutters.</summary>
public readonly record struct Household(int Plaster, int Timber, int Roof, int Shutters)
{
    public static Household[] All =>
    [
        new(0xF0E2C4, 0x5A3A26, 0xB0452E, 0x3E6E8A), new(0xE8C88E, 0x4A3426, 0x8A4A3A, 0x6A8A3A), new(0xF4F0E6, 0x3E2E24, 0x5A5E70, 0xB04030),
        new(0xD8B4A0, 0x5A3A26, 0xC06038, 0x2E5A7A), new(0xC8D4C0, 0x4A3426, 0x9A3A2A, 0xC89030),
    ];
}

/// <summary>
/// The fronts of town houses, facing +z with their feet on the origin and their middles at x 0. They are one-sided, so
/// that a camera behind a row of them looks through it.
/// </summary>
public static class Houses
{
    public const float Storey = 13;
    const float Jut = 1.3f, Beam = 0.9f;

    /// <summary>A front of stone below and timber framing above. A gabled one turns its roof's end to the street.</summary>
    public static Shape Front(float width, int storeys, Household colours, int seed = 0, bool gabled = false)
    {
        float half = width / 2, top = storeys * Storey, front = (storeys - 1) * Jut;
        var walls = Shape.Each(storeys, storey => Storeyed(width, storey, colours, seed));
        var roof = gabled ? Gable(half, top, front, colours) : Eaves(half, top, front, colours);
        var chimney = Form.Block(3.2f, 9, 3.2f).Moved(half * (seed % 2 == 0 ? 0.5f : -0.45f), top + 6, front - 6).Tinted(0x8A5A48).Stony();
        return FacingOut(walls + roof + chimney);
    }

    /// <summary>
    /// A flat four-sided sheet from edge a b to edge d c, facing one way, in slot 0. Split into rows, it is shaded
    /// row by row, as courses of tiles or boards are.
    /// </summary>
    public static Shape Panel(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Vector3 facing, int rows = 1)
    {
        var normal = Vector3.Normalize(Vector3.Cross(b - a, c - a));
        bool flipped = Vector3.Dot(normal, facing) < 0;
        var vertices = Enumerable.Range(0, rows + 1).SelectMany(row =>
        {
            float t = (float)row / rows;
            var shade = Colour.White * (rows > 1 && row % 2 == 1 ? 0.8f : 1);
            return new[] { Vector3.Lerp(a, d, t), Vector3.Lerp(b, c, t) }.Select(corner => new Vertex(corner, flipped ? -normal : normal, shade, default, Slot: 0));
        });
        var indices = Enumerable.Range(0, rows).SelectMany(row =>
        {
            int near = 2 * row;
            return flipped ? new[] { near, near + 3, near + 1, near, near + 2, near + 3 } : new[] { near, near + 1, near + 3, near, near + 3, near + 2 };
        });
        return new([.. vertices], [.. indices]);
    }

    // Whatever faces away from the street goes, so that a camera behind the front sees through all of it.
    static Shape FacingOut(Shape shape)
    {
        var mesh = shape.ToMeshData();
        var kept = mesh.Indices.Chunk(3).Where(corners =>
        {
            Vector3 a = mesh.Vertices[corners[0]].Position, b = mesh.Vertices[corners[1]].Position, c = mesh.Vertices[corners[2]].Position;
            return Vector3.Cross(b - a, c - a).Z > -1e-4f;
        });
        return new(mesh.Vertices, [.. kept.SelectMany(corners => corners)]);
    }

    static Shape Storeyed(float width, int storey, Household colours, int seed)
    {
        float half = width / 2, foot = storey * Storey, z = storey * Jut;
        var wall = Panel(new(-half, foot, z), new(half, foot, z), new(half, foot + Storey, z), new(-half, foot + Storey, z), Vector3.UnitZ);
        int windows = Math.Max(1, (int)(width / 9));
        float spacing = width / windows;
        Shape openings = Shape.Empty;
        for (int i = 0; i < windows; i++)
        {
            float x = -half + spacing * (i + 0.5f);
            bool door = storey == 0 && i == (seed + 1) % windows;
            bool lit = Noise.At(new(seed * 3.7f, storey, i * 1.3f)) > 0.1f;
            openings += door ? Door(x, z) : Window(x, foot + (storey == 0 ? 4 : 4.5f), z, lit, colours);
        }
        if (storey == 0)
            return wall.Tinted(0xB8ACA0).Stony() + openings;

        var frame = Timber.Beam(new(-half, foot + 0.3f, z + 0.3f), new(half, foot + 0.3f, z + 0.3f), Beam + 0.3f, colours.Timber)
            + Timber.Beam(new(-half, foot + Storey - 0.3f, z + 0.3f), new(half, foot + Storey - 0.3f, z + 0.3f), Beam, colours.Timber)
            + Shape.Each(windows + 1, i => Timber.Beam(new(-half + spacing * i, foot, z + 0.3f), new(-half + spacing * i, foot + Storey, z + 0.3f), Beam, colours.Timber));
        return wall.Tinted(colours.Plaster).Mottled(0.1f, 4, seed) + frame + openings;
    }

    static Shape Window(float x, float sill, float z, bool lit, Household colours)
    {
        var pane = Form.Block(3.6f, 5, 0.3f).Moved(x, sill + 2.5f, z + 0.1f);
        var glass = lit ? pane.Tinted(0xFFC870).Glowing() : pane.Tinted(0x2E3A4E);
        var shutters = Shape.Each(2, side => Form.Block(1.8f, 5.2f, 0.4f).Moved(x + (side * 2 - 1) * 2.9f, sill + 2.5f, z + 0.25f)).Tinted(colours.Shutters);
        var sillStone = Form.Block(4.6f, 0.6f, 1.1f).Moved(x, sill - 0.2f, z + 0.4f).Tinted(0xD8D0C0);
        return glass + shutters + sillStone;
    }

    static Shape Door(float x, float z)
    {
        var arch = Curves.Line(1, (2.6f, 0), (2.6f, 6.5f), (1.8f, 8.4f), (0, 9));
        var leaf = Form.Extrude(0.6f, 0, Curves.Symmetric(arch)).Moved(x, 0, z + 0.2f).Graded(0x4A2E1C, 0x7A5030);
        var frame = Form.Extrude(0.5f, 0, Curves.Symmetric(arch)).Scaled(1.25f, 1.08f, 1).Moved(x, 0, z + 0.05f).Tinted(0xC8BCA8).Stony();
        return frame + leaf;
    }

    // A roof that slopes back from eaves along the street, shown by its tiles and its ridge.
    static Shape Eaves(float half, float top, float front, Household colours)
    {
        float ridge = top + 9, back = front - 11, overhang = 1.6f;
        var slope = Panel(new(-half - 1, top - 0.8f, front + overhang), new(half + 1, top - 0.8f, front + overhang), new(half + 1, ridge, back),
            new(-half - 1, ridge, back), new(0, 1, 1), rows: 9);
        return Tiled(slope, colours.Roof) + Form.Block(width: 2 * half + 2.4f, 1.2f, 1.2f).Moved(0, ridge + 0.2f, back).Tinted(colours.Roof).Mottled(0.3f, 1);
    }

    // A roof that turns its gable to the street: a triangle of plaster between two slopes.
    static Shape Gable(float half, float top, float front, Household colours)
    {
        float ridge = top + 0.9f * half + 3, back = front - 14, overhang = 1.6f;
        var end = new Shape(
            [
                new(new(-half, top, front), Vector3.UnitZ, Colour.White, default, Slot: 0), new(new(half, top, front), Vector3.UnitZ, Colour.White, default, Slot: 0),
                new(new(0, ridge, front), Vector3.UnitZ, Colour.White, default, Slot: 0),
            ], [0, 1, 2]).Tinted(colours.Plaster);
        var beams = Timber.Beam(new(-half, top, front + 0.3f), new(0, ridge, front + 0.3f), Beam, colours.Timber)
            + Timber.Beam(new(half, top, front + 0.3f), new(0, ridge, front + 0.3f), Beam, colours.Timber)
            + Timber.Beam(new(0, top, front + 0.3f), new(0, ridge, front + 0.3f), Beam, colours.Timber);
        var left = Panel(new(-half - 1.5f, top - 1.2f, front + overhang), new(0, ridge + 0.4f, front + overhang), new(0, ridge + 0.4f, back),
            new(-half - 1.5f, top - 1.2f, back), new(-1, 1, 0), rows: 8);
        var right = Panel(new(half + 1.5f, top - 1.2f, front + overhang), new(0, ridge + 0.4f, front + overhang), new(0, ridge + 0.4f, back),
            new(half + 1.5f, top - 1.2f, back), new(1, 1, 0), rows: 8);
        var window = Window(0, 0, 0, lit: true, colours).Scaled(0.7f).Moved(0, top + 2, front);
        return end + beams + Tiled(left + right, colours.Roof) + window;
    }

    static Shape Tiled(Shape slope, int rgb) => slope.Tinted(rgb).Mottled(0.2f, 6);

    /// <summary>The tower of a windmill, about 40 high; its sails turn on their own, about (0, 36, 7).</summary>
    public static Shape MillTower() =>
        Form.Lathe(8, (8, -2), (7.4f, 10), (5.6f, 34), (0, 34)).Tinted(0xF0E6D4).Mottled(0.15f, 3)
        + Form.Lathe(8, (6.6f, 33), (6.2f, 36), (3, 42), (0, 43)).Tinted(0x8A4A34)
        + Form.Block(3, 5, 1, 0.2f).Moved(0, 2.5f, 7.6f).Tinted(0x5A3A26) + Form.Block(2, 2.6f, 1, 0.2f).Moved(0, 20, 6.4f).Tinted(0xFFC870).Glowing();

    /// <summary>Four latticed sails about the origin, in the plane facing +z.</summary>
    public static Shape MillSails() => Shape.Each(4, i =>
        (Timber.Beam(new(0, 0, 0), new(0, 24, 0), 0.8f)
        + Panel(new(0.6f, 5, 0.3f), new(5, 5, 0.3f), new(5, 24, 0.3f), new(0.6f, 24, 0.3f), Vector3.UnitZ, rows: 6).Tinted(0xE8DCC4).TwoSided())
        .Turned(0, 0, 90 * i)) + Form.Lathe(6, (1.4f, -0.5f), (1, 1.5f), (0, 2)).Turned(90, 0, 0).Tinted(0x5A3A26);

    /// <summary>A plain house of few triangles, its ridge along z, for the roofs seen over a row of fronts.</summary>
    public static Shape Back(float width, float depth, float height, Household colours)
    {
        var walls = Form.Block(width, height, depth).Moved(0, height / 2, 0).Tinted(colours.Plaster).Mottled(0.15f, 5);
        var roof = Form.Extrude(depth + 2, 0, (-width / 2 - 1.2f, 0), (width / 2 + 1.2f, 0), (0, 0.45f * width + 2)).Moved(0, height - 0.5f, 0);
        return walls + roof.Tinted(colours.Roof).Mottled(0.2f, 4);
    }
}
