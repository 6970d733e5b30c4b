/*
 * Builds the breed for a finned fish whose body bends along a chain of trunk, tail and tail tip,
 * with a hinged jaw and a pair of side fins. Shapes are drawn in common model coordinates, nose
 * towards +Z, and Scaled colours body, jaw and tail alike. Swim gives the looping motions and
 * Arched the single poses; Moves gathers them into a repertoire, and Own adds clips with timing of
 * their own.
 */
using Kaldrune.Content.Monsters.Frame;
using Kaldrune.Content.Poses;
using Kaldrune.Content.Shapes;
using Kaldrune.Game.Common;
using Kaldrune.Platform.Animation;
using static Kaldrune.Content.Monsters.Frame.Anatomy;
using static Kaldrune.Content.Poses.Animate;

namespace Kaldrune.Content.Monsters.Beasts;

/// <summary>The jump-assassin fish: a deep-bellied, striped fish with a great underbite of teeth and spiny red fins.</summary>
static class Fish
{
    const string RightFin = "RightFin";
    const int Back = 0x1E5A78, Flank = 0x58A8B4, Belly = 0xF2E4A8, Fin = 0xF05A30, FinEdge = 0xFFC060, FinRoot = 0xA82418, Throat = 0xE8604A;

    /// <summary>
    /// Must stay above Breed: static initialisers run in textual order, and both Breed and Own read
    /// this field while Breed is being built, so it would still be null if it came later.
    /// </summary>
    static readonly Repertoire Swimming = Moves();

    public static Breed Breed { get; } = new(Height: 6, PortraitFactor: 2,
    [
        new(Bone.Trunk, new(0, 3, 0), Body,
        [
            new(Bone.Jaw, new(0, 2.5f, 2.4f), Jaw),
            new(Bone.Tail, new(0, 3.05f, -1.6f), Tail, new Bone(Bone.TailTip, new(0, 3.05f, -3.7f), Fluke)),
            .. new Bone(RightFin, new(1.2f, 2.3f, 1.6f), Pectoral).Paired(),
        ]),
    ], Swimming.Clips(Own()));

    // Dark bars down the flanks, as a tiger fish wears them, fading out on the pale belly and the blushing throat.
    static Shape Scaled(Shape shape) => shape.Shaded(Back, Flank, Belly)
        .Tinted((point, _) => Platform.Maths.Colour.White * (1 - 0.5f * Curves.Ramp(0.35f, 0.75f, MathF.Sin(point.Z * 1.75f + 0.9f)) * Curves.Ramp(2, 3.1f, point.Y)))
        .Marked(0xFFFFFF, Throat, point => Curves.Ramp(2.8f, 2.1f, point.Y) * Curves.Ramp(1.2f, 3.2f, point.Z));

    /// <summary>
    /// The outline is extruded in the XY plane; the turn then lays its first coordinate along +Z,
    /// leaving the thickness across X.
    /// </summary>
    static Shape Fan(float thickness, params (float Z, float Y)[] outline) =>
        Form.Extrude(thickness, thickness / 3, outline).Turned(0, -90, 0).Graded(Fin, FinEdge, Vector3.UnitY).Satin();

    /// <summary>A fin's spines, from where they leave the body to past its edge, darker than its web.</summary>
    static Shape Rays((float Z, float Y) root, params (float Z, float Y)[] tips) => Shape.Each(tips.Length, i =>
    {
        // Each spine starts a tenth of the way from root to tip. In the dorsal fin, the one to
        // (0.2, 7) starts at height 4.84 and ends 0.4 above the web's edge there.
        Vector3 from = new(0, root.Y, root.Z), to = new(0, tips[i].Y, tips[i].Z);
        return Horn(4, Vector3.Lerp(from, to, 0.1f), to, 0.1f);
    }).Tinted(FinRoot).Satin();

    static Shape Body()
    {
        var body = Barrel(18, 4, (-1.9f, 3.05f, 0.85f, 1.5f), (0, 3.1f, 1.3f, 2.2f), (2, 3.25f, 1.35f, 2.05f), (3.4f, 3.4f, 1.1f, 1.5f), (4.5f, 3.55f, 0.65f, 0.85f));
        var gullet = Form.Ball(8, 0.9f, 0.6f, 1.2f).Moved(0, 2.55f, 3.6f).Tinted(Gullet);
        // The warp bends the straight row into an arc: a tooth at X 0 moves forward by 1.1, one at
        // X 0.75 by only about 0.07.
        var fangs = Teeth(7, new(-0.75f, 2.75f, 3.4f), new(0.75f, 2.75f, 3.4f), new(0, -0.55f, 0.1f), 0.13f).Warped(p => p with { Z = p.Z + 1.1f * (1 - p.X * p.X / 0.6f) });
        var eyes = new Eye(0.58f, 0xE8301C, 0x143C52) { Opening = 18, Scowl = 34, PupilSize = 18 }.Pair(new(0.95f, 3.78f, 3.3f), yaw: 38);
        // Cut while still centred on the origin, so only the back of the ball is left as a cup
        // behind the eye.
        var sockets = Form.Ball(8, 0.66f).Where(point => point.Z < 0.1f).Moved(0.95f, 3.78f, 3.15f).Mirrored().Tinted(0x2E7088);

        // A heavy bony brow over each eye, and the gill cover's rim behind it.
        var brows = Horn(5, new(0.35f, 4.45f, 3.75f), new(1.25f, 4.2f, 2.55f), 0.2f, new(0.15f, 0.22f, 0)).Tinted(Back).Mirrored();
        var gills = Horn(5, new(1.02f, 4.45f, 2.05f), new(0.95f, 2.2f, 2.3f), 0.12f, new(0.32f, 0, 0.45f), steps: 5).Tinted(0x1A4C64).Mirrored()
            + Horn(5, new(1.08f, 4, 1.7f), new(1.05f, 2.45f, 1.85f), 0.07f, new(0.3f, 0, 0.3f), steps: 4).Tinted(Throat).Mirrored();

        var dorsal = Fan(0.14f, (1.8f, 4.9f), (1.4f, 6.5f), (0.8f, 5.8f), (0.2f, 6.6f), (-0.4f, 5.7f), (-1, 6.2f), (-1.4f, 5.2f), (-1.8f, 4.3f))
            + Rays((0.1f, 4.6f), (1.45f, 6.9f), (0.2f, 7), (-1.05f, 6.6f));
        var anal = Fan(0.12f, (0.6f, 1.2f), (-0.4f, 0.3f), (-1.6f, 1.5f)) + Rays((-0.2f, 1.5f), (-0.45f, 0.05f));
        var pelvic = Fan(0.08f, (0, 0), (-1.1f, -0.75f), (-0.7f, -0.15f)).Turned(0, 0, 25).Moved(0.45f, 1.35f, 1.4f).Mirrored();
        return Scaled(body).Mottled(0.1f, 0.6f).Creased(reach: 0.5f) + gullet + fangs + eyes + sockets + brows + gills + dorsal + anal + pelvic;
    }

    /// <summary>
    /// The middle of this row comes to z 5.1 against 4.5 for the upper teeth, which makes the
    /// underbite. The stripes depend on position, so colouring the jaw in model coordinates keeps
    /// them in line with the body's.
    /// </summary>
    static Shape Jaw() => Scaled(Barrel(12, 2, (1.6f, 2.25f, 1.05f, 0.7f), (3.6f, 2.1f, 1.2f, 0.65f), (5.3f, 2.35f, 0.8f, 0.5f)))
        + Teeth(7, new(-0.8f, 2.6f, 4.5f), new(0.8f, 2.6f, 4.5f), new(0, 0.7f, 0.05f), 0.15f).Warped(p => p with { Z = p.Z + 0.6f * (1 - p.X * p.X / 0.64f) })
        + Fang(new(0.95f, 2.55f, 3.6f), new(0.98f, 3.45f, 3.65f), 0.16f).Mirrored();

    /// <summary>
    /// Reaches forward to z -1.4, past the body's end at -1.9, and the tail's pivot at -1.6 lies in
    /// that overlap, so the joint stays covered as it bends.
    /// </summary>
    static Shape Tail() => Scaled(Barrel(12, 2, (-3.9f, 3.05f, 0.3f, 0.55f), (-2.9f, 3.05f, 0.55f, 0.95f), (-1.4f, 3.05f, 0.9f, 1.5f)))
        + Fan(0.08f, (-2.5f, 3.7f), (-3.3f, 4.35f), (-3.6f, 3.45f)) + Fan(0.08f, (-2.5f, 2.4f), (-3.3f, 1.75f), (-3.6f, 2.65f));

    static Shape Fluke() => Fan(0.14f, (-3.6f, 3.4f), (-5.6f, 6), (-5.1f, 4.2f), (-5.9f, 3), (-5.1f, 1.8f), (-5.6f, 0.1f), (-3.6f, 2.7f))
        + Rays((-3.7f, 3.05f), (-5.65f, 6.05f), (-5.3f, 4.6f), (-5.95f, 3.05f), (-5.3f, 1.5f), (-5.65f, 0.05f));

    /// <summary>
    /// Turned about its root at the origin first, then moved to the RightFin bone's pivot; the two
    /// positions must agree or the fin swings loose.
    /// </summary>
    static Shape Pectoral() => (Fan(0.1f, (0, 0), (-1.6f, 0.5f), (-1.8f, -0.4f), (-1, -0.8f)) + Rays((0, 0), (-1.7f, 0.55f), (-1.9f, -0.4f)))
        .Turned(0, 0, -35).Turned(0, 20, 0).Moved(1.2f, 2.3f, 1.6f);

    /// <summary>
    /// The tail lags the trunk by 0.1 of a cycle and the tip by 0.25, so the bend travels
    /// backwards. A sway of 10 turns the trunk by 2.5 degrees, the tail by 10 and the tip by 13.
    /// </summary>
    static Stance Swim(float phase, float sway, float bite = 0) => Stance.Rest
        .Turn(Bone.Trunk, 0, sway * 0.25f * Wave(phase), 0).Turn(Bone.Tail, 0, -sway * Wave(phase - 0.1f), 0).Turn(Bone.TailTip, 0, -sway * 1.3f * Wave(phase - 0.25f), 0)
        .TurnBoth(RightFin, 0, 20 * Wave(2 * phase), 0).Turn(Bone.Jaw, bite + 4 * Wave(phase));

    /// <summary>
    /// Turns add up down the chain. An arch of 24 pitches the trunk by -9.6, the tail by 24 and the
    /// tip by 28.8, leaving the tip 43.2 from rest. A positive jaw angle opens the mouth.
    /// </summary>
    static Stance Arched(float arch, float jaw, float fins = 0) => Stance.Rest.Turn(Bone.Trunk, -arch * 0.4f).Turn(Bone.Tail, arch).Turn(Bone.TailTip, arch * 1.2f)
        .Turn(Bone.Jaw, jaw).TurnBoth(RightFin, 0, -fins, fins * 0.5f);

    static Stance Leaping => Arched(-18, 40, 40);

    // It bites from the end of its attack, and holds the bite; a hit flings it for a second or more.
    static AnimationClip[] Own() =>
    [
        Swimming.Keyed(Clip.HighPunchEnd, ClipMode.Hold, new(0, Arched(12, 0)), new(0.12f, Arched(20, -4, 20), Ease.Settle), new(0.3f, Arched(10, 4))),
        Swimming.Returning(Clip.HitHigh, 1.1f, new(0.12f, Arched(26, 36, 30), Ease.Settle), new(0.35f, Arched(-22, 30, 20)), new(0.55f, Arched(24, 36, 30)), new(0.8f, Arched(-12, 20))),
        Swimming.Loop(Clip.SpecialStart, new(0.4f, phase => Leaping + Swim(phase, 6, 2))),
    ];

    /// <summary>
    /// Lying rolls the fish onto its side and lowers the trunk's pivot from 3 to 1.3, about the
    /// body's half-width of 1.35, so that it rests on the ground.
    /// </summary>
    static Repertoire Moves() => new(stance => stance)
    {
        Idle = new(1.6f, phase => Swim(phase, 10, 6).Move(Bone.Trunk, 0, 0.12f * Wave(phase), 0)),
        Fidget = [new(0.3f, Arched(8, 30, 10)), new(0.5f, Arched(-8, 0), Ease.Strike), new(0.9f, Arched(0, 25).Turn(Bone.Trunk, 0, 20, 14)), new(1.3f, Arched(0, 6).Turn(Bone.Trunk, 0, -16, -10))],
        Walk = new(1, phase => Swim(phase, 18, 6)),
        Run = new(0.45f, phase => Swim(phase, 26, 12)),
        Attack = (Arched(-14, 44, 30).Move(Bone.Trunk, 0, 0, -0.8f), Arched(14, 2, 10).Move(Bone.Trunk, 0, 0.2f, 1.2f)),
        HitHigh = Arched(24, 36, 30),
        HitLow = Arched(-20, 20, 20).Move(Bone.Trunk, 0, -0.4f, 0),
        Dodge = Arched(0, 14, 20).Turn(Bone.Trunk, 0, 35, 20).Move(Bone.Trunk, -1.5f, 0, 0),
        Lying = Arched(14, 30, 30).Turn(Bone.Trunk, 0, 0, 88).Move(Bone.Trunk, 0, -1.7f, 0),
        Thrown = Arched(30, 40, 40),
    };
}
