namespace Kaldrune.Platform.Maths;

public static class Vectors
{
    /// <summary>A step of at most the given length that lands exactly on the target once it is in reach.</summary>
    public static Vector3 MovedTowards(this Vector3 from, Vector3 target, float step)
    {
        var way = target - from;
        float distance = way.Length();
        return distance <= step || distance == 0 ? target : from + way / distance * step;
    }

    public static float DistanceTo(this Vector3 from, Vector3 to) => Vector3.Distance(from, to);
}
