/*
 * Describes the looping background sounds as recipes that layer filtered noise, scattered grains
 * and short calls. Each recipe is a function of a seed; Loop runs it with 1 for one ear and 2 for
 * the other, pans the results apart, adds a hall and cuts a loop. The recipe runs inside the
 * function handed to AudioClip, not when the property is set.
 */
using Kaldrune.Platform.Audio;
using Kaldrune.Platform.Maths;
using static Kaldrune.Content.Audio.Foley;
using static Kaldrune.Content.Audio.Wave;

namespace Kaldrune.Content.Audio;

/// <summary>The steady sounds of a place. Each ear gets its own throw of the same rule, which makes them wide.</summary>
static class Ambiences
{
    /// <summary>
    /// A mix is rendered for 18 seconds and looped at 16, so AsLoop has two seconds beyond the loop
    /// to work with.
    /// </summary>
    const float LoopSeconds = 16, Seconds = LoopSeconds + 2, Decibels = Soundtrack.AmbienceDecibels;

    public static AudioClip Rain { get; } = Loop("Rain", seed =>
        Noise(Seconds, seed).Around(2200, 0.4f).Below(5500).Gusting(0.4f, 0.2f, seed).Full() + Rumble(300, Seconds, seed) * 0.3f
        + Crackle(2400, Seconds, 700, seed) * 0.6f + Bubbles(1100, Seconds, 50, seed) * 0.12f);

    /// <summary>
    /// Calls are scattered over one second less than the mix. The longest has six chirps 0.17 apart
    /// and lasts 5 * 0.17 + 0.7 * 0.17 = 0.97 seconds, so a late one still ends in time.
    /// </summary>
    public static AudioClip ValleyDay { get; } = Loop("Valley by day", seed => River(seed) + Scatter(9, Seconds - 1, Birdcall, seed) * 0.3f);

    /// <summary>
    /// The seed also sets pitch and pace: 4170 hertz every 0.67 seconds in one ear, 4440 every 0.79
    /// in the other, so the two drift against each other.
    /// </summary>
    public static AudioClip ValleyNight { get; } = Loop("Valley by night", seed => River(seed) + Cricket(3900 + 270 * seed, 0.55f + 0.12f * seed) * 0.16f);

    public static AudioClip Crowd { get; } = Loop("Crowd", seed =>
        Scatter(110, Seconds, Spectator, seed).Below(2400).Full() + Noise(Seconds, seed).Around(650, 1.2f).Gusting(0.6f, 0.3f, seed).Full() * 0.7f
        + Crackle(1500, Seconds, 160, seed) * 0.25f);

    static AudioClip Loop(string name, Func<int, Wave> ear) => new(name, LoopSeconds, () =>
        new Mixdown(Seconds).Add(ear(1), pan: -0.8f).Add(ear(2), pan: 0.8f).InHall(0.2f).AsLoop(Decibels, LoopSeconds));

    static Wave River(int seed) => Noise(Seconds, seed).Around(750, 0.6f).Below(2600).Gusting(9, 0.35f, seed).Full() * 0.6f + Bubbles(620, Seconds, 420, seed) * 0.25f;

    static Wave Birdcall(RandomSource random)
    {
        float pitch = random.FloatInclusive(2200, 3400), bend = random.FloatInclusive(0.7f, 1.4f), pace = random.FloatInclusive(0.09f, 0.17f);
        // A chirp fills 0.7 of its step and leaves a gap. Its starting pitch drops 3 percent each
        // time, while the pitch it glides to stays put. The random draws happen in written order,
        // so reordering them changes the call for a given seed.
        return Sequence(Enumerable.Range(0, random.Inclusive(2, 6)).Select(chirp =>
            (chirp * pace, Tone(0.7f * pace, Glide(pitch * (1 - 0.03f * chirp), pitch * bend, 0.7f * pace)).Swelled(0.015f, 0.04f)))) * random.FloatInclusive(0.4f, 1);
    }

    /// <summary>
    /// The count is rounded down, so the last chirp fits: 18 / 0.67 gives 26.
    /// </summary>
    static Wave Cricket(float hertz, float every) => Sequence(Enumerable.Range(0, (int)(Seconds / every))
        .Select(chirp => (chirp * every, Tone(0.16f, _ => hertz).Pulsed(28, 1).Swelled(0.03f, 0.05f))));

    static Wave Spectator(RandomSource random) =>
        Shout(random.FloatInclusive(120, 330), random.FloatInclusive(0.5f, 1.8f), size: random.FloatInclusive(0.85f, 1.5f), random.Exclusive(0, 999))
        * random.FloatInclusive(0.2f, 1);
}
