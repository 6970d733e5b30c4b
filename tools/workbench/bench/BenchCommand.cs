using System.CommandLine;
using System.Diagnostics;
using Kaldrune.Content.Shapes;
using Kaldrune.Desktop.Gpu;
using Kaldrune.Desktop.Host;
using Kaldrune.Desktop.Rendering;
using Kaldrune.Driver;
using Kaldrune.Game.Common;
using Kaldrune.Platform.Rendering;
using Kaldrune.Platform.Scene;

namespace Kaldrune.Workbench.Bench;

/// <summary>
/// Times the busiest match: played by the bot without a window on one core, then drawn at the lowest and the highest
/// quality, against a lit plane that fills the screen.
/// </summary>
static class BenchCommand
{
    const int Width = 1600, Height = 900, Seed = 1;

    // Frames drawn of the match at each quality, one every so many ticks, and of the plane.
    const int Samples = 120, SampleEvery = 12, PlaneFrames = 60;

    // As long as the game lets a frame wait for pictures still being made.
    static readonly TimeSpan PicturePatience = TimeSpan.FromMilliseconds(50);

    public static Command Create()
    {
        var command = new Command("bench", "Time the busiest match, drawn and undrawn, and report its speed, load time and memory.");
        command.SetAction(_ => Run());
        return command;
    }

    static int Run()
    {
        double realtime = Undrawn();
        using var window = new Window();
        using var renderer = new Renderer(PicturePatience);
        using var surface = new Surface(Width, Height);
        using var plane = new PlaneStage();
        var (planeTime, low, high, load) = Drawn(renderer, surface, plane.Particles);
        Console.WriteLine($"frames: plane {planeTime:0.0} ms, quality {Graphics.LowQuality} {low:0.0} ms, quality {Graphics.HighQuality} {high:0.0} ms");
        long peak = Process.GetCurrentProcess().PeakWorkingSet64 >> 20;
        Console.WriteLine(string.Join(' ',
            $"realtime={realtime:0.0}",
            $"low_ratio={low / planeTime:0.00}",
            $"high_ratio={high / planeTime:0.00}",
            $"load_ms={load:0}",
            $"peak_mb={peak}"));
        return 0;
    }

    // Game seconds per real second while the bot plays the match to its end, on one core where the system lets a
    // process choose its cores.
    static double Undrawn()
    {
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsWindows())
            return Played();
        var process = Process.GetCurrentProcess();
        var cores = process.ProcessorAffinity;
        process.ProcessorAffinity = 1;
        try
        {
            return Played();
        }
        finally
        {
            process.ProcessorAffinity = cores;
        }
    }

    static double Played()
    {
        using var game = new GameDriver(Seed, windowWidth: Width).Start();
        BusiestMatch.Embark(game);
        long start = game.World.Ticks;
        var clock = Stopwatch.StartNew();
        var outcome = new Bot(game).Play();
        double seconds = (game.World.Ticks - start) / (double)World.TicksPerSecond;
        Console.WriteLine($"undrawn: {outcome} after {seconds:0} game seconds in {clock.Elapsed.TotalSeconds:0.0} s");
        return seconds / clock.Elapsed.TotalSeconds;
    }

    // The median milliseconds of a frame of the plane, of the match at the lowest and the highest quality, and those of
    // building the stage. The plane is drawn next to each frame of the match, so that all share the machine's load.
    static (double Plane, double Low, double High, double Load) Drawn(Renderer renderer, Surface surface, ParticleField plane)
    {
        using var game = new GameDriver(Seed, windowWidth: Width).Start();
        var particles = new ParticleField(game.World);
        Time(renderer, particles, surface); // the menu that the player leaves for the match
        var clock = Stopwatch.StartNew();
        BusiestMatch.Embark(game);
        Time(renderer, particles, surface);
        double load = clock.Elapsed.TotalMilliseconds;
        Console.WriteLine($"drawn: {game.Hub.Match.Fighters.Count()} fighters on {game.Hub.Arena.MaxNumGridX} x {game.Hub.Arena.MaxNumGridY} cells");

        List<double> planes = [], low = [], high = [];
        var graphics = game.World.Graphics;
        game.Ticked += () =>
        {
            if (low.Count >= Samples || game.World.Ticks % SampleEvery != 0 || game.Hub.Scena != SceneState.Match)
                return;
            planes.Add(Time(renderer, plane, surface, withGui: false));
            int quality = graphics.Quality;
            graphics.Quality = Graphics.LowQuality;
            low.Add(Time(renderer, particles, surface));
            graphics.Quality = Graphics.HighQuality;
            high.Add(Time(renderer, particles, surface));
            graphics.Quality = quality;
        };
        new Bot(game).Play();
        return (Median(planes), Median(low), Median(high), load);
    }

    static double Time(Renderer renderer, ParticleField particles, Surface surface, bool withGui = true)
    {
        var clock = Stopwatch.StartNew();
        renderer.Draw(particles, surface, surface.Bounds, withGui);
        Surface.Finish();
        return clock.Elapsed.TotalMilliseconds;
    }

    static double Median(List<double> times)
    {
        if (times.Count == 0)
            throw new InvalidOperationException("No frame of the match was drawn.");
        times.Sort();
        return times[times.Count / 2];
    }
}
