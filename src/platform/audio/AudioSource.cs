using Kaldrune.Platform.Scene;

namespace Kaldrune.Platform.Audio;

/// <summary>Plays one clip at a time. It follows the tick clock, with or without a sound device.</summary>
public sealed class AudioSource : Component
{
    long? startTick;

    /// <summary>The clip last played.</summary>
    public AudioClip? Clip { get; private set; }

    public bool Loop { get; set; }

    /// <summary>Counts the starts, so that the host notices a clip being played again.</summary>
    public int Starts { get; private set; }

    /// <summary>The seconds since the clip started.</summary>
    public float Elapsed => startTick is { } start ? (World.Ticks - start) * World.FrameTime : 0;

    public bool IsPlaying => startTick != null && Clip != null && (Loop || Elapsed < Clip.Seconds);

    /// <summary>Cuts off what is playing. No clip is silence.</summary>
    public void Play(AudioClip? clip)
    {
        Clip = clip;
        startTick = World.Ticks;
        Starts++;
    }

    public void Stop() => startTick = null;
}
