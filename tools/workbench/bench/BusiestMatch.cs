using Kaldrune.Driver;
using Kaldrune.Game.Arena;
using Kaldrune.Game.Common;
using Kaldrune.Game.Roster;

namespace Kaldrune.Workbench.Bench;

/// <summary>
/// The heaviest match the game can stage: an escort on the largest grid, in a storm, with a full party, the convoy and a
/// monster for every enemy entry of the stage, sixteen fighters in all.
/// </summary>
static class BusiestMatch
{
    const int Quest = 0, Level = 10;

    static readonly int[] Enemies =
        [MonsterKind.ClubGoblin, MonsterKind.ShamanGoblin, MonsterKind.DefenderGoblin, MonsterKind.DevilDog, MonsterKind.Urgat];

    /// <summary>Writes the quest onto the board of a started game and sends the party in; the stage's intro begins.</summary>
    public static GameDriver Embark(GameDriver game)
    {
        game.Gather(RosterRow.Players, Level);
        var (hub, arena) = (game.Hub, game.Hub.Arena);
        (arena.QuestNome[Quest], arena.QuestNumStages[Quest], arena.StageTerrenoID[Quest, 0]) = ("", 1, Terrain.City);
        (arena.StageTipo[Quest, 0], arena.StageSottoTipo[Quest, 0]) = (hub.Say(StageType.Escort), hub.Say(StageSubType.Monsters));
        foreach (var (entry, monster) in Enemies.Index())
            (arena.StageNemicoTipo[Quest, 0, entry], arena.StageNemicoID[Quest, 0, entry]) = (FighterKind.Monster, monster);
        (arena.QuestMeteo[Quest], arena.QuestGiornoNotte[Quest]) = (Weather.Storm, TimeOfDay.Day);
        return game.Embark(Quest);
    }
}
