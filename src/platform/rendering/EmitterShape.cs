using Kaldrune.Platform.Maths;

namespace Kaldrune.Platform.Rendering;

/// <summary>The room in which particles are born, centred on the emitter. The default is a point.</summary>
public readonly record struct EmitterShape
{
    enum Form { Box, Ball, Shell, Band }

    readonly Form form;
    readonly Vector3 size;

    EmitterShape(Form form, Vector3 size) => (this.form, this.size) = (form, size);

    /// <summary>With sides of 0 it is a sheet or a line.</summary>
    public static EmitterShape Box(float width, float height, float depth) => new(Form.Box, new(width, height, depth));

    public static EmitterShape Ball(float radius) => new(Form.Ball, new(radius));

    /// <summary>The surface of a ball.</summary>
    public static EmitterShape Shell(float radius) => new(Form.Shell, new(radius));

    /// <summary>Across the y axis; with a height it is a column standing on the emitter.</summary>
    public static EmitterShape Disc(float radius, float height = 0) => new(Form.Band, new(0, height, radius));

    /// <summary>The rim of a disc, or the wall of a column.</summary>
    public static EmitterShape Ring(float radius, float height = 0) => new(Form.Band, new(radius, height, radius));

    internal Vector3 Draw(RandomSource random)
    {
        switch (form)
        {
            case Form.Ball:
                return random.InUnitSphere() * size;
            case Form.Shell:
                return InCone(random, 180) * size;
            case Form.Band:
                var (sin, cos) = float.SinCosPi(random.FloatInclusive(0, 2));
                float radius = MathF.Sqrt(random.FloatInclusive(size.X * size.X, size.Z * size.Z));
                return new(sin * radius, random.FloatInclusive(0, size.Y), cos * radius);
            default:
                return new(Within(size.X), Within(size.Y), Within(size.Z));
        }

        float Within(float length) => random.FloatInclusive(-length, length) / 2;
    }

    /// <summary>A direction at most this many degrees from +z.</summary>
    internal static Vector3 InCone(RandomSource random, float degrees)
    {
        float ahead = random.FloatInclusive(float.CosPi(degrees / 180), 1), aside = MathF.Sqrt(MathF.Max(0, 1 - ahead * ahead));
        var (sin, cos) = float.SinCosPi(random.FloatInclusive(0, 2));
        return new(sin * aside, cos * aside, ahead);
    }
}
