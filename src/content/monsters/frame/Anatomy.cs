using Kaldrune.Content.Shapes;

namespace Kaldrune.Content.Monsters.Frame;

/// <summary>The parts that many monsters are made of.</summary>
static class Anatomy
{
    public const int Ivory = 0xFFF6DC, Gullet = 0x5A1420, TonguePink = 0xE8607A;

    /// <summary>A body, skull or snout that lies along z, smoothly through upright cross-sections.</summary>
    public static Shape Barrel(int sides, int steps, params (float Z, float Y, float HalfWidth, float HalfHeight)[] rings) =>
        Form.Loft(sides, Curves.Sections(steps, [.. rings.Select(ring => new Section(ring.Z, ring.HalfWidth, ring.HalfHeight, -ring.Y))]))
            .Smoothed(85).Turned(90, 0, 0);

    /// <summary>A neck, tail or limb, smoothly through its knots.</summary>
    public static Shape Sinew(int sides, int steps, params (float X, float Y, float Z, float Radius)[] knots) =>
        Form.Tube(sides, Curves.Path(steps, knots)).Smoothed(95);

    /// <summary>A length of limb with rounded ends, which sink into its neighbours so that no pose opens a gap.</summary>
    public static Shape Limb(int sides, Vector3 from, float fromRadius, Vector3 to, float toRadius, float muscle = 1)
    {
        var along = Vector3.Normalize(to - from);
        return Form.Tube(sides,
        [
            new(from - along * fromRadius * 0.8f, fromRadius * 0.5f), new(from, fromRadius),
            new(Vector3.Lerp(from, to, 0.4f), float.Lerp(fromRadius, toRadius, 0.4f) * muscle),
            new(to, toRadius), new(to + along * toRadius * 0.8f, toRadius * 0.4f),
        ]).Smoothed(95);
    }

    /// <summary>A horn, claw or spike, whose middle is pushed aside by <paramref name="bow"/>.</summary>
    public static Shape Horn(int sides, Vector3 root, Vector3 tip, float radius, Vector3 bow = default, int steps = 3) =>
        Form.Tube(sides, Arc(root, tip, bow, steps, t => radius * (1 - t * MathF.Sqrt(t))));

    /// <summary>A feather, leaf, ear or lock: widest before its middle, and thin along <paramref name="facing"/>.</summary>
    public static Shape Blade(Vector3 root, Vector3 tip, float halfWidth, Vector3 facing, Vector3 bow = default, float flatness = 0.3f, int steps = 3) =>
        Form.Tube(4, Arc(root, tip, bow, steps, t => halfWidth * float.SinPi(0.15f + 0.85f * t)), flatness, facing);

    public static Shape Fang(Vector3 root, Vector3 tip, float radius) => Form.Rod(4, root, radius, tip, 0).Tinted(Ivory).Satin();

    /// <summary>A row of fangs from one point to another, each reaching as given, and every other one less far.</summary>
    public static Shape Teeth(int count, Vector3 first, Vector3 last, Vector3 reach, float radius) => Shape.Each(count, i =>
    {
        var root = Vector3.Lerp(first, last, i / MathF.Max(1, count - 1));
        return Fang(root, root + reach * (i % 2 == 0 ? 1 : 0.7f), radius);
    });

    static Vector4[] Arc(Vector3 root, Vector3 tip, Vector3 bow, int steps, Func<float, float> radius) =>
    [
        .. Enumerable.Range(0, steps + 1).Select(step => (float)step / steps)
            .Select(t => new Vector4(Vector3.Lerp(root, tip, t) + bow * 4 * t * (1 - t), MathF.Max(0, radius(t)))),
    ];
}
