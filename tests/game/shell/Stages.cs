using Kaldrune.Driver;
using Kaldrune.Game.Arena;
using Kaldrune.Game.Common;
using Kaldrune.Game.Roster;

namespace Kaldrune.Tests.Game.Shell;

/// <summary>Short cuts from the main menu into a match.</summary>
static class Stages
{
    /// <summary>Draws offers until one of a type comes, and opens it with its intro playing, on its own terrain or another.</summary>
    public static void Open(GameDriver game, Bilingual type, int? terrain = null)
    {
        var arena = game.Hub.Arena;
        for (int draws = 0; !type.Matches(arena.StageTipo[0, 0]); draws++)
        {
            Assert.True(draws < 1000, $"No {type.English} quest is offered.");
            arena.RegenerateQuests();
        }
        arena.StageTerrenoID[0, 0] = terrain ?? arena.StageTerrenoID[0, 0];
        Open(game, quest: 0);
    }

    /// <summary>Opens a quest for the whole roster, with its intro playing.</summary>
    public static void Open(GameDriver game, int quest)
    {
        var hub = game.Hub;
        foreach (int row in hub.Roster.Characters)
            hub.Roster.PGPlay[row] = Participation.Playing;
        (hub.MainQuestID, hub.MainQuestPG, hub.Scena) = (quest, hub.Protagonista, SceneState.LoadMatch);
        hub.Arena.NewGame(hub.Arena.StageTerrenoID[quest, 0], 0);
        game.Tick();
    }

    /// <summary>Opens a hunt and goes on to the player's first turn.</summary>
    public static void OpenOnPlayersTurn(GameDriver game)
    {
        Open(game, StageType.Hunt);
        game.Click("SKIP");
        game.WaitUntil(() => game.Hub.IsPlayerTurn && !game.Hub.CutScene && !game.Hub.Events.EventoInCorso);
        game.Tick(2);
    }
}
