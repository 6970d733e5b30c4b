using Kaldrune.Content.Poses;
using Kaldrune.Game.Common;
using Kaldrune.Platform.Animation;

namespace Kaldrune.Content.Monsters.Frame;

/// <summary>A motion that repeats: its stance for each phase from 0 to 1.</summary>
sealed record Cycle(float Seconds, Func<float, Stance> At);

/// <summary>
/// The few poses from which a monster's common clips are made, with the modes and timing that the scripts rely on. Every
/// pose is laid over <see cref="Stand"/>. A clip whose pose is left out is not made.
/// </summary>
/// <param name="Solve">Turns a pose into the turns of the joints.</param>
sealed record Repertoire(Func<Stance, Stance> Solve)
{
    public const float WalkSpeed = 10, RunSpeed = 30;

    public Stance Stand { get; init; } = Stance.Rest;
    public required Cycle Idle { get; init; }

    /// <summary>Its keys, between a start and an end in the idle pose.</summary>
    public required Key[] Fidget { get; init; }

    public Cycle? Walk { get; init; }

    /// <summary>Played in reverse, it is also the run backwards.</summary>
    public Cycle? Run { get; init; }

    public Stance? Leap { get; init; }

    /// <summary>The blow: drawn back, and at the moment of contact.</summary>
    public (Stance WindUp, Stance Contact)? Attack { get; init; }

    public required Stance HitHigh { get; init; }

    /// <summary>Doubled up. It also lands and gets up through this pose.</summary>
    public required Stance HitLow { get; init; }

    public required Stance Dodge { get; init; }
    public required Stance Lying { get; init; }
    public Stance? Thrown { get; init; }

    Stance Still => Idle.At(0);

    /// <summary>The common clips and a breed's own, which replace any of the same name.</summary>
    public AnimationClip[] Clips(params AnimationClip[] own) => [.. own.Concat(Reactions()).Concat(Moves()).DistinctBy(clip => clip.Name)];

    public AnimationClip Loop(string name, Cycle cycle) => Animate.Ruled(name, ClipMode.Loop, cycle.Seconds, phase => Solve(Stand + cycle.At(phase)));

    /// <summary>A clip through keys. It starts in the idle pose unless it has a key at 0.</summary>
    public AnimationClip Keyed(string name, ClipMode mode, params Key[] keys)
    {
        Key[] all = keys[0].Seconds == 0 ? keys : [new(0, Still), .. keys];
        float seconds = keys[^1].Seconds;
        return Animate.Ruled(name, mode, seconds, progress => Solve(Stand + Animate.Between(all, progress * seconds)));
    }

    /// <summary>A clip through keys that is back in the idle pose when its time is up.</summary>
    public AnimationClip Returning(string name, float seconds, params Key[] keys) => Keyed(name, ClipMode.Once, [.. keys, new(seconds, Still)]);

    IEnumerable<AnimationClip> Reactions() =>
    [
        Loop(Clip.Idle, Idle),
        Loop(Clip.DressingFloat, Idle),
        Returning(Clip.Fidget, Fidget[^1].Seconds + 0.4f, Fidget),
        Returning(Clip.HitHigh, 0.6f, new(0.12f, HitHigh, Ease.Settle), new(0.42f, HitHigh * -0.2f)),
        Returning(Clip.HitLow, 0.6f, new(0.12f, HitLow, Ease.Settle), new(0.3f, HitLow * 0.8f)),
        Returning(Clip.Dodge, 0.6f, new(0.16f, Dodge, Ease.Settle), new(0.32f, Dodge * 0.9f)),
        Keyed(Clip.Fall, ClipMode.Once,
            new(0.22f, HitHigh, Ease.Settle), new(0.66f, Lying, Ease.Strike), new(0.8f, Lying * 0.9f, Ease.Settle), new(1, Lying, Ease.Strike)),
        Returning(Clip.StandUp, 1.2f, new(0, Lying), new(0.7f, HitLow)),
    ];

    IEnumerable<AnimationClip> Moves()
    {
        if (Walk != null)
            yield return Loop(Clip.Walk, Walk);
        if (Run != null)
        {
            yield return Loop(Clip.Run, Run);
            yield return Loop(Clip.RunBack, Run with { At = phase => Run.At(1 - phase) });
        }
        if (Leap != null)
            yield return Keyed(Clip.Jump, ClipMode.Hold, new(0.12f, HitLow * 0.6f), new(0.45f, Leap, Ease.Settle));
        if (Attack is var (windUp, contact))
        {
            yield return Keyed(Clip.HighPunch, ClipMode.Once, new(0.32f, windUp), new(0.5f, contact, Ease.Strike));
            yield return Returning(Clip.HighPunchEnd, 0.3f, new Key(0, contact));
        }
        if (Thrown != null)
        {
            yield return Keyed(Clip.Thrown, ClipMode.Hold, new Key(0.25f, Thrown, Ease.Settle));
            yield return Returning(Clip.Land, 0.5f, new(0, Thrown), new(0.2f, HitLow, Ease.Strike));
        }
    }
}
