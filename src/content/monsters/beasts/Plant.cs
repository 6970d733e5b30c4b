/*
 * Builds the plant's breed once: bulb, stalk, neck and a two-lobed trap as a chain of bones, with
 * leaves and roots as pairs beside it. Both lobes come from Lobe and Rim, told apart by a sign,
 * and both pivot at the shared Hinge height. Moves describes most stances through Pose, which
 * bends the chain from stem to jaw, while Shuffle adds stepping roots to a Pose for walking and
 * running.
 */
using Kaldrune.Content.Monsters.Frame;
using Kaldrune.Content.Poses;
using Kaldrune.Content.Shapes;
using static Kaldrune.Content.Monsters.Frame.Anatomy;
using static Kaldrune.Content.Poses.Animate;

namespace Kaldrune.Content.Monsters.Beasts;

/// <summary>The carnivorous plant: a snapping trap with eyes on a stalk, that shuffles about on its roots.</summary>
static class Plant
{
    const string Stem = "Stem", RightLeaf = "RightLeaf", RightRoot = "RightRoot", RightHindRoot = "RightHindRoot";
    const int Leaf = 0x4CAE3C, LeafShade = 0x2A6A2C, Pale = 0xB8E070, Bark = 0x6E5A30, Maw = 0xC0223C, Lip = 0xF05A64;
    /// <summary>
    /// The head and jaw pivots, both lobes and the teeth follow this height. The eyes, brows, spots
    /// and the top of the neck are given as plain numbers, so they have to be moved by hand if it
    /// changes.
    /// </summary>
    const float Hinge = 7.5f;

    /// <summary>
    /// The jaw hangs from the head at the same pivot, so its angle is measured against the upper
    /// lobe: turning the head carries the whole trap, and turning the jaw alone opens it.
    /// </summary>
    public static Breed Breed { get; } = new(Height: 11, PortraitFactor: 4,
    [
        new(Bone.Trunk, new(0, 1.2f, 0), Bulb,
        [
            new(Stem, new(0, 2.6f, 0), Stalk,
            [
                new(Bone.Neck, new(0, 5.3f, 0), Neck, new Bone(Bone.Head, new(0, Hinge, -0.4f), Trap, new Bone(Bone.Jaw, new(0, Hinge, -0.4f), LowerTrap))),
                .. new Bone(RightLeaf, new(0.4f, 4.1f, 0), ArmLeaf).Paired(),
            ]),
            .. new Bone(RightRoot, new(0.9f, 0.9f, 0.8f), () => Root(40)).Paired(),
            .. new Bone(RightHindRoot, new(0.9f, 0.9f, -0.8f), () => Root(140)).Paired(),
        ]),
    ], Moves().Clips());

    static Shape Bulb()
    {
        var bulb = Form.Lathe(12, (0.3f, 0.3f), (1.5f, 0.55f), (1.95f, 1.3f), (1.6f, 2.1f), (0.9f, 2.7f), (0.65f, 3))
            .Roughened(0.1f, 0.8f).Graded(Bark, 0x5E8A34).Mottled(0.2f, 0.6f);
        var leaves = Shape.Each(5, i =>
        {
            // Steps of 72 degrees from 20 give 20, 92, 164, 236 and 308, an even ring. Each blade
            // then runs from radius 1.1 at height 2 to radius 4.2 at height 0.9, drooping towards
            // the ground.
            var out1 = Curves.OnCircle(72 * i + 20, 1);
            return Blade(out1 * 1.1f + Vector3.UnitY * 2, out1 * 4.2f + Vector3.UnitY * 0.9f, 1.05f, new Vector3(0, 1, 0), new(0, 0.9f, 0)).Shaded(Leaf, LeafShade, Pale);
        });
        return (bulb + leaves).Creased(reach: 0.8f);
    }

    /// <summary>
    /// The main horn falls from height 0.9 to 0.1 as it runs out along the yaw. The small prong
    /// leaves it at radius 2.3 and is pushed 0.5 sideways by the extra 90 degrees, so the root
    /// forks.
    /// </summary>
    static Shape Root(float yaw)
    {
        var out1 = Curves.OnCircle(yaw, 1);
        var root = out1 * 0.9f + Vector3.UnitY * 0.9f;
        return Horn(5, root, out1 * 2.7f + Vector3.UnitY * 0.1f, 0.5f, new(0, 0.25f, 0)).Graded(0x4A3A1E, Bark)
            + Horn(4, out1 * 2.3f + Vector3.UnitY * 0.25f, out1 * 3.1f + Curves.OnCircle(yaw + 90, 0.5f), 0.2f).Tinted(0x4A3A1E);
    }

    static Shape Stalk() => Sinew(8, 3, (0, 2.2f, 0, 0.8f), (0, 3.9f, -0.35f, 0.62f), (0, 5.6f, 0, 0.55f)).Shaded(0x6CB444, 0x4A8E34, 0x9CCC5C)
        + Blade(new(0, 3.2f, -0.4f), new(-0.2f, 4.6f, -1.8f), 0.45f, new Vector3(1, 0, 0), new(0, 0.3f, -0.3f)).Tinted(Leaf);

    /// <summary>
    /// Starts at 5.1, half a unit below the stalk's end at 5.6 and nearly as thick, with the neck's
    /// pivot at 5.3 inside the overlap, so bending there keeps the two joined.
    /// </summary>
    static Shape Neck() => Sinew(8, 3, (0, 5.1f, 0, 0.56f), (0, 6.4f, 0.35f, 0.5f), (0, 7.3f, 0.1f, 0.55f)).Shaded(0x6CB444, 0x4A8E34, 0x9CCC5C);

    static Shape ArmLeaf() =>
        Blade(new(0.4f, 4.1f, 0), new(3.5f, 5.4f, 0.7f), 0.95f, new Vector3(-0.3f, 1, 0), new(0, 0.5f, 0.2f)).Shaded(Leaf, LeafShade, Pale)
        + Horn(4, new(0.4f, 4.1f, 0), new(3.3f, 5.3f, 0.7f), 0.09f, new(0, 0.6f, 0.2f)).Tinted(Pale);

    // The upper lobe of the trap: a dome that is flat and red underneath, a rim of teeth and two angry eyes on top.
    static Shape Trap()
    {
        var dome = Lobe(2.35f, 1.55f, 2.45f, up: true);
        var eyes = new Eye(0.62f, 0xF8D020, LeafShade) { Opening = 28, Scowl = 24, PupilWidth = 0.45f }.Pair(new(0.82f, 8.95f, 2.3f), yaw: 28);
        var brows = Shape.Each(2, side => Horn(4, new(0.35f * (2 * side - 1), 9.55f, 2.5f), new(1.45f * (2 * side - 1), 9.75f, 2.15f), 0.22f).Tinted(LeafShade));
        // The spots lie at 120, 150, 180, 210 and 240 degrees, an arc over the rear of the dome
        // that leaves the front to the eyes.
        var spots = Shape.Each(5, i => Form.Ball(6, 0.35f, 0.12f, 0.35f).Moved(Curves.OnCircle(120 + 30 * i, 1.3f) + new Vector3(0, 8.9f, 1.5f)).Tinted(0xE8F070));
        // A negative reach points the teeth down; LowerTrap passes a positive one so that its
        // teeth point up to meet them.
        return dome + Rim(-0.85f) + eyes + brows + spots;
    }

    static Shape LowerTrap() => Lobe(2.2f, 1.1f, 2.35f, up: false) + Rim(0.7f) + Teeth(2, new(-0.5f, Hinge - 0.2f, 3.8f), new(0.5f, Hinge - 0.2f, 3.8f), new(0, 0.9f, 0.15f), 0.14f);

    /// <summary>
    /// Starts from a full ball and squashes the half facing the other lobe to 12% of its depth: for
    /// the upper lobe, y -1.55 becomes -0.186. The test compares y with 0, so warping and tinting
    /// come before the move up to the hinge. Surfaces facing the other lobe are red; the rest
    /// blends from lip to leaf between 5% and 45% of the height.
    /// </summary>
    static Shape Lobe(float halfWidth, float height, float halfDepth, bool up)
    {
        float side = up ? 1 : -1;
        return Form.Ball(14, halfWidth, height, halfDepth).Moved(0, 0, 1.5f)
            .Warped(point => point with { Y = side * point.Y > 0 ? point.Y : point.Y * 0.12f })
            .Tinted((point, normal) => side * normal.Y < -0.5f ? Colour(Maw)
                : Platform.Maths.Colour.Lerp(Colour(Lip), Colour(side * normal.Y > 0.4f ? Leaf : LeafShade), Curves.Ramp(0.05f, 0.45f, side * point.Y / height)))
            .Moved(0, Hinge + 0.05f * side, 0);

        // Shares its name with the type, which is why the type is written out in full inside this
        // method.
        static Platform.Maths.Colour Colour(int rgb) => Platform.Maths.Colour.Hex(rgb);
    }

    // Fangs round the front of a lobe's lip, pointing at the other lobe.
    static Shape Rim(float reach) => Shape.Each(9, i =>
    {
        // Dividing by 8 for nine teeth puts one at either end, -105 and 105 degrees, and one at 0.
        // The sign of -reach gives the same 0.05 offset from the hinge that Lobe uses, keeping the
        // roots on the lip.
        var around = Curves.OnCircle(-105 + 210 * i / 8f, 1) * new Vector3(2.05f, 0, 2.2f) + new Vector3(0, Hinge + 0.05f * MathF.Sign(-reach), 1.5f);
        // Odd teeth are 70% as long, so a reach of -0.85 alternates with -0.595. Taking off 8% of
        // the horizontal offset leans the tips inward.
        return Fang(around, around + new Vector3(0, reach * (i % 2 == 0 ? 1 : 0.7f), 0) - (around - new Vector3(0, around.Y, 1.5f)) * 0.08f, 0.16f);
    });

    static Stance Pose(float lean, float neck, float head, float jaw, float leaves = 0, float side = 0) => Stance.Rest
        .Turn(Stem, lean, 0, side).Turn(Bone.Neck, neck, 0, side * 0.6f).Turn(Bone.Head, head).Turn(Bone.Jaw, jaw)
        .TurnBoth(RightLeaf, 0, 0, leaves);

    static Stance Shuffle(float phase, float lean, float bob)
    {
        // The two halves of the wave are split so that at most one is above zero: one diagonal
        // pair of roots lifts while the other stays planted.
        float lift = MathF.Max(0, Wave(phase)), other = MathF.Max(0, -Wave(phase));
        var roots = Stance.Rest.Turn(RightRoot, -30 * lift).Turn(RightHindRoot, 24 * other)
            + Stance.Rest.Turn(RightRoot, -30 * other).Turn(RightHindRoot, 24 * lift).Mirrored();
        // The trunk rolls by -5 times the wave while the stem leans by 5 times it, so the bulb
        // rocks and the stalk above stays close to upright.
        return roots + Pose(lean + 3 * Wave(2 * phase), -4 * Wave(2 * phase), 4 * Wave(2 * phase + 0.2f), 12 + 6 * Wave(phase), 15 * Wave(phase), 5 * Wave(phase))
            .Turn(Bone.Trunk, 0, 0, -5 * Wave(phase)).Move(Bone.Trunk, 0, bob * MathF.Abs(Wave(phase)), 0);
    }

    /// <summary>
    /// Jaw angles tell the story: 0 is shut and 50 is widest. The attack goes from 50 to 0, and the
    /// fidget snaps from 45 to 0 in 0.15 before swaying from side to side as if chewing. In Idle,
    /// neck and head lag the stem by 0.15 and 0.3, so the sway travels upward.
    /// </summary>
    static Repertoire Moves() => new(stance => stance)
    {
        Idle = new(3, phase => Pose(2 * Wave(phase), -3 * Wave(phase + 0.15f), 3 * Wave(phase + 0.3f), 14 + 6 * Wave(phase), 8 * Wave(phase), 2 * Wave(phase))),
        Fidget = [new(0.3f, Pose(-6, -10, -12, 45, 20)), new(0.45f, Pose(10, 14, 6, 0), Ease.Strike), new(0.8f, Pose(4, 6, 0, 2, 0, 10)), new(1.1f, Pose(4, 6, 0, 2, 0, -10)), new(1.4f, Pose(0, 0, 0, 10))],
        Walk = new(1, phase => Shuffle(phase, 6, 0.35f)),
        Run = new(0.5f, phase => Shuffle(phase, 16, 0.6f)),
        Attack = (Pose(-16, -22, -14, 50, 35), Pose(26, 34, -8, 0, -20)),
        HitHigh = Pose(-18, -16, -14, 34, 45),
        HitLow = Pose(22, 26, 22, 8, -30).Move(Bone.Trunk, 0, -0.3f, 0),
        Dodge = Pose(-6, 0, 0, 10, 25, 24).Turn(Bone.Trunk, 0, 20, 8),
        Lying = Pose(-10, -20, -30, 40, -40).Turn(Bone.Trunk, -86).Move(Bone.Trunk, 0, 0.8f, -0.4f),
        Thrown = Pose(-20, -20, -20, 40, 60).Turn(Bone.Trunk, -25),
    };
}
