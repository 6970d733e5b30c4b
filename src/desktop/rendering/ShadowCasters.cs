using System.Runtime.InteropServices;
using Kaldrune.Desktop.Gpu;
using Kaldrune.Platform.Rendering;

namespace Kaldrune.Desktop.Rendering;

/// <summary>
/// The small things that cast a shadow, gathered into one draw call. A rasteriser spends as long on a call as on many
/// triangles, and there are hundreds of small things, so their shapes are moved into the map's space here instead.
/// </summary>
sealed unsafe class ShadowCasters
{
    readonly uint array = Gl.Make(Gl.GenVertexArrays), positions = Gl.Make(Gl.GenBuffers), corners = Gl.Make(Gl.GenBuffers);
    readonly List<Vector3> placed = [];
    readonly List<int> triangles = [];

    public ShadowCasters()
    {
        Gl.BindVertexArray(array);
        Gl.BindBuffer(Gl.ArrayBuffer, positions);
        Gl.Describe<Vector3>((3, Gl.Float));
    }

    /// <summary>Adds the triangles of a run of the shape's slots.</summary>
    /// <param name="toMap">From the shape's own space to the map's, which has no perspective.</param>
    public void Add(CasterShape shape, int firstSlot, int lastSlot, in Matrix4x4 toMap)
    {
        var (start, end) = shape.Range(firstSlot, lastSlot);
        if (start == end)
            return;
        int first = placed.Count;
        foreach (var position in shape.Positions)
            placed.Add(Vector3.Transform(position, toMap));
        for (int corner = start; corner < end; corner++)
            triangles.Add(first + shape.Corners[corner]);
    }

    /// <summary>Draws all that was added, with a shader that leaves positions as they are, and starts again.</summary>
    public void Draw()
    {
        if (triangles.Count == 0)
            return;
        Gl.BindVertexArray(array);
        Gl.Fill<Vector3>(Gl.ArrayBuffer, positions, CollectionsMarshal.AsSpan(placed), Gl.StreamDraw);
        Gl.Fill<int>(Gl.ElementBuffer, corners, CollectionsMarshal.AsSpan(triangles), Gl.StreamDraw);
        Gl.DrawElements(Gl.Triangles, triangles.Count, Gl.UnsignedInt, 0);
        placed.Clear();
        triangles.Clear();
    }
}

/// <summary>The positions and triangles of a mesh as its shadow needs them, the triangles sorted by slot.</summary>
public sealed class CasterShape : ICached
{
    readonly int[] slotStarts = new int[Mesh.MaxSlots + 1];

    public CasterShape(MeshData mesh)
    {
        Positions = Array.ConvertAll(mesh.Vertices, vertex => vertex.Position);
        var bySlot = mesh.Indices.Chunk(3).OrderBy(triangle => mesh.Vertices[triangle[0]].Slot).ToArray();
        Corners = [.. bySlot.SelectMany(triangle => triangle)];
        for (int slot = 0; slot <= Mesh.MaxSlots; slot++)
            slotStarts[slot] = 3 * bySlot.Count(triangle => mesh.Vertices[triangle[0]].Slot < slot);
    }

    public Vector3[] Positions { get; }
    public int[] Corners { get; }
    public long Bytes => Positions.Length * 12L + Corners.Length * 4L;

    /// <summary>Where the corners of the triangles in these slots lie in <see cref="Corners"/>.</summary>
    public (int Start, int End) Range(int firstSlot, int lastSlot) => (slotStarts[firstSlot], slotStarts[lastSlot + 1]);

    public void Dispose() { }
}
