/*
 * Advances the parts of the game that run on time or on a held press, as a row of conditional
 * steps over the state shared in Sistema. Scena, CutScene, EndMatch and AzioneNome decide which
 * steps act, and one step can change them for those after it: PauseBeforeResult sets CutScene
 * before PlayAction is considered. The order in Advance is therefore part of the behaviour.
 */
using Kaldrune.Game.Arena;
using Kaldrune.Game.Common;
using Kaldrune.Game.Screens;
using Kaldrune.Game.Shell.Cameras;
using Kaldrune.Platform.Scene;

namespace Kaldrune.Game.Shell;

/// <summary>Everything that advances by time or by a held press, outside the interface, in the order of one frame.</summary>
sealed class FrameDirector(Sistema hub)
{
    const char ScreenshotKey = 'S';
    const string ScreenshotPath = "C:/Pelmora/ScreenShot";

    readonly ArenaPresses presses = new(hub);
    readonly ShotMachine shots = new(hub);

    bool InMatch => hub.Scena == SceneState.Match;

    public void Advance()
    {
        // A negative index is ruled out before Livello is read.
        if (hub.Protagonista >= 0 && hub.Roster.Livello[hub.Protagonista] > 1)
            hub.Tutorial = TutorialStep.Off;
        if (hub.TimerToEnd > 0)
            PauseBeforeResult();
        KeepMusicPlaying();
        if (hub.Scena == SceneState.Menu && hub.Roster.TotGiocatori == 0)
            StartFirstCharacter();
        // True for as long as the key is down, so each such frame uses up a ScreenNumber and names
        // another picture.
        if (hub.World.Input.IsKeyHeld(ScreenshotKey))
            hub.World.Graphics.ScreenshotPath = hub.World.Storage.ScreenshotPath($"{ScreenshotPath}{hub.ScreenNumber++}.png");
        if (hub.Scena == SceneState.LoadMenu)
            OpenMenuFromSaves();

        if (InMatch && hub.ShowsResult && hub.EndMatchScaleX >= 1)
            AwaitPressOnResult();
        if (InMatch && hub.CutScene && hub.AzioneNome != "")
            PlayAction();
        if (InMatch && hub.EndMatch == EndCode.Running)
        {
            MarkActingCell();
            presses.Read();
        }
        if (hub.Scena == SceneState.LoadMatch && hub.NameUsed)
            ReturnToWizard();

        CountTitleDown();
        hub.CountWarningDown();
        shots.Advance();
        hub.RunningMenuScene?.Advance();
    }

    /// <summary>
    /// Keeps CutScene on while the time runs. The frame that uses it up sets the timer to exactly
    /// 0, so Advance does not come back here until it is set again.
    /// </summary>
    void PauseBeforeResult()
    {
        hub.CutScene = true;
        hub.TimerToEnd -= World.FrameTime;
        if (hub.TimerToEnd > 0)
            return;
        hub.TimerToEnd = 0;
        hub.Arena.Starter = false;

        // The script that decided the match may still be playing, and needs the flag to reach its end.
        hub.CutScene = hub.AzioneNome != "";
    }

    void KeepMusicPlaying()
    {
        if (!hub.Songs.IsPlaying)
            hub.Arena.RandomMusic(hub.Scena == SceneState.Menu ? Playlist.Menu : Playlist.Fight);
    }

    void StartFirstCharacter()
    {
        hub.Scena = SceneState.Create;
        hub.DefaultSettings();
        hub.Play(Song.Creation);
    }

    /// <summary>
    /// Clearing NameUsed and leaving LoadMatch both make the test in Advance fail, so this happens
    /// once for each refused name.
    /// </summary>
    void ReturnToWizard()
    {
        hub.NameUsed = false;
        hub.Scena = SceneState.Create;
        Sistema.SwitchOff(hub.CameraViewPG);
        hub.Play(Song.Creation);
    }

    void OpenMenuFromSaves()
    {
        hub.Saves.LoadRoster();
        hub.Scena = SceneState.Menu;
        // Scena must already be Menu, since the playlist is chosen by it. A song that is still
        // playing is left to go on.
        KeepMusicPlaying();
        Sistema.SwitchOff(hub.CameraGame, hub.CameraViewPG);
        hub.DisableCamera();
        hub.Arena.RegenerateQuests();
    }

    void AwaitPressOnResult()
    {
        bool questGoesOn = hub.EndMatch == EndCode.StageWon;

        // Before the press is read: the next stage hangs this camera on its first fighter.
        hub.CameraPG.Detach();
        Sistema.SwitchOff(questGoesOn ? hub.PortraitCameras : [hub.CameraPG]);

        if (!hub.World.Input.IsHeld)
            return;
        if (questGoesOn)
            BuildNextStage();
        else
            hub.Exit(ExitReason.QuestResult);
    }

    void BuildNextStage()
    {
        hub.Exit(ExitReason.Stage);
        // Raised before it is read: from stage 1, both the terrain table and NewGame get 2.
        int stage = ++hub.Arena.StageAct;
        hub.Scena = SceneState.LoadMatch;
        hub.Menu = "";
        hub.Arena.NewGame(hub.Arena.StageTerrenoID[hub.MainQuestID, stage], stage);
    }

    void PlayAction()
    {
        // Noted before SwitchCamera, so that it holds the camera in use before the action.
        hub.RemCameraNow = hub.CameraNow;
        hub.SwitchCamera(false);
        hub.Actions.ActionInExecution();
        hub.Actions.ActionInExecution2();
    }

    void MarkActingCell()
    {
        // While either coordinate is negative there is no acting cell to show, and the marker
        // stays where it was.
        if (hub.Arena.CasellaAttuale.Exists() && hub.Match is { ActPosX: >= 0, ActPosY: >= 0 })
            hub.Arena.CasellaAttuale.Position = hub.Match.ActingCell.Centre;
    }

    /// <summary>
    /// The two timers run one after the other. The second test reads the value just reduced, so
    /// TimerTitoloAfter can begin in the same frame in which TimerTitoloPresent runs out.
    /// </summary>
    void CountTitleDown()
    {
        if (hub.TimerTitoloPresent > 0)
            hub.TimerTitoloPresent -= World.FrameTime;
        if (hub.TimerTitoloPresent <= 0 && hub.TimerTitoloAfter > 0)
            hub.TimerTitoloAfter -= World.FrameTime;
    }
}
