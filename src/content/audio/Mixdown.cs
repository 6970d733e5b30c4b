using NWaves.Filters.BiQuad;

namespace Kaldrune.Content.Audio;

/// <summary>A stereo mix of a fixed length, played in the one hall that all the game's sound shares.</summary>
public sealed class Mixdown(float seconds)
{
    const float Ceiling = 0.89f;

    readonly float[] stereo = new float[2 * Wave.Count(seconds)];

    /// <summary>The loudness, in decibels below full scale, of each stretch of a fifth of a second.</summary>
    public static float[] Loudness(float[] samples)
    {
        const int Stretch = Wave.Rate / 5;

        // The ear hardly counts the lowest notes.
        var ear = new HighPassFilter(120.0 / Wave.Rate, 0.7);
        float[] power = new float[(samples.Length / 2 + Stretch - 1) / Stretch];
        for (int i = 0; i < samples.Length / 2; i++)
        {
            float heard = ear.Process((samples[2 * i] + samples[2 * i + 1]) / 2 + 1e-20f);
            power[i / Stretch] += heard * heard / Stretch;
        }
        return Array.ConvertAll(power, level => 10 * MathF.Log10(level + 1e-10f));
    }

    /// <summary>The loudness of a long piece as a whole, by its mean power.</summary>
    public static float MeanLoudness(float[] samples) => 10 * MathF.Log10(Loudness(samples).Average(level => MathF.Pow(10, level / 10)));

    /// <summary>Lays in a sound, panned from -1, left, to 1, right. What runs past the end is cut.</summary>
    public Mixdown Add(Wave wave, float at = 0, float gain = 1, float pan = 0)
    {
        var (right, left) = float.SinCosPi((pan + 1) / 4);
        var samples = wave.Samples;
        int start = 2 * Wave.Count(at);
        for (int i = 0; i < samples.Length && start + 2 * i < stereo.Length; i++)
        {
            stereo[start + 2 * i] += samples[i] * gain * left;
            stereo[start + 2 * i + 1] += samples[i] * gain * right;
        }
        return this;
    }

    /// <summary>Adds the hall's echo, which takes about two seconds to die.</summary>
    public Mixdown InHall(float wetness)
    {
        // Eight echoes of unrelated lengths feed each other, each losing a little level and treble on every round.
        int[] lengths = [1123, 1471, 1777, 2129, 2503, 2927, 3389, 3947];
        float[][] lines = [.. lengths.Select(length => new float[length])];
        float[] decay = [.. lengths.Select(length => MathF.Pow(0.001f, length / (2.1f * Wave.Rate)))];
        float[] heard = new float[lengths.Length];
        int[] cursors = new int[lengths.Length];
        for (int i = 0; i < stereo.Length; i += 2)
        {
            float input = (stereo[i] + stereo[i + 1]) / 4 + 1e-20f, sum = 0;
            for (int line = 0; line < lines.Length; line++)
                sum += heard[line] += 0.45f * (lines[line][cursors[line]] * decay[line] - heard[line]);
            for (int line = 0; line < lines.Length; line++)
            {
                lines[line][cursors[line]] = (line % 3 == 0 ? -input : input) + heard[line] - sum / 4;
                if (++cursors[line] == lengths[line])
                    cursors[line] = 0;
                stereo[i + line % 2] += heard[line] * wetness;
            }
        }
        return this;
    }

    /// <summary>The finished samples of a piece with this mean loudness.</summary>
    public float[] AsMusic(float decibels) => Faded(Levelled(decibels - MeanLoudness(stereo)), release: 0.8f);

    /// <summary>The finished samples of a sound whose loudest moment is this loud, or as near as its peaks allow.</summary>
    public float[] AsSound(float decibels)
    {
        float headroom = 20 * MathF.Log10(1.2f / stereo.Max(MathF.Abs));
        return Faded(Levelled(MathF.Min(headroom, decibels - Loudness(stereo).Max())), release: seconds / 6);
    }

    /// <summary>The finished samples of a loop: the last seconds are folded over the first, so that it has no seam.</summary>
    public float[] AsLoop(float decibels, float loopSeconds)
    {
        float[] whole = Levelled(decibels - MeanLoudness(stereo)), loop = whole[..(2 * Wave.Count(loopSeconds))];
        int overlap = whole.Length - loop.Length;
        for (int i = 0; i < overlap; i++)
        {
            var (rising, falling) = float.SinCosPi(0.5f * i / overlap);
            loop[i] = loop[i] * rising + whole[loop.Length + i] * falling;
        }
        return loop;
    }

    static float[] Faded(float[] samples, float release)
    {
        float frames = samples.Length / 2 - 1;
        for (int i = 0; i < samples.Length; i++)
            samples[i] *= MathF.Min(1, MathF.Min(i / 2 / 32f, (frames - i / 2) / (release * Wave.Rate)));
        return samples;
    }

    // Peaks are rounded off on their way to the ceiling, never cut.
    float[] Levelled(float decibels)
    {
        float gain = MathF.Pow(10, decibels / 20);
        foreach (ref float sample in stereo.AsSpan())
            sample = Ceiling * MathF.Tanh(sample * gain / Ceiling);
        return stereo;
    }
}
