using System.Diagnostics;
using Kaldrune.Desktop.Audio;
using Kaldrune.Driver;

namespace Kaldrune.Tests.Desktop;

public sealed class MixerTests
{
    const int BlockFrames = 1536;

    [Fact]
    public void Starting_a_song_does_not_hold_up_the_frame_and_the_song_is_then_heard()
    {
        // The splash starts the title theme, which takes far longer to make than a frame lasts.
        using var game = new GameDriver().ToSplash();
        var mixer = new Mixer();
        var block = new float[2 * BlockFrames];

        var time = Stopwatch.StartNew();
        mixer.Follow(game.World.AudioSources);
        mixer.Mix(block);
        var frame = time.Elapsed;
        // Making the song takes about two seconds; the bound leaves room for a busy machine's scheduling.
        Assert.True(frame < TimeSpan.FromMilliseconds(100), $"Starting the song took {frame.TotalMilliseconds:0} ms");

        while (block.All(sample => sample == 0) && time.Elapsed < TimeSpan.FromSeconds(60))
        {
            Thread.Sleep(20);
            mixer.Mix(block);
        }
        Assert.True(block.Max(MathF.Abs) > 0.001f, "The song was never heard");
        Assert.True(block.Max(MathF.Abs) < 1, "The mix clipped");
    }
}
