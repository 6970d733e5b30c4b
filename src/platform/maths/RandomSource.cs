namespace Kaldrune.Platform.Maths;

/// <summary>A seeded source of random numbers that gives the same sequence on every system and runtime.</summary>
public sealed class RandomSource(int seed)
{
    ulong state = (ulong)seed;

    /// <summary>A whole number from <paramref name="min"/> to <paramref name="max"/>, both included.</summary>
    public int Inclusive(int min, int max) => Exclusive(min, max + 1);

    /// <summary>A whole number from <paramref name="min"/> to just below <paramref name="end"/>; the former if there is none.</summary>
    public int Exclusive(int min, int end) => end <= min ? min : min + (int)(Next() % (ulong)(end - min));

    /// <summary>A number from <paramref name="min"/> to <paramref name="max"/>, both included.</summary>
    public float FloatInclusive(float min, float max) => min + (max - min) * ((Next() >> 40) / (float)0xFFFFFF);

    public T Pick<T>(IReadOnlyList<T> choices) => choices[Exclusive(0, choices.Count)];

    public Vector3 InUnitSphere()
    {
        Vector3 point;
        do point = new(FloatInclusive(-1, 1), FloatInclusive(-1, 1), FloatInclusive(-1, 1));
        while (point.LengthSquared() > 1);
        return point;
    }

    // A counter, scrambled until every bit depends on every other.
    ulong Next()
    {
        ulong bits = state += 0x9E3779B97F4A7C15;
        bits = (bits ^ bits >> 30) * 0xBF58476D1CE4E5B9;
        bits = (bits ^ bits >> 27) * 0x94D049BB133111EB;
        return bits ^ bits >> 31;
    }
}
