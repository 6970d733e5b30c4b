/*
 * Fills the arena's cell tables for a terrain and puts obstacles, the bridge and the temple's
 * statues on top. Build runs in a fixed order: ground first, then the bridge, then scattered
 * objects, because each step reads the cell states left by the one before. RaiseStatues is
 * separate and needs the terrain model to be in place already.
 */
using Kaldrune.Game.Common;
using Kaldrune.Game.Roster;
using Kaldrune.Game.Screens;
using Kaldrune.Game.Shell;

namespace Kaldrune.Game.Arena;

/// <summary>Lays out a stage's cells: land, water and chasms, the bridge, and whatever lies about.</summary>
sealed class TerrainBuilder(Sistema hub)
{
    const int MostObstacles = 4;

    /// <summary>The temple's statues, by armour set.</summary>
    static readonly string[] Statues =
        ["Shield", "Sword", "Illusion", "Lightwave", "Mechanimal", "Melodia", "Clessidra", "Egypto"];

    readonly BuildMatch arena = hub.Arena;

    public void Build(int terrain)
    {
        foreach (var cell in arena.Cells)
        {
            // The model has to exist before SetGround, which switches it on or off.
            arena.Casella.At(cell) = hub.World.Spawn(arena.CasellaModello, cell.Centre);
            SetGround(cell, GroundOf(terrain, cell));
            arena.Vacate(cell);
            arena.ClearPickup(cell);
            hub.GroundObjects.DestroyOggetto(cell);
        }

        if (terrain == Terrain.Mountain)
            Scatter(GroundObject.Rock);
        // The bridge comes before the trunks, so its cells already count as land when they are
        // scattered.
        if (terrain == Terrain.Valley && !arena.QuestIs(QuestTitle.Training))
            BuildBridge();
        if (terrain == Terrain.Valley && hub.Tutorial >= TutorialStep.Roster)
            Scatter(GroundObject.Trunk);
    }

    /// <summary>Shows the statue of the master who is fought here. Without one, a statue may stand there by chance.</summary>
    public void RaiseStatues()
    {
        var match = hub.Match;
        // A master's set is the distance of its roster row from the first master: two rows further
        // on is set 2, "Illusion". Monsters and fighters beyond the list drop out.
        int[] sets =
        [
            .. match.Fighters.Where(match.IsCharacter).Select(slot => match.ID[slot] - RosterRow.FirstMaster)
                .Where(set => set >= 0 && set < Statues.Length),
        ];
        // A draw above Mechanimal leaves the list empty, and then no statue is shown.
        if (sets.Length == 0 && hub.Random.Exclusive(0, hub.Roster.MaxNumNPC) is var drawn and <= ArmourSet.Mechanimal)
            sets = [drawn];
        foreach (var statue in arena.TerrenoNow!.ChildNamed("SPECIFICHE")!.Children)
            statue.Active = sets.Any(set => Statues[set] == statue.Name);
    }

    /// <summary>
    /// The first matching arm wins. At sea the rows are tested before the columns, so (0, 0) is
    /// water and not void, and land is left only at X 3 to 11 and Y 4 to 7.
    /// </summary>
    static string GroundOf(int terrain, Cell cell) => (terrain, cell) switch
    {
        (Terrain.Valley, { Y: >= 3 and <= 6 }) => CellState.Water,
        (Terrain.Mountain, { Y: >= 7 }) => CellState.Void,
        (Terrain.Sea, { Y: < 4 or > 7 }) => CellState.Water,
        (Terrain.Sea, { X: < 3 or > 11 }) => CellState.Void,
        _ => CellState.Land,
    };

    /// <summary>
    /// Keeps the state and the model in step: only land cells are visible.
    /// </summary>
    void SetGround(Cell cell, string state)
    {
        arena.CasellaStato.At(cell) = state;
        arena.Casella.At(cell)!.Active = state == CellState.Land;
    }

    void BuildBridge()
    {
        // The last column is never drawn: with 10 columns x runs from 0 to 8. The whole column
        // becomes land, though only its water rows, 3 to 6, really change.
        int x = hub.Random.Inclusive(0, arena.MaxNumGridX - 2);
        var pivot = new Vector3(192.2f, Cell.Height - 5, new Cell(x, 0).Centre.Z);
        arena.OggettiSulTerreno.Add(hub.World.Spawn(hub.GroundObjects.Altri[0], pivot));
        foreach (var cell in arena.Cells.Where(cell => cell.X == x))
            SetGround(cell, CellState.Land);
    }

    void Scatter(GroundObject kind)
    {
        // A failed attempt is not repeated, so there may be fewer objects than attempts, or none.
        for (int attempts = hub.Random.Inclusive(0, MostObstacles); attempts > 0; attempts--)
            if (arena.RandomCell() is var cell && arena.IsOpenLand(cell))
                hub.GroundObjects.NewObject(kind, cell);
    }
}
