/*
 * Three scores are built from tunes written as text, each passage naming the voices that lead and
 * the figures that back them. Soundtrack makes clips of the scores, and the text is read when a
 * clip's samples are rendered. Static initialisers run from top to bottom, so a tune or figure
 * must stand above the score that uses it, or the score would hold null. A melody needs one bar
 * for each chord, because the next passage starts after the chord count.
 */
using static Kaldrune.Content.Audio.Band;

namespace Kaldrune.Content.Audio;

/// <summary>The quiet pieces of the wizard and the menus.</summary>
static class MenuSongs
{
    static readonly Tune Morning = new("1 5 6 3 4 1 2 5", """
        3 - - 2 1 2 | 2 - - - 5, - | 1 - - 2 3 6 | 5 - - - - . | 6 - - 5 4 6 | 5 - 3 - 1 - | 2 - - 3 4 3 | 2 - - - - .
        """);

    static readonly Tune Setting = new("4 5 3 6 2 5 1 1", """
        6 - 1' - 7 6 | 7 - 5 - 2 - | 3 - 5 - 7 - | 1' - - 7 6 - | 4 - - 5 6 4 | 2 - - 3 4 7, | 1 - - - 3 2 | 1 - - - . .
        """);

    static readonly Tune Wondering = new("6 4 1 5 6 2 4 5", """
        6 - - - 3 - | 4 - 6 - 1' - | 5 - - - 3 - | 2 - - - . . | 3 - 6 - 1' - | 2' - - 1' 6 - | 1' - 6 - 4 - | 5 - - - - .
        """);

    /// <summary>
    /// The first passage has no leads, so its four chords give 9.2 seconds of accompaniment before
    /// Morning enters.
    /// </summary>
    public static Score Creation { get; } = new("Creation", KeyNote: -2, Scales.Major, BarSeconds: 2.3f,
        new(new("1 4 1 5"), [], [Lilt, Ground]),
        new(Morning, [Flute], [Lilt, Ground]),
        new(Setting, [Flute], [Lilt, Ground, Pad]),
        new(Wondering, [SoloHarp], [Pad, Ground]),
        new(Morning, [Reed, Bells], [Lilt, Ground, Pad]),
        new(Setting, [Fiddle], [Lilt, Ground, Pad]),
        new(Wondering, [Bells], [Chorus, Lilt, Ground]),
        new(Morning, [SoloHarp], [Pad, Ground]),
        new(Setting, [Flute, Horn with { Level = 0.4f }], [Lilt, Ground, Pad]),
        Close(Flute));

    static readonly Tune Hearth = new("1 7 1 5 3 7 4 1", """
        1 - 3 5 - 4 | 4 - 2 7, - 2 | 3 - 1 3 4 5 | 7 - 5 5 - . | 5 - 7 1' - 7 | 7 - 4 2 - 4 | 6 5 4 1 - 2 | 1 - - - - .
        """);

    static readonly Tune Embers = new("3 7 4 1 3 4 5 5", """
        3' - 2' 7 - 5 | 4 - 7 2' - - | 1' - 6 4 - 6 | 5 - 3 1 - . | 3 4 5 7 - 5 | 6 7 1' 4' - 1' | 2' - 7 5 - 4 | 5 - - - - .
        """);

    /// <summary>
    /// Six words to a bar, as in Hearth and Embers, so each lasts a third of a second in Tavern's
    /// two-second bars and falls in step with the melody.
    /// </summary>
    static readonly Figure Picking = new(Lute, "1 5 3' 1' 5 3'"), Tapping = new(HandDrum with { Level = 0.2f }, "1 . . 5 . 5");

    public static Score Tavern { get; } = new("Tavern", KeyNote: -3, Scales.Dorian, BarSeconds: 2,
        new(Hearth, [SoloLute], [Lilt, Ground]),
        new(Hearth, [Flute], [Picking, Ground, Tapping]),
        new(Embers, [Reed], [Picking, Ground, Pad, Tapping]),
        new(Hearth, [Flute, SoloLute], [Lilt, Ground, Pad, Tapping]),
        new(Embers, [SoloHarp], [Ground, Pad]),
        Close(Flute));

    /// <summary>
    /// The bar line ending the first row is needed: a line break only parts words, so without it
    /// two bars would be squeezed into one.
    /// </summary>
    static readonly Tune Starlight = new("1 6 4 5 1 3 4 1", """
        5 - - - 3 - 5 - | 6 - - - 1' - - - | 1' - 6 - 4 - 3 - | 2 - - - - - . . |
        3 - - 4 5 - 1' - | 7 - - - 5 - 3 - | 4 - 6 - 4 - 2 - | 1 - - - - - . .
        """);

    static readonly Tune FarHills = new("2 6 4 1 2 3 4 5", """
        2 - - 6 6 - 5 6 | 3 - - 1 6, - - - | 4 - - 6 1' - 7 6 | 5 - - - 3 - - . |
        4 - 6 - 2' - - 1' | 7 - 5 - 3 - 5 - | 6 - - - 1' - 6 - | 5 - - - - - . .
        """);

    public static Score Night { get; } = new("Night", KeyNote: 3, Scales.Major, BarSeconds: 3.2f,
        new(Starlight, [Bells], [Ripple, Ground]),
        new(FarHills, [Horn with { Level = 0.6f }], [Ripple, Ground, Pad]),
        new(Starlight, [Singers, Bells], [Ripple, Ground, Pad]),
        Close(Bells));
}
