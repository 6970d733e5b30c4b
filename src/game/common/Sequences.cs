namespace Kaldrune.Game.Common;

public static class Sequences
{
    /// <summary>All of a list, beginning part of the way along and wrapping round.</summary>
    public static IEnumerable<T> From<T>(this IEnumerable<T> values, int start) => values.Skip(start).Concat(values.Take(start));

    /// <summary>The first of some cells, or other values for which the default would be a real one.</summary>
    public static T? FirstOrNone<T>(this IEnumerable<T> values) where T : struct
    {
        foreach (var value in values)
            return value;
        return null;
    }
}
