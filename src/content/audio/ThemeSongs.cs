/*
 * Builds four scores as static data from a few shared tunes. Call and Answer are joined into
 * Theme, which Intro, Title and Forge then play through different instruments, so an edit to
 * either tune reaches all three. Static initialisers run in textual order, so each tune or figure
 * has to stay above whatever reads it.
 */
using static Kaldrune.Content.Audio.Band;

namespace Kaldrune.Content.Audio;

/// <summary>The pieces built on the game's theme: the intro, the title, the forge and the level-up.</summary>
static class ThemeSongs
{
    /// <summary>
    /// Four chords stand against four bars of melody; Intro also plays this half alone.
    /// </summary>
    static readonly Tune Call = new("1 7 3 4", "1 - - 5 5 - 4 5 | 4 - - 2 7, - - - | 3 - - 5 7 - 6 5 | 6 - - 5 4 - - .");
    static readonly Tune Answer = new("6 3 7 1", "1' - - 7 6 - 1' - | 7 - - 5 3 - 4 5 | 4 - 3 - 2 - 7, - | 1 - - - - - . .");
    /// <summary>
    /// The chords become "1 7 3 4 6 3 7 1", eight for eight bars. The added bar line keeps Call's
    /// last bar from running into Answer's first.
    /// </summary>
    static readonly Tune Theme = new($"{Call.Chords} {Answer.Chords}", $"{Call.Melody} | {Answer.Melody}");

    /// <summary>
    /// The first row ends in a bar line, so the two rows read as eight bars, matching the eight
    /// chords.
    /// </summary>
    static readonly Tune Bridge = new("6 7 3 1 6 4 5M 5M", """
        3 - - 4 6 - 1' - | 2' - - 1' 7 - 4 - | 5 - 7 - 3' - - 2' | 1' - - 7 5 - - . |
        6 - - 7 1' - 3' - | 4' - 3' - 1' - 6 - | 5 - - - 7# - 1' - | 2' - - - - - . .
        """);

    // A bar is a quarter of thirteen seconds, so that the captions and the rush to white each fall on a downbeat.
    public static Score Intro { get; } = new("Intro", KeyNote: 2, Scales.Minor, BarSeconds: 3.25f,
        new(new("1 1 6 7", ". 5 1' . | 2' . 5 . | . 3' 1' 6 | 7 . 4 ."), [Bells], [Pad, Ground]),
        new(Theme, [Flute], [Pad, Ground, Ripple]),
        new(new("6 6 7 5M", "6 - - 1' | 3' - 1' - | 7 - - 2' | 2' - 7# -"), [Singers],
            [Pad, Ground, Ripple, new(BigDrum, "1 . . . | . . . 1"), Roll with { Pattern = ". | 1" }]),
        new(Call, [Horn, Flute, LowHorn], [Pad, Chorus, Walking, Ripple, WarDrums]),
        new(new("5M", "5 7# 2' 5'"), [Horn, Singers], [Pad, Chorus, Ground, Roll, new(BigDrum, "1 . 1 . 1 . 1 . 1 1 1 1 1 1 1 1")]),
        new(new("1M", "1'+3#'"), [Singers, Bells], [Pad, Chorus, Ground, Toll]));

    /// <summary>
    /// Roll's pattern spans Bridge's eight bars, with its only 1 in the last, leading into the
    /// fuller Theme.
    /// </summary>
    public static Score Title { get; } = new("Title", KeyNote: 2, Scales.Minor, BarSeconds: 2.5f,
        new(Theme, [Horn], [Pad, Ground, Ripple, Toll]),
        new(Theme, [Flute], [Pad, Walking, Ripple, Shaking]),
        new(Bridge, [Fiddle], [Pad, Chorus, Walking, Strum, Roll with { Pattern = ". | . | . | . | . | . | . | 1" }]),
        new(Theme, [Horn, Flute], [Pad, Chorus, Walking, Ripple, WarDrums, Shaking]),
        Close(Horn, Toll));

    /// <summary>
    /// The with expression copies Bells at this level, leaving the shared instrument unchanged for
    /// other scores.
    /// </summary>
    static readonly Figure Anvil = new(Bells with { Level = 0.2f }, ". 1' . 5");

    public static Score Forge { get; } = new("Forge", KeyNote: 0, Scales.Minor, BarSeconds: 3,
        new(Theme, [Singers], [Pad, Ground, Toll, Anvil]),
        new(Bridge, [Horn], [Pad, Chorus, Ground, Ripple, Toll, Anvil]),
        new(Theme, [Horn, Singers, LowHorn], [Pad, Walking, Ripple, WarDrums]),
        new(Answer, [Flute], [Pad, Ground, Ripple]),
        Close(Singers, Toll));

    /// <summary>
    /// Opens with Call's first bar, but in the major; three bars of 1.1 seconds last 3.3 seconds.
    /// </summary>
    public static Score LevelUp { get; } = new("Level up", KeyNote: 2, Scales.Major, BarSeconds: 1.1f,
        new Passage(new("1 5 1", "1 - - 5 5 - 4 5 | 6 - 5 - 7 - 2' - | 1'"), [Horn, Bells], [Pad, Ground, Ripple, Toll]));
}
