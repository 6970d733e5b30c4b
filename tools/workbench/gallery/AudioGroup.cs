/*
 * Synthesises each wanted clip of the soundtrack, writes it out through WaveFile and prints its
 * figures.
 */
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
            // A clip that is silent throughout counts as missing, though its file is still
            // written.
            studio.Count(isMissing: peak == 0);
            // Closed before the report, since only closing fills in the file's sizes.
            using (var file = new WaveFile(path))
                file.Write(samples);
            Console.WriteLine(FormattableString.Invariant(
                $"{path}: {clip.Seconds:0.0} s, peak {peak:0.00}, mean {Mixdown.MeanLoudness(samples):0.0} dB"));
        }
    }
}
