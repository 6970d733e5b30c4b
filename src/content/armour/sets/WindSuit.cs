/*
 * Builds the six pieces of an armour set whose bands carry swept fins and spiral ornaments. Swirls
 * are flat drawings that Lay or Set fixes to a mould, while most fins are flat leaves or plates,
 * turned by Aft and placed by fixed coordinates. Each piece joins its side parts first and mirrors
 * the sum, then adds what lies on the middle line, except for the shoulder and bracelet, which are
 * made for one arm.
 */
using Kaldrune.Content.Shapes;
using static Kaldrune.Content.Armour.Moulds;
using static Kaldrune.Content.Armour.Ornaments;
using static Kaldrune.Content.Armour.Slot;

namespace Kaldrune.Content.Armour.Sets;

/// <summary>The windcaller's armour, shaped for speed: fins swept back from every piece, and gusts that curl into swirls.</summary>
sealed class WindSuit : Suit
{
    public override Shape Helmet()
    {
        var bowl = Head.Rolled([0.55f, 0.62f, 0.5f, 0.15f, -0.1f, -0.3f, -0.4f], [Crown], width: 0.28f, lift: 0.06f);
        // The outline is drawn in profile, with x as its length; Aft then turns it to run
        // backwards over the crown.
        var dorsal = Plate([(-1.3f, -0.2f), (1.6f, -0.2f), (2.2f, 0.6f), (1.2f, 0.4f), (-0.6f, 0.7f)], Main, Trim, rimWidth: 0.12f, rise: 0.05f)
            .Aft().Moved(0, 1.95f, 0.4f);
        // The three fins spread from 45 to 100 degrees while their length falls from 2.9 to 1.7,
        // so the upper one is the longest. They are turned outwards before the move, which keeps
        // the turn about their root.
        var fins = Fan(3, (45, 100), (2.9f, 1.7f), 0.4f, curl: 36, Main, Accent).Aft(outwards: 24).Moved(1.45f, 0.45f, 0.1f);
        var swirl = Head.Set(Spiral(1.7f, 0.55f, 0.1f, Accent, startAt: 20), 72, 0.35f, lift: 0.13f);
        return bowl + dorsal + (fins + swirl).Mirrored() + Head.Set(Jewel(4, 0.24f, 0.4f), 0, 0.85f, lift: 0.1f);
    }

    public override Shape Chest(Mould torso)
    {
        // The bands are 1.2 high and 0.85 apart, which leaves an overlap of 0.35.
        var belly = Shape.Each(2, i => (torso with { Columns = 12 }).Lame([10.4f + 0.85f * i, 10.2f + 0.85f * i, 10.2f + 0.85f * i], 1.2f, lift: 0.04f * i));
        var breast = torso.Rolled([12, 12.4f, 12.8f, 12.6f, 12.2f], [Neck], width: 0.24f, flare: 0.16f);
        // Each wire starts about 0.68 from the centre of its swirl, close to the radius of 0.7, so
        // it seems to run out of the rim. Change both together. They are joined before Lay so that
        // they bend over the torso as one drawing.
        var gust = torso.Lay(Spiral(1.4f, 0.7f, 0.1f, Accent, startAt: 230) + Wire(0.09f, Accent, (0.68f, 0.05f), (1.6f, 0.3f), (2.2f, 0.9f)), 20, 13.3f, lift: 0.12f)
            + torso.Lay(Spiral(1.1f, 0.7f, 0.11f, Accent, startAt: 50) + Wire(0.09f, Accent, (-0.67f, -0.05f), (-1.5f, -0.7f)), 158, 12.9f, lift: 0.12f);
        var flank = torso.Lay(Leaf(-62, 2.3f, 0.32f, curl: -24, Trim, Main), 62, 11.2f, lift: 0.1f);
        // These are placed by coordinates and don't follow the torso mould that is passed in,
        // unlike the laid parts. The negative z roots them at the back.
        var fins = Leaf(130, 4.2f, 0.6f, curl: 26, Main, Trim).Aft(outwards: 30).Moved(1, 14.2f, -1.2f)
            + Leaf(140, 2.8f, 0.45f, curl: 22, Trim, Main).Aft(outwards: 30).Moved(0.9f, 12.6f, -1.3f);
        // A keel swept down the spine, between the fins.
        var keel = torso.Lay(Leaf(180, 3.3f, 0.55f, curl: 0, Trim, Main), 180, 15.1f, lift: 0.1f);
        return belly + breast + Collar(0.34f) + (gust + flank + fins).Mirrored() + keel
            + torso.Set(Jewel(6, 0.3f, 0.4f), 0, 14.3f, lift: 0.08f);
    }

    public override Shape Shoulder()
    {
        var cap = Cap.Rolled([-0.2f], [Peak], width: 0.24f) + Cap.Set(Spiral(1.6f, 0.55f, 0.1f, Accent, startAt: 300), 90, 0.25f, lift: 0.06f);
        // The fin is added after the cap has been tilted, so its angles are final as they stand
        // here.
        var fin = Leaf(25, 2.6f, 0.5f, curl: 50, Main, Trim).Moved(0.7f, 0.75f, 0) + Leaf(75, 1.8f, 0.36f, curl: 45, Trim, Main).Moved(0.9f, 0.2f, 0);
        return Tilted(cap, 28).Moved(0.2f, 0.05f, 0) + fin + UpperArm.Lame([-1.2f, -1.5f, -1.2f], 1, 0.06f, 0.2f, arc: 240, yaw: 90);
    }

    /// <summary>
    /// The plate is made facing z; the quarter turn about y makes it face outwards before it is
    /// moved to the outer side of the arm.
    /// </summary>
    public override Shape Bracelet() => Forearm.Rolled([9.25f, 9.5f, 9.25f], [11.3f, 10.9f, 11.3f], width: 0.24f) + Forearm.Roll([11.3f, 10.9f, 11.3f], 0.22f)
        + Plate([(-0.25f, -0.9f), (0.25f, -0.9f), (0.65f, 0.4f), (0.05f, 1.6f), (-0.2f, 0.3f)], Main, Trim, rimWidth: 0.1f).Turned(0, 90, 0).Moved(0.7f, 10, 0)
        + Forearm.Set(Spiral(1.4f, 0.4f, 0.08f, Accent, startAt: 90), 90, 9.7f, lift: 0.2f);

    public override Shape Belt()
    {
        // Each point is x, y, z and thickness. The ribbon falls from 9.5 to 6.2 while it drifts
        // back from -1.35 to -3.6, and thins from 0.5 to 0.02, so it ends almost in a point.
        var streamer = Form.Tube(4, Curves.Path(2, (1.1f, 9.5f, -1.35f, 0.5f), (1.35f, 8.6f, -2.2f, 0.45f), (1.25f, 7.5f, -2.7f, 0.36f), (1.45f, 6.6f, -3.2f, 0.2f), (1.3f, 6.2f, -3.6f, 0.02f)),
            flatness: 0.18f, thinAlong: Vector3.UnitX);
        var tasset = Plate(Curves.Symmetric((0.6f, 0.9f), (0.8f, -0.4f), (0.2f, -1.4f), (0, -1.3f)), rise: 0.1f);
        // The dye goes by height: the path's last three points, at 7.5 and below, take Trim, and
        // the upper two keep their slot. Moving the path up or down shifts where the colour
        // changes. The front swirl is added after the tasset is scaled and so keeps its own size.
        return Girdle() + (streamer.Dyed(Trim, point => point.Y < 7.6f) + Hips.Lay(tasset, 72, 8.3f, lift: 0.14f)).Mirrored()
            + Hips.Lay(tasset.Scaled(0.85f) + Spiral(1.2f, 0.34f, 0.07f, Accent, startAt: 180).Moved(0, 0, 0.24f), 0, 8.4f, lift: 0.14f) + Hips.Set(Spiral(1.5f, 0.62f, 0.12f, Accent, startAt: 200) + Boss(8, 0.3f, Main), 0, 9.8f, lift: 0.3f);
    }

    /// <summary>
    /// Only the last leaf is mirrored. The roll repeats the plate's upper heights to stay on its
    /// edge.
    /// </summary>
    public override Shape Legging() => Calf.Rolled([1.55f, 1.3f, 1.3f], [4.7f, 4.3f, 4.2f], width: 0.24f) + Calf.Roll([4.7f, 4.3f, 4.2f], 0.22f)
        + Calf.Lay(Plate(Curves.Symmetric((0.5f, 0.8f), (0.6f, -0.4f), (0, -1.1f)), Trim, Main, rise: 0.12f), 0, 4.6f, lift: 0.08f)
        + Leaf(62, 2.1f, 0.42f, curl: 30, Main, Accent).Aft(outwards: 20).Moved(0.74f, 2.5f, -0.2f).Mirrored();
}
