namespace Kaldrune.Game.Common;

/// <summary>The cells round a cell, in the orders in which area actions visit them. Some may lie off the grid.</summary>
public static class Neighbourhood
{
    static readonly (int X, int Y)[] RingSteps = [(1, 0), (1, 1), (0, 1), (-1, 1), (-1, 0), (-1, -1), (0, -1), (1, -1)];
    static readonly (int X, int Y)[] SquareSteps = [(-1, -1), (0, -1), (1, -1), (-1, 0), (1, 0), (-1, 1), (0, 1), (1, 1), (0, 0)];

    /// <summary>The eight neighbours, once round.</summary>
    public static Cell[] Ring(this Cell centre) => [.. RingSteps.Select(step => centre.Offset(step.X, step.Y))];

    /// <summary>The eight neighbours row by row, and last the cell itself.</summary>
    public static Cell[] Square(this Cell centre) => [.. SquareSteps.Select(step => centre.Offset(step.X, step.Y))];
}
