using Kaldrune.Driver;
using Kaldrune.Platform.Maths;
using Kaldrune.Platform.Scene;
using Kaldrune.Platform.Ui;

namespace Kaldrune.Workbench.Monkey;

/// <summary>
/// One run of random input on a game of its own: presses, holds, drags, typing and held keys, sometimes on a button and
/// sometimes anywhere, with restarts now and then. It ends at the first fault or stall.
/// </summary>
sealed class Monkey(GameDriver game, int seed)
{
    /// <summary>A screen that offers nothing to press or type into for this long, in game time, has stalled.</summary>
    const float QuietLimitSeconds = 180;

    const float RestartOdds = 0.01f;

    /// <summary>Held while the tester's aids run, it fills a backpack with armour pieces, materials and a chest.</summary>
    const char TestItemsKey = 'C';

    const string Letters = "ABCDEFGHIJKLMNOPQRSTUVWXYZabcxyz0123456789 .-_'/?*àè";

    /// <summary>The kinds of input, with their weights.</summary>
    static readonly (int Weight, Action<Monkey> Act)[] Acts =
    [
        (50, monkey => monkey.PressButton()),
        (14, monkey => monkey.PressAnywhere()),
        (8, monkey => monkey.HoldAnywhere()),
        (8, monkey => monkey.DragAnywhere()),
        (8, monkey => monkey.TypeSomething()),
        (4, monkey => monkey.HoldKey()),
        (8, monkey => monkey.Idle()),
    ];

    readonly RandomSource random = new(seed);
    readonly SaveWatch saves = new(game);
    long lastBusy;

    public int Clicks { get; private set; }
    public int Restarts { get; private set; }
    public IReadOnlyList<string> Losses => saves.Losses;

    public void Play(int clicks)
    {
        game.Ticked += WatchForQuiet;
        game.Start();
        if (seed % 4 != 0)
            GiveAHeadStart();
        saves.Look(saves.Names());
        for (; Clicks < clicks; Clicks++)
        {
            var names = saves.Names();
            if (random.FloatInclusive(0, 1) < RestartOdds || game.World.QuitRequested)
                Restart();
            else
                Pick()(this);
            saves.Look(names);
        }
    }

    /// <summary>
    /// Three games in four begin with a saved party, whose backpacks hold the tester's items, so that the input reaches the
    /// menus and the board as often as the wizard.
    /// </summary>
    void GiveAHeadStart()
    {
        game.Gather(members: random.Exclusive(1, 5), level: random.Exclusive(1, 8));
        foreach (int row in game.Hub.Roster.Characters)
            game.Hub.Saves.SaveAPlayer(row);
        game.Restart();
        var hub = game.Hub;
        foreach (int row in hub.Roster.Characters.ToArray())
        {
            hub.MenuID = row;
            game.World.Input.SetKey(TestItemsKey, down: true);
            game.Tick();
            hub.DebugMode();
            game.World.Input.SetKey(TestItemsKey, down: false);
            hub.Saves.SaveAPlayer(row);
        }
        hub.MenuID = -1;
        game.Tick();
    }

    Action<Monkey> Pick()
    {
        int roll = random.Exclusive(0, Acts.Sum(act => act.Weight));
        foreach (var (weight, act) in Acts)
            if ((roll -= weight) < 0)
                return act;
        return Acts[^1].Act;
    }

    void Restart()
    {
        string[] listed = game.World.Storage.ListSaves();
        game.Restart();
        Restarts++;
        lastBusy = game.World.Ticks;
        saves.Look(saves.Names());
        saves.CheckRestart(listed);
    }

    void PressButton()
    {
        var buttons = game.Buttons.ToArray();
        if (buttons.Length == 0)
            game.ClickAt(AnyPoint());
        else
            game.ClickAt(random.Pick(buttons).Rect.Centre);
    }

    void PressAnywhere() => game.ClickAt(AnyPoint());

    void HoldAnywhere() => game.Hold(AnyPoint(), random.Exclusive(5, 120));

    void DragAnywhere() => game.Drag(AnyPoint(), AnyPoint(), random.Exclusive(2, 60));

    void Idle() => game.Wait(random.Exclusive(1, 50) / 10f);

    void TypeSomething()
    {
        string text = new([.. Enumerable.Range(0, random.Exclusive(0, 14)).Select(_ => Letters[random.Exclusive(0, Letters.Length)])]);
        if (game.Screen.Any(item => item.Kind == GuiKind.TextField))
            game.Type(text);
        else
        {
            foreach (char letter in text)
                game.World.Input.Type(letter);
            game.Tick(2);
        }
    }

    void HoldKey()
    {
        char key = Letters[random.Exclusive(0, Letters.Length)];
        game.World.Input.SetKey(char.ToUpperInvariant(key), down: true);
        game.Tick(random.Exclusive(1, 30));
        game.World.Input.SetKey(char.ToUpperInvariant(key), down: false);
        game.Tick();
    }

    Vector2 AnyPoint() => new(random.FloatInclusive(0, 1) * game.World.Gui.Width, random.FloatInclusive(0, 1) * game.World.Gui.Height);

    void WatchForQuiet()
    {
        var world = game.World;
        if (world.Ticks < lastBusy)
            lastBusy = world.Ticks;
        if (world.Gui.DrawList.Any(item => item.Kind is GuiKind.Button or GuiKind.TextField))
            lastBusy = world.Ticks;
        else if (world.Ticks - lastBusy > QuietLimitSeconds * World.TicksPerSecond)
            throw game.Failure($"Nothing to press for {QuietLimitSeconds} s, in scene {world.SceneIndex}", isStall: true);
    }
}
