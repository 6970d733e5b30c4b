/*
 * Builds each hair style as a sum of shapes laid on one shared skull. A style starts from Cap, the
 * shell over the scalp, and adds locks, falls, spikes or tails. Most take their points from
 * Scalp.At by yaw and height, while tails and plaits have their knots given directly. Lock, Fall
 * and Tail finish through Strand, which shades them. The two arrays hold the style methods
 * themselves, so geometry is made only when a caller invokes Model.
 */
using Kaldrune.Content.Shapes;
using Kaldrune.Platform.Maths;

namespace Kaldrune.Content.Figures;

/// <summary>
/// The hair styles, in sculpted locks on a head that is centred on the origin and faces +z. Hair is never hidden, so
/// above the brow it keeps close enough to fit under any helmet, and tails are tied low.
/// </summary>
public static class Hair
{
    static readonly Skull Scalp = new();

    public static (string Name, Func<Shape> Model)[] Men { get; } =
        [("Short", Short), ("Spiked", Spiked), ("Side parting", SideParting), ("Cropped", Cropped), ("Tied back", TiedBack)];

    public static (string Name, Func<Shape> Model)[] Women { get; } =
        [("Long", Long), ("Bob", Bob), ("Ponytail", Ponytail), ("Braids", Braids), ("Twin tails", TwinTails)];

    static Shape Short() => Cap() + Sideburns()
        + Shape.Each(5, i => Lock(30 * i - 62, 1.36f, 24 * i - 40, 0.42f + 0.07f * (i % 2), 0.36f, tipLift: 0.16f))
        + Shape.Each(7, i => Lock(78 + 34 * i, 1.36f, 78 + 34 * i, Hairline(78 + 34 * i) + 0.1f, 0.44f, tipLift: 0.2f));

    static Shape Spiked() => Cap() + Sideburns()
        + Shape.Each(5, i => Spike(26 * i - 52, 0.8f, new(0.04f * i - 0.08f, 0.4f, -0.1f)))
        + Shape.Each(7, i => Spike(51 * i, 1.24f, new(0, 0.3f, -0.55f)))
        + Shape.Each(7, i => Spike(75 + 35 * i, 0.7f, new(0, 0.35f, -0.2f)))
        + Shape.Each(5, i => Spike(120 + 30 * i, 0.05f, new(0, -0.3f, -0.35f)));

    static Shape SideParting() => Cap() + Sideburns()
        + Shape.Each(3, i => Lock(-34 - 5 * i, 0.88f + 0.17f * i, 48 + 20 * i, 0.22f + 0.05f * i, 0.4f, tipLift: 0.14f))
        + Shape.Each(3, i => Lock(-42 - 28 * i, 1.15f, -72 - 26 * i, 0.05f, 0.36f))
        + Shape.Each(5, i => Lock(70 + 40 * i, 1.38f, 112 + 28 * i, Hairline(112 + 28 * i), 0.46f));

    static Shape Cropped() => Cap().Mottled(0.25f, 0.4f) + Sideburns()
        + Shape.Each(5, i => Lock(22 * i - 44, 1.3f, 19 * i - 38, 0.66f, 0.26f).Scaled(0.97f));

    static Shape TiedBack() => Cap() + Sideburns() + CombedBack() + Lock(14, 1, 32, -0.1f, 0.13f, tipLift: 0.14f)
        + Tail((0, -0.45f, -1.15f, 0.24f), (0, -0.7f, -1.65f, 0.3f), (0, -1.4f, -1.9f, 0.3f), (0.1f, -2.2f, -1.85f, 0));

    /// <summary>
    /// The outer two falls, at yaw 84 and 276, stop at -1.5 beside the face; the rest alternate
    /// between -3.1 and -2.85, so the ends are not level.
    /// </summary>
    static Shape Long() => Cap() + Curtains() + Shape.Each(9, i => Fall(84 + 24 * i, i is 0 or 8 ? -1.5f : -3.1f + 0.25f * (i % 2), flare: 0.3f));

    static Shape Bob() => Cap() + Fringe() + Shape.Each(10, i => Fall(63 + 26 * i, -1.3f, flare: -0.22f));

    static Shape Ponytail() => Cap() + CombedBack()
        + Shape.Each(2, i => Lock(-24, 1 + 0.14f * i, 44 + 22 * i, 0.25f - 0.5f * i, 0.34f)) + Lock(-30, 1.05f, -64, -0.55f, 0.22f)
        + Tail((0, -0.25f, -1.2f, 0.26f), (0, -0.3f, -1.9f, 0.42f), (0, -1.3f, -2.35f, 0.56f), (0.15f, -2.6f, -2.1f, 0.38f), (-0.1f, -3.7f, -2.25f, 0));

    static Shape Braids()
    {
        var path = Curves.Path(3, (1.05f, -0.45f, -0.45f, 0.3f), (1.25f, -1.2f, 0.5f, 0.3f), (1.2f, -1.9f, 1.55f, 0.27f), (1.15f, -3, 2.05f, 0.2f));
        var plaits = Shape.Each(path.Length, i => Form.Ball(4, path[i].W, 0.36f, path[i].W).Turned(-25, 0, i % 2 == 0 ? 32 : -32)
            .Moved(path[i].AsVector3()).Tinted(Colour.White * (i % 2 == 0 ? 1 : 0.84f)));
        return Cap() + Curtains() + (plaits + Form.Rod(4, new(1.15f, -3.1f, 2.05f), 0.2f, new(1.15f, -3.8f, 2.1f), 0)).Mirrored();
    }

    static Shape TwinTails() => Cap() + Fringe() + (Lock(50, 1.1f, 68, -0.8f, 0.24f)
        + Tail((0.85f, -0.3f, -0.75f, 0.22f), (1.5f, -0.35f, -1.2f, 0.38f), (1.9f, -1.2f, -1.5f, 0.48f), (1.7f, -2.3f, -1.7f, 0.32f), (1.95f, -3.1f, -1.75f, 0))).Mirrored();

    /// <summary>The height down to which hair grows at a yaw: the brow, round the ear, the nape.</summary>
    static float Hairline(float yaw)
    {
        // Wraps the yaw to between -180 and 180 and drops the sign, so 282 reads as 78 and both
        // sides share one hairline.
        float side = MathF.Abs(MathF.IEEERemainder(yaw, 360));
        return 0.74f - 0.7f * Curves.Ramp(40, 85, side) - 0.95f * Curves.Ramp(95, 140, side);
    }

    /// <summary>
    /// The lowest row, v = 0, lies on the hairline and 0.03 under the skin, which hides the edge;
    /// Max stops the negative sine from taking it lower. At v = 0.2 the sine has barely risen, so
    /// that row is almost as low but lifted by 0.17, which gives the hair a thick rim. At v = 1 the
    /// sine is 1 and the rows close at Skull.Top.
    /// </summary>
    static Shape Cap() => Form.Sheet(14, 5, (u, v) =>
        Scalp.At(360 * u, float.Lerp(Hairline(360 * u), Skull.Top, MathF.Max(0, float.SinPi((v - 0.18f) / 1.64f))), v == 0 ? -0.03f : 0.17f), smoothing: 85)
        .Graded(0x8C8C8C, 0xD8D8D8);

    static Shape Sideburns() => Lock(76, 0.55f, 76, -0.5f, 0.17f, tipLift: 0.02f).Mirrored();

    static Shape Fringe() => Shape.Each(5, i => Lock(24 * i - 48, 1.36f, 21 * i - 42, 0.26f, 0.36f));

    static Shape Curtains() => Shape.Each(2, i => Lock(2, 0.95f + 0.24f * i, 62 + 18 * i, -0.15f - 0.35f * i, 0.38f)).Mirrored();

    static Shape CombedBack() => Shape.Each(4, i => Lock(8 + 20 * i, 0.86f - 0.14f * i, 174 - 4 * i, -0.35f, 0.36f, arch: 1.05f - 0.38f * i)).Mirrored();

    /// <summary>A lock that lies on the scalp from its root to its tip; it may arch over the crown on the way.</summary>
    static Shape Lock(float rootYaw, float rootY, float tipYaw, float tipY, float width, float tipLift = 0.08f, float arch = 0)
    {
        float[] widths = [0.5f, 1, 0.95f, 0.62f, 0];
        Vector4[] path = [.. widths.Select((share, i) =>
        {
            // Interpolates the angle whose cosine gives the height, not the height itself, which
            // spaces the points more evenly over a round head. Both heights must lie within plus
            // or minus Skull.Top, or Acos gives NaN.
            float t = i / 4f, y = Skull.Top * MathF.Cos(float.Lerp(MathF.Acos(rootY / Skull.Top), MathF.Acos(tipY / Skull.Top), t));
            // The first lock of CombedBack runs from 0.86 to -0.35, so its midpoint would be at
            // 0.28; an arch of 1.05 raises it to 1.33, over the crown. The limit keeps the path
            // below Top, where the skull has no width and yaw no longer matters.
            y = MathF.Min(Skull.Top - 0.04f, y + arch * float.SinPi(t));
            // The root, lifted 0.08, is buried under the cap's 0.17, while the middle, at 0.19,
            // just clears it.
            return new Vector4(Scalp.At(float.Lerp(rootYaw, tipYaw, t), y, i == 4 ? tipLift : i == 0 ? 0.08f : 0.19f), width * share);
        })];
        return Strand(Form.Tube(4, path, flatness: 0.42f, thinAlong: path[0].AsVector3()));
    }

    /// <summary>A lock that follows the scalp down to the ears and hangs from there.</summary>
    static Shape Fall(float yaw, float tipY, float flare)
    {
        Vector3 root = Scalp.At(yaw, 1.3f, 0.1f), ear = Scalp.At(yaw, 0.1f, 0.2f), outwards = Curves.OnCircle(yaw, flare);
        // Past the ear the knots keep its x and z, shifted outwards, and take their height from
        // tipY. A negative flare, as in Bob, tucks in only the tip, since Max ignores it for the
        // knot before.
        return Strand(Form.Tube(4, [new(root, 0.22f), new(Scalp.At(yaw, 0.85f, 0.19f), 0.4f), new(ear, 0.44f),
            new((ear + Curves.OnCircle(yaw, 0.1f + MathF.Max(0, flare))) with { Y = tipY * 0.62f }, 0.44f), new((ear + outwards * 1.4f) with { Y = tipY }, 0.1f)],
            flatness: 0.42f, thinAlong: root));
    }

    /// <summary>
    /// The base sits 0.05 under the skin so that its rim does not show, and sweep moves only the
    /// tip.
    /// </summary>
    static Shape Spike(float yaw, float y, Vector3 sweep) =>
        Form.Rod(4, Scalp.At(yaw, y, -0.05f), 0.42f, Scalp.At(yaw, y, 0.22f) + sweep * 0.45f, 0).Graded(0xA8A8A8, 0xFFFFFF, along: Scalp.At(yaw, y));

    static Shape Tail(params (float X, float Y, float Z, float Radius)[] knots) => Strand(Form.Tube(6, Curves.Path(2, knots)));

    // Darker towards the tips and different from its neighbours, so that locks read as locks.
    static Shape Strand(Shape strand) => strand.Graded(0xBEBEBE, 0xFFFFFF).Mottled(0.16f, 0.5f);
}
