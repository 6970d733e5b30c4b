using Kaldrune.Desktop.Gpu;
using Kaldrune.Platform.Rendering;
using Kaldrune.Platform.Scene;
using Kaldrune.Platform.Ui;

namespace Kaldrune.Desktop.Ui;

/// <summary>Paints the draw list in order, every picture and text on whole pixels.</summary>
sealed unsafe class GuiPainter(QuadBatch quads, PictureTextures pictures, TextTextures texts)
{
    const int CaretBlinkTicks = 64;

    /// <summary>Sets the workers on this frame's new pictures, so that they are made while the scene is drawn.</summary>
    public void Prepare(Gui gui, PixelRect area)
    {
        foreach (var item in gui.DrawList)
            if (PictureOf(item) is { } picture && Place(item, gui, area) is { IsEmpty: false } rect)
                pictures.Prepare(picture, rect, BorderScale(area));
    }

    /// <summary>
    /// Where this frame's interface will hide the scene, in the surface's pixels: under its pictures without a single
    /// see-through pixel, less a margin in which smoothing the scene's edges may still look across.
    /// </summary>
    public void FindCovered(Gui gui, PixelRect area, List<PixelRect> covered)
    {
        const int Margin = 8;
        covered.Clear();
        foreach (var item in gui.DrawList)
            if (PictureOf(item) is { } picture && Place(item, gui, area) is { IsEmpty: false } rect
                && pictures.Made(picture, rect, BorderScale(area)) is { IsOpaque: true }
                && new PixelRect(area.X + rect.X + Margin, area.Y + rect.Y + Margin, rect.Width - 2 * Margin,
                    rect.Height - 2 * Margin) is { IsEmpty: false } inside)
                covered.Add(inside);
    }

    public void Draw(World world, PixelRect area)
    {
        Gl.Disable(Gl.DepthTest);
        Gl.Enable(Gl.Blend);
        quads.Transform = Matrix4x4.CreateOrthographicOffCenter(0, area.Width, area.Height, 0, -1, 1);
        bool showsCaret = world.Ticks % CaretBlinkTicks < CaretBlinkTicks * 2 / 3;
        foreach (var item in world.Gui.DrawList)
        {
            var rect = Place(item, world.Gui, area);
            if (!rect.IsEmpty && PictureOf(item) is { } picture
                && pictures.ForScreen(picture, rect, BorderScale(area)) is { } texture)
                quads.Add(texture, rect, Tint(item.State));
            if (item is { Picture: null, Style.FontSize: > 0 } && (item.Text != "" || item.Caret != null)
                && (!rect.IsEmpty || item.Style.Overflows))
                DrawText(item, texts.For(item, world.Gui, (float)area.Height / world.Gui.Height, showsCaret), rect);
        }
        quads.Flush();
    }

    static Picture? PictureOf(in GuiItem item) => item.Picture ?? item.Style?.Background;

    static float BorderScale(PixelRect area) => area.Height / 720f;

    static PixelRect Place(in GuiItem item, Gui gui, PixelRect area) =>
        PixelRect.Round(item.Rect, new((float)area.Width / gui.Width, (float)area.Height / gui.Height));

    static Vector4 Tint(GuiState state) => state switch
    {
        GuiState.Hovered => new(1.24f, 1.22f, 1.16f, 1),
        GuiState.Pressed => new(0.72f, 0.72f, 0.75f, 1),
        _ => Vector4.One,
    };

    void DrawText(in GuiItem item, TextImage image, PixelRect rect)
    {
        int sunk = item is { Kind: GuiKind.Button, State: GuiState.Pressed, Style.Background: not null } ? 1 : 0;
        var place = image.Place with { X = rect.X + image.Place.X, Y = rect.Y + image.Place.Y + sunk };
        quads.Add(image.Texture, place, item.Style!.Colour.Premultiplied());
    }
}
