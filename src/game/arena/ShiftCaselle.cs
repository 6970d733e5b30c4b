using Kaldrune.Game.Common;
using Kaldrune.Platform.Scene;

namespace Kaldrune.Game.Arena;

/// <summary>Sinks a monster in water and raises it again on land.</summary>
public sealed class ShiftCaselle : Behaviour
{
    const float Depth = -20;

    /// <summary>Takes the height that goes with a <see cref="CellState"/>.</summary>
    public void ShiftPG(string cellState)
    {
        if (cellState is CellState.Land or CellState.Water or CellState.Void)
            Node.Position = Node.Position with { Y = cellState == CellState.Water ? Depth : Cell.Height };
    }
}
