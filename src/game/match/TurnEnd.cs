/*
 * Moves TurnoAttuale on and opens the next fighter's turn. When the index reaches MaxNum, or
 * Acting is -1, it returns to 0 and BeginCycle does the work that falls due once a round. Acting
 * is read again after the index has moved, so the index must be settled before SetNewTurn is
 * called.
 */
using Kaldrune.Game.Ai;
using Kaldrune.Game.Arena;
using Kaldrune.Game.Common;
using Kaldrune.Game.Shell;

namespace Kaldrune.Game.Match;

/// <summary>Passes the turn on. When everyone has had one, a new game cycle begins.</summary>
sealed class TurnEnd(Sistema hub)
{
    readonly AllInTheMatch match = hub.Match;
    readonly BuildMatch arena = hub.Arena;

    public void Run()
    {
        if (!match.Fighters.Any())
            return;
        // If the acting fighter has left, the index stays where it is: after a departure at 2, the
        // next turn is again looked for at 2.
        if (!match.ActingHasLeft)
            match.TurnoAttuale++;
        if (match.TurnoAttuale == match.MaxNum || match.Acting == -1)
        {
            match.TurnoAttuale = 0;
            BeginCycle();
        }

        match.SetNewTurn(match.Acting, first: false);
        hub.CameraTarget = match.Modello[match.Acting];
        hub.RequestShot(Shot.NewTurn);
        hub.Ai.Restart(IA.FreshAttempts);
    }

    void BeginCycle()
    {
        arena.TurnoDiGioco++;
        CountTimeDown();
        if (arena.StageIs(StageType.Walk, StageType.Escort, StageType.Protection, StageType.Siege, StageType.Survival,
                StageType.Treasure, StageType.UnderSiege))
            arena.MoreMob();
        AgeGroundObjects();
        ChangeWeather();
        hub.Events.BeginCycle();
    }

    void CountTimeDown()
    {
        // By reference, so the count is lowered in the arena's own table. From 2, time runs out in
        // the second cycle; a negative entry passes both tests and sets no limit.
        ref int cyclesLeft = ref arena.QuestATempo[hub.MainQuestID, arena.StageAct];
        if (cyclesLeft > 0)
        {
            cyclesLeft--;
            arena.ShowTurnsLeft(--hub.MainQuestTurniResidui);
        }
        if (cyclesLeft == 0)
            hub.Ending.TempoScaduto();
    }

    void AgeGroundObjects()
    {
        // A negative timer in either table keeps an object from ageing. Otherwise a timer of 2
        // survives one cycle and is demolished in the next.
        foreach (var cell in arena.Cells.Where(cell => arena.HasObject(cell) && arena.CasOggTimerAct.At(cell) >= 0
            && arena.CasOggTimerMax.At(cell) >= 0))
            if (--arena.CasOggTimerAct.At(cell) < 1)
                hub.GroundObjects.Demolish(cell);
    }

    // A change grows likelier with every cycle, until it is all but certain.
    void ChangeWeather()
    {
        bool variable = arena.QuestMeteoVariabile[hub.MainQuestID];
        bool changes = variable && hub.Random.Exclusive(0, 100) > hub.PercVarStart;
        bool worsens = variable && hub.Random.Inclusive(0, 1) == 1;
        // Lowered whether or not the weather changes: 80 becomes 45, then 10, then stays at 1. The
        // draw above still used the earlier value.
        hub.PercVarStart = Math.Max(hub.PercVarStart - 35, 1);
        if (!changes)
            return;

        arena.CurrentWeather = arena.CurrentWeather switch
        {
            Weather.Clear => Weather.Cloudy,
            Weather.Cloudy => worsens ? Weather.Rain : Weather.Clear,
            Weather.Rain => worsens ? Weather.Storm : Weather.Cloudy,
            Weather.Storm => Weather.Rain,
            var unknown => unknown,
        };
        // WeatherBreath thus ends as soon as a change leaves neither rain nor storm.
        if (arena.CurrentWeather is Weather.Clear or Weather.Cloudy)
            foreach (int slot in match.Fighters)
                match.RemoveStatus(slot, Statuses.WeatherBreath);
        arena.UpdateMeteo();
    }
}
