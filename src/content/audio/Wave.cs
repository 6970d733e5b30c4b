using Kaldrune.Platform.Audio;
using Kaldrune.Platform.Maths;
using NWaves.Filters.BiQuad;

namespace Kaldrune.Content.Audio;

/// <summary>A value that changes with the seconds since a sound began.</summary>
public delegate float Curve(float seconds);

/// <summary>A mono sound being made. It never changes: each call gives a new one, and + lays two over each other.</summary>
public sealed class Wave(float[] samples)
{
    public const int Rate = AudioClip.SampleRate;

    // Curves are read this seldom, and filters retuned: far too often to be heard.
    const int ControlStep = 32;

    public ReadOnlySpan<float> Samples => samples;
    public float Seconds => (float)samples.Length / Rate;

    public static Wave operator +(Wave a, Wave b) => Join([a, b]);

    public static Wave operator *(Wave wave, float gain) => wave.Shaped(_ => gain);

    public static int Count(float seconds) => (int)(seconds * Rate);

    public static Wave Join(IEnumerable<Wave> layers) => Sequence(layers.Select(layer => (0f, layer)));

    /// <summary>Sounds that each start at their own time.</summary>
    public static Wave Sequence(params IEnumerable<(float Seconds, Wave Wave)> events)
    {
        (int Start, Wave Wave)[] placed = [.. events.Select(entry => (Count(entry.Seconds), entry.Wave))];
        float[] sum = new float[placed.Max(entry => entry.Start + entry.Wave.Samples.Length)];
        foreach (var (start, wave) in placed)
        {
            var layer = wave.Samples;
            for (int i = 0; i < layer.Length; i++)
                sum[start + i] += layer[i];
        }
        return new(sum);
    }

    /// <summary>Many small sounds at random moments: coins, drops, sparks.</summary>
    public static Wave Scatter(int count, float seconds, Func<RandomSource, Wave> grain, int seed = 1)
    {
        var random = new RandomSource(seed);
        return Sequence(Enumerable.Range(0, count).Select(i => (i == 0 ? 0 : random.FloatInclusive(0, seconds), grain(random))));
    }

    public static Wave Noise(float seconds, int seed = 1)
    {
        var random = new RandomSource(seed);
        float[] noise = new float[Count(seconds)];
        for (int i = 0; i < noise.Length; i++)
            noise[i] = random.FloatInclusive(-1, 1);
        return new(noise);
    }

    /// <summary>A tone with harmonics of these strengths; a sine if none is given.</summary>
    public static Wave Tone(float seconds, Curve hertz, params float[] harmonics)
    {
        const int Size = 1024;
        float[] cycle = new float[Size + 1];
        int audible = Math.Min(Math.Max(1, harmonics.Length), (int)(14000 / MathF.Max(hertz(0), hertz(seconds))));
        for (int harmonic = 0; harmonic < audible; harmonic++)
            for (int i = 0; i <= Size; i++)
                cycle[i] += (harmonics.Length == 0 ? 1 : harmonics[harmonic]) * float.SinPi(2f * i * (harmonic + 1) / Size);

        float[] tone = new float[Count(seconds)];
        float phase = 0, step = 0;
        for (int i = 0; i < tone.Length; i++)
        {
            if (i % ControlStep == 0)
                step = hertz((float)i / Rate) * Size / Rate;
            tone[i] = float.Lerp(cycle[(int)phase], cycle[(int)phase + 1], phase - (int)phase);
            phase += step;
            if (phase >= Size)
                phase -= Size;
        }
        return new(tone);
    }

    /// <summary>From one pitch to another in even musical steps, and level after that.</summary>
    public static Curve Glide(float fromHertz, float toHertz, float seconds) =>
        time => fromHertz * MathF.Pow(toHertz / fromHertz, MathF.Min(1, time / seconds));

    public Wave After(float seconds) => Sequence((seconds, this));

    /// <summary>With its level following a curve.</summary>
    public Wave Shaped(Curve level)
    {
        float[] shaped = new float[samples.Length];
        float to = level(0);
        for (int start = 0; start < shaped.Length; start += ControlStep)
        {
            int end = Math.Min(start + ControlStep, shaped.Length);
            float from = to;
            to = level((float)end / Rate);
            for (int i = start; i < end; i++)
                shaped[i] = samples[i] * float.Lerp(from, to, (float)(i - start) / (end - start));
        }
        return new(shaped);
    }

    /// <summary>Loud at once, and dying away by its end.</summary>
    public Wave Struck(float attack = 0.002f) =>
        Shaped(time => MathF.Min(1, time / attack) * MathF.Exp(-4.5f * time / Seconds) * MathF.Min(1, 8 * (1 - time / Seconds)));

    /// <summary>Eased in at its start and out at its end.</summary>
    public Wave Swelled(float attack, float release) =>
        Shaped(time => Shapes.Curves.Ramp(0, attack, time) * Shapes.Curves.Ramp(Seconds, Seconds - release, time));

    /// <summary>With its level beating at a rate.</summary>
    public Wave Pulsed(float hertz, float depth) => Shaped(time => 1 - depth * (0.5f - 0.5f * float.CosPi(2 * hertz * time)));

    /// <summary>With its level wandering, about this many times a second.</summary>
    public Wave Gusting(float hertz, float depth, int seed = 0) =>
        Shaped(time => 1 - depth * (0.5f + 0.5f * Shapes.Noise.At(new(time * hertz, 0, 0), seed)));

    /// <summary>Overdriven into a growl.</summary>
    public Wave Driven(float amount) => new(Array.ConvertAll(samples, sample => MathF.Tanh(sample * amount)));

    public Wave Below(float hertz) => Below(_ => hertz);

    public Wave Below(Curve hertz)
    {
        var filter = new LowPassFilter(hertz(0) / Rate, 0.7);
        return Filtered(filter, time => filter.Change(hertz(time) / Rate, 0.7));
    }

    public Wave Above(float hertz) => Filtered(new HighPassFilter(hertz / Rate, 0.7), retune: null);

    public Wave Around(float hertz, float sharpness) => Filtered(new BandPassFilter(hertz / Rate, sharpness), retune: null);

    public Wave Around(Curve hertz, float sharpness)
    {
        var filter = new BandPassFilter(hertz(0) / Rate, sharpness);
        return Filtered(filter, time => filter.Change(hertz(time) / Rate, sharpness));
    }

    /// <summary>Scaled to a peak of 1, so that layers are mixed by plain gains.</summary>
    public Wave Full() => this * (1 / samples.Max(MathF.Abs));

    Wave Filtered(BiQuadFilter filter, Action<float>? retune)
    {
        float[] filtered = new float[samples.Length];
        for (int i = 0; i < filtered.Length; i++)
        {
            if (i % ControlStep == 0)
                retune?.Invoke((float)i / Rate);

            // The tiny offset keeps a filter that has fallen silent out of the slow, subnormal numbers.
            filtered[i] = filter.Process(samples[i] + 1e-20f);
        }
        return new(filtered);
    }
}
