using Kaldrune.Game.Common;

namespace Kaldrune.Game.Actions;

/// <summary>What a fighter does after the clip of a hit.</summary>
public enum HitForm
{
    /// <summary>It goes back to standing idle.</summary>
    Standing,

    /// <summary>It stays in the hit's last pose, for the script to go on from.</summary>
    Held,

    /// <summary>It falls, and stands up five seconds later.</summary>
    KnockDown,

    /// <summary>As a knock-down, but a fighter that dies plays its hit out before it falls.</summary>
    Projectile,

    /// <summary>It only falls or dodges: no sound, blood or flash.</summary>
    Quiet,
}

/// <summary>How a fighter takes a blow.</summary>
public sealed record HitReaction(Sound? HitSound, string HitClip, HitForm Form = HitForm.Standing)
{
    public static HitReaction High { get; } = new(Sound.Hit, Clip.HitHigh);
    public static HitReaction Low { get; } = new(Sound.Hit, Clip.HitLow);
    public static HitReaction Quiet { get; } = new(null, Clip.Idle, HitForm.Quiet) { MissSound = null };

    public Sound? MissSound { get; init; } = Sound.Miss;

    /// <summary>The carriage's moving parts play the clips too.</summary>
    public bool ShakesCarriage { get; init; }

    public static HitReaction KnockDown(Sound sound) => new(sound, Clip.HitLow, HitForm.KnockDown);
}
