using Kaldrune.Driver;
using Kaldrune.Game.Arena;
using Kaldrune.Game.Common;
using Kaldrune.Game.Match;
using Kaldrune.Game.Roster;
using Kaldrune.Game.Shell;
using Kaldrune.Tests.Game.Save;

namespace Kaldrune.Tests.Game.Arena;

/// <summary>A party in the main menu, and the means to send it into a stage made to measure.</summary>
public abstract class Expedition : IDisposable
{
    /// <summary>The slot of the first character, who is quick enough to open every match.</summary>
    protected const int Hero = 0;

    protected GameDriver Game { get; } = new();
    protected Sistema Hub => Game.Hub;
    protected Personaggi Roster => Hub.Roster;
    protected BuildMatch Arena => Hub.Arena;
    protected AllInTheMatch Match => Hub.Match;

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected void Gather(int characters)
    {
        Game.StartWith([.. Enumerable.Range(0, characters).Select(row => $"ADA{(char)('A' + row)}")]);
        Roster.Velocita[0] = 90;
    }

    /// <summary>Opens an untimed stage in fair weather, with armour and without power-ups.</summary>
    protected void Open(Bilingual type, int terrain, params int[] monsters)
    {
        Write(type, terrain, FighterKind.Monster, monsters);
        Open(quest: 0);
    }

    protected void Write(Bilingual type, int terrain, string kind, int[] enemies)
    {
        (Arena.StageTipo[0, 0], Arena.StageTerrenoID[0, 0], Arena.QuestATempo[0, 0]) = (type.English, terrain, -1);
        (Arena.QuestMeteo[0], Arena.QuestMeteoVariabile[0]) = (Weather.Clear, false);
        (Arena.QuestConArmatura[0], Arena.QuestPowerUps[0]) = (true, false);
        for (int entry = 0; entry < Arena.MaxNumTipiNemiciStages; entry++)
            (Arena.StageNemicoID[0, 0, entry], Arena.StageNemicoTipo[0, 0, entry]) =
                (entry < enemies.Length ? enemies[entry] : -1, kind);
    }

    /// <summary>Sends the whole roster into a stage of a quest on the board, and skips the intro.</summary>
    protected void Open(int quest, int stage = 0)
    {
        foreach (int row in Roster.Characters)
            Roster.PGPlay[row] = Participation.Playing;
        (Hub.MainQuestID, Hub.Scena) = (quest, SceneState.LoadMatch);
        Arena.NewGame(Arena.StageTerrenoID[quest, stage], stage);
        Game.Tick();
        Game.Click(new Bilingual("SALTA", "SKIP"));
        Game.WaitUntil(() => !Hub.CutScene);
    }

    /// <summary>The hero against dummies on open sand. They hold the slots from 1 on, and act in that order.</summary>
    protected void OpenPractice(int dummies = 1)
    {
        Gather(1);
        Open(StageType.Hunt, Terrain.Desert, Tables.Filled(dummies, MonsterKind.Dummy));
    }

    protected void Put(int slot, Cell cell)
    {
        Arena.VacateAll(slot);
        Hub.Placement.Settle(slot, new(cell, Facing.Right), Match.Dimensione[slot]);
        Match.FindPG(Match.Acting);
    }

    protected void Lay(GroundObject kind, Cell cell, int owner) =>
        Hub.GroundObjects.Put(kind, cell, Game.World.Spawn(Hub.Actions.Template(Effect.Present), cell.Centre), owner);

    /// <summary>Ends turns, without anyone acting, until it is the hero's again.</summary>
    protected void PassCycle()
    {
        do Hub.FineTurno();
        while (Match.Acting != Hero);
    }

    /// <summary>Lets the computer play while the party only passes its turns.</summary>
    protected void StandIdleUntil(Func<bool> done) => Game.WaitUntil(() =>
    {
        if (!done() && Hub.IsPlayerTurn && !Hub.CutScene && !Hub.Events.EventoInCorso && Hub.EndMatch == EndCode.Running)
            Hub.FineTurno();
        return done();
    }, limitSeconds: 3000);
}
