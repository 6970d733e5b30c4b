/*
 * Builds the fighting clips from a few stances, which Puppet solves into joints for each frame.
 * Blow makes a strike and its recovery out of a wind-up and a contact stance; the cartwheel and
 * the flying kick are keyed one by one. Clips that follow each other share the stance at the join,
 * so a change to one side alone makes the figure jump. The stances stand above All because static
 * initialisers run in textual order.
 */
using Kaldrune.Content.Poses;
using Kaldrune.Game.Common;
using Kaldrune.Platform.Animation;
using static Kaldrune.Content.Figures.Clips.Postures;
using static Kaldrune.Content.Figures.Clips.Puppet;

namespace Kaldrune.Content.Figures.Clips;

/// <summary>
/// Punches and kicks. A blow's clip ends at the moment of contact, and its recovery follows. The target stands only five
/// units away, so the attacker gives ground to make room for the arm or leg.
/// </summary>
static class AttackClips
{
    static readonly Stance Boxing = Guard.Hips(0, -1, -2.4f).RightFoot(1.8f, 0, -4.6f, splay: 35).LeftFoot(1.6f, 0, -0.4f);
    /// <summary>
    /// The hips shift 0.7 to the left, over the foot that stays down, which frees the right foot to
    /// kick.
    /// </summary>
    static readonly Stance OnOneLeg = Boxing.Hips(-0.7f, -0.5f, -2.4f).LeftFoot(1, 0, -1.6f, splay: 30);

    /// <summary>
    /// The legs are almost straight: hip to ankle is about 8.23 units, and Puppet stretches a leg
    /// to 8.3 at most.
    /// </summary>
    static readonly Stance Spread = Stance.Rest.Arms(0, 138, 8).Feet(4.8f, 1, 0, pitch: 25).Look(-8);
    static readonly Stance Sideways = Spread.Tumble(0, 90, up: 0.5f);
    static readonly Stance FlyingKick = Guard.Hips(0, 2.2f, -2.8f).Pelvis(-22, -35).Chest(4, 10).Look(14, 22).RightArm(-30, 40, 30).LeftArm(40, 20, 110, 30)
        .RightFoot(0.2f, 10.6f, 5.8f, pitch: -70).LeftFoot(1, 7, -1.6f, pitch: 40);

    /// <summary>
    /// LowKick is posed for the right leg and mirrored, so the left one strikes; mirroring only one
    /// of its two stances would swap the legs between keys. The cartwheel rolls from 0 to 360
    /// degrees while its height goes from 0.5 through 1.7 and back, so the loop closes on Sideways.
    /// </summary>
    public static AnimationClip[] All { get; } =
    [
        .. Blow(Clip.HighPunch, Clip.HighPunchEnd, 0.5f,
            windUp: Boxing.Pelvis(0, 18).Chest(0, 26).Look(0, -40).RightArm(-25, 42, 125, 20).LeftArm(55, 25, 75, 30),
            contact: Boxing.Hips(0, -0.9f, -2.2f).Pelvis(0, -8).Chest(3, -18).Look(0, 24).RightArm(84, 22, 32, 65).LeftArm(5, 20, 125, 15)),
        .. Blow(Clip.LowPunch, Clip.LowPunchEnd, 0.4f,
            windUp: Boxing.Hips(-0.4f, -1.9f, -2.5f).Chest(12, -30).Look(-8, 28).LeftArm(-40, 22, 95),
            contact: Boxing.Hips(0, -1.9f, -2.4f).Pelvis(4, 14).Chest(10, 20).Look(-10, -30).LeftArm(42, 22, 62, 10).RightArm(10, 20, 125, 15)),
        .. Blow(Clip.HighKick, Clip.HighKickEnd, 0.4f,
            windUp: OnOneLeg.Chest(0, 20).Look(0, -18).RightFoot(3.2f, 5, -2.2f, pitch: 50, splay: 35),
            contact: OnOneLeg.Pelvis(-30, -45).Chest(-2, 18).Look(22, 22).RightArm(-35, 40, 25).RightFoot(0.4f, 12.6f, 4.8f, pitch: -50, splay: -30)),
        .. Blow(Clip.LowKick, Clip.LowKickEnd, 0.4f,
            windUp: OnOneLeg.Chest(8, 22).Look(0, -18).RightFoot(3.4f, 2.4f, -5, pitch: 55).Mirrored(),
            contact: OnOneLeg.Hips(-0.7f, -1.5f, -2.2f).Pelvis(-10, -35).Chest(8, 14).Look(10, 18).RightArm(-30, 40, 30).RightFoot(0.2f, 3.4f, 5, splay: -25).Mirrored()),
        .. Blow(Clip.PushKick, Clip.PushKickEnd, 0.6f,
            windUp: OnOneLeg.Pelvis(-8).Chest(16).RightFoot(1.1f, 6, 0, pitch: -10),
            contact: OnOneLeg.Pelvis(-24).Chest(8).Look(14).Arms(-15, 38, 70).RightFoot(0.7f, 8.6f, 5.6f, pitch: -80, splay: 0)),

        Once(Clip.CartwheelStart, new(0, Guard), new(0.2f, Sideways)),
        Loop(Clip.Cartwheel, 0.55f, phase => Spread.Tumble(0, 90, 360 * phase, up: 0.5f + 1.2f * float.SinPi(phase))),
        Once(Clip.FlyingKick, new(0, Crouched), new(0.24f, FlyingKick.RightFoot(1, 7.5f, 0), Ease.Settle), new(0.4f, FlyingKick, Ease.Strike)),
        Once(Clip.FlyingKickEnd, new(0, FlyingKick), new(0.2f, Crouched)),
        Once(Clip.CartwheelEnd, new(0, Sideways), new(0.2f, Crouched, Ease.Settle), new(0.5f, Ready)),
    ];

    /// <summary>
    /// For HighPunch, 0.5 seconds puts the wind-up at 0.325 and the contact at 0.5.
    /// </summary>
    static AnimationClip[] Blow(string name, string recovery, float seconds, Stance windUp, Stance contact) =>
    [
        Once(name, new(0, Boxing), new(0.65f * seconds, windUp, Ease.Settle), new(seconds, contact, Ease.Strike)),
        Once(recovery, new(0, contact), new(0.08f, contact), new(0.3f, Boxing)),
    ];
}
