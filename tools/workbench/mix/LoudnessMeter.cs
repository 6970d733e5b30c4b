using Kaldrune.Platform.Audio;
using NWaves.Filters.BiQuad;

namespace Kaldrune.Workbench.Mix;

/// <summary>
/// Measures a stereo stream as the ear hears it: the lowest notes cut, the presence lifted, the power of both ears summed, in
/// fiftieths of a second. Loudness is in decibels; a full-scale sine in both ears reads about 0.
/// </summary>
sealed class LoudnessMeter
{
    public const int BlocksPerSecond = 50, BlockFrames = AudioClip.SampleRate / BlocksPerSecond;

    // Blocks in a moment, the span over which the loudness of a sound is judged.
    const int MomentBlocks = BlocksPerSecond * 2 / 5;

    // Gates of a long stretch: below the first is silence, and so is what lies this far below the stretch's mean.
    const float SilenceDecibels = -70, RelativeGate = -10;

    readonly HighShelfFilter[] presence = [Presence(), Presence()];
    readonly HighPassFilter[] lowCut = [LowCut(), LowCut()];
    readonly List<float> powers = [], peaks = [];
    double power;
    float peak;
    int frames;

    /// <summary>The blocks measured so far.</summary>
    public int Blocks => powers.Count;

    /// <summary>Measures the next samples, left and right in turn.</summary>
    public void Add(ReadOnlySpan<float> stereo)
    {
        for (int i = 0; i < stereo.Length; i += 2)
        {
            for (int ear = 0; ear < 2; ear++)
            {
                float heard = lowCut[ear].Process(presence[ear].Process(stereo[i + ear] + 1e-20f));
                power += heard * heard;
                peak = MathF.Max(peak, MathF.Abs(stereo[i + ear]));
            }
            if (++frames == BlockFrames)
            {
                powers.Add((float)(power / BlockFrames));
                peaks.Add(peak);
                (power, peak, frames) = (0, 0, 0);
            }
        }
    }

    /// <summary>The loudness of the moment that ends with this block.</summary>
    public float MomentAt(int block) => Decibels(MeanPower(Math.Max(0, block - MomentBlocks + 1), block + 1));

    /// <summary>The loudest moment of a sound that sounded over these blocks alone: what lies outside them counts as silence.</summary>
    public float LoudestMoment(int first, int end)
    {
        end = Math.Min(end, Blocks);
        float loudest = 0;
        for (int start = first; start < end; start++)
            loudest = MathF.Max(loudest, SumPower(start, Math.Min(end, start + MomentBlocks)) / MomentBlocks);
        return Decibels(loudest);
    }

    /// <summary>The loudness of the stretches as a whole, by the moments that are not silent.</summary>
    public float Integrated(IEnumerable<(int First, int End)> stretches)
    {
        float[] moments = [.. stretches.SelectMany(stretch => Enumerable.Range(stretch.First, Math.Max(0, stretch.End - stretch.First)))
            .Where(block => block < Blocks).Select(block => MeanPower(Math.Max(0, block - MomentBlocks + 1), block + 1))
            .Where(moment => Decibels(moment) > SilenceDecibels)];
        if (moments.Length == 0)
            return float.NegativeInfinity;
        float gate = Decibels(moments.Average()) + RelativeGate;
        return Decibels(moments.Where(moment => Decibels(moment) > gate).Average());
    }

    /// <summary>The highest sample of a stretch of blocks, in decibels below full scale.</summary>
    public float Peak(int first, int end)
    {
        float highest = 0;
        for (int block = first; block < Math.Min(end, Blocks); block++)
            highest = MathF.Max(highest, peaks[block]);
        return 20 * MathF.Log10(highest + 1e-10f);
    }

    public static float Decibels(float power) => 10 * MathF.Log10(power + 1e-12f);

    float MeanPower(int first, int end) => SumPower(first, end) / (end - first);

    float SumPower(int first, int end)
    {
        float sum = 0;
        for (int block = first; block < end; block++)
            sum += powers[block];
        return sum;
    }

    static HighShelfFilter Presence() => new HighShelfFilter(1680.0 / AudioClip.SampleRate, 0.71, 4);

    static HighPassFilter LowCut() => new HighPassFilter(38.0 / AudioClip.SampleRate, 0.5);
}
