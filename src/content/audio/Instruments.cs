namespace Kaldrune.Content.Audio;

/// <summary>Sounds a note of a pitch that is held for a time; it may ring on after that.</summary>
public delegate Wave Instrument(float hertz, float seconds);

/// <summary>The game's small orchestra. Each instrument is about as loud as the others.</summary>
public static class Instruments
{
    public static Wave Harp(float hertz, float seconds) => Plucked(hertz, MathF.Max(1.8f, seconds), brightness: 0.5f, pluckedAt: 0.42f);

    public static Wave Lute(float hertz, float seconds) => Plucked(hertz, seconds + 0.6f, brightness: 0.78f, pluckedAt: 0.17f);

    public static Wave Bass(float hertz, float seconds) =>
        Wave.Tone(seconds + 0.12f, _ => hertz, 0.6f, 0.4f, 0.2f, 0.1f, 0.05f)
            .Shaped(time => 0.45f + 0.55f * MathF.Exp(-5 * time)).Swelled(0.012f, 0.14f);

    public static Wave Flute(float hertz, float seconds)
    {
        float length = seconds + 0.08f;
        var breath = Wave.Noise(length).Around(2 * hertz, 3).Shaped(time => 0.07f + 0.3f * MathF.Exp(-25 * time));
        return (Wave.Tone(length, Vibrato(hertz, 0.005f), 0.5f, 0.16f, 0.07f, 0.02f) + breath).Pulsed(5.2f, 0.1f).Swelled(0.045f, 0.1f);
    }

    public static Wave Reed(float hertz, float seconds) =>
        Wave.Tone(seconds + 0.05f, Vibrato(hertz, 0.004f), 0.33f, 0.14f, 0.3f, 0.11f, 0.14f, 0.04f, 0.05f).Below(3200).Swelled(0.025f, 0.08f);

    // Brass brightens as the breath builds, and starts a little under the note.
    public static Wave Horn(float hertz, float seconds) =>
        Unison(seconds + 0.1f, time => hertz * (1 - 0.02f * MathF.Exp(-45 * time)), Saw(12, 0.3f), spread: 0.002f, voices: 2)
            .Below(time => hertz * (1.5f + 2.6f * (1 - MathF.Exp(-18 * time)) * (0.75f + 0.25f * MathF.Exp(-2 * time))))
            .Swelled(0.04f, 0.14f);

    public static Wave Fiddle(float hertz, float seconds)
    {
        var bowed = Unison(seconds + 0.07f, Vibrato(hertz, 0.007f), Saw(16, 0.22f), spread: 0.0015f, voices: 2);
        return (bowed.Below(2600) + bowed.Around(1100, 2) * 0.4f).Swelled(0.03f, 0.1f);
    }

    public static Wave Strings(float hertz, float seconds) =>
        Unison(seconds + 0.6f, _ => hertz, Saw(14, 0.2f), spread: 0.004f, voices: 3).Below(1700).Swelled(MathF.Min(0.45f, seconds / 2), 0.8f);

    // The harmonics are weighted by the resonances of an open "ah".
    public static Wave Choir(float hertz, float seconds)
    {
        float[] vowel = [.. Enumerable.Range(1, 14).Select(n =>
            (0.14f + Resonance(n * hertz, 720, 170) * 0.5f + Resonance(n * hertz, 1120, 190) * 0.4f + Resonance(n * hertz, 2700, 350) * 0.2f)
            / MathF.Pow(n, 1.1f))];
        return Unison(seconds + 0.7f, Vibrato(hertz, 0.005f), vowel, spread: 0.005f, voices: 3).Swelled(MathF.Min(0.5f, seconds / 2), 0.9f);
    }

    public static Wave Bell(float hertz, float seconds) =>
        Ringing(hertz, MathF.Max(2.4f, seconds), (1, 0.6f), (2, 0.22f), (3.01f, 0.1f), (4.2f, 0.07f), (5.43f, 0.03f));

    public static Wave Marimba(float hertz, float seconds) => Ringing(hertz, MathF.Max(0.6f, seconds), (1, 0.9f), (3.98f, 0.25f), (9.9f, 0.05f));

    /// <summary>A skin that drops to its pitch as the blow fades.</summary>
    public static Wave Drum(float hertz, float seconds)
    {
        float length = Math.Clamp(seconds * 2, 0.3f, 1.2f);
        return Wave.Tone(length, time => hertz * (1 + 0.9f * MathF.Exp(-40 * time)), 1, 0.2f).Struck()
            + Wave.Tone(length / 2, _ => hertz * 1.59f).Struck() * 0.3f
            + Wave.Noise(0.06f).Below(1400).Struck() * 0.7f;
    }

    public static Wave Snare(float hertz, float seconds) =>
        Wave.Noise(0.12f + seconds / 3).Around(2400, 0.6f).Struck() + Wave.Tone(0.1f, Wave.Glide(hertz * 1.4f, hertz, 0.03f)).Struck() * 0.45f;

    public static Wave Shaker(float hertz, float seconds) =>
        Wave.Noise(0.06f + seconds / 6, seed: (int)hertz).Around(6200, 1.4f).Struck(attack: 0.012f);

    /// <summary>A cymbal rolled up to the end of its note.</summary>
    public static Wave CymbalRoll(float hertz, float seconds) =>
        Wave.Noise(seconds + 1.2f, seed: (int)hertz).Around(Wave.Glide(2000, 5500, seconds), 0.8f)
            .Shaped(time => time < seconds ? MathF.Pow(time / seconds, 3) : MathF.Exp(-4 * (time - seconds))).Swelled(0.01f, 0.3f);

    /// <summary>Something struck: partials at these multiples of a pitch, the higher dying sooner.</summary>
    public static Wave Ringing(float hertz, float seconds, params (float Multiple, float Level)[] partials) => Wave.Join(
        partials.Where(partial => partial.Multiple * hertz < 13000)
            .Select(partial => Wave.Tone(seconds / MathF.Pow(partial.Multiple, 0.6f), _ => hertz * partial.Multiple).Struck() * partial.Level));

    /// <summary>The harmonics of a bright, buzzing tone.</summary>
    public static float[] Saw(int harmonics, float level) => [.. Enumerable.Range(1, harmonics).Select(n => level / n)];

    /// <summary>Several players on one note, each a little off.</summary>
    public static Wave Unison(float seconds, Curve hertz, float[] harmonics, float spread, int voices) =>
        Wave.Join(Enumerable.Range(0, voices).Select(voice =>
            Wave.Tone(seconds, time => hertz(time + 0.07f * voice) * (1 + spread * MathF.Sin(2.4f * voice)), harmonics) * (1 - 0.2f * voice)));

    // Where a string is plucked decides which harmonics it lacks.
    static Wave Plucked(float hertz, float seconds, float brightness, float pluckedAt) => Ringing(hertz, seconds,
        [.. Enumerable.Range(1, 9).Select(n => (n * (1 + 0.0003f * n), MathF.Pow(brightness, n) * MathF.Abs(float.SinPi(n * pluckedAt)) / (brightness + 0.7f) * 1.5f))])
        + Wave.Noise(0.02f).Around(2000, 1).Struck() * 0.1f;

    static Curve Vibrato(float hertz, float depth) => time => hertz * (1 + depth * MathF.Min(1, 2.5f * time) * float.SinPi(2 * 5.3f * time));

    static float Resonance(float hertz, float centre, float width) => MathF.Exp(-(hertz - centre) * (hertz - centre) / (2 * width * width));
}
