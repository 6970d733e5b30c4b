using System.Diagnostics;
using Kaldrune.Desktop.Ui;
using Kaldrune.Driver;
using SkiaSharp;

namespace Kaldrune.Tests.Desktop;

/// <summary>The real program, in a process of its own.</summary>
public sealed class ProgramTests : IDisposable
{
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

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
        var start = new ProcessStartInfo("dotnet", [typeof(SvgRasteriser).Assembly.Location, .. arguments])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        foreach (var (name, value) in environment.Append(("DISPLAY", display)).Append(("WAYLAND_DISPLAY", "")))
            start.Environment[name] = value;
        program?.Dispose();
        program = Process.Start(start)!;
    }

    void WaitFor(string what, VirtualScreen screen, Func<SKBitmap, bool> isThere)
    {
        for (var time = Stopwatch.StartNew(); ; Thread.Sleep(100))
        {
            using var frame = screen.Capture();
            if (isThere(frame))
                return;
            if (program!.HasExited)
                Assert.Fail($"The program ended before {what}: {program.StandardError.ReadToEnd()}");
            Assert.True(time.Elapsed < Patience, $"Waited in vain for {what}.");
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
