/*
 * Draws the header, then the roster windows, then the quest board, each handling its own clicks as
 * it is drawn.
 */
using Kaldrune.Game.CharacterMenus;
using Kaldrune.Game.Screens.Widgets;
using Kaldrune.Game.Shell;

namespace Kaldrune.Game.Screens;

/// <summary>The header, the roster and the quest board. The character menus are drawn over it.</summary>
sealed class MainMenu(Sistema hub) : Widget(hub)
{
    readonly SettingsBar settings = new(hub);
    readonly RosterWindows roster = new(hub);
    readonly QuestBoard board = new(hub);

    public void Draw()
    {
        DrawHeader();
        // An open character menu takes the place of the roster windows; the header and the board
        // are drawn whichever page is open.
        if (Hub.Menu == MenuPage.None)
            roster.Draw();
        board.Draw();
    }

    void DrawHeader()
    {
        Gui.Picture(new(0, 0, W / 12, H / 6), Hub.Decorazione01);
        Gui.Picture(new(W / 2 - W / 6, 1, W / 3, H / 8), Hub.HudKaldruneTestata);
        Gui.Label(new(W / 20, 1, W / 10, H / 20), $"Ver. {Hub.Versione}", Hub.StyleScritte);
        settings.Draw(qualityX: W / 1.2f, helpX: W / 1.28f);
        // Only raises a flag, so the rest of this pass is still drawn.
        if (Gui.Button(new(W - W / 15, 1, W / 15, H / 14), Hub.HudUscita))
            Hub.World.QuitRequested = true;
    }
}
