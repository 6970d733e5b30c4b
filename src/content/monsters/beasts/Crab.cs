/*
 * Builds the crab's Breed: a tree of bones with the functions that make their shapes, and its
 * clips. Shapes are modelled in the coordinates of the whole body, so a limb starts at the same
 * point as its bone's pivot and the two must change together. Only right-hand limbs are modelled,
 * and Paired supplies the left ones. Moves composes its stances from Pose for trunk, claws and
 * eyes, and adds Legs where the feet move.
 */
using Kaldrune.Content.Monsters.Frame;
using Kaldrune.Content.Poses;
using Kaldrune.Content.Shapes;
using static Kaldrune.Content.Monsters.Frame.Anatomy;
using static Kaldrune.Content.Poses.Animate;

namespace Kaldrune.Content.Monsters.Beasts;

/// <summary>The crab: a broad red shell on six legs, two great pincers and a grumpy pair of eyes on stalks.</summary>
static class Crab
{
    const string RightStalk = "RightStalk", RightClaw = "RightClaw", RightPincer = "RightPincer";
    const int Shell = 0xE4542E, ShellDark = 0xA8301E, Belly = 0xF6CC94, Tip = 0x3C1A14;
    /// <summary>
    /// The index of a row names its bones and sets their splay. Static initialisers run in textual
    /// order, so this must stay above Breed, whose clips read it through Legs.
    /// </summary>
    static readonly float[] LegRows = [1, -0.2f, -1.4f];

    public static Breed Breed { get; } = new(Height: 6, PortraitFactor: 2,
    [
        new(Bone.Trunk, new(0, 2.5f, 0), Carapace,
        [
            .. new Bone(RightStalk, new(0.75f, 3.5f, 2.1f), Stalk).Paired(),
            .. new Bone(RightClaw, new(2.5f, 2.3f, 1.7f), Claw, new Bone(RightPincer, new(4.75f, 3.35f, 4.1f), Pincer)).Paired(),
            .. LegRows.Index().SelectMany(row => new Bone($"RightLeg{row.Index}", new(2.4f, 2.3f, row.Item), () => Leg(row.Item, row.Index)).Paired()),
        ]),
    ], Moves().Clips());

    static Shape Carapace()
    {
        // The underside is flattened to 0.55 of its depth, about 0.8 instead of 1.45. The front
        // half bends back with the square of X: at X = 2 by 0.25 * 4 / 3.3, about 0.3.
        var shell = Form.Ball(16, 3.3f, 1.45f, 2.6f).Warped(p => p with { Y = p.Y < 0 ? p.Y * 0.55f : p.Y, Z = p.Z + 0.25f * p.X * p.X / 3.3f * (p.Z > 0 ? -1 : 0) })
            .Bulged(new(0, 1.2f, 0.4f), 1.6f, new(0, 0.35f, 0)).Moved(0, 2.7f, 0).Shaded(Shell, ShellDark, Belly).Mottled(0.12f, 0.8f);
        var bumps = Shape.Each(6, i => Horn(4, Curves.OnCircle(-62 + 25 * i, 1) * new Vector3(3.2f, 0, 2.45f) + new Vector3(0, 2.9f, 0),
            Curves.OnCircle(-62 + 25 * i, 1) * new Vector3(3.75f, 0, 2.9f) + new Vector3(0, 3.05f, 0), 0.22f).Tinted(ShellDark));
        var mouth = Horn(4, new(-0.7f, 2.45f, 2.68f), new(0.7f, 2.45f, 2.68f), 0.1f, new(0, 0.22f, 0.06f), steps: 4).Tinted(Tip)
            + Shape.Each(2, side => Form.Ball(6, 0.28f, 0.38f, 0.16f).Moved(0.25f * (2 * side - 1), 2.1f, 2.45f)).Tinted(0xC88058);
        return (shell + bumps).Creased(reach: 0.6f) + mouth;
    }

    static Shape Stalk()
    {
        var stalk = Limb(5, new(0.75f, 3.5f, 2.1f), 0.26f, new(0.9f, 5, 2.95f), 0.2f).Tinted(Shell);
        // Pair makes both eyes, but this shape belongs to one stalk that Paired repeats, so the
        // eye at negative X is dropped.
        var eye = new Eye(0.55f, 0x283048, ShellDark) { Opening = 22, Scowl = 26, IrisSize = 48, PupilSize = 26 }.Pair(new(0.92f, 5.5f, 3.15f), yaw: 10)
            .Where(point => point.X > 0);
        var brow = Horn(4, new(0.55f, 6.1f, 3.4f), new(1.4f, 6.05f, 3.1f), 0.14f).Tinted(ShellDark);
        // The cut must come before the move, as it tests depth round the ball's own centre.
        // Afterwards every point would lie beyond 0.05 and the socket would vanish.
        var socket = Form.Ball(8, 0.6f).Where(point => point.Z < 0.05f).Moved(0.92f, 5.5f, 3.05f).Tinted(Shell);
        return stalk + eye + socket + brow;
    }

    static Shape Claw()
    {
        var arm = Limb(6, new(2.5f, 2.3f, 1.7f), 0.45f, new(3.6f, 2.7f, 2.9f), 0.4f, 1.1f) + Limb(6, new(3.6f, 2.7f, 2.9f), 0.42f, new(4.15f, 2.95f, 3.55f), 0.5f);
        var palm = Form.Ball(10, 0.85f, 0.75f, 1.15f).Turned(0, -20, 0).Moved(4.35f, 3.05f, 3.95f).Bulged(new(4.5f, 3.4f, 3.9f), 0.8f, new(0.1f, 0.25f, 0));
        var finger = Horn(6, new(4.55f, 2.85f, 4.8f), new(4.75f, 2.85f, 6.3f), 0.42f, new(0.25f, 0.1f, 0));
        var teeth = Teeth(3, new(4.6f, 3.2f, 5.1f), new(4.7f, 3.1f, 5.8f), new(0, 0.25f, 0), 0.08f);
        return (arm + palm + finger).Shaded(Shell, ShellDark, Belly).Mottled(0.1f, 0.6f) + teeth
            + Form.Ball(5, 0.2f).Moved(4.75f, 2.85f, 6.3f).Tinted(Tip);
    }

    static Shape Pincer() => Horn(6, new(4.75f, 3.35f, 4.1f), new(4.95f, 3.35f, 6.35f), 0.38f, new(0.2f, 0.35f, 0)).Shaded(Shell, ShellDark, Belly)
        + Form.Ball(5, 0.18f).Moved(4.95f, 3.35f, 6.35f).Tinted(Tip);

    // A leg reaches out and up to its knee, then down to a sharp tip, the rows splaying forwards and back.
    static Shape Leg(float z, int row)
    {
        float splay = 28 - 28 * row;
        // The rows point to 62, 90 and 118 degrees. The tip's drop of 2.3 equals the hip's height,
        // which brings it down to the ground at 0.
        Vector3 hip = new(2.4f, 2.3f, z), knee = hip + Curves.OnCircle(90 - splay, 1.9f) + Vector3.UnitY * 0.7f,
            tip = hip + Curves.OnCircle(90 - splay, 2.9f) - Vector3.UnitY * 2.3f;
        return (Limb(6, hip, 0.48f, knee, 0.4f, 1.2f) + Horn(6, knee, tip, 0.42f, new(0.15f, 0.2f, 0))).Shaded(Shell, ShellDark, Belly)
            + Form.Ball(4, 0.11f).Moved(tip).Tinted(Tip);
    }

    /// <summary>
    /// The left leg of a row takes the values of the next row, so a wave that shifts half a cycle
    /// per row sets opposite legs in opposite phase. A lift of 30 + 10 * row gives 30, 40, 50 on
    /// the right and 40, 50, 60 on the left.
    /// </summary>
    static Stance Legs(Func<int, float> lift, Func<int, float> swing) => LegRows.Index().Aggregate(Stance.Rest, (sum, row) =>
        sum.Turn($"RightLeg{row.Index}", 0, swing(row.Index), lift(row.Index)) + Stance.Rest.Turn($"RightLeg{row.Index}", 0, -swing(row.Index + 1), lift(row.Index + 1)).Mirrored());

    static Stance Pose(float claws, float pincers, float eyes = 0, float rise = 0, float lean = 0) => Stance.Rest
        .TurnBoth(RightClaw, -claws, 0, claws * 0.3f).TurnBoth(RightPincer, 0, pincers, 0).TurnBoth(RightStalk, eyes, 0, -eyes * 0.3f)
        .Move(Bone.Trunk, 0, rise, 0).Turn(Bone.Trunk, lean);

    /// <summary>
    /// Rows half a cycle apart make two alternating sets of three legs. Max keeps a leg down for
    /// half its cycle, and the swing runs a quarter cycle ahead, so it sweeps from one end to the
    /// other while the leg is raised.
    /// </summary>
    static Stance Scuttle(float phase, float stride) => Pose(6 * Wave(2 * phase), 8 + 8 * Wave(phase), 6 * Wave(2 * phase), 0.15f * MathF.Abs(Wave(phase)))
        + Legs(row => 24 * MathF.Max(0, Wave(phase + row / 2f)), row => stride * Wave(phase + row / 2f + 0.25f));

    /// <summary>
    /// In Lying, Turn and Move bind to the Legs stance before the sum, so the trunk's -0.8 adds to
    /// Pose's rise of 0.2 and ends at -0.6.
    /// </summary>
    static Repertoire Moves() => new(stance => stance)
    {
        Idle = new(2.5f, phase => Pose(4 * Wave(phase), 6 + 6 * Wave(2 * phase), 5 * Wave(phase + 0.3f), 0.08f * Wave(phase))),
        Fidget =
        [
            new(0.3f, Pose(30, 30, -10, 0.4f)), new(0.45f, Pose(30, 0, -10, 0.4f), Ease.Strike), new(0.6f, Pose(30, 30, -10, 0.4f)), new(0.75f, Pose(30, 0, -10, 0.4f), Ease.Strike),
            new(1.2f, Pose(5, 10, 0).TurnBoth(RightStalk, 0, 30, 0)), new(1.6f, Pose(5, 10, 0).TurnBoth(RightStalk, 0, -25, 0)),
        ],
        Walk = new(0.8f, phase => Scuttle(phase, 22)),
        Run = new(0.4f, phase => Scuttle(phase, 28)),
        Attack = (Pose(10, 40, -12, 0.5f, -8).Turn(RightClaw, -55, 10, 30), Pose(10, 10, 8, 0.2f, 10).Turn(RightClaw, 26, -10, -8).Turn(RightPincer, 0, 0, 0)),
        HitHigh = Pose(40, 30, -30, 0.3f, -14) + Legs(_ => 10, _ => 0),
        HitLow = Pose(-20, 0, 25, -0.7f, 8) + Legs(_ => 12, _ => 0),
        Dodge = Pose(20, 20, -15).Move(Bone.Trunk, -1.8f, 0, 0).Turn(Bone.Trunk, 0, 10, 14),
        Lying = Pose(-30, 40, 40, 0.2f) + Legs(row => 30 + 10 * row, row => 10 * row).Turn(Bone.Trunk, 0, 0, 176).Move(Bone.Trunk, 0, -0.8f, 0),
        Thrown = Pose(50, 40, -30, 0.4f, -24) + Legs(_ => 26, _ => 0),
    };
}
