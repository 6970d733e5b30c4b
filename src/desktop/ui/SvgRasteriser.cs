/*
 * Reads a picture's SVG and draws it into a bitmap of an exact size, in up to nine slices, so that
 * the border keeps its own scale while the middle stretches. Each call parses the SVG anew. Only
 * the parsing is held to one thread at a time; loading the text and drawing run outside the lock.
 */
using Kaldrune.Desktop.Gpu;
using Kaldrune.Platform.Rendering;
using SkiaSharp;
using Svg.Skia;

namespace Kaldrune.Desktop.Ui;

/// <summary>Turns pictures into pixels, on any thread.</summary>
public static class SvgRasteriser
{
    // The SVG reader shares tables between its documents.
    static readonly Lock Reading = new();

    /// <param name="borderScale">Pixels for each unit of the picture's border.</param>
    public static SKBitmap Rasterise(Picture picture, int width, int height, float borderScale)
    {
        using var svg = new SKSvg();
        var drawing = Read(svg, picture);
        var source = drawing.CullRect;
        // Whole pixels keep the seams between slices sharp. Half the shorter side is the limit, so
        // that the middle never gets a negative length: at 30 by 9 pixels the border is at most 4.
        float border = MathF.Min(MathF.Round(picture.Border * borderScale), Math.Min(width, height) / 2);

        var bitmap = Texture.NewBitmap(width, height);
        using var canvas = new SKCanvas(bitmap);
        foreach (var across in Slices(source.Width, picture.Border, width, border))
        {
            foreach (var down in Slices(source.Height, picture.Border, height, border))
            {
                canvas.Save();
                canvas.ClipRect(SKRect.Create(across.To, down.To, across.ToLength, down.ToLength));
                canvas.Translate(across.To, down.To);
                canvas.Scale(across.ToLength / across.FromLength, down.ToLength / down.FromLength);
                // The call made last acts first: the slice's corner moves to the origin, is
                // scaled, then goes to its place.
                canvas.Translate(-source.Left - across.From, -source.Top - down.From);
                canvas.DrawPicture(drawing);
                canvas.Restore();
            }
        }
        return bitmap;
    }

    /// <summary>The size of the drawing in its own units.</summary>
    public static Vector2 Measure(Picture picture)
    {
        using var svg = new SKSvg();
        var bounds = Read(svg, picture).CullRect;
        return new(bounds.Width, bounds.Height);
    }

    static SKPicture Read(SKSvg svg, Picture picture)
    {
        try
        {
            string text = picture.ReadSvg();
            lock (Reading)
                return svg.FromSvg(text) ?? throw new InvalidDataException("It is empty.");
        }
        catch (Exception error)
        {
            // The error for an empty drawing passes through here too, so callers meet one type
            // that names the picture.
            throw new InvalidDataException($"The picture '{picture}' cannot be read.", error);
        }
    }

    /// <summary>
    /// From 100 units with a border of 10 to 300 pixels with one of 20, the middle takes 80 units
    /// to 260 pixels. Without a border only the middle is left.
    /// </summary>
    static IEnumerable<Slice> Slices(float from, float fromBorder, float to, float toBorder) => new Slice[]
    {
        new(0, fromBorder, 0, toBorder),
        new(fromBorder, from - 2 * fromBorder, toBorder, to - 2 * toBorder),
        new(from - fromBorder, fromBorder, to - toBorder, toBorder),
    }.Where(slice => slice is { FromLength: > 0, ToLength: > 0 });

    /// <summary>A stretch of the drawing along one axis, and the pixels that it fills.</summary>
    readonly record struct Slice(float From, float FromLength, float To, float ToLength);
}
