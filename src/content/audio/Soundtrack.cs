using Kaldrune.Game.Common;
using Kaldrune.Game.Shell;
using Kaldrune.Platform.Audio;

namespace Kaldrune.Content.Audio;

/// <summary>Every song, ambience and sound, in the places where the game looks for them.</summary>
public static class Soundtrack
{
    // Heard in play, the songs sit about 8 dB under the effects, and the steady sounds of a place under the songs. A skill's
    // music is heard over the fight song, so it is louder.
    const float SongDecibels = -30.5f, SkillDecibels = -20;
    internal const float AmbienceDecibels = -36.5f;

    // Levelled by their mean power alone, some songs are heard louder than others in play; each is trimmed by as much.
    static readonly (Score Song, float Trim)[] SongLevels =
    [
        (MenuSongs.Creation, 0), (ThemeSongs.Title, 0), (MenuSongs.Tavern, 0.4f), (MenuSongs.Night, 0),
        // Banners, Goblin jig, Dunes, High road, Old stone, Ambush, Dragonfire.
        .. FightSongs.All.Zip<Score, float>([-0.4f, 0.3f, 0.5f, 0, 0, 0, -0.7f]),
        (ThemeSongs.Forge, 0), (ThemeSongs.LevelUp, -1.5f),
    ];

    public static AudioClip Intro { get; } = ThemeSongs.Intro.AtLoudness(SongDecibels);

    /// <summary>By <see cref="Song"/>.</summary>
    public static IReadOnlyList<AudioClip> Songs { get; } =
        [.. SongLevels.Select(level => level.Song.AtLoudness(SongDecibels + level.Trim)), SkillSongs.Circus.AtLoudness(SkillDecibels)];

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
