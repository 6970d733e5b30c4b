/*
 * Four scores of a single passage each are rendered by Soundtrack at its louder skill level. Three
 * become sounds, while Circus goes last in the list of songs. Bars and chords match in number, and
 * Score adds 2.5 seconds to ring out, so Tragic lasts 2 * 0.9 + 2.5 = 4.3 seconds.
 */
using static Kaldrune.Content.Audio.Band;

namespace Kaldrune.Content.Audio;

/// <summary>The music that skills play over the fight song. It has no drums, so that the two beats don't fight.</summary>
static class SkillSongs
{
    public static Score Heavenly { get; } = new("Choir", KeyNote: 5, Scales.Major, BarSeconds: 1.9f,
        new Passage(new("4 5 1", "6 1' | 2' 7 | 1'+3'"), [Singers, Bells], [Chorus, Pad, new(Harp with { Octave = 0 }, "1 3 5 1' 3' 5' . .")]));

    public static Score Gentle { get; } = new("Gentle melody", KeyNote: 0, Scales.Major, BarSeconds: 2.25f,
        new Passage(new("1 6 4 2 5 1", "5 - 3 5 1' 7 | 6 - - 3 - . | 4 - 6 1' - 6 | 2' - 1' 6 - 4 | 5 - 7 2' - 7 | 1'"), [Flute, SoloHarp], [Lilt, Pad]));

    public static Score Tragic { get; } = new("Tragic phrase", KeyNote: 2, Scales.Minor, BarSeconds: 0.9f,
        new Passage(new("4 1", "1' 7# 6 | 5"), [Fiddle, LowHorn], [Pad, Ground]));

    /// <summary>
    /// In 2M the third would lie 5 semitones above the key note and is raised to 6. Only the
    /// backing is altered by M, so the melody writes its own 4# to agree.
    /// </summary>
    public static Score Circus { get; } = new("Circus", KeyNote: 0, Scales.Major, BarSeconds: 1.5f,
        new Passage(new("1 1 5 5 4 1 2M 5 1", """
            5 4# 5 3 1' . 5 . | 6 5 4# 5 3 . 1 . | 4 3 4 2 7 . 5 . | 6 6b 5 4 2 . 5, . |
            6 5# 6 1' 4' . 1' . | 3' 2#' 3' 1' 5 . 3 . | 2 4# 6 1' 2' . 6 . | 7 7b 6 6b 5 6 7 2' | 1' . 5 . 1 . . .
            """), [Reed, Flute, Marimba], [new(LowHorn, "1 . . . 5, . . ."), new(Lute with { Octave = 0 }, ". . 1+3+5 . . . 1+3+5 .")]));
}
