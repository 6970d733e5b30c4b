using Kaldrune.Game.Arena;
using Kaldrune.Game.Common;
using Kaldrune.Game.Match;
using Kaldrune.Platform.Scene;

namespace Kaldrune.Game.Scripts;

// What a script does to the cells.
abstract partial class ActionScript
{
    /// <summary>Lifts a monster out of the water to attack.</summary>
    protected void Surface() => Actor.Find<ShiftCaselle>()?.ShiftPG(CellState.Land);

    /// <summary>Puts a monster at the height of a cell: under the surface, if that is water.</summary>
    protected void Settle(Cell cell) => Actor.Find<ShiftCaselle>()?.ShiftPG(Arena.CasellaStato.At(cell));

    /// <summary>The actor takes a cell on the grid and stands on its point.</summary>
    protected void TakeCell(Cell cell)
    {
        Arena.Relocate(HomeCell, cell);
        Actor.Position = cell.Point;
    }

    /// <summary>Hands a prop over to the grid, as a ground object of the actor's.</summary>
    protected void Lay(GroundObject kind, Cell cell, Node prop) => Hub.GroundObjects.Put(kind, cell, Release(prop), ActorSlot);

    protected bool HasPickup(Cell cell) => Arena.CasPowerUpNome.At(cell) != "";

    /// <summary>A cell's power-up, if it has one, floats away with nobody the better for it.</summary>
    protected void DissolvePickup(Cell cell)
    {
        Arena.CasPowerUp.At(cell)?.Get<PowerUp>().Take();
        Arena.ClearPickup(cell);
    }
}
