using Kaldrune.Content.Shapes;
using Kaldrune.Platform.Maths;
using static Kaldrune.Content.Armour.Slot;

namespace Kaldrune.Content.Armour;

/// <summary>The small work that the sets are decorated with. All of it is drawn in x and y and faces +z.</summary>
static class Ornaments
{
    /// <summary>A plate with a bevelled rim, whose face rises to its origin. All its outline must be in view from there.</summary>
    public static Shape Plate((float X, float Y)[] outline, int face = Main, int rim = Trim, float rimWidth = 0.17f, float rise = 0.18f)
    {
        const float Thickness = 0.13f;
        var edge = Polygon.Anticlockwise(outline);
        var inner = Polygon.Inset(edge, rimWidth);
        var border = Between(i => new(edge[i], 0), i => new(inner[i], Thickness));
        var middle = Between(i => new(inner[i], Thickness), _ => new(0, 0, Thickness + rise));
        return border.InSlot(rim) + middle.Graded(Colour.White * 0.78f, Colour.White).InSlot(face);

        Shape Between(Func<int, Vector3> outside, Func<int, Vector3> inside) => Form.Sheet(edge.Length, 1,
            (u, v) => (v == 0 ? outside : inside)((int)MathF.Round(u * edge.Length) % edge.Length), smoothing: edge.Length > 6 ? 40 : 10);
    }

    /// <summary>A regular outline with a corner at the top.</summary>
    public static (float X, float Y)[] Round(int sides, float halfWidth, float halfHeight) =>
        [.. Enumerable.Range(0, sides).Select(i => Curves.OnCircle(360f * i / sides, 1)).Select(way => (way.X * halfWidth, way.Z * halfHeight))];

    /// <summary>An outline whose corners lie at two distances in turn.</summary>
    public static (float X, float Y)[] Star(int points, float outer, float inner) =>
        [.. Round(2 * points, 1, 1).Select((way, i) => i % 2 == 0 ? (way.X * outer, way.Y * outer) : (way.X * inner, way.Y * inner))];

    /// <summary>A kite with a point above its origin and one below.</summary>
    public static (float X, float Y)[] Kite(float halfWidth, float above, float below) => [(0, above), (halfWidth, 0), (0, -below), (-halfWidth, 0)];

    /// <summary>A cut stone in its setting.</summary>
    public static Shape Jewel(int sides, float halfWidth, float halfHeight, int setting = Trim) =>
        Plate(Round(sides, halfWidth, halfHeight), Accent, setting, 0.24f * halfWidth, rise: 0.45f * halfWidth).Faceted();

    /// <summary>A round swelling in a ring.</summary>
    public static Shape Boss(int sides, float radius, int dome = Accent, int ring = Trim) =>
        (Form.Lathe(sides, (1, -0.12f), (0.72f, 0.2f)).InSlot(ring)
            + Form.Lathe(sides, (0.72f, 0.2f), (0.48f, 0.46f), (0, 0.58f)).Graded(0xC4C4C4, 0xFFFFFF).InSlot(dome)).Scaled(radius).Turned(90, 0, 0);

    public static Shape Stud(float radius, int slot = Accent) =>
        Form.Lathe(5, (radius, -0.03f), (0, 0.8f * radius)).Smoothed(90).Turned(90, 0, 0).InSlot(slot);

    /// <summary>A flat ring with a ridge, the same on both faces.</summary>
    public static Shape Ring(int sides, float radius, float width, int slot = Trim) =>
        Form.Lathe(sides, (radius - width / 2, -0.35f * width), (radius + width / 2, 0), (radius - width / 2, 0.35f * width), (radius - width / 2, -0.35f * width))
        .Turned(90, 0, 0).InSlot(slot);

    /// <summary>
    /// A pointed leaf with a midrib, from the origin: a blade, a feather, a fin. Its heading is in degrees from +y towards
    /// +x, and turns by the curl on the way to its tip. Its two halves may be dyed differently.
    /// </summary>
    public static Shape Leaf(float heading, float length, float halfWidth, float curl = 0, int left = Main, int right = Trim)
    {
        float[] swell = curl == 0 ? [0.6f, 1, 0] : [0.55f, 1, 0.72f, 0];
        float[] steps = curl == 0 ? [0, 0.62f, 0.38f] : [0, 0.36f, 0.32f, 0.32f];
        var spine = new Vector3[swell.Length];
        for (int i = 1; i < spine.Length; i++)
            spine[i] = spine[i - 1] + Way(i - 0.5f) * length * steps[i];
        return (Half(-1).InsideOut().InSlot(left) + Half(1).InSlot(right)).Graded(Colour.White * 0.72f, Colour.White, along: spine[^1]).FrontAndBack();

        Vector3 Way(float knot, float turned = 0)
        {
            var (sin, cos) = float.SinCosPi((heading + turned + curl * knot / (swell.Length - 1)) / 180);
            return new(sin, cos, 0);
        }

        Shape Half(int side) => Form.Sheet(1, swell.Length - 1, (u, v) =>
        {
            int i = (int)MathF.Round(v * (swell.Length - 1));
            return spine[i] + swell[i] * Vector3.Lerp(new(0, 0, 0.05f + 0.24f * halfWidth), Way(i, 90 * side) * halfWidth, u);
        });
    }

    /// <summary>Leaves that fan out from the origin.</summary>
    public static Shape Fan(int count, (float First, float Last) heading, (float First, float Last) length, float halfWidth,
        float curl = 0, int left = Main, int right = Trim) => Shape.Each(count, i =>
        {
            float t = i / (count - 1f);
            return Leaf(float.Lerp(heading.First, heading.Last, t), float.Lerp(length.First, length.Last, t), halfWidth, curl, left, right);
        });

    /// <summary>A raised line through points: an inlay, a string, a stem.</summary>
    public static Shape Wire(float radius, int slot, params (float X, float Y)[] points) =>
        Form.Tube(3, [.. points.Select(point => new Vector4(point.X, point.Y, 0, radius))]).InSlot(slot);

    public static Shape Spike(Vector3 from, Vector3 reach, float radius, int slot = Trim) =>
        Form.Lathe(4, (radius, 0), (0, reach.Length())).Pointed(reach).Moved(from).InSlot(slot);

    /// <summary>A six-sided crystal, flat-faced, from its root to its point.</summary>
    public static Shape Crystal(Vector3 from, Vector3 reach, float radius, int slot = Accent) =>
        Form.Lathe(6, (0.7f * radius, -0.1f * radius), (radius, 0.68f * reach.Length()), (0, reach.Length()))
        .Faceted().Graded(Colour.White * 0.8f, Colour.White).Pointed(reach).Moved(from).InSlot(slot);

    /// <summary>A raised line that winds in from its outer end to the origin this many times: a swirl, a scroll.</summary>
    public static Shape Spiral(float turns, float outer, float radius, int slot = Trim, float startAt = 0) =>
        Form.Tube(3, [.. Enumerable.Range(0, (int)(turns * 8) + 1).Select(i =>
        {
            float t = i / (turns * 8);
            var way = Curves.OnCircle(startAt + 360 * turns * t, outer * (1 - 0.85f * t));
            return new Vector4(way.X, way.Z, 0, radius * (1 - 0.5f * t));
        })]).InSlot(slot);
}
