using Kaldrune.Platform.Ui;
using SkiaSharp;

namespace Kaldrune.Desktop.Ui;

/// <summary>The game's typeface, Inter, which the build embeds.</summary>
public static class Fonts
{
    /// <summary>The height of a capital letter, in font sizes.</summary>
    public const float CapHeight = 0.727f;

    static readonly SKTypeface[] Faces = [Load("Regular"), Load("SemiBold"), Load("Bold")];

    /// <summary>Its widths are in proportion to its size, so that a text wraps alike in any window.</summary>
    public static SKFont Make(FontWeight weight, float size) => new(Faces[(int)weight], size)
    {
        Subpixel = true,
        LinearMetrics = true,
        Hinting = SKFontHinting.Slight,
        Edging = SKFontEdging.Antialias,
    };

    static SKTypeface Load(string weight)
    {
        using var file = typeof(Fonts).Assembly.GetManifestResourceStream($"fonts/Inter-{weight}.ttf");
        using var data = SKData.Create(file);
        return SKTypeface.FromData(data);
    }
}
