using Kaldrune.Content.Poses;

namespace Kaldrune.Content.Figures.Clips;

/// <summary>The poses that many clips start from, pass through or end in.</summary>
public static class Postures
{
    /// <summary>At ease. It stands square and tall, since the portraits frame its face.</summary>
    public static readonly Stance Ready = Stance.Rest.Hips(0, -0.1f, 0).Chest(-1).Look(1).Arms(-3, 13, 20, 15)
        .RightFoot(1.7f, 0, -0.35f, splay: 16).LeftFoot(1.7f, 0, 0.35f, splay: 12);

    /// <summary>Knees bent over the same footprints, fists up.</summary>
    public static readonly Stance Guard = Ready.Hips(0, -0.7f, -0.4f).Chest(7).Look(-5).Arms(25, 14, 110, 20);

    /// <summary>Feet apart and knees bent: the root of every great effort.</summary>
    public static readonly Stance Braced = Ready.Hips(0, -1.3f, 0).RightFoot(3, 0, -0.3f, splay: 28).LeftFoot(3, 0, 0.3f, splay: 28);

    /// <summary>The right foot back, for pushing or throwing with weight.</summary>
    public static readonly Stance Lunge = Ready.Hips(0, -1.1f, -0.9f).RightFoot(1.8f, 0, -3.8f, splay: 35);

    /// <summary>Curled round folded arms, gathering strength.</summary>
    public static readonly Stance Gathered = Ready.Hips(0, -0.9f, -0.4f).Chest(16).Look(18).Arms(28, 4, 105, 62);

    /// <summary>Deep in the knees: before a leap, or after one.</summary>
    public static readonly Stance Crouched = Ready.Hips(0, -2.8f, -1.2f).Pelvis(16).Chest(16).Look(-22).Arms(25, 35, 40);

    /// <summary>Hanging in the air with the limbs clear of the body.</summary>
    public static readonly Stance Afloat = Stance.Rest.Chest(-6).Look(-8).Arms(5, 48, 14)
        .RightFoot(1.7f, 0.25f, -0.3f, pitch: 45).LeftFoot(1.7f, 0.6f, -0.6f, pitch: 50);

    public static readonly Stance Kneeling = Ready.Hips(0, -4.3f, -0.8f).Pelvis(14).Chest(20).Look(-12)
        .RightFoot(1.6f, 0, 2.4f).LeftFoot(1.4f, 0.9f, -4.4f, pitch: 70).RightArm(35, 12, 65, 50).LeftArm(10, 22, 15);

    /// <summary>One breath, to lay over a pose that is held.</summary>
    public static Stance Breath(float phase) => Stance.Rest.Hips(0, -0.06f * (1 - Animate.Wave(phase)), 0)
        .Chest(-1.1f * Animate.Wave(phase)).Look(1.3f * Animate.Wave(phase - 0.1f)).Arms(0, 1.8f * Animate.Wave(phase - 0.1f), 3 * Animate.Wave(phase - 0.2f));

    /// <summary>The slow rise and fall of something that floats.</summary>
    public static Stance Drift(float phase) => Stance.Rest.Tumble(1.5f * Animate.Wave(phase - 0.25f), up: 0.35f * Animate.Wave(phase))
        .Arms(0, 5 * Animate.Wave(phase - 0.3f), 5 * Animate.Wave(phase - 0.45f));

    /// <summary>The shudder of great strain.</summary>
    public static Stance Tremor(float phase) => Breath(phase) * 2
        + Stance.Rest.Chest(0.8f * Animate.Wave(9 * phase), 0, 0.6f * Animate.Wave(7 * phase)).Arms(1.5f * Animate.Wave(11 * phase), 0, 0);

    /// <summary>Rocking from side to side to music.</summary>
    public static Stance Sway(float phase) => Stance.Rest.Hips(0.45f * Animate.Wave(phase), -0.15f, 0)
        .Pelvis(0, 0, 3 * Animate.Wave(phase)).Chest(0, 6 * Animate.Wave(phase - 0.2f), -7 * Animate.Wave(phase - 0.08f)).Look(0, 0, -6 * Animate.Wave(phase - 0.15f));
}
