/*
 * Builds a bear-like fighter on the human frame of Biped, enlarged and widened, with fur, claws
 * and paws from Brute over its joints. The static members depend on their order: Breed is built as
 * the class is initialised and reads Body and Hunch on the way, through Moves and Punch. Moves
 * gives the everyday clips with Hunch as the base stance, and Punch calls Moves again for the
 * three special clips.
 */
using Kaldrune.Content.Monsters.Frame;
using Kaldrune.Content.Poses;
using Kaldrune.Content.Shapes;
using Kaldrune.Game.Common;
using Kaldrune.Platform.Animation;
using static Kaldrune.Content.Monsters.Frame.Anatomy;

namespace Kaldrune.Content.Monsters.Beasts;

/// <summary>Criniera's right arm: a hulking bear that stands like a man, hunched under a spiked iron pauldron, with a scarred snarl.</summary>
static class Urgat
{
    const int Fur = 0x6E4428, Muzzle = 0xC09058, Iron = 0x6A707A, Hide = 0x8A5A34;

    /// <summary>
    /// Initialisers run from top to bottom, so this has to stay above Face and Breed, which read
    /// it, and Hunch above Breed. Moved below them, they would see an unset value.
    /// </summary>
    static readonly Biped Body = new(Size: 1.12f, Girth: 1.45f);
    /// <summary>
    /// The centre of the head on the scaled body. Head places its features by adding offsets to it,
    /// and those offsets are not scaled, so a new Size moves the face without enlarging it.
    /// </summary>
    static readonly Vector3 Face = Body.At(0, 16.6f, 0.5f);
    static readonly Stance Hunch = Stance.Rest.Hips(0, -0.25f, -0.3f).Chest(18).Look(-18).Arms(10, 16, 30, -4);

    /// <summary>
    /// Neighbouring limbs share a radius where they meet, 1.05 at both elbow and knee, so the fur
    /// runs on without a step; UpperArm has to keep its own 1.05 in line with this.
    /// </summary>
    public static Breed Breed { get; } = new(Height: 21, PortraitFactor: 2.8f, Body.Bones(new(Hips, Torso, Head,
        UpperArm, () => Brute.Furred(Body.Elbow, 1.05f, Body.Wrist, 0.85f, Fur, 1.25f) + Wrap(), () => Brute.ClawedHand(Body.Grip, 1.5f, Fur),
        () => Brute.Furred(Body.Hip, 1.3f, Body.Knee, 1.05f, Fur, 1.15f), () => Brute.Furred(Body.Knee, 1.05f, Body.Ankle, 0.8f, Fur, 1.2f),
        () => Brute.Paw(Body.Ankle, 1.3f, Fur))), Moves().Clips(Punch()));

    /// <summary>
    /// Body.At converts a height on the standard figure to this body, and its Y alone is used. The
    /// widths and depths are plain numbers, so they do not follow Size or Girth.
    /// </summary>
    static Shape Hips() => Form.Loft(12, new(Body.At(0, 8.2f, 0).Y, 2.4f, 1.8f), new(Body.At(0, 9.4f, 0).Y, 2.95f, 2), new(Body.At(0, 11, 0).Y, 2.8f, 1.9f))
            .Shaded(Fur, Fur, Muzzle)
        + Brute.Kilt(Body.At(0, 10.5f, 0).Y, 3.05f, 2.1f, 3.4f, Hide, Iron);

    // A belly, a barrel chest and the hump of muscle behind the neck.
    static Shape Torso()
    {
        // The pale patch is a product, so a point has to be both far enough forward (z 0.8 to 2.1)
        // and near the middle (2.2 down to 0.8 from the centre line). The front centre gets 0.8,
        // and the flanks beyond 2.2 get none.
        var chest = Form.Loft(12, new(Body.At(0, 10.3f, 0).Y, 2.85f, 2.05f, 0.15f), new(Body.At(0, 12, 0).Y, 3.05f, 2.25f, 0.3f),
            new(Body.At(0, 13.6f, 0).Y, 3.5f, 2.3f, 0.15f, Squareness: 0.2f), new(Body.At(0, 15, 0).Y, 3.1f, 2, -0.25f, Squareness: 0.2f),
            new(Body.At(0, 16.1f, 0).Y, 1.7f, 1.4f, -0.1f)).Smoothed(80).Roughened(0.1f, 0.9f)
            .Marked(Fur, Muzzle, point => Curves.Ramp(0.8f, 2.1f, point.Z) * Curves.Ramp(2.2f, 0.8f, MathF.Abs(point.X)) * 0.8f);
        var belt = Form.Hoop(10, 1, 0.22f, 3).Scaled(3.2f, 1, 2.35f).Turned(0, 0, -32).Moved(Body.At(0, 13.4f, 0.2f)).Tinted(Brute.Strap);
        return chest + belt;
    }

    static Shape UpperArm()
    {
        var arm = Brute.Furred(Body.Shoulder, 1.3f, Body.Elbow, 1.05f, Fur, 1.2f);
        var plate = Form.Lathe(8, (0, 1.55f), (1.05f, 1.35f), (1.6f, 0.6f), (1.7f, 0), (1.45f, -0.12f)).Turned(0, 0, -26)
            .Moved(Body.Shoulder + new Vector3(0.3f, 0.4f, 0)).Tinted(Iron).Metal().Mottled(0.25f, 0.5f);
        // Going outward, the spikes start lower and further forward: the bases lie at (0.3, 1.5,
        // -0.5), (0.85, 1.15, 0) and (1.4, 0.8, 0.5) from the shoulder, following the slope of the
        // tilted plate.
        var spikes = Shape.Each(3, i => Horn(4, Body.Shoulder + new Vector3(0.3f + 0.55f * i, 1.5f - 0.35f * i, 0.5f * i - 0.5f),
            Body.Shoulder + new Vector3(0.6f + 0.95f * i, 2.9f - 0.45f * i, 0.6f * i - 0.6f), 0.28f)).Tinted(0xC8CCD4).Metal();
        return arm + plate + spikes;
    }

    /// <summary>
    /// The bands sit at 12%, 24% and 36% of the way from wrist to elbow, and are pointed along the
    /// forearm so that they ring it squarely.
    /// </summary>
    static Shape Wrap() => Shape.Each(3, i => Form.Hoop(8, 0.95f - 0.06f * i, 0.14f, 3).Pointed(Body.Elbow - Body.Wrist)
        .Moved(Vector3.Lerp(Body.Wrist, Body.Elbow, 0.12f + 0.12f * i))).Tinted(0xC8B090);

    static Shape Head()
    {
        var skull = Form.Ball(9, 1.68f, 1.52f, 1.6f).Bulged(new(0, 0.55f, 1.1f), 1, new(0, 0.1f, 0.12f)).Moved(Face).Roughened(0.05f, 0.8f).Shaded(Fur, Fur, Muzzle);
        // Like the jaw, this is drawn about the origin and then moved to the face, so its numbers
        // are offsets from the centre of the head.
        var muzzle = Barrel(7, 2, (0.5f, -0.42f, 0.95f, 0.82f), (1.35f, -0.55f, 0.8f, 0.62f), (2.05f, -0.6f, 0.58f, 0.48f)).Moved(Face).Tinted(Muzzle);
        var nose = Form.Ball(6, 0.5f, 0.34f, 0.36f).Moved(Face + new Vector3(0, -0.2f, 2.45f)).Tinted(0x241816).Glossy();
        var jaw = Barrel(6, 2, (0.6f, -1.12f, 0.8f, 0.3f), (1.75f, -1.2f, 0.48f, 0.22f)).Moved(Face).Tinted(Muzzle);
        // Fills the gap between muzzle and jaw with the gullet's colour, so the mouth looks open
        // behind the teeth.
        var gape = Form.Ball(6, 0.55f, 0.16f, 0.3f).Moved(Face + new Vector3(0, -0.95f, 1.85f)).Tinted(Gullet);
        // The first fang points down from -0.9 to -1.3 and the second up from -1.22 to -0.86, so
        // they interlock; mirroring makes four.
        var teeth = (Fang(Face + new Vector3(0.35f, -0.9f, 2.02f), Face + new Vector3(0.34f, -1.3f, 2.08f), 0.11f)
            + Fang(Face + new Vector3(0.32f, -1.22f, 1.85f), Face + new Vector3(0.3f, -0.86f, 1.9f), 0.09f)).Mirrored();
        var eyes = new Eye(0.24f, Iris: 0xC85A18, Lid: Fur) { Opening = 22, Scowl = 24, IrisSize = 46 }.Pair(Face + new Vector3(0.58f, 0.28f, 1.18f), yaw: 18);
        // A single tube across both eyes, with its two halves written out, so it is not mirrored;
        // it dips and thickens towards the middle for the scowl.
        var brow = Form.Tube(4, [new(Face + new Vector3(-0.95f, 0.62f, 1.05f), 0.08f), new(Face + new Vector3(-0.3f, 0.5f, 1.38f), 0.16f),
            new(Face + new Vector3(0.3f, 0.5f, 1.38f), 0.16f), new(Face + new Vector3(0.95f, 0.62f, 1.05f), 0.08f)], flatness: 0.6f).Tinted(Coat.Darkened(Fur, 0.4f));
        // Lies on the negative x side alone; mirroring it like the teeth would scar both cheeks.
        var scar = Form.Tube(3, [new(Face + new Vector3(-0.4f, 1.05f, 1.35f), 0.03f), new(Face + new Vector3(-0.62f, 0.35f, 1.5f), 0.05f),
            new(Face + new Vector3(-0.78f, -0.3f, 1.5f), 0.02f)]).Tinted(0xB07868);
        // The inner ear is set 0.18 forward of the outer one before the pair is turned, so it
        // stays in front of it at the final tilt.
        var ears = (Form.Ball(6, 0.55f, 0.55f, 0.3f).Tinted(Fur) + Form.Ball(5, 0.35f, 0.35f, 0.15f).Moved(0, 0, 0.18f).Tinted(0xB06A58))
            .Turned(-15, 0, -28).Moved(Face + new Vector3(1.15f, 1.3f, -0.1f)).Mirrored();
        return skull + muzzle + nose + jaw + gape + teeth + eyes + brow + scar + ears;
    }

    /// <summary>
    /// The blow sinks from -0.3 to -1.6 at the hips as the raised right arm comes down from 165 to
    /// 62, putting the body's weight behind the paw.
    /// </summary>
    static Repertoire Moves() => BipedMoves.For(Body, Hunch,
        blow: (Stance.Rest.Hips(0, -0.3f, -0.9f).Chest(-12, 20).Look(14, -10).RightArm(165, 25, 80).LeftArm(40, 30, 50).RightFoot(0, 0, -1.4f),
            Stance.Rest.Hips(0, -1.6f, 0.6f).Pelvis(14, -8).Chest(26, -18).Look(-20, 10).RightArm(62, 5, 15, 25).LeftArm(0, 35, 40).RightFoot(0, 0, 1.5f)),
        swing: 0.7f);

    // The bear punch: the fist drawn back and shaking with the effort, the blow, and its recoil.
    static AnimationClip[] Punch()
    {
        var moves = Moves();
        // The wound-up stance that the first clip reaches at 0.6 and then shakes around. Nine keys
        // follow, 0.2 apart, from 0.8 to 2.4: odd ones twist the chest by 0.8 and 0.6, even ones
        // by the same amounts the other way, while the hips sink 0.04 further at each, to -0.36.
        // The second clip opens from this stance as well.
        var drawn = Stance.Rest.Hips(0, -1.4f, -1.2f).Pelvis(4, 30).Chest(-2, 35).Look(-8, -40).RightArm(30, 40, 120, -60).LeftArm(70, 20, 40, 30)
            .RightFoot(0.6f, 0, -1.8f).LeftFoot(0.4f, 0, 1.2f);
        // Ends the second clip and begins the recoil, so the two have to share it to join without
        // a jump. Against the drawn stance, the hips move from -1.2 to 1.2 and the chest's twist
        // from 35 to -30.
        var struck = Stance.Rest.Hips(0, -1.2f, 1.2f).Pelvis(10, -25).Chest(20, -30).Look(-14, 24).RightArm(85, 2, 5, 30).LeftArm(-10, 40, 60)
            .RightFoot(0.6f, 0, -0.8f).LeftFoot(0.4f, 0, 1.6f);
        return
        [
            moves.Keyed(Clip.SpecialStart, ClipMode.Hold,
            [
                new(0.6f, drawn, Ease.Settle),
                .. Enumerable.Range(1, 9).Select(i => new Key(0.6f + 0.2f * i, drawn + Stance.Rest.Chest(0.8f * (i % 2 * 2 - 1), 0, 0.6f * (i % 2 * 2 - 1)).Hips(0, -0.04f * i, 0))),
            ]),
            moves.Keyed(Clip.SpecialMiddle, ClipMode.Once, new(0, drawn), new(0.25f, drawn.Chest(-4, 40), Ease.Settle), new(0.5f, struck, Ease.Strike)),
            moves.Returning(Clip.SpecialEnd, 0.5f, new Key(0, struck)),
        ];
    }
}
