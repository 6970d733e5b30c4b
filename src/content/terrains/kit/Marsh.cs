/*
 * Builds each model from tubes, lathes, blades, beams and panels about the origin, with y up, and
 * leaves placing it to the caller. The methods share only the colour constants and don't call one
 * another. Within a method the parts are joined with +, and wood, leaves and moss are coloured
 * before the final join, because tinting a joined shape would colour all of it. Variety comes from
 * the seed alone, which feeds noise and angles, and no random source is drawn on.
 */
using Kaldrune.Content.Shapes;
using Kaldrune.Platform.Maths;

namespace Kaldrune.Content.Terrains.Kit;

/// <summary>What stands in wet ground, on the origin: drowned trees, willows, lily pads and a hut on stilts.</summary>
public static class Marsh
{
    const int Bark = 0x4E4640, PaleBark = 0x8A8274, HangingMoss = 0x7C8A5A;

    /// <summary>A bare, crooked tree about 40 high, moss hanging from its limbs.</summary>
    public static Shape DeadTree(int seed = 0, float height = 40)
    {
        // Noise moves the point sideways only, as its Y is replaced by the height asked for. The
        // same i gives the same offset at any height, which lets limbs start near the trunk's
        // knots.
        Vector3 Bend(int i, float up) => (Noise.Vector(new(seed, i, 7)) * 0.12f * height) with { Y = up };
        // Each knot is a point and a radius. The first lies 3 below the origin, so the foot stays
        // buried on uneven ground.
        var trunk = Form.Tube(6, [new(0, -3, 0, 0.09f * height), new(Bend(1, 0.3f * height), 0.06f * height), new(Bend(2, 0.65f * height), 0.04f * height), new(Bend(3, height), 0.005f * height)]);
        Shape wood = trunk, moss = Shape.Empty;
        for (int i = 0; i < 4; i++)
        {
            // At height 40 the limbs leave at 16, 21.2, 26.4 and 31.6, borrowing the sideways
            // bends of knots 1, 2, 3 and 1 again.
            var root = Bend(i % 3 + 1, (0.4f + 0.13f * i) * height);
            var reach = Curves.OnCircle(95 * i + 40 * seed, (0.32f - 0.04f * i) * height);
            var tip = root + reach + Vector3.UnitY * 0.22f * height;
            wood += Form.Tube(4, [new(root, 0.03f * height), new(root + reach * 0.55f + Vector3.UnitY * 0.06f * height, 0.018f * height), new(tip, 0.002f * height)])
                + Form.Rod(3, root + reach * 0.55f, 0.012f * height, root + reach * 0.75f + Vector3.UnitY * 0.3f * height, 0);
            moss += Shape.Each(3, strand =>
            {
                // Strands hang at 0.35, 0.55 and 0.75 of the way to the tip and are 3, 5.5 and 8
                // long, whatever the tree's height.
                var from = Vector3.Lerp(root, tip, 0.35f + 0.2f * strand);
                return Plants.Blade(from - reach * 0.04f, from + reach * 0.04f, from - Vector3.UnitY * (3 + 2.5f * strand), reach);
            });
        }
        return wood.Graded(Bark, PaleBark).Mottled(0.25f, 3, seed) + moss.Graded(0x4A5A36, HangingMoss);
    }

    /// <summary>A weeping tree about 38 high, its strands trailing to the water.</summary>
    public static Shape Willow(Foliage foliage, int seed = 0)
    {
        var crown = Shape.Each(4, i => Form.Ball(7, 11 - i, 7 - 0.5f * i, 11 - i).Roughened(1.6f, 6, seed + i)
            .Moved(Curves.OnCircle(90 * i + 30 * seed, 5) with { Y = 30 + 2 * i }));
        var strands = Shape.Each(22, i =>
        {
            // Steps of 137.5 degrees keep strands from lining up. Radii cycle through 7, 12 and 17
            // while the lengths below cycle through 14, 20, 26 and 32, so the lowest ends reach y
            // -2.
            var top = Curves.OnCircle(137.5f * i + seed, 7 + 5 * (i % 3)) with { Y = 30 };
            // Y is dropped first, or the height of 30 would make this point mostly upwards.
            var outwards = Vector3.Normalize(top with { Y = 0 });
            return Plants.Blade(top - Vector3.Cross(outwards, Vector3.UnitY) * 1.6f, top + Vector3.Cross(outwards, Vector3.UnitY) * 1.6f,
                top + outwards * 3 - Vector3.UnitY * (14 + 6 * (i % 4)), outwards);
        });
        var leaves = (crown + strands).Tinted((point, normal) => Colour.Hex(foliage.Shade).Washed(foliage.Light, 0.2f + 0.5f * Curves.Ramp(10, 36, point.Y) + 0.3f * normal.Y)).Leafy();
        return Trees.Trunk(24, 2.6f, seed) + leaves;
    }

    /// <summary>
    /// A swamp tree for the wood behind, about 40 high: a bole flared at its foot, a knee breaking the water beside it, and
    /// a crown in flat, ragged sprays hung with moss. Few triangles.
    /// </summary>
    public static Shape Cypress(Foliage foliage, int seed = 0)
    {
        float lean = 2.5f * Noise.At(new(seed, 2, 9)), height = 31 + 6 * Noise.At(new(seed, 4, 9));
        // The lean grows from nothing at y 0 to its full amount at the top, where the crown is
        // centred. Warping must follow turning, or the seed's turn would swing the bole away from
        // its crown.
        var bole = Form.Lathe(4, (6, -3), (2.8f, 4), (1.4f, height - 3)).Turned(0, 23 * seed, 0)
            .Warped(point => point + new Vector3(lean * point.Y / height, 0, 0));
        var knee = Form.Lathe(3, (0.9f, -1), (0, 3.8f)).Moved(Curves.OnCircle(50 * seed, 9));
        var wood = (bole + knee).Graded(0x4A3E34, 0x8A7C68).Mottled(0.2f, 3, seed);
        var top = new Vector3(lean, height, 0);

        // Flat sprays, one above another, as an old tree's crown breaks up.
        var crown = Shape.Each(3, i => Form.Lathe(5, (0, 4.5f), (10 - 2 * i, 1.2f), (8 - 1.6f * i, -2.6f), (0, -3.4f)).Turned(0, 37 * i + 11 * seed, 0).Roughened(1.8f, 5, seed + i)
            .Moved(top + (i == 0 ? Vector3.Zero : Curves.OnCircle(160 * i + 60 * seed, 7) with { Y = -5 - 4 * i })));
        var leaves = crown.Tinted((point, normal) => Colour.Hex(foliage.Shade).Washed(foliage.Light, 0.4f + 0.3f * normal.Y + 0.3f * Curves.Ramp(height - 14, height + 4, point.Y))).Leafy();
        var moss = Shape.Each(3, strand =>
        {
            var from = top + Curves.OnCircle(120 * strand + 30 * seed, 8 + strand % 2 * 3) with { Y = -3 - 8 * (strand % 2) };
            // The with binds before the minus, so only top's Y is replaced and the direction is
            // level.
            var outwards = Vector3.Normalize(from - top with { Y = from.Y });
            return Plants.Blade(from - Vector3.Cross(outwards, Vector3.UnitY) * 1.4f, from + Vector3.Cross(outwards, Vector3.UnitY) * 1.4f, from - Vector3.UnitY * (10 + 3 * (strand % 3)), outwards);
        }).Graded(0x4A5A36, HangingMoss);
        return wood + leaves + moss;
    }

    /// <summary>A pad and a bud, floating at the origin.</summary>
    public static Shape LilyPad(int seed = 0, bool flowering = false)
    {
        // The sweep covers 330 degrees, leaving a notch of 30 that each seed turns by 7.
        var pad = Form.Lathe(8, 20 + seed * 7, 350 + seed * 7, (2.2f, 0), (2.1f, 0.15f), (0, 0.2f)).Tinted(0x3E7A3A).Graded(0xA0A0A0, 0xFFFFFF);
        return flowering ? pad + Form.Lathe(5, (0.9f, 0.1f), (0.7f, 0.9f), (0, 0.6f)).Tinted(0xF4B8D0).Moved(0.6f, 0, 0.4f) : pad;
    }

    /// <summary>A fisher's hut on stilts, its floor 12 above the origin and its lamp lit.</summary>
    public static Shape StiltHut()
    {
        const float Floor = 12, Half = 8;
        // The remainder picks the x side and the quotient the z side, giving the four corners at 8
        // either way.
        var stilts = Shape.Each(4, i => Timber.Beam(new(i % 2 * 16 - 8, -8, i / 2 * 16 - 8), new(i % 2 * 16 - 8, Floor, i / 2 * 16 - 8), 1.4f));
        var deck = Form.Block(22, 1.2f, 20, 0.2f).Moved(1, Floor, 0).Tinted(0x8A6A44);
        var walls = Shape.Each(4, side =>
        {
            // Every wall is built as the +z one and then turned, so this must stay +z for all
            // four.
            var face = Vector3.UnitZ;
            return Houses.Panel(new(-Half, Floor, Half), new(Half, Floor, Half), new(Half, Floor + 11, Half), new(-Half, Floor + 11, Half), face, rows: 7)
                .Tinted(0x7A5A3C).Turned(0, 90 * side, 0);
        });
        // Turning by 45 degrees sets the four sides parallel to the walls. A corner radius of 14
        // puts the eaves about 9.9 out, past walls at 8, and they start 1 below the wall tops to
        // leave no gap.
        var roof = Form.Lathe(4, (14, Floor + 10), (0, Floor + 22)).Turned(0, 45, 0).Faceted().Tinted(0xB8A060).Mottled(0.3f, 2);
        var door = Form.Block(4, 7, 0.4f).Moved(0, Floor + 4, Half + 0.1f).Tinted(0x3A2A1E);
        var lamp = Form.Block(1.4f, 2, 1.4f).Moved(5, Floor + 7, Half + 1).Tinted(0xFFC060).Glowing();
        var ladder = Shape.Each(2, side => Timber.Beam(new(side * 3 - 1.5f, -2, Half + 6), new(side * 3 - 1.5f, Floor, Half + 0.5f), 0.6f))
            + Shape.Each(5, rung => Timber.Beam(new(-1.5f, 1 + 2.4f * rung, Half + 5.3f - 1.1f * rung), new(1.5f, 1 + 2.4f * rung, Half + 5.3f - 1.1f * rung), 0.4f));
        return stilts + deck + walls + roof + door + lamp + ladder;
    }
}
