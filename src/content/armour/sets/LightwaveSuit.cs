/*
 * Combines fitted shells with feathers made from leaves, gathered into fans, rings or a full wing.
 * Feather groups are built flat around the origin, swept back with Aft where needed, moved to the
 * body and then mirrored, and that order matters because turns and mirroring work about the
 * origin. A leaf's heading is measured from straight up, so 90 points sideways and 180 hangs down.
 */
using Kaldrune.Content.Shapes;
using static Kaldrune.Content.Armour.Moulds;
using static Kaldrune.Content.Armour.Ornaments;
using static Kaldrune.Content.Armour.Slot;

namespace Kaldrune.Content.Armour.Sets;

/// <summary>The healer's angelic armour: a halo, a sunburst, and wings wherever they fit.</summary>
sealed class LightwaveSuit : Suit
{
    public override Shape Helmet()
    {
        var band = Head.Roll([0.62f, 0.6f, 0.35f, 0.3f], 0.34f, lift: -0.08f);
        var tiara = Head.Shell([0.7f], [1.62f, 1.2f, 1.3f, 0.85f, 0.7f, 0.7f, 0.7f, 0.7f, 0.7f], lift: 0.02f, arc: 180);
        var wing = Fan(4, (18, 88), (2.5f, 1.5f), 0.3f, curl: 20, Accent, Accent) + Leaf(2, 1.9f, 0.24f, curl: 30, Main, Main).Moved(-0.2f, 0, 0);
        // The hoop is tilted while still centred on the origin and raised afterwards; tilting it
        // at height 2.7 would also swing it out of place.
        var halo = Form.Hoop(16, 1.4f, 0.14f, 3).Turned(-12, 0, 0).Moved(0, 2.7f, -0.25f).InSlot(Accent);
        return band + tiara + halo + Head.Set(Jewel(6, 0.3f, 0.4f), 0, 0.9f, lift: 0.1f)
            + (wing.Aft(outwards: 42).Moved(1.62f, 0.3f, 0.15f) + Head.Set(Boss(8, 0.46f, Main), 84, 0.25f, lift: 0.14f)).Mirrored();
    }

    public override Shape Chest(Mould torso)
    {
        // The belly reaches up to 12.7, above the breastplate's highest hem point of 12.4, so no
        // gap shows between them.
        var belly = (torso with { Columns = 12 }).Shell([10.3f], [12.7f]).InSlot(Trim);
        var breast = torso.Rolled([11.5f, 12.4f, 12.3f, 12.3f, 12], [Neck], width: 0.24f, flare: 0.12f);
        var sun = Plate(Star(8, 1.1f, 0.58f), Trim, Trim, rimWidth: 0.06f, rise: 0.05f) + Boss(8, 0.56f, ring: Main).Moved(0, 0, 0.2f);
        return belly + breast + Collar() + torso.Lay(sun, 0, 13.5f, lift: 0.1f) + Wing().Aft(outwards: 44).Moved(0.7f, 13, -1.3f).Mirrored();
    }

    /// <summary>
    /// Five feathers ring the shoulder. Each is posed by three turns, pushed out 0.62, and only
    /// then turned about Y to yaw -72, -36, 0, 36 or 72, so it orbits the shoulder. Lengths peak in
    /// the middle: 1.66, 1.88, 2.1, 1.88, 1.66.
    /// </summary>
    public override Shape Shoulder() => Tilted(Cap.Rolled([-0.1f], [Peak], width: 0.24f))
        + Shape.Each(5, i => Leaf(112, 2.1f - 0.22f * Math.Abs(i - 2), 0.4f, 0, Accent, Accent).Turned(90, 0, 0)
            .Turned(0, -22, 0).Turned(0, 0, -52).Moved(0.62f, 0, 0).Turned(0, 36 * i - 72, 0))
        + Leaf(55, 1.9f, 0.3f, curl: -45, Main, Main).Scaled(1, 1, 2.5f).Moved(0.3f, 0.7f, 0);

    public override Shape Bracelet() => Forearm.Rolled([9.25f], [11.2f], width: 0.26f) + Forearm.Roll([11.2f], 0.26f)
        + Fan(3, (8, 48), (2.3f, 1.1f), 0.24f, 0, Accent, Accent).Moved(0.55f, 9.9f, 0);

    public override Shape Belt()
    {
        var skirt = (Hips with { Columns = 16 }).Lame(Mould.Teeth(8, 7.9f, 8.5f), 1.9f, lift: 0.12f);
        // Plumes stand at yaw 52, 80.5, 109, 137.5 and 166. Mirrored, the last pair is 28 degrees
        // apart behind, close to the 28.5 step, while the front stays open for 104 degrees. They
        // lengthen from 3 to 4 towards the back.
        var plumes = Shape.Each(5, i => Hips.Lay(Leaf(180, 3 + 0.25f * i, 0.55f, 0, Accent, Accent), 52 + 28.5f * i, 9, lift: -0.02f));
        return Girdle() + skirt + plumes.Mirrored() + Hips.Set(Plate(Star(4, 0.95f, 0.42f), Accent, Main, rimWidth: 0.1f), 0, 9.8f, lift: 0.3f);
    }

    public override Shape Legging() => Calf.Rolled([1.55f, 1.3f, 1.3f], [4.7f, 4.3f, 4.2f], width: 0.26f)
        + Calf.Lay(Plate(Curves.Symmetric((0, 1.1f), (0.66f, 0.3f), (0.45f, -0.5f), (0, -1.2f)), Trim, Main), 0, 4.75f, lift: 0.08f)
        + Calf.Set(Stud(0.28f), 0, 4.8f, lift: 0.35f)
        + Fan(3, (30, 85), (2, 1.3f), 0.26f, 0, Accent, Accent).Aft(outwards: 16).Moved(0.76f, 1.9f, 0).Mirrored();

    // Half folded: the arm rises to a wrist above the shoulder, and the pinions hang from it.
    static Shape Wing()
    {
        (float X, float Y, float Heading, float Length)[] pinions =
            [(2.3f, 3.9f, 42, 2.3f), (2.2f, 3.6f, 78, 2.5f), (2, 3.1f, 108, 3), (1.7f, 2.5f, 128, 3.6f), (1.2f, 1.9f, 144, 3.9f), (0.8f, 1.2f, 158, 3.7f), (0.3f, 0.6f, 170, 2.9f)];
        // The first leaf is the arm and the rest are pinions, whose roots are drawn in by 0.3: the
        // one listed at 1.7, 2.5 starts at 1.4, 2.5. Only the wing at positive X is made here, so
        // the caller mirrors it.
        return Leaf(14, 5.2f, 0.5f, curl: 34, Main, Main).Scaled(1, 1, 1.6f) + Shape.Join(pinions.Select(pinion =>
            Leaf(pinion.Heading, pinion.Length, 0.48f, curl: 14, Accent, Accent).Moved(pinion.X - 0.3f, pinion.Y, 0)));
    }
}
