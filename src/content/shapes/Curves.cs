namespace Kaldrune.Content.Shapes;

/// <summary>Smooth lines through a few points, and the small sums that modelling keeps needing.</summary>
public static class Curves
{
    /// <summary>A path for a tube, smoothly through its knots, with this many steps from each to the next.</summary>
    public static Vector4[] Path(int steps, params (float X, float Y, float Z, float Radius)[] knots) =>
        [.. Through([.. knots.Select(knot => new Vector4(knot.X, knot.Y, knot.Z, knot.Radius))], steps, closed: false)
            .Select(point => point with { W = MathF.Max(0, point.W) })];

    /// <summary>An open line, such as a lathe's profile, smoothly through its points.</summary>
    public static (float, float)[] Line(int steps, params (float X, float Y)[] points) => Flat(points, steps, closed: false);

    /// <summary>A closed outline smoothly through its points. A point given twice is a corner.</summary>
    public static (float, float)[] Loop(int steps, params (float X, float Y)[] points) => Flat(points, steps, closed: true);

    /// <summary>The right half of an outline, followed by its mirror image.</summary>
    public static (float, float)[] Symmetric(params (float X, float Y)[] half) =>
        [.. half, .. half.Reverse().Where(point => point.X != 0).Select(point => (-point.X, point.Y))];

    /// <summary>The sections of a loft, smoothly through the given ones.</summary>
    public static Section[] Sections(int steps, params Section[] sections) =>
    [
        .. Through([.. sections.Select(s => new Vector4(s.Y, s.HalfWidth, s.HalfDepth, s.Z))], steps, closed: false)
            .Zip(Through([.. sections.Select(s => new Vector4(s.Y, s.X, s.Squareness, s.HalfWidth))], steps, closed: false),
                (size, rest) => new Section(size.X, MathF.Max(0, size.Y), MathF.Max(0, size.Z), size.W, rest.Y, rest.Z)),
    ];

    /// <summary>The section at a height, between the two given ones round it; below or above them all, the end one.</summary>
    public static Section SectionAt(Section[] sections, float y)
    {
        int above = Array.FindIndex(sections, section => section.Y >= y);
        if (above <= 0)
            return sections[above == 0 ? 0 : ^1];
        Section a = sections[above - 1], b = sections[above];
        float t = (y - a.Y) / (b.Y - a.Y);
        return new(y, float.Lerp(a.HalfWidth, b.HalfWidth, t), float.Lerp(a.HalfDepth, b.HalfDepth, t),
            float.Lerp(a.Z, b.Z, t), float.Lerp(a.X, b.X, t), float.Lerp(a.Squareness, b.Squareness, t));
    }

    /// <summary>0 at one value and 1 at another, eased in between and level beyond.</summary>
    public static float Ramp(float from, float to, float value)
    {
        float t = Math.Clamp((value - from) / (to - from), 0, 1);
        return t * t * (3 - 2 * t);
    }

    /// <summary>The level point at a yaw and a distance from the origin: 0 is +z and 90 is +x.</summary>
    public static Vector3 OnCircle(float yaw, float radius)
    {
        var (sin, cos) = float.SinCosPi(yaw / 180);
        return new(sin * radius, 0, cos * radius);
    }

    /// <summary>One of a number of directions spread evenly over the sphere.</summary>
    public static Vector3 OnSphere(int index, int count)
    {
        const float GoldenAngle = 137.50776f;
        float y = 1 - (2 * index + 1f) / count;
        return OnCircle(index * GoldenAngle, MathF.Sqrt(1 - y * y)) with { Y = y };
    }

    static (float, float)[] Flat((float X, float Y)[] points, int steps, bool closed) =>
        [.. Through([.. points.Select(point => new Vector4(point.X, point.Y, 0, 0))], steps, closed).Select(point => (point.X, point.Y))];

    static IEnumerable<Vector4> Through(Vector4[] knots, int steps, bool closed)
    {
        for (int span = 0; span < (closed ? knots.Length : knots.Length - 1); span++)
        {
            Vector4 a = Knot(span - 1), b = Knot(span), c = Knot(span + 1), d = Knot(span + 2);
            for (int step = 0; step < steps && b != c; step++)
            {
                float t = (float)step / steps;
                yield return b + t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a))) / 2;
            }
        }
        if (!closed)
            yield return knots[^1];

        Vector4 Knot(int index) => knots[closed ? (index + knots.Length) % knots.Length : Math.Clamp(index, 0, knots.Length - 1)];
    }
}
