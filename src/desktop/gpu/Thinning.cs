using Kaldrune.Platform.Maths;
using Kaldrune.Platform.Rendering;

namespace Kaldrune.Desktop.Gpu;

/// <summary>
/// Thins a mesh out for drawing it small on the screen: it collapses edges one at a time, always the one whose collapse
/// moves the surface least, measured as the sum of squared distances to the planes of the original faces around it.
/// </summary>
/// <remarks>
/// Vertices at one position, as along a hard edge, a picture's seam or where two materials meet, move together, and only
/// along the line of their seam. Open borders are kept the same way. Seam corners never move, and no face turns over.
/// </remarks>
public static class Thinning
{
    // Meshes smaller than this are cheap to draw already.
    const int FewestTriangles = 24;

    /// <summary>A mesh with about <paramref name="keep"/> (0 to 1) of the triangles of this one.</summary>
    public static MeshData Of(MeshData mesh, float keep)
    {
        int triangles = mesh.Indices.Length / 3;
        int target = (int)MathF.Round(Math.Clamp(keep, 0, 1) * triangles);
        return triangles < FewestTriangles || target >= triangles ? mesh : new Collapser(Welded(mesh)).ThinTo(target);
    }

    // A copy is drawn too small for its gentler creases to show, and a mesh shaded face by face, as a finger is, would
    // otherwise be all seams. Vertices at one place that differ only in a normal less than this far off are made one.
    const float GentlestCreaseCosine = 0.26f;

    static MeshData Welded(MeshData mesh)
    {
        List<Vertex> welded = [];
        List<Vector3> normalSums = [];
        Dictionary<(Vector3, Vector2, Colour, int), List<int>> alike = [];
        var merged = new int[mesh.Vertices.Length];
        for (int index = 0; index < mesh.Vertices.Length; index++)
        {
            var vertex = mesh.Vertices[index];
            var key = (vertex.Position, vertex.Uv, vertex.Tint, vertex.Slot);
            if (!alike.TryGetValue(key, out var group))
                alike[key] = group = [];
            int found = group.FindIndex(other => Vector3.Dot(welded[other].Normal, vertex.Normal) >= GentlestCreaseCosine);
            if (found < 0)
            {
                group.Add(welded.Count);
                welded.Add(vertex);
                normalSums.Add(default);
                found = group.Count - 1;
            }
            merged[index] = group[found];
            normalSums[group[found]] += vertex.Normal;
        }
        for (int i = 0; i < welded.Count; i++)
            welded[i] = welded[i] with { Normal = Vector3.Normalize(normalSums[i]) };
        return new([.. welded], Array.ConvertAll(mesh.Indices, index => merged[index]));
    }

    /// <summary>The planes a point should stay on, as a sum of weighted squared distances to them.</summary>
    readonly record struct Quadric(double Xx, double Xy, double Xz, double Yy, double Yz, double Zz, Vector3D B, double C)
    {
        public static Quadric Plane(Vector3 normal, Vector3 point, double weight)
        {
            var n = new Vector3D(normal.X, normal.Y, normal.Z);
            double d = -Vector3D.Dot(n, new(point.X, point.Y, point.Z));
            return new(weight * n.X * n.X, weight * n.X * n.Y, weight * n.X * n.Z, weight * n.Y * n.Y, weight * n.Y * n.Z,
                weight * n.Z * n.Z, weight * d * n, weight * d * d);
        }

        public static Quadric operator +(Quadric a, Quadric b) => new(a.Xx + b.Xx, a.Xy + b.Xy, a.Xz + b.Xz, a.Yy + b.Yy,
            a.Yz + b.Yz, a.Zz + b.Zz, a.B + b.B, a.C + b.C);

        public double At(Vector3 point)
        {
            double x = point.X, y = point.Y, z = point.Z;
            return Xx * x * x + 2 * Xy * x * y + 2 * Xz * x * z + Yy * y * y + 2 * Yz * y * z + Zz * z * z
                + 2 * (B.X * x + B.Y * y + B.Z * z) + C;
        }
    }

    readonly record struct Vector3D(double X, double Y, double Z)
    {
        public static double Dot(Vector3D a, Vector3D b) => a.X * b.X + a.Y * b.Y + a.Z * b.Z;
        public static Vector3D operator +(Vector3D a, Vector3D b) => new(a.X + b.X, a.Y + b.Y, a.Z + b.Z);
        public static Vector3D operator *(double s, Vector3D v) => new(s * v.X, s * v.Y, s * v.Z);
    }

    /// <summary>Removing one point by moving its vertices onto another point's, which then stands at a place.</summary>
    readonly record struct Collapse(int From, int Into, Vector3 At, bool Blends, double Cost);

    sealed class Collapser
    {
        // Seams and borders weigh this much more than faces, so that the ones that bend are the last to straighten.
        const double SeamWeight = 100;
        // A face may turn by less than about 60° in a collapse.
        const float LeastFaceTurnCosine = 0.5f;
        // A seam or border is straightened only where it bends by less than about 25°.
        const float LeastSeamTurnCosine = 0.9f;
        // A face whose area is below this share of its longest edge squared has none.
        const float LeastAreaShare = 1e-5f;

        readonly Vertex[] vertices;
        readonly int[] corners;
        readonly bool[] dead;
        readonly int[] pointOf;
        readonly Vector3[] places;
        readonly Quadric[] quadrics;
        readonly bool[] onSeam;
        readonly int[] versions;
        readonly List<int>[] fans;
        readonly List<int>[] blocked;
        readonly PriorityQueue<(int A, int B, int VersionA, int VersionB), (double Cost, int, int)> queue = new();
        readonly Dictionary<int, int> mapping = [];
        readonly List<int> ring = [], other = [], offered = [], around = [];
        int alive;

        public Collapser(MeshData mesh)
        {
            vertices = [.. mesh.Vertices];
            corners = [.. mesh.Indices];
            dead = new bool[corners.Length / 3];
            alive = dead.Length;
            Dictionary<Vector3, int> points = [];
            pointOf = Array.ConvertAll(vertices, vertex =>
                points.TryAdd(vertex.Position, points.Count) ? points.Count - 1 : points[vertex.Position]);
            places = [.. points.Keys];
            quadrics = new Quadric[places.Length];
            onSeam = new bool[places.Length];
            versions = new int[places.Length];
            fans = Array.ConvertAll(places, _ => new List<int>());
            blocked = Array.ConvertAll(places, _ => new List<int>());
            for (int face = 0; face < dead.Length; face++)
                for (int k = 0; k < 3; k++)
                    fans[PointAt(face, k)].Add(face);
            WeighPlanes();
            for (int point = 0; point < places.Length; point++)
                Offer(point, onlyHigher: true);
        }

        public MeshData ThinTo(int target)
        {
            while (alive > target && queue.TryDequeue(out var entry, out var priority))
            {
                if (versions[entry.A] != entry.VersionA || versions[entry.B] != entry.VersionB)
                    continue;
                if (Best(entry.A, entry.B) is not { } step)
                    Block(entry.A, entry.B);
                else if (step.Cost > priority.Cost)
                    queue.Enqueue(entry, (step.Cost, entry.A, entry.B));
                else
                    Apply(step);
            }
            return Compacted();
        }

        int PointAt(int face, int k) => pointOf[corners[3 * face + k]];

        Vector3 Normal(int face, int from = -1, int into = -1, Vector3 at = default)
        {
            Span<Vector3> p = stackalloc Vector3[3];
            for (int k = 0; k < 3; k++)
            {
                int point = PointAt(face, k);
                p[k] = point == from || point == into ? at : places[point];
            }
            return Vector3.Cross(p[1] - p[0], p[2] - p[0]);
        }

        // Each face adds its plane, weighted by its area, to its corners. Each edge that only one face uses at the level
        // of vertices adds a plane across it, upright on that face, so that its line is expensive to leave.
        void WeighPlanes()
        {
            Dictionary<(int, int), int> uses = [];
            for (int i = 0; i < corners.Length; i++)
            {
                var edge = EdgeAt(i);
                uses[edge] = uses.GetValueOrDefault(edge) + 1;
            }
            for (int i = 0; i < corners.Length; i++)
            {
                int face = i / 3;
                var normal = Normal(face);
                float area = normal.Length() / 2;
                if (area <= 0)
                    continue;
                var unit = normal / (2 * area);
                int point = pointOf[corners[i]];
                quadrics[point] += Quadric.Plane(unit, places[point], area);
                if (uses[EdgeAt(i)] > 1)
                    continue;
                int next = pointOf[corners[face * 3 + (i + 1) % 3]];
                var along = places[next] - places[point];
                var across = Vector3.Normalize(Vector3.Cross(along, unit));
                var seam = Quadric.Plane(across, places[point], SeamWeight * along.LengthSquared());
                quadrics[point] += seam;
                quadrics[next] += seam;
                onSeam[point] = onSeam[next] = true;
            }
        }

        (int, int) EdgeAt(int i)
        {
            int a = corners[i], b = corners[i / 3 * 3 + (i + 1) % 3];
            return a < b ? (a, b) : (b, a);
        }

        void Neighbours(int point, List<int> into)
        {
            into.Clear();
            foreach (int face in fans[point])
                for (int k = 0; k < 3; k++)
                {
                    int other = PointAt(face, k);
                    if (other != point && !into.Contains(other))
                        into.Add(other);
                }
        }

        void Offer(int point, bool onlyHigher)
        {
            Neighbours(point, offered);
            foreach (int other in offered)
                if (!onlyHigher || other > point)
                    Weigh(point, other);
        }

        // The cheapest place for the kept point, whether or not a collapse there is allowed: that is found out when the
        // edge comes up, and costs more than the weighing.
        void Weigh(int a, int b)
        {
            var sum = quadrics[a] + quadrics[b];
            double cost = Math.Min(sum.At(places[a]), sum.At(places[b]));
            if (!onSeam[a] && !onSeam[b])
                cost = Math.Min(cost, sum.At((places[a] + places[b]) / 2));
            queue.Enqueue((a, b, versions[a], versions[b]), (cost, a, b));
        }

        // An edge that cannot collapse now is weighed again when the faces round one of its ends change.
        void Block(int a, int b)
        {
            blocked[a].Add(b);
            blocked[b].Add(a);
        }

        Collapse? Best(int a, int b)
        {
            var sum = quadrics[a] + quadrics[b];
            var middle = (places[a] + places[b]) / 2;
            Span<Collapse> options = stackalloc Collapse[3];
            int count = 0;
            if (CanRemove(a, b))
            {
                options[count++] = new(a, b, places[b], false, sum.At(places[b]));
                if (!onSeam[a] && !onSeam[b])
                    options[count++] = new(a, b, middle, true, sum.At(middle));
            }
            if (CanRemove(b, a))
                options[count++] = new(b, a, places[a], false, sum.At(places[a]));
            options[..count].Sort((x, y) => x.Cost.CompareTo(y.Cost));
            foreach (var option in options[..count])
                if (FacesHold(option))
                    return option;
            return null;
        }

        // Every vertex at the point removed must share a face with exactly one vertex of the same slot at the point kept,
        // so that copies along a seam move together and a copy off the seam never loses its own side.
        bool CanRemove(int from, int into)
        {
            mapping.Clear();
            foreach (int face in fans[from])
            {
                int a = VertexAt(face, from), b = VertexAt(face, into);
                if (b < 0)
                    mapping.TryAdd(a, -1);
                else if (vertices[a].Slot != vertices[b].Slot || mapping.TryGetValue(a, out int m) && m >= 0 && m != b)
                    return false;
                else
                    mapping[a] = b;
            }
            return !mapping.ContainsValue(-1) && KeepsSurfaceWhole(from, into) && (!onSeam[from] || FollowsSeam(from, into));
        }

        int VertexAt(int face, int point)
        {
            for (int k = 0; k < 3; k++)
                if (PointAt(face, k) == point)
                    return corners[3 * face + k];
            return -1;
        }

        // Points next to both ends must be the far corners of the faces on the edge; otherwise the surface would pinch.
        bool KeepsSurfaceWhole(int from, int into)
        {
            Neighbours(from, ring);
            Neighbours(into, other);
            foreach (int point in ring)
                if (point != into && other.Contains(point) && !OnEdge(from, into, point))
                    return false;
            return true;
        }

        bool OnEdge(int from, int into, int corner)
        {
            foreach (int face in fans[from])
                if (VertexAt(face, into) >= 0 && VertexAt(face, corner) >= 0)
                    return true;
            return false;
        }

        // A point on a seam or border moves only to one of its two neighbours along it, and only where it runs nearly straight.
        bool FollowsSeam(int from, int into)
        {
            Span<int> ends = stackalloc int[2];
            int count = 0;
            foreach (int face in fans[from])
            {
                for (int k = 0; k < 3; k++)
                {
                    int a = corners[3 * face + k], b = corners[3 * face + (k + 1) % 3];
                    if ((pointOf[a] != from && pointOf[b] != from) || !OnlyFace(face, a, b))
                        continue;
                    int end = pointOf[a] == from ? pointOf[b] : pointOf[a];
                    if (count > 0 && ends[0] == end || count > 1 && ends[1] == end)
                        continue;
                    if (count == 2)
                        return false;
                    ends[count++] = end;
                }
            }
            // A seam that ends here, as the spokes round a pole do, pins nothing but its own line, which its planes keep.
            if (count == 1)
                return mapping.Count == 1 && ends[0] != into;
            if (count != 2 || (ends[0] != into && ends[1] != into))
                return false;
            var before = Vector3.Normalize(places[from] - places[ends[0] == into ? ends[1] : ends[0]]);
            var after = Vector3.Normalize(places[into] - places[from]);
            return Vector3.Dot(before, after) >= LeastSeamTurnCosine;
        }

        bool OnlyFace(int face, int a, int b)
        {
            foreach (int f in fans[pointOf[a]])
                if (f != face && HasEdge(f, a, b))
                    return false;
            return true;
        }

        bool HasEdge(int face, int a, int b)
        {
            bool hasA = false, hasB = false;
            for (int k = 0; k < 3; k++)
            {
                hasA |= corners[3 * face + k] == a;
                hasB |= corners[3 * face + k] == b;
            }
            return hasA && hasB;
        }

        // The mapping is made anew, as weighing the other way round may have left another.
        bool FacesHold(Collapse step) => CanRemove(step.From, step.Into)
            && FacesHold(step, step.From, step.Into) && (!step.Blends || FacesHold(step, step.Into, step.From));

        // No face that stays may turn over, lose its area or face away from a corner's normal.
        bool FacesHold(Collapse step, int moving, int edgeEnd)
        {
            foreach (int face in fans[moving])
            {
                if (VertexAt(face, edgeEnd) >= 0)
                    continue;
                var before = Normal(face);
                var after = Normal(face, step.From, step.Into, step.At);
                float longest = 0;
                for (int k = 0; k < 3; k++)
                {
                    int a = PointAt(face, k), b = PointAt(face, (k + 1) % 3);
                    var pa = a == step.From || a == step.Into ? step.At : places[a];
                    var pb = b == step.From || b == step.Into ? step.At : places[b];
                    longest = MathF.Max(longest, Vector3.DistanceSquared(pa, pb));
                }
                if (after.Length() < LeastAreaShare * longest
                    || Vector3.Dot(after, before) < LeastFaceTurnCosine * after.Length() * before.Length()
                    || FacesAwayFromCorner(face, after, step))
                    return false;
            }
            return true;
        }

        // Small turns add up over many collapses, so a face is also held to the shading of the surface it stands for, as
        // its corners will have it once they have moved.
        bool FacesAwayFromCorner(int face, Vector3 normal, Collapse step)
        {
            for (int k = 0; k < 3; k++)
            {
                int vertex = corners[3 * face + k];
                var shading = vertices[vertex].Normal;
                if (pointOf[vertex] == step.From)
                    shading = step.Blends ? shading + vertices[mapping[vertex]].Normal : vertices[mapping[vertex]].Normal;
                else if (step.Blends && pointOf[vertex] == step.Into)
                    foreach (var (from, into) in mapping)
                        if (into == vertex)
                            shading += vertices[from].Normal;
                if (Vector3.Dot(shading, normal) <= 0)
                    return true;
            }
            return false;
        }

        void Apply(Collapse step)
        {
            // Weighing the other way round may have left the mapping of another collapse.
            if (!CanRemove(step.From, step.Into))
                return;
            int into = step.Into;
            foreach (int face in fans[step.From])
            {
                if (VertexAt(face, into) >= 0)
                {
                    Kill(face, step.From);
                    continue;
                }
                for (int k = 0; k < 3; k++)
                    if (PointAt(face, k) == step.From)
                        corners[3 * face + k] = mapping[corners[3 * face + k]];
                fans[into].Add(face);
            }
            if (step.Blends)
                Blend();
            fans[step.From].Clear();
            quadrics[into] += quadrics[step.From];
            places[into] = step.At;
            foreach (int face in fans[into])
                for (int k = 0; k < 3; k++)
                    if (PointAt(face, k) == into)
                        vertices[corners[3 * face + k]] = vertices[corners[3 * face + k]] with { Position = step.At };
            Refresh(step.From, into);
        }

        void Kill(int face, int from)
        {
            dead[face] = true;
            alive--;
            for (int k = 0; k < 3; k++)
                if (PointAt(face, k) != from)
                    fans[PointAt(face, k)].Remove(face);
        }

        // A vertex that moves to the middle of its edge takes on the average look of both ends.
        void Blend()
        {
            foreach (var (from, into) in mapping)
            {
                Vertex a = vertices[from], b = vertices[into];
                var normal = a.Normal + b.Normal;
                vertices[into] = b with
                {
                    Normal = normal.LengthSquared() > 0 ? Vector3.Normalize(normal) : b.Normal,
                    Tint = Colour.Lerp(a.Tint, b.Tint, 0.5f),
                    Uv = (a.Uv + b.Uv) / 2,
                };
            }
        }

        // The kept point has a new place and error, so its edges are weighed anew. Its neighbours' faces have changed,
        // which may free the edges that were blocked at them.
        void Refresh(int from, int into)
        {
            versions[from]++;
            versions[into]++;
            blocked[into].Clear();
            Offer(into, onlyHigher: false);
            Neighbours(into, around);
            foreach (int point in around)
            {
                foreach (int other in blocked[point].ToArray())
                {
                    blocked[other].Remove(point);
                    if (fans[other].Count > 0 && other != into)
                        Weigh(point, other);
                }
                blocked[point].Clear();
            }
        }

        MeshData Compacted()
        {
            int[] renumbered = new int[vertices.Length];
            Array.Fill(renumbered, -1);
            for (int i = 0; i < corners.Length; i++)
                if (!dead[i / 3])
                    renumbered[corners[i]] = 0;
            List<Vertex> kept = [];
            for (int v = 0; v < vertices.Length; v++)
                if (renumbered[v] == 0)
                {
                    renumbered[v] = kept.Count;
                    kept.Add(vertices[v]);
                }
            List<int> indices = [];
            for (int i = 0; i < corners.Length; i++)
                if (!dead[i / 3])
                    indices.Add(renumbered[corners[i]]);
            return new([.. kept], [.. indices]);
        }
    }
}
