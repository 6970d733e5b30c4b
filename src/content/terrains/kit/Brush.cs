using Kaldrune.Content.Shapes;
using Kaldrune.Platform.Maths;

namespace Kaldrune.Content.Terrains.Kit;

/// <summary>What the ground's colour is mixed with.</summary>
public static class Brush
{
    /// <summary>A wash of another colour over this one, from 0 for none to 1 for covering.</summary>
    public static Colour Washed(this Colour under, int rgb, float cover) => Colour.Lerp(under, Colour.Hex(rgb), Math.Clamp(cover, 0, 1));

    /// <summary>Noise from -1 to 1 over the land, with features of about this size.</summary>
    public static float Drift(this Vector3 point, float size, int seed = 0) => Noise.Layered(new(point.X / size, 0, point.Z / size), 2, seed);

    /// <summary>1 in soft patches of about this size, and 0 between them.</summary>
    public static float Patches(this Vector3 point, float size, int seed = 0) => Curves.Ramp(0, 0.45f, point.Drift(size, seed));

    /// <summary>Lush grass: sunny and cool patches, calm on the field and darker away from it.</summary>
    public static Colour Meadow(Vector3 point, Field field, int rgb = 0x6C9E42)
    {
        float wild = Curves.Ramp(-30, 70, field.DistanceTo(point));
        return Colour.Hex(rgb).Washed(0x9DB84C, 0.6f * point.Patches(55)).Washed(0x3F8446, (0.3f + 0.6f * wild) * point.Patches(38, seed: 5))
            .Washed(0x3C7440, 0.45f * Curves.Ramp(30, 220, field.DistanceTo(point)));
    }
}

/// <summary>A line over the land, smoothly through places (x, z): a path, a fence, a row of stones.</summary>
public sealed class Trail(params (float X, float Z)[] places)
{
    readonly Vector2[] points = [.. Curves.Line(4, places).Select(point => new Vector2(point.Item1, point.Item2))];

    public float DistanceTo(Vector3 point)
    {
        Vector2 place = new(point.X, point.Z);
        float nearest = float.MaxValue;
        for (int i = 1; i < points.Length; i++)
        {
            Vector2 way = points[i] - points[i - 1], off = place - points[i - 1];
            nearest = MathF.Min(nearest, (off - way * Math.Clamp(Vector2.Dot(off, way) / way.LengthSquared(), 0, 1)).LengthSquared());
        }
        return MathF.Sqrt(nearest);
    }

    /// <summary>1 on a path of this width along it, fraying to 0 at the sides.</summary>
    public float Cover(Vector3 point, float width) => Curves.Ramp(width / 2 + 3, width / 2 - 3, DistanceTo(point) + 3 * point.Drift(14));

    /// <summary>Places at even steps along it, each with the yaw of the way on.</summary>
    public IEnumerable<(float X, float Z, float Yaw)> Steps(float length)
    {
        float gone = 0;
        foreach (var (from, to) in points.Zip(points.Skip(1)))
        {
            var way = to - from;
            for (; gone < way.Length(); gone += length)
            {
                var place = from + Vector2.Normalize(way) * gone;
                yield return (place.X, place.Y, float.RadiansToDegrees(MathF.Atan2(way.X, way.Y)));
            }
            gone -= way.Length();
        }
    }
}
