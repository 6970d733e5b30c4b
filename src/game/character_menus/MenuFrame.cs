/*
 * Chooses which menu page to draw by comparing Hub.Menu with the names in two lists. Draw goes
 * from back to front: borders and tabs, the framed pages, the character's name and exit, the
 * windows, and last the warning. Pages navigate by changing Hub.Menu, and since the windows come
 * after the framed pages, a reward opened from the quest page is drawn in the same pass. The tabs
 * reset the state that the pages share before a page sets up its own.
 */
using Kaldrune.Game.Common;
using Kaldrune.Game.Looks;
using Kaldrune.Game.Save;
using Kaldrune.Game.Screens;
using Kaldrune.Game.Shell;
using Kaldrune.Platform.Maths;
using Kaldrune.Platform.Rendering;

namespace Kaldrune.Game.CharacterMenus;

/// <summary>All the pages that lie over the main menu, and the frame with the tabs around those of a character.</summary>
sealed class MenuFrame(Sistema hub) : Page(hub)
{
    readonly (string Name, Page Page)[] framed =
    [
        (MenuPage.Sheet, new CharacterSheet(hub)), (MenuPage.Trade, new TradeHub(hub)),
        (MenuPage.Merchant, new MerchantTrade(hub)), (MenuPage.PlayerTrade, new PlayerTrade(hub)),
        (MenuPage.QuestDetails, new QuestDetails(hub)), (MenuPage.Forge, new ForgeMenu(hub)),
        (MenuPage.Backpack, new BackpackMenu(hub)),
    ];

    readonly (string Name, Page Page)[] windows =
        [(MenuPage.ItemView, new ItemView(hub)), (MenuPage.EnemyView, new EnemyView(hub)), (MenuPage.Dye, new DyeMenu(hub))];

    readonly WarningPanel warning = new(hub);

    /// <summary>
    /// Opening a quest sets the row to -1, which is why its page is in the framed list but is drawn
    /// without tabs.
    /// </summary>
    bool HasFrame => Row >= 0 && Hub.Menu is not (MenuPage.None or MenuPage.ItemView or MenuPage.Dye);

    public override void Draw()
    {
        if (HasFrame)
        {
            DrawBorders();
            DrawTabs();
        }
        DrawOpen(framed);
        // HasFrame is worked out again here, because the page just drawn may have opened a window.
        // Rows from MaxNumGiocatori upwards get no name, and no exit button that would save them.
        if (HasFrame && Row < Roster.MaxNumGiocatori)
            DrawNameAndExit();
        DrawOpen(windows);
        warning.Draw();
    }

    void DrawOpen((string Name, Page Page)[] pages)
    {
        foreach (var (name, page) in pages)
            if (Hub.Menu == name)
                page.Draw();
    }

    void DrawBorders()
    {
        // The forge page draws its own border and background.
        if (Hub.Menu == MenuPage.Forge)
            return;
        bool sheet = Hub.Menu == MenuPage.Sheet;
        Gui.Picture(new(W / 8.7f, H * 0.125f, W / 1.15f, H / 1.16f), sheet ? Hub.ContornoDeiMenu2 : Hub.ContornoDeiMenu);
        Gui.Picture(new(W / 5f, H / 6f, W / 1.3f, H / 1.2f), sheet ? Hub.ZainoContornoPersonaggio : Hub.ZainoContorno);
    }

    void DrawTabs()
    {
        Tab(H * 0.25f, Hub.IconaZainoMenu, MenuPage.Backpack);
        if (Tab(H / 2.7f, Hub.IconaPersMenu, MenuPage.Sheet))
            OpenSheet();
        Tab(H / 2.04f, Hub.IconaCommMenu, MenuPage.Trade);
        if (Tab(H / 1.64f, Hub.IconaForgiaMenu, MenuPage.Forge))
            OpenForge();

        Gui.Label(new(W / 8.2f, H / 1.3f, W / 13f, H / 6f), "ELIMINA PERS.", Hub.StyleScritte5);
        if (Button(TabAt(H / 1.2f), Hub.IconaEliminaPG, Sound.PageTurn))
            Hub.Help.AnswerPanel(Question.DeleteCharacter);
    }

    Rect TabAt(float y) => new(W / 8.2f, y, W / 15f, H / 10f);

    /// <summary>
    /// Returns whether the tab was pressed, so that the caller can add the page's own setup. That
    /// setup must come afterwards: Tab turns the character camera off and the page number to 0,
    /// while OpenSheet turns the camera on and OpenForge picks the skills page.
    /// </summary>
    bool Tab(float y, Picture? icon, string page)
    {
        bool pressed = Button(TabAt(y), icon, Sound.PageTurn);
        if (pressed)
        {
            (Hub.Menu, Hub.OldMenu, Hub.PaginaQuestTipo) = (page, MenuPage.None, BoardTab.None);
            Hub.PaginaZaino = Hub.OrdinamentoID = 0;
            Hub.CameraViewPG.Camera.Enabled = false;
            Hub.ClosePreview();
        }
        // This is tested after the press, so the mark moves to the new tab in the same pass.
        if (Hub.Menu == page)
            Gui.Picture(TabAt(y), Hub.HudEviTipoQuest);
        return pressed;
    }

    void OpenSheet()
    {
        Hub.CameraViewPG.Position = SaveAndLoad.MenuModelPlace(Row) + new Vector3(0, 8.6f, -22);
        Hub.CameraViewPG.Active = Hub.CameraViewPG.Camera.Enabled = true;
        new SheetTexts(Hub).Recompute();
        // The tutorial advances only if it is waiting for this step. Opening the sheet at another
        // time leaves it alone.
        if (Hub.Tutorial == TutorialStep.OpenSheet)
            Hub.Tutorial = TutorialStep.SpendPoint;
    }

    void OpenForge()
    {
        Hub.PaginaZaino = ForgePages.Skills;
        Hub.CameraForgia.Camera.Enabled = true;
        Hub.ResetForge();
        if (Hub.Tutorial == TutorialStep.OpenForge)
            Hub.Tutorial = TutorialStep.Forge;
    }

    void DrawNameAndExit()
    {
        Gui.Label(new(W / 8.2f, H / 7.5f, W / 7f, H / 20f), Roster.Nome[Row], Hub.StylePulsanti);
        if (!ExitButton(new(W / 1.1f, H / 7.5f, W / 15f, H / 20f)))
            return;
        Hub.Saves.SaveAPlayer(Row);
        Hub.CloseMenus(BoardTab.Quests);
        // Taking the larger step means that leaving the menus never sets the tutorial back, so the
        // steps must keep their rising order.
        Hub.Tutorial = Math.Max(Hub.Tutorial, TutorialStep.QuestBoard);
    }
}
