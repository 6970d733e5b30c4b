/*
 * Starts the desktop program as a separate process on a virtual screen, sends it mouse and key
 * input, and judges it by captured frames, its files, its output and its exit code. Most of the
 * longer tests also run a GameDriver, the twin, with the same seed and save. The twin is brought
 * to a state first, WaitForTwin waits until the window looks like it, and ClickWhenShown then
 * clicks in both, so the two stay in step. Points are kept in the twin's GUI units, and OnScreen
 * turns them into pixels for the window. Start fills the program field that the waiting and
 * refusal helpers read, so it has to come before them.
 */
using System.Diagnostics;
using Kaldrune.Desktop.Gpu;
using Kaldrune.Desktop.Ui;
using Kaldrune.Driver;
using Kaldrune.Game.Common;
using Kaldrune.Game.Shell;
using Kaldrune.Platform.Rendering;
using Kaldrune.Platform.Ui;
using Kaldrune.Tests.Game.Save;
using Kaldrune.Tests.Platform;
using SkiaSharp;

namespace Kaldrune.Tests.Desktop;

/// <summary>
/// The real program, in a process of its own: the one just built, or the released one that KALDRUNE_PROGRAM names.
/// </summary>
public sealed class ProgramTests : IDisposable
{
    /// <summary>
    /// Limits each single wait, for a picture or for the process to exit, and not a test as a
    /// whole.
    /// </summary>
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);
    /// <summary>
    /// An empty variable counts as unset. A relative path is resolved against the test's current
    /// directory.
    /// </summary>
    static readonly string? Released = Environment.GetEnvironmentVariable("KALDRUNE_PROGRAM") is { Length: > 0 } path
        ? Path.GetFullPath(path) : null;

    /// <summary>
    /// xUnit makes a new instance for each test, so no test sees another's saves, log or
    /// screenshots.
    /// </summary>
    readonly DirectoryInfo data = Directory.CreateTempSubdirectory("kaldrune-");
    Process? program;

    public void Dispose()
    {
        // The process has to be gone before its folder is deleted, or it could still be writing
        // there. The field is null when a test ends before Start.
        program?.Kill();
        program?.WaitForExit();
        program?.Dispose();
        data.Delete(recursive: true);
    }

    [VirtualScreenFact]
    public void A_click_on_skip_leads_from_the_intro_to_the_splash()
    {
        // The window is taller than the game's screen, so the picture and the pointer both have to allow for bars.
        const int Width = 960, Height = 540, Bar = 60;
        using var twin = new GameDriver(windowWidth: Width);
        twin.WaitUntil(() => twin.HasButton("=>"));
        // The game fills the window's width, so one factor serves both axes; the upper bar is
        // added at the click. This must be read before ToSplash below moves the twin past the
        // button.
        var skip = twin.Buttons.Single().Rect.Centre * Width / twin.World.Gui.Width;
        using var splash = SvgRasteriser.Rasterise(twin.ToSplash().Hub.SplashScreen!, Width, Height, borderScale: 1);

        using var screen = new VirtualScreen(Width, Height + 2 * Bar);
        Start(screen.Display, "--data", data.FullName, "--size", $"{Width}x{Height + 2 * Bar}");
        // An empty black window fails this, since its blue does not exceed its green by more than
        // 8.
        WaitFor("the night sky", screen, frame => Share(frame, (pixel, _, _) => pixel.Blue > pixel.Green + 8) > 0.5);

        screen.Do($"mousemove {(int)skip.X} {(int)skip.Y + Bar} mousedown 1 mouseup 1");
        // Rows 60 to 599 are compared with the splash, shifted up by the bar, and the rows outside
        // them with black.
        WaitFor("the splash between black bars", screen, frame => Share(frame, (pixel, x, y) =>
            IsNear(pixel, y is >= Bar and < Bar + Height ? splash.GetPixel(x, y - Bar) : SKColors.Black)) > 0.95);

        screen.Do("key s");
        string? shot = null;
        // The frame is ignored, but WaitFor still notices if the program ends. An empty file is
        // passed over, as its contents may not be written yet.
        WaitFor("a screenshot", screen, _ =>
            (shot = data.GetFiles("*.png").FirstOrDefault(file => file.Length > 0)?.FullName) != null);
        // The picture has the size of the game's area, 960 by 540, without the bars of the 660
        // high window.
        Assert.Equal(new(Width, Height), SKBitmap.DecodeBounds(shot).Size);
        Assert.DoesNotContain("Exception", File.ReadAllText(Path.Combine(data.FullName, "kaldrune.log")));

        // With or without a sound card, it has had nothing to say.
        program!.Kill();
        // The program is killed first because ReadToEnd returns when the stream is closed, which a
        // running program would not do.
        Assert.Equal("", program.StandardOutput.ReadToEnd() + program.StandardError.ReadToEnd());
    }

    [VirtualScreenFact]
    public void A_new_player_clicks_from_the_intro_through_the_wizard_into_the_training()
    {
        // A twin of the game, run without a window, takes each step first: it says where to click, and which
        // pictures the window should show next.
        const int Width = 960, Height = 540, Seed = 1;
        // Both sides get the same seed, since chance would otherwise lead them to different
        // pictures.
        using var twin = new GameDriver(Seed, windowWidth: Width);
        using var screen = new VirtualScreen(Width, Height);
        Start(screen.Display, "--data", data.FullName, "--size", $"{Width}x{Height}", "--seed", $"{Seed}");
        var area = AreaOf(Width, Height, twin);
        PassTheIntroAndTheSplash(screen, twin, area);

        // ButtonCentre is read anew in each round, from the step that the twin has reached by the
        // previous click.
        for (int step = 1; step <= 3; step++)
            ClickWhenShown($"step {step} of the wizard", screen, twin, area, ButtonCentre(twin, twin.Hub.PulNext));
        twin.Tick(2);
        WaitForTwin("the wizard's name step", screen, twin, area);
        var field = twin.Screen.Last(item => item.Kind == GuiKind.TextField);
        var (x, y) = OnScreen(area, twin, field.Rect.Centre);
        // Clears the field from its end with one BackSpace for each character: a text of three
        // letters gives End and three BackSpaces before Ada is typed.
        screen.Do($"mousemove {x} {y} click 1 key End {string.Join(' ', field.Text.Select(_ => "BackSpace"))} type Ada");
        twin.Type("Ada");
        ClickWhenShown("the name typed", screen, twin, area, ButtonCentre(twin, twin.Hub.PulNext));

        twin.WaitUntil(() => twin.HasButton("OK"));
        Assert.True(twin.Hub.IsTraining);
        WaitForTwin("the first lesson of the training", screen, twin, area);
        // This is the program's own folder, not the twin's, so the file shows that the typed name
        // arrived through the window.
        Assert.True(File.Exists(Path.Combine(data.FullName, "saves", "Ada.txt")));
        Assert.DoesNotContain("Exception", File.ReadAllText(Path.Combine(data.FullName, "kaldrune.log")));
    }

    [VirtualScreenFact]
    public void Resizing_and_hiding_the_window_in_mid_action_harm_nothing()
    {
        const int Width = 960, Height = 540, Seed = 2, NarrowWidth = 720;
        using var twin = new GameDriver(Seed, windowWidth: Width);
        twin.PutFile("ADA.txt", SampleSave.Of("ADA").ToJsonString());
        // The same save goes to both sides before the program starts, so that both reach the main
        // menu and not the wizard.
        File.Copy(twin.SavePath("ADA.txt"), Path.Combine(data.CreateSubdirectory("saves").FullName, "ADA.txt"));
        using var screen = new VirtualScreen(Width, Height);
        Start(screen.Display, "--data", data.FullName, "--size", $"{Width}x{Height}", "--seed", $"{Seed}");
        var area = AreaOf(Width, Height, twin);
        PassTheIntroAndTheSplash(screen, twin, area);
        ClickWhenShown("the main menu", screen, twin, area, ButtonCentre(twin, "GO"));
        ClickWhenShown("the quest's page", screen, twin, area, ButtonCentre(twin, "START"));

        var hub = twin.Hub;
        // The button alone is not enough: a cut scene or a running event could still change the
        // picture or take the click.
        twin.WaitUntil(() =>
            hub.IsPlayerTurn && !hub.CutScene && !hub.Events.EventoInCorso && twin.HasButton(hub.PulFineTurno));
        twin.Wait(1);
        ClickWhenShown("the player's turn", screen, twin, area, ButtonCentre(twin, hub.AzioniMov[0]));
        // The cell must be marked for the walk and also have a point on the twin's screen, which
        // the click below relies on.
        var cell = hub.Arena.Cells.First(cell => hub.Match.AzioneCaselleOk.At(cell) == 1 && twin.PointOn(cell) != null);
        ClickWhenShown("the cells of the walk", screen, twin, area, twin.PointOn(cell)!.Value);

        // While the fighter walks, the window gets narrower, and is hidden and shown again.
        screen.Do(
            $"search --name Kaldrune windowsize --sync %1 {NarrowWidth} {Height} windowunmap --sync %1 windowmap --sync %1");
        twin.WaitUntil(() => hub.AzioneNome == "" && twin.HasButton(hub.PulFineTurno));
        twin.Tick(2);
        // Only the mapping to pixels changes; the twin's GUI units stay in use. A 16:9 picture
        // fitted into 720 by 540 is 405 high and leaves 135 rows for bars.
        var narrow = AreaOf(NarrowWidth, Height, twin);
        WaitForTwin("the turn after the walk, in the narrower window", screen, twin, narrow);
        // Nothing of the wider picture is left in the bars; a soft edge may reach a pixel into them.
        using (var frame = screen.Capture())
        {
            // A sample passes if it lies right of the window, in the game's rows widened by a
            // pixel, or is black. The share must be exactly 1, so a single bad sample fails.
            Assert.True(Share(frame, (pixel, x, y) => x >= NarrowWidth
                || y >= narrow.Y - 1 && y <= narrow.Y + narrow.Height || IsNear(pixel, SKColors.Black)) == 1,
                "The bars above and below the game are not black.");
        }

        // The click uses the narrow area, so it lands on the button only if the program maps the
        // pointer by its new size.
        ClickWhenShown("the turn after the walk", screen, twin, narrow, ButtonCentre(twin, hub.ButHudAzioniAtt));
        WaitForTwin("the attacks, picked in the narrower window", screen, twin, narrow);
        Assert.DoesNotContain("Exception", File.ReadAllText(Path.Combine(data.FullName, "kaldrune.log")));
    }

    [PrivateDiskFact]
    public void On_a_read_only_data_folder_it_plays_on_and_a_screenshot_fails_without_a_word()
    {
        const int Width = 960, Height = 540, Seed = 3;
        using var twin = new GameDriver(Seed, windowWidth: Width);
        twin.PutFile("ADA.txt", SampleSave.Of("ADA").ToJsonString());
        using var disk = new PrivateDisk();
        File.Copy(twin.SavePath("ADA.txt"), Path.Combine(Directory.CreateDirectory(disk.PathOf("saves")).FullName, "ADA.txt"));
        // The save has to be in place before this list is taken, and the list before the disk is
        // locked; the last check compares against it.
        var before = disk.Files();
        disk.MakeReadOnly();
        using var screen = new VirtualScreen(Width, Height);
        Start(screen.Display, "--data", disk.Root, "--size", $"{Width}x{Height}", "--seed", $"{Seed}");
        var area = AreaOf(Width, Height, twin);
        PassTheIntroAndTheSplash(screen, twin, area);

        // Nothing waits for the key's effect. That the program survives it shows in the next two
        // steps, which need it to draw and to take a click.
        screen.Do("key s");
        ClickWhenShown("the main menu", screen, twin, area, ButtonCentre(twin, "GO"));
        WaitForTwin("the quest's page", screen, twin, area);
        program!.Kill();
        Assert.Equal("", program.StandardOutput.ReadToEnd() + program.StandardError.ReadToEnd());
        Assert.Equal(before, disk.Files());
    }

    [VirtualScreenFact]
    public void Without_a_display_or_OpenGL_it_says_so_and_fails()
    {
        AssertRefusal("display", display: "", "--data", data.FullName);
        using var screen = new VirtualScreen(640, 480);
        // The variable makes Mesa report OpenGL 2.1, below the version that the message must name.
        // The first process has ended by now, as AssertRefusal waits for its exit.
        Start(screen.Display, ["--data", data.FullName], ("MESA_GL_VERSION_OVERRIDE", "2.1"));
        AssertRefused("OpenGL 3.3");
    }

    /// <summary>
    /// Each text is split at its spaces, so "--size 1280" arrives as two arguments, and a bare
    /// "--size" tests a missing value.
    /// </summary>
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
        // A plain file stands where the parent folder should be, so creating the folder fails
        // whatever rights the user has.
        string file = Path.Combine(data.FullName, "file");
        File.WriteAllText(file, "");
        AssertRefusal("data folder", display: "", "--data", Path.Combine(file, "below"));
    }

    /// <summary>
    /// The point is in GUI units. First throws when no button matches, so the twin must already
    /// show the button.
    /// </summary>
    static Vector2 ButtonCentre(GameDriver twin, string caption) =>
        twin.Buttons.First(button => button.Text == caption).Rect.Centre;

    static Vector2 ButtonCentre(GameDriver twin, Picture? picture) =>
        twin.Buttons.First(button => button.Picture == picture).Rect.Centre;

    /// <summary>Where the game's screen lies in a window of this size, at the corner of the virtual screen.</summary>
    static PixelRect AreaOf(int width, int height, GameDriver twin) =>
        new PixelRect(0, 0, width, height).Fit(twin.World.Gui.Width, twin.World.Gui.Height);

    /// <summary>
    /// Scales a GUI point to the area and cuts off the fraction: a quarter of the way across an
    /// area at X 0 and 960 wide gives 240.
    /// </summary>
    static (int X, int Y) OnScreen(PixelRect area, GameDriver twin, Vector2 point) => (
        (int)(area.X + point.X * area.Width / twin.World.Gui.Width),
        (int)(area.Y + point.Y * area.Height / twin.World.Gui.Height));

    /// <summary>Clicks past the intro and the splash, to the wizard or the main menu.</summary>
    void PassTheIntroAndTheSplash(VirtualScreen screen, GameDriver twin, PixelRect area)
    {
        // The skip button stands in the intro from its first tick, before any picture of it can be compared.
        WaitFor("the night sky", screen, frame => Share(frame, (pixel, _, _) => pixel.Blue > pixel.Green + 8) > 0.5);
        twin.WaitUntil(() => twin.HasButton("=>"));
        var (x, y) = OnScreen(area, twin, ButtonCentre(twin, "=>"));
        screen.Do($"mousemove {x} {y} click 1");
        // The window and the twin are clicked separately here, because ClickWhenShown would first
        // compare pictures.
        twin.Click("=>");
        twin.WaitUntil(() => twin.World.Find(Sistema.NodeName) != null);
        twin.Tick();
        ClickWhenShown("the splash", screen, twin, area, new(twin.World.Gui.Width / 2, twin.World.Gui.Height / 2));
        twin.WaitUntil(() => twin.Hub.Scena is SceneState.Create or SceneState.Menu);
        twin.Tick(2);
    }

    /// <summary>Waits until the window shows what the twin shows, then clicks there and in the twin alike.</summary>
    void ClickWhenShown(string what, VirtualScreen screen, GameDriver twin, PixelRect area, Vector2 point)
    {
        // The comparison comes before the clicks because the twin's present state is the
        // reference; clicking it first would make the window wait for a picture it has not been
        // led to.
        WaitForTwin(what, screen, twin, area);
        var (x, y) = OnScreen(area, twin, point);
        screen.Do($"mousemove {x} {y} click 1");
        twin.ClickAt(point);
    }

    /// <summary>
    /// Waits until the window agrees with the twin's pictures wherever they cover the scene, leaving out their black,
    /// which an empty window would match. Texts are not drawn for the comparison, so they may spoil a few places.
    /// </summary>
    void WaitForTwin(string what, VirtualScreen screen, GameDriver twin, PixelRect area)
    {
        using var pictures = PicturesOf(twin, area, screen);
        var covered = Samples(pictures).Where(place => pictures.GetPixel(place.X, place.Y) is { Alpha: 255 } pixel
            && !IsNear(pixel, SKColors.Black)).ToList();
        // Too few places would make a match mean little, and none would make Average throw. At 960
        // by 540 there are 240 * 135 = 32,400 samples, so more than 1,620 must be covered.
        Assert.True(covered.Count > Samples(pictures).Count() / 20, $"The twin shows almost no pictures on {what}.");
        double best = 0;
        // The best share so far is kept for the failure message. It does not loosen the test,
        // since the wait ends at the first frame above 0.9.
        WaitFor(what, screen, frame => (best = Math.Max(best, covered.Average(place =>
            IsNear(frame.GetPixel(place.X, place.Y), pictures.GetPixel(place.X, place.Y)) ? 1.0 : 0))) > 0.9,
            why: () => $" The window was at best {best:P0} alike.");
    }

    /// <summary>
    /// Draws the twin's pictures at their places in the window, for the caller to dispose. The
    /// frame is captured just for its size, so that both bitmaps share coordinates.
    /// </summary>
    static SKBitmap PicturesOf(GameDriver twin, PixelRect area, VirtualScreen screen)
    {
        using var frame = screen.Capture();
        var pictures = new SKBitmap(frame.Width, frame.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        // Starting transparent lets WaitForTwin tell covered places by their alpha.
        pictures.Erase(SKColors.Transparent);
        using var canvas = new SKCanvas(pictures);
        var gui = twin.World.Gui;
        foreach (var item in gui.DrawList)
        {
            var rect = PixelRect.Round(item.Rect, new((float)area.Width / gui.Width, (float)area.Height / gui.Height));
            // An item with neither a picture nor a style background, such as a bare text, is left
            // out, as is one that rounds to nothing.
            if ((item.Picture ?? item.Style?.Background) is not { } picture || rect.IsEmpty)
                continue;
            // Borders shrink with the game's area: a height of 540 gives 0.75.
            using var image = SvgRasteriser.Rasterise(picture, rect.Width, rect.Height, borderScale: area.Height / 720f);
            using var tint = new SKPaint { ColorFilter = Tint(item.State) };
            canvas.DrawBitmap(image, area.X + rect.X, area.Y + rect.Y, SKSamplingOptions.Default, tint);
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

    /// <summary>
    /// Each row of five makes one output channel. The last row keeps alpha as it is, so opaque
    /// places still count as covered after tinting; a hovered red of 100 becomes 124.
    /// </summary>
    static SKColorFilter Scale(float red, float green, float blue) =>
        SKColorFilter.CreateColorMatrix([red, 0, 0, 0, 0, 0, green, 0, 0, 0, 0, 0, blue, 0, 0, 0, 0, 0, 1, 0]);

    /// <summary>
    /// Takes every fourth pixel in both directions.
    /// </summary>
    static IEnumerable<(int X, int Y)> Samples(SKBitmap frame) =>
        from y in Enumerable.Range(0, frame.Height / 4) from x in Enumerable.Range(0, frame.Width / 4) select (x * 4, y * 4);

    /// <summary>
    /// Adds up the three channel differences and ignores alpha: three differences of 3 make 9 and
    /// are near, three of 4 make 12 and are not.
    /// </summary>
    static bool IsNear(SKColor a, SKColor b) =>
        Math.Abs(a.Red - b.Red) + Math.Abs(a.Green - b.Green) + Math.Abs(a.Blue - b.Blue) < 12;

    /// <summary>
    /// Tests every eighth pixel and hands the predicate real pixel coordinates. A 960 by 540 frame
    /// gives 120 * 67 samples; one under 8 pixels in either direction gives none, and Average
    /// throws.
    /// </summary>
    static double Share(SKBitmap frame, Func<SKColor, int, int, bool> holds)
    {
        const int Step = 8;
        return Enumerable.Range(0, frame.Height / Step).SelectMany(row => Enumerable.Range(0, frame.Width / Step)
            .Select(column => holds(frame.GetPixel(column * Step, row * Step), column * Step, row * Step) ? 1 : 0)).Average();
    }

    void Start(string display, params string[] arguments) => Start(display, arguments, []);

    void Start(string display, string[] arguments, params (string Name, string Value)[] environment)
    {
        // A released program is run directly; otherwise dotnet runs the assembly that contains
        // SvgRasteriser.
        var start = Released != null ? new ProcessStartInfo(Released, arguments)
            : new ProcessStartInfo("dotnet", [typeof(SvgRasteriser).Assembly.Location, .. arguments]);
        (start.RedirectStandardOutput, start.RedirectStandardError) = (true, true);
        // WAYLAND_DISPLAY is emptied so that the program cannot open its window in the tester's
        // own Wayland session instead of the given display.
        foreach (var (name, value) in environment.Append(("DISPLAY", display)).Append(("WAYLAND_DISPLAY", "")))
            start.Environment[name] = value;
        // Dispose frees the handle but does not stop the process, so an earlier program should
        // have ended before a second Start.
        program?.Dispose();
        program = Process.Start(start)!;
    }

    /// <summary>
    /// Looks at a new frame about every 100 ms. The condition is tried before the exit and time
    /// checks, so a frame that fits still counts when time has just run out.
    /// </summary>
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
        // Waiting for the exit first makes the exit code available and lets both reads reach their
        // end.
        Assert.True(program!.WaitForExit(Patience));
        string said = program.StandardOutput.ReadToEnd() + program.StandardError.ReadToEnd();
        Assert.InRange(program.ExitCode, 1, 2);
        // Both streams together must hold one line, so a stack trace fails even if it contains the
        // word. Empty output gives one empty line, which fails Contains.
        Assert.Contains(named, Assert.Single(said.Trim().Split('\n')));
    }
}
