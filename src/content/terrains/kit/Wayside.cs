using Kaldrune.Content.Shapes;

namespace Kaldrune.Content.Terrains.Kit;

/// <summary>What travellers find by a country road, standing on the origin.</summary>
public static class Wayside
{
    /// <summary>A covered wagon about 26 long along z, 14 high.</summary>
    public static Shape Wagon()
    {
        var bed = Form.Block(9, 3, 20, 0.3f).Moved(0, 5.5f, 0).Graded(0x5A3C26, 0x9A6E44);
        var hoops = Shape.Each(4, i => Form.Lathe(10, -90, 90, (5, 0), (5, 0.6f)).Turned(0, 0, 90).Turned(0, 90, 0).Moved(0, 7, -8 + 5.3f * i)).Tinted(0x4A3020);
        var cover = Form.Lathe(10, -90, 90, (4.9f, -10), (4.9f, 10)).Turned(90, 0, 0).Moved(0, 7, 0)
            .Warped(point => point with { Y = 7 + (point.Y - 7) * 1.25f }).Tinted(0xEDE4CC).Mottled(0.12f, 3);
        var wheels = Shape.Each(4, i => Wheel(3.4f).Turned(0, 0, 90).Moved(i % 2 * 11 - 5.5f, 3.4f, i / 2 * 13 - 6.5f));
        var pole = Timber.Beam(new(0, 3.6f, 10), new(0, 1.2f, 21), 1);
        return bed + hoops + cover.TwoSided() + wheels + pole;
    }

    /// <summary>A spoked wheel in the plane facing +y, centred on the origin.</summary>
    public static Shape Wheel(float radius) =>
        Form.Hoop(12, radius - 0.4f, 0.45f, 4).Tinted(0x4A3020)
        + Shape.Each(6, i => Timber.Beam(Vector3.Zero, Curves.OnCircle(60 * i, radius - 0.5f), 0.4f, Timber.Pale))
        + Form.Lathe(6, (0.9f, -0.6f), (0.9f, 0.6f), (0, 0.6f)).Tinted(0x3A3A40);

    /// <summary>A post about 14 high with boards pointing both ways along the road.</summary>
    public static Shape Signpost() => Timber.Beam(new(0, -1, 0), new(0, 14, 0), 1.1f)
        + Shape.Each(2, i => Form.Extrude(0.5f, 0.1f, (-0.6f, -1), (6, -1), (7.5f, 0), (6, 1), (-0.6f, 1)).Turned(0, 90 + 180 * i + 8 * i, 0)
            .Moved(0, 11.5f - 2.8f * i, 0).Tinted(0xC8A068).Mottled(0.2f, 1));

    /// <summary>A little shrine of stone with a roof and a candle lit in its niche, about 13 high.</summary>
    public static Shape Shrine(Stone stone)
    {
        var pillar = Masonry.Ashlar(stone, 4.5f, 9, 4.5f, seed: 2) + Masonry.Ashlar(stone, 6, 1.4f, 6, seed: 3);
        var niche = Form.Block(2.6f, 3, 0.3f).Moved(0, 6, 2.3f).Tinted(0x2A2420);
        var candle = Form.Lathe(5, (0.35f, 4.6f), (0.35f, 5.6f), (0, 6.3f)).Moved(0, 0, 2.5f).Tinted(0xFFD070).Glowing();
        var roof = Houses.Panel(new(-3.6f, 9, 3.6f), new(0, 12.6f, 3.6f), new(0, 12.6f, -3.6f), new(-3.6f, 9, -3.6f), new(-1, 1, 0), rows: 4)
            .Mirrored().Tinted(0x6A3A2E);
        return pillar + niche + candle + roof;
    }
}
