using Kaldrune.Content.Monsters.Frame;
using Kaldrune.Content.Poses;
using Kaldrune.Content.Shapes;
using static Kaldrune.Content.Monsters.Frame.Anatomy;

namespace Kaldrune.Content.Monsters.Beasts;

/// <summary>
/// One dog's body in two natures: the devil dog, long and lean and dark red, horned and spiked, its head held low in a
/// snarl; and Minu, the summoned pet, a small white dog with an angel's halo and wings, its head held high.
/// </summary>
static class Canine
{
    const int BoneWhite = 0xEEE2C8, Ink = 0x1E1214;

    /// <summary>A dog's size, colours, what it wears and how it holds itself.</summary>
    sealed record Nature(float Scale, int Back, int Flank, int Belly, Eye Eye, Func<Shape> Ear, Func<Shape> Mantle, Func<Shape> Crown, Func<Shape> TailTip)
    {
        public required Stance Stand { get; init; }

        /// <summary>How far the lips draw back from the fangs, from 0, where none show, to 1.</summary>
        public float Snarl { get; init; }

        /// <summary>How thick the legs are, 1 being a hound's.</summary>
        public float Sturdiness { get; init; } = 1;

        /// <summary>The length of the muzzle, 1 being a hound's.</summary>
        public float Muzzle { get; init; } = 1;

        /// <summary>The size of the head and all that it carries, 1 being a hound's.</summary>
        public float HeadSize { get; init; } = 1;

        /// <summary>How much lower the body is carried than a hound's, on shorter legs, in a hound's units.</summary>
        public float Drop { get; init; }

        /// <summary>How much broader and deeper the body is than a hound's.</summary>
        public float Girth { get; init; } = 1;

        /// <summary>Whether claws show at the toes, or the fur of the paws hides them.</summary>
        public bool Claws { get; init; } = true;

        public Shape Snouted(Shape head) => head.Warped(point => point with { Z = point.Z > 6.6f ? 6.6f + (point.Z - 6.6f) * Muzzle : point.Z });
    }

    static readonly Vector3 TrunkPivot = new(0, 6, -0.5f);
    static readonly Leg Fore = new(Quadruped.Fore, new(1.05f, 5.6f, 3), new(1.2f, 3.3f, 2.6f), new(1.1f, 1, 3.1f));
    static readonly Leg Hind = new(Quadruped.Hind, new(1.15f, 5.9f, -3.4f), new(1.3f, 3.6f, -2.4f), new(1.15f, 1.7f, -4.2f));

    static readonly Nature Devil = new(1, 0x2A1214, 0x8E2A26, 0xD86A40,
        new Eye(0.36f, 0xFFD21C, 0x3A1210) { Opening = 20, Scowl = 34, PupilWidth = 0.3f, White = 0xFFF0B0 },
        DevilEar, Spines, Horns, Spade)
    {
        Stand = Stance.Rest.Turn(Bone.Neck, 8).Turn(Bone.Head, -8).Turn(Bone.Jaw, 10).Move(Bone.Trunk, 0, -0.3f, 0),
        Snarl = 1,
        Sturdiness = 1.15f,
    };

    static readonly Nature Angel = new(0.7f, 0xFFFFFF, 0xF6F0E6, 0xE8DCC8,
        new Eye(0.46f, 0x3C8CE0, 0xE0C8A0) { Opening = 52, Scowl = -8, IrisSize = 56, PupilSize = 30 },
        FloppyEar, Wings, Halo, Tuft)
    {
        Muzzle = 0.6f,
        Sturdiness = 1.1f,
        HeadSize = 1.4f,
        Drop = 1.3f,
        Girth = 1.15f,
        Claws = false,
        Stand = Stance.Rest.Turn(Bone.Neck, -76).Turn(Bone.Head, 62).Turn(Bone.Jaw, 6).Turn(Bone.Tail, -30).Move(Bone.Trunk, 0, -0.2f, 0),
    };

    public static Breed DevilDog { get; } = Bred(Devil, height: 9, portraitFactor: 2);

    public static Breed Minu { get; } = Bred(Angel, height: 8, portraitFactor: 1.5f);

    static Breed Bred(Nature nature, float height, float portraitFactor)
    {
        float s = nature.Scale;
        var (fore, hind) = (Lowered(Fore, nature.Drop), Lowered(Hind, nature.Drop));
        var head = new Vector3(0, 5.9f, 5.6f);
        var strings = new Marionette(Body(TrunkPivot), Scaled(fore, s), Scaled(hind, s));

        // The body and all on it are carried lower by the drop; the head and what hangs on it grow about its joint.
        Vector3 Body(Vector3 point) => (point - new Vector3(0, nature.Drop, 0)) * s;
        Vector3 OnHead(Vector3 point) => Body(head + (point - head) * nature.HeadSize);
        Func<Shape> Carried(Func<Shape> piece) => () => piece().Moved(0, -nature.Drop, 0).Scaled(s);
        Func<Shape> Grown(Func<Shape> piece) => Carried(() => piece().Moved(-head).Scaled(nature.HeadSize).Moved(head));
        Func<Shape> Sized(Func<Shape> piece) => () => piece().Scaled(s);
        return new(height, portraitFactor,
        [
            new(Bone.Trunk, Body(TrunkPivot), Carried(() => Torso(nature) + nature.Mantle()),
            [
                new(Bone.Neck, Body(new(0, 7, 3.4f)), Carried(() => Neck(nature)), new Bone(Bone.Head, Body(head), Grown(() => Head(nature) + nature.Crown()),
                    [new(Bone.Jaw, OnHead(new(0, 4.7f, 6)), Grown(() => Jaw(nature))), .. new Bone(Quadruped.RightEar, OnHead(new(0.8f, 6.3f, 5.8f)), Grown(nature.Ear)).Paired()])),
                new(Bone.Tail, Body(new(0, 6.8f, -4.5f)), Carried(() => Tail(nature) + nature.TailTip())),
                .. Scaled(fore, s).Pair(Sized(() => Upper(nature, fore, 0.95f)), Sized(() => Lower(nature, fore)), Sized(() => Paw(nature, fore.Ankle, 0.7f))),
                .. Scaled(hind, s).Pair(Sized(() => Upper(nature, hind, 1.3f)), Sized(() => Lower(nature, hind)), Sized(() => Paw(nature, hind.Ankle, 1.2f))),
            ]),
        ], Lying(Quadruped.Moves(strings, nature.Scale, nature.Stand), nature).Clips());
    }

    // A body carried lower, or broader, lies on its side no deeper in the ground than a hound's.
    static Repertoire Lying(Repertoire moves, Nature nature) => moves with
    {
        Lying = moves.Lying + Stance.Rest.Move(Marionette.Whole, 0, (nature.Drop + 1.75f * (nature.Girth - 1)) * nature.Scale, 0),
    };

    // Shorter legs: the hip comes down with the body and the knee half as far, while the paw stays on the ground.
    static Leg Lowered(Leg leg, float drop) => leg with { Hip = leg.Hip - new Vector3(0, drop, 0), Knee = leg.Knee - new Vector3(0, drop / 2, 0) };

    static Leg Scaled(Leg leg, float s) => leg with { Hip = leg.Hip * s, Knee = leg.Knee * s, Ankle = leg.Ankle * s };

    static Shape Coat(Shape shape, Nature nature) => shape.Shaded(nature.Back, nature.Flank, nature.Belly);

    static Shape Torso(Nature nature) => Coat(Barrel(10, 2, (-4.9f, 6.4f, 1, 1.1f), (-3.4f, 6.4f, 1.55f, 1.6f), (-0.9f, 6.3f, 1.4f, 1.55f), (1.6f, 6.3f, 1.75f, 2.05f),
        (3.4f, 6.6f, 1.45f, 1.8f), (4.3f, 6.9f, 0.9f, 1.1f)).Moved(0, -6.4f, 0).Scaled(nature.Girth, nature.Girth, 1).Moved(0, 6.4f, 0), nature)
        .Mottled(0.08f, 0.8f).Creased(reach: 0.6f);

    static Shape Neck(Nature nature) => Coat(Sinew(8, 2, (0, 7, 3.2f, 1.2f), (0, 6.5f, 4.7f, 1), (0, 5.9f, 5.8f, 0.9f)), nature);

    static Shape Head(Nature nature)
    {
        var skull = Form.Ball(12, 1.25f, 1.1f, 1.3f).Moved(0, 5.55f, 6.2f);
        var muzzle = Barrel(10, 2, (6.6f, 5.05f, 0.85f, 0.8f), (7.8f, 4.95f, 0.68f, 0.6f), (8.8f, 4.9f, 0.5f, 0.42f));
        var nose = Form.Ball(8, 0.42f, 0.3f, 0.3f).Moved(0, 5.15f, 8.85f).Tinted(Ink).Glossy();
        var lip = Horn(5, new(0.62f, 4.62f, 6.9f), new(0.3f, 4.62f, 8.6f), 0.16f, new(0.08f, -0.1f * nature.Snarl, 0)).Mirrored().Tinted(0x3A1A1A);
        var fangs = (nature.Snarl > 0 ? Fang(new(0.42f, 4.65f, 8.2f), new(0.42f, 4.65f - 0.9f * nature.Snarl, 8.25f), 0.14f).Mirrored() : Shape.Empty)
            + Teeth(3, new(0.5f, 4.6f, 7.3f), new(0.35f, 4.6f, 7.9f), new(0, -0.3f, 0), 0.08f).Mirrored();
        var brows = Horn(4, new(0.2f, 6.15f, 7.1f), new(1, 6.3f - 0.35f * nature.Eye.Scowl / 30, 6.6f), 0.16f).Mirrored().Tinted(nature.Back == 0xFFFFFF ? 0xD8C4A0 : Ink);
        return nature.Snouted(Coat(skull + muzzle, nature) + nose + lip + fangs) + brows + nature.Eye.Pair(new(0.6f, 5.75f, 7.05f), yaw: 24);
    }

    static Shape Jaw(Nature nature) => nature.Snouted(Coat(Barrel(8, 1, (6.1f, 4.55f, 0.7f, 0.45f), (7.6f, 4.4f, 0.55f, 0.32f), (8.5f, 4.45f, 0.38f, 0.22f)), nature)
        + Form.Ball(6, 0.45f, 0.15f, 0.9f).Moved(0, 4.72f, 7.6f).Tinted(0xE0607A)
        + (nature.Snarl > 0 ? Fang(new(0.36f, 4.5f, 8.1f), new(0.36f, 4.5f + 0.55f * nature.Snarl, 8.0f), 0.12f).Mirrored() : Shape.Empty));

    static Shape Tail(Nature nature) => Coat(Sinew(5, 3, (0, 6.9f, -4.3f, 0.45f), (0, 7.6f, -6, 0.35f), (0, 7.2f, -7.6f, 0.25f)), nature);

    static Shape Upper(Nature nature, Leg leg, float thickness) => Coat(Limb(7, leg.Hip, thickness * nature.Sturdiness, leg.Knee, 0.55f * nature.Sturdiness, 1.15f), nature);

    static Shape Lower(Nature nature, Leg leg) => Coat(Limb(6, leg.Knee, 0.5f * nature.Sturdiness, leg.Ankle, 0.36f * nature.Sturdiness), nature);

    static Shape Paw(Nature nature, Vector3 ankle, float pastern)
    {
        var foot = Limb(6, ankle, 0.36f * nature.Sturdiness, ankle + new Vector3(0, -0.7f * pastern, 0.35f), 0.4f * nature.Sturdiness)
            + Form.Ball(8, 0.5f, 0.32f, 0.62f).Scaled(nature.Sturdiness).Moved(ankle.X, 0.3f, ankle.Z + 0.7f);
        var claws = !nature.Claws ? Shape.Empty : Shape.Each(3, i => Horn(
            4, new(ankle.X - 0.25f + 0.25f * i, 0.22f, ankle.Z + 1.15f), new(ankle.X - 0.25f + 0.25f * i, 0.04f, ankle.Z + 1.45f), 0.08f)).Tinted(Ink);
        return Coat(foot, nature) + claws;
    }

    static Shape DevilEar() => Blade(new(0.8f, 6.3f, 5.8f), new(1.5f, 8.1f, 4.9f), 0.45f, new(0, 0.2f, 1), new(0.1f, 0, -0.2f), flatness: 0.4f).Tinted(0x2A1214);

    static Shape FloppyEar() => Blade(new(0.85f, 6.4f, 5.8f), new(1.55f, 4.9f, 5.9f), 0.62f, new(1, 0, 0), new(0.35f, 0.3f, 0), flatness: 0.35f).Graded(0xC89A60, 0xEED0A0);

    static Shape Spines() => Shape.Each(6, i => Horn(4, new(0, 7.6f + 0.3f * (i == 0 ? 0 : 1), 3.4f - 1.4f * i), new(0, 9.0f - 0.15f * i, 2.6f - 1.4f * i), 0.32f, new(0, 0, -0.2f)))
        .Graded(0x6A2A20, BoneWhite);

    static Shape Horns() => Horn(5, new(0.75f, 6.5f, 5.9f), new(1.4f, 7.7f, 4.3f), 0.34f, new(0.2f, 0.5f, 0.2f)).Mirrored().Graded(Ink, 0x7A6A5A);

    static Shape Spade() => Form.Extrude(0.16f, 0.05f, Curves.Symmetric((0, 0), (0.65f, 0.5f), (0.35f, 1.3f), (0, 1.75f))).Turned(-100, 0, 0).Moved(0, 7.15f, -7.4f).Tinted(Ink);

    static Shape Wings() => Shape.Each(2, side => Wing.Feathers(5, (new(1.1f, 8.2f, 2.4f), new(1.1f, 8.0f, 0.8f)), (new(2.9f, 11.1f, 1.3f), new(3.6f, 8.9f, -2.1f)), 0.72f,
        Vector3.Normalize(new(1, -0.5f, 0)), 0xF4F4FF, 0xC8DCFF).Scaled(2 * side - 1, 1, 1));

    static Shape Halo() => Form.Hoop(10, 1.05f, 0.14f, 3).Turned(-14, 0, 0).Moved(0, 7.45f, 5.9f).Tinted(0xFFD860).Unlit();

    static Shape Tuft() => Form.Ball(6, 0.75f).Roughened(0.12f, 0.4f).Moved(0, 7.2f, -7.6f).Tinted(0xFFFFFF);
}
