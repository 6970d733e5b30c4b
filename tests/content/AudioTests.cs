/*
 * Checks the soundtrack twice over: first the declared clips and their lengths, then the samples
 * that each clip synthesises. The second test runs two clips at a time and judges loops by their
 * seam, other clips by their ends.
 */
using Kaldrune.Content.Audio;
using Kaldrune.Game.Common;
using Kaldrune.Platform.Audio;

namespace Kaldrune.Tests.Content;

public class AudioTests
{
    [Fact]
    public void Every_sound_exists_and_long_songs_outlast_their_scenes()
    {
        // Sorting the keys leaves only a missing or surplus sound to fail this.
        Assert.Equal(Enum.GetValues<Sound>(), Soundtrack.Sounds.Keys.Order());
        Assert.InRange(Soundtrack.Songs[(int)Song.Creation].Seconds, 120, 180);
        Assert.All([Soundtrack.Intro, Soundtrack.Songs[(int)Song.Forge]], song => Assert.True(song.Seconds >= 70));
        Assert.All(Soundtrack.Songs.Take((int)Song.LevelUp), song => Assert.True(song.Seconds >= 60, song.Name));
    }

    [Fact]
    public void Nothing_clips_clicks_or_is_silent_and_every_song_is_level() => Parallel.ForEach(Soundtrack.All, new() { MaxDegreeOfParallelism = 2 }, clip =>
    {
        float[] samples = clip.Synthesise();
        Assert.Equal(clip.Seconds, samples.Length / 2f / AudioClip.SampleRate, 0.01f);
        Assert.True(samples.Max(MathF.Abs) is > 0.03f and < 0.95f && samples.All(float.IsFinite), $"The peak of {clip}");

        if (Soundtrack.Loops.Contains(clip))
        {
            float[] loudness = Mixdown.Loudness(samples);
            // Samples interleave two channels, so a step within one channel spans two places, and
            // samples[^2] is the last one on the channel of samples[0].
            float usualStep = Enumerable.Range(2, 2000).Max(i => MathF.Abs(samples[i] - samples[i - 2]));
            Assert.True(MathF.Abs(samples[0] - samples[^2]) <= usualStep && MathF.Abs(loudness[0] - loudness[^1]) < 4, $"The seam of {clip}");
        }
        else
        {
            Assert.True(MathF.Abs(samples[0]) < 0.001f && MathF.Abs(samples[^1]) < 0.001f, $"The ends of {clip}");
        }
        // The + 1 takes in LevelUp itself, which the length check above leaves out.
        if (clip == Soundtrack.Intro || Soundtrack.Songs.Take((int)Song.LevelUp + 1).Contains(clip))
            Assert.InRange(Mixdown.MeanLoudness(samples), -32.5f, -29.5f);
    });
}
