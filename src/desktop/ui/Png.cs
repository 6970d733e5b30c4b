using SkiaSharp;

namespace Kaldrune.Desktop.Ui;

public static class Png
{
    /// <summary>Packs lightly: a held screenshot key asks for a file every frame.</summary>
    public static void Save(SKBitmap bitmap, string path)
    {
        using var pixels = bitmap.PeekPixels();
        using var data = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 2))!;
        File.WriteAllBytes(path, data.AsSpan());
    }
}
