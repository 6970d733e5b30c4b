/*
 * Makes short noises out of tones, filtered noise and ringing partials. A method usually picks a
 * source, filters it, gives it a swell or a struck decay, and calls Full last, so levels inside a
 * method set only the balance between its layers. Larger sounds are built from smaller ones: Blast
 * from Thud, Charge from Hum, and Sparkle and Crackle by scattering many copies of Glass and
 * Crack. Where a seed is taken, the same seed gives the same noise.
 */
using static Kaldrune.Content.Audio.Wave;

namespace Kaldrune.Content.Audio;

/// <summary>The raw noises that sounds and ambiences are layered from. Each peaks at 1.</summary>
static class Foley
{
    /// <summary>
    /// The pitch starts at three times hertz and drops fast, which gives the blow its knock: about
    /// twice hertz after 0.025 seconds and 1.12 times after 0.1.
    /// </summary>
    public static Wave Thud(float hertz, float seconds) =>
        Tone(seconds, time => hertz * (1 + 2 * MathF.Exp(-28 * time)), 1, 0.3f, 0.1f).Struck().Full();

    public static Wave Crack(float hertz, float seconds, int seed = 1) => Noise(seconds, seed).Around(hertz, 0.9f).Struck(0.001f).Full();

    /// <summary>
    /// The very short crack, three times higher, is the click of contact; the ringing part is the
    /// body.
    /// </summary>
    public static Wave Knock(float hertz) => (Instruments.Ringing(hertz, 0.07f, (1, 1), (2.3f, 0.4f)) + Crack(hertz * 3, 0.015f) * 0.4f).Full();

    /// <summary>
    /// Each pair is a multiple of the pitch and its level. The multiples aren't whole numbers, so
    /// the partials don't blend into one note and it sounds like metal.
    /// </summary>
    public static Wave Clang(float hertz, float seconds) =>
        Instruments.Ringing(hertz, seconds, (1, 1), (1.51f, 0.6f), (2.32f, 0.55f), (2.76f, 0.4f), (4.07f, 0.25f), (5.4f, 0.15f)).Full();

    /// <summary>
    /// The partial at 1.006 beats against the first, giving a shimmer: at 1000 hertz, six beats a
    /// second.
    /// </summary>
    public static Wave Glass(float hertz, float seconds) => Instruments.Ringing(hertz, seconds, (1, 1), (1.006f, 0.6f), (2.71f, 0.25f)).Full();

    /// <summary>
    /// Rise and fall take 0.4 and 0.6 of the length and so fill it exactly, with no steady part
    /// between.
    /// </summary>
    public static Wave Swish(float fromHertz, float toHertz, float seconds) =>
        Noise(seconds).Around(Glide(fromHertz, toHertz, seconds), 2).Below(6000).Swelled(seconds * 0.4f, seconds * 0.6f).Full();

    /// <summary>
    /// The second filter, an octave higher, steepens the cut above the first.
    /// </summary>
    public static Wave Rumble(float hertz, float seconds, int seed = 1) => Noise(seconds, seed).Below(hertz).Below(2 * hertz).Gusting(7, 0.6f, seed).Full();

    public static Wave Wind(float hertz, float seconds, int seed = 1) =>
        Noise(seconds, seed).Around(time => hertz * (1 + 0.5f * Shapes.Noise.At(new(time * 1.3f, 0, 0), seed)), 5).Below(3000).Full();

    /// <summary>
    /// Noise and thud are each brought to full before they are summed, so they weigh the same. The
    /// filter finishes closing halfway, leaving a dull tail. Driving thickens the sum, and the last
    /// Full resets its peak.
    /// </summary>
    public static Wave Blast(float seconds) => (Noise(seconds).Below(Glide(4000, 140, seconds / 2)).Struck().Full() + Thud(52, seconds / 2)).Driven(1.4f).Full();

    /// <summary>A fat tone that slides from one pitch to another.</summary>
    public static Wave Hum(float fromHertz, float toHertz, float seconds) =>
        Instruments.Unison(seconds, Glide(fromHertz, toHertz, seconds), [1, 0.5f, 0.4f, 0.15f, 0.1f, 0.08f], spread: 0.012f, voices: 3).Full();

    /// <summary>Power gathering: a hum and a hiss that rise together.</summary>
    public static Wave Charge(float fromHertz, float toHertz, float seconds) =>
        (Hum(fromHertz, toHertz, seconds).Pulsed(9, 0.3f) + Noise(seconds).Around(Glide(4 * fromHertz, 5 * toHertz, seconds), 5).Full() * 0.5f)
            .Shaped(time => 0.4f + 0.6f * time / seconds).Swelled(0.12f, seconds / 5).Full();

    /// <summary>Small bells on the notes of a five-note scale.</summary>
    public static Wave Sparkle(float hertz, float seconds, int count) => Scatter(count, seconds, random =>
        Glass(hertz * random.Pick([1, 1.125f, 1.25f, 1.5f, 1.667f, 2, 2.5f]), 0.6f) * random.FloatInclusive(0.3f, 1)).Full();

    public static Wave Coins(float seconds, int count) => Scatter(count, seconds, random =>
        Instruments.Ringing(random.FloatInclusive(2100, 3500), 0.22f, (1, 1), (1.68f, 0.5f), (2.4f, 0.25f)) * random.FloatInclusive(0.3f, 1)).Full();

    /// <summary>
    /// Each grain draws its own seed, or all would be the same burst at different pitches. The
    /// outer seed fixes the whole pattern.
    /// </summary>
    public static Wave Crackle(float hertz, float seconds, int count, int seed = 1) => Scatter(count, seconds, random =>
        Crack(hertz * random.FloatInclusive(0.6f, 1.5f), 0.025f, random.Exclusive(0, 999)) * random.FloatInclusive(0.15f, 1), seed).Full();

    public static Wave Bubbles(float hertz, float seconds, int count, int seed = 1) => Scatter(count, seconds, random =>
    {
        // Drawn once and used for both ends of the glide, so every bubble rises by the same ratio,
        // for instance from 1000 to 1700 hertz.
        float pitch = hertz * random.FloatInclusive(0.6f, 1.8f);
        return Tone(0.09f, Glide(pitch, 1.7f * pitch, 0.09f)).Struck(0.006f) * random.FloatInclusive(0.3f, 1);
    }, seed).Full();

    /// <summary>Wood or iron that sticks and slips this many times a second.</summary>
    public static Wave Creak(float fromHertz, float toHertz, float seconds)
    {
        // Forty overtones of equal strength add up to one sharp pulse per cycle, so at a low pitch
        // the slips are heard singly. The two bands below give the pulses their woody ring.
        var slips = Tone(seconds, time => Glide(fromHertz, toHertz, seconds)(time) * (1 + 0.2f * Shapes.Noise.At(new(time * 6, 0, 0))), [.. Enumerable.Repeat(1f, 40)]);
        return (slips.Around(620, 6) + slips.Around(1350, 8) * 0.6f).Gusting(5, 0.6f).Swelled(0.08f, seconds / 4).Full();
    }

    /// <summary>A throat shouting an open vowel; a beast's is larger than 1.</summary>
    public static Wave Shout(float hertz, float seconds, float size, int seed = 1)
    {
        // The square root puts the top of the cry early: the pitch starts at 0.8 of hertz, reaches
        // 1.1 a quarter of the way through and sinks back to 0.8. The noise adds a quick tremble.
        // Seconds must be above zero, as it divides.
        Curve pitch = time => hertz * (0.8f + 0.3f * float.SinPi(MathF.Sqrt(time / seconds)) + 0.04f * Shapes.Noise.At(new(time * 30, 0, 0), seed));
        var breath = Tone(seconds, pitch, Instruments.Saw(30, 1)) + Noise(seconds, seed) * 0.5f;
        // These three bands shape the vowel. Dividing by size lowers them without touching the
        // pitch: at size 1.5 the first falls from 740 to 493 hertz, as in a longer throat.
        return (breath.Around(740 / size, 4) + breath.Around(1180 / size, 5) * 0.7f + breath.Around(2600 / size, 6) * 0.3f)
            .Swelled(0.08f, seconds / 2).Full();
    }

    /// <summary>Notes one after another, as multiples of a pitch.</summary>
    public static Wave Run(Instrument instrument, float hertz, float step, params float[] multiples) =>
        Sequence(multiples.Select((multiple, i) => (i * step, instrument(hertz * multiple, i == multiples.Length - 1 ? 6 * step : step)))).Full();
}
