/*
 * Walks the running game through its screens and shoots them, for each pairing of language and
 * window width. Draw names the sheets and runs only the wanted ones; each sheet starts a game of
 * its own, so none depends on another. The character menus and their tutorial reuse the routes of
 * MenusGroup, and the other routes are here. Within a route, each click needs the screen that the
 * step before it opened.
 */
using Kaldrune.Driver;
using Kaldrune.Game.Common;
using Kaldrune.Game.Screens;
using Kaldrune.Game.Shell;
using Kaldrune.Game.Texts;

namespace Kaldrune.Workbench.Gallery;

/// <summary>
/// Every screen and overlay of the game as a player reaches it, in both languages and on both logical screens. The texts
/// that had to shrink too far are listed as the sheets are drawn, and a blank screen counts as missing.
/// </summary>
sealed class ScreensGroup : IGalleryGroup
{
    const int TileWidth = 1280, Columns = 2;
    /// <summary>
    /// The window width goes both to the game and into the sheet's name.
    /// </summary>
    static readonly int[] WindowWidths = [1280, 1920];

    public string Name => "screens";

    public void Draw(Studio studio)
    {
        foreach (string language in new[] { Language.English, Language.Italian })
            foreach (int windowWidth in WindowWidths)
            {
                // Gives names such as start-en-1280, so a filter can pick a screen, a language or
                // a width.
                string suffix = $"{(language == Language.English ? "en" : "it")}-{windowWidth}";
                (string Name, Func<IEnumerable<Tile>> Tiles)[] sheets =
                [
                    ($"start-{suffix}", () => Start(studio, language, windowWidth)),
                    ($"main-menu-{suffix}", () => MainMenu(studio, language, windowWidth)),
                    ($"character-menus-{suffix}", () => MenusGroup.Pages(studio, language, windowWidth, TileWidth)),
                    ($"menu-tutorial-{suffix}", () => MenusGroup.Tutorial(studio, language, windowWidth, TileWidth)),
                    ($"match-{suffix}", () => Match(studio, language, windowWidth)),
                    ($"match-tutorial-{suffix}", () => MatchTutorial(studio, language, windowWidth)),
                ];
                // The routes are held as functions and called only after the filter, so an
                // unwanted sheet starts no game. Every tile passes through Count, which is how
                // blank screens get into the tally.
                foreach (var (name, tiles) in sheets.Where(sheet => studio.Wants(sheet.Name)))
                    studio.Sheet(name, Columns, tiles().Select(studio.Count));
            }
    }

    /// <summary>The splash, and each step of the wizard that makes the first character.</summary>
    static IEnumerable<Tile> Start(Studio studio, string language, int windowWidth)
    {
        using var game = new GameDriver(language: language, windowWidth: windowWidth).ToSplash();
        var stage = studio.Watch(game.World);
        yield return stage.Tick(3).ShootScreen("splash", TileWidth);
        // A click in the middle of the screen leaves the splash. The wizard isn't there at once,
        // so the route waits for the scene to change before it uses the hub's buttons.
        game.ClickAt(new(game.World.Gui.Width / 2, game.World.Gui.Height / 2));
        game.WaitUntil(() => game.Hub.Scena == SceneState.Create);
        var hub = game.Hub;
        // The names are only labels, and must follow the wizard's own order: each page is shot,
        // then Next leads to the following one. The third click opens the page for the name.
        foreach (string step in new[] { "looks", "statistics", "armour" })
        {
            yield return stage.Tick(3).ShootScreen($"wizard: {step}", TileWidth);
            game.Click(hub.PulNext);
        }
        game.Type("Ada");
        yield return stage.Tick(3).ShootScreen("wizard: name", TileWidth);
    }

    /// <summary>The roster with its quest board, the duel page, the climbs, a quest's details with an enemy's view, and the level-up panel.</summary>
    static IEnumerable<Tile> MainMenu(Studio studio, string language, int windowWidth)
    {
        // Party supplies saved characters, so the game is already in the main menu when the first
        // tile is shot.
        using var game = MenusGroup.Party(language, windowWidth: windowWidth);
        var hub = game.Hub;
        var stage = studio.Watch(game.World);
        Tile Shoot(string label) => stage.Tick(3).ShootScreen(label, TileWidth);

        yield return Shoot("roster and quest board");
        game.Click(hub.Say("VAI", "GO"));
        yield return Shoot("quest details");
        game.Click(hub.StylePulsanti4);
        yield return Shoot("monster view");
        // Two exits are needed: one leaves the monster's view, the other the quest's details
        // beneath it.
        game.Click(hub.Say("ESCI", "EXIT"));
        game.Click(hub.Say("ESCI", "EXIT"));
        game.Click(hub.StyleDuello);
        yield return Shoot("duel set-up");
        game.Click(hub.StyleScalata);
        yield return Shoot("climbs");
        game.Click(hub.StyleQuestNormali);

        var roster = hub.Roster;
        // Experience is raised to the level's maximum by hand and the check is called directly, so
        // the panel appears without a match being played.
        roster.ExpAct[hub.Protagonista] = roster.ExpMax[hub.Protagonista];
        hub.VerifyLevelUp();
        yield return Shoot("level-up panel");
        game.Click("OK");
    }

    /// <summary>A match on the valley: the panels of actions, a fighter's popup and the end banners.</summary>
    static IEnumerable<Tile> Match(Studio studio, string language, int windowWidth)
    {
        using var game = new GameDriver(language: language, windowWidth: windowWidth).Start().Visit(Terrain.Valley);
        var hub = game.Hub;
        var stage = studio.Watch(game.World);
        Tile Shoot(string label) => stage.Tick(3).ShootScreen(label, TileWidth);

        yield return Shoot("match: movement");
        game.Click(hub.ButHudAzioniAtt);
        yield return Shoot("match: attacks");
        game.Click(hub.ButHudAzioniAltro);
        yield return Shoot("match: other actions");
        game.Click(hub.ButHudAzioniMov);
        // Picks the first movement only to show how a chosen action looks. It is cancelled after
        // the shot, so that no walk is pending in the later tiles.
        game.Click(hub.AzioniMov[0]);
        yield return Shoot("match: a walk picked");
        game.Click(hub.AzioneAnnulla);

        var match = hub.Match;
        // Takes the first fighter that isn't a player; First throws if the match has none.
        int goblin = match.Fighters.First(fighter => !match.IsPlayer(fighter));
        // Opens the popup by a direct call, placed in proportion to the logical screen: at a width
        // of 1200 it is asked for at x = 1000.
        hub.Help.ShowInfo(Topic.Fighter, hub.Gui.Width * 5 / 6f, hub.Gui.Height * 0.8f, Route.Popup, goblin);
        yield return Shoot("fighter popup");
        // Clearing the request takes the popup away, so that it doesn't cover the banners that
        // follow.
        hub.Help.NowRequest = "";

        // One match serves for all the endings: each EndWith starts the next banner without delay,
        // and 1.5 seconds pass before its shot.
        foreach (var code in new[] { EndCode.StageWon, EndCode.Lost, EndCode.CarriageLost })
        {
            hub.EndWith(code, delay: 0);
            yield return stage.Wait(1.5f).ShootScreen($"end: {code}", TileWidth);
        }
    }

    /// <summary>The training match that follows the wizard, with the tutorial's panels one step after another.</summary>
    static IEnumerable<Tile> MatchTutorial(Studio studio, string language, int windowWidth)
    {
        const int Panels = 17, Shown = 6;
        using var game = new GameDriver(language: language, windowWidth: windowWidth).Start();
        var hub = game.Hub;
        // Three clicks on Next pass the pages before the name, which are taken as they stand. The
        // name is typed before the last Next, which leaves the wizard.
        for (int step = 0; step < 3; step++)
            game.Click(hub.PulNext);
        game.Type("Ada");
        game.Click(hub.PulNext);
        // The match takes time to begin, so the route waits for the first panel's OK button before
        // it starts shooting.
        game.WaitUntil(() => game.HasButton("OK"));
        var stage = studio.Watch(game.World);
        for (int panel = 0; panel < Panels; panel++)
        {
            if (panel % (Panels / Shown) == 0)
                yield return stage.Tick(3).ShootScreen($"tutorial step {hub.Tutorial}", TileWidth);
            // OK is clicked on every panel, shot or not, because the tutorial moves on only
            // through it.
            game.Click("OK");
        }
    }
}
