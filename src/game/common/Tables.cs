/*
 * Builds arrays of one, two or three dimensions in which every entry starts as the given value.
 * The same value goes into every entry, so with a reference type all entries share one object.
 */
namespace Kaldrune.Game.Common;

/// <summary>Makes the game's fixed-size tables, with every entry set to the value that means empty.</summary>
public static class Tables
{
    public static T[] Filled<T>(int length, T value) => [.. Enumerable.Repeat(value, length)];

    public static T[,] Filled<T>(int rows, int columns, T value)
    {
        // A new array holds default(T), which is 0 for int. The loops replace it, so that with -1
        // for empty, say, an untouched entry can't pass for index 0.
        var table = new T[rows, columns];
        for (int row = 0; row < rows; row++)
            for (int column = 0; column < columns; column++)
                table[row, column] = value;
        return table;
    }

    public static T[,,] Filled<T>(int rows, int columns, int depth, T value)
    {
        var table = new T[rows, columns, depth];
        for (int row = 0; row < rows; row++)
            for (int column = 0; column < columns; column++)
                for (int entry = 0; entry < depth; entry++)
                    table[row, column, entry] = value;
        return table;
    }
}
