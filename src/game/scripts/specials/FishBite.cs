/*
 * Sends the fish at its target and then on to a landing cell that depends on the outcome. Bite and
 * BeParried each deal with the target and return that cell by way of FirstFree, and Play makes
 * both leaps with LeapTo before it takes the cell.
 */
using Kaldrune.Game.Actions;
using Kaldrune.Game.Common;
using Kaldrune.Game.Match;

namespace Kaldrune.Game.Scripts.Specials;

/// <summary>
/// The fish leaps at a fighter and dives in beyond the raft. A fighter protected from the sea punches it on to the planks.
/// </summary>
sealed class FishBite : ActionScript
{
    /// <summary>
    /// Listed in order of preference: all the column steps are tried on the first row before the
    /// second row is looked at.
    /// </summary>
    static readonly int[] FarRows = [8, 9], NearRows = [3, 2], ColumnSteps = [0, 1, -1, 2, -2];

    protected override IEnumerable<Wait> Play()
    {
        Surface();
        Actor.Play(Clip.SpecialStart);
        yield return LeapTo(TargetCell);

        Actor.Play(Clip.HighPunchEnd);
        var landing = Match.Has(TargetSlot, Statuses.SeaProtection) ? BeParried() : Bite();
        yield return LeapTo(landing);

        // HighPunchEnd is what Play started before the outcome, HitHigh what BeParried put in its
        // place. If neither is still running, the clip is left alone.
        if (Actor.Animation.IsPlaying(Clip.HighPunchEnd))
            Actor.Play(Clip.Idle);
        else if (Actor.Animation.IsPlaying(Clip.HitHigh))
            Actor.Play(Clip.Fall);
        TakeCell(landing);
        Settle(landing);
    }

    Wait LeapTo(Cell cell)
    {
        Actor.Face(cell.Point);
        return Wait.Until(() => Actor.FlatDistanceTo(cell.Point) < 2, () =>
        {
            GameCamera.LookAt(Actor.Position);
            Actor.Advance(PerSecond(30));
        });
    }

    Cell Bite()
    {
        Strike(new HitReaction(Sound.DrainingBite, Clip.HitHigh, HitForm.Held));
        // From home column 4, a target in a higher row gives row 8 with columns 4, 5, 3, 6, 2,
        // then row 9 likewise. A target in the home row gives no cells, so the fish returns to
        // HomeCell.
        int[] rows = TargetCell.Y > HomeCell.Y ? FarRows : TargetCell.Y < HomeCell.Y ? NearRows : [];
        return FirstFree(rows.SelectMany(row => ColumnSteps.Select(step => new Cell(HomeCell.X + step, row))), CellState.Water);
    }

    Cell BeParried()
    {
        Match.RemoveStatus(TargetSlot, Statuses.SeaProtection);
        Target.Play(Clip.HighPunch, then: Clip.Idle);
        new Impacts(Hub).Flash(TargetPoint);
        Actor.Play(Clip.HitHigh);
        return FirstFree(TargetCell.Ring().From(Hub.Random.Exclusive(0, 8)), CellState.Land);
    }

    // With nowhere to land, the fish goes back where it came from.
    Cell FirstFree(IEnumerable<Cell> cells, string state) => cells
        .Where(Arena.Contains)
        .FirstOrDefault(cell => Arena.CasellaStato.At(cell) == state && Arena.CasellaPG.At(cell) == -1, HomeCell);
}
