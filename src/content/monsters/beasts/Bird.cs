/*
 * Builds the bird as a tree of jointed shapes, with the clips that move it. Breed brings the two
 * together: a bone takes a pivot and a method that shapes its piece, while Moves and Flight give
 * the stances. Shapes and pivots share the coordinates of the whole bird at rest, beak along +z,
 * so a joint moved without its shape comes away from it. The static fields must keep their order,
 * since Strings reads TrunkPivot and Legs, and Breed reads them all as it is made.
 */
using Kaldrune.Content.Monsters.Frame;
using Kaldrune.Content.Poses;
using Kaldrune.Content.Shapes;
using Kaldrune.Game.Common;
using Kaldrune.Platform.Animation;
using static Kaldrune.Content.Monsters.Frame.Anatomy;
using static Kaldrune.Content.Poses.Animate;

namespace Kaldrune.Content.Monsters.Beasts;

/// <summary>The big bird: a scrawny vulture with a bald red head, a white ruff and a hooked beak, that pecks and glides.</summary>
static class Bird
{
    const int Plume = 0x5C3C2C, PlumeDark = 0x2E1E18, PlumeLight = 0xA07A58, Ruff = 0xF4EEE0, Skin = 0xD8606A, Beak = 0xF0D890, Scale = 0xE8B040;
    static readonly Vector3 TrunkPivot = new(0, 6.6f, 0);
    /// <summary>
    /// Hip, knee and ankle of the right leg; the knee lies behind the other two, at z -0.8, for a
    /// bird's backward bend. Shin repeats the knee and ankle as plain numbers, and Foot the ankle's
    /// x and z, so change them together.
    /// </summary>
    static readonly Leg Legs = new("Right", new(1, 5.7f, 0.3f), new(1.15f, 3.4f, -0.8f), new(1.2f, 0.7f, 0.2f));
    static readonly Wing Wings = new("RightWing", new(1.3f, 8.2f, 0.9f), new(4.4f, 8.5f, 0.6f));
    static readonly Marionette Strings = new(TrunkPivot, Legs);

    public static Breed Breed { get; } = new(Height: 13, PortraitFactor: 3.5f,
    [
        new(Bone.Trunk, TrunkPivot, Body,
        [
            new(Bone.Neck, new(0, 8.4f, 1.6f), Neck, new Bone(Bone.Head, new(0, 10.4f, 3), Head, new Bone(Bone.Jaw, new(0, 10.5f, 3.7f), LowerBeak))),
            new(Bone.Tail, new(0, 6.6f, -2.5f), Tail),
            .. Wings.Pair(Arm, Hand),
            .. Legs.Pair(Thigh, Shin, Foot),
        ]),
    ], Moves().Clips(Flight()));

    static Shape Body()
    {
        var body = Barrel(10, 2, (-2.9f, 6.5f, 0.5f, 0.4f), (-1.5f, 6.6f, 1.4f, 1.3f), (0, 7.1f, 1.65f, 1.65f), (1.3f, 7.9f, 1.4f, 1.45f), (2.1f, 8.7f, 0.8f, 0.8f))
            .Shaded(Plume, Plume, PlumeLight).Roughened(0.08f, 0.6f).Mottled(0.15f, 0.5f);
        // Turned comes before Moved so that the ruff tilts about its own centre and not about the
        // ground. It sits at the neck's joint but belongs to the trunk, so it stays put and covers
        // the joint while the neck swings.
        var ruff = Form.Lathe(8, (0.5f, -0.3f), (1.25f, 0), (1.05f, 0.5f), (0.55f, 0.65f)).Roughened(0.18f, 0.35f).Tinted(Ruff).Turned(35, 0, 0).Moved(0, 8.5f, 1.6f);
        return (body + ruff).Creased(reach: 0.7f);
    }

    static Shape Neck() => Sinew(7, 3, (0, 8.3f, 1.45f, 0.5f), (0, 9.5f, 1.95f, 0.36f), (0, 10.4f, 2.9f, 0.36f)).Graded(0xB84A58, Skin).Roughened(0.05f, 0.3f);

    static Shape Head()
    {
        var skull = Form.Ball(10, 0.72f, 0.68f, 0.9f).Moved(0, 10.75f, 3.35f).Tinted(Skin).Roughened(0.05f, 0.25f);
        var cere = Barrel(8, 1, (3.7f, 10.8f, 0.42f, 0.38f), (4.2f, 10.75f, 0.3f, 0.32f)).Tinted(Scale);
        // The tip ends at y 10.05 and z 5.15, lower and further out than the tip of LowerBeak at
        // 10.25 and 4.75, so the hook closes over it. Scaled narrows the beak without shifting it
        // because it lies on x = 0.
        var beak = Horn(6, new(0, 10.8f, 3.9f), new(0, 10.05f, 5.15f), 0.4f, new(0, 0.42f, 0.25f), steps: 5).Scaled(0.75f, 1, 1).Graded(0x3A2A20, Beak);
        var eyes = new Eye(0.27f, 0xF08820, 0x902838) { Opening = 24, Scowl = 28, IrisSize = 50 }.Pair(new(0.52f, 11, 3.7f), yaw: 46);
        var brows = Shape.Each(2, side => Horn(4, new(0.25f * (2 * side - 1), 11.35f, 3.95f), new(0.8f * (2 * side - 1), 11.45f, 3.35f), 0.13f).Tinted(0x7A2430));
        return skull + cere + beak + eyes + brows;
    }

    static Shape LowerBeak() => Horn(5, new(0, 10.45f, 3.8f), new(0, 10.25f, 4.75f), 0.24f, new(0, -0.05f, 0)).Scaled(0.75f, 1, 1).Tinted(Beak);

    static Shape Tail() => Wing.Feathers(7, (new(-0.5f, 6.6f, -2.5f), new(0.5f, 6.6f, -2.5f)), (new(-1.8f, 5.7f, -6.1f), new(1.8f, 5.7f, -6.1f)), 0.42f, Vector3.UnitY, PlumeDark, PlumeLight);

    static Shape Arm() =>
        Sinew(6, 2, (1.1f, 8.2f, 0.9f, 0.55f), (2.8f, 8.45f, 0.85f, 0.42f), (4.5f, 8.5f, 0.6f, 0.3f)).Tinted(Plume)
        + Wing.Feathers(4, (new(1.4f, 8.45f, 1.1f), new(4.2f, 8.5f, 0.8f)), (new(1.4f, 8.3f, -0.3f), new(4.2f, 8.4f, -0.4f)), 0.55f, Vector3.UnitY, Plume, PlumeLight)
        + Wing.Feathers(6, (new(1.4f, 8.3f, 0.6f), new(4.3f, 8.4f, 0.5f)), (new(1.5f, 8.1f, -2.1f), new(4.5f, 8.2f, -2.4f)), 0.5f, Vector3.UnitY, PlumeDark, PlumeLight);

    /// <summary>
    /// The sinew starts at x 4.3, inside the end of the arm's at 4.5 and with the same radius, so
    /// that no gap opens at the wrist, x 4.4, when the wing folds.
    /// </summary>
    static Shape Hand() =>
        Sinew(5, 2, (4.3f, 8.5f, 0.6f, 0.3f), (6.2f, 8.45f, 0.2f, 0.2f), (7.2f, 8.4f, -0.1f, 0.1f)).Tinted(Plume)
        + Wing.Feathers(6, (new(4.4f, 8.45f, 0.5f), new(6.9f, 8.4f, 0)), (new(5.1f, 8.2f, -2.5f), new(9.4f, 8.2f, -1.1f)), 0.42f, Vector3.UnitY, PlumeDark, 0xF0E8D8);

    static Shape Thigh() => Form.Ball(8, 0.85f, 1.35f, 1).Moved(1, 5.4f, -0.2f).Shaded(Plume, Plume, PlumeLight).Roughened(0.1f, 0.4f);

    /// <summary>
    /// The feathered cuff spans y 2.7 to 4.4: it covers the knee at 3.4 and runs up into the thigh,
    /// whose ball ends at about 4.05.
    /// </summary>
    static Shape Shin() => Limb(6, new(1.15f, 3.4f, -0.8f), 0.32f, new(1.2f, 0.7f, 0.2f), 0.22f).Tinted(Scale)
        + Form.Lathe(6, (0.25f, -0.9f), (0.62f, -0.3f), (0.7f, 0.3f), (0.35f, 0.8f)).Roughened(0.12f, 0.3f).Graded(PlumeDark, Plume).Moved(1.15f, 3.6f, -0.7f);

    static Shape Foot() => Shape.Each(4, i =>
    {
        // Toes 0 to 2 point at -35, 0 and 35 degrees and are 1.5 long; toe 3 is the short one,
        // 0.9, opposite the middle toe.
        var toe = Curves.OnCircle(i == 3 ? 180 : -35 + 35 * i, i == 3 ? 0.9f : 1.5f) + new Vector3(1.2f, 0.22f, 0.2f);
        // The claw carries on the line of the toe for 0.6 and drops a further 0.2, so the middle
        // one ends at about y -0.05, just in the ground.
        return Limb(5, new(1.2f, 0.5f, 0.2f), 0.24f, toe, 0.16f).Tinted(Scale) + Horn(4, toe, toe + Vector3.Normalize(toe - new Vector3(1.2f, 0.4f, 0.2f)) * 0.6f - Vector3.UnitY * 0.2f, 0.14f, new(0, 0.1f, 0)).Tinted(PlumeDark).Glossy();
    });

    static Stance Folded => Wings.Spread(-78, 90, -6, 12, -4).Move("RightWing", 0.35f, 0, 0).Move("LeftWing", -0.35f, 0, 0);

    /// <summary>
    /// Angles are pitches in degrees, and each bone hangs on the one before, so they add up along
    /// the neck: the strike in Attack, 28, 34 and 24, brings the head down by 86.
    /// </summary>
    static Stance Pose(float lean, float neck, float head, float beak = 0, float tail = 0) => Stance.Rest
        .Turn(Bone.Trunk, lean).Turn(Bone.Neck, neck).Turn(Bone.Head, head).Turn(Bone.Jaw, beak).Turn(Bone.Tail, tail);

    static Stance Standing(float lean, float neck, float head, float beak = 0) => Folded + Pose(lean, neck, head, beak);

    static AnimationClip[] Flight() =>
    [
        Moves().Loop(Clip.Fly, new(0.9f, phase => Wings.Beat(phase, 38) + Pose(22, -26, -16, 0, -10)
            .Move(Bone.Trunk, 0, 1.2f + 0.4f * Wave(phase), 0).Move("Right", 0, 3, -2.6f).Move("Left", 0, 3, -2.6f).TurnBoth("Right", -80))),
    ];

    /// <summary>
    /// Phase is multiplied by whole numbers only, so a loop ends as it began; twice the phase gives
    /// one bob for each step, the legs being half a cycle apart. Where a stance turns a bone again
    /// about three axes, it restates the pitch given to Pose, so change both.
    /// </summary>
    static Repertoire Moves() => new(Strings.Solve)
    {
        Idle = new(3, phase => Standing(2 * Wave(phase), 3 * Wave(phase + 0.1f), -3 * Wave(phase + 0.2f)).Move(Bone.Trunk, 0, -0.08f * Wave(phase), 0)),
        Fidget =
        [
            new(0.35f, Wings.Spread(-20, 30, 10, 0, 14) + Pose(-6, -12, 10, 30)), new(0.7f, Wings.Spread(-10, 10, 26, 0, 20) + Pose(-8, -16, 14, 36)),
            new(1.1f, Standing(4, 8, -10).Turn(Bone.Head, -10, 40, 10)), new(1.6f, Standing(4, 8, -10).Turn(Bone.Head, -10, -35, -10)),
        ],
        Walk = Strings.Gait(Repertoire.WalkSpeed, 1, 0.6f, 1.1f, [0, 0.5f], phase => Standing(6, 10 * Wave(2 * phase), -10 * Wave(2 * phase))
            .Move(Bone.Trunk, 0, 0.15f * Wave(2 * phase), 0).Turn(Bone.Trunk, 6, 0, 4 * Wave(phase))),
        Run = Strings.Gait(Repertoire.RunSpeed, 0.6f, 0.45f, 1.6f, [0, 0.5f], phase => Wings.Spread(-12, 20, 6 + 14 * Wave(2 * phase), 0, 10) + Pose(16, 14, -14)
            .Move(Bone.Trunk, 0, 0.3f * Wave(2 * phase), 0)),
        Leap = Wings.Spread(-10, 0, 34, 0, 20) + Pose(12, -10, -6, 20, -12).Move("Right", 0, 1.4f, -0.6f).Move("Left", 0, 1.4f, -0.6f),
        Attack = (Wings.Spread(-20, 20, 30, 0, 24) + Pose(-12, -30, -10, 36).Move(Bone.Trunk, 0, 0, -0.4f),
            Wings.Spread(-14, 30, 4, 0, 10) + Pose(28, 34, 24, 6).Move(Bone.Trunk, 0, -0.3f, 1)),
        HitHigh = Wings.Spread(-10, 20, 40, 0, 30) + Pose(-16, -22, -26, 30, 16),
        HitLow = Standing(30, 30, 20, 20).Move(Bone.Trunk, 0, -0.9f, -0.4f),
        Dodge = Wings.Spread(-10, 10, 30, 0, 20) + Pose(-4, -10, 0).Turn(Bone.Trunk, -4, 24, 18).Move(Bone.Trunk, -1.2f, 0.3f, 0),
        Lying = Wings.Spread(-10, 30, -8, 0, 0) + Pose(0, -60, -30, 30).Turn(Marionette.Whole, -84).Move(Bone.Trunk, 0, -4.8f, 0),
        Thrown = Wings.Spread(-10, 0, 44, 0, 30) + Pose(-24, -30, -20, 40, 20).Move("Right", 0, 1, 1).Move("Left", 0, 1, 1),
    };
}
