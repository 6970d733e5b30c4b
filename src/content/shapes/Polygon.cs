/*
 * Prepares outlines for extrusion. Anticlockwise comes first, since Inset and Triangulate take the
 * left of each edge as inside. Inset keeps the number and order of points, so triangles cut from
 * an outline also index its inset copy.
 */
namespace Kaldrune.Content.Shapes;

/// <summary>Flat outlines that don't cross themselves.</summary>
static class Polygon
{
    public static Vector2[] Anticlockwise((float X, float Y)[] outline)
    {
        // Repeated points must go: an edge of no length would normalise to NaN in Inwards.
        Vector2[] points = [.. outline.Select(point => new Vector2(point.X, point.Y)).Distinct()];
        float area = points.Select((point, i) => Vector2.Cross(point, points[(i + 1) % points.Length])).Sum();
        return area >= 0 ? points : [.. points.Reverse()];
    }

    /// <summary>Each edge moved inwards. A sharp corner moves no further than twice the distance.</summary>
    public static Vector2[] Inset(Vector2[] points, float distance) => [.. points.Select((point, i) =>
    {
        Vector2 before = Inwards(point - points[(i + points.Length - 1) % points.Length]), after = Inwards(points[(i + 1) % points.Length] - point);
        // At a square corner the dot is 0, so the point moves the full distance along both
        // normals.
        return point + (before + after) * distance / MathF.Max(0.5f, 1 + Vector2.Dot(before, after));
    })];

    /// <summary>Cuts off one corner after another, each time one that holds no other point.</summary>
    public static int[] Triangulate(Vector2[] points)
    {
        List<int> left = [.. Enumerable.Range(0, points.Length)], triangles = [];
        while (left.Count >= 3)
        {
            // If no corner qualifies this gives 0, so the loop still shrinks the list and ends.
            int ear = Enumerable.Range(0, left.Count).FirstOrDefault(IsEar);
            triangles.AddRange(Corner(ear));
            left.RemoveAt(ear);
        }
        return [.. triangles];

        int[] Corner(int at) => [left[(at + left.Count - 1) % left.Count], left[at], left[(at + 1) % left.Count]];

        bool IsEar(int at)
        {
            int[] corner = Corner(at);
            Vector2 a = points[corner[0]], b = points[corner[1]], c = points[corner[2]];
            // Reflex and straight corners fail the first test; a point on the triangle's border
            // counts as held.
            return Vector2.Cross(b - a, c - b) > 0 && !left.Except(corner).Select(index => points[index]).Any(point =>
                Vector2.Cross(b - a, point - a) >= 0 && Vector2.Cross(c - b, point - b) >= 0 && Vector2.Cross(a - c, point - c) >= 0);
        }
    }

    static Vector2 Inwards(Vector2 edge) => Vector2.Normalize(new(-edge.Y, edge.X));
}
