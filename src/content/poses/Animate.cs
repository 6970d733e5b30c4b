using Kaldrune.Platform.Animation;

namespace Kaldrune.Content.Poses;

/// <summary>How a key is arrived at.</summary>
public enum Ease
{
    /// <summary>Slow at both ends.</summary>
    Smooth,

    Linear,

    /// <summary>Faster and faster: a blow, a fall.</summary>
    Strike,

    /// <summary>Fast, then slowing: a recoil, a follow-through.</summary>
    Settle,

    /// <summary>A little too far, and back.</summary>
    Overshoot,
}

public readonly record struct Key(float Seconds, Stance Stance, Ease Ease = Ease.Smooth);

/// <summary>Makes clips from key poses, or from a rule.</summary>
public static class Animate
{
    const int FramesPerSecond = 30;

    public static AnimationClip Once(string name, params Key[] keys) => Keyed(name, ClipMode.Once, keys);

    public static AnimationClip Hold(string name, params Key[] keys) => Keyed(name, ClipMode.Hold, keys);

    /// <summary>A loop that returns to its first key after the given time.</summary>
    public static AnimationClip Loop(string name, float seconds, params Key[] keys) =>
        Keyed(name, ClipMode.Loop, [.. keys, keys[0] with { Seconds = seconds }]);

    /// <summary>A clip from a rule that gives the stance for each moment, from 0 at the start to 1 at the end.</summary>
    public static AnimationClip Ruled(string name, ClipMode mode, float seconds, Func<float, Stance> rule) => new(name, mode, seconds, () =>
    {
        int steps = Math.Max(2, (int)MathF.Ceiling(seconds * FramesPerSecond));
        Stance[] frames = [.. Enumerable.Range(0, steps + 1).Select(step => rule((float)step / steps))];
        return
        [
            .. frames.SelectMany(frame => frame.Joints).Distinct().Order(StringComparer.Ordinal)
                .Select(joint => new JointTrack(joint, [.. frames.Select(frame => frame.PoseOf(joint))])),
        ];
    });

    /// <summary>The stance at a moment between keys.</summary>
    public static Stance Between(Key[] keys, float seconds)
    {
        int next = Array.FindIndex(keys, key => key.Seconds > seconds);
        if (next <= 0)
            return keys[next == 0 ? 0 : ^1].Stance;
        Key from = keys[next - 1], to = keys[next];
        return Stance.Lerp(from.Stance, to.Stance, Eased((seconds - from.Seconds) / (to.Seconds - from.Seconds), to.Ease));
    }

    /// <summary>A sine from -1 to 1 that goes round once as the phase goes from 0 to 1.</summary>
    public static float Wave(float phase) => float.SinPi(2 * phase);

    static AnimationClip Keyed(string name, ClipMode mode, Key[] keys) =>
        Ruled(name, mode, keys[^1].Seconds, progress => Between(keys, progress * keys[^1].Seconds));

    static float Eased(float t, Ease ease) => ease switch
    {
        Ease.Linear => t,
        Ease.Strike => t * t,
        Ease.Settle => 1 - (1 - t) * (1 - t),
        Ease.Overshoot => 1 + (t - 1) * (t - 1) * (2.7f * (t - 1) + 1.7f),
        _ => t * t * (3 - 2 * t),
    };
}
