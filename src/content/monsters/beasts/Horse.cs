/*
 * Builds a harnessed horse for a given coat and mane colour, with a new breed for each call. The
 * colours are captured by the shape functions hung on the bones, while the joints, pivots and
 * marionette are static and shared by all colours. Leg shapes and marionette read the same leg
 * records, so a joint is moved in one place. The moves set idling, walking, being hit, dodging and
 * lying, and no blow.
 */
using Kaldrune.Content.Monsters.Frame;
using Kaldrune.Content.Poses;
using Kaldrune.Content.Shapes;
using static Kaldrune.Content.Monsters.Frame.Anatomy;
using static Kaldrune.Content.Poses.Animate;

namespace Kaldrune.Content.Monsters.Beasts;

/// <summary>A carriage horse in harness, with a plume on its bridle. It has only the clips that a coach passes on to its team.</summary>
static class Horse
{
    const string Fore = "RightFore", Hind = "RightHind";
    const int Hoof = 0x3A302C, Gold = 0xE8B848, Strap = 0x6A2A34, Plume = 0xF07AA8;

    /// <summary>
    /// The poll is the head bone's pivot, the point the head shape is moved to and the base of the
    /// neck's last section, so changing it shifts all three together.
    /// </summary>
    static readonly Vector3 Pivot = new(0, 10.5f, 0), Poll = new(0, 17.2f, 8.6f);
    static readonly Leg Front = new(Fore, new(1.55f, 9.4f, 4.4f), new(1.55f, 4.9f, 4.1f), new(1.55f, 1.3f, 4.5f));
    static readonly Leg Rear = new(Hind, new(1.65f, 10, -4.6f), new(1.65f, 5.2f, -5.4f), new(1.65f, 1.3f, -4.9f));
    static readonly Marionette Legs = new(Pivot, Front, Rear);

    public static Breed Of(int coat, int mane) => new(Height: 19, PortraitFactor: 1,
    [
        new(Bone.Trunk, Pivot, () => Body(coat), [
            .. Front.Pair(() => Upper(Front, coat, 1.25f), () => Lower(Front, coat), () => Hoofed(Front)),
            .. Rear.Pair(() => Upper(Rear, coat, 1.55f), () => Lower(Rear, coat), () => Hoofed(Rear)),
            new Bone(Bone.Neck, new(0, 12, 5), () => Neck(coat, mane), new Bone(Bone.Head, Poll, () => Head(coat, mane))),
            new Bone(Bone.Tail, new(0, 11.6f, -6.2f), () => Tail(mane)),
        ]),
    ], Moves().Clips());

    static Shape Body(int coat)
    {
        var body = Anatomy.Barrel(12, 2, (-6.6f, 10.6f, 1.9f, 2.3f), (-4.2f, 10.6f, 2.7f, 3), (0, 10.4f, 2.6f, 2.9f), (3.8f, 10.9f, 2.5f, 3), (6.2f, 11.8f, 1.9f, 2.5f))
            .Shaded(coat, coat, Coat.Darkened(coat, 0.2f));
        // A half lathe makes an arch over the back, and the two turns lay its axis along z. It is
        // then centred on z 1.6, so the marking must follow the move: gold starts to show 1.15
        // from that centre and is full at 1.35, just inside the edges at 1.4.
        var saddle = Form.Lathe(12, 0, 180, (2.75f, -1.4f), (2.9f, 0), (2.75f, 1.4f)).Turned(0, 0, 90).Turned(0, 90, 0).Scaled(1, 1.03f, 1).Moved(0, 11, 1.6f)
            .Marked(Strap, Gold, point => Curves.Ramp(1.15f, 1.35f, MathF.Abs(point.Z - 1.6f)));
        var girth = Form.Hoop(12, 1, 0.18f, 3).Scaled(2.7f, 3, 1).Turned(90, 0, 0).Turned(0, 90, 0).Moved(0, 10.4f, 2.6f).Tinted(Strap);
        // Gold marks the middle of the collar, top and bottom. It is pure up to 0.2 * 2.4 = 0.48
        // from the centre line and has given way to strap colour by 0.35 * 2.4 = 0.84.
        var collar = Form.Hoop(12, 1, 0.45f, 4).Scaled(2.1f, 1, 2.3f).Turned(-62, 0, 0).Moved(0, 12.6f, 5.6f).Marked(Gold, Strap, point => Curves.Ramp(0.2f, 0.35f, MathF.Abs(point.X) / 2.4f));
        return body + saddle + girth + collar;
    }

    /// <summary>
    /// The thigh ends at the knee with radius 0.55 and the shin starts there with 0.52, so the
    /// shin's end stays tucked inside when the knee bends.
    /// </summary>
    static Shape Upper(Leg leg, int coat, float girth) =>
        Limb(8, leg.Hip, girth, leg.Knee, 0.55f, 1.2f).Shaded(coat, coat, Coat.Darkened(coat, 0.15f));

    static Shape Lower(Leg leg, int coat) => Limb(6, leg.Knee, 0.52f, leg.Ankle, 0.42f).Tinted(coat);

    /// <summary>
    /// Only x and z come from the ankle; heights are measured from the ground. The white feather
    /// starts at 0.75, below the hoof's top at 0.95, and runs up to 1.6, past the ankle at 1.3, so
    /// it hides both joins.
    /// </summary>
    static Shape Hoofed(Leg leg)
    {
        var ankle = leg.Ankle;
        var hoof = Form.Lathe(8, (0, 0), (0.72f, 0), (0.62f, 0.9f), (0, 0.95f)).Moved(ankle.X, 0, ankle.Z + 0.15f).Tinted(Hoof).Satin();
        var feather = Form.Lathe(8, (0.7f, 0.75f), (0.62f, 1.15f), (0.44f, 1.6f)).Roughened(0.08f, 0.3f).Moved(ankle.X, 0, ankle.Z + 0.1f).Tinted(0xFFFFFF);
        return hoof + feather;
    }

    static Shape Neck(int coat, int mane)
    {
        var neck = Sinew(10, 2, (0, 11.4f, 4.6f, 2.3f), (0, 13.8f, 6.4f, 1.75f), (0, 16.2f, 8.1f, 1.25f), (Poll.X, Poll.Y + 0.3f, Poll.Z + 0.3f, 1.05f))
            .Shaded(coat, coat, Coat.Darkened(coat, 0.12f));
        // The term i % 2 * 2 - 1 alternates between -1 and 1, so successive locks fall to opposite
        // sides. Each root is 0.8 higher and 0.7 further forward than the last, which follows the
        // slope of the neck.
        var crest = Shape.Each(6, i => Blade(new(0, 13 + 0.8f * i, 4.3f + 0.7f * i), new(0.9f * (i % 2 * 2 - 1), 12 + 0.8f * i, 3.3f + 0.7f * i), 0.5f, Vector3.UnitX,
            flatness: 0.4f, steps: 1)).Tinted(mane).Satin();
        return neck + crest;
    }

    static Shape Head(int coat, int mane)
    {
        // Modelled level along +z from the poll, then dipped so that the muzzle points down and forwards.
        var skull = Anatomy.Barrel(10, 2, (-0.4f, 0.1f, 1, 1.15f), (1.2f, -0.1f, 1.05f, 1.05f), (3, -0.3f, 0.72f, 0.78f), (4.3f, -0.45f, 0.66f, 0.72f), (4.9f, -0.5f, 0.5f, 0.55f))
            .Marked(coat, 0xF2D8D4, point => Curves.Ramp(3.9f, 4.6f, point.Z));
        var eyes = new Eye(0.24f, Iris: 0x5A3A24, Lid: coat) { Opening = 38, IrisSize = 60 }.Pair(new(0.92f, 0.35f, 0.9f), yaw: 62);
        var ears = Form.Rod(5, new(0.45f, 0.9f, -0.2f), 0.32f, new(0.6f, 2, -0.35f), 0).Tinted(coat).Mirrored();
        var nostrils = Form.Ball(4, 0.12f, 0.18f, 0.12f).Moved(0.36f, -0.4f, 4.95f).Tinted(0x4A3030).Mirrored();
        var blinkers = Form.Block(0.12f, 0.9f, 1, 0.05f).Moved(1.12f, 0.45f, 0.95f).Tinted(Strap).Mirrored();
        var bridle = (Form.Hoop(10, 1, 0.1f, 3).Scaled(1.06f, 1, 1.08f).Turned(90, 0, 0).Moved(0, -0.2f, 3.6f)
            + Form.Hoop(10, 1, 0.1f, 3).Scaled(1.08f, 1.2f, 1).Turned(0, 0, 0).Turned(0, 90, 90).Moved(0, -0.1f, 0.5f)).Tinted(Gold).Metal();
        var forelock = Shape.Each(3, i => Blade(new(0.3f * (i - 1), 1, -0.1f), new(0.45f * (i - 1), 0.2f, 1.3f), 0.35f, Vector3.UnitY, flatness: 0.35f, steps: 1)).Tinted(mane);
        var plume = Shape.Each(3, i => Blade(new(0, 1.2f, 0), new(0.5f * (i - 1), 3.4f - 0.3f * MathF.Abs(i - 1), -0.9f), 0.42f, Vector3.UnitX, bow: new(0, 0, -0.4f), steps: 2))
            .Graded(0xFFFFFF, Plume) + Form.Ball(6, 0.3f).Moved(0, 1.2f, 0).Tinted(Gold).Metal();
        // The turn has to come before the move, because it is about the origin, which is still the
        // poll at this stage. A point 4.9 along the level head ends about 3.0 ahead of the poll
        // and 3.9 below it.
        return (skull + eyes + ears + nostrils + blinkers + bridle + forelock + plume).Turned(52, 0, 0).Moved(Poll);
    }

    static Shape Tail(int mane) => Shape.Each(4, i => Blade(new(0.2f * (i - 1.5f), 11.6f, -6.3f), new(0.4f * (i - 1.5f), 4.6f + 0.3f * i, -7.8f - 0.2f * i), 0.55f, Vector3.UnitX,
        bow: new(0, 0.8f, -0.9f), flatness: 0.35f, steps: 2)).Graded(Coat.Darkened(mane, 0.15f), mane).Satin();

    static Repertoire Moves()
    {
        // The trunk sinks by 6.2, from its pivot height of 10.5 to 4.3. The left and right legs
        // get different shifts and turns, so that the horse does not lie in a mirrored pose.
        var lying = Stance.Rest.Move(Bone.Trunk, 0, -6.2f, 0).Turn(Bone.Trunk, 0, 0, 6).Turn(Bone.Neck, 18, 0, 8).Turn(Bone.Head, 12)
            .Move(Fore, 0, 0, 3.2f).Turn(Fore, -60).Move("LeftFore", 0, 0, 2.4f).Turn("LeftFore", -50).Move(Hind, 0, 0, -2.6f).Move("LeftHind", 0, 0, -2);
        // In the walk the four legs start a quarter of a cycle apart, one after another. The trunk
        // bobs twice a cycle and the tail swings once; whole multiples of the phase let the loop
        // join. In the idle, the neck and head lag the trunk by 0.2 and 0.3 of a cycle, so the
        // breath seems to travel forwards.
        return new(Legs.Solve)
        {
            Idle = new(3.6f, phase => Stance.Rest.Move(Bone.Trunk, 0, 0.06f * Wave(phase), 0).Turn(Bone.Neck, 1.5f * Wave(phase - 0.2f)).Turn(Bone.Head, 2 * Wave(phase - 0.3f))
                .Turn(Bone.Tail, 2 * Wave(phase), 8 * Wave(phase - 0.1f))),
            Fidget = [new(0.5f, Stance.Rest.Turn(Bone.Neck, 10, 10).Turn(Bone.Head, 12).Turn(Bone.Tail, 0, 15)), new(1.2f, Stance.Rest.Turn(Bone.Neck, -6, -4).Turn(Bone.Head, -8, 0, 6))],
            Walk = Legs.Gait(Repertoire.WalkSpeed, 1.1f, 0.62f, 1.4f, [0, 0.5f, 0.75f, 0.25f], phase => Stance.Rest.Move(Bone.Trunk, 0, 0.15f * Wave(2 * phase), 0)
                .Turn(Bone.Neck, 3 * Wave(2 * phase + 0.2f)).Turn(Bone.Head, -2 * Wave(2 * phase)).Turn(Bone.Tail, 0, 6 * Wave(phase))),
            HitHigh = Stance.Rest.Move(Bone.Trunk, 0, 0.8f, -0.6f).Turn(Bone.Trunk, -8).Turn(Bone.Neck, -18, 8).Turn(Bone.Head, -10).Move(Fore, 0, 1.6f, 0.6f).Turn(Fore, -40),
            HitLow = Stance.Rest.Move(Bone.Trunk, 0, -0.6f, 0).Turn(Bone.Neck, 14, -6).Turn(Bone.Head, 8),
            Dodge = Stance.Rest.Move(Bone.Trunk, -0.8f, 0, 0).Turn(Bone.Trunk, 0, -6, -3).Turn(Bone.Neck, 0, -16),
            Lying = lying,
        };
    }
}
