using Kaldrune.Content.Audio;
using Kaldrune.Platform.Audio;

namespace Kaldrune.Workbench.Gallery;

/// <summary>Every song, ambience and sound as a WAV file, with its length, peak and loudness.</summary>
sealed class AudioGroup : IGalleryGroup
{
    public string Name => "audio";

    public void Draw(Studio studio)
    {
        foreach (var clip in Soundtrack.All.Where(clip => studio.Wants(clip.Name)))
        {
            float[] samples = clip.Synthesise();
            float peak = samples.Max(MathF.Abs);
            string path = studio.PathFor($"{clip.Name}.wav");
            studio.Count(isMissing: peak == 0);
            Save(samples, path);
            Console.WriteLine(FormattableString.Invariant(
                $"{path}: {clip.Seconds:0.0} s, peak {peak:0.00}, mean {Mixdown.MeanLoudness(samples):0.0} dB"));
        }
    }

    static void Save(float[] samples, string path)
    {
        const short PlainSamples = 1, Channels = 2, Bits = 16, FrameBytes = Channels * Bits / 8;
        using var file = new BinaryWriter(File.Create(path));
        file.Write("RIFF"u8);
        file.Write(36 + 2 * samples.Length);
        file.Write("WAVEfmt "u8);
        file.Write(16);
        file.Write(PlainSamples);
        file.Write(Channels);
        file.Write(AudioClip.SampleRate);
        file.Write(AudioClip.SampleRate * FrameBytes);
        file.Write(FrameBytes);
        file.Write(Bits);
        file.Write("data"u8);
        file.Write(2 * samples.Length);
        foreach (float sample in samples)
            file.Write((short)(sample * short.MaxValue));
    }
}
