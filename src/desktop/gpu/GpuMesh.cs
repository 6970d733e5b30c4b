using Kaldrune.Platform.Rendering;

namespace Kaldrune.Desktop.Gpu;

/// <summary>A mesh on the graphics card, its triangles sorted by slot so that any run of slots is one draw call.</summary>
sealed unsafe class GpuMesh : ICached
{
    readonly uint array = Gl.Make(Gl.GenVertexArrays), vertices = Gl.Make(Gl.GenBuffers), indices = Gl.Make(Gl.GenBuffers);
    readonly int[] slotStarts = new int[Mesh.MaxSlots + 1];

    public GpuMesh(MeshData data)
    {
        Gl.BindVertexArray(array);
        Gl.Fill<Vertex>(Gl.ArrayBuffer, vertices, data.Vertices, Gl.StaticDraw);
        Gl.Describe<Vertex>((3, Gl.Float), (3, Gl.Float), (4, Gl.Float), (2, Gl.Float), (1, Gl.Int));
        Gl.Fill<int>(Gl.ElementBuffer, indices, SortBySlot(data), Gl.StaticDraw);
        Bytes = (long)data.Vertices.Length * sizeof(Vertex) + data.Indices.Length * sizeof(int);

        Vector3 min = data.Vertices.FirstOrDefault().Position, max = min;
        foreach (var vertex in data.Vertices)
            (min, max) = (Vector3.Min(min, vertex.Position), Vector3.Max(max, vertex.Position));
        (Centre, Extent) = ((min + max) / 2, (max - min) / 2);
    }

    public long Bytes { get; }
    public Vector3 Centre { get; }

    /// <summary>Half the size of the box around it.</summary>
    public Vector3 Extent { get; }

    public bool Uses(int slot) => slotStarts[slot + 1] > slotStarts[slot];

    public void Draw(int firstSlot, int lastSlot)
    {
        Gl.BindVertexArray(array);
        Gl.DrawElements(Gl.Triangles, slotStarts[lastSlot + 1] - slotStarts[firstSlot], Gl.UnsignedInt, slotStarts[firstSlot] * sizeof(int));
    }

    public void Dispose()
    {
        Gl.Free(Gl.DeleteVertexArrays, array);
        Gl.Free(Gl.DeleteBuffers, vertices);
        Gl.Free(Gl.DeleteBuffers, indices);
    }

    int[] SortBySlot(MeshData data)
    {
        for (int i = 0; i < data.Indices.Length; i += 3)
            slotStarts[SlotOf(i) + 1] += 3;
        for (int slot = 0; slot < Mesh.MaxSlots; slot++)
            slotStarts[slot + 1] += slotStarts[slot];

        int[] sorted = new int[data.Indices.Length], next = [.. slotStarts];
        for (int i = 0; i < data.Indices.Length; i += 3)
        {
            data.Indices.AsSpan(i, 3).CopyTo(sorted.AsSpan(next[SlotOf(i)]));
            next[SlotOf(i)] += 3;
        }
        return sorted;

        int SlotOf(int index) => data.Vertices[data.Indices[index]].Slot;
    }
}
