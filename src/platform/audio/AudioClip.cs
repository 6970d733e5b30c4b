namespace Kaldrune.Platform.Audio;

/// <summary>A sound of known length, synthesised only when something is to play it. Shared between worlds.</summary>
public sealed class AudioClip(string name, float seconds, Func<float[]> synthesise)
{
    public const int SampleRate = 44100;

    public string Name => name;
    public float Seconds => seconds;

    /// <summary>Makes the samples anew, left and right in turn, from -1 to 1. Slow for a song, and safe on any thread.</summary>
    public float[] Synthesise() => synthesise();

    public override string ToString() => name;
}
