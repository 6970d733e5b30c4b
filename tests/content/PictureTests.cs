/*
 * Renders the interface's SVG pictures and inspects their pixels. One test checks that the
 * references inside a picture resolve and that it draws something; the other samples panels for a
 * clear middle and an opaque rim around a camera's viewport. Both go through Draw, which stretches
 * a picture to a square bitmap.
 */
using System.Text.RegularExpressions;
using Kaldrune.Content.Pictures;
using Kaldrune.Content.Scenes;
using Kaldrune.Platform.Maths;
using Kaldrune.Platform.Rendering;
using SkiaSharp;
using Svg.Skia;

namespace Kaldrune.Tests.Content;

public partial class PictureTests
{
    static readonly Rect ItemPage = Rect.FromEdges(0.125f, 0.125f, 0.958f, 0.958f);
    static readonly Rect Queue = Rect.FromEdges(0.357f, 0.001f, 0.643f, 0.155f);

    /// <summary>
    /// Place and Viewport share one unit, since AlphaAt subtracts one from the other. A panel is
    /// listed once for each viewport it has to frame.
    /// </summary>
    static readonly (string Panel, Rect Place, Rect Viewport)[] Holes =
    [
        ("roster-window", Rect.FromEdges(0.089f, 0.142f, 0.253f, 0.475f), Viewports.Roster(8)),
        ("menu-with-preview", Rect.FromEdges(0.115f, 0.125f, 0.985f, 0.987f), Viewports.Sheet),
        ("page-with-preview", Rect.FromEdges(0.200f, 0.167f, 0.969f, 1), Viewports.Sheet),
        ("forge", Rect.FromEdges(0.192f, 0.125f, 0.992f, 0.987f), Viewports.Forge),
        ("item", ItemPage, Viewports.Item),
        ("enemy", ItemPage, Viewports.Item),
        ("dye", ItemPage, Viewports.Item),
        ("fighter", Rect.FromEdges(0, 0.624f, 0.303f, 0.999f), Viewports.Fighter),
        ("queue", Queue, Viewports.QueueBeforePrevious),
        ("queue", Queue, Viewports.QueueNow),
        ("queue", Queue, Viewports.QueueNextButOne),
    ];

    /// <summary>
    /// Captures the id in url(#id) or href="#id", which must then appear as an id attribute in the
    /// same text.
    /// </summary>
    [GeneratedRegex("(?:url\\(|href=\")#([^)\"]+)")]
    static partial Regex Reference { get; }

    [Fact]
    public void Every_picture_finds_its_parts_in_the_kit_and_draws_something() => Assert.All(InterfaceArt.All, picture =>
    {
        string svg = picture.ReadSvg();
        foreach (Match reference in Reference.Matches(svg))
            Assert.Contains($"id=\"{reference.Groups[1]}\"", svg, StringComparison.Ordinal);
        using var bitmap = Draw(picture, side: 24);
        Assert.Contains(bitmap.Pixels, pixel => pixel.Alpha > 0);
    });

    [Fact]
    public void Panels_are_open_over_their_cameras_and_rimmed_at_the_edge() => Assert.All(Holes, hole =>
    {
        const int Side = 600;
        var (panel, place, view) = hole;
        using var bitmap = Draw(InterfaceArt.All.Single(picture => picture.Name == $"panels/{panel}"), Side);

        Assert.All([AlphaAt(0.2f, 0.2f), AlphaAt(0.5f, 0.5f), AlphaAt(0.8f, 0.8f)], alpha => Assert.Equal(0, alpha));
        Assert.All([AlphaAt(0, 0.5f), AlphaAt(1, 0.5f), AlphaAt(0.5f, 0), AlphaAt(0.5f, 1)], alpha => Assert.True(alpha >= 240));

        // Goes from a fraction of the viewport to the screen, then to a pixel of the panel. With
        // ItemPage, a screen x of 0.5 gives (0.5 - 0.125) / 0.833 * 600, cut to pixel 270.
        int AlphaAt(float u, float v) => bitmap.GetPixel(
            (int)((view.X + u * view.Width - place.X) / place.Width * Side),
            (int)((view.Y + v * view.Height - place.Y) / place.Height * Side)).Alpha;
    });

    /// <summary>
    /// The caller disposes the bitmap.
    /// </summary>
    static SKBitmap Draw(Picture picture, int side)
    {
        using var svg = new SKSvg();
        var drawing = svg.FromSvg(picture.ReadSvg())!;
        var bitmap = new SKBitmap(side, side);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        // Scaling each axis by itself fills the square whatever the picture's proportions, so
        // AlphaAt can use Side for both axes.
        canvas.Scale(side / drawing.CullRect.Width, side / drawing.CullRect.Height);
        canvas.DrawPicture(drawing);
        return bitmap;
    }
}
