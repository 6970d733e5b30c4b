using Kaldrune.Platform.Maths;

namespace Kaldrune.Platform.Rendering;

/// <param name="Tint">Multiplies the colour and alpha of the vertex's material.</param>
/// <param name="Uv">The place on the material's picture, from its top-left corner.</param>
/// <param name="Slot">The entry of the renderer's material list that paints this vertex.</param>
public readonly record struct Vertex(Vector3 Position, Vector3 Normal, Colour Tint, Vector2 Uv, int Slot);

/// <summary>Triangles. The front of (a, b, c) is the side that the cross product of b - a and c - a points to.</summary>
public sealed record MeshData(Vertex[] Vertices, int[] Indices);

/// <summary>A shape that is made on first use, so that a run without a window makes none. Shared between worlds.</summary>
public sealed class Mesh(string name, Func<MeshData> make)
{
    public const int MaxSlots = 10;

    readonly Lazy<MeshData> data = new(make);

    public string Name => name;
    public MeshData Data => data.Value;
}
