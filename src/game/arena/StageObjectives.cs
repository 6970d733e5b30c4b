/*
 * Prepares the shared stage state in the hub and the arena that says what has to be reached,
 * found, guarded or counted. Clear has to run before the other two entry points, because they
 * write only what the stage calls for and leave everything else at its "none" value. StartCounters
 * reads the quest tables for the current act, while PlaceObjects searches the cells, so the ground
 * must be laid and the player's zone known by then.
 */
using Kaldrune.Game.Common;
using Kaldrune.Game.Match;
using Kaldrune.Game.Shell;
using Kaldrune.Game.Shell.Behaviours;

namespace Kaldrune.Game.Arena;

/// <summary>Sets up what a stage is played for: its counters, the treasure, the goal cell or the crystal.</summary>
sealed class StageObjectives(Sistema hub)
{
    /// <summary>From the middle of the field outwards.</summary>
    static readonly Cell[] CrystalCells =
    [
        new(4, 4), new(4, 5), new(5, 4), new(5, 5), new(4, 3), new(5, 3), new(4, 6), new(5, 6), new(3, 4), new(3, 5),
        new(6, 4), new(6, 5), new(3, 3), new(6, 3), new(3, 6), new(6, 6), new(4, 2), new(5, 2), new(4, 7), new(5, 7),
    ];

    readonly BuildMatch arena = hub.Arena;

    public void Clear()
    {
        hub.ScortaModello = null;
        hub.ScortaID = hub.TraguardoX = hub.TraguardoY = hub.CristalloPosX = hub.CristalloPosY = -1;
        hub.MainQuestTurniResidui = hub.MainQuestNemiciResidui = -1;
        arena.ScrittaQuestATempo = arena.ScrittaNemiciRestanti = "";
    }

    public void StartCounters()
    {
        // A limit of zero or less starts no countdown, so the -1 from Clear stays.
        if (arena.QuestATempo[hub.MainQuestID, arena.StageAct] is > 0 and var turns)
            arena.ShowTurnsLeft(hub.MainQuestTurniResidui = turns);
        // Unlike the turns, zero counts here: only a negative entry leaves the enemies line out.
        if (arena.StageQuantiNemici[hub.MainQuestID, arena.StageAct] is >= 0 and var enemies)
            arena.ShowEnemiesLeft(hub.MainQuestNemiciResidui = enemies);
    }

    public void PlaceObjects()
    {
        bool treasure = arena.StageIs(StageType.Treasure);
        if (treasure && AnyCell(arena.IsOpenLand) is { } hidingPlace)
            hub.GroundObjects.NewObject(GroundObject.Treasure, hidingPlace);
        if (arena.StageIs(StageType.Walk, StageType.Escort) || treasure && arena.IsDelivery)
            PlaceGoal();
        // Takes the first open cell in list order, not a random one, and places no crystal if none
        // of them is open.
        if (arena.StageIs(StageType.Protection) && CrystalCells.Where(arena.IsOpenLand).FirstOrNone() is { } middle)
            hub.GroundObjects.NewObject(GroundObject.Crystal, middle);
    }

    void PlaceGoal()
    {
        // If no cell suits, the goal coordinates keep their -1 and no cell is marked.
        if (AnyCell(cell => IsOnFarEdge(cell) && arena.CasellaStato.At(cell) == CellState.Land) is not { } goal)
            return;
        (hub.TraguardoX, hub.TraguardoY) = goal;
        arena.Mark(goal, CellMark.Goal);
        arena.Casella.At(goal)!.Get<Casella>().IsTraguardo = true;
    }

    // Opposite the party, and never in a corner.
    bool IsOnFarEdge(Cell cell)
    {
        // On a 10 by 10 field endX is 9, so a party on the left gets a goal at X 9 with Y from 1
        // to 8.
        int endX = arena.MaxNumGridX - 1, endY = arena.MaxNumGridY - 1;
        bool corner = (cell.X == 0 || cell.X == endX) && (cell.Y == 0 || cell.Y == endY);
        return !corner && hub.Match.TeamPos[Team.Player] switch
        {
            Zone.Left => cell.X == endX,
            Zone.Right => cell.X == 0,
            Zone.Top => cell.Y == endY,
            Zone.Bottom => cell.Y == 0,
            _ => false,
        };
    }

    /// <summary>
    /// The list pattern matches only a non-empty array, so Pick is never handed an empty one.
    /// </summary>
    Cell? AnyCell(Func<Cell, bool> suits) => arena.Cells.Where(suits).ToArray() is [_, ..] cells ? hub.Random.Pick(cells) : null;
}
