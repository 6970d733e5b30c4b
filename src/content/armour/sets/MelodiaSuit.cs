using Kaldrune.Content.Shapes;
using static Kaldrune.Content.Armour.Moulds;
using static Kaldrune.Content.Armour.Ornaments;
using static Kaldrune.Content.Armour.Slot;

namespace Kaldrune.Content.Armour.Sets;

/// <summary>The minstrel's armour: a lyre for a crest and another on the back, strings, scrolls and notes on a staff.</summary>
sealed class MelodiaSuit : Suit
{
    public override Shape Helmet()
    {
        var bowl = Head.Rolled([0.55f, 0.62f, 0.42f, 0.05f, -0.1f, -0.1f, -0.1f], [Crown], width: 0.3f, lift: 0.06f);
        return bowl + Lyre(1.6f).Scaled(1.5f, 1, 1).Turned(-22, 0, 0).Moved(0, 1.3f, 0.95f)
            + Head.Set(Jewel(6, 0.28f, 0.34f), 0, 0.85f, lift: 0.1f);
    }

    public override Shape Chest(Mould torso)
    {
        var belly = torso.Shell([10.4f], [12.4f], lift: 0.02f) + torso.Roll([10.4f], 0.28f, lift: 0.02f);
        // Plates before and behind between flanks of another colour, parted along the mould's columns.
        var breast = torso.Rolled([12.1f, 12.5f, 12.7f, 12.5f, 12.2f], [Neck], width: 0.3f, flare: 0.16f)
            .Dyed(Trim, point => MathF.Abs(MathF.Atan2(point.X, point.Z)) is > MathF.PI / 4 and < 3 * MathF.PI / 4);
        // A staff across the belly that goes on across the back, under the lyre there.
        var lines = torso with { Columns = 10 };
        var staff = Shape.Each(5, i => lines.Roll([10.8f + 0.24f * i], 0.07f, lift: 0.06f, arc: 120)
            + lines.Roll([10.8f + 0.24f * i], 0.07f, lift: 0.06f, arc: 140, yaw: 180)).InSlot(Accent);
        var notes = torso.Lay(Note(0.9f), 30, 10.95f, lift: 0.1f) + torso.Lay(Note(0.9f), -30, 11.2f, lift: 0.1f);
        return belly + breast + Collar(0.36f) + staff + notes + torso.Lay(Lyre(1.9f), 0, 12.6f, lift: 0.18f)
            + torso.Lay(Lyre(2.4f), 180, 11.4f, lift: 0.14f);
    }

    public override Shape Shoulder()
    {
        var cap = Cap.Rolled([-0.3f], [Peak], width: 0.32f, lift: 0.06f);
        return Tilted(cap, 32).Moved(0.2f, 0.05f, 0) + Lyre(1.9f).Turned(0, 0, -22).Moved(0.7f, 0.4f, 0) + UpperArm.Lame([-1.25f, -1.5f, -1.25f], 0.95f, 0.12f, 0.2f, arc: 240, yaw: 90);
    }

    public override Shape Bracelet() => Forearm.Rolled([9.25f], [11.3f], width: 0.3f, lift: 0.04f) + Forearm.Roll([11.3f], 0.3f, lift: 0.04f)
        + Shape.Each(3, i => Forearm.Lay(Wire(0.05f, Accent, (0, 0), (0, 1.5f)), 62 + 28 * i, 9.55f, lift: 0.08f));

    public override Shape Belt()
    {
        // Pipes of two lengths in turn, as on a pan flute.
        var pipes = (Hips with { Columns = 16 }).Lame(Mould.Teeth(8, 7.7f, 8.2f), 1.7f, lift: 0.08f, flare: 0.3f).Striped(16, Trim);
        var buckle = Plate(Round(10, 0.75f, 0.62f)) + Spiral(1.3f, 0.46f, 0.09f, Accent, startAt: 250).Moved(0, 0, 0.34f);
        return Girdle() + pipes + Hips.Lay(Plate(Curves.Symmetric((0.55f, 0.4f), (0.72f, -0.7f), (0.35f, -1.6f), (0, -1.8f)), Accent), 0, 8.8f, lift: 0.14f)
            + Hips.Set(buckle, 0, 9.8f, lift: 0.28f);
    }

    public override Shape Legging() => Calf.Rolled([1.55f, 1.3f, 1.3f], [4.6f, 4.3f, 4.2f], width: 0.3f, lift: 0.04f) + Calf.Roll([4.6f, 4.3f, 4.2f], 0.28f, lift: 0.04f)
        + Shape.Each(3, i => Calf.Lay(Wire(0.05f, Accent, (0, 0), (0, 2.1f)), 22 * i - 22, 1.85f, lift: 0.08f))
        + Calf.Lay(Plate(Kite(0.65f, 0.5f, 1)), 0, 4.75f, lift: 0.1f)
        + Calf.Set(Chord(0.65f), 0, 4.55f, lift: 0.34f);

    // Its arms rise from a sound box and roll outwards at the top; the strings run from the box to the yoke.
    static Shape Lyre(float height, int frame = Trim)
    {
        float s = height / 2;
        var arm = Form.Tube(3, Curves.Path(2, (0.28f * s, 0.1f * s, 0, 0.13f * s), (0.78f * s, 0.55f * s, 0, 0.12f * s), (0.72f * s, 1.3f * s, 0, 0.1f * s),
            (0.62f * s, 1.7f * s, 0, 0.09f * s), (0.95f * s, 1.95f * s, 0, 0.06f * s))).InSlot(frame);
        var strings = Shape.Each(3, i => Wire(0.04f * s, Accent, ((i - 1) * 0.26f * s, 0.25f * s), ((i - 1) * 0.32f * s, 1.55f * s)));
        var box = Plate(Round(8, 0.5f * s, 0.28f * s), Accent, frame, rimWidth: 0.08f * s, rise: 0.06f * s).Moved(0, 0.15f * s, 0);
        return arm.Mirrored() + strings + box + Wire(0.07f * s, frame, (-0.68f * s, 1.58f * s), (0.68f * s, 1.58f * s));
    }

    // A quaver leaning a little, its head at the origin.
    static Shape Note(float height, int slot = Trim) =>
        Form.Ball(5, 0.22f * height, 0.16f * height, 0.1f * height).Turned(0, 0, 24).InSlot(slot)
        + Wire(0.045f * height, slot, (0.19f * height, 0.05f * height), (0.19f * height, 0.95f * height), (0.45f * height, 0.62f * height));

    // Two quavers joined by their beam, alike left and right.
    static Shape Chord(float height, int slot = Trim) =>
        (Form.Ball(5, 0.2f * height, 0.15f * height, 0.1f * height).Moved(-0.42f * height, 0, 0).InSlot(slot)
            + Wire(0.045f * height, slot, (-0.24f * height, 0.05f * height), (-0.24f * height, 0.95f * height))).Mirrored()
        + Form.Block(0.6f * height, 0.14f * height, 0.1f * height).Moved(0, 0.92f * height, 0).InSlot(slot);
}
