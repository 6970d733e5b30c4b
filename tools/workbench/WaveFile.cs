using Kaldrune.Platform.Audio;

namespace Kaldrune.Workbench;

/// <summary>A stereo WAV file of 16-bit samples, written as the samples come; its sizes are filled in on closing.</summary>
sealed class WaveFile : IDisposable
{
    const short PlainSamples = 1, Channels = 2, Bits = 16, FrameBytes = Channels * Bits / 8, HeaderBytes = 44;

    readonly BinaryWriter file;

    public WaveFile(string path)
    {
        file = new(File.Create(path));
        file.Write("RIFF"u8);
        file.Write(0);
        file.Write("WAVEfmt "u8);
        file.Write(16);
        file.Write(PlainSamples);
        file.Write(Channels);
        file.Write(AudioClip.SampleRate);
        file.Write(AudioClip.SampleRate * FrameBytes);
        file.Write(FrameBytes);
        file.Write(Bits);
        file.Write("data"u8);
        file.Write(0);
    }

    /// <summary>Left and right in turn, from -1 to 1.</summary>
    public void Write(ReadOnlySpan<float> samples)
    {
        foreach (float sample in samples)
            file.Write((short)(Math.Clamp(sample, -1, 1) * short.MaxValue));
    }

    public void Dispose()
    {
        int dataBytes = (int)file.BaseStream.Length - HeaderBytes;
        file.Seek(4, SeekOrigin.Begin);
        file.Write(HeaderBytes - 8 + dataBytes);
        file.Seek(HeaderBytes - 4, SeekOrigin.Begin);
        file.Write(dataBytes);
        file.Dispose();
    }
}
