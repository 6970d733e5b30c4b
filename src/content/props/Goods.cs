/*
 * Builds the item models from lathed, extruded, swept and bent pieces, and hands them out as
 * nodes. The meshes are kept in static fields, and each public method wraps one or more of them in
 * new nodes. The private methods return shapes, or whole meshes where a family differs only in a
 * few numbers, as the bloods and the eyes do. Pieces are mostly made where their numbers are
 * simplest, and the finished model is then moved, scaled or tilted into place.
 */
using Kaldrune.Content.Shapes;
using Kaldrune.Platform.Maths;
using Kaldrune.Platform.Rendering;
using Kaldrune.Platform.Scene;
using static Kaldrune.Content.Props.Prop;

namespace Kaldrune.Content.Props;

/// <summary>The models of items. Each is centred on its pivot, about 4 across, and seen from all sides.</summary>
static class Goods
{
    /// <summary>
    /// Materials returns its nodes in this order, so moving an entry changes what every index after
    /// it gives.
    /// </summary>
    static readonly Mesh[] MaterialMeshes =
    [
        Shape.Mesh("Dye pot", DyePot), Shape.Mesh("Tooth", Tooth), Shape.Mesh("Diamond", Diamond), Shape.Mesh("Pearl", Pearl),
        Shape.Mesh("Raw metal", Ore), Shape.Mesh("Rock", Rock), Shape.Mesh("Feather", Feather), Shape.Mesh("Meat", Meat),
        Blood("Red blood", 0xB81020), Blood("Green blood", 0x40B018), Blood("Black blood", 0x241C30), Shape.Mesh("Leaf", Leaf),
        Eye("Fire eye", 0xFF5818, rays: 9, curl: 0.5f), Eye("Earth eye", 0xA87830, rays: 5, curl: 0),
        Eye("Air eye", 0xA8F0C8, rays: 4, curl: 1.3f), Eye("Water eye", 0x2890F8, rays: 7, curl: -0.9f),
    ];

    static readonly Mesh RemovalStoneMesh = Shape.Mesh("Removal stone", () =>
    {
        var slab = Form.Extrude(1.2f, 0.35f, (0, 2.1f), (1.3f, 1.5f), (1.6f, -0.6f), (0.8f, -2), (-0.9f, -1.9f), (-1.6f, -0.3f), (-1.2f, 1.5f)).Graded(0x383450, 0x78739C);
        var rune = Form.Hoop(14, 0.85f, 0.11f, 4).Turned(90, 0, 0) + Form.Block(2.4f, 0.24f, 0.22f).Turned(0, 0, 55);
        // 0.6 is half the slab's thickness, so the rune is half sunk in the face, and the half
        // turn puts another on the back.
        return slab + rune.Moved(0, 0, 0.6f).Around(2).As(Gem, 0xF070FF);
    });

    /// <summary>
    /// The profile climbs the outside to the rim at 2 and comes down inside to 1.5, leaving the cup
    /// without a floor. The drink covers that: at its height, 1.65, the inner wall has a radius of
    /// about 1.34, and the disc's 1.36 reaches just into it.
    /// </summary>
    static readonly Mesh ChaliceMesh = Shape.Mesh("Chalice of memory", () =>
        Form.Lathe(16, (0, -2.1f), (1.25f, -2.1f), (1.1f, -1.85f), (0.3f, -1.5f), (0.22f, -0.9f), (0.48f, -0.65f), (0.22f, -0.4f), (0.35f, -0.1f),
            (1.15f, 0.45f), (1.45f, 1.3f), (1.6f, 2), (1.42f, 2), (1.3f, 1.5f)).As(Metal, Gold)
        + Form.Lathe(16, (1.36f, 1.65f), (0, 1.65f)).As(Gem, 0x68C8FF) + Form.Ball(5, 0.26f, 0.34f, 0.2f).Faceted().Moved(0, 1.05f, 1.38f).Around(6).As(Gem, 0x8040F0));

    // Each face shows the whole picture upright.
    static readonly Mesh Cube = Shape.Mesh("Skill cube", () =>
    {
        // One tile lies on top, half its size above the pivot. Tipped over and repeated four times
        // it makes the sides, and its half turn the bottom.
        var face = Form.Tile(1.5f, 1.5f).Moved(0, 0.75f, 0);
        return face.Turned(-90, 0, 0).Around(4) + face + face.Turned(180, 0, 0);
    });

    public static Node[] Materials() => [.. MaterialMeshes.Select(Of)];

    public static Node RemovalStone() => Of(RemovalStoneMesh);

    public static Node Chalice() => Of(ChaliceMesh);

    public static Node SkillCube() =>
        Parts.Group("Skill cube", Cube.Drawn(Finish.Unlit()), Parts.Group("Sparkle", Glints(radius: 1.3f, size: 0.35f, 0xFFF0C0)));

    static Shape DyePot()
    {
        var pot = Form.Lathe(14, (0, -1.6f), (1.1f, -1.6f), (1.7f, -0.6f), (1.6f, 0.3f), (1.25f, 0.8f), (1.55f, 1.15f), (1.3f, 1.2f), (1.15f, 0.8f)).As(Glossy, 0xE8DCC4);
        // The disc fills the mouth, and the band runs 0.04 to 0.07 outside the pot's wall so that
        // it isn't hidden in it. The fourth number of a path point is the radius: each drip starts
        // inside the mouth, crosses the lip and thins out down the side.
        var paint = Form.Lathe(14, (1.3f, 1.05f), (0, 1.15f)) + Form.Lathe(14, (1.5f, -1), (1.76f, -0.6f), (1.69f, 0.1f))
            + Form.Tube(6, Curves.Path(2, (0, 1.15f, 1.2f, 0.25f), (0, 1.05f, 1.56f, 0.22f), (0, 0.35f, 1.62f, 0.17f), (0, 0, 1.7f, 0.05f))).Around(3);
        var brush = Form.Rod(6, new(0.2f, 0.8f, 0), 0.22f, new(1.1f, 2.5f, 0.3f), 0.12f).As(Satin, 0x9A6030);
        return (pot + paint + brush).Moved(0, -0.3f, 0);
    }

    static Shape Tooth() => Form.Tube(8, Curves.Path(3, (-0.5f, 2, 0, 0.45f), (-0.45f, 1.2f, 0, 0.85f), (-0.3f, -0.3f, 0, 0.7f), (0.9f, -2.1f, 0, 0)))
        .Graded(0xFFFFF4, 0xC8A468).InSlot(Glossy);

    /// <summary>
    /// Faceted has to come before the tint: each flat face then has one normal and so one shade.
    /// The sine is brought from -1..1 to 0..1 for the blend.
    /// </summary>
    static Shape Diamond() => Form.Lathe(8, (0, -1.8f), (1.9f, 0.45f), (1.9f, 0.6f), (1.15f, 1.4f), (0, 1.4f)).Faceted()
        .Tinted((_, normal) => Colour.Lerp(Colour.Hex(0x70C0F0), Colour.White, 0.5f + 0.5f * MathF.Sin(7 * normal.X + 11 * normal.Z + 3 * normal.Y))).InSlot(Gem);

    static Shape Pearl()
    {
        // The sheet has 18 steps in u, and the cosine uses the same 18, so it is 1 at even steps
        // and -1 at odd ones. That makes the ribs: at the rim the radius goes 3.12, 2.88, 3.12.
        // Changing one 18 alone spoils them. At v = 0 all points meet in the hinge, and the last
        // term sinks the middle into a dish.
        var shell = Form.Sheet(18, 4, (u, v) =>
            Curves.OnCircle(150 * u - 75, 3 * v * (1 + 0.04f * float.CosPi(18 * u))) + new Vector3(0, 0.07f * v * float.CosPi(18 * u) - 0.6f * float.SinPi(v) * float.SinPi(u), 0))
            .TwoSided().Graded(0xB078B8, 0xFFDCE4, along: Vector3.UnitZ).InSlot(Glossy);
        // The upper shell is the lower one flipped and swung up by 72 degrees. This must happen
        // before the move, while the hinge is still at the origin.
        return ((shell + shell.Scaled(1, -1, 1).Turned(-72, 0, 0)).Moved(0, -1, -1.4f) + Form.Ball(14, 0.9f).Moved(0, -0.4f, 0.2f).As(Gem, 0xF4F0F8)).Scaled(0.82f).Turned(15, 0, 0);
    }

    static Shape Lump(int seed) => Form.Ball(8, 1.8f, 1.4f, 1.5f).Roughened(0.42f, 1.1f, seed).Faceted();

    /// <summary>
    /// Each block is moved out along y and then pointed at one of nine places round a ball, so it
    /// reaches from 0.5 to 1.8 out of the lump's middle.
    /// </summary>
    static Shape Ore() => Lump(1).Graded(0x383844, 0x707080)
        + Shape.Each(9, i => Form.Block(0.9f, 1.3f, 0.8f, 0.12f).Moved(0, 1.15f, 0).Pointed(Curves.OnSphere(i, 9))).As(Metal, 0xD0D8E8);

    static Shape Rock() => (Lump(2) + Lump(3).Scaled(0.5f).Moved(1.2f, -0.8f, 0.8f)).Graded(0x6C6458, 0xC4B8A4).Mottled(0.2f, 0.6f).Creased(0.8f);

    /// <summary>A pointed blade along y, folded at its rib, with a toothed edge.</summary>
    static Shape Frond(float halfWidth, float teeth) => Form.Sheet(2, 14, (u, v) =>
    {
        // The width is 0 at both ends and greatest a little past the middle. Max guards Pow, which
        // gives NaN for a negative base and a broken exponent. The 14 must match the sheet's 14
        // rows: odd rows are narrower by the share in teeth, so 0.22 leaves them 78% of their
        // width.
        float across = (2 * u - 1) * halfWidth * MathF.Pow(MathF.Max(0, float.SinPi(MathF.Pow(v, 1.2f))), 0.7f) * (1 - teeth * (MathF.Round(14 * v) % 2));
        return new(across, 2.2f - 3.7f * v + 0.3f * MathF.Abs(across), 0.3f * MathF.Abs(across) + 0.5f * (1 - v) * (1 - v));
    }, smoothing: 25).TwoSided();

    /// <summary>
    /// These points follow the curve of Frond's middle line, which lies at z 0.5 at the tip and 0
    /// at the foot, so a change to one needs the other. The blade ends at y -1.5, and the rest of
    /// the rib is bare stalk.
    /// </summary>
    static Shape Rib(float radius) => Form.Tube(5, [new(0, -2.3f, 0, radius), new(0, -0.4f, 0.05f, radius), new(0, 1, 0.24f, radius * 0.6f), new(0, 2.1f, 0.48f, 0)]);

    static Shape Feather() => (Frond(0.75f, teeth: 0.22f).Graded(0xFFFFFF, 0xB85C28) + Rib(0.07f).Tinted(0xFFF4DC)).Turned(0, 0, -25);

    static Shape Leaf() => (Frond(1.4f, teeth: 0.1f).Graded(0x2C8030, 0x98D848) + Rib(0.1f).Tinted(0xC8E880)).InSlot(Satin).Turned(0, 0, 25);

    static Shape Meat()
    {
        var joint = Form.Lathe(12, Curves.Line(2, (0.35f, 0.9f), (0.9f, 0.2f), (1.35f, -0.8f), (1.25f, -1.7f)).Reverse().ToArray()).Graded(0xA03828, 0xC87840).InSlot(Glossy);
        // Drawn from the inside out, so that the cut faces down; the chalice's drink is drawn from
        // the outside in and faces up.
        var cut = Form.Lathe(12, (1, -1.7f), (1.25f, -1.7f)).Tinted(0xFFE8D8) + Form.Lathe(12, (0, -1.7f), (1, -1.7f)).Tinted(0xE86870);
        var bone = Form.Rod(7, new(0, -1.8f, 0), 0.3f, new(0, 1.9f, 0), 0.26f) + Form.Ball(7, 0.38f).Moved(0.26f, 2, 0).Mirrored();
        return (joint + cut + bone.Tinted(0xF8F0DC)).Turned(0, 0, -55);
    }

    /// <summary>
    /// The label and the drops sit at 1.54, just outside the belly's 1.5. The move comes before the
    /// scale, so 3.1 is half the flask's height in its own units.
    /// </summary>
    static Mesh Blood(string name, int rgb) => Shape.Mesh(name, () =>
        (Potions.Flask([(0, 0), (1.3f, 0.1f), (1.5f, 0.6f), (1.5f, 3.4f), (0.72f, 4.4f)], rgb, Glossy)
            + Form.Lathe(14, (1.54f, 1.3f), (1.54f, 2.5f)).Tinted(0xEADFC2)
            + Form.Ball(6, 0.35f, 0.45f, 0.1f).Moved(0, 1.9f, 1.54f).Around(2).Tinted(rgb)).Moved(0, -3.1f, 0).Scaled(0.68f));

    // An orb that looks both ways, in a wreath of its element.
    static Mesh Eye(string name, int rgb, int rays, float curl) => Shape.Mesh(name, () =>
    {
        var iris = Form.Ball(12, 0.78f, 0.78f, 0.34f).Moved(0, 0, 0.88f).As(Gem, rgb) + Form.Ball(10, 0.24f, 0.58f, 0.22f).Moved(0, 0, 1.1f).As(Glossy, 0x141018);
        // The thickness is shared out among the rays: 4 rays are 0.55 at the foot, 9 only 0.24.
        // Curl bends the tip sideways, its sign gives the side, and 0 leaves the ray straight.
        var ray = Form.Tube(5, Curves.Path(2, (0, 1.1f, 0, 2.2f / rays), (-0.25f * curl, 1.65f, 0, 1.6f / rays), (0.7f * curl, 2.15f, 0, 0)), flatness: 0.6f);
        return Form.Ball(14, 1.15f).As(Glossy, 0xF8F0E8) + iris.Around(2) + Form.Hoop(16, 1.18f, 0.16f).Turned(90, 0, 0).As(Metal, Gold)
            + Shape.Each(rays, i => ray.Turned(0, 0, 360f * i / rays)).As(Gem, rgb);
    });
}
