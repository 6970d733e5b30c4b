/*
 * Plays the real game through GameDriver and shoots its screen between clicks. Draw picks the
 * sheets for each language, and Pages, Tutorial and Scenes each start a game from Party, which
 * prepares two saved characters, and walk it along a fixed route. Every click relies on the page
 * that the one before it left open, so steps can't be reordered or dropped on their own. The tiles
 * are yielded lazily: the game moves on only as they are read, and is disposed when the reading
 * ends.
 */
using Kaldrune.Driver;
using Kaldrune.Game.CharacterMenus;
using Kaldrune.Game.Common;
using Kaldrune.Game.Items;
using Kaldrune.Game.Looks;
using Kaldrune.Game.Screens;
using Kaldrune.Platform.Rendering;

namespace Kaldrune.Workbench.Gallery;

/// <summary>
/// The character menus as a player goes through them, with the tutorial's panels on the way, and the three scenes that
/// the menus start: a skill embedded, a chest opened and an armour forged. Each in both languages.
/// </summary>
sealed class MenusGroup : IGalleryGroup
{
    /// <summary>
    /// Ada is a row of the roster, and Ada + 1 is the second character that Party gathers.
    /// </summary>
    const int Ada = 0, Width = 800;

    public string Name => "menus";

    public void Draw(Studio studio)
    {
        foreach (string language in new[] { Language.English, Language.Italian })
        {
            string suffix = language == Language.English ? "en" : "it";
            if (studio.Wants($"pages-{suffix}"))
                studio.Sheet($"pages-{suffix}", columns: 3, Pages(studio, language));
            if (studio.Wants($"tutorial-{suffix}"))
                studio.Sheet($"tutorial-{suffix}", columns: 3, Tutorial(studio, language));
            if (studio.Wants($"scenes-{suffix}"))
                studio.Sheet($"scenes-{suffix}", columns: 3, Scenes(studio, language));
        }
    }

    /// <summary>
    /// ScreensGroup draws the same route with other window and tile widths, so a change here
    /// changes its sheets too.
    /// </summary>
    internal static IEnumerable<Tile> Pages(Studio studio, string language, int windowWidth = 1920, int width = Width)
    {
        using var game = Party(language, windowWidth: windowWidth);
        var hub = game.Hub;
        var stage = studio.Watch(game.World);
        // Three ticks pass between the last click and the shot, so that the tile shows the page
        // the click led to.
        Tile Shoot(string label) => stage.Tick(3).ShootScreen(label, width);

        game.Click("MENU");
        yield return Shoot("backpack");
        game.Click(hub.Roster.Slot(Ada, 1).Name);
        yield return Shoot("item view");
        game.Click(hub.Say("COLORA", "PAINT"));
        yield return Shoot("dye menu");
        game.Click(hub.Say("ESCI", "EXIT"));
        ClickItem(game, ItemType.Chalice);
        game.Click(hub.Say("USA", "USE"));
        yield return Shoot("question");
        // Answering no keeps the chalice unused and leaves the item's view open, which the next
        // click exits.
        game.Click("NO");
        game.Click(hub.Say("ESCI", "EXIT"));

        game.Click(hub.IconaPersMenu);
        yield return Shoot("sheet");
        game.Click(hub.Say("DETTAGLI", "DETAILS"));
        yield return Shoot("sheet details");

        game.Click(hub.IconaForgiaMenu);
        yield return Shoot("forge");
        // All six rows have the same arrow picture, so nth tells them apart. One click on each
        // fills the forge from the armour and material that Party gave.
        for (int row = 0; row < 6; row++)
            game.Click(hub.CreateFrecciaD, nth: row);
        yield return Shoot("forge filled");

        game.Click(hub.IconaCommMenu);
        yield return Shoot("trade hub");
        game.Click(hub.Say("ENTRA", "ENTER"));
        yield return Shoot("merchant");
        Reopen(game, hub.IconaCommMenu);
        game.Click(hub.Roster.Nome[Ada + 1]);
        yield return Shoot("trade between characters");
        Reopen(game, hub.IconaCommMenu);
        // Stores diamonds until FirstFreeSlot returns a negative number, so that the next click is
        // made with a full backpack. Each Store has to take up the slot it was given, or the loop
        // would not end.
        while (hub.Items.FirstFreeSlot(Ada) is >= 0 and int free)
            hub.Items.Store(RawMaterial.Diamond.In(language), Ada, free);
        game.Click("ADS");
        yield return Shoot("warning");
        game.Wait(3);

        Reopen(game, hub.IconaZainoMenu);
        game.Click(hub.Say("ESCI", "EXIT"));
        game.Click(hub.Say("VAI", "GO"));
        yield return Shoot("quest details");
        // The button is found by the identity of its style object, not by a label.
        game.Click(button => ReferenceEquals(button.Style, hub.StylePulsanti4));
        yield return Shoot("monster view");
    }

    internal static IEnumerable<Tile> Tutorial(Studio studio, string language, int windowWidth = 1920, int width = Width)
    {
        // The tutorial leads only a character of the first level.
        using var game = Party(language, level: 1, windowWidth: windowWidth);
        var hub = game.Hub;
        // The step is set on the hub and on both roster rows, so that the current state and the
        // two characters agree on where the tutorial begins.
        hub.Tutorial = hub.Roster.Tutorial[Ada] = hub.Roster.Tutorial[Ada + 1] = TutorialStep.Roster;
        var stage = studio.Watch(game.World);
        Tile Shoot(string label) => stage.Tick(3).ShootScreen(label, width);

        (string Label, Action Next)[] steps =
        [
            ("roster", () => game.Click("OK")),
            ("open the menus", () => game.Click("MENU")),
            ("open the sheet", () => game.Click(hub.IconaPersMenu)),
            ("spend a point", () =>
            {
                game.Click("OK");
                game.Click(hub.Say("SALVA MODIFICHE", "SAVE CHANGES"));
            }),
            ("open the forge", () => game.Click(hub.IconaForgiaMenu)),
            ("forge", () => game.Click("OK")),
            ("forge advice", () => game.Click("OK")),
            ("leave the menus", () => game.Click(hub.Say("ESCI", "EXIT"))),
            ("quest board", () => game.Click("OK")),
            ("farewell", () => game.Click("OK")),
        ];
        // Each label names what is on screen before its action runs: the tile "open the menus" is
        // shot first, and only then is MENU clicked.
        foreach (var (label, next) in steps)
        {
            yield return Shoot(label);
            next();
        }
    }

    static IEnumerable<Tile> Scenes(Studio studio, string language)
    {
        using var game = Party(language);
        var hub = game.Hub;
        var skill = Skills.Named("FLIGHT")!;
        // The helmet is set to the skill's own set before the skill is used, so that the two
        // match. Both changes are made in the running game, after Party has saved and restarted
        // it.
        hub.Roster.ElmoID[Ada] = skill.Set;
        hub.Items.Store(new(skill.Id, ItemType.Skill.In(language)), Ada, hub.Items.FirstFreeSlot(Ada));
        var stage = studio.Watch(game.World);

        game.Click("MENU");
        ClickItem(game, ItemType.Skill);
        game.Click(hub.Say("USA", "USE"));
        // Film has to be read to its end before OK is clicked, because only its last step waits
        // for the panel that has that button.
        foreach (var tile in Film(game, stage, "skill", moments: [2, 7, 11]))
            yield return tile;
        game.Click("OK");

        ClickItem(game, ItemType.Chest);
        game.Click(hub.Say("APRI", "OPEN"));
        foreach (var tile in Film(game, stage, "chest", moments: [2, 5, 8]))
            yield return tile;
        game.Click("OK");

        game.Click(hub.IconaForgiaMenu);
        for (int row = 0; row < 6; row++)
            game.Click(hub.CreateFrecciaD, nth: row);
        game.Click(hub.Say("FORGIA", "FORGE"));
        game.Click(hub.Say("SI", "YES"));
        foreach (var tile in Film(game, stage, "forge", moments: [3, 11, 21, 33]))
            yield return tile;
    }

    /// <summary>A scene at some moments after it began, in seconds, and then its closing panel.</summary>
    static IEnumerable<Tile> Film(GameDriver game, Stage stage, string scene, float[] moments)
    {
        // The moments count from the start of the scene and must rise, since each wait is the
        // difference from the one before: 2, 7 and 11 become waits of 2, 5 and 4 seconds.
        float now = 0;
        foreach (float moment in moments)
        {
            yield return stage.Wait(moment - now).ShootScreen($"{scene} at {moment} s", Width);
            now = moment;
        }
        game.WaitUntil(() => game.HasButton("OK"));
        yield return stage.Tick(3).ShootScreen($"{scene} panel", Width);
    }

    /// <summary>Leaves a page that closes the menus, and opens them again on a tab.</summary>
    static void Reopen(GameDriver game, Picture? tab)
    {
        game.Click(game.Hub.Say("ESCI", "EXIT"));
        // The exit may close the menus altogether or only leave a page. MENU is clicked just in
        // the first case, and the tab is then there to click in both.
        if (game.Hub.Menu == MenuPage.None)
            game.Click("MENU");
        game.Click(tab);
    }

    /// <summary>
    /// Two saved characters in the main menu. The first has coins, a point to spend and a backpack with a whole armour and
    /// its material, a bronze chest, a dye and a chalice, all stored in the game's language.
    /// </summary>
    internal static GameDriver Party(
        string language, int level = 3, int windowWidth = 1920, string? dataFolder = null, bool withSkills = false)
    {
        // The order matters: the gifts go into the running game, then each character is saved, and
        // only then does the game restart into the main menu with them. Callers should take the
        // hub from the driver returned, after the restart.
        var game = new GameDriver(language: language, dataFolder: dataFolder, windowWidth: windowWidth).Start();
        game.Gather(members: 2, level: level, withSkills);
        var (hub, roster) = (game.Hub, game.Hub.Roster);
        (roster.Monete[Ada], roster.StatPuntiResidui[Ada]) = (1000, 2);
        foreach (var part in ArmourPart.Coloured)
            Give(new(ArmourSet.Clown, ItemType.Armour.In(language), part.Item.In(language)));
        Give(ArmourSets.All[ArmourSet.Clown].Material.In(language), quantity: 10);
        Give(Consumable.BronzeChest.In(language));
        Give(Dyes.Of(7, language));
        Give(Consumable.Chalice.In(language));
        foreach (int row in roster.Characters)
            hub.Saves.SaveAPlayer(row);
        return game.Restart();

        void Give(Item item, int quantity = 1)
        {
            // The slot is looked up once, before Store fills it, because the quantity is written
            // separately and must land in the same slot.
            int slot = hub.Items.FirstFreeSlot(Ada);
            hub.Items.Store(item, Ada, slot);
            roster.ZainoQuant[Ada, slot] = quantity;
        }
    }

    /// <summary>Clicks the first item of a type in the open backpack, turning its pages until it shows.</summary>
    static void ClickItem(GameDriver game, Bilingual type)
    {
        // The name comes from the backpack's data, where the type matches in either language. The
        // item must be there: First throws if none matches, and the loop relies on some page
        // showing it.
        string name = game.Hub.Roster.Backpack(Ada).First(slot => type.Matches(slot.Type)).Name;
        while (!game.HasButton(name))
            game.Click(button => button.Picture?.Name == "plates/next");
        game.Click(name);
    }
}
