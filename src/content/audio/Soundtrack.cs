using Kaldrune.Game.Common;
using Kaldrune.Game.Shell;
using Kaldrune.Platform.Audio;

namespace Kaldrune.Content.Audio;

/// <summary>Every song, ambience and sound, in the places where the game looks for them.</summary>
public static class Soundtrack
{
    // A skill's music is heard over the fight song, so it is louder.
    const float SongDecibels = -26, SkillDecibels = -20;

    public static AudioClip Intro { get; } = ThemeSongs.Intro.AtLoudness(SongDecibels);

    /// <summary>By <see cref="Song"/>.</summary>
    public static IReadOnlyList<AudioClip> Songs { get; } =
    [
        .. new[] { MenuSongs.Creation, ThemeSongs.Title, MenuSongs.Tavern, MenuSongs.Night }
            .Concat(FightSongs.All).Concat([ThemeSongs.Forge, ThemeSongs.LevelUp]).Select(score => score.AtLoudness(SongDecibels)),
        SkillSongs.Circus.AtLoudness(SkillDecibels),
    ];

    /// <summary>By <see cref="Ambience"/>.</summary>
    public static IReadOnlyList<AudioClip> Loops { get; } = [Ambiences.Rain, Ambiences.ValleyDay, Ambiences.ValleyNight, Ambiences.Crowd];

    public static IReadOnlyDictionary<Sound, AudioClip> Sounds { get; } = SoundEffects.All.Concat(
    [
        (Sound.Choir, SkillSongs.Heavenly.AtLoudness(SkillDecibels)),
        (Sound.GentleMelody, SkillSongs.Gentle.AtLoudness(SkillDecibels)),
        (Sound.TragicPhrase, SkillSongs.Tragic.AtLoudness(SkillDecibels)),
    ]).ToDictionary();

    public static IEnumerable<AudioClip> All => [Intro, .. Songs, .. Loops, .. Sounds.Values];

    public static void Install(Sistema hub)
    {
        hub.ElencoCanzoni = [.. Songs];
        hub.ElencoSuoniAmbientali = [.. Loops];
        hub.ElencoSuoni = [.. Enumerable.Range(0, (int)Sounds.Keys.Max() + 1).Select(number => Sounds.GetValueOrDefault((Sound)number))];
    }
}
