using Kaldrune.Content.Shapes;
using Kaldrune.Platform.Maths;

namespace Kaldrune.Content.Terrains.Kit;

/// <summary>Things of wood that people leave about the country, standing on the origin.</summary>
public static class Timber
{
    public const int Dark = 0x5A3C26, Pale = 0xB08A58;

    /// <summary>The length of a <see cref="Fence"/>.</summary>
    public const float FenceLength = 11;

    /// <summary>A squared beam between two points.</summary>
    public static Shape Beam(Vector3 from, Vector3 to, float thickness, int rgb = Dark) =>
        Form.Block(thickness, from.DistanceTo(to), thickness).Pointed(to - from).Moved((from + to) / 2).Tinted(rgb);

    /// <summary>A post and two rails along +z, low enough for the verge.</summary>
    public static Shape Fence() => Form.Lathe(4, (0.95f, -1), (0.85f, 4.2f), (0, 4.9f)).Faceted().Graded(Dark, Pale)
        + Shape.Each(2, rail => Form.Lathe(4, (0.5f, 0), (0.45f, FenceLength)).Turned(89 + 2 * rail, 0, 0).Moved(0, 1.5f + 2 * rail, 0).Tinted(Pale));

    /// <summary>About 8 high.</summary>
    public static Shape Barrel() =>
        Form.Lathe(8, (2.5f, 0), (3.2f, 2.5f), (3.2f, 5), (2.5f, 7.5f), (2.1f, 7), (0, 7)).Faceted().Graded(Dark, Pale).Mottled(0.25f, 1.5f)
        + Shape.Each(2, hoop => Form.Lathe(8, (3.25f, 0), (3.25f, 0.7f)).Moved(0, 1.8f + 3.2f * hoop, 0).Tinted(0x44444E));

    /// <summary>A cube of 7, with battens.</summary>
    public static Shape Crate() => Form.Block(6.4f, 6.8f, 6.4f).Moved(0, 3.4f, 0).Graded(0x8A6238, 0xC8A068)
        + (Beam(new(3, 0, 3), new(3, 7, 3), 1.1f) + Beam(new(-3, 6.6f, 3), new(3, 6.6f, 3), 1) + Beam(new(-3, 0.5f, 3), new(3, 6.4f, 3), 0.9f)).Around(4);

    /// <summary>A sawn log along z, centred on the origin.</summary>
    public static Shape Log(float length, float radius) =>
        (Form.Lathe(6, (radius, 0), (0.92f * radius, length)).Tinted(0x6E4A2E).Mottled(0.3f, 2) + Cut(0.92f * radius).Moved(0, length, 0) + Cut(radius).Turned(0, 0, 180))
            .Moved(0, -length / 2, 0).Turned(90, 0, 0);

    /// <summary>About 4 high.</summary>
    public static Shape Stump() => Form.Lathe(6, (4.6f, -0.5f), (3, 1.2f), (2.7f, 3.6f)).Graded(0x4E3626, 0x7C5838) + Cut(2.7f).Moved(0, 3.6f, 0);

    static Shape Cut(float radius) => Form.Lathe(6, (radius, 0), (0, 0.1f)).Graded(0xE0BC80, 0xB08850);
}
