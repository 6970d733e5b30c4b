/*
 * Builds three goblin breeds from one body and skeleton, each with an Outfit of skin colour, shape
 * builders and stances. Dressed puts the outfit's pieces on the bones next to the bare body's
 * shapes, and Arm does so for the hands. Moves mixes the outfit's arm stance and attack into a
 * shared set of poses, most of them started by Pose, and gives them to Strings to solve the legs.
 * Pieces are modelled in whole-body coordinates, facing +Z and on the right-hand side, so that
 * they fit the bone pivots.
 */
using Kaldrune.Content.Monsters.Frame;
using Kaldrune.Content.Poses;
using Kaldrune.Content.Shapes;
using static Kaldrune.Content.Monsters.Frame.Anatomy;
using static Kaldrune.Content.Poses.Animate;

namespace Kaldrune.Content.Monsters.Beasts;

/// <summary>
/// The goblins: one hunched green body with a big head, long ears and a toothy grin, in three outfits: the club
/// goblin in a loincloth, the shaman with a staff and feathers, and the defender in metal armour behind a shield.
/// </summary>
static class Goblin
{
    const string Chest = "Chest", RightArm = "RightArm", RightForearm = "RightForearm";
    const int Skin = 0x6CB84A, SkinShade = 0x3C7A30, SkinLight = 0xB0D878, Leather = 0x8A5A32, DarkLeather = 0x4E321E, Wood = 0x9A6A3A;
    const int Iron = 0x98A2B0, Bronze = 0xD0A04C, Purple = 0x6A3A94, Glow = 0xC070FF;
    /// <summary>
    /// These three fields must stay in this order and above the breeds: static initialisers run in
    /// textual order, Strings reads the two before it, and building a breed already uses Legs and
    /// Strings.
    /// </summary>
    static readonly Vector3 TrunkPivot = new(0, 5, 0);
    /// <summary>
    /// Hip, knee and ankle of the right leg; the other leg comes from Pair. Thigh and Shin repeat
    /// these points as the ends of their limbs, so change them together.
    /// </summary>
    static readonly Leg Legs = new("Right", new(0.75f, 4.8f, 0), new(0.85f, 2.7f, 0.45f), new(0.9f, 0.75f, -0.1f));
    static readonly Marionette Strings = new(TrunkPivot, Legs);

    /// <summary>What a goblin wears and wields, laid over the bare body, and how it strikes.</summary>
    sealed record Outfit(int Skin, Func<Shape> Head, Func<Shape> Chest, Func<Shape> Hips, Func<Shape> Weapon, Func<Shape> Offhand)
    {
        /// <summary>
        /// Used in Moves as it stands, without Arms added, so both stances must set the arms in
        /// full.
        /// </summary>
        public required (Stance WindUp, Stance Contact) Attack { get; init; }

        /// <summary>The height above which a helmet hides the skull, which is then left out.</summary>
        public float Crown { get; init; } = float.PositiveInfinity;

        /// <summary>How the arms are held at rest.</summary>
        public Stance Arms { get; init; } = Stance.Rest;
    }

    /// <summary>
    /// Dressed adds every piece without a test, so a bare head and an empty left hand are given as
    /// empty shapes.
    /// </summary>
    public static Breed Club { get; } = Dressed(new(Skin, () => Shape.Empty, Necklace, Loincloth, Cudgel, () => Shape.Empty)
    {
        Attack = (Pose(-8, -10, 6).Turn(RightArm, -160, 0, 20).Turn(RightForearm, -40).Turn("LeftArm", -20),
            Pose(22, 14, 10).Turn(RightArm, -40, 0, 10).Turn(RightForearm, -10).Turn("LeftArm", 10)),
        Arms = Stance.Rest.Turn(RightArm, -30, 0, 12).Turn(RightForearm, -60),
    });

    public static Breed Shaman { get; } = Dressed(new(0x7EAE58, Headdress, Charms, Robe, Staff, () => Shape.Empty)
    {
        Attack = (Pose(-12, -10, -8).Turn(RightArm, -150, 0, 15).Turn(RightForearm, -20).Turn("LeftArm", -40, 0, -30),
            Pose(-12, 8).Turn(RightArm, -10, -28, -12).Turn(RightForearm, -44).Turn("LeftArm", -60, 0, -10).Move(Bone.Trunk, 0, -1.1f, 0)),
        Arms = Stance.Rest.Turn(RightArm, -18, 0, 8).Turn(RightForearm, -62),
    });

    /// <summary>
    /// The crown cuts the skull at 10.85. The helmet's dome reaches down to 10.4, so the cut edge
    /// is hidden inside it, and the skull's top, near 11.6, can't poke through.
    /// </summary>
    public static Breed Defender { get; } = Dressed(new(Skin, Helmet, Breastplate, Tassets, Sword, Shield)
    {
        Attack = (Pose(-6, -16, 0).Turn(RightArm, -20, 0, 30).Turn(RightForearm, -110).Turn("LeftArm", -60, 0, -10).Turn("LeftForearm", -40),
            Pose(20, 24, 6).Turn(RightArm, -85, 0, 4).Turn(RightForearm, -5).Turn("LeftArm", -30, 0, -25).Turn("LeftForearm", -60)),
        Crown = 10.85f,
        Arms = Stance.Rest.Turn(RightArm, -22, 0, 10).Turn(RightForearm, -40).Turn("LeftArm", -40, 0, -6).Turn("LeftForearm", -70),
    });

    /// <summary>
    /// Each piece shares a bone with the body part under it and moves rigidly with it: hips with
    /// the trunk, breastplate or charms with the chest, headgear with the head. The arms hang on
    /// the chest, so they follow its lean; the legs hang on the trunk and don't.
    /// </summary>
    static Breed Dressed(Outfit outfit) => new(Height: 12.5f, PortraitFactor: 1.5f,
    [
        new(Bone.Trunk, TrunkPivot, () => Pelvis(outfit.Skin) + outfit.Hips(),
        [
            new(Chest, new(0, 5.6f, 0), () => Torso(outfit.Skin) + outfit.Chest(), new Bone(Bone.Head, new(0, 8.4f, 0.2f), () => Head(outfit.Skin, outfit.Crown) + outfit.Head()), Arm(1, outfit), Arm(-1, outfit)),
            .. Legs.Pair(() => Thigh(outfit.Skin), () => Shin(outfit.Skin), () => Foot(outfit.Skin)),
        ]),
    ], Moves(outfit).Clips());

    // The arms are built side by side rather than mirrored, as each hand holds something of its own.
    static Bone Arm(int side, Outfit outfit)
    {
        // The stances name these bones in plain strings such as "LeftArm" and "LeftForearm", so
        // the names built here must keep matching them.
        string name = side > 0 ? "Right" : "Left";
        // Every piece comes modelled on the right, the offhand one too. For the left, X is negated
        // here and in At alike, so the shoulder pivot at 1.55 goes to -1.55 and the limb stays on
        // it.
        Func<Shape> Sided(Func<Shape> piece) => () => side > 0 ? piece() : piece().Scaled(-1, 1, 1);
        Vector3 At(float x, float y, float z) => new(x * side, y, z);
        // Shoulder, elbow and wrist each appear as a pivot and as a limb's end. Moving one without
        // the other would open the joint when it bends.
        return new(name + "Arm", At(1.55f, 7.9f, 0), Sided(() => Limb(6, new(1.55f, 7.9f, 0), 0.8f, new(2, 6.2f, 0.2f), 0.52f, 1.2f).Shaded(outfit.Skin, outfit.Skin, SkinShade)),
            new Bone(name + "Forearm", At(2, 6.2f, 0.2f), Sided(() => Limb(6, new(2, 6.2f, 0.2f), 0.56f, new(2.2f, 4.8f, 0.5f), 0.42f, 1.3f).Shaded(outfit.Skin, outfit.Skin, SkinShade)),
                new Bone(name + "Hand", At(2.2f, 4.8f, 0.5f), Sided(() => Hand(outfit.Skin) + (side > 0 ? outfit.Weapon() : outfit.Offhand())))));
    }

    static Shape Pelvis(int skin) => Form.Ball(10, 1.35f, 0.95f, 1).Moved(0, 5, 0).Shaded(skin, skin, SkinShade);

    /// <summary>
    /// The light belly patch needs both ramps: it is full where the surface is at least 1.3 forward
    /// and no higher than 6, and gone behind 0.6 or above 7.4.
    /// </summary>
    static Shape Torso(int skin) =>
        Form.Loft(10, Curves.Sections(2, new(4.9f, 1.25f, 1.05f), new(6.1f, 1.45f, 1.35f, 0.3f), new(7.3f, 1.55f, 1.1f, 0.1f), new(8.2f, 1.35f, 0.85f), new(8.75f, 0.5f, 0.5f, 0.15f)))
            .Smoothed(85).Marked(skin, SkinLight, point => Curves.Ramp(0.6f, 1.3f, point.Z) * Curves.Ramp(7.4f, 6, point.Y)).Creased(reach: 0.6f);

    static Shape Head(int skin, float crown)
    {
        // The cut comes after the bulge, so it works on the final form. With the default crown of
        // infinity every point passes and the skull stays whole.
        var skull = Form.Ball(12, 1.55f, 1.4f, 1.45f).Moved(0, 10.2f, 0.55f).Bulged(new(0, 9.2f, 1.6f), 1.2f, new(0, -0.2f, 0.3f)).Where(point => point.Y < crown);
        var nose = Horn(5, new(0, 10.15f, 1.85f), new(0, 9.55f, 3.2f), 0.42f, new(0, 0.25f, 0.05f), steps: 4);
        var ears = Blade(new(1.35f, 10.35f, 0.35f), new(3.7f, 11.1f, -0.7f), 0.62f, new(0, 0.4f, 1), new(0, 0.35f, 0), flatness: 0.35f).Mirrored();
        var face = (skull + nose + ears).Marked(skin, SkinShade, point => Curves.Ramp(2.6f, 3.6f, MathF.Abs(point.X)) + Curves.Ramp(1.4f, 0.4f, point.Z) * 0.3f)
            .Mottled(0.1f, 0.5f).Creased(reach: 0.5f, 0.4f);
        // Eyes, brows and grin are kept out of the face shape, as its marking, mottling and
        // creasing would otherwise colour them too.
        var eyes = new Eye(0.42f, 0xF8C020, SkinShade) { Opening = 26, Scowl = 22, PupilWidth = 0.5f }.Pair(new(0.62f, 10.55f, 1.75f), yaw: 26);
        // 2 * side - 1 turns 0 and 1 into -1 and 1, giving the two sides; other pieces here use
        // the same trick.
        var brows = Shape.Each(2, side => Horn(4, new(0.22f * (2 * side - 1), 10.95f, 2.05f), new(1.2f * (2 * side - 1), 11.25f, 1.55f), 0.18f).Tinted(0x2C4A22));
        var grin = Horn(5, new(-0.95f, 9.45f, 1.7f), new(0.95f, 9.45f, 1.7f), 0.11f, new(0, -0.35f, 0.22f), steps: 6).Tinted(0x3A1418)
            + Teeth(4, new(-0.6f, 9.15f, 1.98f), new(0.6f, 9.15f, 1.98f), new(0, 0.32f, 0.02f), 0.1f)
            + Fang(new(0.75f, 9.35f, 1.8f), new(0.75f, 8.95f, 1.85f), 0.1f).Mirrored();
        return face + eyes + brows + grin;
    }

    /// <summary>
    /// The palm's centre, near (2.25, 4.35, 0.55), is where cudgel, staff and sword are moved to
    /// last, so shifting the hand means shifting them as well.
    /// </summary>
    static Shape Hand(int skin)
    {
        var palm = Form.Ball(6, 0.56f, 0.64f, 0.6f).Moved(2.25f, 4.35f, 0.55f);
        var fingers = Shape.Each(3, i => Limb(4, new(2.0f + 0.25f * i, 4.2f, 1.0f), 0.22f, new(1.95f + 0.25f * i, 3.75f, 0.7f), 0.18f))
            + Limb(4, new(1.9f, 4.5f, 0.95f), 0.2f, new(1.75f, 4.2f, 1.2f), 0.16f);
        return (palm + fingers).Tinted(skin);
    }

    static Shape Thigh(int skin) => Limb(6, new(0.75f, 4.8f, 0), 0.62f, new(0.85f, 2.7f, 0.45f), 0.45f, 1.1f).Shaded(skin, skin, SkinShade);

    static Shape Shin(int skin) => Limb(6, new(0.85f, 2.7f, 0.45f), 0.45f, new(0.9f, 0.75f, -0.1f), 0.32f, 1.15f).Shaded(skin, skin, SkinShade);

    /// <summary>
    /// The barrel is built about X 0 and then moved to 0.95, which is also where the middle claw
    /// starts. The heel's lowest point is at height 0, the ground.
    /// </summary>
    static Shape Foot(int skin) =>
        Barrel(6, 1, (-0.5f, 0.4f, 0.45f, 0.4f), (0.5f, 0.32f, 0.6f, 0.3f), (1.5f, 0.22f, 0.55f, 0.2f), (1.9f, 0.2f, 0.3f, 0.15f)).Moved(0.95f, 0, 0).Tinted(skin)
        + Shape.Each(3, i => Horn(4, new(0.7f + 0.25f * i, 0.2f, 1.8f), new(0.7f + 0.28f * i, 0.05f, 2.2f), 0.1f).Tinted(0x2A2A20));

    static Shape Necklace() => Form.Hoop(12, 1.05f, 0.07f, 3).Turned(-16, 0, 0).Moved(0, 8.45f, 0.2f).Tinted(DarkLeather)
        + Shape.Each(5, i => Fang(Curves.OnCircle(-40 + 20 * i, 1.05f) + new Vector3(0, 8.2f, 0.5f), Curves.OnCircle(-40 + 20 * i, 1.2f) + new Vector3(0, 7.6f, 0.7f), 0.13f));

    /// <summary>
    /// Both flaps are drawn downwards from height 0, so moving them to 5.1 tucks their top edges in
    /// at the belt's height.
    /// </summary>
    static Shape Loincloth() =>
        Form.Hoop(12, 1.35f, 0.22f, 4).Scaled(1, 1.3f, 0.95f).Moved(0, 5.2f, 0).Tinted(DarkLeather)
        + Form.Extrude(0.12f, 0.04f, (-0.75f, 0), (0.75f, 0), (0.6f, -1.9f), (0.1f, -1.7f), (-0.4f, -2.0f), (-0.7f, -1.6f)).Moved(0, 5.1f, 1.1f).Turned(8, 0, 0).Tinted(Leather)
        + Form.Extrude(0.12f, 0.04f, (-0.8f, 0), (0.8f, 0), (0.7f, -1.6f), (-0.6f, -1.8f)).Moved(0, 5.1f, -1.05f).Tinted(Leather);

    static Shape Cudgel()
    {
        var club = Form.Lathe(10, (0.22f, 0), (0.25f, 1.6f), (0.55f, 3.5f), (0.62f, 4.2f), (0.35f, 4.7f), (0, 4.8f)).Roughened(0.07f, 0.5f).Graded(0x6A4424, Wood);
        var spikes = Shape.Each(6, i => Horn(4, Curves.OnSphere(i, 6) * 0.5f + new Vector3(0, 3.9f, 0), Curves.OnSphere(i, 6) * 1.05f + new Vector3(0, 3.9f, 0), 0.12f).Tinted(0xE0DAC8));
        var wrap = Form.Hoop(8, 0.27f, 0.08f, 3).Moved(0, 0.5f, 0).Tinted(DarkLeather);
        // The order matters: lowering by 0.7 brings the grip to the origin, the turn then swings
        // the club about the grip, and only then does it go to the palm. The 80 degree turn points
        // it ahead of a hanging arm; the club goblin's resting arm bends by 30 and 60, which
        // brings it near upright.
        return (club + spikes + wrap).Moved(0, -0.7f, 0).Turned(80, 0, 0).Moved(2.25f, 4.3f, 0.6f);
    }

    /// <summary>
    /// i - 2 runs from -2 to 2, so the feathers start 0.35 apart and spread to 0.9 at the tips, the
    /// outer ones ending 0.3 lower than the middle one.
    /// </summary>
    static Shape Headdress()
    {
        var band = Form.Hoop(10, 1.45f, 0.14f, 3).Scaled(1, 1, 1.05f).Moved(0, 11, 0.5f).Tinted(DarkLeather);
        var feathers = Shape.Each(5, i => Blade(new(0.35f * (i - 2), 11.2f, -0.3f), new(0.9f * (i - 2), 13.2f - 0.15f * MathF.Abs(i - 2), -1.3f), 0.3f, new(0, 0, 1))
            .Graded(0xF4EEE0, i % 2 == 0 ? 0xD83A2C : 0x3A7AD8));
        var paint = Shape.Each(2, side => Form.Block(0.12f, 0.6f, 0.05f).Turned(-20, 0, 30 * (2 * side - 1)).Moved(0.95f * (2 * side - 1), 10.05f, 1.75f)).Tinted(0xF4EEE0);
        return band + feathers + paint;
    }

    static Shape Charms() => Form.Hoop(12, 1.05f, 0.07f, 3).Turned(-16, 0, 0).Moved(0, 8.45f, 0.2f).Tinted(DarkLeather)
        + Form.Ball(6, 0.35f).Moved(0, 7.75f, 1.2f).Tinted(Glow).Gem()
        + Form.Lathe(10, (1.55f, 8.4f), (1.75f, 8.0f), (1.1f, 8.7f)).Roughened(0.15f, 0.4f).Tinted(0x8A6A4A);

    /// <summary>
    /// Hangs from the trunk bone as one stiff piece, so it widens to 1.85 at the hem to leave the
    /// legs room.
    /// </summary>
    static Shape Robe() =>
        Form.Loft(10, Curves.Sections(2, new(5.6f, 1.45f, 1.2f), new(4.5f, 1.6f, 1.4f), new(3.3f, 1.8f, 1.55f), new(2.6f, 1.85f, 1.6f))).Smoothed(80)
            .Roughened(0.05f, 0.5f).Graded(0x3E2458, Purple)
        + Form.Hoop(10, 1.42f, 0.18f, 3).Moved(0, 5.3f, 0).Tinted(Bronze);

    static Shape Staff()
    {
        var shaft = Sinew(5, 2, (0, -3.2f, 0, 0.2f), (0.1f, 1.5f, 0, 0.22f), (-0.05f, 4.8f, 0, 0.2f), (0.25f, 5.5f, 0, 0.25f)).Roughened(0.04f, 0.4f).Graded(0x5A3A20, Wood);
        var prongs = Shape.Each(3, i => Horn(4, new(0, 5.4f, 0), Curves.OnCircle(120 * i, 0.55f) + new Vector3(0.1f, 6.5f, 0), 0.12f, new(0, 0.1f, 0)).Tinted(Wood));
        var orb = Form.Ball(8, 0.5f).Moved(0.1f, 6.2f, 0).Tinted(Glow).Unlit() + Form.Ball(7, 0.62f).Moved(0.1f, 6.2f, 0).Tinted(0x9050E0).Gem();
        var ribbon = Blade(new(0.2f, 5.1f, 0), new(0.6f, 3.9f, -0.3f), 0.16f, new(0, 0, 1)).Tinted(0xD83A2C);
        // Held 1.2 above the shaft's zero point. The tilt of 105 degrees allows for the shaman's
        // resting arm, which takes back about 80 and leaves the staff leaning forward.
        return (shaft + prongs + orb + ribbon).Moved(0, -1.2f, 0).Turned(105, 0, 0).Moved(2.25f, 4.3f, 0.6f);
    }

    static Shape Helmet()
    {
        var dome = Form.Lathe(10, (1.72f, -0.15f), (1.78f, 0), (1.65f, 0.7f), (1.2f, 1.45f), (0, 1.75f)).Moved(0, 10.55f, 0.45f).Graded(0x6A7482, Iron).Metal();
        var rim = Form.Hoop(10, 1.75f, 0.14f, 3).Moved(0, 10.5f, 0.45f).Tinted(Bronze).Metal();
        var guard = Form.Block(0.32f, 1.1f, 0.16f, 0.05f).Moved(0, 10.25f, 2.05f).Turned(-8, 0, 0).Tinted(Bronze).Metal();
        var horns = Horn(4, new(1.3f, 11.5f, 0.4f), new(2.3f, 12.4f, 0.9f), 0.3f, new(0.2f, 0.2f, -0.3f)).Mirrored().Tinted(0xF0E6CC);
        return dome + rim + guard + horns;
    }

    /// <summary>
    /// The loft runs from 5.3 to 8.3 and the Where keeps what lies strictly between 5.35 and 8.25,
    /// which removes both ends and leaves an open shell round the torso.
    /// </summary>
    static Shape Breastplate() =>
        Form.Loft(10, Curves.Sections(2, new(5.3f, 1.4f, 1.2f), new(6.2f, 1.6f, 1.5f, 0.3f), new(7.4f, 1.72f, 1.25f, 0.1f), new(8.3f, 1.5f, 1, 0))).Smoothed(70)
            .Where(point => point.Y > 5.35f && point.Y < 8.25f).Graded(0x707A88, 0xC0C8D4).Metal()
        + Form.Hoop(10, 1.45f, 0.12f, 3).Scaled(1, 1, 0.88f).Moved(0, 5.4f, 0.05f).Tinted(Bronze).Metal()
        + Shape.Each(2, side => Form.Lathe(8, (1.0f, 0), (0.95f, 0.4f), (0.5f, 0.8f), (0, 0.85f)).Turned(0, 0, -72 * (2 * side - 1)).Moved(1.6f * (2 * side - 1), 8, 0))
            .Graded(0x707A88, Iron).Metal();

    /// <summary>
    /// Each plate is hung from its top edge and pushed out to 1.25 before the turn about Y, which
    /// is what spreads the four round the front, at about -55, -18, 18 and 55 degrees. The float
    /// divisor keeps the fractions.
    /// </summary>
    static Shape Tassets() => Shape.Each(4, i => Form.Block(1, 1.5f, 0.15f).Turned(6, 0, 0).Moved(0, -0.75f, 1.25f).Turned(0, -55 + 110 * i / 3f, 0).Moved(0, 5.3f, 0))
        .Graded(0x707A88, Iron).Metal() + Form.Hoop(10, 1.4f, 0.2f, 3).Moved(0, 5.25f, 0).Tinted(DarkLeather);

    static Shape Sword()
    {
        var blade = Form.Extrude(0.14f, 0.06f, Curves.Symmetric((0.28f, 0), (0.3f, 3.1f), (0, 3.8f))).Moved(0, 0.6f, 0).Graded(0xA8B0BC, 0xF0F4F8).Metal();
        var guard = Form.Block(1.2f, 0.22f, 0.3f).Moved(0, 0.55f, 0).Tinted(Bronze).Metal();
        var grip = Form.Rod(5, new(0, -0.6f, 0), 0.16f, new(0, 0.5f, 0), 0.16f).Tinted(DarkLeather) + Form.Ball(6, 0.22f).Moved(0, -0.65f, 0).Tinted(Bronze).Metal();
        return (blade + guard + grip).Turned(165, 0, 0).Turned(0, 28, 0).Moved(2.25f, 4.3f, 0.6f);
    }

    // Worn on the left forearm, modelled on the right and mirrored with the arm, so that it faces ahead as the arm is held.
    static Shape Shield()
    {
        // Points down and back while the arm hangs. The defender's resting left arm turns by -40
        // and -70 about X, and -110 in all takes the Y and Z parts from -0.6 and -0.8 to about
        // -0.55 and 0.84, so the board faces forward. It must have length 1, as it also sets the
        // shield 0.45 off the forearm.
        var facing = Vector3.Normalize(new(0.25f, -0.6f, -0.8f));
        var board = Form.Lathe(12, (0, 0), (1.9f, 0.05f), (1.95f, 0.25f), (1.6f, 0.42f), (0, 0.5f)).Graded(0x8A2A24, 0xD04A3A);
        var rim = Form.Hoop(12, 1.92f, 0.14f, 3).Moved(0, 0.2f, 0).Tinted(Iron).Metal();
        var boss = Form.Ball(8, 0.55f, 0.35f, 0.55f).Moved(0, 0.45f, 0).Tinted(Bronze).Metal();
        return (board + rim + boss).Pointed(facing).Moved(new Vector3(2.3f, 5.1f, 0.6f) + facing * 0.45f);
    }

    /// <summary>
    /// The head rides on the chest, so it turns back by 0.6 of the lean and half the twist to keep
    /// looking ahead. Pose(10, -4) turns the head by -10, which cancels the chest's lean and leaves
    /// the gaze level.
    /// </summary>
    static Stance Pose(float lean, float head, float twist = 0) => Stance.Rest.Turn(Chest, lean, twist, 0).Turn(Bone.Head, -lean * 0.6f + head, -twist * 0.5f, 0);

    /// <summary>
    /// Poses that should keep the outfit's way of holding its gear add outfit.Arms; Leap, Thrown
    /// and the stretch in Fidget leave it out and set the arms themselves. In Walk and Run the feet
    /// are half a cycle apart, and the mirrored stance with the opposite sign swings the left arm
    /// against the right. Moves of "Right" and "Left" act on the legs, and Lying turns
    /// Marionette.Whole, so that legs and body go down together.
    /// </summary>
    static Repertoire Moves(Outfit outfit) => new(Strings.Solve)
    {
        Stand = Pose(10, -4).Move(Bone.Trunk, 0, -0.35f, 0).TurnBoth(RightArm, -8, 0, 10).TurnBoth(RightForearm, -25),
        Idle = new(2.6f, phase => outfit.Arms + Pose(2 * Wave(phase), 3 * Wave(phase + 0.2f)).Move(Bone.Trunk, 0, -0.1f * Wave(phase), 0)
            .TurnBoth(RightArm, 0, 0, 3 * Wave(phase))),
        Fidget =
        [
            new(0.4f, outfit.Arms + Pose(0, -6, 30).Turn(Bone.Head, -6, 40, 10)), new(0.9f, outfit.Arms + Pose(0, -6, -30).Turn(Bone.Head, -6, -40, -10)),
            new(1.3f, Pose(-8, -16).TurnBoth(RightArm, -20, 0, 40).TurnBoth(RightForearm, -60).Move(Bone.Trunk, 0, 0.4f, 0)),
            new(1.6f, outfit.Arms + Pose(4, 0)),
        ],
        Walk = Strings.Gait(Repertoire.WalkSpeed, 1.1f, 0.6f, 1, [0, 0.5f], phase => outfit.Arms + Pose(3, -2, 8 * Wave(phase))
            .Move(Bone.Trunk, 0, 0.15f * Wave(2 * phase + 0.25f), 0).Turn(Bone.Trunk, 0, -6 * Wave(phase), 0)
            .Turn(RightArm, 20 * Wave(phase)) + Stance.Rest.Turn(RightArm, -20 * Wave(phase)).Mirrored()),
        Run = Strings.Gait(Repertoire.RunSpeed, 0.6f, 0.42f, 1.6f, [0, 0.5f], phase => outfit.Arms + Pose(18, -12, 10 * Wave(phase))
            .Move(Bone.Trunk, 0, -0.2f + 0.3f * Wave(2 * phase + 0.25f), 0).TurnBoth(RightForearm, -50)
            .Turn(RightArm, 40 * Wave(phase)) + Stance.Rest.Turn(RightArm, -40 * Wave(phase)).Mirrored()),
        Leap = Pose(14, -10).TurnBoth(RightArm, -120, 0, 30).Move("Right", 0, 1.6f, -0.4f).Move("Left", 0, 1.2f, 0.6f).Move(Bone.Trunk, 0, 0.6f, 0),
        Attack = outfit.Attack,
        HitHigh = outfit.Arms + Pose(-22, -16).TurnBoth(RightArm, -20, 0, 35).Move(Bone.Trunk, 0, 0, -0.4f),
        HitLow = outfit.Arms + Pose(35, 14).Move(Bone.Trunk, 0, -1, -0.3f).TurnBoth(RightArm, -30, 0, 10),
        Dodge = outfit.Arms + Pose(-6, 0, -20).Turn(Chest, -6, -20, 18).Move(Bone.Trunk, -1.4f, -0.3f, 0),
        Lying = outfit.Arms + Pose(-10, -20).TurnBoth(RightArm, -10, 0, 25).Turn(Marionette.Whole, -88).Move(Marionette.Whole, 0, -4.1f, -0.8f)
            .Move("Right", 0.6f, 0, 0).Move("Left", -0.4f, 0, 0),
        Thrown = Pose(-26, -20).TurnBoth(RightArm, -50, 0, 40).Move("Right", 0, 1.2f, 1.6f).Move("Left", 0, 0.6f, 1),
    };
}
