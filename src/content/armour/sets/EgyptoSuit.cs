/*
 * Builds the six pieces of one armour set as geometry, one Shape for each override of Suit. A
 * piece starts from a body mould, which yields shells and rolls that follow the body and spots to
 * lay ornaments on; the ornaments are made about their own origin, then placed, and + joins it
 * all. Height lists run from front to back, so the third of five values belongs to yaw 90. A
 * chained call binds tighter than +, so Mirrored or InSlot touches just the term or bracket before
 * it.
 */
using Kaldrune.Content.Shapes;
using static Kaldrune.Content.Armour.Moulds;
using static Kaldrune.Content.Armour.Ornaments;
using static Kaldrune.Content.Armour.Slot;

namespace Kaldrune.Content.Armour.Sets;

/// <summary>The desert guardian's armour: a striped headcloth with a jackal's ears, a broad bead collar, and winged discs.</summary>
sealed class EgyptoSuit : Suit
{
    public override Shape Helmet()
    {
        // The cloth flares out over the ears and hangs to the jaw.
        var cloth = (Head with { Columns = 24 }).Shell([0.6f, 0.55f, -0.5f, -1.3f, -1.35f, -1.3f, -1.2f], [Crown], lift: 0.02f, flare: 0.45f).Striped(24, Trim);
        // The seven heights repeat the cloth's lower edge and have to change with it. The lift of
        // 0.47 is the cloth's lift plus its flare, 0.02 + 0.45, which sets the roll on the flared
        // rim.
        var band = Head.Roll([0.6f, 0.55f, -0.5f, -1.3f, -1.35f, -1.3f, -1.2f], 0.3f, lift: 0.47f).InSlot(Accent)
            + Head.Roll([0.95f, 0.95f, 0.8f, 0.6f, 0.5f], 0.24f, lift: 0.08f).InSlot(Accent);
        (float, float)[] outline = [(-0.5f, 0), (0.5f, 0), (0.22f, 1.1f), (0.02f, 1.75f)];
        // Front and back share one outline so that their edges meet; the scale of -1 in z turns
        // the second plate's raised side to the rear.
        var ear = Plate(outline, Accent, Main, rimWidth: 0.16f, rise: -0.06f) + Plate(outline, Main, Main, rise: 0.2f).Scaled(1, 1, -1);
        var cobra = Leaf(-12, 0.9f, 0.22f, curl: -40, Accent, Accent).Scaled(1, 1, 2.4f) + Jewel(6, 0.2f, 0.26f).Moved(0, 0.5f, 0.12f);
        return cloth + band + Head.Set(cobra, 0, 0.75f, lift: 0.12f) + ear.Turned(-6, 14, -10).Moved(0.72f, 1.3f, -0.2f).Mirrored();
    }

    public override Shape Chest(Mould torso)
    {
        float[] hem = [12.6f, 12.8f, 13.5f, 13.5f, 13.2f];
        var plate = torso.Rolled([10.6f], [.. hem.Select(y => y + 0.4f)], width: 0.24f);
        // The hem roll's lift is again shell lift plus flare, 0.12 + 0.22. The next two rolls
        // climb and draw in: hem + 0.5 at lift 0.28, then hem + 1.1 at 0.2.
        var collar = torso.Shell(hem, [Neck], lift: 0.12f, flare: 0.22f) + torso.Roll(hem, 0.26f, lift: 0.34f)
            + Shape.Each(2, i => torso.Roll([.. hem.Select(y => y + 0.5f + 0.6f * i)], 0.24f, lift: 0.28f - 0.08f * i).InSlot(i == 0 ? Accent : Trim));
        var bead = Plate(Kite(0.2f, 0.12f, 0.5f), Accent, Trim, rimWidth: 0.06f, rise: 0.06f);
        // Eleven beads run from yaw -75 to 75 and three sit behind at 160, 180 and 200. The
        // remainder folds yaw to its distance from the front, so 200 counts as 160. Height then
        // climbs from hem[0] to hem[2] by yaw 90 and stays there: yaw 45 gives 13.05 + 0.05, yaw
        // 200 gives 13.5 + 0.05.
        var beads = Shape.Join(Enumerable.Range(0, 11).Select(i => -75f + 15 * i).Concat(Enumerable.Range(0, 3).Select(i => 160f + 20 * i))
            .Select(yaw => torso.Lay(bead, yaw, float.Lerp(hem[0], hem[2], Math.Min(1, MathF.Abs(MathF.IEEERemainder(yaw, 360)) / 90)) + 0.05f, lift: 0.3f)));
        var scarab = Plate(Round(8, 0.5f, 0.66f), Accent, Trim, rise: 0.14f) + Fan(3, (62, 100), (1.5f, 1.1f), 0.3f, 0, Accent, Trim).Moved(0.3f, 0.1f, 0).Mirrored();
        return plate + collar + beads + torso.Lay(scarab, 0, 11.9f, lift: 0.1f) + torso.Set(Boss(10, 0.75f), 180, 12, lift: 0.12f);
    }

    public override Shape Shoulder()
    {
        var cap = Cap.Rolled([-0.3f], [Peak], width: 0.3f, lift: 0.06f) + Cap.Roll([0.3f], 0.22f, lift: 0.1f).InSlot(Accent);
        var fringe = Shape.Each(5, i => Cap.Lay(Plate(Kite(0.2f, 0.1f, 0.5f), Accent, Trim, rimWidth: 0.06f, rise: 0.05f), 30 + 30 * i, -0.45f, lift: 0.1f));
        return Tilted(cap + fringe + Cap.Set(Jewel(6, 0.3f, 0.3f), 90, 0.5f, lift: 0.1f), 30).Moved(0.2f, 0.05f, 0)
            + UpperArm.Lame([-1.35f, -1.55f, -1.35f], 1.1f, 0.1f, 0.2f, arc: 240, yaw: 90).Striped(16, Accent);
    }

    // Banded all the way round, as the headcloth is, with the sun outwards and a stud before and behind.
    public override Shape Bracelet() => Forearm.Rolled([9.25f], [11.4f], width: 0.3f, lift: 0.04f).Striped(8, Trim)
        + Forearm.Roll([11.4f], 0.3f, lift: 0.04f) + Forearm.Roll([10.3f], 0.3f, lift: 0.06f).InSlot(Accent)
        + Forearm.Set(Jewel(8, 0.3f, 0.2f) + Wire(0.05f, Trim, (-0.42f, 0.05f), (0, 0.3f), (0.42f, 0.05f)), 90, 10.3f, lift: 0.1f)
        + Forearm.Set(Stud(0.16f, Trim), 0, 10.3f, lift: 0.14f).FrontAndBack();

    public override Shape Belt()
    {
        var kilt = (Hips with { Columns = 24 }).Lame([8], 1.7f, lift: 0.02f, flare: 0.2f).Striped(24, Trim);
        // The wires fan out with the apron: the outer pair goes from 0.33 to 0.57 while the
        // half-width goes from 0.55 to 0.95, a share of 0.6 at both ends.
        var apron = Plate([(-0.55f, 0.5f), (0.55f, 0.5f), (0.95f, -2.2f), (-0.95f, -2.2f)], Trim, Accent, rimWidth: 0.16f, rise: 0.08f)
            + Shape.Each(4, i => Wire(0.05f, Accent, (-0.33f + 0.22f * i, 0.3f), (-0.57f + 0.38f * i, -2))).Moved(0, 0, 0.22f);
        var cartouche = Plate(Round(10, 0.46f, 0.78f), Accent, Trim, rise: 0.12f) + Jewel(6, 0.2f, 0.25f, Main).Moved(0, 0.05f, 0.16f);
        return Girdle(Accent) + Hips.Roll([9.5f], 0.16f, lift: 0.12f) + kilt + Hips.Lay(apron, 0, 9, lift: 0.26f) + Hips.Set(cartouche, 0, 9.8f, lift: 0.28f);
    }

    public override Shape Legging() => (Calf with { Columns = 12 }).Rolled([1.55f, 1.3f, 1.3f], [4.5f, 4.3f, 4.2f], width: 0.3f, lift: 0.04f).Striped(12, Trim)
        + Calf.Roll([4.5f, 4.3f, 4.2f], 0.3f, lift: 0.04f).InSlot(Accent)
        + Calf.Set(WingedDisc(), 0, 4.45f, lift: 0.16f);

    // The sun between two wings.
    static Shape WingedDisc() => Boss(10, 0.38f) + Fan(3, (66, 104), (1, 0.7f), 0.22f, 0, Main, Accent).Moved(0.28f, 0.05f, 0).Mirrored();
}
