/*
 * Models the six pieces of a motley set, playing the Main and Accent slots against each other on
 * neighbouring parts. The overrides beat plates on the shared moulds, some with extra columns to
 * carry a toothed edge, and hang on them the tapering tubes and bells that the private helpers
 * build. The chest also carries a shoulder guard of its own, made by Guard.
 */
using Kaldrune.Content.Shapes;
using static Kaldrune.Content.Armour.Moulds;
using static Kaldrune.Content.Armour.Ornaments;
using static Kaldrune.Content.Armour.Slot;

namespace Kaldrune.Content.Armour.Sets;

/// <summary>The trickster's motley: a cap of three points, a ruff, diamonds, and a bell at the end of every point.</summary>
sealed class ClownSuit : Suit
{
    public override Shape Helmet()
    {
        // Dyed goes by position alone, so where the rolled hem lies above 0.1 on the -x side it
        // turns from Trim to Accent too.
        var cap = Head.Rolled([0.62f, 0.66f, 0.45f, 0.05f, -0.1f, -0.1f, -0.1f], [Crown], width: 0.36f, lift: 0.06f).Dyed(Accent, point => point.X < 0 && point.Y > 0.1f);
        var side = Point(Accent, (0.7f, 1.45f, 0.05f, 0.5f), (1.4f, 2.3f, 0, 0.34f), (2.05f, 2.35f, -0.1f, 0.22f), (2.3f, 1.7f, -0.15f, 0.12f), (2.3f, 1.35f, -0.15f, 0.02f));
        var middle = Point(Main, (0, 1.6f, 0.1f, 0.55f), (0, 2.6f, -0.35f, 0.36f), (0, 2.85f, -1.2f, 0.22f), (0, 2.35f, -1.8f, 0.12f), (0, 1.95f, -1.95f, 0.02f));
        // The mirrored point is put in Main because it grows from the Accent half of the cap, so
        // both points contrast with their side. Bells are centred 0.2 below the tips; their radius
        // of 0.3 hides the tube's end.
        return cap + middle + side.Scaled(-1, 1, 1).InSlot(Main) + side + Bell(0.3f).Moved(0, 1.75f, -1.98f)
            + Bell(0.3f).Moved(2.3f, 1.15f, -0.15f).Mirrored() + Head.Set(Boss(8, 0.36f, Accent, Trim), 0, 0.92f, lift: 0.12f)
            + Head.Set(Bell(0.24f), 90, -0.4f, lift: 0.26f).Mirrored();
    }

    public override Shape Chest(Mould torso)
    {
        var doublet = torso.Rolled([10.6f, 11.2f, 11.5f, 11.2f, 10.6f], [Neck], width: 0.24f, flare: 0.12f);
        // Rows of three, four and three are staggered by half a step: yaws -32, 0, 32, then -48,
        // -16, 16, 48.
        var diamonds = Shape.Join(from row in Enumerable.Range(0, 3)
                                  from column in Enumerable.Range(0, row == 1 ? 4 : 3)
                                  let yaw = (column - (row == 1 ? 1.5f : 1)) * 32
                                  select torso.Lay(Plate(Kite(0.42f, 0.5f, 0.5f), Accent, Accent, rimWidth: 0.05f, rise: 0.03f), yaw, 11.9f + 0.95f * row, lift: 0.05f));
        // Frilled must come before Scaled and Moved, as it measures radius and angle on the round
        // ring about the y axis. The 24 sides give each of its 12 waves two columns, one for a
        // crest and one for a trough.
        var ruff = Form.Lathe(24, (0.95f, 0.05f), (1.55f, 0.02f), (2.05f, -0.22f), (1.5f, 0.3f), (0.95f, 0.36f))
            .Warped(Frilled)
            .Scaled(1.02f, 1, 0.78f).Moved(0, 14.95f, -0.1f).InSlot(Trim);
        var buttons = Shape.Each(3, i => torso.Set(Form.Ball(6, 0.24f).InSlot(Trim), 0, 11 + 0.95f * i, lift: 0.22f));
        // The guard is not mirrored, so it covers only the shoulder on the +x side.
        return doublet + diamonds + ruff + buttons + torso.Set(Plate(Kite(0.9f, 1.2f, 1.2f), Accent), 180, 12.8f, lift: 0.1f) + Guard().Moved(ShoulderCentre);
    }

    /// <summary>
    /// The points are 1.6, 2.1 and 1.6 long, in Accent, Main and Accent, which keeps the piece
    /// alike front and back.
    /// </summary>
    public override Shape Shoulder() => Tilted(Cap.Rolled([-0.25f], [Peak], width: 0.3f, lift: 0.04f).Dyed(Accent, point => point.Y > 0.55f), 30).Moved(0.15f, 0.05f, 0)
        + Shape.Each(3, i => Points(2.1f - 0.5f * Math.Abs(i - 1), i % 2 == 0 ? Accent : Main).Moved(0.85f, 0.1f, 0.75f * i - 0.75f));

    public override Shape Bracelet() => (Forearm with { Columns = 16 }).Shell(Mould.Teeth(4, 8.95f, 9.5f), [11.3f], lift: 0.02f, flare: 0.12f)
        + Forearm.Roll([11.3f], 0.3f, lift: 0.02f).InSlot(Accent) + Forearm.Set(Bell(0.28f), 90, 9.05f, lift: 0.3f)
        + Forearm.Set(Plate(Kite(0.4f, 0.6f, 0.6f), Accent, Trim, rise: 0.06f), 90, 10.3f, lift: 0.04f);

    public override Shape Belt()
    {
        // Teeth puts low tips at 0, 60, 120 and 180 degrees and notches halfway between. The
        // 30-degree wedges change slot at each tip and notch, so every tooth is half Main and half
        // Accent; 24 columns, 15 degrees apart, put edges on those lines.
        var skirt = (Hips with { Columns = 24 }).Shell(Mould.Teeth(6, 7.3f, 8.7f), [9.6f], lift: 0.05f, flare: 0.3f).Striped(12, Accent);
        var bells = Shape.Each(12, i => Bell(0.24f).Moved(Hips.At(30 * i, 7.15f, 0.45f)));
        return Girdle() + skirt + bells + Hips.Set(Boss(8, 0.66f, Accent), 0, 9.85f, lift: 0.26f);
    }

    /// <summary>
    /// The negative flare tucks the hem in: the lift is 0.03 at the toothed top but -0.07 at the
    /// hem, under the roll.
    /// </summary>
    public override Shape Legging() => (Calf with { Columns = 16 }).Shell([1.55f, 1.3f, 1.3f], Mould.Teeth(4, 5, 4.3f), lift: 0.03f, flare: -0.1f)
        + Calf.Roll([1.55f, 1.3f, 1.3f], 0.3f, lift: 0.05f).InSlot(Accent) + Calf.Lay(Plate(Kite(0.5f, 0.85f, 0.85f), Accent, Trim, rise: 0.08f), 0, 3.3f, lift: 0.06f)
        + Calf.Set(Bell(0.3f), 0, 4.75f, lift: 0.3f);

    // The chest's own jester's point over the dagger arm, hanging clear of it.
    static Shape Guard() => Tilted(Cap.Rolled([-0.15f], [Peak], width: 0.3f, lift: 0.08f).Dyed(Accent, point => point.Y > 0.55f), 22).Moved(0.1f, 0.05f, 0)
        + Points(1.9f, Accent).Moved(0.85f, 0.1f, 0) + Points(1.4f, Main).Turned(0, 50, 0).Moved(0.6f, 0.1f, 0.5f);

    // A soft point, fat at the root and thin at its tip: a tube through (x, y, z, radius).
    static Shape Point(int slot, params (float X, float Y, float Z, float Radius)[] knots) => Form.Tube(4, Curves.Path(2, knots)).InSlot(slot);

    // One hanging outwards and down from the origin, with its bell.
    static Shape Points(float length, int slot) =>
        Point(slot, (0, 0, 0, 0.32f), (0.45f * length, -0.35f * length, 0, 0.22f), (0.6f * length, -0.85f * length, 0, 0.08f), (0.58f * length, -length, 0, 0.02f))
        + Bell(0.22f).Moved(0.58f * length, -length - 0.1f, 0);

    /// <summary>
    /// Stud already turns itself to face +z; turning it back by 90 degrees stands it upright on the
    /// ball.
    /// </summary>
    static Shape Bell(float radius) => Form.Ball(5, radius).InSlot(Accent) + Stud(0.35f * radius, Trim).Turned(-90, 0, 0).Moved(0, 0.85f * radius, 0);

    // The ruff's outer edge is pleated up and down.
    static Vector3 Frilled(Vector3 point)
    {
        float wave = MathF.Cos(12 * MathF.Atan2(point.X, point.Z)) * Curves.Ramp(1.2f, 2, new Vector2(point.X, point.Z).Length());
        // At the outer edge, 2.05 from the axis, a full crest reaches 2.21 and rises 0.18, while a
        // trough draws in to 1.89 and drops as far.
        return point * new Vector3(1 + 0.08f * wave, 1, 1 + 0.08f * wave) + new Vector3(0, 0.18f * wave, 0);
    }
}
