/*
 * Builds the clips of the skills from the stances at the top and a few helpers at the bottom. Cast
 * makes a way in, a loop and, if it is given an end name, a way out; Assume makes a way in that
 * goes on breathing in its pose; Release leads from a pose back to Ready. The clips of one skill
 * join because they share a stance, so it is safer for the joins to edit the shared field than a
 * single key. The fields must stay above All, which reads them as it is initialised.
 */
using Kaldrune.Content.Poses;
using Kaldrune.Game.Common;
using Kaldrune.Platform.Animation;
using static Kaldrune.Content.Figures.Clips.Postures;
using static Kaldrune.Content.Figures.Clips.Puppet;

namespace Kaldrune.Content.Figures.Clips;

/// <summary>
/// The clips of the skills. Most gather, open into one strong pose, hold it and let go. Several skills share a set, and
/// their scripts are timed by the lengths given here.
/// </summary>
static class SkillClips
{
    /// <summary>
    /// BoomerangStart reaches this at 1.2 seconds and drifts to the same pose with a triple breath
    /// by 3.6, so that the long hold does not look frozen.
    /// </summary>
    static readonly Stance ShieldRaised = Braced.Chest(-8, 10).Look(-22, -20).LeftArm(50, 105, 30).RightArm(-10, 28, 60);
    /// <summary>
    /// The head turns back against the trunk: 22 for the pelvis and 42 for the chest, less 55,
    /// leaves about 9 degrees, so the eyes stay on the target. The negative outwards angle carries
    /// the left arm across the chest. TragicMiddle passes through this stance too.
    /// </summary>
    static readonly Stance ShieldDrawn = Lunge.Pelvis(0, 22).Chest(10, 42).Look(-6, -55).LeftArm(78, -25, 95, 85).RightArm(-25, 35, 40);
    /// <summary>
    /// The last key of BoomerangStart and the first of BoomerangEnd. The head's yaw of 22 cancels
    /// the chest's -22.
    /// </summary>
    static readonly Stance ShieldLoosed = Lunge.Hips(0, -1.5f, -0.3f).Chest(12, -22).Look(-10, 22).LeftArm(72, 48, 6, 60).RightArm(-35, 30, 30);
    static readonly Stance Summoning = Ready.Chest(-9, 0, -5).Look(-26, -14).LeftArm(105, 100, 12).RightArm(-12, 24, 30);
    static readonly Stance FramingSword = Lunge.Chest(-4).Look(4).Arms(48, 32, 88, 35);
    /// <summary>
    /// PrayerStart first opens the arms to 55 degrees outwards, in place of the usual Gathered, and
    /// then closes them to the 6 given here.
    /// </summary>
    static readonly Stance Praying = Ready.Chest(6).Look(24).Arms(26, 6, 100, 42);
    static readonly Stance Beseeching = Ready.Hips(0, -0.1f, 0.4f).Chest(-14).Look(-32).Arms(55, 122, 12);
    /// <summary>
    /// Neither foot is planted, so Drift can be the motion laid over it: it moves the whole figure,
    /// feet included, where Breath would move the hips over still feet.
    /// </summary>
    static readonly Stance Levitating = Afloat.Look(14).Arms(18, 32, 55, -35).LeftFoot(0.5f, 3, -0.8f, pitch: 60, splay: 40).RightFoot(0.7f, 0.1f, 0, pitch: 50);
    /// <summary>
    /// Its wind-up is PalmsOut, so the hands come together from wide apart. Cast gets no end name
    /// here and makes only the start and the loop.
    /// </summary>
    static readonly Stance CuppingOrb = Braced.Hips(0, -0.7f, 0).Chest(3).Look(14).Arms(22, 24, 96, 28);
    static readonly Stance Invoking = Braced.Hips(0, -0.8f, 0).Chest(-10).Look(-18).Arms(22, 92, 68, -80);
    static readonly Stance Commanding = Braced.Hips(0, -0.5f, 0).Chest(-4, 0, -6).Look(-6).LeftArm(95, 118, 5).RightArm(-22, 34, 88, 88);
    static readonly Stance HoldingGlobe = Lunge.Chest(-3, 16).Look(8, -26).LeftArm(44, 28, 52).RightArm(-20, 26, 70);
    /// <summary>
    /// Shared by the Globe and Tragic clips, as the end of a throw and the start of what follows,
    /// so a change here shows in both skills.
    /// </summary>
    static readonly Stance Hurling = Lunge.Hips(0, -1.6f, 0.2f).Pelvis(6, 10).Chest(16, 24).Look(-18, -30).LeftArm(102, 34, 5).RightArm(-45, 25, 35);
    /// <summary>
    /// Besides its own cast, this is the first key of BoomerangReceive, where the arm is already
    /// out for the catch.
    /// </summary>
    static readonly Stance Warding = Lunge.Pelvis(0, 14).Chest(0, 18).Look(0, -30).LeftArm(80, 38, 12).RightArm(-30, 20, 105);
    static readonly Stance PalmsOut = Braced.Hips(0, -0.6f, 0).Chest(-5).Look(-4).Arms(8, 78, 18, -60);
    static readonly Stance Balancing = Ready.Chest(-3).Look(6, 0, 7).RightArm(22, 18, 122, 48).LeftArm(10, -4, 16, 55);
    /// <summary>
    /// The sword, push and hypnosis clips all strike into this stance or release from it. The
    /// head's -14 cancels the chest's 14 and keeps the gaze level.
    /// </summary>
    static readonly Stance Pushing = Lunge.Hips(0, -1.6f, 0).Chest(14).Look(-14).Arms(92, -4, 8);
    static readonly Stance Concentrating = Ready.Chest(4).Look(16).RightArm(38, 4, 128, 34).LeftArm(14, 8, 88, 72);
    /// <summary>
    /// The trunk leans 22 + 24 = 46 degrees in all, and the head takes 38 of them back so that the
    /// figure looks ahead.
    /// </summary>
    static readonly Stance Prowling = Lunge.Hips(0, -3.4f, -1.4f).Pelvis(22).Chest(24).Look(-38).Arms(-42, 26, 22);
    /// <summary>
    /// Built on Prowling, from which MirageHit starts: the hips rise from -3.4 to -2.2 and go from
    /// 1.4 behind the middle to 1 ahead of it.
    /// </summary>
    static readonly Stance Dashing = Prowling.Hips(0, -2.2f, 1).RightFoot(1.3f, 1.6f, -5.6f, pitch: 70).LeftFoot(1.3f, 1.4f, 2.6f).RightArm(118, 10, 8).LeftArm(-55, 20, 15);
    static readonly Stance Harping = Ready.Chest(-2, -12).Look(14, -14, 8).LeftArm(38, 26, 100, 10).RightArm(30, 12, 80, 62);
    /// <summary>
    /// The left arm holds still while Bowed moves the right one, so the right arm's angles here are
    /// the middle of the stroke.
    /// </summary>
    static readonly Stance Fiddling = Ready.Chest(-4, -14).Look(10, -26, 16).LeftArm(62, 34, 68, -10).RightArm(52, 38, 100, 66);
    static readonly Stance Straining = Braced.Hips(0, -1.9f, 0).Chest(-10).Look(-16).Arms(-24, 34, 92, -10);
    static readonly Stance Mesmerising = Lunge.Chest(10).Look(6).Arms(56, 20, 26, 35);
    static readonly Stance Offering = Lunge.Hips(0, -0.7f, -0.9f).Chest(14).Look(-14, 0, 12).Arms(42, 4, 48, 18);
    /// <summary>
    /// The hips are raised 0.3 to go with the right foot, which stands on its toes. That leg then
    /// spans about 8.22 of its 8.3 units, so lifting the hips much further would pull the foot off
    /// its spot.
    /// </summary>
    static readonly Stance Whirling = Ready.Chest(-6).Look(-14).Arms(0, 88, 4).RightFoot(0.5f, 0.4f, 0, pitch: 22).LeftFoot(0.6f, 3.6f, -0.6f, pitch: 60, splay: 55).Hips(0, 0.3f, 0);
    static readonly Stance InTheWind = Lunge.Hips(0, -1.9f, -0.5f).Pelvis(8).Chest(14, 14).Look(-8, -10).LeftArm(96, 10, 92, 78).RightArm(-48, 30, 18);
    static readonly Stance FistCharged = Braced.Chest(-6, -18).Look(-10, -14).LeftArm(30, 88, 95, -75).RightArm(32, 16, 60, 40);
    /// <summary>
    /// The hips go 0.4 lower than in Kneeling. SlamHit ends here, SlamHitEnd stays here and SlamEnd
    /// rises from here, so the three depend on this one stance.
    /// </summary>
    static readonly Stance FistSlammed = Kneeling.Hips(0, -4.7f, -1).Pelvis(26).Chest(32, 16).Look(-34, -10).LeftArm(62, 12, 4).RightArm(-20, 42, 45);
    static readonly Stance Calling = Lunge.Hips(0, -0.6f, -0.9f).Chest(-8, 14).Look(-20, -14).LeftArm(132, 42, 14).RightArm(-14, 34, 24);

    /// <summary>
    /// In a Cast, the start ends on the pose plus life(0), which is the loop's first frame.
    /// PrayerStart, at 1.5 seconds, passes its wind-up at 0.675. Assume runs 3 seconds longer than
    /// the number it is given, so AngelStart reaches its pose at 2 and ends at 5. Where a rule
    /// speeds up a wave, as MelodyClone does with 4 * phase, the factor must be whole or the loop
    /// shows a seam.
    /// </summary>
    public static AnimationClip[] All { get; } =
    [
        // The shield leaves as this clip ends, and the camera flees from the fifth second on.
        Once(Clip.BoomerangStart, new(0, Ready), new(0.5f, Gathered), new(1.2f, ShieldRaised, Ease.Overshoot), new(3.6f, ShieldRaised + Breath(0.25f) * 3),
            new(4.7f, ShieldDrawn), new(5, ShieldDrawn.Chest(12, 50)), new(5.2f, ShieldLoosed, Ease.Strike)),
        Release(Clip.BoomerangEnd, ShieldLoosed),
        Once(Clip.BoomerangReceive, new(0, Warding), new(0.15f, Guard.Hips(0, -1.2f, -1.2f).Chest(-8, -20).LeftArm(45, 30, 100, 60), Ease.Settle), new(0.6f, Ready)),

        .. Cast(Clip.SummonStart, 1, Clip.SummonMiddle, Clip.SummonEnd, Summoning, Breath),
        .. Cast(Clip.PrayerStart, 1.5f, Clip.PrayerMiddle, Clip.PrayerEnd, Praying, Breath, windUp: Ready.Look(-14).Arms(20, 55, 25)),
        .. Cast(Clip.LevitateStart, 1.2f, Clip.LevitateMiddle, Clip.LevitateEnd, Levitating, Drift),
        .. Cast(Clip.OrbStart, 1, Clip.OrbMiddle, end: null, CuppingOrb, Kneading, windUp: PalmsOut),
        .. Cast(Clip.InvokeStart, 1.2f, Clip.InvokeMiddle, Clip.InvokeEnd, Invoking, Tremor),
        .. Cast(Clip.CommandStart, 1, Clip.CommandMiddle, Clip.CommandEnd, Commanding, phase => Breath(phase) * 0.3f),
        .. Cast(Clip.WardStart, 1, Clip.WardMiddle, end: null, Warding, Tremor),
        .. Cast(Clip.PalmsStart, 1.4f, Clip.PalmsMiddle, Clip.PalmsEnd, PalmsOut, Breath),
        .. Cast(Clip.PowerUpStart, 1, Clip.PowerUpMiddle, Clip.PowerUpEnd, Straining, phase => Tremor(phase) * 1.6f),
        .. Cast(Clip.WhirlStart, 1, Clip.WhirlLoop, Clip.WhirlEnd, Whirling, Breath, windUp: Gathered.Chest(12, 45)),
        .. Cast(Clip.BraceStart, 1, Clip.BraceMiddle, Clip.BraceEnd, InTheWind, Tremor),
        .. Cast(Clip.RaiseStart, 1.2f, Clip.RaiseMiddle, Clip.RaiseEnd, Calling, Breath),

        Assume(Clip.SwordStart, 1.5f, FramingSword),
        Once(Clip.SwordEnd, new(0, FramingSword), new(0.15f, Pushing, Ease.Settle), new(0.4f, Pushing), new(0.8f, Ready)),
        Assume(Clip.HeavensStart, 1.5f, Beseeching),
        Release(Clip.HeavensEnd, Beseeching),

        .. Cast(Clip.GlobeStart, 0.8f, Clip.GlobeMiddle, end: null, HoldingGlobe, Breath),
        Once(Clip.GlobeLaunch, new(0, HoldingGlobe), new(0.5f, Lunge.Hips(0, -1, -1.8f).Chest(-12, -38).Look(6, 34).LeftArm(-10, 88, 95, -80).RightArm(60, 20, 30))),
        Hold(Clip.GlobeLaunchEnd, new(0, Lunge.Chest(-12, -38).LeftArm(-10, 88, 95, -80)), new(0.25f, Hurling, Ease.Strike), new(0.7f, Hurling.Chest(22, 28))),
        Release(Clip.GlobeEnd, Hurling),

        Assume(Clip.AngelStart, 2, Balancing),
        Loop(Clip.AngelClone, 3.4f, phase => Balancing.Look(-16) + Sway(phase) + Stance.Rest.LeftArm(25, 35, 0) * (1 + Animate.Wave(phase))),

        Once(Clip.PushStart, new(0, Ready), new(0.55f, Lunge.Hips(0, -1.3f, -1.9f).Chest(-6).Arms(-28, 22, 115)), new(0.8f, Pushing, Ease.Strike)),
        Release(Clip.PushEnd, Pushing),

        Assume(Clip.MirageStart, 1.2f, Concentrating),
        Loop(Clip.MirageMiddle, 1.6f, phase => Prowling + Breath(phase) * 2),
        Hold(Clip.MirageHit, new(0, Prowling), new(0.25f, Dashing, Ease.Settle)),

        Assume(Clip.MelodyStart, 2, Harping),
        Loop(Clip.MelodyClone, 3.2f, phase => Harping + Sway(phase) + Stance.Rest.RightArm(5, 0, 14, 10) * Animate.Wave(4 * phase)),

        Assume(Clip.TragicStart, 1.8f, Fiddling),
        Once(Clip.TragicMiddle, new(0, Fiddling), new(0.4f, Bowed(1)), new(0.8f, Bowed(-1)), new(1.2f, Bowed(1)), new(1.5f, Bowed(-1)),
            new(1.82f, ShieldDrawn), new(2, Hurling, Ease.Strike)),
        Once(Clip.TragicHit, new(0, Hurling), new(0.2f, Hurling.Chest(20, 28)), new(0.6f, Fiddling)),
        Release(Clip.TragicEnd, Fiddling),

        Assume(Clip.HypnosisStart, 1.4f, Mesmerising),
        Loop(Clip.HypnosisMiddle, 1.5f, phase => Mesmerising + Kneading(phase) * 2),
        Once(Clip.HypnosisHit, new(0, Mesmerising), new(0.4f, Lunge.Chest(-10).Arms(-15, 30, 110)), new(0.6f, Pushing.Arms(74, 0, 6), Ease.Strike)),
        Release(Clip.HypnosisEnd, Pushing),

        Once(Clip.GiftStart, new(0, Ready), new(0.45f, Ready.Chest(4, 35).Look(10, 30).Arms(-35, 12, 40, 60)), new(1, Offering, Ease.Overshoot)),
        Release(Clip.GiftEnd, Offering),

        .. Cast(Clip.SlamStart, 1, Clip.SlamMiddle, end: null, FistCharged, Tremor),
        Once(Clip.SlamHit, new(0, FistCharged), new(0.35f, FistCharged.Hips(0, 0, 0).Chest(-16, -22).LeftArm(90, 110, 50)), new(0.6f, FistSlammed, Ease.Strike)),
        Hold(Clip.SlamHitEnd, new(0, FistSlammed), new(0.12f, FistSlammed.Look(0), Ease.Settle), new(1.2f, FistSlammed)),
        Release(Clip.SlamEnd, FistSlammed),
    ];

    /// <summary>Into a pose, the pose kept alive by a motion, and out of it again.</summary>
    static AnimationClip[] Cast(string start, float seconds, string middle, string? end, Stance pose, Func<float, Stance> life, Stance? windUp = null) =>
    [
        Once(start, new(0, Ready), new(0.45f * seconds, windUp ?? Gathered), new(seconds, pose + life(0), Ease.Overshoot)),
        Loop(middle, 2.4f, phase => pose + life(phase)),
        .. end == null ? [] : new[] { Release(end, pose) },
    ];

    /// <summary>Into a pose that is kept until the script moves on.</summary>
    static AnimationClip Assume(string name, float seconds, Stance pose) => Hold(name,
        new(0, Ready), new(0.4f * seconds, Gathered), new(seconds, pose), new(seconds + 1.5f, pose + Breath(0.25f) * 2), new(seconds + 3, pose));

    /// <summary>
    /// The middle key lies 85 percent of the way to a Ready with lowered hips, so the knees give a
    /// little before the figure straightens. The way out takes 0.8 seconds whatever the pose, and
    /// it starts from the bare pose, without the motion that a loop laid over it.
    /// </summary>
    static AnimationClip Release(string name, Stance pose) =>
        Once(name, new(0, pose), new(0.5f, Stance.Lerp(pose, Ready.Hips(0, -0.5f, 0).Chest(5), 0.85f)), new(0.8f, Ready, Ease.Settle));

    /// <summary>The hands circling each other.</summary>
    static Stance Kneading(float phase) => Breath(phase)
        + Stance.Rest.RightArm(7 * Animate.Wave(phase), 4 * Animate.Wave(phase + 0.25f), 0).LeftArm(-7 * Animate.Wave(phase), -4 * Animate.Wave(phase + 0.25f), 0);

    /// <summary>
    /// Takes 1 or -1 for the two ends of a stroke: the arm's offset is added or taken away in full,
    /// and Sway is read at phase 0.25 or -0.25, half a cycle apart. TragicMiddle alternates the
    /// two, so the trunk rocks along with the bow.
    /// </summary>
    static Stance Bowed(float stroke) => Fiddling + Sway(stroke / 4) + Stance.Rest.RightArm(8, -8, 24) * stroke;
}
