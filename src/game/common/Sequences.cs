namespace Kaldrune.Game.Common;

public static class Sequences
{
    /// <summary>The first of some cells, or other values for which the default would be a real one.</summary>
    public static T? FirstOrNone<T>(this IEnumerable<T> values) where T : struct
    {
        foreach (var value in values)
            return value;
        return null;
    }
}
