using System.Runtime.CompilerServices;
using Kaldrune.Content.Scenes;
using Kaldrune.Game.Common;
using Kaldrune.Game.Shell;
using Kaldrune.Platform.Maths;
using Kaldrune.Platform.Rendering;
using Kaldrune.Platform.Scene;
using Kaldrune.Platform.Ui;

namespace Kaldrune.Driver;

/// <summary>A run of the game went wrong: it logged a fault, or what the player waited for never came.</summary>
public sealed class DriverException(string message, bool isStall = false) : Exception(message)
{
    public bool IsStall => isStall;
}

/// <summary>Plays the real game without a window, acting only as a player can. Any logged fault fails the run.</summary>
public sealed class GameDriver : IDisposable
{
    readonly DirectoryInfo? temporaryFolder;

    /// <summary>Launches the game; it stands at the start of the intro. Without a data folder it gets a temporary one.</summary>
    public GameDriver(int seed = 1, string language = Language.English, string? dataFolder = null, int windowWidth = 1920)
    {
        dataFolder ??= (temporaryFolder = Directory.CreateTempSubdirectory("kaldrune-")).FullName;
        World = new(new()
        {
            Scenes = SceneList.All,
            DataFolder = dataFolder,
            Seed = seed,
            SystemLanguage = language == Language.Italian ? "it" : "en",
            Version = typeof(Sistema).Assembly.GetName().Version!.ToString(3),
            WindowWidth = windowWidth,
        });
    }

    /// <summary>Raised after every tick, for whoever films the run.</summary>
    public event Action? Ticked;

    public World World { get; private set; }
    public Sistema Hub => Sistema.Of(World);
    public IReadOnlyList<GuiItem> Screen => World.Gui.DrawList;

    /// <summary>The buttons that a click on their middle would reach.</summary>
    public IEnumerable<GuiItem> Buttons =>
        Screen.Where((item, index) => item.Kind == GuiKind.Button && World.Gui.ControlAt(item.Rect.Centre) == index);

    /// <summary>Skips the intro and stops on the splash.</summary>
    public GameDriver ToSplash()
    {
        WaitUntil(() => HasButton("=>"));
        Click("=>");
        WaitUntil(() => World.Find(Sistema.NodeName) != null);
        Tick();
        return this;
    }

    /// <summary>Goes on past the splash: to the main menu, or to the wizard if there is no character.</summary>
    public GameDriver Start()
    {
        ToSplash();
        ClickAt(new(World.Gui.Width / 2, World.Gui.Height / 2));
        WaitUntil(() => Hub.Scena is SceneState.Create or SceneState.Menu);
        Tick(2);
        return this;
    }

    /// <summary>Closes the game where it stands and starts it again on the same data folder.</summary>
    public GameDriver Restart()
    {
        World = new(World.Options with { Seed = World.Options.Seed + 1 });
        return Start();
    }

    public void Tick(int count = 1)
    {
        for (int i = 0; i < count; i++)
        {
            World.Tick();
            if (World.Log.Faults.Count > 0)
                throw Failure(World.Log.Faults.Keys.First());
            Ticked?.Invoke();
        }
    }

    public void Wait(float seconds) => Tick((int)MathF.Ceiling(seconds * World.TicksPerSecond));

    /// <summary>Ticks until a condition holds; it is a stall if that takes longer than the limit, in game time.</summary>
    public void WaitUntil(Func<bool> condition, float limitSeconds = 120, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (long end = World.Ticks + (long)(limitSeconds * World.TicksPerSecond); !condition(); Tick())
            if (World.Ticks >= end)
                throw Failure($"Waited {limitSeconds} s in vain for {what}", isStall: true);
    }

    /// <summary>Whether some text on the screen contains this.</summary>
    public bool Shows(string text) => Screen.Any(item => item.Text.Contains(text, StringComparison.Ordinal));

    public bool HasButton(string caption) => Buttons.Any(button => button.Text == caption);

    public bool HasButton(Picture? picture) => Buttons.Any(button => button.Picture == picture);

    /// <summary>Clicks a button by its caption; of several alike, the nth in drawing order.</summary>
    public void Click(string caption, int nth = 0) => Click(button => button.Text == caption, nth, $"\"{caption}\"");

    public void Click(Bilingual caption, int nth = 0) => Click(Hub.Say(caption), nth);

    public void Click(Picture? picture, int nth = 0) => Click(button => button.Picture == picture, nth, $"with the picture {picture}");

    public void Click(GuiStyle style, int nth = 0) => Click(button => ReferenceEquals(button.Style, style), nth, "of that style");

    public void Click(Func<GuiItem, bool> wanted, int nth = 0, [CallerArgumentExpression(nameof(wanted))] string what = "")
    {
        var rect = Buttons.Where(wanted).Select(button => (Rect?)button.Rect).ElementAtOrDefault(nth)
            ?? throw Failure($"No button {what} among: {string.Join(" | ", Buttons.Select(button => button.Picture?.Name ?? button.Text))}");
        ClickAt(rect.Centre);
    }

    /// <summary>Presses for one tick and releases, then lets the screen catch up.</summary>
    public void ClickAt(Vector2 point) => Hold(point, ticks: 1);

    public void Hold(Vector2 point, int ticks) => Drag(point, point, ticks);

    public void Drag(Vector2 from, Vector2 to, int ticks)
    {
        World.Input.MovePointer(from);
        World.Input.Press();
        for (int tick = 1; tick <= ticks; tick++)
        {
            Tick();
            World.Input.MovePointer(Vector2.Lerp(from, to, (float)tick / ticks));
        }
        World.Input.Release();
        Tick(2);
    }

    /// <summary>A point of the screen at which a press reaches a cell; none if it is out of view or covered.</summary>
    public Vector2? PointOn(Cell cell)
    {
        ReadOnlySpan<float> offsets = [0, 8, -8];
        foreach (float x in offsets)
            foreach (float z in offsets)
                if (Hub.CameraGame.Camera.ToScreen(cell.Centre + new Vector3(x, 0, z)) is { } point && Reaches(point, cell))
                    return point;
        return null;
    }

    public void Click(Cell cell) => ClickAt(PointOn(cell) ?? throw Failure($"{cell} cannot be pressed from this view"));

    /// <summary>Clicks the text field on the screen and types over what it holds.</summary>
    public void Type(string text)
    {
        var field = Screen.Last(item => item.Kind == GuiKind.TextField);
        ClickAt(field.Rect.Centre);
        for (int i = 0; i < field.Text.Length; i++)
            World.Input.Edit(EditKey.Backspace);
        foreach (char character in text)
            World.Input.Type(character);
        Tick(2);
    }

    public DriverException Failure(string what, bool isStall = false) =>
        new($"Seed {World.Options.Seed}, tick {World.Ticks}: {what}", isStall);

    public void Dispose() => temporaryFolder?.Delete(recursive: true);

    bool Reaches(Vector2 point, Cell cell) =>
        new Rect(0, 0, World.Gui.Width, World.Gui.Height).Contains(point)
        && World.Gui.ControlAt(point) < 0
        && World.Colliders.Cast(Hub.CameraGame.Camera.RayThrough(point)) is { Node: { Tag: Tags.Cell } marker }
        && marker.Position.DistanceTo(cell.Centre) < 1;
}
