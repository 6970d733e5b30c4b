using Kaldrune.Platform.Rendering;

namespace Kaldrune.Desktop.Gpu;

/// <summary>Thins a mesh out for its shadow, where fine detail would be lost anyway.</summary>
static class Coarsening
{
    /// <summary>
    /// Draws all the vertices in each cell of a lattice together, and keeps the triangles that still have an area.
    /// </summary>
    public static MeshData Of(MeshData mesh, float cellSize)
    {
        Dictionary<(Vector3 Cell, int Slot), int> cells = [];
        List<Vector4> sums = [];
        List<Vertex> vertices = [];
        int[] merged = new int[mesh.Vertices.Length];
        foreach (var (index, vertex) in mesh.Vertices.Index())
        {
            var cell = (Vector3.Round(vertex.Position / cellSize), vertex.Slot);
            if (cells.TryAdd(cell, vertices.Count))
            {
                vertices.Add(vertex);
                sums.Add(default);
            }
            sums[merged[index] = cells[cell]] += new Vector4(vertex.Position, 1);
        }
        foreach (var (index, sum) in sums.Index())
            vertices[index] = vertices[index] with { Position = sum.AsVector3() / sum.W };

        // A thin plate collapses into two layers of the same triangles, and one is enough.
        HashSet<(int, int, int)> seen = [];
        List<int> indices = [];
        for (int i = 0; i < mesh.Indices.Length; i += 3)
        {
            Span<int> corners = [merged[mesh.Indices[i]], merged[mesh.Indices[i + 1]], merged[mesh.Indices[i + 2]]];
            corners.Sort();
            if (corners[0] != corners[1] && corners[1] != corners[2] && seen.Add((corners[0], corners[1], corners[2])))
                indices.AddRange(corners);
        }
        return new([.. vertices], [.. indices]);
    }
}
