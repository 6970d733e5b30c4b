/*
 * Writes out the fight songs as data and expands each into a full score. An entry gives key,
 * scale, bar length, two lead voices, a groove and two tunes, and Fight arranges these into
 * passages: an opening on the groove, a round of five passages, perhaps the round again, and a
 * close. A tune is a line of chords, one per bar, and a melody with as many bars. The order of a
 * groove matters, since its last figure is also used alone.
 */
using static Kaldrune.Content.Audio.Band;

namespace Kaldrune.Content.Audio;

/// <summary>The seven fight songs. Each has its own key, pace, lead and groove, and all go through one form.</summary>
static class FightSongs
{
    /// <summary>
    /// Six steps to the bar, to match the one tune written in six. Fight knows this groove by
    /// reference, so it must be passed as this very array: a copy with the same figures would be
    /// given Stabs, which has eight steps. It also has to be declared above All, whose initialiser
    /// reads it.
    /// </summary>
    static readonly Figure[] Jig =
        [new(Lute, "1+5 . 3' 1'+5 . 3'"), new(Bass, "1 - . 5 - 1"), new(HandDrum, "1 . 5 1 5 5"), new(Shaker, "1 2 2 1 2 3")];

    /// <summary>
    /// Each tune here has eight chords and eight bars of melody; keep the two counts equal, and
    /// keep eight, because the breather's cymbal pattern is eight bars long. Where a chord is
    /// marked M, the melody takes the raised note if it touches the third: 7# over 5M in a minor
    /// key, 3# over 1M in Dunes, 4# over 2M in Old stone.
    /// </summary>
    public static Score[] All { get; } =
    [
        Fight("Banners", keyNote: 0, Scales.Minor, barSeconds: 2.0f, Horn, Flute, [Sawing, Walking, WarDrums, March],
            new("1 1 6 7 1 3 7 1", """
                1 - . 1 5 - - 4 | 3 - 2 1 5, - - . | 6, - 1 3 6 - 5 3 | 4 - 2 - 7, - - . |
                1 - . 1 5 - 1' - | 7 - 5 3 5 - 7 - | 2' - 1' 7 4 - 2 - | 1 - - - - - . .
                """),
            new("4 1 7 3 6 4 5M 5M", """
                6 - - 5 4 - 6 - | 5 - - 3 1 - - . | 4 - - 3 2 - 4 - | 3 - 5 - 7 - - . |
                1' - - 7 6 - 3 - | 4 - 6 - 1' - - - | 2' - 1' - 7# - 5 - | 5 - - - - - . .
                """)),
        Fight("Goblin jig", keyNote: -3, Scales.Dorian, barSeconds: 1.15f, Flute, Fiddle, Jig,
            new("1 7 1 5 1 7 4 1", """
                1 3 5 1' - 5 | 4 2 7, 2 - 4 | 3 2 1 3 4 5 | 7 - 5 5 - . | 1' 7 5 3 4 5 | 7 6 4 2 3 4 | 6 5 4 1 - 7, | 1 - - 1 - .
                """),
            new("3 7 4 1 3 7 5 5", """
                3' - 2' 3' 7 5 | 2' - 1' 2' 7 4 | 1' - 6 4 6 1' | 5 - 3 1 - . | 3 5 7 3' - 7 | 4 7 2' 4' - 2' | 2' 1' 7 5 6 7 | 5 - - - - .
                """)),
        Fight("Dunes", keyNote: 4, Scales.Phrygian, barSeconds: 2.25f, Reed, SoloLute,
            [new(Lute, "1 . 5 1 . 5 1' 5"), new(Bass, "1 - - 1 - - 5 -"), new(HandDrum, "1 . 5 5 . . 5 . 1 . . 5 5 . 5 5"), Shaking],
            new("1M 2 1M 7 1M 4 2 1M", """
                1 - 2 3# 5 - 4 3# | 4 - 2 - 6 5 4 2 | 3# - 2 1 3# - 5 - | 4 - 2 - 7, - - . |
                5 - 6 5 1' - 7 5 | 6 - 5 4 1 - 4 - | 6 5 4 - 2 - 4 2 | 1 - - - - - . .
                """),
            new("4 4 6 6 7 2 2 1M", """
                1' - - 7 6 - 4 - | 6 7 1' - 4 - - . | 3' - - 2' 1' - 6 - | 1' 7 6 - 3 - - . |
                4 - 7 - 2' - 1' 7 | 6 - 4 - 2' - - - | 2' 1' 6 4 2 - 4 2 | 1 - - - - - . .
                """)),
        Fight("High road", keyNote: 2, Scales.Mixolydian, barSeconds: 1.8f, Fiddle, Horn, [Strum, Walking, new(BigDrum, "1 . 1 ."), March, Shaking],
            new("1 7 4 1 1 7 4 5", """
                1 2 3 5 1' - 5 3 | 4 - 2 4 7 - 4 2 | 4 5 6 1' 6 - 4 - | 5 - 3 - 1 - . . |
                3 4 5 - 1' - 3' 1' | 2' - 7 - 4 - 7 - | 1' 7 6 4 6 - 1' - | 5 - - - 2 - . .
                """),
            new("6 4 1 7 6 4 7 1", """
                6 - - - 3 - 6 - | 1' - - - 6 - 4 - | 5 - - 3 1 - 3 - | 2 - 4 - 7 - - . |
                1' - - 7 6 - 3 - | 4 - 6 - 1' - - - | 2' - 1' - 7 - 4 - | 1' - - - - - . .
                """)),
        Fight("Old stone", keyNote: -1, Scales.Minor, barSeconds: 2.6f, Singers, Horn,
            [new(Cellos, "1 . 1 1 5 . 1 1 1 . 1 1 1' . 5 1"), Ground, WarDrums, new(Bells with { Level = 0.22f }, "1 . . . | .")],
            new("1 6 4 5M 1 3 4 1", "5 - - 3 | 6 - 1' - | 1' - 6 4 | 5 - - . | 1' - - 2' | 3' - 7 - | 1' 6 4 2 | 1 - - ."),
            new("6 3 7 1 6 4 2M 5M", """
                3 - - 3 6 - - 7 | 5 - - - 3 - - . | 2 - - 2 4 - - 7 | 5 - - - 1 - - . |
                6 - - 6 1' - - 7 | 6 - 4 - 1 - 4 - | 2 - 4# - 2' - 1' - | 7# - - - 5 - - .
                """)),
        Fight("Ambush", keyNote: 5, Scales.Dorian, barSeconds: 1.65f, Marimba, Reed,
            [new(Harp, "1 . 5 1' . 5 3' ."), Driving, new(HandDrum, "1 . 5 . 1 1 5 ."), Shaking],
            new("1 1 4 4 1 3 7 1", """
                1 . 3 5 . 3 5 7 | 1' . 5 . 3 2 1 . | 4 . 6 1' . 6 4 6 | 1' 7 6 . 4 . . . |
                5 . 5 1' . 7 5 3 | 3 . 5 7 . 5 3' . | 2' 1' 7 . 4 . 2 7, | 1 . 1 . . . . .
                """),
            new("3 4 5 5 3 4 7 7", """
                5 - - 7 - - 5 - | 6 - - 1' - - 6 - | 7 - 2' - 7 - 5 - | 2 - - - - - . . |
                3 - - 5 - - 7 - | 1' - - 6 - - 4 - | 2' - 1' - 7 - 6 - | 4 - - - 2 - . .
                """)),
        Fight("Dragonfire", keyNote: -5, Scales.Minor, barSeconds: 1.5f, Fiddle with { Octave = 1 }, Horn, [Sawing, Driving, WarDrums, March],
            new("1 1 6 5M 1 4 5M 1", """
                1 2 3 1 5 - 3 1 | 5 4 3 2 3 - 1 - | 6 5 6 1' 3 - 6 - | 5 - 2 - 7,# - 5, - |
                1 3 5 1' 3' - 2' 1' | 1' 7 6 4 6 - 1' - | 2' 1' 7# 5 2 - 7,# - | 1 - - - . . . .
                """),
            new("6 7 1 1 6 7 5M 5M", "1' - - 6 | 2' - - 7 | 3' - 2' 1' | 5 - - . | 6 - 1' 3' | 4' - 3' 2' | 2' - 7# - | 5 - - .")),
    ];

    // The groove alone, both tunes plainly, a breather, and both again with everyone; quick songs go round once more.
    static Score Fight(string name, int keyNote, int[] scale, float barSeconds, Voice lead, Voice second, Figure[] groove, Tune first, Tune other)
    {
        // The breather keeps just the last figure of the groove, so that entry should be one that
        // can carry the beat alone. Its cymbal roll rests for seven bars and sounds in the eighth,
        // leading into the fuller passage after it. The spread covers the whole conditional, so
        // the jig adds nothing there and the other songs add Stabs.
        Passage[] round =
        [
            new(first, [lead], groove),
            new(other, [second], [.. groove, Pad]),
            new(first, [SoloHarp], [Pad, Ground, groove[^1], Roll with { Pattern = ". | . | . | . | . | . | . | 1" }]),
            new(other, [lead], [.. groove, Chorus]),
            new(first, [lead, second], [.. groove, Pad, Toll, .. groove == Jig ? [] : new[] { Stabs }]),
        ];
        // The first chord of the first tune serves as the home chord, so the opening takes on its
        // quality: Dunes opens on 1M, not 1. The text must begin with a chord, as a leading space
        // would yield an empty one.
        string home = first.Chords.Split(' ')[0];
        // The opening is two bars without a lead, and a round is 5 * 8 = 40. At 1.15 seconds a
        // bar, two bars and one round would last only 48 seconds; the second round makes it 94.
        // Dragonfire, at 1.5, is repeated too, and Ambush, at 1.65, isn't.
        return new(name, keyNote, scale, barSeconds,
            [new(new($"{home} {home}"), [], groove), .. round, .. barSeconds < 1.6f ? round : [], Close(lead, Toll)]);
    }
}
