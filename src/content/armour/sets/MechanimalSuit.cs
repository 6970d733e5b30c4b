/*
 * Models a set of hard machine parts: Box skins a cut-cornered casing through a stack of sections,
 * and Piston stretches a two-part rod between two points. The overrides combine these with the
 * moulds' shells, plates and leaf-shaped claws. Boxes are written in the coordinates of the body
 * part they cover, upright along Y, so they need no placing unless a turn or an offset is wanted.
 * Parts at positive X are mirrored as a group, and nothing is stored between calls.
 */
using Kaldrune.Content.Shapes;
using static Kaldrune.Content.Armour.Moulds;
using static Kaldrune.Content.Armour.Ornaments;
using static Kaldrune.Content.Armour.Slot;

namespace Kaldrune.Content.Armour.Sets;

/// <summary>The summoner's machine hound: a muzzle with fangs over the brow, pricked ears, pistons, claws and a tail.</summary>
sealed class MechanimalSuit : Suit
{
    public override Shape Helmet()
    {
        var skull = Head.Rolled([0.6f, 0.6f, 0.1f, -0.1f, -0.1f], [Crown], width: 0.28f);
        // The casing is stacked along Y and then turned to face forwards, so section heights
        // become distances in front of the face. Its end lands at z 1.4 + 0.92 = 2.32, which is
        // why the nose sits at 2.28; move them together.
        var muzzle = Box(new(0, 0.95f, 0.6f), new(0.7f, 0.66f, 0.42f, Z: 0.1f), new(1.4f, 0.5f, 0.3f, Z: 0.18f)).Turned(90, 0, 0).Moved(0, 1.2f, 0.92f);
        var nose = Form.Ball(5, 0.32f, 0.2f, 0.2f).Moved(0, 1.25f, 2.28f).InSlot(Trim).Tinted(0x606060);
        var fangs = Spike(new(0.38f, 0.8f, 2.1f), new(0, -0.5f, 0), 0.15f, Main) + Spike(new(0.62f, 0.75f, 1.72f), new(0, -0.36f, 0), 0.14f, Main);
        var eye = Head.Set(Plate([(-0.4f, -0.16f), (0.25f, -0.2f), (0.5f, 0.28f), (-0.2f, 0.14f)], Accent, rimWidth: 0.06f, rise: 0.04f), 40, 1.38f, lift: 0.06f);
        // The two plates repeat the same outline, one facing forwards and one flipped to the rear.
        // Change both lists together or the edges will part.
        var ear = Plate([(-0.6f, -0.6f), (0.6f, -0.6f), (0.55f, 0.3f), (0.1f, 1.35f), (-0.45f, 0.3f)], Accent, Main, rimWidth: 0.24f, rise: -0.1f)
            + Plate([(-0.6f, -0.6f), (0.6f, -0.6f), (0.55f, 0.3f), (0.1f, 1.35f), (-0.45f, 0.3f)], Trim, Main, rise: 0.35f).Scaled(1, 1, -1);
        var jaw = Head.Lay(Plate([(-0.35f, 0.8f), (0.6f, 0.8f), (0.5f, -0.4f), (-0.9f, -0.85f), (-0.9f, -0.5f), (-0.35f, -0.1f)], Trim, Main), 78, -0.5f)
            + Spike(Head.At(50, -1.05f, 0.05f), new(0, 0.5f, 0.08f), 0.13f, Main);
        return skull + muzzle + nose
            + (fangs + eye + jaw + ear.Turned(0, 18, -20).Moved(1.2f, 1.9f, -0.1f) + Head.Set(Boss(6, 0.55f), 92, 0.1f, lift: 0.2f)).Mirrored();
    }

    public override Shape Chest(Mould torso)
    {
        // Bands start 0.7 apart and are 0.85 tall, so each laps the next by 0.15: 10.35 to 11.2,
        // then 11.05 to 11.9, then 11.75 to 12.6.
        var ribs = Shape.Each(3, i => (torso with { Columns = 10 }).Shell([10.35f + 0.7f * i], [11.2f + 0.7f * i], 0.03f, flare: 0.12f)).InSlot(Trim);
        var breast = torso.Rolled([12.1f, 12.1f, 12.8f, 12.8f, 12.4f, 12.4f, 12.4f], [Neck], width: 0.22f, flare: 0.2f);
        var pectoral = torso.Lay(Plate([(-0.45f, 0.7f), (0.6f, 0.8f), (0.65f, -0.3f), (-0.1f, -0.7f), (-0.45f, -0.4f)], Trim, Main, rise: 0.05f), 40, 13.75f, lift: 0.14f);
        var vents = Shape.Each(2, i => torso.Lay(Wire(0.08f, Accent, (-0.25f, 0), (0.4f, 0.12f)), 40, 13.6f + 0.36f * i, lift: 0.34f));
        var pack = Box(new(11.9f, 0.8f, 0.3f), new(12.4f, 1.2f, 0.5f), new(13.6f, 1.2f, 0.4f)).Moved(0, 0, -1.45f) + Jewel(6, 0.5f, 0.5f).Turned(0, 180, 0).Moved(0, 12.8f, -1.95f);
        // The dye test reads heights in the stack's own space, so it has to run before the stack
        // is turned and moved into place. It picks out the narrow neck between 2.2 and 3.7.
        var stack = Form.Lathe(6, (0, 0), (0.42f, 0.2f), (0.42f, 2.2f), (0.26f, 2.3f), (0.26f, 3.5f), (0.46f, 3.7f), (0.46f, 4.3f)).Dyed(Trim, point => point.Y is > 2.2f and < 3.7f)
            + Form.Lathe(6, (0.44f, 4.2f), (0, 4.6f)).InSlot(Accent);
        return ribs + breast + Collar(0.4f) + pack + torso.Set(Boss(8, 0.62f), 0, 13.2f, lift: 0.22f)
            + (pectoral + vents + stack.Turned(-14, 0, -19).Moved(1.15f, 12.2f, -1.7f)).Mirrored();
    }

    public override Shape Shoulder()
    {
        var housing = Box(new(-0.45f, 1.3f, 1.22f), new(0.5f, 1.35f, 1.25f), new(1.02f, 0.95f, 0.85f)) + Box(new(-0.62f, 1.42f, 1.34f), new(-0.3f, 1.44f, 1.36f)).InSlot(Trim);
        var claws = Shape.Each(3, i => Leaf(80, 1.4f, 0.24f, curl: 75, Trim, Trim).Scaled(1, 1, 2).Moved(1, 0.6f, 0.7f * i - 0.7f));
        // The piston is outside Tilted, so its end points are not affected by the housing's lean
        // or offset.
        return Tilted(housing + claws + Jewel(6, 0.46f, 0.46f).Moved(0, 0.2f, 1.24f).FrontAndBack(), 18).Moved(0.25f, 0.05f, 0)
            + Piston(new(0.75f, -0.5f, 0), new(0.55f, -2.4f, 0));
    }

    public override Shape Bracelet() => Box(new(9.3f, 0.62f, 0.62f), new(10.7f, 0.8f, 0.8f), new(11.5f, 0.72f, 0.72f))
        + Box(new(9.05f, 0.68f, 0.7f), new(9.5f, 0.74f, 0.76f)).InSlot(Trim) + Forearm.Set(Jewel(4, 0.34f, 0.7f), 90, 10.5f, lift: 0.1f)
        + Shape.Each(3, i => Leaf(172, 1.7f, 0.16f, 0, Accent, Trim).Moved(0.66f, 9.3f, 0.42f * i - 0.42f));

    public override Shape Belt()
    {
        var hip = Plate(Curves.Symmetric((0.7f, 1), (0.95f, 0.1f), (0.55f, -1.2f)), rise: 0.1f) + Stud(0.3f).Moved(0, 0.1f, 0.22f);
        // Four cones form a tail that curls up, turned -125, -95, -65 and -35 degrees. The offsets
        // are set by hand so that each link starts just inside the tip before it: the first ends
        // near y 9.06, z -2.08 and the second starts at 9.15, -1.92. A new angle or length needs
        // new offsets, and a fifth link would run past both arrays. The last link is longer and in
        // Accent; the others alternate slots 0 and 1.
        var tail = Shape.Each(4, i => Form.Lathe(5, (0.16f, 0), (0.44f - 0.04f * i, 0.75f), (0, i == 3 ? 1.7f : 0.95f)).InSlot(i == 3 ? Accent : i % 2)
            .Turned(-125 + 30 * i, 0, 0).Moved(0, new[] { 9.6f, 9.15f, 9.08f, 9.4f }[i], new[] { -1.3f, -1.92f, -2.68f, -3.36f }[i]));
        var groin = Plate(Curves.Symmetric((0.7f, 0.6f), (0.6f, -0.2f), (0.3f, -0.9f)), rise: 0.1f);
        // The same hip plate is laid at yaw 70 and 128, and mirroring makes four.
        return Girdle() + tail + Hips.Lay(groin, 0, 8.8f, lift: 0.06f) + Hips.Set(Boss(6, 0.62f, ring: Main), 0, 9.85f, lift: 0.25f)
            + (Hips.Lay(hip, 70, 8.4f, lift: 0.14f) + Hips.Lay(hip, 128, 8.5f, lift: 0.14f) + Piston(Hips.At(34, 9.7f, 0.2f), Hips.At(34, 7.9f, 0.1f))).Mirrored();
    }

    /// <summary>
    /// The three toe claws splay, with sweeps of 16, 0 and -16 at x -0.4, 0 and 0.4.
    /// </summary>
    public override Shape Legging() => Box(new(1.3f, 0.76f, 0.92f, 0.08f), new(2.1f, 0.68f, 0.72f), new(3.6f, 0.86f, 0.9f, -0.1f), new(4.5f, 0.82f, 0.86f))
        + Calf.Lay(Plate(Round(6, 0.74f, 0.95f), Trim, Main, rise: 0.1f), 0, 4.8f, lift: 0.14f) + Calf.Set(Stud(0.36f), 0, 4.8f, lift: 0.36f)
        + Piston(new(0, 4, -1.15f), new(0, 1.3f, -0.95f)) + Calf.Lay(Wire(0.11f, Accent, (0, 0), (0, 1.4f)), 0, 2.3f, lift: 0.02f)
        + Shape.Each(3, i => Leaf(-95, 1.3f, 0.2f, 0, Trim, Trim).Aft(outwards: 16 - 16 * i).Scaled(1.5f, 1, 1).Moved(0.4f * i - 0.4f, 1.45f, 0.7f));

    // A machined casing: square, with its corners cut off.
    static Shape Box(params Section[] sections) => Form.Skin(sections.Select(section => Enumerable.Range(0, 8).Select(i =>
    {
        // Eight points on a circle of radius 1.6 are clamped to a unit square. At 22.5 degrees the
        // two parts are 0.61 and 1.48, and the latter is cut to 1, so every flat side spans 0.61
        // either way and the corner is bevelled.
        var corner = Vector3.Clamp(Curves.OnCircle(22.5f + 45 * i, 1.6f), -Vector3.One, Vector3.One);
        return new Vector3(corner.X * section.HalfWidth, section.Y, section.Z + corner.Z * section.HalfDepth);
    }).ToArray()), smoothing: 20).Graded(0xD0D0D0, 0xFFFFFF);

    /// <summary>
    /// The rod is built one unit long, so scaling Y by the distance fits it to the span without
    /// changing its thickness. Scaling comes before pointing, while the length still lies along Y.
    /// The sleeve's straight part takes 0.55 of the span, about 1.05 of the shoulder piston's 1.91.
    /// The two points must differ, as equal ones give neither length nor direction.
    /// </summary>
    static Shape Piston(Vector3 from, Vector3 to) =>
        (Form.Lathe(4, (0.26f, 0), (0.26f, 0.55f), (0, 0.6f)).InSlot(Trim) + Form.Lathe(4, (0.13f, 0.5f), (0.13f, 1)).InSlot(Accent))
        .Scaled(1, Vector3.Distance(from, to), 1).Pointed(to - from).Moved(from);
}
