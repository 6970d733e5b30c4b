using Kaldrune.Desktop.Gpu;
using Kaldrune.Desktop.Ui;
using Kaldrune.Platform.Maths;
using Kaldrune.Platform.Rendering;

namespace Kaldrune.Desktop.Rendering;

/// <summary>Draws worlds: their cameras in rising order, and the interface over them. It needs an open window.</summary>
public sealed unsafe class Renderer : IDisposable
{
    static readonly Rect WholeScreen = new(0, 0, 1, 1);

    readonly SceneSurvey scene = new();
    readonly TextTextures texts = new();
    readonly PictureTextures pictures;
    readonly CameraPainter cameras;
    readonly GuiPainter gui;
    readonly IAntiAliasing antiAliasing;
    readonly List<PixelRect> covered = [];

    /// <param name="patience">How long a frame waits for pictures that are still being made before it goes without them.</param>
    /// <param name="sparesNoTime">A software rasteriser is to draw just what a graphics card would, however slowly.</param>
    public Renderer(TimeSpan patience, bool sparesNoTime = false)
    {
        antiAliasing = Gl.IsSoftware && !sparesNoTime ? new EdgeFilter() : new Multisampling();
        var quads = new QuadBatch();
        pictures = new(patience);
        cameras = new(quads, pictures, texts);
        gui = new(quads, pictures, texts);
    }

    /// <summary>Draws the world of these particles into an area of a surface; the rest of the surface becomes black.</summary>
    public void Draw(ParticleField particles, Surface target, PixelRect area, bool withGui = true)
    {
        var world = particles.World;
        pictures.BeginFrame();
        covered.Clear();
        if (withGui)
        {
            gui.Prepare(world.Gui, area);
            gui.FindCovered(world.Gui, area, covered);
        }
        scene.Take(world);

        Gl.BlendFunc(Gl.One, Gl.OneMinusSourceAlpha);
        bool smooth = world.Graphics.Quality >= Graphics.HighQuality;
        var canvas = smooth ? antiAliasing.Begin(target) : target;
        DrawCameras(particles, canvas, area);
        if (smooth)
            antiAliasing.End(target);

        target.Use(area);
        if (withGui)
            gui.Draw(world, area);
        texts.EndFrame();
    }

    public void Dispose()
    {
        antiAliasing.Dispose();
        cameras.Dispose();
    }

    void DrawCameras(ParticleField particles, Surface canvas, PixelRect area)
    {
        // Whatever is drawn before a camera that clears the whole screen would never be seen.
        List<Camera> order = [.. scene.Cameras.OrderBy(camera => camera.Order)];
        int covering = order.FindLastIndex(camera => camera.Viewport == WholeScreen && camera.Clearing != Clearing.DepthOnly);
        if (covering < 0 || area != canvas.Bounds)
        {
            canvas.Use(canvas.Bounds);
            Surface.Clear(Colour.Black);
        }
        foreach (var camera in order.Skip(covering))
            if (area.Part(camera.Viewport) is { IsEmpty: false } viewport)
                cameras.Draw(new(camera, viewport), scene, particles, canvas, covered);
    }
}
