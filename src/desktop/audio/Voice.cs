using Kaldrune.Platform.Audio;

namespace Kaldrune.Desktop.Audio;

/// <summary>One playing of a clip. It is silent until the clip is made, and never starts or stops with a click.</summary>
sealed class Voice(Task<short[]> samples, int start)
{
    const float FadeStep = 1f / (0.01f * 2 * AudioClip.SampleRate);

    // A clip that took longer than this to make joins in where the game has got to, so that the intro keeps its cues.
    const float LateSeconds = 0.25f;

    int position = -1;
    float level, elapsed;
    bool loops, released;

    public bool IsOver => released && level <= 0;

    public bool IsMade => samples.IsCompleted;

    public bool IsSuperseded(AudioSource source) => source.IsDestroyed || !source.IsPlaying || source.Starts != start;

    public void Follow(AudioSource source) => (elapsed, loops) = (source.Elapsed, source.Loop);

    public void Release() => released = true;

    public void AddTo(Span<float> block)
    {
        if (!samples.IsCompleted)
            return;
        short[] clip = samples.Result;
        if (position < 0)
            (position, level) = elapsed > LateSeconds || loops ? (2 * (int)(elapsed * AudioClip.SampleRate), 0) : (0, 1);

        for (int i = 0; i < block.Length; i++, position++)
        {
            level = Math.Clamp(level + (released ? -FadeStep : FadeStep), 0, 1);
            if (loops)
                position %= clip.Length;
            if (position < clip.Length)
                block[i] += level * clip[position] / short.MaxValue;
        }
    }
}
