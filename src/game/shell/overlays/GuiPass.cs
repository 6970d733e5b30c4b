/*
 * Each call to Draw shows one of three things: the splash while Prestart holds, a dynamic event
 * during a running match, or the screen of the current scene with its overlays on top. The pass
 * keeps only its three helper panels; scene, timers and flags live in the hub and are read afresh
 * at each test. Buttons are drawn and answered in the same call, so the order of calls is both the
 * layering and the order in which presses take effect.
 */
using Kaldrune.Game.Common;
using Kaldrune.Game.Shell.Cameras;
using Kaldrune.Platform.Maths;
using Kaldrune.Platform.Scene;
using Kaldrune.Platform.Ui;

namespace Kaldrune.Game.Shell.Overlays;

/// <summary>Picks what the screen shows: the splash, a dynamic event, or the scene state's screen under its overlays.</summary>
sealed class GuiPass(Sistema hub)
{
    /// <summary>A close-up names its subject for this many of its last seconds.</summary>
    const float GoalLineSeconds = 5;

    readonly EndBanner banner = new(hub);
    readonly QuestionDialog dialog = new(hub);
    readonly LevelUpPanel levelUp = new(hub);

    Gui Gui => hub.Gui;
    int W => Gui.Width;
    int H => Gui.Height;

    bool MatchIsRunning => hub.Scena == SceneState.Match && hub.EndMatch == EndCode.Running;
    bool InMenus => hub.Scena == SceneState.Menu && !hub.CutScene;

    /// <summary>
    /// The splash goes before everything. While an event plays, neither DrawScreen nor DrawOverlays
    /// runs, so MatchPlay is not called either. An event outside a running match does not take over
    /// the screen.
    /// </summary>
    public void Draw()
    {
        if (hub.Prestart)
        {
            DrawSplash();
        }
        else if (hub.Events.EventoInCorso && MatchIsRunning)
        {
            PlayDynamicEvent();
        }
        else
        {
            DrawScreen();
            DrawOverlays();
        }
    }

    void DrawSplash()
    {
        // The time limit falls only here, by one frame's time per draw.
        hub.PrestartTimer -= World.FrameTime;
        Gui.Picture(Gui.WholeScreen, hub.SplashScreen);
        string caption = hub.Say("PREMI IN UN QUALSIASI PUNTO PER INIZIARE", "PUSH EVERYWHERE TO START THE GAME");
        if (Gui.Button(Gui.WholeScreen, caption, hub.StylePresentazioneQuest) || hub.PrestartTimer <= 0)
            hub.EndSplash();
    }

    void PlayDynamicEvent()
    {
        hub.Events.EvDinAction();
        Gui.CinemaBars(hub.SfondoNero);
        // The event may have ended inside EvDinAction, so a press resets it only if it is still in
        // progress.
        if (SkipButton() && hub.Events.EventoInCorso)
            hub.Events.ResetEvDin();
    }

    // A screen can change the scene state, and the next test then sees the new one.
    void DrawScreen()
    {
        hub.RunningMenuScene?.Draw();
        if (hub.Scena == SceneState.Create)
            hub.CreationPGMenu();
        if (hub.Scena == SceneState.LoadMatch)
            DrawLoading();

        if (hub.CutScene)
            DrawCutSceneFrame();
        else
            hub.HideQuestTitle();

        if (MatchIsRunning)
            hub.MatchPlay();
        // An open question keeps the menus from being drawn, and so from taking presses.
        // DrawOverlays then draws the question.
        if (InMenus && !dialog.IsOpen)
        {
            hub.MenuView();
            hub.MenuPGView();
            hub.MenuTutorial();
        }
    }

    void DrawOverlays()
    {
        if (hub.Scena == SceneState.Match && hub.ShowsResult)
            banner.Draw();
        if (dialog.IsOpen)
            dialog.Draw();
        // LevelUpPanel sets Livellato to -1 on closing, which hides the panel until another level
        // is reported.
        if (InMenus && hub.Livellato >= 0 && hub.EndMatch == EndCode.Running)
            levelUp.Draw();
        if (hub.CutScene && hub.Arena.Starter && SkipButton())
            new FighterShots(hub).SkipIntro();
    }

    void DrawLoading()
    {
        Gui.Picture(Gui.WholeScreen, hub.SfondoNero);
        Rect caption = new(W / 2 - W / 12, H / 2 - H / 8, W / 6, H / 4);
        Gui.Label(caption, hub.Say("CARICAMENTO IN CORSO..", "LOADING.."), hub.StyleScritteGrandi);
    }

    void DrawCutSceneFrame()
    {
        Gui.CinemaBars(hub.SfondoNero);
        Rect title = new(W / 2 - W / 16, H / 2 - H / 12, W / 8, H / 6);
        if (hub.TimerTitoloPresent <= 0 && hub.TimerTitoloAfter > 0)
            Gui.Label(title, hub.Arena.QuestNome[hub.MainQuestID], hub.StylePresentazioneQuest);
        // With MomTimer at 8 the subject is not yet named; from 5 down it is. PassengerBoards has
        // no such wait.
        bool namesGoal = hub.CameraWhere is Shot.Crystal or Shot.Goal && hub.MomTimer <= GoalLineSeconds;
        if (namesGoal || hub.CameraWhere == Shot.PassengerBoards)
            Gui.Label(title, hub.SpecificaQuest, hub.StylePresentazioneQuest);
    }

    /// <summary>
    /// Calling this draws the button, so it stands last in a condition that decides whether it may
    /// appear.
    /// </summary>
    bool SkipButton() => Gui.Button(Gui.SkipCorner, hub.Say("SALTA", "SKIP"), hub.StylePulsanti);
}
