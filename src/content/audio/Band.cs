/*
 * Holds the voices and backing figures that scores are put together from. A voice is an instrument
 * with an octave, a level and, where given, a pan; a figure pairs a voice with a pattern. In a
 * pattern, steps share the bar evenly, a plus sign sounds notes together, an apostrophe raises a
 * note by an octave, a dash holds, a dot rests and an upright line parts bars. Static fields are
 * set in written order, so a voice must stand above the voices and figures that use it.
 */
namespace Kaldrune.Content.Audio;

/// <summary>The players that all scores draw on, and the accompaniments that they know by heart.</summary>
public static class Band
{
    public static readonly Voice Flute = new(Instruments.Flute, 1, 0.75f, 0.15f), Horn = new(Instruments.Horn, 0, 0.85f, -0.15f);
    public static readonly Voice Reed = new(Instruments.Reed, 0, 0.8f, 0.1f), Fiddle = new(Instruments.Fiddle, 0, 0.9f, -0.1f);
    public static readonly Voice Bells = new(Instruments.Bell, 1, 0.42f, 0.4f), Marimba = new(Instruments.Marimba, 0, 0.75f, 0.25f);
    /// <summary>
    /// LowHorn copies Horn and changes only octave and level, so it keeps Horn's pan and must come
    /// after it.
    /// </summary>
    public static readonly Voice Singers = new(Instruments.Choir, 0, 0.8f), LowHorn = Horn with { Octave = -1, Level = 0.55f };
    public static readonly Voice SoloHarp = new(Instruments.Harp, 1, 0.85f, -0.1f), SoloLute = new(Instruments.Lute, 0, 1.1f, 0.1f);

    /// <summary>
    /// These low, quiet copies are for backing; the solo voices of the same instruments are louder
    /// and higher.
    /// </summary>
    public static readonly Voice Harp = new(Instruments.Harp, -1, 0.36f, -0.5f), Lute = new(Instruments.Lute, -1, 0.36f, 0.5f);
    public static readonly Voice Bass = new(Instruments.Bass, -2, 0.55f), Cellos = new(Instruments.Fiddle, -1, 0.36f, -0.45f);
    public static readonly Voice BigDrum = new(Instruments.Drum, -2, 0.7f), HandDrum = new(Instruments.Drum, -1, 0.32f, -0.35f);
    public static readonly Voice Snare = new(Instruments.Snare, -1, 0.3f, 0.25f), Shaker = new(Instruments.Shaker, 0, 0.16f, 0.6f);

    public static readonly Figure Pad = new(new(Instruments.Strings, -1, 0.24f, 0.3f), "1+5+3'");
    public static readonly Figure Chorus = new(new(Instruments.Choir, 0, 0.2f, -0.3f), "1+3+5");
    public static readonly Figure Ground = new(Bass, "1"), Walking = new(Bass, "1 - - 5 1' - 5 -"), Driving = new(Bass, "1 . 1 1 . 1 5 1");
    /// <summary>
    /// Ripple has eight steps to a bar and Lilt six, so each suits tunes that divide the bar the
    /// same way.
    /// </summary>
    public static readonly Figure Ripple = new(Harp, "1 5 1' 3' 5' 3' 1' 5"), Lilt = new(Harp, "1 5 1' 3' 1' 5");
    public static readonly Figure Strum = new(Lute, "1+5+3' . 5+1' 1'+3' . 5+1' 1+5+3' 5"), Sawing = new(Cellos, "1 1 5 1 1' 1 5 1");
    /// <summary>
    /// The hits fall on steps 1, 4 and 7 of eight, a grouping of 3, 3 and 2 that would clash with
    /// six-step bars.
    /// </summary>
    public static readonly Figure Stabs = new(LowHorn with { Level = 0.3f, Pan = 0.4f }, "1+5+3' . . 1+5+3' . . 1+5+1' .");
    public static readonly Figure Toll = new(BigDrum, "1 . . ."), WarDrums = new(BigDrum, "1 . . 1 1 . . . | 1 . . 1 1 . 5 5");
    /// <summary>
    /// The second bar of March has sixteen steps against eight in the first, so its steps go by
    /// twice as fast.
    /// </summary>
    public static readonly Figure March = new(Snare, ". . 1 . . . 1 . | . . . . 1 . . . . . 1 1 1 . 1 1"), Shaking = new(Shaker, "1 2 1 2 1 2 1 3");
    public static readonly Figure Roll = new(new(Instruments.CymbalRoll, 0, 0.3f), "1");

    /// <summary>The chord that every piece comes to rest on.</summary>
    public static Passage Close(Voice lead, params Figure[] backing) =>
        new(new("1", "1"), [lead], [Pad, Ground, new(Harp, "1 5 1' 3' 5' 1'' - - - - - - - - - -"), .. backing]);
}
