using Kaldrune.Content.Poses;

namespace Kaldrune.Content.Figures.Clips;

/// <summary>A way of going on two legs. A foot on the ground moves back exactly as fast as the figure is carried forward.</summary>
/// <param name="Speed">In units a second; below 0 it goes backwards.</param>
/// <param name="Seconds">The time of two steps.</param>
/// <param name="Contact">The share of that time which a foot spends on the ground.</param>
public sealed record Gait(float Speed, float Seconds, float Contact)
{
    public float FootLift { get; init; } = 0.9f;
    public float Sink { get; init; } = 0.35f;

    /// <summary>How far the hips rise over the standing leg; a run drops there instead.</summary>
    public float Bob { get; init; } = 0.22f;

    public float Lean { get; init; } = 2;
    public float ArmSwing { get; init; } = 22;
    public float ElbowBend { get; init; } = 22;

    public Stance At(float phase)
    {
        float swing = Animate.Wave(phase + 0.25f) * MathF.Sign(Speed), midStep = phase - Contact / 2 + 0.25f;
        var trunk = Stance.Rest.Hips(0.15f * Animate.Wave(midStep), Bob * Animate.Wave(2 * midStep - 0.25f) - Sink, 0)
            .Pelvis(Lean / 2, -7 * swing).Chest(Lean / 2, (7 + ArmSwing / 4) * swing).Look(-0.7f * Lean, -ArmSwing / 4 * swing);
        return trunk + RightSide(phase) + RightSide((phase + 0.5f) % 1).Mirrored();
    }

    Stance RightSide(float phase)
    {
        float stride = Speed * Seconds * Contact, back = Animate.Wave(phase + 0.25f) * MathF.Sign(Speed);
        var arm = Stance.Rest.RightArm(-ArmSwing * back, 12, ElbowBend - ArmSwing / 2.5f * back, 12);
        if (phase < Contact)
        {
            float heel = Speed > 0 ? Shapes.Curves.Ramp(0.65f, 1, phase / Contact) : 0;
            return arm.RightFoot(1.15f, 0.65f * heel, stride * (0.5f - phase / Contact), 26 * heel, splay: 5);
        }

        float t = (phase - Contact) / (1 - Contact), trailing = Speed > 0 ? 1 - Shapes.Curves.Ramp(0, 0.6f, t) : 0;
        float ahead = stride * (Shapes.Curves.Ramp(0, 1, t) - 0.5f) - MathF.Sign(Speed) * 0.45f * FootLift * Animate.Wave(t);
        return arm.RightFoot(1.15f, FootLift * float.SinPi(t) + 0.65f * trailing, ahead, 26 * trailing + 11 * FootLift * Animate.Wave(t) * float.SinPi(t), splay: 5);
    }
}
