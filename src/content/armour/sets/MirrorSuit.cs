/*
 * Builds the six pieces of one armour set, each as a sum of shapes. Most pieces start from a mould
 * copied with fewer columns, whose bands are faceted; Pane then makes framed flat plates, which
 * Set fixes to the uncut mould by yaw, height and lift. Side parts that are needed twice go
 * through Mirrored, and parts on the middle line stay outside it. Nothing is kept between calls,
 * so the pieces can be built in any order.
 */
using Kaldrune.Content.Shapes;
using static Kaldrune.Content.Armour.Moulds;
using static Kaldrune.Content.Armour.Ornaments;
using static Kaldrune.Content.Armour.Slot;

namespace Kaldrune.Content.Armour.Sets;

/// <summary>The warden's cut armour: every plate is flat-faced, and framed mirrors are set wherever a blow would land.</summary>
sealed class MirrorSuit : Suit
{
    /// <summary>
    /// All plates of this outline share the one array. Scaled copies it into a new one, so resizing
    /// a plate leaves the others alone.
    /// </summary>
    static readonly (float, float)[] Hexagon = Round(6, 1, 1);

    public override Shape Helmet()
    {
        var bowl = (Head with { Columns = 10 }).Rolled([0.5f, 0.65f, 0.55f, 0.1f, -0.15f, -0.15f, -0.15f], [Crown], width: 0.3f).Faceted();
        // The row is laid out along x before Aft turns it as a whole. Each pane is lower and leans
        // further than the last: for i = 0, 1, 2 the left corner is at 1.1, 0.75, 0.4 and the turn
        // is 8, -4, -16 degrees.
        var crest = Shape.Each(3, i => Pane([(-0.5f, -0.5f), (0.5f, -0.5f), (0.4f, 0.85f - 0.3f * i), (-0.35f, 1.1f - 0.35f * i)]).Turned(0, 0, 8 - 12 * i).Moved(0.9f * i - 0.9f, 0, 0))
            .Aft().Moved(0, 2.05f, -0.1f);
        var wings = Pane([(-0.4f, -0.4f), (0.9f, -0.1f), (1.2f, 0.9f), (-0.1f, 0.4f)]).Aft(outwards: 40).Moved(1.45f, 0.7f, -0.2f);
        var cheek = Head.Set(Pane([(-0.45f, 0.5f), (0.5f, 0.5f), (0.4f, -0.55f), (-0.2f, -0.75f)]), 80, -0.35f, lift: 0.06f);
        // The jewel shares yaw 0 and height 0.95 with the hexagon and needs the greater lift, 0.26
        // against 0.1, to stand in front of it.
        return bowl + crest + (cheek + wings).Mirrored() + Head.Set(Pane(Scaled(Hexagon, 0.5f)), 0, 0.95f, lift: 0.1f)
            + Head.Set(Jewel(4, 0.22f, 0.3f), 0, 0.95f, lift: 0.26f);
    }

    public override Shape Chest(Mould torso)
    {
        // The bands start at 10.4 and 11.2 and are 1.2 high, so they overlap by 0.4; the extra
        // lift of 0.04 keeps the upper one outside the lower.
        var belly = Shape.Each(2, i => (torso with { Columns = 8 }).Lame([10.4f + 0.8f * i], 1.2f, lift: 0.04f * i, flare: 0.16f)).Faceted();
        var breast = (torso with { Columns = 8 }).Rolled([12, 12.5f, 12.7f, 12.5f, 12.1f], [Neck], width: 0.3f, flare: 0.2f).Faceted();
        var facets = torso.Set(Pane([(-0.6f, 0.55f), (0.55f, 0.7f), (0.6f, -0.45f), (-0.25f, -0.7f)]), 42, 13.6f, lift: 0.14f)
            + torso.Set(Pane(Scaled(Kite(1, 1, 1), 0.42f)), 58, 11.5f, lift: 0.22f);
        return belly + breast + Collar(0.4f).Faceted() + facets.Mirrored() + torso.Set(Pane(Scaled(Hexagon, 1.05f)), 0, 13.1f, lift: 0.22f)
            + torso.Set(Jewel(6, 0.3f, 0.3f), 0, 13.1f, lift: 0.4f) + torso.Set(Pane(Scaled(Hexagon, 1.5f)), 180, 12.6f, lift: 0.2f)
            + torso.Set(Pane(Scaled(Kite(1, 1, 1), 0.55f)), 0, 11.3f, lift: 0.26f);
    }

    public override Shape Shoulder()
    {
        var cap = (Cap with { Columns = 6 }).Rolled([-0.3f], [Peak], width: 0.3f, lift: 0.08f).Faceted();
        // A flat glass stands up over the shoulder like a collar.
        var wall = Pane([(-0.35f, -0.6f), (0.65f, -0.75f), (0.9f, 0.5f), (0.3f, 1.05f), (-0.45f, 0.45f)]).Turned(0, 0, -14).Moved(0.95f, 1.25f, 0);
        // The wall stands at z 0, so scaling z by -1 puts its reflection on the same spot, facing
        // the other way. Given a z offset, the two would part.
        return Tilted(cap, 32).Moved(0.2f, 0.05f, 0) + wall + wall.Scaled(1, 1, -1)
            + (UpperArm with { Columns = 6 }).Lame([-1.25f, -1.6f, -1.25f], 1.05f, 0.1f, 0.22f, arc: 240, yaw: 90).Faceted();
    }

    // Two cut bands, the upper overlapping the lower, with a kite of glass outwards and a hexagon before and behind.
    public override Shape Bracelet()
    {
        var cuff = Forearm with { Columns = 6 };
        // The upper band starts at 10.15 and is 1.2 high, so its roll belongs at 11.35; change
        // these together. It begins 0.35 below the lower band's edge at 10.5, and its larger lift
        // carries it over that edge.
        var bands = cuff.Rolled([9.25f], [10.5f], width: 0.3f, lift: 0.06f) + cuff.Lame([10.15f], 1.2f, lift: 0.1f, flare: 0.1f)
            + cuff.Roll([11.35f], 0.3f, lift: 0.1f);
        var sides = Forearm.Set(Pane(Scaled(Hexagon, 0.34f)), 0, 10.8f, lift: 0.18f) + Forearm.Set(Pane(Scaled(Kite(1, 1, 1), 0.28f)), 40, 9.75f, lift: 0.1f);
        return bands.Faceted() + Forearm.Set(Pane(Scaled(Kite(1, 1.2f, 1.2f), 0.62f)), 90, 10.5f, lift: 0.18f)
            + Forearm.Set(Jewel(4, 0.16f, 0.22f), 90, 10.5f, lift: 0.3f) + sides.FrontAndBack();
    }

    public override Shape Belt()
    {
        // The face and frame slots differ from Pane's defaults, which the small kite keeps, so the
        // kite stands out. It is joined on 0.22 in front here, and so follows the tasset wherever
        // that is set.
        var tasset = Pane([(-0.7f, 0.7f), (0.7f, 0.7f), (0.85f, -0.9f), (0, -1.3f), (-0.85f, -0.9f)], face: Main, frame: Trim)
            + Pane(Scaled(Kite(1, 1, 1), 0.45f)).Moved(0, -0.2f, 0.22f);
        // One tasset serves five times: two yaws, mirrored, and a smaller one in front. Scaling
        // the finished shape shrinks everything in it, so there the frame is 0.128 wide instead of
        // 0.16 and the kite stands 0.176 in front.
        return Girdle() + (Hips with { Columns = 8 }).Lame([8.6f], 1.1f, lift: -0.02f).Faceted()
            + (Hips.Set(tasset, 62, 8, lift: 0.2f) + Hips.Set(tasset, 120, 8, lift: 0.2f)).Mirrored() + Hips.Set(tasset.Scaled(0.8f), 0, 8.2f, lift: 0.2f)
            + Hips.Set(Pane(Scaled(Hexagon, 0.72f)), 0, 9.8f, lift: 0.28f);
    }

    /// <summary>
    /// Rolled and Roll must be given the same three upper heights, or the roll leaves the edge of
    /// the plate. Mirrored binds to the last kite alone, as a call binds before the plus signs.
    /// </summary>
    public override Shape Legging() => (Calf with { Columns = 6 }).Rolled([1.55f, 1.3f, 1.3f], [4.6f, 4.3f, 4.2f], width: 0.3f, lift: 0.06f).Faceted()
        + (Calf with { Columns = 6 }).Roll([4.6f, 4.3f, 4.2f], 0.3f, lift: 0.06f).Faceted()
        + Calf.Set(Pane(Scaled(Kite(1, 1.2f, 1.2f), 0.62f)), 0, 4.6f, lift: 0.14f) + Calf.Set(Pane(Scaled(Hexagon, 0.42f)), 0, 2.7f, lift: 0.1f)
        + Calf.Set(Pane(Scaled(Kite(1, 1.4f, 1.4f), 0.4f)), 80, 3.4f, lift: 0.1f).Mirrored();

    // A flat glass in a bevelled frame; its face takes the trim's polish.
    static Shape Pane((float X, float Y)[] outline, int face = Trim, int frame = Accent) =>
        Plate(outline, face, frame, rimWidth: 0.16f, rise: 0.02f).Faceted();

    /// <summary>
    /// Resizes an outline about (0, 0) before Pane turns it into a plate, so frames stay 0.16 wide
    /// at all sizes. An outline that isn't centred there shifts as well as shrinks.
    /// </summary>
    static (float, float)[] Scaled((float X, float Y)[] outline, float by) => [.. outline.Select(point => (point.X * by, point.Y * by))];
}
