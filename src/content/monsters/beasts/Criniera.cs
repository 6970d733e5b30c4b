/*
 * Defines a two-legged lion as a Breed on the measurements of Body, whose At turns design
 * positions into model ones. Brute shapes the furred limbs, hands and paws, while hips, torso,
 * forearms, head and tail are modelled here. Moves takes the common biped set and adds the tail to
 * its idle; Pounce calls Moves again to build the three clips of the special attack, which share
 * poses at their seams. Body and Face must stay above Breed, since static initialisers run in
 * textual order.
 */
using Kaldrune.Content.Monsters.Frame;
using Kaldrune.Content.Poses;
using Kaldrune.Content.Shapes;
using Kaldrune.Game.Common;
using Kaldrune.Platform.Animation;
using Kaldrune.Platform.Maths;
using static Kaldrune.Content.Monsters.Frame.Anatomy;
using static Kaldrune.Content.Poses.Animate;

namespace Kaldrune.Content.Monsters.Beasts;

/// <summary>The mutants' leader: a lion that stands like a man, with a great mane, a scowl and hooked claws.</summary>
static class Criniera
{
    const int Fur = 0xD89A44, Belly = 0xF2D8A4, Mane = 0x8E3414, ManeTip = 0xE07A2C, Hide = 0x6A3E22, Gold = 0xE0A83C;

    static readonly Biped Body = new(Size: 1.1f, Girth: 1.2f);
    /// <summary>
    /// Every part of the head, mane included, is placed from this point, so moving it shifts them
    /// together.
    /// </summary>
    static readonly Vector3 Face = Body.At(0, 16.55f, 0.3f);

    public static Breed Breed { get; } = new(Height: 21, PortraitFactor: 1.5f, Body.Bones(new(Hips, Torso, Head,
        () => Brute.Furred(Body.Shoulder, 1, Body.Elbow, 0.78f, Fur), Forearm, () => Brute.ClawedHand(Body.Grip, 1.15f, Fur),
        () => Brute.Furred(Body.Hip, 1.15f, Body.Knee, 0.85f, Fur, 1.2f), () => Brute.Furred(Body.Knee, 0.85f, Body.Ankle, 0.6f, Fur, 1.25f),
        () => Brute.Paw(Body.Ankle, 1.1f, Fur))
    {
        OnHips = [new(Bone.Tail, Body.At(0, 9.2f, -1.1f), Tail)],
    }), Moves().Clips(Pounce()));

    /// <summary>
    /// Loft takes bare heights, so only Y is used from At. The top ring at 11 lies above the
    /// chest's lowest ring at 10.4, so the two overlap where the torso bends.
    /// </summary>
    static Shape Hips() => Form.Loft(12, new(Body.At(0, 8.2f, 0).Y, 1.7f, 1.3f), new(Body.At(0, 9.4f, 0).Y, 2.15f, 1.45f), new(Body.At(0, 11, 0).Y, 1.9f, 1.3f))
            .Shaded(Fur, Fur, Belly)
        + Brute.Kilt(Body.At(0, 10.6f, 0).Y, 2.25f, 1.6f, 3.6f, Hide, Gold);

    static Shape Torso()
    {
        // The two ramps at the end are multiplied, so the pale colour needs a point that is both
        // forward and near the middle: full from Z 1.2 on with X within 0.6 of the centre, and
        // none beyond 1.6.
        var chest = Form.Loft(12, new(Body.At(0, 10.4f, 0).Y, 1.95f, 1.3f), new(Body.At(0, 12, 0).Y, 2.1f, 1.45f, 0.1f),
            new(Body.At(0, 13.6f, 0).Y, 2.65f, 1.65f, 0.2f, Squareness: 0.2f), new(Body.At(0, 14.9f, 0).Y, 2.55f, 1.35f, 0.05f, Squareness: 0.2f),
            new(Body.At(0, 15.7f, 0).Y, 1.2f, 0.9f, 0.1f)).Smoothed(80)
            .Bulged(Body.At(0.9f, 13.8f, 1.5f), 1.6f, new(0, 0, 0.25f)).Bulged(Body.At(-0.9f, 13.8f, 1.5f), 1.6f, new(0, 0, 0.25f))
            .Marked(Fur, Belly, point => Curves.Ramp(0.4f, 1.2f, point.Z) * Curves.Ramp(1.6f, 0.6f, MathF.Abs(point.X)));
        var strap = Form.Hoop(10, 1, 0.2f, 3).Scaled(2.4f, 1, 1.62f).Turned(0, 0, 34).Moved(Body.At(0, 13.4f, 0.12f)).Tinted(Brute.Strap);
        // It sits at negative X only and is not mirrored. Its three horns rise by 0.9, 0.8 and
        // 0.7, and fan out because their tips stand 0.55 apart but their roots 0.5.
        var pauldron = Form.Lathe(8, (0, 1.1f), (0.85f, 0.95f), (1.3f, 0.4f), (1.35f, 0), (1.1f, -0.1f)).Turned(0, 0, 24).Moved(-Body.Shoulder.X - 0.2f, Body.Shoulder.Y + 0.4f, 0)
            .Tinted(Gold).Metal()
            + Shape.Each(3, i => Horn(4, new(-Body.Shoulder.X - 0.5f + 0.5f * i, Body.Shoulder.Y + 1.3f - 0.1f * i, 0.3f * i - 0.4f),
                new(-Body.Shoulder.X - 0.9f + 0.55f * i, Body.Shoulder.Y + 2.2f - 0.2f * i, 0.3f * i - 0.5f), 0.16f)).Tinted(0xF0E6D0).Satin();
        return chest + strap + pauldron;
    }

    /// <summary>
    /// The bracer's axis runs from wrist to elbow and begins 12 percent of the way up, so it
    /// follows the arm when Body changes.
    /// </summary>
    static Shape Forearm() => Brute.Furred(Body.Elbow, 0.8f, Body.Wrist, 0.6f, Fur, 1.2f)
        + Form.Lathe(8, (0.7f, 0), (0.72f, 0.9f), (0.66f, 1)).Pointed(Body.Elbow - Body.Wrist).Moved(Body.Wrist + (Body.Elbow - Body.Wrist) * 0.12f).Tinted(Gold).Metal();

    static Shape Head()
    {
        var skull = Form.Ball(9, 1.3f, 1.25f, 1.3f).Bulged(new(0, 0.35f, 1.1f), 0.9f, new(0, 0.12f, 0.15f)).Moved(Face).Shaded(Fur, Fur, Belly);
        // Here the ramps are added, so a low point or a forward one is enough for the pale colour.
        // They count from Face because the marking runs after the move.
        var muzzle = Barrel(7, 2, (0.4f, -0.4f, 0.88f, 0.72f), (1, -0.52f, 0.74f, 0.56f), (1.45f, -0.58f, 0.52f, 0.42f)).Moved(Face)
            .Marked(Fur, Belly, point => Curves.Ramp(Face.Y - 0.2f, Face.Y - 0.7f, point.Y) + Curves.Ramp(Face.Z + 1.1f, Face.Z + 1.45f, point.Z));
        var nose = Form.Ball(6, 0.42f, 0.24f, 0.26f).Moved(Face + new Vector3(0, -0.2f, 1.72f)).Tinted(0x4A2624).Glossy()
            + Form.Rod(4, Face + new Vector3(0, -0.32f, 1.9f), 0.05f, Face + new Vector3(0, -0.76f, 1.86f), 0.05f).Tinted(0x3A1C18);
        var jaw = Barrel(6, 2, (0.5f, -1.02f, 0.7f, 0.32f), (1.25f, -1.02f, 0.42f, 0.22f)).Moved(Face).Tinted(Belly);
        var gape = Form.Ball(6, 0.45f, 0.1f, 0.2f).Moved(Face + new Vector3(0, -0.86f, 1.35f)).Tinted(Gullet);
        // The upper fang hangs from -0.8 to -1.2 and the lower one rises from -1.1 to -0.8
        // slightly behind it, so they pass each other.
        var fangs = (Fang(Face + new Vector3(0.32f, -0.8f, 1.4f), Face + new Vector3(0.3f, -1.2f, 1.45f), 0.1f)
            + Fang(Face + new Vector3(0.3f, -1.1f, 1.25f), Face + new Vector3(0.28f, -0.8f, 1.3f), 0.07f)).Mirrored();
        var eyes = new Eye(0.29f, Iris: 0xF0B020, Lid: Fur) { Opening = 28, Scowl = 18, PupilWidth = 0.45f, IrisSize = 48 }.Pair(Face + new Vector3(0.55f, 0.22f, 1.05f), yaw: 22);
        var brows = Form.Tube(4, [new(Face + new Vector3(0.15f, 0.52f, 1.32f), 0.1f), new(Face + new Vector3(0.55f, 0.62f, 1.25f), 0.14f),
            new(Face + new Vector3(0.95f, 0.72f, 0.95f), 0.06f)], flatness: 0.5f).Tinted(Mane).Mirrored();
        return skull + muzzle + nose + jaw + gape + fangs + eyes + brows + MainMane();
    }

    // A ruff of tufts round the face that puffs forwards and sweeps back over the neck, darker at the roots.
    static Shape MainMane() => Form.Sheet(30, 5, (u, v) =>
    {
        var (sin, cos) = float.SinCosPi(-2 * u);
        // The cosine makes nine whole cycles as u goes once round the face, giving nine tufts that
        // meet without a step at u = 1. The reach is 0 at both edges of the sheet and 1 halfway.
        float tuft = 0.5f + 0.5f * float.CosPi(18 * u), reach = float.SinPi(v);
        // The radius grows from 1.1 at the front edge to rim at v = 0.5, then closes to 0.1 behind
        // the head. At u = 0 the tuft is full and rim is 2.35 + 0.6 = 2.95; below the face up to
        // 0.5 is added.
        float rim = 2.35f + 0.6f * tuft + 0.5f * MathF.Max(0, -cos), radius = float.Lerp(1.1f, 0.1f, Curves.Ramp(0.5f, 1, v)) + (rim - 1.1f) * MathF.Pow(reach, 0.7f);
        float z = 0.75f - 1.4f * (1 - float.CosPi(v)) - 0.6f * tuft * reach;
        return Face + new Vector3(radius * sin, 0.15f + radius * cos, z);
    }, smoothing: 75).Roughened(0.12f, 0.7f).Marked(Mane, ManeTip, point => Curves.Ramp(1.6f, 3.1f, point.DistanceTo(Face))).Mottled(0.18f, 0.45f).Satin();

    static Shape Tail()
    {
        // This repeats the pivot of the tail bone in Breed, so the two must change together or the
        // tail will turn about a point off its root.
        var root = Body.At(0, 9.2f, -1.1f);
        var tail = Sinew(5, 2, (root.X, root.Y, root.Z, 0.4f), (0, root.Y - 2.5f, root.Z - 2.2f, 0.3f), (0, root.Y - 4.5f, root.Z - 3.4f, 0.22f),
            (0, root.Y - 5.2f, root.Z - 5, 0.18f)).Tinted(Fur);
        var tuft = Form.Ball(7, 0.6f, 0.55f, 0.9f).Roughened(0.12f, 0.4f).Moved(0, root.Y - 5.1f, root.Z - 5.6f).Graded(Mane, ManeTip);
        return tail + tuft;
    }

    static Stance Swish(float phase) => Stance.Rest.Turn(Bone.Tail, 4 * Wave(phase), 14 * Wave(phase - 0.15f));

    static Repertoire Moves()
    {
        var moves = BipedMoves.For(Body, Stance.Rest.Hips(0, -0.4f, -0.2f).Chest(8).Look(-8).Arms(12, 18, 40, -6),
            blow: (Stance.Rest.Hips(0, -0.4f, -0.8f).Chest(-8, 34).Look(4, -24).RightArm(125, 60, 70).LeftArm(30, 30, 60).RightFoot(0, 0, -1.5f),
                Stance.Rest.Hips(0, -1.2f, 0.8f).Pelvis(10, -12).Chest(20, -32).Look(-14, 16).RightArm(72, 5, 18, 35).LeftArm(-20, 30, 50).RightFoot(0, 0, 1.6f)));
        // The lambda still holds the set from before the with, so At gives the common idle and
        // does not call itself.
        return moves with { Idle = new(moves.Idle.Seconds, phase => moves.Idle.At(phase) + Swish(phase)) };
    }

    // The claws: crouched with both hands raised as it rises, the slash, and the landing on all its weight.
    static AnimationClip[] Pounce()
    {
        var moves = Moves();
        // From raised through slash to landed the hips sink from -0.8 to -1.6 to -2.6, while the
        // right foot comes down from 2.2 to 1 to 0.
        var raised = Stance.Rest.Hips(0, -0.8f, -0.6f).Chest(-14).Look(-10).Arms(150, 48, 48).RightFoot(0, 2.2f, -1.4f, 40).LeftFoot(0, 3.2f, -2.2f, 50)
            + Swish(0.25f) * 2;
        var slash = Stance.Rest.Hips(0, -1.6f, 1.2f).Pelvis(16).Chest(30).Look(-22).Arms(38, 14, 12, 25).RightFoot(0, 1, 0.6f, 20).LeftFoot(0, 1.6f, -1, 30);
        var landed = Stance.Rest.Hips(0, -2.6f, 0.6f).Pelvis(18).Chest(24).Look(-24).Arms(40, 30, 30).RightFoot(0.6f, 0, 0.8f).LeftFoot(0.6f, 0, -1.2f);
        // Each clip opens on the pose that ended the one before: raised with the arms at 160, then
        // slash. Change such a pose in both clips, or the body will jump at the seam.
        return
        [
            moves.Keyed(Clip.SpecialStart, ClipMode.Hold, new(0.5f, landed, Ease.Settle), new(1.2f, raised, Ease.Smooth), new(2.5f, raised.Chest(-18).Arms(160, 52, 40))),
            moves.Keyed(Clip.SpecialMiddle, ClipMode.Once, new(0, raised.Chest(-18).Arms(160, 52, 40)), new(0.2f, raised.Chest(-22).Arms(170, 55, 60)), new(0.5f, slash, Ease.Strike)),
            moves.Returning(Clip.SpecialEnd, 2.5f, new(0, slash), new(0.6f, slash.Look(-8), Ease.Settle), new(2.1f, landed)),
        ];
    }
}
