using Kaldrune.Game.Arena;
using Kaldrune.Game.Common;
using Kaldrune.Game.Roster;
using Kaldrune.Game.Screens;
using Kaldrune.Game.Shell;

namespace Kaldrune.Game.Match;

/// <summary>Ends a stage whose time has run out, and takes the fighters of a finished match down.</summary>
public sealed class EndMatch : HubComponent
{
    EndCode Outlasted => Arena.IsLastStage ? EndCode.TimeOutWon : EndCode.StageWon;

    /// <summary>A stage that had to be outlasted is won, any other lost. One that is decided already stays so.</summary>
    public void TempoScaduto()
    {
        if (Hub.EndMatch != EndCode.Running)
            return;
        (Hub.EndMatch, Hub.TimerToEnd) =
            Arena.StageIs(StageType.Duel) ? (EndCode.DuelDrawn, 1)
            : Arena.StageIs(StageType.Protection) ? (Outlasted, 1)
            : Arena.StageIs(StageType.Survival, StageType.UnderSiege) ? (Outlasted, 5)
            : (EndCode.TimeOutLost, 5);

        Hub.AudioAmbiente.Stop();
        (Hub.WinnerID, Hub.LoserID, Hub.WinnerName) = (-1, -1, "");
        Hub.EndMatchScaleX = Hub.EndMatchScaleY = 0;
        (Hub.Menu, Hub.MenuID) = ("", -1);
    }

    /// <summary>With <paramref name="reset"/> the quest is over: the party is dismissed and the board drawn anew.</summary>
    public void TerminaPartita(bool reset)
    {
        Hub.AudioAmbiente.Stop();
        Arena.StopRain();
        ReturnToMenuWorld();
        Match.DestroyModels();
        Match.Empty();

        Array.Fill(Roster.PGPlay, Participation.Empty, RosterRow.FirstMaster, RosterRow.Masters);
        if (!reset)
            return;
        for (int row = 0; row < RosterRow.Players; row++)
            Roster.PGPlay[row] = Roster.HasCharacter(row) ? Participation.AtHome : Participation.Empty;
        Hub.PaginaQuestTipo = BoardTab.Quests;
        Arena.RegenerateQuests();
    }

    void ReturnToMenuWorld()
    {
        foreach (var camera in Hub.PortraitCameras.Append(Hub.CameraGame))
            camera.Camera.Enabled = false;
        Hub.FilmCamera.Enabled = false;
        Hub.Mondo.Active = Hub.CameraCreate.Camera.Enabled = true;
    }
}
