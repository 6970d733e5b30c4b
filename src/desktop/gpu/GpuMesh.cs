/*
 * Holds the vertices and indices of one mesh in GPU buffers and draws chosen slots of it. The
 * constructor measures the mesh, then SortIntoPatches reorders the triangles and records each
 * group as a Patch, a range of the index buffer. Draw walks those patches in order and joins
 * neighbouring ranges into single calls.
 */
using Kaldrune.Platform.Rendering;

namespace Kaldrune.Desktop.Gpu;

/// <summary>
/// A mesh on the graphics card, its triangles sorted by slot so that any run of slots is one draw call. A landscape is
/// also sorted into patches, of which only those in view are drawn.
/// </summary>
sealed unsafe class GpuMesh : ICached
{
    const int LandscapeTriangles = 3000, LandscapeExtent = 100, PatchesAcross = 10;

    readonly uint array = Gl.Make(Gl.GenVertexArrays), vertices = Gl.Make(Gl.GenBuffers), indices = Gl.Make(Gl.GenBuffers);
    readonly List<Patch> patches = [];
    readonly bool isLandscape;
    int usedSlots;

    public GpuMesh(MeshData data)
    {
        Bounds = BoundsOf(data, data.Indices);
        // Extent is half the size, so its length is half the box's diagonal: half-sizes of 80 by
        // 80 give 113 and pass. PatchOf reads this and Bounds, so both are set before the sorting
        // below.
        isLandscape = data.Indices.Length > 3 * LandscapeTriangles && Bounds.Extent.Length() > LandscapeExtent;
        Bytes = (long)data.Vertices.Length * sizeof(Vertex) + data.Indices.Length * sizeof(int);
        TriangleCount = data.Indices.Length / 3;

        Gl.BindVertexArray(array);
        Gl.Fill<Vertex>(Gl.ArrayBuffer, vertices, data.Vertices, Gl.StaticDraw);
        Gl.Describe<Vertex>((3, Gl.Float), (3, Gl.Float), (4, Gl.Float), (2, Gl.Float), (1, Gl.Int));
        // The vertex array remembers its element buffer, so this runs while the array is bound.
        Gl.Fill<int>(Gl.ElementBuffer, indices, SortIntoPatches(data), Gl.StaticDraw);
    }

    public long Bytes { get; }
    public Bounds Bounds { get; }
    public int TriangleCount { get; }

    /// <summary>
    /// Slots must lie in 0 to 31, as an int shift uses only the low five bits of its count.
    /// </summary>
    public bool Uses(int slot) => (usedSlots >> slot & 1) != 0;

    /// <param name="toViewport">From the mesh's own space.</param>
    public void Draw(int firstSlot, int lastSlot, in Matrix4x4 toViewport)
    {
        Gl.BindVertexArray(array);
        Frustum? view = isLandscape ? new(toViewport) : null;
        int start = 0, end = 0;
        foreach (var patch in patches)
        {
            // Without a frustum the last test compares null with false, which does not hold, so
            // the patch is kept.
            if (patch.Slot < firstSlot || patch.Slot > lastSlot || view?.Touches(patch.Bounds) == false)
                continue;
            // A gap means a patch was skipped. With ranges 0–30, 30–60 and 60–90 and the middle
            // one out of view, 60 differs from 30, so 0–30 is drawn and a new run starts at 60.
            if (patch.Start != end)
            {
                DrawRange(start, end);
                start = patch.Start;
            }
            end = patch.End;
        }
        DrawRange(start, end);
    }

    public void Dispose()
    {
        Gl.Free(Gl.DeleteVertexArrays, array);
        Gl.Free(Gl.DeleteBuffers, vertices);
        Gl.Free(Gl.DeleteBuffers, indices);
    }

    static void DrawRange(int start, int end)
    {
        // The offset is in bytes, so index 30 becomes 120.
        if (end > start)
            Gl.DrawElements(Gl.Triangles, end - start, Gl.UnsignedInt, start * sizeof(int));
    }

    static Bounds BoundsOf(MeshData data, ReadOnlySpan<int> corners)
    {
        Vector3 min = corners.IsEmpty ? default : data.Vertices[corners[0]].Position, max = min;
        foreach (int corner in corners)
            (min, max) = (Vector3.Min(min, data.Vertices[corner].Position), Vector3.Max(max, data.Vertices[corner].Position));
        return new((min + max) / 2, (max - min) / 2);
    }

    int[] SortIntoPatches(MeshData data)
    {
        var sorted = new int[data.Indices.Length];
        int end = 0;
        var triangles = Enumerable.Range(0, data.Indices.Length / 3);
        // The first corner alone places a triangle, so a patch can reach past its grid cell; its
        // bounds are therefore taken from its real corners.
        foreach (var patch in triangles.GroupBy(triangle => PatchOf(data.Vertices[data.Indices[3 * triangle]]))
            .OrderBy(patch => patch.Key))
        {
            int start = end, slot = patch.Key / (PatchesAcross * PatchesAcross);
            foreach (int triangle in patch)
            {
                Array.Copy(data.Indices, 3 * triangle, sorted, end, 3);
                end += 3;
            }
            patches.Add(new(slot, start, end, BoundsOf(data, sorted.AsSpan(start..end))));
            usedSlots |= 1 << slot;
        }
        return sorted;
    }

    int PatchOf(in Vertex vertex)
    {
        // Maps -1 to 1 across the box onto 0 to 10; the far edge gives 10, which Step clamps to 9.
        // Other meshes get one patch for each slot.
        var place = isLandscape ? ((vertex.Position - Bounds.Centre) / Bounds.Extent + Vector3.One) * PatchesAcross / 2 : default;
        // Slot 2, column 3, row 4 gives 234, so sorting by key keeps a slot's patches together and
        // dividing by 100 gives the slot back.
        return (vertex.Slot * PatchesAcross + Step(place.X)) * PatchesAcross + Step(place.Z);

        static int Step(float along) => Math.Clamp((int)along, 0, PatchesAcross - 1);
    }

    /// <summary>A range of the indexes.</summary>
    readonly record struct Patch(int Slot, int Start, int End, Bounds Bounds);
}
