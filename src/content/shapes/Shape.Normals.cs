using Kaldrune.Platform.Rendering;

namespace Kaldrune.Content.Shapes;

// How light falls across the edges.
public sealed partial class Shape
{
    /// <summary>Every triangle flat: cut stone, crystal, facets.</summary>
    public Shape Faceted() => Smoothed(1);

    /// <summary>Faces that meet at less than the angle shade as one surface; sharper edges stay hard.</summary>
    public Shape Smoothed(float degrees = 60)
    {
        float least = MathF.Cos(float.DegreesToRadians(degrees));
        var faces = FaceNormals(Vertices);
        var units = Array.ConvertAll(faces, Unit);
        var facesAt = Enumerable.Range(0, Indices.Length).ToLookup(corner => Key(Vertices[Indices[corner]].Position), corner => corner / 3);

        Dictionary<Vertex, int> shared = [];
        int[] corners = new int[Indices.Length];
        for (int corner = 0; corner < corners.Length; corner++)
        {
            var vertex = Vertices[Indices[corner]];
            var normal = Vector3.Zero;
            foreach (int face in facesAt[Key(vertex.Position)])
                if (Vector3.Dot(units[face], units[corner / 3]) >= least)
                    normal += faces[face];
            vertex = vertex with { Normal = Unit(normal) };
            if (!shared.TryGetValue(vertex, out corners[corner]))
                shared[vertex] = corners[corner] = shared.Count;
        }
        return new([.. shared.OrderBy(entry => entry.Value).Select(entry => entry.Key)], corners);
    }

    /// <summary>A closed shape facing outwards, whichever way it was wound.</summary>
    internal Shape Outwards()
    {
        var faces = FaceNormals(Vertices);
        var origin = Vertices.Aggregate(Vector3.Zero, (sum, vertex) => sum + vertex.Position) / Vertices.Length;
        float volume = faces.Select((normal, face) => Vector3.Dot(normal, Vertices[Indices[3 * face]].Position - origin)).Sum();
        return volume < 0 ? InsideOut() : this;
    }

    // Vertices that shaded as one before the move still do after it.
    Shape Reshaped(Func<Vertex, Vector3> place)
    {
        var moved = Array.ConvertAll(Vertices, vertex => vertex with { Position = place(vertex) });
        var faces = FaceNormals(moved);
        var keys = Array.ConvertAll(Vertices, vertex => (Key(vertex.Position), Key(vertex.Normal / 10)));
        Dictionary<((int, int, int), (int, int, int)), Vector3> sums = [];
        for (int corner = 0; corner < Indices.Length; corner++)
            sums[keys[Indices[corner]]] = sums.GetValueOrDefault(keys[Indices[corner]]) + faces[corner / 3];
        return new([.. moved.Select((vertex, i) => vertex with { Normal = Unit(sums.GetValueOrDefault(keys[i])) })], Indices);
    }

    // Their length is twice the triangle's area, so that large faces weigh more.
    Vector3[] FaceNormals(Vertex[] points)
    {
        var normals = new Vector3[TriangleCount];
        for (int face = 0; face < normals.Length; face++)
        {
            var first = points[Indices[3 * face]].Position;
            normals[face] = Vector3.Cross(points[Indices[3 * face + 1]].Position - first, points[Indices[3 * face + 2]].Position - first);
        }
        return normals;
    }

    static (int, int, int) Key(Vector3 point) =>
        ((int)MathF.Round(point.X * 1000), (int)MathF.Round(point.Y * 1000), (int)MathF.Round(point.Z * 1000));
}
