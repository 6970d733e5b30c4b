/*
 * Lists the clips of ordinary movement: gaits come from a rule of the phase, reactions from keyed
 * stances, and idling and floating from a held stance with a small motion laid over it. Once, Hold
 * and Loop send each frame through Puppet's solver. Most reactions start from Ready or lead back
 * to it, while chains such as Fall and StandUp meet in a shared stance. Stances build on those
 * above them, so their order matters, with All last.
 */
using Kaldrune.Content.Poses;
using Kaldrune.Game.Common;
using Kaldrune.Platform.Animation;
using static Kaldrune.Content.Figures.Clips.Postures;
using static Kaldrune.Content.Figures.Clips.Puppet;

namespace Kaldrune.Content.Figures.Clips;

/// <summary>Standing, going, being struck, and being dressed in the forge.</summary>
static class MoveClips
{
    /// <summary>
    /// A foot is down for 0.58 of the cycle and slides back 10 * 1 * 0.58 = 5.8 units under the
    /// figure in that time.
    /// </summary>
    static readonly Gait Walk = new(Speed: 10, Seconds: 1, Contact: 0.58f);
    /// <summary>
    /// With Contact below one half, both feet are in the air for 1 - 2 * 0.36 = 0.28 of the cycle.
    /// </summary>
    static readonly Gait Run = new(Speed: 24, Seconds: 0.62f, Contact: 0.36f) { FootLift = 2.8f, Sink = 0.65f, Bob = -0.35f, Lean = 16, ArmSwing = 48, ElbowBend = 85 };
    /// <summary>
    /// The stride becomes -24 * 0.5 * 0.36 = -4.32 units, so a planted foot travels forwards under
    /// the body. Contact, Sink and Bob still come from Run and change with it.
    /// </summary>
    static readonly Gait Retreat = Run with { Speed = -24, Seconds = 0.5f, FootLift = 1.6f, Lean = 4, ArmSwing = 18, ElbowBend = 100 };

    // The limbs stand a little apart, so that bracelets, skirts and greaves keep clear of each other in the previews.
    static readonly Stance Displayed =
        Stance.Rest.TurnBoth(Joint.RightShoulder, 0, 0, 14).TurnBoth(Joint.RightThigh, 0, 0, 3).TurnBoth(Joint.RightAnkle, 0, 0, -3);

    static readonly Stance Leaping = Ready.Pelvis(6).Chest(8).Look(-10).RightArm(-35, 35, 40).LeftArm(70, 30, 60)
        .RightFoot(1.3f, 4.2f, 2.2f, pitch: 25).LeftFoot(1.3f, 2.4f, -4.2f, pitch: 75);

    /// <summary>
    /// The head tips back 26 degrees against the 32 of the whole body, so the face stays nearly
    /// upright.
    /// </summary>
    static readonly Stance Flying = Afloat.Tumble(32).Look(-26).Arms(-22, 42, 18).LeftFoot(1.2f, 2.2f, -2.4f, pitch: 75).RightFoot(1, 0.2f, -0.4f, pitch: 60);

    static readonly Stance Staggered = Ready.Hips(0, -0.6f, -1).Pelvis(-5).Chest(-20, 0, 5).Look(-28, 0, 8).RightArm(40, 35, 55).LeftArm(20, 45, 40);
    static readonly Stance Winded = Ready.Hips(0, -1.2f, -1.7f).Pelvis(14).Chest(28).Look(6).Arms(22, 8, 80, 65);
    static readonly Stance Ducked = Guard.Hips(-2.6f, -2, -0.9f).LeftFoot(4.6f, 0, -0.3f, splay: 30).Pelvis(4, 0, 8).Chest(10, -18, 20).Look(-8, 16, -14);

    static readonly Stance Toppling = Staggered.Tumble(-38, up: -2.6f, ahead: -0.4f).Hips(0, -1.2f, 0).Arms(75, 35, 30).Look(16).RightFoot(1.7f, 1.5f, 2.5f);
    /// <summary>
    /// The hips come to rest 9.5 - 0.1 - 8 = 1.4 units above the ground. The feet are still given
    /// as if the figure stood, because Tumble turns them along with the body.
    /// </summary>
    static readonly Stance Lying = Ready.Tumble(-90, up: -8, ahead: -1.5f).Look(0, 30).RightArm(-4, 52, 8).LeftArm(-4, 28, 14)
        .RightFoot(2.2f, 0, -0.3f, pitch: 30, splay: 25).LeftFoot(1.6f, 1, -0.4f, pitch: 45, splay: 20);
    static readonly Stance SittingUp = Lying.Tumble(-75, up: -7.9f, ahead: -1.5f).Chest(55).Look(10).Arms(-25, 20, 20).Feet(1.7f, 2.6f, 1.4f, pitch: 60);

    static readonly Stance Hurled = Ready.Tumble(-24, up: 0.8f).Chest(26).Look(14).Arms(75, 22, 25).RightFoot(1.6f, 1.6f, 2.6f, pitch: 10).LeftFoot(1.8f, 2.6f, 1.2f, pitch: 30);
    static readonly Stance Triumphant = Ready.Chest(-7, -8).Look(-10).RightArm(35, 125, 25).LeftArm(-22, 34, 88, 88);

    /// <summary>
    /// Rest goes through Animate.Hold because Displayed turns joints directly, and Puppet's solver
    /// would drop its thigh and ankle turns. Each gait passes its own Seconds as the clip's length;
    /// with another length the planted feet would slide. Fall bounces once: the hips rise from -8
    /// to -7.4 before they settle in Lying.
    /// </summary>
    public static AnimationClip[] All { get; } =
    [
        Animate.Hold(Clip.Rest, new(0, Displayed), new(0.1f, Displayed)),
        Loop(Clip.Idle, 3.2f, phase => Ready + Breath(phase)),
        Loop(Clip.Walk, Walk.Seconds, Walk.At),
        Loop(Clip.Run, Run.Seconds, Run.At),
        Loop(Clip.RunBack, Retreat.Seconds, Retreat.At),
        Hold(Clip.Jump, new(0, Crouched), new(0.3f, Leaping, Ease.Settle), new(1.2f, Leaping.Chest(14)),
            new(2, Afloat.Chest(10).Look(12).Arms(15, 65, 25).Feet(1.6f, 1.2f, 1, pitch: 15))),
        Loop(Clip.Fly, 1.8f, phase => Flying + Drift(phase) * 1.6f),

        Once(Clip.HitHigh, new(0, Ready), new(0.1f, Staggered, Ease.Settle), new(0.32f, Guard.Look(12)), new(0.6f, Ready)),
        Once(Clip.HitLow, new(0, Ready), new(0.1f, Winded, Ease.Settle), new(0.28f, Winded.Chest(22)), new(0.6f, Ready)),
        Once(Clip.Dodge, new(0, Ready), new(0.16f, Ducked, Ease.Settle), new(0.32f, Ducked), new(0.6f, Ready)),
        Once(Clip.Fall, new(0, Ready), new(0.18f, Staggered, Ease.Settle), new(0.45f, Toppling, Ease.Strike), new(0.66f, Lying.Chest(12).Arms(35, 45, 30), Ease.Linear),
            new(0.78f, Lying.Tumble(-96, up: -7.4f, ahead: -1.5f).Chest(10), Ease.Settle), new(1, Lying)),
        Once(Clip.StandUp, new(0, Lying), new(0.35f, SittingUp), new(0.72f, Crouched.Hips(0, -4.8f, -1.8f).Chest(30).Arms(50, 20, 30)), new(1.2f, Ready)),
        Hold(Clip.Thrown, new(0, Winded), new(0.2f, Hurled, Ease.Settle), new(0.75f, Hurled.Arms(55, 55, 30).Tumble(-12, up: 0.5f))),
        Once(Clip.Land, new(0, Hurled), new(0.16f, Crouched, Ease.Settle), new(0.5f, Ready)),

        Once(Clip.DressingStart, new(0, Ready), new(0.45f, Gathered), new(1.5f, Afloat + Drift(0))),
        Loop(Clip.DressingFloat, 4, phase => Afloat + Drift(phase)),
        Once(Clip.DressingEnd, new(0, Afloat), new(0.3f, Crouched, Ease.Strike), new(0.75f, Triumphant, Ease.Overshoot), new(1.1f, Triumphant), new(1.5f, Ready)),
    ];
}
