using Kaldrune.Content.Shapes;
using Kaldrune.Platform.Maths;

namespace Kaldrune.Content.Terrains.Kit;

/// <summary>The colours of a rock: at its foot, at its top, and of the moss, sand or snow that lies on it.</summary>
public readonly record struct Stone(int Foot, int Top, int Cover)
{
    public static Stone Grey => new(0x5C6070, 0xA8A6A4, 0xB8B4AC);
    public static Stone Mossy => new(0x585C68, 0xA4A49E, 0x7CA048);
    public static Stone Snowy => new(0x5A6684, 0x8E96AC, 0xF2F6FF);
    public static Stone Red => new(0x7A4838, 0xB88458, 0xC8A070);
}

/// <summary>Rocks of every size, standing on the origin and sunk a little into the ground.</summary>
public static class Rocks
{
    /// <summary>About 14 across and 7 high.</summary>
    public static Shape Boulder(Stone stone, int seed = 0) =>
        Paint(Hewn(6, seed, (6.5f, -2), (7, 2.5f), (4.2f, 6.2f), (0, 7)).Scaled(1, 1, 0.8f), stone, 7).Stony();

    /// <summary>Three small stones.</summary>
    public static Shape Pebbles(Stone stone, int seed = 0) => Shape.Each(3, i =>
        Paint(Hewn(4, seed + i, (1.5f, -0.2f), (0, 1.2f)), stone, 0.8f).Scaled(1 - 0.22f * i).Moved(Curves.OnCircle(130 * i, 1 + 0.7f * i)));

    /// <summary>A weathered pillar in ledges. A row of them is a cliff.</summary>
    public static Shape Crag(Stone stone, float radius, float height, int seed = 0, int ledges = 3)
    {
        var profile = Enumerable.Range(0, ledges).SelectMany(ledge =>
        {
            float width = radius * (1 - 0.45f * ledge / ledges), foot = height * ledge / ledges;
            return new[] { (0.94f * width, ledge == 0 ? -0.3f * radius : foot), (width * 0.97f, foot + height / ledges - 0.1f * radius) };
        });
        return Paint(Hewn(6, seed, [.. profile, (0.45f * radius, height), (0, height)]), stone, height).Stony();
    }

    /// <summary>A mountain for the horizon, covered above two thirds of its height.</summary>
    public static Shape Peak(Stone stone, float radius, float height, int seed = 0) =>
        Form.Lathe(9, (radius, 0), (0.66f * radius, 0.34f * height), (0.4f * radius, 0.6f * height), (0.2f * radius, 0.82f * height), (0, height))
            .Roughened(0.13f * radius, 0.25f * radius, seed).Faceted()
            .Tinted((point, _) => Colour.Hex(stone.Foot).Washed(stone.Top, point.Y / height * 2).Washed(stone.Cover, Curves.Ramp(0.58f, 0.72f, point.Y / height)));

    /// <summary>Mountains all round a field, behind its hills.</summary>
    public static Shape Range(Field field, Stone stone, float height, float distance = 860, int count = 16) => Shape.Each(count, i =>
        Peak(stone, 250, height * (1 + 0.3f * Noise.At(new(i, 0, 0))), seed: i)
            .Moved(field.Centre + Curves.OnCircle(360f * i / count, distance + i % 2 * 110) - Vector3.UnitY * 30));

    static Shape Hewn(int sides, int seed, params (float Radius, float Y)[] profile)
    {
        float radius = profile[0].Radius, rough = MathF.Min(radius, profile[^1].Y - profile[0].Y);
        return Form.Lathe(sides, profile).Turned(0, 41 * seed, 0)
            .Warped(point => point + Noise.Vector(point / (0.6f * radius), seed) * new Vector3(0.24f * radius, 0.12f * rough, 0.24f * radius)).Smoothed(22);
    }

    static Shape Paint(Shape rock, Stone stone, float height) => rock.Tinted((point, normal) => Colour.Hex(stone.Foot)
        .Washed(stone.Top, 0.2f + 0.6f * point.Y / height + 0.3f * normal.Y).Washed(stone.Cover, Curves.Ramp(0.7f, 0.98f, normal.Y)));
}
