/*
 * Turns labels and texts in the scene into white textures, which are tinted when they are drawn.
 * Both kinds become a request, which is looked up in one shared cache; on a miss the text is laid
 * out, drawn into a bitmap and stored. A label is laid out in screen units and scaled only while
 * drawing, so its line breaks don't depend on the window's resolution.
 */
using Kaldrune.Desktop.Gpu;
using Kaldrune.Platform.Rendering;
using Kaldrune.Platform.Ui;
using SkiaSharp;

namespace Kaldrune.Desktop.Ui;

/// <summary>White text as a texture, and where that lies from the top-left corner of the text's rectangle.</summary>
sealed record TextImage(Texture Texture, PixelRect Place) : ICached
{
    public long Bytes => Texture.Bytes;

    public void Dispose() => Texture.Dispose();
}

/// <summary>Texts as textures, drawn at the window's real resolution and kept while they are in use.</summary>
sealed class TextTextures
{
    const int MaxSide = 4096;

    static readonly SKColor OutlineColour = new(16, 14, 20, 235);

    readonly Cache<Request, TextImage> images = new(megabytes: 12);

    public void EndFrame() => images.EndFrame();

    /// <param name="scale">Pixels for each screen unit.</param>
    public TextImage For(in GuiItem item, Gui gui, float scale, bool showsCaret)
    {
        var size = new Vector2(item.Rect.Width, item.Rect.Height);
        // A hidden caret counts as none, so a blinking field switches between two stored images
        // instead of being drawn again.
        var request = new Request(item.Text, item.Style!, size, scale, showsCaret ? item.Caret : null);
        // The style is copied only on a miss; a lookup compares the item's own style by value.
        return images.TryGet(request, out var image)
            ? image
            : images.Add(request with { Style = request.Style with { } }, Draw(TextLayout.Of(item, gui), request));
    }

    /// <summary>A text in the scene, sharp when a line is about so many pixels high, and its size in lines.</summary>
    public (Texture Texture, Vector2 Lines)? Floating(Text3D text, float linePixels)
    {
        const float LinePitch = 1.1f, SizeStep = 1.3f;
        // The negated test turns away NaN as well.
        if (string.IsNullOrWhiteSpace(text.Text) || !(linePixels > 1))
            return null;
        // Sizes go in steps of 1.3, so that a text keeps its texture while its distance changes a
        // little: 20 pixels round up to step 12, which gives 23.
        int size = (int)MathF.Pow(SizeStep, MathF.Ceiling(MathF.Log(Math.Clamp(linePixels, 12, 128), SizeStep)));
        var style =
            new GuiStyle { FontSize = size, Weight = text.Weight, Outlined = true, Overflows = true, LinePitch = LinePitch };
        var request = new Request(text.Text, style, Vector2.Zero, Scale: 1, Caret: null);
        if (!images.TryGet(request, out var image))
            image = images.Add(request, Draw(TextLayout.Of(text.Text, style, Vector2.Zero, 0, wraps: false), request));
        return (image.Texture, new Vector2(image.Place.Width, image.Place.Height) / (size * LinePitch));
    }

    /// <summary>
    /// Takes a layout in screen units and gives a bitmap just large enough for its letters and
    /// outline. The place may start left of or above the text's rectangle, at negative coordinates.
    /// </summary>
    static TextImage Draw(TextLayout layout, in Request request)
    {
        var style = request.Style;
        float scale = request.Scale, size = style.FontSize * layout.Shrink * scale, outline = MathF.Max(2.4f, size * 0.22f);
        float margin = outline + size * 0.1f;
        // The cast cuts towards zero, so one more pixel goes on each side: -6.4 becomes -6, then
        // -7.
        int left = (int)(layout.Lines.Min(line => line.Start.X) * scale - margin) - 1;
        int right = (int)(layout.Lines.Max(line => line.Start.X + line.Width) * scale + margin) + 1;
        int top = (int)(layout.Lines[0].Start.Y * scale - size * 0.95f - outline) - 1;
        int bottom = (int)(layout.Lines[^1].Start.Y * scale + size * 0.25f + outline) + 1;
        // A text beyond the limit is cut off at its right or bottom, not shrunk.
        var place = new PixelRect(left, top, Math.Clamp(right - left, 1, MaxSide), Math.Clamp(bottom - top, 1, MaxSide));

        using var bitmap = Texture.NewBitmap(place.Width, place.Height);
        using var canvas = new SKCanvas(bitmap);
        using var font = Fonts.Make(style.Weight, size);
        using var fill = new SKPaint { Color = SKColors.White, IsAntialias = true };
        using var stroke = new SKPaint
        {
            Color = OutlineColour,
            IsAntialias = true,
            IsStroke = true,
            StrokeWidth = outline,
            StrokeJoin = SKStrokeJoin.Round,
        };
        font.ScaleX = layout.Narrowing;
        canvas.Translate(-left, -top);
        // All outlines come before all letters, so that no line's outline covers a neighbour's
        // letters.
        foreach (var paint in style.Outlined ? [stroke, fill] : new[] { fill })
            foreach (var line in layout.Lines)
                canvas.DrawText(
                    line.Text, line.Start.X * scale, MathF.Round(line.Start.Y * scale), SKTextAlign.Left, font, paint);

        if (request.Caret is { } caret)
        {
            var start = layout.Lines[0].Start * scale;
            // The caret counts characters of the raw text, so the part before it is made printable
            // first: a tab is as wide as four blanks. The font is already narrowed here, as the
            // line is.
            float x = start.X + font.MeasureText(TextLayout.Printable(request.Text[..caret]));
            canvas.DrawRect(MathF.Round(x) - 1, start.Y - size * 0.9f, MathF.Ceiling(size / 14), size * 1.1f, fill);
        }
        return new(new(bitmap, Sampling.Screen), place);
    }

    // A stored request has a copy of its style, since the game changes the sizes of its own in place.
    readonly record struct Request(string Text, GuiStyle Style, Vector2 Size, float Scale, int? Caret);
}
