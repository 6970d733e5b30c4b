namespace Kaldrune.Content.Audio;

/// <summary>A note: its start and length in bars, its degree counted from 0, and semitones up or down.</summary>
public readonly record struct Note(float Start, float Length, int Degree, int Accidental);

/// <summary>
/// How music is written here. Bars are parted by | and share their time evenly among their words. A word is a degree of
/// the scale from 1 to 7, with ' for an octave up, a comma for one down, and # or b for a semitone; + joins notes into
/// a chord, - holds what is sounding and a full stop is a rest.
/// </summary>
public static class Notation
{
    public static List<Note> Read(string text)
    {
        List<Note> notes = [];
        int sounding = 0;
        foreach (var (bar, written) in text.Split('|').Index())
        {
            string[] words = written.Split([' ', '\n'], StringSplitOptions.RemoveEmptyEntries);
            foreach (var (place, word) in words.Index())
            {
                float length = 1f / words.Length, start = bar + place * length;
                if (word == "-")
                {
                    for (int held = sounding; held < notes.Count; held++)
                        notes[held] = notes[held] with { Length = notes[held].Length + length };
                    continue;
                }
                sounding = notes.Count;
                if (word != ".")
                    notes.AddRange(word.Split('+').Select(name => new Note(start, length, Degree(name), name.Count('#') - name.Count('b'))));
            }
        }
        return notes;
    }

    /// <summary>A pattern gone round until it fills a number of bars.</summary>
    public static string Repeated(string pattern, int bars)
    {
        string[] written = pattern.Split('|');
        return string.Join('|', Enumerable.Range(0, bars).Select(bar => written[bar % written.Length]));
    }

    static int Degree(string name) => name[0] - '1' + 7 * (name.Count('\'') - name.Count(','));
}
