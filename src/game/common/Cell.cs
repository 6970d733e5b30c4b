namespace Kaldrune.Game.Common;

/// <summary>A place on the grid. Tables are indexed [X, Y], but X runs along the world's z and Y along the world's x.</summary>
public readonly record struct Cell(int X, int Y)
{
    public const int Size = 20;

    /// <summary>The height at which markers lie and fighters stand.</summary>
    public const float Height = 5.1f;

    /// <summary>The centre of cell (0, 0).</summary>
    public static Vector3 Origin => new(112, Height, 173);

    /// <summary>Where the cell's marker and ground objects are.</summary>
    public Vector3 Centre => Origin + new Vector3(Y * Size, 0, X * Size);

    /// <summary>Where a fighter stands on it, and where actions aim: just off the centre.</summary>
    public Vector3 Point => Centre + new Vector3(1, 0, 1);

    /// <summary>The cells of a grid row by row: Y in the outer loop, X in the inner.</summary>
    public static IEnumerable<Cell> Grid(int countX, int countY)
    {
        for (int y = 0; y < countY; y++)
            for (int x = 0; x < countX; x++)
                yield return new(x, y);
    }

    public Cell Offset(int x, int y) => new(X + x, Y + y);

    /// <summary>The square of cells at most some steps away, row by row, on the grid or off it.</summary>
    public IEnumerable<Cell> Within(int steps)
    {
        var corner = Offset(-steps, -steps);
        return Grid(2 * steps + 1, 2 * steps + 1).Select(cell => corner.Offset(cell.X, cell.Y));
    }

    /// <summary>The steps to another cell, a diagonal counting as one.</summary>
    public int StepsTo(Cell other) => Math.Max(Math.Abs(X - other.X), Math.Abs(Y - other.Y));
}

public static class CellTables
{
    /// <summary>A cell's entry in a table, to read or write.</summary>
    public static ref T At<T>(this T[,] table, Cell cell) => ref table[cell.X, cell.Y];
}
