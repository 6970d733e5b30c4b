using Kaldrune.Platform.Maths;

namespace Kaldrune.Content.Shapes;

// Material slots, and the colours baked into the vertices. Tints multiply each other and the slot's material.
public sealed partial class Shape
{
    /// <summary>Painted by this entry of the renderer's material list.</summary>
    public Shape InSlot(int slot) => Map(vertex => vertex with { Slot = slot });

    public Shape Tinted(Colour tint) => Map(vertex => vertex with { Tint = vertex.Tint * tint });

    /// <summary>Tinted with the colour written 0xRRGGBB.</summary>
    public Shape Tinted(int rgb) => Tinted(Colour.Hex(rgb));

    /// <summary>Tinted by a rule of each vertex's position and normal.</summary>
    public Shape Tinted(Func<Vector3, Vector3, Colour> rule) =>
        Map(vertex => vertex with { Tint = vertex.Tint * rule(vertex.Position, vertex.Normal) });

    /// <summary>Tinted from one colour at its lowest to another at its highest, or along another direction.</summary>
    public Shape Graded(Colour from, Colour to, Vector3? along = null)
    {
        var axis = along ?? Vector3.UnitY;
        float[] heights = [.. Vertices.Select(vertex => Vector3.Dot(vertex.Position, axis))];
        float low = heights.Min(), span = MathF.Max(heights.Max() - low, 1e-6f);
        return Tinted((point, _) => Colour.Lerp(from, to, (Vector3.Dot(point, axis) - low) / span));
    }

    public Shape Graded(int fromRgb, int toRgb, Vector3? along = null) => Graded(Colour.Hex(fromRgb), Colour.Hex(toRgb), along);

    /// <summary>Lighter and darker in patches of about the given size, like brush work.</summary>
    public Shape Mottled(float strength, float patchSize, int seed = 0) =>
        Tinted((point, _) => Colour.White * (1 - strength * (0.5f + 0.5f * Noise.At(point / patchSize, seed))));

    /// <summary>Places on the material's picture, by a rule of each vertex's position.</summary>
    public Shape Mapped(Func<Vector3, Vector2> rule) => Map(vertex => vertex with { Uv = rule(vertex.Position) });

    /// <summary>Darkened wherever the shape itself, within a reach, hides the sky: the wash in a miniature's creases.</summary>
    public Shape Creased(float reach, float strength = 0.5f)
    {
        const int Steps = 5;
        float cell = reach / Steps;
        var solid = FilledCells(cell);
        var directions = Enumerable.Range(0, 24).Select(i => Curves.OnSphere(i, 24)).ToArray();
        return Tinted((point, normal) =>
        {
            float hidden = 0, total = 0;
            foreach (var direction in directions)
            {
                float weight = Vector3.Dot(direction, normal);
                if (weight < 0.2f)
                    continue;
                total += weight;
                if (Blocked(point + normal * cell * 1.3f, direction))
                    hidden += weight;
            }
            return Colour.White * (1 - strength * hidden / total);
        });

        bool Blocked(Vector3 start, Vector3 direction)
        {
            for (int step = 1; step <= Steps; step++)
                if (solid.Contains(CellOf((start + direction * step * cell) / cell)))
                    return true;
            return false;
        }
    }

    HashSet<(int, int, int)> FilledCells(float cell)
    {
        HashSet<(int, int, int)> filled = [];
        foreach (int[] corners in Indices.Chunk(3))
        {
            var a = Vertices[corners[0]].Position / cell;
            Vector3 ab = Vertices[corners[1]].Position / cell - a, ac = Vertices[corners[2]].Position / cell - a;
            int steps = Math.Min(64, 1 + (int)(1.3f * MathF.Max(ab.Length(), ac.Length())));
            for (int i = 0; i <= steps; i++)
                for (int j = 0; i + j <= steps; j++)
                    filled.Add(CellOf(a + (ab * i + ac * j) / steps));
        }
        return filled;
    }

    static (int, int, int) CellOf(Vector3 point) => ((int)MathF.Floor(point.X), (int)MathF.Floor(point.Y), (int)MathF.Floor(point.Z));
}
