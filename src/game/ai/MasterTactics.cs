using Kaldrune.Game.Actions;
using Kaldrune.Game.Common;
using Kaldrune.Game.Match;
using Kaldrune.Game.Shell;
using Kaldrune.Platform.Maths;

namespace Kaldrune.Game.Ai;

/// <summary>A master fights as a monster does, with its skills for a special move, and saves its skin when nearly dead.</summary>
sealed partial class MasterTactics(Sistema hub) : Tactics(hub)
{
    const int TeleportRange = 5, FlightRange = 3, FleeRange = 5;

    public Attempt[] Steps => [Raid, Attack, Walk, Raid, Attack];

    // An attack would give it away.
    bool IsHiding => Match.Has(Me, Statuses.Invisibility);

    void Raid()
    {
        if (!IsHiding)
            AttackCrystal();
    }

    void Attack()
    {
        TrackTarget();
        if (IsHiding)
            return;
        if (Number > Methodical)
            ManageSkills();
        else
            Offer(ActionName.Punch, () => Neighbour());
    }

    void Walk() => Offer(ActionName.Walk, () =>
        Match.IAStrategy[Me] != IA.SeekLife ? TowardsGoal()
        : NearestLifeIn(Arena.Cells) is { } life ? Bearings.Towards(Here, life, Number)
        : Refuge(FleeRange));

    bool LifeBelow(int slot, int percent) => Match.PuntiVitaAct[slot] < Match.PuntiVitaMax[slot] * percent / 100;

    /// <summary>Some cells back on each axis, and one fewer forwards.</summary>
    IEnumerable<Cell> Window(int range) =>
        Here.Within(range).Where(cell => Arena.Contains(cell) && cell.X < Here.X + range && cell.Y < Here.Y + range);

    Cell? NearestLifeIn(IEnumerable<Cell> cells) =>
        Nearest(cells.Where(cell => PowerUpKind.Life.Name.Matches(Arena.CasPowerUpNome.At(cell))), to: Here);

    /// <summary>Of the open cells of the window that the prepared move reaches, the one farthest from the nearest enemy.</summary>
    Cell? Refuge(int range)
    {
        Cell[] threats = [.. Enemies.Select(CellOf)];
        return Window(range).Where(cell => Match.AzioneCaselleOk.At(cell) == EnableCaselle.Reachable && Arena.IsOpenLand(cell))
            .OrderByDescending(cell => threats.Select(threat => cell.Centre.DistanceTo(threat.Centre)).DefaultIfEmpty().Min())
            .FirstOrNone();
    }

    /// <summary>Where a teleport or a flight should go: to safety when nearly dead, at the weakest enemy when well.</summary>
    Func<Cell?>? PlanLeap(int range)
    {
        if (LifeBelow(Me, 10))
            return NearestLifeIn(Window(range)) != null ? () => NearestLifeIn(Window(TeleportRange))
                : Window(range).Any(Arena.IsOpenLand) ? () => Refuge(range)
                : null;
        return Match.PuntiVitaAct[Me] > Match.PuntiVitaMax[Me] / 2 && Pounce(range) is { } landing ? () => landing : null;
    }

    Cell? Pounce(int range) =>
        Arena.Cells.Where(HoldsEnemy).OrderBy(cell => Match.PuntiVitaAct[Arena.FighterAt(cell)]).FirstOrNone() is { } weakest
            ? Nearest(Window(range).Where(cell => Arena.IsOpenLand(cell) && cell.StepsTo(weakest) < range), to: weakest)
            : null;

    bool HoldsEnemy(Cell cell) => Arena.FighterAt(cell) != -1 && !HoldsFriend(cell);

    static Cell? Nearest(IEnumerable<Cell> cells, Cell to) =>
        cells.OrderBy(cell => Math.Abs(cell.X - to.X) + Math.Abs(cell.Y - to.Y)).FirstOrNone();
}
