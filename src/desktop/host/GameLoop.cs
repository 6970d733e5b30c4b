/*
 * Drives play: each pass of Run polls input, runs the ticks that TickClock finds due, hands the
 * world's sounds to the speakers and draws one frame. A pass with no tick due draws nothing and
 * sleeps for a moment instead of spinning. Ticks and sound carry on while the window is minimised.
 * The world belongs to the caller, so Dispose leaves it alone.
 */
using System.Diagnostics;
using Kaldrune.Desktop.Audio;
using Kaldrune.Desktop.Gpu;
using Kaldrune.Desktop.Rendering;
using Kaldrune.Desktop.Ui;
using Kaldrune.Platform.Rendering;
using Kaldrune.Platform.Scene;
using Kaldrune.Platform.Services;

namespace Kaldrune.Desktop.Host;

/// <summary>Runs a world in the window: as many ticks as real time asks, then a frame of the last.</summary>
sealed class GameLoop(World world) : IDisposable
{
    // Long enough for a new screen to appear whole, short enough not to be felt.
    static readonly TimeSpan PicturePatience = TimeSpan.FromMilliseconds(50);

    readonly Renderer renderer = new(PicturePatience);
    readonly ParticleField particles = new(world);
    readonly InputReader input = new(world);
    readonly Speakers speakers = new();

    /// <param name="afterFirstFrame">What can wait until the player sees something.</param>
    public void Run(Action afterFirstFrame)
    {
        var clock = new TickClock();
        var time = Stopwatch.StartNew();
        Action? waiting = afterFirstFrame;
        while (!Window.IsClosing && !world.QuitRequested)
        {
            input.Poll();
            int ticks = clock.TicksDue(time.Elapsed);
            // A tick can itself ask to quit, and the rest of the batch is then skipped.
            for (int i = 0; i < ticks && !world.QuitRequested; i++)
                world.Tick();
            if (ticks > 0)
                speakers.Follow(world.AudioSources);
            if (ticks > 0 && !Window.IsMinimised)
            {
                DrawFrame();
                waiting?.Invoke();
                waiting = null;
            }
            else
                Thread.Sleep(1);
        }
    }

    public void Dispose()
    {
        speakers.Dispose();
        renderer.Dispose();
    }

    void DrawFrame()
    {
        var surface = Window.Surface;
        var area = surface.Bounds.Fit(world.Gui.Width, world.Gui.Height);
        // Without an area nothing is presented, and a requested screenshot stays pending for a
        // later frame.
        if (area.IsEmpty)
            return;
        renderer.Draw(particles, surface, area);
        // The picture is read before Present, because a swap leaves the back buffer's contents
        // undefined.
        if (world.Graphics.ScreenshotPath is { } path)
            SaveScreenshot(surface, area, path);
        Window.Present();
    }

    void SaveScreenshot(Surface surface, PixelRect area, string path)
    {
        // Cleared before the save, so that a refused path is not tried again on every frame.
        world.Graphics.ScreenshotPath = null;
        using var picture = surface.Read(area);
        try
        {
            Png.Save(picture, path);
        }
        catch (Exception error) when (Storage.IsRefusal(error))
        {
            world.Log.Write($"The screenshot was not saved: {error.Message}");
        }
    }
}
