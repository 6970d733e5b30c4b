/*
 * Builds the logs, the boulder, the crystal and the bridge, and makes all but the bridge into
 * obstacles through Blocking, which adds the tag and the box. The box is given in plain numbers
 * and isn't measured from the mesh, so a new shape doesn't change the rules, and a new box doesn't
 * change the look. The wooden models share Log, Stump, Roots and Branch. Their tints multiply, so
 * bark, furrows and moss can be laid over one another.
 */
using Kaldrune.Content.Shapes;
using Kaldrune.Game.Common;
using Kaldrune.Platform.Maths;
using Kaldrune.Platform.Physics;
using Kaldrune.Platform.Rendering;
using Kaldrune.Platform.Scene;
using static Kaldrune.Content.Props.Prop;

namespace Kaldrune.Content.Props;

/// <summary>What the game stands on the field. The colliders are rules: a trunk can be jumped only because its box is low.</summary>
static class Obstacles
{
    const int Oak = 0x80583A, Birch = 0xE4E0D4, Heartwood = 0xE8C48C;

    /// <summary>
    /// Logs are built along z and turned about y last, for variety. Toadstools are added outside
    /// Mossy, which would otherwise tint them too. In the woodpile the lower logs lie two radii
    /// apart, at -2.7, 0 and 2.7, and the upper two over the gaps at -1.35 and 1.35. The uprooted
    /// trunk's roots are tipped over to stand against the log's end, at 13 / 2 = 6.5.
    /// </summary>
    static readonly Mesh[] Trunks =
    [
        Shape.Mesh("Mossy log", () => (Mossy(Log(16, 2.3f, Oak) + Branch(2, Oak)) + Toadstools().Moved(3.2f, 0, 3)).Turned(0, 25, 0).Creased(2)),
        Shape.Mesh("Birch logs", () => (Log(16, 1.7f, Birch).Mottled(0.5f, 0.9f) + Log(12, 1.4f, Birch).Mottled(0.5f, 0.9f).Turned(0, 12, 0).Moved(3.4f, 0, 1)
            + Branch(-3, Birch)).Turned(0, -35, 0).Creased(2)),
        Shape.Mesh("Stump", () => (Mossy(Stump()) + Toadstools().Moved(4.6f, 0, -2.4f)).Creased(2)),
        Shape.Mesh("Woodpile", () => (Shape.Each(3, i => Log(13 - i % 2, 1.35f, Oak).Moved(2.7f * i - 2.7f, 0, 0))
            + Shape.Each(2, i => Log(12, 1.3f, 0x9A6C44).Moved(2.7f * i - 1.35f, 2.2f, i))).Turned(0, 60, 0).Creased(1.5f)),
        Shape.Mesh("Uprooted trunk", () => (Mossy(Log(13, 1.9f, 0x6A5040) + Branch(-3, 0x6A5040))
            + Roots(2, 0x5A4030).Scaled(0.55f).Turned(-90, 0, 0).Moved(0, 2.3f, 6.8f)).Turned(0, -70, 0).Creased(2)),
    ];

    /// <summary>
    /// Each stone's centre is lower than its own half height, so all of them are sunk in the
    /// ground, the big one by about 2.
    /// </summary>
    static readonly Mesh Boulder = Shape.Mesh("Boulder", () => (Stone(6.2f, 7.6f, 1).Moved(0, 5.6f, 0) + Stone(3.2f, 3, 2).Moved(4, 1.6f, 3.6f)
        + Stone(2.2f, 1.8f, 3).Moved(3.6f, 1, -4.8f) + Stone(2.6f, 2.4f, 4).Moved(-4.4f, 1.2f, 3.4f)).Creased(3));

    static readonly Mesh Crystal = Shape.Mesh("Crystal", () =>
    {
        var plinth = Form.Lathe(8, (5.8f, 0), (5.6f, 1.2f), (4.6f, 1.3f), (4.2f, 2.8f), (0, 2.8f)).Faceted().Graded(0x6C7488, 0xB0B8C8);
        var claws = Form.Tube(5, Curves.Path(2, (0, 1.2f, 4.8f, 0.7f), (0, 4.4f, 4.7f, 0.6f), (0, 7.4f, 3, 0))).Around(4).As(Metal, Gold);
        // The tall shard starts inside the plinth and ends at 2.5 + 15.5 = 18, the top of its
        // collider. The small ones get a further 45 degrees, which puts them between the four
        // claws.
        var shards = Shard(2.6f, 15.5f).Moved(0, 2.5f, 0) + Shard(1.2f, 7).Turned(24, 0, 0).Moved(0, 2.2f, 1.6f).Around(4).Turned(0, 45, 0);
        return plinth + claws + shards.InSlot(Gem);
    });

    // The pivot is not in the middle: the deck runs from -30.2 to 49.8, with a little bank at each end.
    static readonly Mesh Span = Shape.Mesh("Bridge", () =>
    {
        // Planks are 4 apart and posts 20, and -42 and -40 centre them: 4 * 21 / 2 and 20 * 4 / 2.
        // A new count needs a new offset. The planks' noise varies length, place and shade.
        const int Planks = 22, Posts = 5;
        var deck = Shape.Each(Planks, i => Form.Block(3.8f, 1, 20 + Noise.At(new(i * 5.5f)), 0.22f).Moved(4 * i - 42, 4.45f, 0.3f * Noise.At(new(i * 3.3f)))
            .Tinted(Colour.Hex(0xB88A54) * (0.9f + 0.12f * Noise.At(new(i * 7.7f)))));
        var posts = Shape.Each(Posts, i => Form.Lathe(7, (1, -20), (1, 7.6f), (0.7f, 8.3f), (0, 8.4f)).Moved(20 * i - 40, 0, 10.6f)).Graded(0x30241C, 0x946A42);
        // One rope fewer than posts, each sagging from 7.2 to 6 between its two posts.
        var ropes = Shape.Each(Posts - 1, i => Form.Tube(4, Curves.Path(3, (0, 7.2f, 0, 0.3f), (10, 6, 0, 0.3f), (20, 7.2f, 0, 0.3f))).Moved(20 * i - 40, 0, 10.6f));
        var side = posts + ropes.Tinted(0xDCC490) + Form.Block(86, 1.8f, 1.4f, 0.3f).Moved(0, 3.2f, 9).Tinted(0x604428);
        // The far side is the near one flipped in z. The shift comes last and moves the whole
        // bridge off its pivot: the end posts go from -40 and 40 to -30.2 and 49.8.
        return (deck + side + side.Scaled(1, 1, -1)).Moved(9.8f, 0, 0);
    });

    /// <summary>
    /// All the trunks get the same box, so they play alike whatever they look like.
    /// </summary>
    public static Node[] Logs() => [.. Trunks.Select(trunk => Blocking(Of(trunk), width: 12, bottom: 0, top: 4.5f))];

    public static Node Rock() => Blocking(Of(Boulder), width: 12, bottom: -1, top: 14);

    public static Node ProtectedCrystal()
    {
        var crystal = Blocking(Of(Crystal), width: 10, bottom: -1, top: 18);
        crystal.AddChild(Glints(radius: 6, size: 2, 0xA0F0FF).At(new(0, 9, 0)));
        return crystal;
    }

    public static Node Bridge() => Of(Span);

    static Node Blocking(Node model, float width, float bottom, float top)
    {
        // The tag and the box go on the model itself, not on a parent. From -1 to 14 the box is 15
        // high, with its centre at 6.5.
        model.Tag = Tags.GroundObject;
        return model.With(new BoxCollider(new(0, (bottom + top) / 2, 0), new(width, top - bottom, width)));
    }

    static Shape Log(float length, float radius, int bark)
    {
        // Seven rings instead of two give the tint and the roughness points to work on along the
        // length. The log is made upright, because Furrowed draws its streaks along y, and is laid
        // down only at the end. It is lifted by 0.92 of its radius, so it sinks a little into the
        // ground.
        var side = Furrowed(Form.Lathe(12, [.. Enumerable.Range(0, 7).Select(ring => (radius, length * (ring / 6f - 0.5f)))]), bark);
        var end = Rings(radius).Moved(0, length / 2, 0);
        return (side + end + end.Scaled(1, -1, 1)).Roughened(radius / 8, 3).Turned(90, 0, 0).Moved(0, radius * 0.92f, 0);
    }

    static Shape Stump() => (Furrowed(Form.Lathe(14, (4.8f, 0), (3.9f, 1.4f), (3.6f, 3), (3.6f, 4.4f)), Oak) + Rings(3.6f, sides: 14).Moved(0, 4.4f, 0)
        + Roots(3, Oak)).Roughened(0.3f, 3);

    static Shape Roots(float from, int bark) =>
        Form.Tube(5, Curves.Path(2, (0, 2, from - 0.6f, 1.2f), (0.4f, 0.7f, from + 2, 0.9f), (-0.5f, 0, from + 4.6f, 0.15f))).Around(5).Tinted(bark);

    /// <summary>
    /// The noise is sampled finely across the trunk and hardly at all along y, which stretches it
    /// into furrows.
    /// </summary>
    static Shape Furrowed(Shape trunk, int bark) =>
        trunk.Tinted((point, _) => Colour.Hex(bark) * (0.86f + 0.2f * Noise.At(point * new Vector3(2, 0.15f, 2))));

    /// <summary>
    /// Four flat rings from the edge inwards, dark and light by turns. Sides must equal the trunk's
    /// own count, 12 for logs and 14 for the stump, or the edges won't meet.
    /// </summary>
    static Shape Rings(float radius, int sides = 12) => Shape.Each(4, ring =>
        Form.Lathe(sides, (radius * (4 - ring) / 4, 0), (radius * (3 - ring) / 4, 0)).Tinted(Colour.Hex(Heartwood) * (ring % 2 == 0 ? 0.8f : 1)));

    static Shape Branch(float along, int bark) => Form.Tube(6, [new(0, 2, along, 0.9f), new(-2.4f, 3.8f, along + 1, 0.65f), new(-4.4f, 4.3f, along + 2.8f, 0.4f)]).Tinted(bark);

    // The tint turns the bark's brown into green wherever patches of it face the sky.
    static Shape Mossy(Shape wood) => wood.Tinted((point, normal) =>
        Colour.Lerp(Colour.White, new(0.85f, 1.8f, 0.9f), Curves.Ramp(0.7f, 1.1f, normal.Y + Noise.At(point / 2.6f)) * (point.Y < 4.3f && normal.Y > 0.1f ? 1 : 0)));

    static Shape Toadstools() => Shape.Each(3, i => (Form.Lathe(5, (0.35f, 0), (0.25f, 1.3f)).Tinted(0xF4ECD8)
        + Form.Lathe(8, (0, 1.1f), (1, 1.1f), (0.75f, 1.7f), (0, 2)).As(Glossy, 0xD83828)).Scaled(1.15f - 0.28f * i).Moved(Curves.OnCircle(120 * i, 1.1f)));

    /// <summary>
    /// The roughness grows with the radius, so small stones are as rugged as big ones.
    /// </summary>
    static Shape Stone(float radius, float height, int seed) =>
        Form.Ball(9, radius, height, radius).Roughened(radius / 5, radius * 0.7f, seed).Faceted().Graded(0x6E6C74, 0xC0BAB0).Mottled(0.18f, 2, seed);

    /// <summary>
    /// Six-sided, widest at 0.7 of its height. The second tint gives each face a brightness between
    /// 0.7 and 1, so that the edges show.
    /// </summary>
    static Shape Shard(float radius, float height) =>
        Form.Lathe(6, (radius * 0.65f, 0), (radius, height * 0.7f), (0, height)).Faceted().Graded(0x5040E0, 0x90F4FF)
            .Tinted((_, normal) => Colour.White * (0.85f + 0.15f * MathF.Sin(9 * normal.X + 4 * normal.Z)));
}
