/*
 * Checks the loudness measurements against a computed tone, then against the game's own splash
 * screen, where Recording splits the sound into stems with a meter for each.
 */
using Kaldrune.Driver;
using Kaldrune.Platform.Audio;
using Kaldrune.Workbench.Mix;

namespace Kaldrune.Tests.Tools;

public sealed class MixTests
{
    /// <summary>
    /// A tone of 0.1 seconds fills a quarter of the measured moment, and a quarter of the power is
    /// 10 * log10(1/4), about -6 dB.
    /// </summary>
    [Theory]
    [InlineData(2, 0)]
    [InlineData(0.1f, -6)]
    public void A_tone_reads_its_level_and_a_short_one_less_by_its_share_of_a_moment(float seconds, float belowSteady)
    {
        const float Amplitude = 0.5f, Hertz = 500;
        var meter = new LoudnessMeter();
        float[] stereo = new float[2 * (int)(3 * AudioClip.SampleRate)];
        for (int i = 0; i < seconds * AudioClip.SampleRate; i++)
            stereo[2 * i] = stereo[2 * i + 1] = Amplitude * float.SinPi(2 * Hertz * i / AudioClip.SampleRate);
        meter.Add(stereo);

        int sounding = (int)(seconds * LoudnessMeter.BlocksPerSecond);
        // A sine has a mean power of half its amplitude squared, and two equal channels add up to
        // the whole square, here about -6 dB.
        float steady = 20 * MathF.Log10(Amplitude);
        Assert.InRange(meter.LoudestMoment(0, sounding), steady + belowSteady - 0.7f, steady + belowSteady + 0.7f);
        Assert.InRange(meter.Peak(0, meter.Blocks), steady - 0.1f, steady + 0.1f);
        // The last of the three seconds is silent. Averaged in, it would cost about 1.8 dB, so the
        // tolerance holds only if silence is left out.
        if (seconds > 1)
            Assert.InRange(meter.Integrated([(0, meter.Blocks)]), steady - 0.7f, steady + 0.7f);
    }

    [Fact]
    public void The_splash_song_is_recorded_as_music_and_nothing_else_plays()
    {
        using var game = new GameDriver().ToSplash();
        using var recording = new Recording(folder: null);
        recording.Follow(game);
        game.Wait(3);

        var whole = (0, recording[Stem.All].Blocks);
        Assert.InRange(recording[Stem.Songs].Integrated([whole]), -40, -10);
        // Songs alone must account for the full mix.
        Assert.Equal(recording[Stem.Songs].Integrated([whole]), recording[Stem.All].Integrated([whole]), 0.5f);
        Assert.All([Stem.Effects, Stem.SkillMusic, Stem.Ambience], stem => Assert.Equal(float.NegativeInfinity, recording[stem].Integrated([whole])));
        Assert.Contains(recording.Occurrences, playing => playing is { Stem: Stem.Songs, Clip: "Title" });
    }
}
