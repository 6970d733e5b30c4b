using Kaldrune.Platform.Maths;
using Kaldrune.Platform.Rendering;

namespace Kaldrune.Content.Shapes;

/// <summary>
/// Triangles being modelled. A shape never changes: each call gives a new one, so a model reads as a chain of calls on
/// the forms of <see cref="Form"/>, joined with +.
/// </summary>
public sealed partial class Shape(Vertex[] vertices, int[] indices)
{
    public static Shape Empty { get; } = new([], []);

    public int TriangleCount => Indices.Length / 3;

    Vertex[] Vertices => vertices;
    int[] Indices => indices;

    public static Shape operator +(Shape a, Shape b) => Join(a, b);

    public static Shape Join(params IEnumerable<Shape> parts)
    {
        List<Vertex> allVertices = [];
        List<int> allIndices = [];
        foreach (var part in parts)
        {
            int first = allVertices.Count;
            allVertices.AddRange(part.Vertices);
            foreach (int index in part.Indices)
                allIndices.Add(first + index);
        }
        return new([.. allVertices], [.. allIndices]);
    }

    /// <summary>One shape for each number from 0 to just below the count, joined.</summary>
    public static Shape Each(int count, Func<int, Shape> part) => Join(Enumerable.Range(0, count).Select(part));

    /// <summary>A mesh that is modelled when it is first drawn.</summary>
    public static Mesh Mesh(string name, Func<Shape> model) => new(name, () => model().ToMeshData());

    public MeshData ToMeshData() => new(Vertices, Indices);

    public Shape Moved(Vector3 offset) => Map(vertex => vertex with { Position = vertex.Position + offset });

    public Shape Moved(float x, float y, float z) => Moved(new(x, y, z));

    public Shape Turned(Quaternion rotation) => Map(vertex => vertex with
    {
        Position = Vector3.Transform(vertex.Position, rotation),
        Normal = Vector3.Transform(vertex.Normal, rotation),
    });

    /// <summary>Turned about the origin by degrees: about z, then x, then y.</summary>
    public Shape Turned(float x, float y, float z) => Turned(Rotations.FromAngles(x, y, z));

    /// <summary>Turned the short way so that its +y points along a direction.</summary>
    public Shape Pointed(Vector3 direction)
    {
        var axis = Vector3.Cross(Vector3.UnitY, direction);
        float degrees = float.RadiansToDegrees(MathF.Atan2(axis.Length(), direction.Y));
        return Turned(Rotations.About(axis == Vector3.Zero ? Vector3.UnitX : axis, degrees));
    }

    public Shape Scaled(float factor) => Scaled(factor, factor, factor);

    /// <summary>A negative factor reflects it, and it still faces outwards.</summary>
    public Shape Scaled(float x, float y, float z)
    {
        Vector3 factor = new(x, y, z), normalFactor = new Vector3(y * z, x * z, x * y) * MathF.CopySign(1, x * y * z);
        var scaled = Map(vertex => vertex with { Position = vertex.Position * factor, Normal = Unit(vertex.Normal * normalFactor) });
        return x * y * z < 0 ? scaled.Rewound() : scaled;
    }

    /// <summary>Itself and its mirror image across x = 0.</summary>
    public Shape Mirrored() => this + Scaled(-1, 1, 1);

    /// <summary>Copies spread evenly round the y axis.</summary>
    public Shape Around(int count) => Each(count, i => Turned(0, 360f * i / count, 0));

    /// <summary>Facing the other way.</summary>
    public Shape InsideOut() => Map(vertex => vertex with { Normal = -vertex.Normal }).Rewound();

    /// <summary>A sheet seen from both sides.</summary>
    public Shape TwoSided() => this + InsideOut();

    /// <summary>Only the triangles whose middles pass a test.</summary>
    public Shape Where(Func<Vector3, bool> keep) =>
        new(Vertices, [.. Indices.Chunk(3).Where(corners => keep(Middle(corners))).SelectMany(corners => corners)]);

    /// <summary>Every point moved by a rule: bent, twisted, sculpted. Hard edges stay hard.</summary>
    public Shape Warped(Func<Vector3, Vector3> rule) => Reshaped(vertex => rule(vertex.Position));

    /// <summary>Pushed in and out by noise, with lumps of about the given size.</summary>
    public Shape Roughened(float depth, float lumpSize, int seed = 0) =>
        Warped(point => point + Noise.Vector(point / lumpSize, seed) * depth);

    /// <summary>Swollen by an amount around a point and not at all beyond its reach: a cheek, a brow, a dent.</summary>
    public Shape Bulged(Vector3 centre, float reach, Vector3 amount) =>
        Warped(point => point + amount * Curves.Ramp(reach, 0, point.DistanceTo(centre)));

    Shape Map(Func<Vertex, Vertex> change) => new(Array.ConvertAll(Vertices, vertex => change(vertex)), Indices);

    Shape Rewound() => new(Vertices, [.. Indices.Chunk(3).SelectMany(corners => corners.Reverse())]);

    Vector3 Middle(int[] corners) => (Vertices[corners[0]].Position + Vertices[corners[1]].Position + Vertices[corners[2]].Position) / 3;

    static Vector3 Unit(Vector3 direction) => direction.LengthSquared() > 1e-20f ? Vector3.Normalize(direction) : Vector3.UnitY;
}
