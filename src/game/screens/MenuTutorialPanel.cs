/*
 * Draws the menu tutorial's current panel and moves the tutorial on when its OK button fires. The
 * step lives in Hub.Tutorial, which other code shares: Draw looks it up in Panels, takes the words
 * from MenuTutorialTexts and, on OK, stores the next step. Steps without an OK button stay until
 * something else changes Hub.Tutorial, as RosterWindows.OpenMenus does for OpenMenu. Reaching Done
 * is written to the roster and saved.
 */
using Kaldrune.Game.Screens.Widgets;
using Kaldrune.Game.Shell;

namespace Kaldrune.Game.Screens;

/// <summary>The panels that lead a new player through the menus after the first level-up.</summary>
sealed class MenuTutorialPanel(Sistema hub) : Widget(hub)
{
    /// <summary>A panel, centred at the screen's width and height divided by these. Without OK, the menus move it on.</summary>
    sealed record Panel(float WidthDivisor, float HeightDivisor, bool HasOk = true);

    /// <summary>
    /// A step that has no entry here draws nothing, which is how SaveChanges, Done, Off and the
    /// steps of the first match stay silent. Each key must also have a text in
    /// MenuTutorialTexts.For, which throws for a step it doesn't know.
    /// </summary>
    static readonly Dictionary<int, Panel> Panels = new()
    {
        [TutorialStep.Roster] = new(2, 1.4f),
        [TutorialStep.OpenMenu] = new(2, 1.4f, HasOk: false),
        [TutorialStep.OpenSheet] = new(1.8f, 1.8f, HasOk: false),
        [TutorialStep.SpendPoint] = new(1.4f, 1.8f),
        [TutorialStep.OpenForge] = new(2.2f, 1.8f, HasOk: false),
        [TutorialStep.Forge] = new(1.3f, 2),
        [TutorialStep.ForgeAdvice] = new(1.6f, 2),
        [TutorialStep.LeaveMenus] = new(3, 2, HasOk: false),
        [TutorialStep.QuestBoard] = new(2, 2),
        [TutorialStep.Farewell] = new(2, 2),
    };

    public void Draw()
    {
        // Both values are read once, so the checks, the text and the move to the next step all
        // work from the same step and row. A negative row means there is no protagonist to name,
        // and it must be caught before the roster arrays are indexed.
        int step = Hub.Tutorial, row = Hub.Protagonista;
        if (row < 0 || Hub.CutScene || !Panels.TryGetValue(step, out var panel))
            return;

        int points = Hub.Roster.StatPuntiResidui[row];
        string text = Hub.Say(MenuTutorialTexts.For(step, Hub.Roster.Nome[row], points));
        // This is the panel's centre, and all the offsets below are taken from it. The panel is
        // half the screen each way; the OK button starts H / 5.6 below the centre and ends at
        // about 0.245 H, just inside the panel's lower edge at 0.25 H.
        float x = W / panel.WidthDivisor, y = H / panel.HeightDivisor;
        Gui.Picture(new(x - W / 4f, y - H / 4f, W / 2f, H / 2f), Hub.HudTutorialPanel);
        Gui.Label(new(x - W / 2.53f / 2, y - H / 2.8f / 2.5f, W / 2.53f, H / 3.2f), text, Hub.StyleScritteNere2);
        // Without HasOk the test stops before Gui.Button is called, so the button is neither drawn
        // nor able to fire.
        if (!panel.HasOk || !Gui.Button(new(x - W / 10f, y + H / 2f / 2.8f, W / 5f, H / 15f), "OK", Hub.StylePulsanti3))
            return;

        // With points still to spend, SpendPoint (103) goes to SaveChanges (104), which has no
        // panel, so the tutorial is hidden while the player works. With none left it goes straight
        // to OpenForge (105). Farewell (110) plus one is Done (111), so the numbers of these steps
        // must stay consecutive.
        Hub.Tutorial = step == TutorialStep.SpendPoint && points <= 0 ? TutorialStep.OpenForge : step + 1;
        if (Hub.Tutorial == TutorialStep.Done)
            SaveAsDone();
    }

    void SaveAsDone()
    {
        // Finishing once counts for the whole roster, not only for the protagonist who was led
        // through the menus.
        foreach (int row in Hub.Roster.Characters)
        {
            Hub.Roster.Tutorial[row] = TutorialStep.Done;
            Hub.Saves.SaveAPlayer(row);
        }
    }
}
