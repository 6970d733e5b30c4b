/*
 * Builds the mouse's breed once from a tree of bones, a shape method for each bone, and clips made
 * from a set of stances. Shapes are modelled in whole-figure coordinates rather than relative to
 * their bone, so a pivot and the shape hung on it carry matching numbers and must be edited
 * together. Poses reach the bones by name: Moves mostly starts from Crouch, and Scurry starts from
 * Crouch at 1, so changing the lowered posture alters walking and running too.
 */
using Kaldrune.Content.Monsters.Frame;
using Kaldrune.Content.Poses;
using Kaldrune.Content.Shapes;
using static Kaldrune.Content.Monsters.Frame.Anatomy;
using static Kaldrune.Content.Poses.Animate;

namespace Kaldrune.Content.Monsters.Beasts;

/// <summary>The big mouse: it sits up on its haunches to look about, and drops to all fours to scurry and bite.</summary>
static class Mouse
{
    const string Chest = "Chest", RightArm = "RightArm", RightHaunch = "RightHaunch";
    const int Fur = 0xA8907C, FurBack = 0x7E6656, Belly = 0xF4E6D0, Pink = 0xF2A2AA, DeepPink = 0xD86878;

    /// <summary>
    /// The arm's pivot (0.75, 4, 0.75) is also where Arm starts its limb, and the tail tip's pivot
    /// is the first point of TailEnd. Shifting one without the other would make the part swing
    /// about a spot away from its joint.
    /// </summary>
    public static Breed Breed { get; } = new(Height: 7, PortraitFactor: 1.6f,
    [
        new(Bone.Trunk, new(0, 1.6f, -0.5f), Rump,
        [
            new(Chest, new(0, 2.6f, -0.3f), Body,
            [
                new(Bone.Head, new(0, 4.6f, 0.3f), Head),
                .. new Bone(RightArm, new(0.75f, 4, 0.75f), Arm).Paired(),
            ]),
            .. new Bone(RightHaunch, new(1.05f, 1.5f, -0.6f), Haunch).Paired(),
            new(Bone.Tail, new(0, 0.75f, -2.3f), TailRoot, new Bone(Bone.TailTip, new(0.3f, 0.3f, -4.2f), TailEnd)),
        ]),
    ], Moves().Clips());

    static Shape Rump() => Form.Ball(12, 1.75f, 1.6f, 1.95f).Moved(0, 1.6f, -0.75f).Shaded(FurBack, Fur, Belly).Mottled(0.12f, 0.7f);

    /// <summary>
    /// The belly colour starts at z -0.1, because 0.2 is added before the ramp from 0.1 to 0.9, and
    /// is complete at z 0.7, so the back stays fur.
    /// </summary>
    static Shape Body() => Form.Loft(12, Curves.Sections(2, new(1.9f, 1.45f, 1.4f, -0.6f), new(3.2f, 1.45f, 1.3f, -0.2f), new(4.3f, 1.05f, 1, 0.25f),
            new(5.1f, 0.7f, 0.7f, 0.4f))).Smoothed(85)
        .Marked(Fur, Belly, point => Curves.Ramp(0.1f, 0.9f, point.Z + 0.2f)).Mottled(0.1f, 0.7f);

    static Shape Head()
    {
        var skull = Form.Ball(12, 1.2f, 1.05f, 1.25f).Moved(0, 5.55f, 0.85f);
        var snout = Barrel(10, 2, (1.2f, 5.45f, 0.85f, 0.75f), (2.1f, 5.2f, 0.5f, 0.45f), (2.65f, 5.1f, 0.2f, 0.2f));
        // Two weights are added: one grows as y falls from 5.4 to 4.8, for the throat, and one
        // gives up to 0.4 as z goes from 1.6 to 2.4, for the snout's tip. The top of the snout
        // therefore turns partly pale even above the throat line.
        var head = (skull + snout).Marked(Fur, Belly, point => Curves.Ramp(5.4f, 4.8f, point.Y) + Curves.Ramp(1.6f, 2.4f, point.Z) * 0.4f);
        var nose = Form.Ball(8, 0.32f, 0.26f, 0.26f).Moved(0, 5.2f, 2.72f).Tinted(DeepPink).Glossy();
        var teeth = Form.Block(0.2f, 0.4f, 0.12f, 0.04f).Turned(8, 0, 0).Moved(0.11f, 4.72f, 2.2f).Mirrored().Tinted(Ivory).Satin();
        // Roots rise with i (5.2, 5.28, 5.36) while tips fall (5.5, 5.2, 4.9), so the three
        // whiskers cross near the snout and fan out.
        var whiskers = Shape.Each(3, i => Form.Rod(3, new(0.3f, 5.2f + 0.08f * i, 2.4f), 0.035f, new(2.1f, 5.5f - 0.3f * i, 1.9f), 0.01f)).Mirrored().Tinted(0x3A2A24);
        // The pink is chosen by height in the ear's own upright axes, so marking has to come
        // before the turn; afterwards the same test would cut across the tilted ear.
        var ear = Form.Lathe(12, (0, -0.1f), (0.85f, -0.05f), (0.95f, 0.12f), (0.72f, 0.2f), (0, 0.14f)).Marked(Fur, Pink, p => p.Y > 0.15f ? 1 : 0)
            .Turned(-68, 28, 0).Moved(0.95f, 6.45f, 0.25f).Mirrored();
        var eyes = new Eye(0.4f, 0x2A1A12, FurBack) { IrisSize = 70, PupilSize = 40, Opening = 36, Scowl = 10 }.Pair(new(0.6f, 5.85f, 1.75f), yaw: 34);
        var brows = Shape.Each(2, side => Horn(4, new(0.3f * (2 * side - 1), 6.35f, 1.95f), new(0.95f * (2 * side - 1), 6.45f, 1.65f), 0.1f).Tinted(FurBack));
        return (head.Mottled(0.08f, 0.5f) + nose + teeth + whiskers + ear + eyes + brows).Moved(0, -0.05f, 0);
    }

    /// <summary>
    /// The claws sit at x 0.55, 0.7 and 0.85, centred on the paw at 0.7, and their end radius of 0
    /// makes them pointed.
    /// </summary>
    static Shape Arm() => Limb(6, new(0.75f, 4, 0.75f), 0.42f, new(0.7f, 3.3f, 1.55f), 0.28f).Tinted(Fur)
        + Form.Ball(6, 0.32f, 0.22f, 0.36f).Moved(0.7f, 3.2f, 1.65f).Tinted(Pink)
        + Shape.Each(3, i => Form.Rod(3, new(0.55f + 0.15f * i, 3.15f, 1.85f), 0.07f, new(0.55f + 0.15f * i, 3.05f, 2.05f), 0).Tinted(0xF8F0E8));

    static Shape Haunch() => Form.Ball(10, 0.8f, 1.25f, 1.45f).Turned(-25, 0, 0).Moved(1.05f, 1.35f, -0.55f).Shaded(FurBack, Fur, Belly)
        + Barrel(8, 1, (-0.9f, 0.25f, 0.42f, 0.26f), (0.6f, 0.2f, 0.38f, 0.2f), (1.35f, 0.16f, 0.26f, 0.14f)).Moved(1.1f, 0, 0).Tinted(Pink)
        + Shape.Each(3, i => Form.Rod(3, new(0.95f + 0.15f * i, 0.14f, 1.45f), 0.07f, new(0.95f + 0.15f * i, 0.05f, 1.7f), 0).Tinted(0xF8F0E8));

    /// <summary>
    /// Runs to z -4.3 while TailEnd begins at -4.2 with the same radius, 0.22, so the two overlap
    /// at the joint.
    /// </summary>
    static Shape TailRoot() => Sinew(6, 2, (0, 1, -1.9f, 0.4f), (0, 0.5f, -3, 0.3f), (0.3f, 0.3f, -4.3f, 0.22f)).Tinted(Pink);

    static Shape TailEnd() => Sinew(5, 2, (0.3f, 0.3f, -4.2f, 0.22f), (0.9f, 0.24f, -5.3f, 0.14f), (0.5f, 0.3f, -6.3f, 0.02f)).Tinted(Pink);

    /// <summary>Sitting up at 0, down on all fours at 1.</summary>
    static Stance Crouch(float down, float head = 0, float arms = 0, float tail = 0) => Stance.Rest
        .Turn(Bone.Trunk, 18 * down).Move(Bone.Trunk, 0, -0.35f * down, 0.3f * down)
        .Turn(Chest, 62 * down).Turn(Bone.Head, -72 * down + head).TurnBoth(RightArm, -70 * down + arms)
        .TurnBoth(RightHaunch, -16 * down).Turn(Bone.Tail, -14 * down + tail).Turn(Bone.TailTip, 0, tail, 0);

    static Stance Scurry(float phase, float stride, float bob)
    {
        float swing = Wave(phase);
        // The second stance has the opposite signs and is then mirrored onto the left side, so the
        // right arm moves with the left haunch. At stride 22 and swing 1 the right arm and left
        // haunch turn -22 and -15.4, the other pair 22 and 15.4.
        var legs = Stance.Rest.Turn(RightArm, -stride * swing).Turn(RightHaunch, stride * 0.7f * swing)
            + Stance.Rest.Turn(RightArm, stride * swing).Turn(RightHaunch, -stride * 0.7f * swing).Mirrored();
        // The body rises with the size of the swing, not its sign, so it bobs twice for each full
        // stride, in step with the doubled rate of the head's nod. The tail tip trails the tail by
        // 0.2 of phase, which makes it whip.
        return Crouch(1, 6 * Wave(2 * phase)) + legs + Stance.Rest.Move(Bone.Trunk, 0, bob * MathF.Abs(swing), 0)
            .Turn(Bone.Tail, 0, 14 * swing, 0).Turn(Bone.TailTip, 0, 20 * Wave(phase - 0.2f), 0);
    }

    /// <summary>
    /// Full crouch tips the trunk 18 and the chest a further 62, and the head's -72 brings it back
    /// to a net 8, so extra head angles here are read against a nearly level gaze. The bite goes
    /// from sitting up to 0.75 down with a forward push.
    /// </summary>
    static Repertoire Moves() => new(stance => stance)
    {
        Idle = new(2.5f, phase => Crouch(0, 3 * Wave(phase), 4 * Wave(2 * phase), 0).Turn(Chest, 2 * Wave(phase))
            .Turn(Bone.Tail, 0, 10 * Wave(phase), 0).Turn(Bone.TailTip, 0, 18 * Wave(phase - 0.25f), 0)),
        Fidget =
        [
            new(0.3f, Crouch(0, 18, -60).Turn(Bone.Head, 18, 0, 8)), new(0.55f, Crouch(0, 22, -75).Turn(Bone.Head, 22, 15, 14)),
            new(0.8f, Crouch(0, 18, -60).Turn(Bone.Head, 18, -15, -8)), new(1.05f, Crouch(0, 22, -75).Turn(Bone.Head, 22, 15, 14)),
            new(1.5f, Crouch(0.1f).Turn(Bone.Head, -10, 35, 0)),
        ],
        Walk = new(0.6f, phase => Scurry(phase, 22, 0.25f)),
        Run = new(0.36f, phase => Scurry(phase, 34, 0.45f)),
        Leap = Crouch(0.9f, 10, 40, 20).TurnBoth(RightHaunch, 40),
        Attack = (Crouch(0, -18, -50, 20).Turn(Chest, -16), Crouch(0.75f, 10, 30, -20).Turn(Chest, 10).Move(Bone.Trunk, 0, 0.6f, 0.8f)),
        HitHigh = Crouch(0, -24, -30, 30).Turn(Chest, -22),
        HitLow = Crouch(0.8f, 25, -30).Move(Bone.Trunk, 0, -0.2f, -0.3f),
        Dodge = Crouch(0.3f, 0, -20).Turn(Bone.Trunk, 0, 25, 20).Move(Bone.Trunk, -1.2f, 0, 0),
        Lying = Crouch(0.2f, -20, -50, 20).Turn(Bone.Trunk, 0, 0, 92).Move(Bone.Trunk, 0.3f, -0.3f, 0),
        Thrown = Crouch(0.3f, -30, -70, 40).Turn(Chest, -20),
    };
}
