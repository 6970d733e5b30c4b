using Kaldrune.Game.Arena;
using Kaldrune.Game.Common;
using Kaldrune.Game.Screens;

namespace Kaldrune.Game.Shell;

/// <summary>The one way out of a match: on to the quest's next stage, or back to the menus with all that was won.</summary>
sealed class MatchExit(Sistema hub)
{
    public void Leave(string reason)
    {
        StopWhatIsPlaying();
        hub.Combat.RemoveOldPre();
        if (reason == ExitReason.Stage)
        {
            TearArenaDown();
            CloseRecord(questIsOver: false);
        }
        else if (reason is ExitReason.QuestResult or ExitReason.Abandoned or ExitReason.QuestLost)
        {
            Settle(reason);
            ReturnToMenus();
        }
        hub.SwitchCamera(false);

        // After the saves, so that it reaches each file only with that character's next one.
        Array.Fill(hub.Roster.Tutorial, TutorialStep.Roster);
    }

    void StopWhatIsPlaying()
    {
        hub.Actions.AbandonScript();
        hub.Events.Abandon();
        hub.CameraGame.Active = true;
    }

    void Settle(string reason)
    {
        if (reason == ExitReason.QuestResult)
        {
            hub.GetReward();
            hub.VerifyLevelUp();
        }
        else if (reason == ExitReason.Abandoned)
        {
            // Giving up the training still makes a level 1 character of a new one.
            foreach (int row in hub.Roster.Characters.Where(row => hub.Roster.Livello[row] == 0))
            {
                hub.VerifyLevelUp();
                hub.Saves.CalcolaExpMax(row);
            }
        }
    }

    void ReturnToMenus()
    {
        hub.CutScene = hub.Arena.Starter = false;
        hub.Scena = SceneState.Menu;
        Sistema.SwitchOff(hub.CameraGame);
        Sistema.SwitchOn(hub.CameraCreate);
        hub.Mondo.Active = true;
        foreach (int row in hub.Roster.Characters)
            hub.Saves.GenerateModel(row);
        hub.Arena.RandomMusic(Playlist.Menu);

        TearArenaDown();
        hub.LightTheMenus();
        hub.FilmCamera.Enabled = false;
        hub.DisableCamera();
        CloseRecord(questIsOver: true);

        hub.Arena.RegenerateQuests();
        foreach (int row in hub.Roster.Characters)
            hub.Saves.SaveAPlayer(row);
    }

    void TearArenaDown()
    {
        hub.Arena.RegolaNebbiaELuce(Fog.Off);
        hub.Arena.DeleteMatch();
    }

    void CloseRecord(bool questIsOver)
    {
        hub.Ending.TerminaPartita(questIsOver);
        hub.EndMatch = EndCode.Running;
        hub.EndMatchScaleX = hub.EndMatchScaleY = 0;
        hub.CameraTarget = hub.Collisore = hub.ScortaModello = null;
        hub.WinnerName = hub.EndMatchWinnerOggetto = "";
        hub.WinnerID = hub.LoserID = hub.ScortaID = -1;
        hub.CristalloPosX = hub.CristalloPosY = hub.TraguardoX = hub.TraguardoY = -1;
    }
}
