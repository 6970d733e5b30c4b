using Kaldrune.Game.Actions;
using Kaldrune.Game.Arena;
using Kaldrune.Game.Common;
using Kaldrune.Game.Match;
using Kaldrune.Game.Shell;
using Kaldrune.Platform.Scene;

namespace Kaldrune.Driver;

/// <summary>
/// Plays the party's side of a quest through the screen, as a plain player would: it punches an enemy in reach, or else walks
/// towards the goal or the nearest enemy, and then ends the turn. It presses on through the results and the stages.
/// </summary>
public sealed class Bot(GameDriver game)
{
    Sistema Hub => game.Hub;
    AllInTheMatch Match => Hub.Match;
    BuildMatch Arena => Hub.Arena;

    /// <summary>Plays until the game is back in the menus, and says how many stages were fought.</summary>
    public int PlayQuest(float limitSeconds = 3600)
    {
        int stages = 1;
        long deadline = game.World.Ticks + (long)(limitSeconds * World.TicksPerSecond);
        while (Hub.Scena != SceneState.Menu)
        {
            if (game.World.Ticks > deadline)
                throw game.Failure($"the quest was still going after {limitSeconds} s, at stage {stages}", isStall: true);
            if (Hub.Scena == SceneState.Match && Hub.EndMatch != EndCode.Running && Hub.TimerToEnd == 0 && Hub.EndMatchScaleX >= 1)
            {
                stages += Hub.EndMatch == EndCode.StageWon ? 1 : 0;
                game.ClickAt(new(game.World.Gui.Width / 2f, game.World.Gui.Height / 2f));
            }
            else if (IsOurMove)
            {
                PlayTurn();
            }
            else
            {
                game.Tick();
            }
        }
        return stages;
    }

    bool IsOurMove => Hub.Scena == SceneState.Match && Hub.EndMatch == EndCode.Running && Hub.IsPlayerTurn && !Hub.CutScene
        && game.HasButton(Hub.PulFineTurno);

    void PlayTurn()
    {
        game.Click(Hub.PulCameraFromUp);
        game.Tick();
        if (!Try(ActionName.Punch, HoldsEnemy, _ => 0) && !Try(ActionName.Run, _ => true, StepsToAim)
            && !Try(ActionName.Walk, _ => true, StepsToAim))
            game.Click(Hub.PulFineTurno);
    }

    /// <summary>Picks an action and presses the best of the cells that it marks. False, with the pick undone, if none will do.</summary>
    bool Try(string name, Func<Cell, bool> wanted, Func<Cell, int> cost)
    {
        var action = ActionTable.Named(name);
        var (tab, icons, usable) = action.Kind == ActionKind.Move
            ? (Hub.ButHudAzioniMov, Hub.AzioniMov, Match.AzioniMov)
            : (Hub.ButHudAzioniAtt, Hub.AzioniAtt, Match.AzioniAtt);
        if (!usable[action.Number])
            return false;
        game.Click(tab);
        game.Click(icons[action.Number]);

        var cell = Arena.Cells
            .Where(cell => Match.AzioneCaselleOk.At(cell) == EnableCaselle.Reachable && wanted(cell) && game.PointOn(cell) != null)
            .OrderBy(cost).FirstOrNone();
        if (cell is not { } chosen || action.Kind == ActionKind.Move && cost(chosen) >= cost(Match.ActingCell))
        {
            game.Click(Hub.AzioneAnnulla);
            return false;
        }
        game.Click(chosen);
        game.WaitUntil(() => !Hub.CutScene || Hub.EndMatch != EndCode.Running, what: $"{name} to end");
        return true;
    }

    bool HoldsEnemy(Cell cell) =>
        Arena.FighterAt(cell) is var slot && Match.IsPresent(slot) && Match.Squadra[slot] != Match.Squadra[Match.Acting];

    /// <summary>Steps over land to the stage's goal or else to the nearest enemy; far more where neither can be reached.</summary>
    int StepsToAim(Cell cell) => StepsOverLand().GetValueOrDefault(cell, int.MaxValue);

    Dictionary<Cell, int> StepsOverLand()
    {
        Cell[] aims = Hub.TraguardoX != -1 ? [new(Hub.TraguardoX, Hub.TraguardoY)] : [.. Arena.Cells.Where(HoldsEnemy)];
        var steps = aims.ToDictionary(aim => aim, _ => 0);
        var front = new Queue<Cell>(aims);
        while (front.TryDequeue(out var cell))
            foreach (var next in cell.Within(1).Where(next => !steps.ContainsKey(next) && IsPassable(next)))
            {
                steps[next] = steps[cell] + 1;
                front.Enqueue(next);
            }
        return steps;
    }

    bool IsPassable(Cell cell) => Arena.Contains(cell) && Arena.CasellaStato.At(cell) == CellState.Land && Arena.IsStandable(cell);
}
