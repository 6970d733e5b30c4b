using Kaldrune.Platform.Audio;

namespace Kaldrune.Desktop.Audio;

/// <summary>
/// Turns the game's audio sources into one stream. The game's thread says what plays, worker threads synthesise the
/// clips, and the speakers' thread draws the mix, so none of them waits for another.
/// </summary>
public sealed class Mixer
{
    // Short sounds are kept once made. A song is large, and made again when it comes round.
    const float LongestKeptSeconds = 20;

    readonly Dictionary<AudioClip, Task<short[]>> kept = [];
    readonly Dictionary<AudioSource, Voice> playing = [];
    readonly List<Voice> audible = [];
    readonly Lock gate = new();

    /// <summary>Whether a clip that is playing is still being made, and so not yet heard.</summary>
    public bool IsMaking
    {
        get
        {
            lock (gate)
                return audible.Any(voice => !voice.IsMade);
        }
    }

    /// <summary>Catches up with what the sources are playing now.</summary>
    public void Follow(IReadOnlyList<AudioSource> sources)
    {
        lock (gate)
        {
            foreach (var (source, voice) in playing.Where(entry => entry.Value.IsSuperseded(entry.Key)).ToArray())
            {
                voice.Release();
                playing.Remove(source);
            }
            foreach (var source in sources)
            {
                if (source is { IsPlaying: true, Clip: { } clip } && !playing.ContainsKey(source))
                    audible.Add(playing[source] = new(SamplesOf(clip), source.Starts));
                playing.GetValueOrDefault(source)?.Follow(source);
            }
        }
    }

    /// <summary>Fills a block with the next samples, left and right in turn.</summary>
    public void Mix(Span<float> block)
    {
        block.Clear();
        lock (gate)
        {
            foreach (var voice in audible)
                voice.AddTo(block);
            audible.RemoveAll(voice => voice.IsOver);
        }
        foreach (ref float sample in block)
            sample = MathF.Tanh(sample);
    }

    static short[] Synthesise(AudioClip clip) => Array.ConvertAll(clip.Synthesise(), sample => (short)(sample * short.MaxValue));

    Task<short[]> SamplesOf(AudioClip clip)
    {
        if (kept.TryGetValue(clip, out var samples))
            return samples;
        samples = Task.Run(() => Synthesise(clip));
        if (clip.Seconds <= LongestKeptSeconds)
            kept[clip] = samples;
        return samples;
    }
}
