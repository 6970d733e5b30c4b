using Kaldrune.Game.Arena;
using Kaldrune.Game.Common;
using Kaldrune.Platform.Rendering;

namespace Kaldrune.Game.Scripts;

static class Relocation
{
    /// <summary>
    /// Moves the fighter anchored on one cell to another in the grid's tables, with its marker's paint. The caller moves its
    /// model.
    /// </summary>
    public static void Relocate(this BuildMatch arena, Cell from, Cell to)
    {
        int slot = arena.FighterAt(from);
        var paint = Marker(from).Material;
        arena.VacateAll(slot);
        foreach (var cell in arena.Match.Dimensione[slot] > 1 ? to.Square().Where(arena.Contains) : [to])
            arena.Occupy(cell, slot, outer: cell != to);
        Marker(to).Material = paint;
        if (slot == arena.Match.Acting)
            arena.Match.ActingCell = to;

        MeshRenderer Marker(Cell cell) => arena.Casella.At(cell)!.Get<MeshRenderer>();
    }
}
