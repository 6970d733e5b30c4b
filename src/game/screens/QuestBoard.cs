/*
 * Draws the lower half of the main menu and sends each pass to the content of the open tab.
 * Hub.PaginaQuestTipo holds that tab: DrawTabs runs first and may change it through
 * Hub.CloseMenus, then Draw reads it and calls QuestLists or DuelPage. With BoardTab.None only the
 * frame and the tabs appear, as after RosterWindows.OpenMenus has opened a character's menus.
 */
using Kaldrune.Game.CharacterMenus;
using Kaldrune.Game.Common;
using Kaldrune.Game.Screens.Widgets;
using Kaldrune.Game.Shell;
using Kaldrune.Platform.Maths;

namespace Kaldrune.Game.Screens;

/// <summary>The lower half of the main menu: three tabs, and the list of the open one.</summary>
sealed class QuestBoard(Sistema hub) : Widget(hub)
{
    readonly QuestLists lists = new(hub);
    readonly DuelPage duel = new(hub);

    public void Draw()
    {
        Gui.Picture(new(W / 150f, H / 2, W / 10f, H / 2.1f), Hub.HudMenuVerticale);
        // The wide frame belongs to the lists, so it is left out while a character-menu page is
        // open; the narrow column of tabs stays.
        if (Hub.Menu == MenuPage.None)
            Gui.Picture(new(W / 10f + 2, H / 2, W / 1.13f, H / 2.1f), Hub.HudMenuOrizzontale);
        DrawTabs();
        if (Hub.PaginaQuestTipo == BoardTab.None)
            return;

        // The highlight is drawn after the tab buttons so that it lies over the open one.
        Gui.Picture(TabRect(Hub.PaginaQuestTipo), Hub.HudEviTipoQuest);
        if (Hub.PaginaQuestTipo == BoardTab.Quests)
            lists.DrawOffers();
        else if (Hub.PaginaQuestTipo == BoardTab.Climbs)
            lists.DrawClimbs();
        else
            duel.Draw();
    }

    /// <summary>
    /// The tab's number is also its place in the column. At a height of 1000 tabs are 100 high with
    /// a gap of 10, so number 0 starts at about 518 and number 1 at 628.
    /// </summary>
    Rect TabRect(int tab) => new(W / 45f, H / 1.93f + tab * (H / 10f + H / 100f), W / 15f, H / 10f);

    // The tabs work beside an open character menu too, and close it.
    void DrawTabs()
    {
        if (Button(TabRect(BoardTab.Quests), "", Hub.StyleQuestNormali, Sound.PageTurn))
            Hub.CloseMenus(BoardTab.Quests);

        // A duel needs two characters. With fewer, a plain picture takes the button's place, so
        // the tab can't fire.
        if (Hub.Roster.TotGiocatori < 2)
        {
            Gui.Picture(TabRect(BoardTab.Duel), Hub.HudIconaDuelloDisabled);
        }
        else if (Button(TabRect(BoardTab.Duel), "", Hub.StyleDuello, Sound.PageTurn))
        {
            // Prepares the quest slot that the duel page works on. RosterWindows.Crown calls it
            // again when new offers are made while this tab is open.
            Hub.Arena.DefaultQuestMenu();
            Hub.CloseMenus(BoardTab.Duel);
        }

        if (Button(TabRect(BoardTab.Climbs), "", Hub.StyleScalata, Sound.PageTurn))
        {
            // Level-ups and removals open and lock climbs.
            Hub.RefreshClimbNames();
            Hub.CloseMenus(BoardTab.Climbs);
            Hub.PaginaZaino = 0;
        }
    }
}
