using Kaldrune.Platform.Audio;
using Kaldrune.Platform.Maths;

namespace Kaldrune.Content.Audio;

/// <summary>An instrument's seat in the band: octaves from the key note, level, and place from -1, left, to 1, right.</summary>
public sealed record Voice(Instrument Instrument, int Octave, float Level, float Pan = 0);

/// <summary>
/// Bars of music: a chord for each, and a melody over them. A chord is the degree of its root, with M to make it major.
/// The melody is written in <see cref="Notation"/>.
/// </summary>
public sealed record Tune(string Chords, string Melody = "");

/// <summary>An accompaniment that repeats under every chord, its degrees counted from the chord's root.</summary>
public sealed record Figure(Voice Voice, string Pattern);

/// <summary>A tune as it is played once: by whom, and over what.</summary>
public sealed record Passage(Tune Tune, Voice[] Leads, Figure[] Backing);

/// <summary>A piece of music.</summary>
/// <param name="KeyNote">In semitones from middle C.</param>
/// <param name="Scale">The semitones of the seven degrees.</param>
public sealed record Score(string Name, int KeyNote, int[] Scale, float BarSeconds, params Passage[] Passages)
{
    const float RingOut = 2.5f;

    public float Seconds => Passages.Sum(passage => Chords(passage.Tune).Length) * BarSeconds + RingOut;

    public AudioClip AtLoudness(float decibels) => new(Name, Seconds, () => Perform().InHall(0.42f).AsMusic(decibels));

    static string[] Chords(Tune tune) => tune.Chords.Split(' ');

    Mixdown Perform()
    {
        var mix = new Mixdown(Seconds);
        var hand = new RandomSource(KeyNote);
        Dictionary<(Instrument, int, float), Wave> played = [];
        int bar = 0;
        foreach (var (tune, leads, backing) in Passages)
        {
            string[] chords = Chords(tune);
            foreach (var lead in leads)
                foreach (var note in Notation.Read(tune.Melody))
                    Play(lead, note, bar, Semitones(note.Degree) + note.Accidental);
            foreach (var (voice, pattern) in backing)
                foreach (var note in Notation.Read(Notation.Repeated(pattern, chords.Length)))
                    Play(voice, note, bar, InChord(chords[(int)note.Start], note.Degree) + note.Accidental);
            bar += chords.Length;
        }
        return mix;

        // No two notes are struck quite alike, and the first of a bar is the strongest.
        void Play(Voice voice, Note note, int firstBar, int semitones)
        {
            int pitch = KeyNote + 12 * voice.Octave + semitones;
            var key = (voice.Instrument, pitch, MathF.Round(note.Length * BarSeconds, 2));
            if (!played.TryGetValue(key, out var wave))
                played[key] = wave = voice.Instrument(261.63f * MathF.Pow(2, pitch / 12f), key.Item3);
            float stress = (note.Start % 1 == 0 ? 1 : note.Start % 0.25f == 0 ? 0.9f : 0.8f) * hand.FloatInclusive(0.9f, 1);
            mix.Add(wave, (firstBar + note.Start) * BarSeconds + hand.FloatInclusive(0, 0.008f), voice.Level * stress, voice.Pan);
        }
    }

    int Semitones(int degree)
    {
        int octave = (int)MathF.Floor(degree / 7f);
        return 12 * octave + Scale[degree - 7 * octave];
    }

    // Roots above the fourth are taken from the octave below, so that the accompaniment stays in one register.
    int InChord(string chord, int degree)
    {
        int root = chord[0] - '1' - (chord[0] > '4' ? 7 : 0);
        bool isRaisedThird = chord.EndsWith('M') && (degree + 14) % 7 == 2 && Semitones(root + 2) - Semitones(root) == 3;
        return Semitones(root + degree) + (isRaisedThird ? 1 : 0);
    }
}

public static class Scales
{
    public static int[] Major => [0, 2, 4, 5, 7, 9, 11];
    public static int[] Minor => [0, 2, 3, 5, 7, 8, 10];
    public static int[] Dorian => [0, 2, 3, 5, 7, 9, 10];
    public static int[] Mixolydian => [0, 2, 4, 5, 7, 9, 10];
    public static int[] Phrygian => [0, 1, 3, 5, 7, 8, 10];
}
