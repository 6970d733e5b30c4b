/*
 * Builds seaside structures and a starfish from simple solids, each method returning one finished
 * shape and keeping no state. Parts are tinted before they are joined, so each keeps its own
 * colour, and repeated parts take their place from an index. Measures hang on a few shared values,
 * such as the lamp's height or the deck's, so that parts still meet when the arguments change.
 */
using Kaldrune.Content.Shapes;
using Kaldrune.Platform.Maths;

namespace Kaldrune.Content.Terrains.Kit;

/// <summary>What people build where the land meets the sea, standing on the origin.</summary>
public static class Coast
{
    /// <summary>A striped tower about 70 high, its lamp lit.</summary>
    public static Shape Lighthouse(float height = 70)
    {
        const int Bands = 5;
        // The parts above the tower are placed from here, so they move together when the height
        // changes; at 70 this is 58 and the roof ends at 68.4.
        float lampAt = height - 12;
        // Bands are 11.6 high at the usual height, pale first. The cast truncates towards zero, so
        // the buried foot down to -4 counts as band 0 too.
        var tower = Form.Lathe(10, (7.5f, -4), (7, 2), (4.6f, lampAt), (0, lampAt))
            .Tinted((point, _) => Colour.Hex((int)(point.Y / lampAt * Bands) % 2 == 0 ? 0xF2EEE4 : 0xC8372E)).Mottled(0.12f, 3);
        var gallery = Form.Lathe(10, (5.8f, lampAt - 0.4f), (6.2f, lampAt + 0.6f), (0, lampAt + 0.6f)).Tinted(0x3A3E48);
        var rail = Form.Hoop(14, 5.8f, 0.25f, 3).Moved(0, lampAt + 2.6f, 0).Tinted(0x2A2E36);
        var lamp = Form.Lathe(8, (3, lampAt + 0.5f), (3, lampAt + 5.5f), (0, lampAt + 5.5f)).Tinted(0xFFE08A).Glowing();
        // Starts 0.1 below the lamp's top and wider than it, so no gap shows between them.
        var roof = Form.Lathe(8, (4, lampAt + 5.4f), (3.4f, lampAt + 6.4f), (0.4f, lampAt + 9.6f), (0, lampAt + 10.4f)).Tinted(0xB02A24);
        var door = Form.Block(3, 5, 1.6f, 0.3f).Moved(0, 2.5f, 6.9f).Tinted(0x4A3022);
        return tower + gallery + rail + lamp + roof + door + Form.Block(1, 1, 1).Moved(0, lampAt + 0.6f, 0).Tinted(0x3A3E48);
    }

    /// <summary>A jetty of planks on posts, running from the origin along -x for this length, its deck at this height.</summary>
    public static Shape Jetty(float length, float deck = 1.2f, float width = 9)
    {
        // Both counts round down: a length of 50 gives 22 planks and 5 pairs of posts, the last
        // pair at -45. A length under 2.2 has no planks but still one pair.
        int planks = (int)(length / 2.2f), pairs = (int)(length / 11) + 1;
        // Planks 2 wide at steps of 2.2 leave narrow gaps; different multiples of i keep width,
        // offset and shade from varying together.
        var boards = Shape.Each(planks, i => Form.Block(2, 0.7f, width + Noise.At(new(i * 3.1f)), 0.15f)
            .Moved(-1.1f - 2.2f * i, deck, 0.3f * Noise.At(new(i * 1.7f))).Tinted(Colour.Hex(0xB08A5C) * (0.88f + 0.14f * Noise.At(new(i * 5.3f)))));
        var posts = Shape.Each(pairs, i => Shape.Each(2, side => Form.Lathe(6, (0.9f, -14), (0.9f, deck + 2.2f), (0, deck + 2.6f))
            .Moved(-11 * i - 1, 0, (side - 0.5f) * (width + 1.4f)))).Graded(0x2A241E, 0x7A5A3A);
        var stringers = Shape.Each(2, side => Timber.Beam(new(0, deck - 0.7f, (side - 0.5f) * width), new(-length, deck - 0.7f, (side - 0.5f) * width), 0.9f));
        return boards + posts + stringers;
    }

    /// <summary>A net hung to dry between two poles, about 9 high and 14 long along x.</summary>
    public static Shape NetRack()
    {
        var poles = Shape.Each(2, i => Timber.Beam(new(i * 14 - 7, -1, 0), new(i * 14 - 7, 9, 0), 0.8f) + Timber.Beam(new(i * 14 - 7, 0, 3), new(i * 14 - 7, 8.6f, 0.2f), 0.5f));
        // The lower edge sags from 3.4 at the poles to 1.9 midway, and the z term gives three
        // shallow folds. Two-sided because a sheet has no thickness to show from behind.
        var net = Form.Sheet(8, 3, (u, v) => new((u - 0.5f) * 13.4f, 8.4f - v * (5 + 1.5f * float.SinPi(u)), 0.4f * float.SinPi(u * 3)))
            .Tinted((point, _) => Colour.Hex(0x8A7A5A) * (0.8f + 0.2f * MathF.Abs(MathF.Sin(point.X * 3)))).TwoSided();
        var floats = Shape.Each(4, i => Form.Ball(5, 0.5f).Moved(-4.5f + 3 * i, 8.3f, 0.2f).Tinted(0xE85A30));
        return poles + net + floats;
    }

    /// <summary>A five-armed starfish, about 3 across, lying flat.</summary>
    public static Shape Starfish(int rgb)
    {
        // Ten points 36 degrees apart alternate between arm tips at 1.5 and notches at 0.55.
        var outline = Enumerable.Range(0, 10).Select(i => Curves.OnCircle(36 * i, i % 2 == 0 ? 1.5f : 0.55f)).Select(point => (point.X, point.Z)).ToArray();
        // Turned flat before it is lifted, so the lift stays vertical.
        return Form.Extrude(0.3f, 0.1f, outline).Turned(90, 0, 0).Moved(0, 0.12f, 0).Tinted(rgb).Mottled(0.2f, 0.6f);
    }
}
