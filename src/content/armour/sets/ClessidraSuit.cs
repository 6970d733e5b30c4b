/*
 * Models the six pieces of an hourglass-themed set, each in the place its mould gives it. The
 * overrides beat plates on the shared moulds, then add ornaments that the private helpers build at
 * the origin: Set keeps an ornament flat and leans it, Lay bends it round the surface. The helpers
 * scale their proportions with the size asked for, and nothing is kept between calls.
 */
using Kaldrune.Content.Shapes;
using static Kaldrune.Content.Armour.Moulds;
using static Kaldrune.Content.Armour.Ornaments;
using static Kaldrune.Content.Armour.Slot;

namespace Kaldrune.Content.Armour.Sets;

/// <summary>The timekeeper's armour: an hourglass on the crown and at every joint, and dials with their hands.</summary>
sealed class ClessidraSuit : Suit
{
    public override Shape Helmet()
    {
        // The seven heights lie 30 degrees apart from front to back: the hem is at 0.5 over the
        // face, highest at 30 degrees, and down to -0.2 from 150 degrees on.
        var bowl = Head.Rolled([0.5f, 0.62f, 0.55f, 0.2f, -0.1f, -0.2f, -0.2f], [Crown], width: 0.3f, lift: 0.06f);
        var wings = Fan(2, (40, 80), (2, 1.4f), 0.34f, curl: 28, Main, Trim).Aft(outwards: 30).Moved(1.45f, 0.5f, 0.2f);
        return bowl + Hourglass(1.15f).Moved(0, Crown - 0.1f, -0.05f) + Head.Set(Dial(0.62f), 0, 0.9f, lift: 0.12f) + wings.Mirrored();
    }

    public override Shape Chest(Mould torso)
    {
        // Narrow at the waist and broad above and below, like the glass itself.
        var belly = Shape.Each(2, i => (torso with { Columns = 12 }).Lame([10.3f + 0.85f * i], 1.25f, lift: 0.06f - 0.06f * i, flare: 0.2f - 0.08f * i));
        var breast = torso.Rolled([12, 12.5f, 12.8f, 12.5f, 12.1f], [Neck], width: 0.28f, flare: 0.2f);
        var bars = torso.Lay(Plate([(-0.15f, 1.3f), (0.15f, 1.3f), (0.12f, -1.3f), (-0.12f, -1.3f)], Trim, Trim, rimWidth: 0.05f, rise: 0.03f), 38, 13.35f, lift: 0.08f);
        // The hourglass on the back has a frame 1.25 * 0.3 * 2.6 = 0.98 in radius, so a lift of
        // 0.45 leaves its inner side sunk in the plate instead of standing off it.
        return belly + breast + Collar(0.38f) + bars.Mirrored() + torso.Set(Dial(1.05f), 0, 13.35f, lift: 0.22f)
            + torso.Set(Hourglass(2.6f), 180, 11.8f, lift: 0.45f);
    }

    public override Shape Shoulder()
    {
        var cap = Cap.Rolled(Mould.Teeth(4, -0.2f, -0.45f), [Peak], width: 0.26f, lift: 0.06f);
        // The hourglass leans 12 degrees against the cap's 30, so it stands more upright. The lame
        // spans yaws -30 to 210, open towards the body, and hangs lowest at 90, the outer side.
        return Tilted(cap, 30).Moved(0.2f, 0.05f, 0) + Hourglass(1.3f).Turned(0, 0, -12).Moved(0.45f, 1.05f, 0)
            + UpperArm.Lame([-1.2f, -1.75f, -1.2f], 1.1f, 0.08f, 0.24f, arc: 240, yaw: 90);
    }

    /// <summary>
    /// The height lists read the same both ways, which keeps the piece alike front and back. Rolled
    /// trims only the hem, so the top edge gets its own Roll along the same heights.
    /// </summary>
    public override Shape Bracelet() => Forearm.Rolled([9.25f, 9.6f, 9.25f], [11.35f, 11, 11.35f], width: 0.28f, lift: 0.04f)
        + Forearm.Roll([11.35f, 11, 11.35f], 0.26f, lift: 0.04f) + Forearm.Roll([9.7f], 0.2f, lift: 0.06f).InSlot(Accent) + Forearm.Set(Glass(1.3f), 90, 10.45f, lift: 0.1f);

    public override Shape Belt()
    {
        var pendulum = Wire(0.08f, Trim, (0, 0), (0, -1.6f)) + Plate(Round(8, 0.55f, 0.55f), Accent, Trim, rise: 0.12f).Moved(0, -2, 0);
        // Plates at 60, 100 and 140 degrees, mirrored, leave the front free for the pendulum and
        // the back for the glass.
        var plates = Shape.Each(3, i => Hips.Lay(Plate(Curves.Symmetric((0.65f, 0.9f), (0.5f, -0.3f), (0.75f, -1.2f), (0, -1.45f)), rise: 0.12f), 60 + 40 * i, 8.3f, lift: 0.12f));
        return Girdle() + (Hips with { Columns = 12 }).Lame([8.8f], 0.8f, lift: -0.05f) + plates.Mirrored()
            + Hips.Lay(pendulum, 0, 9.3f, lift: 0.18f) + Hips.Set(Dial(0.8f), 0, 9.8f, lift: 0.28f)
            + Hips.Set(Glass(1.2f), 180, 8.4f, lift: 0.15f);
    }

    public override Shape Legging() => Calf.Rolled([1.55f, 1.3f, 1.3f], [4.7f, 4.3f, 4.2f], width: 0.28f, lift: 0.04f) + Calf.Roll([4.7f, 4.3f, 4.2f], 0.26f, lift: 0.04f)
        + Calf.Lay(Glass(0.95f), 0, 2.6f, lift: 0.08f) + Calf.Set(Dial(0.78f), 0, 4.55f, lift: 0.2f)
        + Calf.Lay(Glass(1.3f), 180, 2.9f, lift: 0.08f);

    // Two glass bulbs in a frame of posts, standing on its foot; its sand is the gem colour.
    static Shape Hourglass(float height)
    {
        float h = height, r = 0.3f * height;
        var glass = Form.Lathe(6, (0.001f, 0.1f * h), (r, 0.24f * h), (0.16f * r, 0.5f * h), (r, 0.76f * h), (0.001f, 0.9f * h)).InSlot(Accent);
        // The foot fills the lowest tenth of the height and its copy the highest, so the glass,
        // from 0.1 to 0.9, just meets both.
        var end = Form.Lathe(6, (0.001f, 0), (1.25f * r, 0.02f * h), (1.2f * r, 0.1f * h), (0.001f, 0.1f * h)).InSlot(Trim);
        var post = Form.Rod(3, new(1.05f * r, 0.08f * h, 0), 0.06f * h, new(1.05f * r, 0.92f * h, 0), 0.06f * h).InSlot(Trim);
        return end + end.Moved(0, 0.9f * h, 0) + glass + post.Mirrored();
    }

    // The same, flat, in its frame, with its middle at the origin.
    static Shape Glass(float height)
    {
        float h = height / 2;
        var bar = Plate([(-0.72f * h, -0.12f * h), (0.72f * h, -0.12f * h), (0.72f * h, 0.12f * h), (-0.72f * h, 0.12f * h)], Trim, Trim, rise: 0.02f).Moved(0, 0.92f * h, 0.02f);
        // Even at the narrow waist each corner can be seen from the origin, as Plate needs,
        // because it draws the face in to that point.
        return Plate([(0.55f * h, 0.82f * h), (-0.55f * h, 0.82f * h), (-0.1f * h, 0), (-0.55f * h, -0.82f * h), (0.55f * h, -0.82f * h), (0.1f * h, 0)], Accent, Trim, rimWidth: 0.1f * h, rise: 0.04f)
            + bar + bar.Scaled(1, -1, 1);
    }

    // A clock face with a ring of marks and, unless asked otherwise, its two hands.
    static Shape Dial(float radius, bool hands = true)
    {
        var face = Plate(Round(10, radius, radius), Accent, Trim, rimWidth: 0.2f * radius, rise: 0.1f * radius);
        var marks = Shape.Each(4, i =>
        {
            var way = Curves.OnCircle(90 * i, 0.62f * radius);
            return Stud(0.1f * radius, Trim).Moved(way.X, way.Z, 0.16f * radius);
        });
        // The short hand is 0.44 of the radius long and the thicker; the long one, at 0.63,
        // reaches the ring of marks at 0.62.
        var pointers = Wire(0.06f * radius, Trim, (0, 0), (0.3f * radius, 0.32f * radius)) + Wire(0.05f * radius, Trim, (0, 0), (-0.08f * radius, 0.62f * radius));
        return face + marks + (hands ? pointers.Moved(0, 0, 0.22f * radius) + Stud(0.1f * radius, Main).Moved(0, 0, 0.2f * radius) : Shape.Empty);
    }
}
