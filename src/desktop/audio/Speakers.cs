/*
 * Runs the audio device from one background thread, which opens it, feeds it and closes it. The
 * game's thread hands its sources to the mixer and the feeder draws blocks from it, so the two
 * meet only in the mixer's lock and in two flags.
 */
using Kaldrune.Platform.Audio;
using Raylib_cs;

namespace Kaldrune.Desktop.Audio;

/// <summary>The sound device, fed by a thread of its own so that a slow frame is not heard. Without one, the game is silent.</summary>
public sealed class Speakers : IDisposable
{
    const int BlockFrames = 1536;

    readonly Mixer mixer = new();
    readonly Thread feeder;
    /// <summary>
    /// Volatile, because one thread writes each flag and another reads it.
    /// </summary>
    volatile bool isOpen, isClosing;

    public Speakers()
    {
        feeder = new(Feed) { IsBackground = true, Name = "Speakers", Priority = ThreadPriority.AboveNormal };
        feeder.Start();
    }

    public void Follow(IReadOnlyList<AudioSource> sources)
    {
        // Updates are dropped until the device is open, and for good if there is none.
        if (isOpen)
            mixer.Follow(sources);
    }

    public void Dispose()
    {
        isClosing = true;
        feeder.Join();
    }

    unsafe void Feed()
    {
        AlsaLog.Silence();
        Raylib.InitAudioDevice();
        if (!Raylib.IsAudioDeviceReady())
            return;
        // Must precede loading the stream, which takes its buffer size from this default.
        Raylib.SetAudioStreamBufferSizeDefault(BlockFrames);
        var stream = Raylib.LoadAudioStream(AudioClip.SampleRate, sampleSize: 32, channels: 2);
        Raylib.PlayAudioStream(stream);
        isOpen = true;

        float* block = stackalloc float[2 * BlockFrames];
        while (!isClosing)
        {
            if (!Raylib.IsAudioStreamProcessed(stream))
            {
                Thread.Sleep(2);
                continue;
            }
            mixer.Mix(new(block, 2 * BlockFrames));
            Raylib.UpdateAudioStream(stream, block, BlockFrames);
        }
        Raylib.UnloadAudioStream(stream);
        Raylib.CloseAudioDevice();
    }
}
