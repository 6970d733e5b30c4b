using Kaldrune.Content.Shapes;

namespace Kaldrune.Content.Figures;

/// <summary>
/// The surface of a head, centred on the origin and facing +z, on which features and hair are laid. Heads differ only
/// below the eyes, so that every hair style fits them all.
/// </summary>
public sealed class Skull(float cheeks = 1, float jaw = 1, float chin = 1)
{
    public const float Top = 1.4f;
    const float Squareness = 0.86f;

    readonly Section[] sections = Curves.Sections(6,
        new(-1.46f, 0.2f * chin, 0.16f, 0.76f), new(-1.32f, 0.5f * (jaw + chin) / 2, 0.5f, 0.56f), new(-0.98f, 0.88f * jaw, 0.9f, 0.25f),
        new(-0.52f, 1.08f * cheeks, 1.14f, 0.07f), new(0, 1.14f, 1.23f, -0.03f), new(0.5f, 1.15f, 1.27f, -0.06f),
        new(0.95f, 0.96f, 1.08f, -0.08f), new(1.27f, 0.56f, 0.66f, -0.1f), new(Top, 0, 0, -0.1f));

    /// <summary>The point at a yaw, 0 being the nose, and a height; lifted off the skin if asked.</summary>
    public Vector3 At(float yaw, float y, float lift = 0)
    {
        var section = SectionAt(y);
        var round = Curves.OnCircle(yaw, 1);
        var point = new Vector3(section.HalfWidth * Squared(round.X), y, section.Z + section.HalfDepth * Squared(round.Z));
        return point + Vector3.Normalize(point) * lift;
    }

    /// <summary>The point of the face that is seen at (x, y) from the front.</summary>
    public Vector3 Front(float x, float y, float lift = 0)
    {
        var section = SectionAt(y);
        float sine = MathF.Pow(MathF.Min(1, MathF.Abs(x) / section.HalfWidth), 1 / Squareness);
        return new(x, y, section.Z + section.HalfDepth * Squared(MathF.Sqrt(1 - sine * sine)) + lift);
    }

    // The columns crowd towards the face, which is seen from close by.
    public Shape Model()
    {
        float[] heights = [-1.46f, -1.34f, -1.12f, -0.85f, -0.52f, -0.15f, 0.3f, 0.75f, 1.15f, Top];
        return Form.Skin(heights.Select(y => Enumerable.Range(0, 18).Select(i => At(20 * i - 22 * float.SinPi(i / 9f), y)).ToArray()), smoothing: 80);
    }

    /// <summary>A patch painted on the face between two heights that vary from its inner edge, at 0, to its outer, at 1.</summary>
    public Shape Patch(int columns, float innerX, float outerX, float lift, Func<float, (float Top, float Bottom)> heights) =>
        Form.Sheet(columns, 1, (u, v) =>
        {
            var (top, bottom) = heights(1 - u);
            return Front(float.Lerp(outerX, innerX, u), float.Lerp(top, MathF.Min(top, bottom), v), lift);
        });

    static float Squared(float value) => MathF.CopySign(MathF.Pow(MathF.Abs(value), Squareness), value);

    Section SectionAt(float y) => Curves.SectionAt(sections, y);
}
