/*
 * Chooses on each pass what lies over the arena, from whose turn it is and whether a cut scene, an
 * event or an open question is in the way. On the computer's turn it draws the bars and lets the
 * AI think; on the player's turn it draws the controls that the tutorial has reached so far. The
 * tutorial's panels come last, on top of either.
 */
using Kaldrune.Game.Common;
using Kaldrune.Game.Screens.Widgets;
using Kaldrune.Game.Shell;

namespace Kaldrune.Game.Screens;

/// <summary>Everything drawn over the arena: the player's controls, or black bars while the computer plays.</summary>
sealed class MatchScreen(Sistema hub) : Widget(hub)
{
    readonly SettingsBar settings = new(hub);
    readonly FighterPanel fighter = new(hub);
    readonly ResourcePanel resources = new(hub);
    readonly ActionPanel actions = new(hub);
    readonly MatchTutorial tutorial = new(hub);

    public void Draw()
    {
        if (Hub.IsComputerTurn)
        {
            Gui.CinemaBars(Hub.SfondoNero);
            // The portraits stay dark while the computer thinks.
            if (!Hub.CutScene && Hub.EndMatch == EndCode.Running)
                Hub.SwitchCamera(false);
            // Called on each pass of the computer's turn, cut scenes included.
            Hub.Ai.Think();
        }
        // The turn is read again after Think, so if that call hands over the turn, the player's
        // controls appear in the same pass.
        if (Hub.IsPlayerTurn && !Hub.CutScene && !Hub.Events.EventoInCorso && Hub.AnswerTitolo == "")
            DrawPlayerTurn();
        if (!Hub.CutScene && Hub.Scena == SceneState.Match)
            tutorial.Draw();
    }

    // The first-match tutorial uncovers the screen part by part.
    void DrawPlayerTurn()
    {
        if (Hub.Tutorial >= TutorialStep.Roster)
            settings.Draw(qualityX: W / 4.3f, helpX: W / 5.52f);
        if (Hub.Tutorial >= TutorialStep.FighterPanel)
            fighter.Draw();
        if (Hub.Tutorial >= TutorialStep.Resources)
            resources.Draw();
        if (Hub.Tutorial >= TutorialStep.QuestBox)
            DrawQuestBox();
        // Not tied to a tutorial step, so the player can leave at any point of it. Returning at
        // once keeps the camera and action buttons from taking input after Exit.
        if (Button(new(W - W / 15, 1, W / 15, H / 14), Hub.HudUscita, Sound.Click))
        {
            Hub.Exit(ExitReason.Abandoned);
            return;
        }
        if (Hub.Tutorial >= TutorialStep.Queue)
            Gui.Picture(new(W / 2 - 0.5f * (W / 3.5f), 1, W / 3.5f, H / 6.5f), Hub.HudCoda);
        if (Hub.Tutorial >= TutorialStep.Cameras)
            DrawCameraButtons();
        actions.Draw();
    }

    void DrawQuestBox()
    {
        var arena = Hub.Arena;
        Gui.Picture(new(W / 1.5f, 1, W / 4, H / 8), Hub.HudGameQuest);
        // The two arena strings follow the quest's name with no separator, so any spacing or line
        // break must be in them.
        Gui.Label(new(W / 1.485f, 10, W / 4.3f, H / 10.5f),
            $"MISSIONE: {arena.QuestNome[Hub.MainQuestID]}{arena.ScrittaNemiciRestanti}{arena.ScrittaQuestATempo}",
            Hub.StyleScritteNere);
    }

    void DrawCameraButtons()
    {
        if (Button(new(1, 1, W / 20, H / 12), Hub.PulCameraFromUp, Sound.Click))
            Hub.RequestShot(Shot.TopView);
        if (Button(new(W / 20 + 1, 1, W / 20, H / 12), Hub.PulCameraFull, Sound.Click))
            Hub.RequestShot(Shot.PlayView);
    }
}
