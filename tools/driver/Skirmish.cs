using Kaldrune.Game.Arena;
using Kaldrune.Game.Common;
using Kaldrune.Game.Looks;
using Kaldrune.Game.Roster;
using Kaldrune.Game.Screens;

namespace Kaldrune.Driver;

/// <summary>The shortest way from a started game into a match: a made-up heroine against a goblin.</summary>
public static class Skirmish
{
    const int PlayerRow = 0;

    /// <summary>Builds the stage, a hunt unless told otherwise, and leaves it at the start of its intro.</summary>
    public static GameDriver OpenSkirmish(
        this GameDriver game, string title, int terrain, string weather = Weather.Clear, string? timeOfDay = null, Bilingual? type = null)
    {
        var (hub, roster, arena) = (game.Hub, game.Hub.Roster, game.Hub.Arena);
        roster.DeletePG(PlayerRow);
        (roster.Nome[PlayerRow], roster.Gender[PlayerRow], roster.Livello[PlayerRow]) = ("ADA", Genders.Female, 5);
        foreach (int[] table in roster.Looks)
            table[PlayerRow] = table[RosterRow.FirstMaster + ArmourSet.Melodia];
        foreach (int[] table in roster.Statistics)
            table[PlayerRow] = 5;
        (roster.TotGiocatori, roster.PGPlay[PlayerRow]) = (1, Participation.Playing);
        (hub.Protagonista, hub.MainQuestID, hub.Tutorial) = (PlayerRow, 0, TutorialStep.Off);

        (arena.QuestNome[0], arena.QuestNumStages[0], arena.StageTerrenoID[0, 0]) = (title, 1, terrain);
        (arena.StageTipo[0, 0], arena.StageSottoTipo[0, 0]) = (hub.Say(type ?? StageType.Hunt), hub.Say(StageSubType.Monsters));
        (arena.StageNemicoTipo[0, 0, 0], arena.StageNemicoID[0, 0, 0]) = (FighterKind.Monster, MonsterKind.ClubGoblin);
        (arena.CurrentWeather, arena.QuestGiornoNotte[0]) = (weather, timeOfDay ?? arena.QuestGiornoNotte[0]);

        hub.Scena = SceneState.LoadMatch;
        if (type == StageType.Duel)
            roster.PGPlay[RosterRow.FirstMaster] = Participation.Playing;
        arena.NewGame(terrain, stage: 0);
        return game;
    }

    /// <summary>Opens a terrain with its largest grid, skips the intro and holds the match on the heroine's turn.</summary>
    public static GameDriver Visit(this GameDriver game, int terrain, string weather = Weather.Clear, string timeOfDay = TimeOfDay.Day)
    {
        var type = terrain switch { Terrain.Arena => StageType.Duel, Terrain.City => StageType.Escort, _ => StageType.Hunt };
        var match = game.OpenSkirmish("", terrain, weather, timeOfDay, type).Hub.Match;
        int heroine = match.Fighters.First(match.IsPlayer);
        match.TurnoAttuale = Array.IndexOf(match.QueueID, heroine);
        match.SetNewTurn(heroine, first: true);
        game.Tick();
        game.Click(new Bilingual("SALTA", "SKIP"));
        game.WaitUntil(() => !game.Hub.CutScene);
        return game;
    }
}
