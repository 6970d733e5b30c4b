using System.Diagnostics;
using Kaldrune.Desktop.Gpu;
using Kaldrune.Desktop.Ui;
using Kaldrune.Driver;
using Kaldrune.Game.Common;
using Kaldrune.Game.Shell;
using Kaldrune.Platform.Ui;
using SkiaSharp;

namespace Kaldrune.Tests.Desktop;

/// <summary>
/// The real program, in a process of its own: the one just built, or the released one that KALDRUNE_PROGRAM names.
/// </summary>
public sealed class ProgramTests : IDisposable
{
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);
    static readonly string? Released = Environment.GetEnvironmentVariable("KALDRUNE_PROGRAM") is { Length: > 0 } path
        ? Path.GetFullPath(path) : null;

    readonly DirectoryInfo data = Directory.CreateTempSubdirectory("kaldrune-");
    Process? program;

    public void Dispose()
    {
        program?.Kill();
        program?.WaitForExit();
        program?.Dispose();
        data.Delete(recursive: true);
    }

    [VirtualScreenFact]
    public void AClickOnSkipLeadsFromTheIntroToTheSplash()
    {
        // The window is taller than the game's screen, so the picture and the pointer both have to allow for bars.
        const int Width = 960, Height = 540, Bar = 60;
        using var twin = new GameDriver(windowWidth: Width);
        twin.WaitUntil(() => twin.HasButton("=>"));
        var skip = twin.Buttons.Single().Rect.Centre * Width / twin.World.Gui.Width;
        using var splash = SvgRasteriser.Rasterise(twin.ToSplash().Hub.SplashScreen!, Width, Height, borderScale: 1);

        using var screen = new VirtualScreen(Width, Height + 2 * Bar);
        Start(screen.Display, "--data", data.FullName, "--size", $"{Width}x{Height + 2 * Bar}");
        WaitFor("the night sky", screen, frame => Share(frame, (pixel, _, _) => pixel.Blue > pixel.Green + 8) > 0.5);

        screen.Do($"mousemove {(int)skip.X} {(int)skip.Y + Bar} mousedown 1 mouseup 1");
        WaitFor("the splash between black bars", screen, frame => Share(frame, (pixel, x, y) =>
            IsNear(pixel, y is >= Bar and < Bar + Height ? splash.GetPixel(x, y - Bar) : SKColors.Black)) > 0.95);

        screen.Do("key s");
        string? shot = null;
        WaitFor("a screenshot", screen, _ =>
            (shot = data.GetFiles("*.png").FirstOrDefault(file => file.Length > 0)?.FullName) != null);
        Assert.Equal(new(Width, Height), SKBitmap.DecodeBounds(shot).Size);
        Assert.DoesNotContain("Exception", File.ReadAllText(Path.Combine(data.FullName, "kaldrune.log")));

        // With or without a sound card, it has had nothing to say.
        program!.Kill();
        Assert.Equal("", program.StandardOutput.ReadToEnd() + program.StandardError.ReadToEnd());
    }

    [VirtualScreenFact]
    public void ANewPlayerClicksFromTheIntroThroughTheWizardIntoTheTraining()
    {
        // A twin of the game, run without a window, takes each step first: it says where to click, and which
        // pictures the window should show next.
        const int Width = 960, Height = 540, Seed = 1;
        using var twin = new GameDriver(Seed, windowWidth: Width);
        using var screen = new VirtualScreen(Width, Height);
        Start(screen.Display, "--data", data.FullName, "--size", $"{Width}x{Height}", "--seed", $"{Seed}");

        // The skip button stands in the intro from its first tick, before any picture of it can be compared.
        WaitFor("the night sky", screen, frame => Share(frame, (pixel, _, _) => pixel.Blue > pixel.Green + 8) > 0.5);
        twin.WaitUntil(() => twin.HasButton("=>"));
        var skip = ToWindow(twin, twin.Buttons.Single(button => button.Text == "=>").Rect.Centre);
        screen.Do($"mousemove {skip.X} {skip.Y} click 1");
        twin.Click("=>");
        twin.WaitUntil(() => twin.World.Find(Sistema.NodeName) != null);
        twin.Tick();
        ClickWhenShown("the splash", screen, twin, new(twin.World.Gui.Width / 2, twin.World.Gui.Height / 2));
        twin.WaitUntil(() => twin.Hub.Scena == SceneState.Create);
        twin.Tick(2);

        for (int step = 1; step <= 3; step++)
            ClickWhenShown($"step {step} of the wizard", screen, twin, Next(twin));
        twin.Tick(2);
        WaitForTwin("the wizard's name step", screen, twin);
        var field = twin.Screen.Last(item => item.Kind == GuiKind.TextField);
        var (x, y) = ToWindow(twin, field.Rect.Centre);
        screen.Do($"mousemove {x} {y} click 1 key End {string.Join(' ', field.Text.Select(_ => "BackSpace"))} type Ada");
        twin.Type("Ada");
        ClickWhenShown("the name typed", screen, twin, Next(twin));

        twin.WaitUntil(() => twin.HasButton("OK"));
        Assert.True(twin.Hub.IsTraining);
        WaitForTwin("the first lesson of the training", screen, twin);
        Assert.True(File.Exists(Path.Combine(data.FullName, "saves", "Ada.txt")));
        Assert.DoesNotContain("Exception", File.ReadAllText(Path.Combine(data.FullName, "kaldrune.log")));
    }

    [VirtualScreenFact]
    public void WithoutADisplayOrOpenGlItSaysSoAndFails()
    {
        AssertRefusal("display", display: "", "--data", data.FullName);
        using var screen = new VirtualScreen(640, 480);
        Start(screen.Display, ["--data", data.FullName], ("MESA_GL_VERSION_OVERRIDE", "2.1"));
        AssertRefused("OpenGL 3.3");
    }

    [Theory]
    [InlineData("--colour", "--colour")]
    [InlineData("--size 1280", "--size")]
    [InlineData("--size 0x0", "--size")]
    [InlineData("--size", "--size")]
    [InlineData("--seed many", "--seed")]
    public void A_wrong_option_is_named(string arguments, string named) => AssertRefusal(named, display: "", arguments.Split(' '));

    [Fact]
    public void A_data_folder_that_cannot_be_made_is_named()
    {
        string file = Path.Combine(data.FullName, "file");
        File.WriteAllText(file, "");
        AssertRefusal("data folder", display: "", "--data", Path.Combine(file, "below"));
    }

    static Vector2 Next(GameDriver twin) => twin.Buttons.First(button => button.Text == twin.Hub.PulNext).Rect.Centre;

    static (int X, int Y) ToWindow(GameDriver twin, Vector2 point)
    {
        float scale = (float)twin.World.Options.WindowWidth / twin.World.Gui.Width;
        return ((int)(point.X * scale), (int)(point.Y * scale));
    }

    /// <summary>Waits until the window shows what the twin shows, then clicks there and in the twin alike.</summary>
    void ClickWhenShown(string what, VirtualScreen screen, GameDriver twin, Vector2 point)
    {
        WaitForTwin(what, screen, twin);
        var (x, y) = ToWindow(twin, point);
        screen.Do($"mousemove {x} {y} click 1");
        twin.ClickAt(point);
    }

    /// <summary>
    /// Waits until the window agrees with the twin's pictures wherever they cover the scene, leaving out their black,
    /// which an empty window would match. Texts are not drawn for the comparison, so they may spoil a few places.
    /// </summary>
    void WaitForTwin(string what, VirtualScreen screen, GameDriver twin)
    {
        using var pictures = PicturesOf(twin);
        var covered = Samples(pictures).Where(place => pictures.GetPixel(place.X, place.Y) is { Alpha: 255 } pixel
            && !IsNear(pixel, SKColors.Black)).ToList();
        Assert.True(covered.Count > Samples(pictures).Count() / 20, $"The twin shows almost no pictures on {what}.");
        double best = 0;
        WaitFor(what, screen, frame => (best = Math.Max(best, covered.Average(place =>
            IsNear(frame.GetPixel(place.X, place.Y), pictures.GetPixel(place.X, place.Y)) ? 1.0 : 0))) > 0.9,
            why: () => $" The window was at best {best:P0} alike.");
    }

    static SKBitmap PicturesOf(GameDriver twin)
    {
        var gui = twin.World.Gui;
        float scale = (float)twin.World.Options.WindowWidth / gui.Width;
        var pictures = new SKBitmap((int)(gui.Width * scale), (int)(gui.Height * scale), SKColorType.Rgba8888, SKAlphaType.Premul);
        pictures.Erase(SKColors.Transparent);
        using var canvas = new SKCanvas(pictures);
        foreach (var item in gui.DrawList)
        {
            var rect = PixelRect.Round(item.Rect, new(scale));
            if ((item.Picture ?? item.Style?.Background) is not { } picture || rect.IsEmpty)
                continue;
            using var image = SvgRasteriser.Rasterise(picture, rect.Width, rect.Height, borderScale: pictures.Height / 720f);
            using var tint = new SKPaint { ColorFilter = Tint(item.State) };
            canvas.DrawBitmap(image, rect.X, rect.Y, SKSamplingOptions.Default, tint);
        }
        return pictures;
    }

    // As the window lights the control under the pointer and darkens a pressed one.
    static SKColorFilter? Tint(GuiState state) => state switch
    {
        GuiState.Hovered => Scale(1.24f, 1.22f, 1.16f),
        GuiState.Pressed => Scale(0.72f, 0.72f, 0.75f),
        _ => null,
    };

    static SKColorFilter Scale(float red, float green, float blue) =>
        SKColorFilter.CreateColorMatrix([red, 0, 0, 0, 0, 0, green, 0, 0, 0, 0, 0, blue, 0, 0, 0, 0, 0, 1, 0]);

    static IEnumerable<(int X, int Y)> Samples(SKBitmap frame) =>
        from y in Enumerable.Range(0, frame.Height / 4) from x in Enumerable.Range(0, frame.Width / 4) select (x * 4, y * 4);

    static bool IsNear(SKColor a, SKColor b) =>
        Math.Abs(a.Red - b.Red) + Math.Abs(a.Green - b.Green) + Math.Abs(a.Blue - b.Blue) < 12;

    static double Share(SKBitmap frame, Func<SKColor, int, int, bool> holds)
    {
        const int Step = 8;
        return Enumerable.Range(0, frame.Height / Step).SelectMany(row => Enumerable.Range(0, frame.Width / Step)
            .Select(column => holds(frame.GetPixel(column * Step, row * Step), column * Step, row * Step) ? 1 : 0)).Average();
    }

    void Start(string display, params string[] arguments) => Start(display, arguments, []);

    void Start(string display, string[] arguments, params (string Name, string Value)[] environment)
    {
        var start = Released != null ? new ProcessStartInfo(Released, arguments)
            : new ProcessStartInfo("dotnet", [typeof(SvgRasteriser).Assembly.Location, .. arguments]);
        (start.RedirectStandardOutput, start.RedirectStandardError) = (true, true);
        foreach (var (name, value) in environment.Append(("DISPLAY", display)).Append(("WAYLAND_DISPLAY", "")))
            start.Environment[name] = value;
        program?.Dispose();
        program = Process.Start(start)!;
    }

    void WaitFor(string what, VirtualScreen screen, Func<SKBitmap, bool> isThere, Func<string>? why = null)
    {
        for (var time = Stopwatch.StartNew(); ; Thread.Sleep(100))
        {
            using var frame = screen.Capture();
            if (isThere(frame))
                return;
            if (program!.HasExited)
                Assert.Fail($"The program ended before {what}: {program.StandardError.ReadToEnd()}");
            Assert.True(time.Elapsed < Patience, $"Waited in vain for {what}.{why?.Invoke()}");
        }
    }

    void AssertRefusal(string named, string display, params string[] arguments)
    {
        Start(display, arguments);
        AssertRefused(named);
    }

    void AssertRefused(string named)
    {
        Assert.True(program!.WaitForExit(Patience));
        string said = program.StandardOutput.ReadToEnd() + program.StandardError.ReadToEnd();
        Assert.InRange(program.ExitCode, 1, 2);
        Assert.Contains(named, Assert.Single(said.Trim().Split('\n')));
    }
}
