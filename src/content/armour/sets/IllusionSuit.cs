/*
 * Assembles a close-fitting set: shells with small or negative lifts hug the body, and long curled
 * leaves supply the outline. A leaf is either laid on a mould, which bends its placement to the
 * body, or swept with Aft and then moved to a fixed point. The sweep has to come before the move,
 * since turning a shape already moved would swing it about the origin. One-sided parts are
 * gathered in a bracket and mirrored together.
 */
using Kaldrune.Content.Shapes;
using static Kaldrune.Content.Armour.Moulds;
using static Kaldrune.Content.Armour.Ornaments;
using static Kaldrune.Content.Armour.Slot;

namespace Kaldrune.Content.Armour.Sets;

/// <summary>The assassin's light armour: a circlet, crescents, and slim points that sweep back like smoke.</summary>
sealed class IllusionSuit : Suit
{
    public override Shape Helmet()
    {
        float[] line = [0.45f, 0.72f, 0.62f, 0.4f, 0.3f];
        var circlet = Head.Roll(line, 0.42f, lift: -0.1f).InSlot(Main) + Head.Roll([.. line.Select(y => y + 0.24f)], 0.14f, lift: -0.06f);
        var points = Fan(3, (42, 92), (3.3f, 2.1f), 0.3f, curl: -32).Aft(outwards: 24).Moved(1.5f, 0.4f, 0.65f);
        var fang = Head.Lay(Leaf(172, 1.8f, 0.26f, curl: 50), 70, 0.5f, lift: 0.04f);
        // Crescent and jewel are joined before they are turned, so they tip back as one. They are
        // already even left and right and stay outside the mirrored bracket.
        return circlet + (points + fang + Head.Set(Jewel(4, 0.3f, 0.42f), 66, 0.55f, lift: 0.14f)).Mirrored()
            + (Crescent(1.75f) + Jewel(4, 0.3f, 0.52f).Moved(0, 0.1f, 0.1f)).Turned(-8, 0, 0).Moved(0, 0.62f, 1.8f);
    }

    public override Shape Chest(Mould torso)
    {
        var bodice = torso.Rolled([10.5f, 11.3f, 11.6f, 11.3f, 10.6f], [Neck], width: 0.2f, lift: -0.02f);
        var wrap = torso.Lay(Leaf(20, 3.3f, 0.3f, curl: 22, Trim, Trim), 0, 12, lift: 0.03f) + torso.Lay(Leaf(48, 2, 0.2f, curl: 30, Trim, Trim), 0, 11.3f, lift: 0.03f);
        var collar = Fan(2, (30, 58), (2.3f, 1.9f), 0.42f, curl: 24).Turned(-24, 20, 0).Moved(1.15f, 14.8f, -1.05f);
        var scarf = Leaf(128, 5, 0.5f, curl: 42, Trim, Main).Aft(outwards: 32).Moved(0.8f, 14.5f, -1.1f);
        return bodice + Collar() + (wrap + collar + scarf).Mirrored()
            + torso.Lay(Crescent(1.2f, Accent), 0, 13.1f, lift: 0.16f) + torso.Set(Jewel(4, 0.36f, 0.62f), 0, 13.85f, lift: 0.1f)
            + torso.Set(Jewel(4, 0.45f, 0.8f), 180, 12.6f);
    }

    /// <summary>
    /// Cap and jewels lean together inside Tilted; the leaves outside it keep their own angles.
    /// Scaling z by 3 thickens the flat leaves from front to back.
    /// </summary>
    public override Shape Shoulder() => Tilted(Cap.Rolled([0, -0.45f, 0], [Peak], width: 0.18f, lift: -0.08f)
            + Cap.Set(Jewel(4, 0.26f, 0.36f), 0, 0.42f, lift: -0.05f).FrontAndBack())
        + Leaf(100, 2.9f, 0.42f, curl: -105).Scaled(1, 1, 3).Moved(0.2f, 0.5f, 0)
        + Leaf(140, 2, 0.3f, curl: -85, Accent, Trim).Scaled(1, 1, 3).Moved(0.7f, -0.3f, 0);

    /// <summary>
    /// The second leaf is shorter and lower than the first: 1.6 long from height 9.6, against 2.3
    /// from 10.6.
    /// </summary>
    public override Shape Bracelet() => Forearm.Rolled([9.3f, 8.95f, 9.3f], [10.6f, 11.8f, 10.6f], width: 0.18f, lift: -0.02f)
        + Shape.Each(2, i => Leaf(8, 2.3f - 0.7f * i, 0.2f, curl: 32).Moved(0.55f - 0.08f * i, 10.6f - i, 0))
        + Forearm.Set(Jewel(4, 0.26f, 0.5f), 30, 10.1f).FrontAndBack();

    public override Shape Belt()
    {
        var tail = Hips.Lay(Leaf(176, 5.4f, 0.8f, curl: 22), 146, 9.6f, lift: 0.15f);
        // The leaf at yaw 100 has the lower lift, 0.1 against 0.15, so it passes beneath its
        // neighbours at 62 and 146 where they overlap.
        var hip = Hips.Lay(Leaf(205, 2.9f, 0.55f, curl: -65), 62, 9.6f, lift: 0.15f) + Hips.Lay(Leaf(185, 3.8f, 0.6f, curl: -35), 100, 9.6f, lift: 0.1f);
        return Girdle() + (tail + hip).Mirrored() + Hips.Lay(Plate(Kite(0.5f, 0.6f, 2.4f)), 0, 9, lift: 0.05f)
            + Hips.Set(Crescent(1.2f, Accent) + Jewel(4, 0.36f, 0.55f, Main).Moved(0, 0.2f, 0.08f), 0, 9.6f, lift: 0.3f);
    }

    public override Shape Legging() => Calf.Rolled([1.7f, 1.35f, 1.3f], [5, 4.1f, 3.7f], width: 0.18f, lift: -0.03f)
        + Calf.Lay(Leaf(-8, 3.6f, 0.22f, curl: 24, Trim, Main), 14, 2.7f, lift: 0.06f).Mirrored()
        + Leaf(75, 1.6f, 0.2f, curl: -50).Aft(outwards: 14).Moved(0.68f, 1.9f, -0.1f).Mirrored()
        + Calf.Set(Jewel(4, 0.4f, 0.8f), 0, 4.6f, lift: 0.08f);

    // A moon lying on its back.
    static Shape Crescent(float size, int slot = Trim) => Leaf(88, size, 0.14f * size, curl: -125, slot, slot).Mirrored();
}
