/*
 * Assembles the dragon's Breed from shapes modelled in whole-body coordinates, a tree of bones,
 * and the clips of Moves and Fire. The legs hang under the trunk, but wings, tail and neck are its
 * siblings, so Solve first has Legs work out the stance and then carries those riders along with
 * the trunk. Stances are written as steps from the rest pose with the helpers Trunk, Crane, Tail
 * and Wings. The rest pose and Wings both count from Mantle and MantleRaise and must agree on
 * them. The static fields build on one another in textual order, so Breed has to stay below those
 * it reads.
 */
using Kaldrune.Content.Monsters.Frame;
using Kaldrune.Content.Poses;
using Kaldrune.Content.Shapes;
using Kaldrune.Game.Common;
using Kaldrune.Platform.Animation;
using static Kaldrune.Content.Monsters.Frame.Anatomy;
using static Kaldrune.Content.Poses.Animate;

namespace Kaldrune.Content.Monsters.Beasts;

/// <summary>
/// The primordial dragon: a horned green wyrm on four clawed legs, with wine-red wings folded along its flanks, a long neck
/// and a spade-tipped tail. It covers nine cells, and its root is scaled so that the camera of its fire stands clear.
/// </summary>
static class Dragon
{
    /// <summary>
    /// The left-hand bones are spelled out as LeftFore, LeftHind and LeftWing further down, so
    /// renaming a right-hand one means changing those strings too.
    /// </summary>
    const string Fore = "RightFore", Hind = "RightHind", Wing = "RightWing", Hand = "RightWingHand";
    const string Neck1 = "Neck1", Neck2 = "Neck2", Neck3 = "Neck3", Neck4 = "Neck4", Mouth = "Mouth";
    /// <summary>
    /// Horn is a colour here and also a shape builder from Anatomy. Both can be used because C#
    /// passes over members that cannot be invoked when a name is called.
    /// </summary>
    const int Scale = 0x2F7450, Back = 0x1C4634, Belly = 0xE2BE68, Membrane = 0x8A2C3C, Horn = 0xEEE2C4, Claw = 0x26201E, Eyes = 0xC8FF3C;

    /// <summary>
    /// The trunk turns about this point, and Solve measures the riders' offsets from it, so it has
    /// to be the pivot of the trunk bone.
    /// </summary>
    static readonly Vector3 Pivot = new(0, 11.5f, 0);
    static readonly Leg Front = new(Fore, new(5, 12.5f, 7), new(6.3f, 6.8f, 4.6f), new(6.3f, 2, 7.4f));
    static readonly Leg Rear = new(Hind, new(5.6f, 12.5f, -6.5f), new(7.2f, 7.6f, -2.6f), new(7.2f, 2.6f, -7.6f));
    static readonly Marionette Legs = new(Pivot, Front, Rear);

    // The wing, modelled spread: shoulder, elbow, wrist, the three finger tips, and where it meets the flank.
    static readonly Vector3 Shoulder = new(3.8f, 17.2f, 6.5f), Elbow = new(12.5f, 21.5f, 3), Wrist = new(19.5f, 24, -1);
    static readonly Vector3[] Fingers = [new(29, 21, -5), new(27.5f, 12.5f, -8), new(20.5f, 7, -9.5f)];
    static readonly Vector3 Flank = new(4.8f, 12.8f, 0.5f);

    static readonly Vector3 Neck = new(0, 15, 10.5f), HeadPivot = new(0, 19.3f, 23), JawPivot = new(0, 18.9f, 24.2f), MouthPoint = new(0, 18.75f, 29.2f);
    /// <summary>
    /// Five joints bound four pieces: piece n spans joints n and n + 1, and the last joint is the
    /// head's pivot.
    /// </summary>
    static readonly Vector3[] NeckJoints = [Neck, new(0, 16.4f, 14.2f), new(0, 17.7f, 17.6f), new(0, 18.7f, 20.6f), HeadPivot];
    static readonly Vector3 TailRoot = new(0, 11.5f, -10.5f), TailJoint = new(3.5f, 3.4f, -25.5f);

    // Everything that hangs on the body node but the trunk is carried by the trunk as it moves.
    static readonly (string Joint, Vector3 Pivot)[] Riders =
        [(Wing, Shoulder), ("LeftWing", Shoulder with { X = -Shoulder.X }), (Bone.Tail, TailRoot), (Neck1, Neck)];

    /// <summary>
    /// The wing is modelled spread, so this stance times 0 leaves it spread and times 1 folds it
    /// fully; the values between give a partly open wing.
    /// </summary>
    static readonly Stance Folded = Stance.Rest.TurnBoth(Wing, 0, 80, 8).TurnBoth(Hand, 0, 0, -96);

    // At rest the wings stand half open over the flanks, raised a little, so that the right one fills the portrait
    // that films it from the front and the side.
    const float Mantle = 0.8f, MantleRaise = 16;

    public static Breed Breed { get; } = new(Height: 27, PortraitFactor: 5,
    [
        new(Bone.Trunk, Pivot, Torso, [.. Front.Pair(ForeArm, ForeShin, () => Foot(Front.Ankle, 1)), .. Rear.Pair(Haunch, HindShin, () => Foot(Rear.Ankle, 1.15f))]),
        .. new Bone(Wing, Shoulder, InnerWing, new Bone(Hand, Elbow, OuterWing)).Paired(),
        new(Bone.Tail, TailRoot, Tail, new Bone(Bone.TailTip, TailJoint, TailTip)),
        NeckChain(0),
    ], Moves().Clips(Fire()))
    { RootScale = 5 };

    /// <summary>
    /// Joints 0 to 3 each hold the next as a child, and joint 4 ends the recursion with the head. A
    /// turn of one joint therefore carries on to all that follow. Mouth has no shape and only marks
    /// a point; it hangs on the head, so opening the jaw does not move it.
    /// </summary>
    static Bone NeckChain(int joint) => joint < 4
        ? new(NeckName(joint), NeckJoints[joint], () => NeckPiece(joint), NeckChain(joint + 1))
        : new(Bone.Head, HeadPivot, Head, new Bone(Bone.Jaw, JawPivot, Jaw), new Bone(Mouth, MouthPoint, null));

    static string NeckName(int joint) => joint switch { 0 => Neck1, 1 => Neck2, 2 => Neck3, _ => Neck4 };

    static Shape Scaled(Shape shape) => shape.Shaded(Back, Scale, Belly);

    static Shape Torso()
    {
        var body = Barrel(14, 3, (-13, 11.6f, 3, 3.2f), (-7, 12, 5.6f, 5), (0, 12.4f, 6.7f, 5.8f), (6, 12.9f, 6.2f, 5.6f), (10.5f, 13.9f, 4.5f, 4.6f), (13, 15, 2.8f, 3))
            .Roughened(0.12f, 1.6f);
        // The sine repeats every 2.5 units along Z and so cuts the belly into plates. The second
        // ramp fades them out between heights 7.5 and 9, leaving the flanks plain.
        var plates = body.Marked(0xFFFFFF, 0xC8A050, point => Curves.Ramp(0.3f, 0.9f, float.SinPi(0.8f * point.Z)) * Curves.Ramp(9, 7.5f, point.Y));
        var ridge = Shape.Each(9, i =>
        {
            // The cosine makes the ridge follow the arch of the back: top is about 17.9 near Z = 0
            // and 16.2 at Z = 11. Roots are sunk 0.4 below it, and the spines are tallest at i =
            // 3, with 3.3 above it, falling to 2.3 at i = 8.
            float z = 11 - 2.7f * i, top = 12.4f + 5.8f * MathF.Cos(MathF.Abs(z) / 14) - 0.3f;
            return Horn(4, new(0, top - 0.4f, z + 0.8f), new(0, top + 3.3f - 0.2f * MathF.Abs(i - 3), z - 1.8f), 0.95f, new(0, 0.4f, -0.4f));
        }).Graded(Back, Horn);
        return Scaled(plates) + ridge;
    }

    static Shape ForeArm() => Scaled(Limb(9, Front.Hip, 2.7f, Front.Knee, 1.7f, 1.15f) + Form.Ball(9, 2.8f, 3, 3.2f).Moved(Front.Hip + new Vector3(0.2f, 0.3f, 0)));

    static Shape ForeShin() => Scaled(Limb(8, Front.Knee, 1.7f, Front.Ankle, 1.15f, 1.1f));

    static Shape Haunch() => Scaled(Limb(9, Rear.Hip, 3.3f, Rear.Knee, 2, 1.2f) + Form.Ball(9, 3, 3.5f, 3.8f).Moved(Rear.Hip + new Vector3(0.3f, -0.2f, -0.2f)));

    static Shape HindShin() => Scaled(Limb(8, Rear.Knee, 1.9f, Rear.Ankle, 1.15f, 1.1f));

    // A broad foot with four clawed toes spread forwards, resting flat under its ankle.
    static Shape Foot(Vector3 ankle, float size)
    {
        // The sole is placed from the ground, not from the ankle's height, and a short limb
        // bridges the two. Raising the ankle thus lengthens that limb and leaves the foot flat.
        var foot = Barrel(8, 2, (-1.4f, 1.2f, 1.3f, 1.1f), (0.4f, 0.85f, 1.6f, 0.8f), (1.8f, 0.6f, 1.7f, 0.55f)).Scaled(size).Moved(ankle.X, 0, ankle.Z)
            + Limb(6, ankle, 1.1f * size, new(ankle.X, 0.9f * size, ankle.Z + 0.3f), 1.2f * size);
        var toes = Shape.Each(4, i =>
        {
            // Roots lie at -1.6, -0.55, 0.5 and 1.55 across the foot, and the tips add -0.5 to
            // 0.55 to these, so the toes fan outwards.
            var root = new Vector3(ankle.X + (1.05f * i - 1.6f) * size, 0.55f * size, ankle.Z + 1.6f * size);
            var tip = root + new Vector3((0.35f * i - 0.5f) * size, -0.35f * size, 1.5f * size);
            return Scaled(Form.Rod(5, root, 0.5f * size, tip, 0.38f * size))
                + Horn(4, tip, tip + new Vector3(0, -0.45f, 1.1f) * size, 0.34f * size, new Vector3(0, 0.3f, 0) * size).Graded(Claw, 0x8C8478).Glossy();
        });
        return Scaled(foot) + toes;
    }

    // A membrane between two edges, sagging between their far ends; seen from above and below.
    static Shape Web(Func<float, Vector3> top, Func<float, Vector3> bottom, int columns, float sag) => Form.Sheet(columns, 3, (u, v) =>
    {
        var (a, b) = (top(u), bottom(u));
        var towardRoot = top(0) - Vector3.Lerp(a, b, v);
        // The pull is 0 at u = 0 and along both edges, so the membrane stays fixed to its struts,
        // and strongest in the middle of the far edge. Between the first two fingers, with sag
        // 0.22, the midpoint (28.25, 16.75, -6.5) moves 22 percent of the way to the wrist, to
        // about (26.3, 18.3, -5.3).
        return Vector3.Lerp(a, b, v) + towardRoot * sag * u * float.SinPi(v);
    }).TwoSided().Graded(Coat.Darkened(Membrane, 0.35f), Membrane, -Vector3.UnitY).Satin();

    static Shape Strut(Vector3 from, float fromRadius, Vector3 to, float toRadius) => Scaled(Limb(6, from, fromRadius, to, toRadius));

    /// <summary>
    /// The lower edge ends 45 percent of the way from the elbow to the last finger tip, near (16.1,
    /// 15, -2.6). OuterWing starts its last web from the same point, so the factor must be the same
    /// in both methods.
    /// </summary>
    static Shape InnerWing() => Strut(Shoulder, 1.5f, Elbow, 1) + Form.Ball(8, 1.9f).Moved(Shoulder).Tinted(Scale)
        + Web(u => Vector3.Lerp(Shoulder, Elbow, u), u => Vector3.Lerp(Flank, Vector3.Lerp(Elbow, Fingers[2], 0.45f), u), 4, 0.1f);

    static Shape OuterWing()
    {
        var arm = Strut(Elbow, 1, Wrist, 0.75f) + Form.Ball(6, 1.05f).Moved(Wrist).Tinted(Scale)
            + Horn(4, Wrist, Wrist + new Vector3(1.2f, 2.4f, 0.6f), 0.45f, new(0, 0, 0.4f)).Tinted(Horn).Satin();
        var fingers = Shape.Each(3, i => Strut(Wrist, 0.55f, Fingers[i], 0.15f));
        var webs = Shape.Each(2, i => Web(u => Vector3.Lerp(Wrist, Fingers[i], u), u => Vector3.Lerp(Wrist, Fingers[i + 1], u), 5, 0.22f))
            + Web(u => Vector3.Lerp(Vector3.Lerp(Elbow, Fingers[2], 0.45f), Wrist, u), u => Vector3.Lerp(Vector3.Lerp(Elbow, Fingers[2], 0.45f), Fingers[2], u), 3, 0.05f);
        return arm + fingers + webs;
    }

    static Shape Tail()
    {
        // The sinew runs on past TailJoint, from Z -25.5 to -27, so it overlaps the start of
        // TailTip, which has the same radius of 1.5 there.
        var tail = Sinew(9, 3, (0, 12, -8, 3.6f), (0, 9.6f, -16, 2.6f), (1.6f, 5.8f, -22.5f, 1.9f), (TailJoint.X, TailJoint.Y, TailJoint.Z, 1.5f), (5.2f, 2.6f, -27, 1.3f));
        return Scaled(tail) + Spines(t => Vector3.Lerp(new(0, 14.8f, -12), new(3.2f, 5, -25), t), 4, 1.8f);
    }

    static Shape TailTip()
    {
        var tail = Sinew(7, 3, (TailJoint.X, TailJoint.Y, TailJoint.Z, 1.5f), (8, 1.9f, -28.8f, 0.95f), (13, 1.3f, -29.3f, 0.6f), (16.5f, 1.1f, -28.4f, 0.4f));
        // The outline is first laid flat, then swung 72 degrees to point along the end of the
        // tail, and only then moved; the turns act round the origin, so the order matters.
        var spade = Form.Extrude(0.35f, 0.12f, (0, -0.4f), (1.5f, 0.6f), (1.2f, 2.2f), (0, 3.6f), (-1.2f, 2.2f), (-1.5f, 0.6f)).Turned(90, 0, 0).Turned(0, 72, 0)
            .Moved(16, 1.1f, -28.5f).Graded(Back, Membrane);
        return Scaled(tail) + spade + Spines(t => Vector3.Lerp(new(4.3f, 4.6f, -26), new(13, 2.2f, -29.2f), t), 3, 1.1f);
    }

    static Shape Spines(Func<float, Vector3> along, int count, float height) => Shape.Each(count, i =>
    {
        // Spines stand in the middle of equal sections: with four of them at 0.125, 0.375, 0.625
        // and 0.875 of the path. Each is 15 percent of the full height shorter than the last, so a
        // count above seven would give a negative height.
        var root = along((i + 0.5f) / count);
        return Horn(4, root, root + new Vector3(0, height * (1 - 0.15f * i), 0) + (along(1) - along(0)) * 0.06f, height * 0.32f);
    }).Graded(Back, Horn);

    static Shape NeckPiece(int joint)
    {
        Vector3 from = NeckJoints[joint], to = NeckJoints[joint + 1];
        // A piece narrows by 0.45 but the next starts only 0.4 thinner, so each begins 0.05 wider
        // than the end before it: the first goes from 2.9 to 2.45, the second starts at 2.5.
        float radius = 2.9f - 0.4f * joint;
        var neck = Scaled(Limb(10, from, radius, to, radius - 0.45f).Roughened(0.08f, 1.2f))
            .Marked(0xFFFFFF, 0xE8C870, point => Curves.Ramp(0, -1.2f, point.Y - float.Lerp(from.Y, to.Y, 0.5f)));
        return neck + Horn(4, from + new Vector3(0, radius - 0.35f, 0.6f), from + new Vector3(0, radius + 1.8f - 0.2f * joint, -1), 0.6f).Graded(Back, Horn);
    }

    static Shape Head()
    {
        var skull = Barrel(12, 3, (22, 19.8f, 2.4f, 2.3f), (24.3f, 20.1f, 2.3f, 2), (26.8f, 19.7f, 1.65f, 1.35f), (29, 19.35f, 1.25f, 0.95f), (30.7f, 19.15f, 0.95f, 0.7f))
            .Bulged(new(1.4f, 21, 25), 1.2f, new(0.2f, 0.35f, 0)).Bulged(new(-1.4f, 21, 25), 1.2f, new(-0.2f, 0.35f, 0));
        // Only the skull takes the scale shading and the throat colour. Eyes, horns, teeth and
        // frills are joined afterwards and so keep their own colours.
        var head = Scaled(skull).Marked(0xFFFFFF, 0xE8C870, point => Curves.Ramp(18.9f, 18.5f, point.Y));
        var eyes = new Eye(0.58f, Iris: Eyes, Lid: Back) { Opening = 24, Scowl = 22, PupilWidth = 0.3f, IrisSize = 55, White = 0xF8F0A0 }.Pair(new(1.5f, 20.8f, 25.4f), yaw: 38);
        var brows = Horn(4, new(0.7f, 21.55f, 26.4f), new(2.3f, 21.7f, 23.6f), 0.42f, new(0.2f, 0.3f, 0)).Tinted(Back).Mirrored();
        var horns = (Horn(6, new(1.3f, 21.4f, 23.4f), new(3.4f, 24.2f, 17.8f), 0.75f, new(0.5f, 1.3f, 0.3f), 4)
            + Horn(5, new(2, 20.3f, 22.8f), new(4, 20.4f, 19.6f), 0.42f, new(0.3f, 0.4f, 0))).Graded(0xA89A80, Horn, -Vector3.UnitZ).Satin().Mirrored();
        var nostrils = Form.Ball(5, 0.3f, 0.22f, 0.25f).Moved(0.5f, 19.75f, 30.75f).Tinted(0x101810).Mirrored();
        // The upper teeth stand 0.1 further out than those in Jaw, 1.15 against 1.05 at the back,
        // so the two rows pass side by side when the mouth shuts.
        var teeth = Teeth(6, new(1.15f, 18.75f, 25.6f), new(0.75f, 18.7f, 30.2f), new(0, -0.7f, 0.05f), 0.17f).Mirrored();
        var frills = Shape.Each(3, i => Blade(new(2, 19.4f - 0.5f * i, 22.8f), new(3.6f, 19.8f - 1.2f * i, 19.8f), 0.45f, Vector3.UnitX, steps: 1))
            .Graded(Membrane, Back).Mirrored();
        return head + eyes + brows + horns + nostrils + teeth + frills;
    }

    static Shape Jaw()
    {
        var jaw = Barrel(8, 2, (23.8f, 18.35f, 1.8f, 0.85f), (27, 18.1f, 1.3f, 0.6f), (30.2f, 18.2f, 0.85f, 0.42f));
        var gullet = Barrel(6, 1, (24.5f, 18.85f, 1.25f, 0.12f), (29.6f, 18.7f, 0.62f, 0.1f)).Tinted(Gullet);
        var tongue = Barrel(5, 1, (25, 18.95f, 0.55f, 0.12f), (29, 18.9f, 0.42f, 0.1f)).Tinted(TonguePink).Glossy();
        var teeth = Teeth(5, new(1.05f, 18.7f, 26), new(0.65f, 18.55f, 29.9f), new(0, 0.6f, 0), 0.15f).Mirrored();
        return Scaled(jaw).Marked(0xFFFFFF, 0xE8C870, point => Curves.Ramp(18.2f, 17.6f, point.Y)) + gullet + tongue + teeth;
    }

    static Stance Solve(Stance strings)
    {
        // This has to come first, since the riders follow the trunk's pose as it stands in the
        // solved stance.
        var solved = Legs.Solve(strings);
        var trunk = solved.PoseOf(Bone.Trunk);
        foreach (var (joint, pivot) in Riders)
        {
            var own = solved.PoseOf(joint);
            // The rider's offset from the trunk's pivot, (0, 3.5, 10.5) for the neck, is turned
            // with the trunk, and its own pivot is subtracted again because a pose holds a
            // displacement. With an unturned trunk this is simply the trunk's movement plus the
            // rider's own.
            var carried = trunk.Position + Vector3.Transform(pivot + own.Position - Pivot, trunk.Rotation) + Pivot - pivot;
            // The rider's own turn applies first and the trunk's after it. The carried values
            // already contain the rider's own, so this relies on Move and Turn replacing what the
            // joint held.
            solved = solved.Move(joint, carried.X, carried.Y, carried.Z).Turn(joint, trunk.Rotation * own.Rotation);
        }
        return solved;
    }

    extension(Stance stance)
    {
        Stance Trunk(float x, float y, float z, float pitch = 0, float yaw = 0, float roll = 0) =>
            stance.Move(Bone.Trunk, x, y, z).Turn(Bone.Trunk, pitch, yaw, roll);

        /// <summary>Bends each joint of the neck by the same amounts, and the head by its own.</summary>
        Stance Crane(float pitch, float yaw, float headPitch, float headYaw = 0, float jaw = 0) =>
            stance.Turn(Neck1, pitch, yaw).Turn(Neck2, pitch, yaw).Turn(Neck3, pitch, yaw).Turn(Neck4, pitch, yaw)
                .Turn(Bone.Head, headPitch, headYaw).Turn(Bone.Jaw, jaw);

        // The tip is a child of the tail and adds to its turn: a yaw of 10 gives the tip 16 more,
        // 26 in all.
        Stance Tail(float pitch, float yaw) => stance.Turn(Bone.Tail, pitch, yaw).Turn(Bone.TailTip, pitch, yaw * 1.6f);

        /// <summary>Lifts the wings from folded towards spread, 1 being spread, and raises or lowers them, whatever the rest pose holds.</summary>
        Stance Wings(float open, float raise = 0) => stance + (Folded * (Mantle - open)) + Stance.Rest.TurnBoth(Wing, 0, 0, raise - MantleRaise).TurnBoth(Hand, 0, 0, (raise - MantleRaise) * 0.6f);
    }

    // A beat of the wings through a phase: up, then the down stroke, the hands trailing.
    static Stance Beat(float phase, float strength) => Stance.Rest.Wings(1, strength * 0.35f)
        + Stance.Rest.TurnBoth(Wing, 0, 6 * Wave(phase), strength * Wave(phase + 0.25f)).TurnBoth(Hand, 0, 0, strength * 0.6f * Wave(phase + 0.1f));

    static Repertoire Moves()
    {
        // With Mantle at 0.8 this keeps a fifth of the fold, 80 * 0.2 = 16 degrees of yaw. Wings
        // adds Folded * (Mantle - open) to it, so an opening of 0.3 totals 0.2 + 0.5 = 0.7 of the
        // fold, and 1 cancels it.
        var rest = Folded * (1 - Mantle) + Stance.Rest.TurnBoth(Wing, 0, 0, MantleRaise).TurnBoth(Hand, 0, 0, MantleRaise * 0.6f);
        // Left and right legs are given slightly different heights and turns, so the tucked legs
        // do not look like copies of each other.
        var feetUp = Stance.Rest.Move(Fore, 0, 2.4f, 1.2f).Turn(Fore, 35).Move("LeftFore", 0, 2, 0.8f).Turn("LeftFore", 30)
            .Move(Hind, 0, 3.4f, -1.6f).Turn(Hind, 45).Move("LeftHind", 0, 3, -1.2f).Turn("LeftHind", 40);
        // The four neck turns add up along the chain. Here they make -36, and the head's 12 brings
        // it to -24; in the bite below they make 40, and -18 leaves 22, so the strike sweeps the
        // head through 46 degrees before the trunk's own pitch.
        var coiled = Stance.Rest.Trunk(0, -0.6f, -2, -6).Crane(-9, 0, 12, 0, 12);
        var bitten = Stance.Rest.Trunk(0, -1.6f, 4, 11).Crane(10, 0, -18, 0, 26);
        // The trunk sinks by 5.6 while the feet move 2.6 outwards, which needs opposite signs of X
        // on the two sides.
        var lying = Stance.Rest.Trunk(0, -5.6f, 0, 0, 0, 8).Crane(4, 10, 6).Tail(2, 10).Wings(0.35f, -12)
            + Stance.Rest.Move(Fore, 2.6f, 0, 3).Move("LeftFore", -2.6f, 0, 3).Move(Hind, 2.6f, 0, -2).Move("LeftHind", -2.6f, 0, -2);
        // Handing Solve to the repertoire lets the stances below give wings, neck and tail only
        // their own motion, without working in the trunk's. The walk's four offsets lie a quarter
        // cycle apart, so no two legs step in the same phase.
        return new(Solve)
        {
            Stand = rest,
            Idle = new(5, phase => Stance.Rest.Trunk(0, 0.25f * Wave(phase), 0, -0.8f * Wave(phase)).Crane(0.8f * Wave(phase - 0.1f), 2 * Wave(0.5f * phase), -0.8f * Wave(phase))
                .Tail(0.5f * Wave(phase), 5 * Wave(phase - 0.2f)).Wings(Mantle + 0.04f * (1 + Wave(phase)), MantleRaise + 2 * Wave(phase - 0.2f))),
            Fidget = [new(0.7f, Stance.Rest.Crane(-3, 7, -6, 12, 8).Wings(0.8f, 16).Tail(0, 12)), new(1.5f, Stance.Rest.Crane(-2, -8, 4, -16, 18).Wings(0.6f, 10).Tail(0, -10)),
                new(2.3f, Stance.Rest.Crane(1, -2, 2, -3).Wings(Mantle + 0.05f, MantleRaise))],
            Walk = Legs.Gait(Repertoire.WalkSpeed, 2.4f, 0.72f, 2.4f, [0, 0.5f, 0.75f, 0.25f], phase =>
                Stance.Rest.Trunk(0, 0.35f * Wave(2 * phase), 0, 0, 3 * Wave(phase), 2 * Wave(phase + 0.25f)).Crane(0.6f * Wave(2 * phase + 0.3f), -2 * Wave(phase), -0.6f * Wave(2 * phase))
                    .Tail(0, -6 * Wave(phase - 0.1f))),
            Run = new(0.9f, phase => Stance.Rest.Trunk(0, 1.2f * Wave(phase - 0.3f), 0, -6).Crane(-3, 0, 6).Tail(-4, 4 * Wave(phase)) + feetUp + Beat(phase, 34)),
            Attack = (coiled, bitten),
            HitHigh = Stance.Rest.Trunk(0, 0.4f, -1.5f, -7).Crane(-7, 4, 10, 8, 20).Wings(0.45f, 10).Tail(-3, 8),
            HitLow = Stance.Rest.Trunk(0, -1.8f, -1, 5).Crane(6, -3, -4, -6, 10).Wings(0.2f, -6).Tail(2, -6),
            Dodge = Stance.Rest.Trunk(-3.5f, -0.8f, -1, 0, -14, -6).Crane(-2, -12, 4, -10).Wings(0.3f, 8).Tail(0, 16),
            Lying = lying,
        };
    }

    // The green fire: rearing on beating wings, then the spit, the mouth thrust at the target.
    static AnimationClip[] Fire()
    {
        var moves = Moves();
        var feetUp = Stance.Rest.Move(Fore, 0, 2.8f, 1.6f).Turn(Fore, 40).Move("LeftFore", 0, 2.8f, 1.6f).Turn("LeftFore", 40)
            .Move(Hind, 0, 2.2f, -1).Turn(Hind, 35).Move("LeftHind", 0, 2.2f, -1).Turn("LeftHind", 35);
        // The body's rise trails the phase by 0.3 of a cycle, so it follows the wing beat instead
        // of moving with it.
        Stance Rearing(float phase) => Stance.Rest.Trunk(0, 1.5f * Wave(phase - 0.3f), -1, -14).Crane(-6, 0, 14, 0, 8).Tail(-6, 6 * Wave(phase)) + feetUp + Beat(phase, 40);
        // Crane and Trunk here take the place of the rearing values: the jaw opens from 8 to 34
        // and the trunk comes down from -14 to -4, while the raised feet and the beating wings are
        // kept.
        var spit = Rearing(0.6f).Crane(6, 0, -4, 0, 34).Trunk(0, 0, 2, -4);
        // The loop and the spit both start from Rearing(0), so the second clip follows without a
        // jump when the loop has completed a beat. In between, the neck draws back to -10 per
        // joint before it is thrown forwards to 6.
        return
        [
            moves.Loop(Clip.SpecialStart, new(0.83f, Rearing)),
            moves.Keyed(Clip.SpecialMiddle, ClipMode.Once, new(0, Rearing(0)), new(0.2f, Rearing(0.25f).Crane(-10, 0, 18, 0, 10), Ease.Settle), new(0.5f, spit, Ease.Strike)),
        ];
    }
}
