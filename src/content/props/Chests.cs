/*
 * Builds the chest, its coins, its key and the treasure as meshes of simple solids, and sets them
 * in nodes. Coffer makes the open box and Vault the lid, both in the chest's own coordinates and
 * with the same Width and Rim, so that they meet when shut. The bronze chest keeps them as two
 * meshes, with the lid hung from the box at Hinge, where the clips turn it. The treasure joins
 * both into one mesh, so its lid can't be turned.
 */
using Kaldrune.Content.Poses;
using Kaldrune.Content.Shapes;
using Kaldrune.Game.Common;
using Kaldrune.Platform.Animation;
using Kaldrune.Platform.Rendering;
using Kaldrune.Platform.Scene;
using static Kaldrune.Content.Props.Prop;

namespace Kaldrune.Content.Props;

/// <summary>The bronze chest with its coins and key, and the buried treasure. A chest's front is +z.</summary>
static class Chests
{
    const string Lid = "Lid";
    const int Coins = 49;
    const float Width = 11, Depth = 8, Rim = 4.7f, Dome = 2.5f;

    /// <summary>
    /// The top back edge of the box. Cover is moved by -Hinge to put this edge at its own origin,
    /// and BronzeChest moves it back, so a turn about x swings the lid round the edge and not round
    /// its middle.
    /// </summary>
    static readonly Vector3 Hinge = new(0, Rim, -Depth / 2);

    static readonly Mesh Box = Shape.Mesh("Chest", () => Coffer(0x8A5430, Bronze));
    static readonly Mesh Cover = Shape.Mesh(Lid, () => Vault(0x8A5430, Bronze).Moved(-Hinge));
    static readonly Mesh Casket = Shape.Mesh("Treasure", () => (Coffer(0xA82C2C, Gold) + Vault(0xA82C2C, Gold)).Scaled(0.72f));

    static readonly Mesh Coin = Shape.Mesh("Coin", () =>
        Form.Lathe(10, (0, -0.06f), (0.45f, -0.06f), (0.62f, -0.1f), (0.62f, 0.1f), (0.45f, 0.06f), (0, 0.06f)).As(Gem, Gold));

    // The scene slides the key's pivot to a point far behind the chest; only this far out does its tip end up in the lock.
    static readonly Mesh Key = Shape.Mesh("Key", () =>
    {
        var shaft = Form.Lathe(8, (0, 0), (0.24f, 0.1f), (0.24f, 3.3f), (0.45f, 3.5f), (0.24f, 3.7f), (0.3f, 4.2f)).Turned(90, 0, 0);
        var bit = Form.Extrude(0.22f, 0.05f, (0.2f, 0), (0.2f, 0.9f), (0.55f, 0.9f), (0.55f, 0.55f), (0.85f, 0.55f), (0.85f, 0.9f), (1.2f, 0.9f), (1.2f, 0)).Turned(0, -90, 0);
        var bow = Form.Hoop(12, 0.55f, 0.17f).Moved(0, 0, 0.62f).Around(3).Turned(0, 0, 60).Moved(0, 0, 4.9f);
        return ((shaft + bit + bow).As(Metal, Gold) + Form.Ball(6, 0.36f).Faceted().Moved(0, 0, 4.9f).As(Gem, 0xE02840)).Moved(0, 0, 56);
    });

    static readonly Stance Open = Stance.Rest.Turn(Lid, -112);

    /// <summary>
    /// Needs Open, so it must stay below it: static fields are set in the order written. The lid
    /// lifts 9 degrees by 0.25 s, sinks to 5.6, then opens to 112, which is 22 past upright.
    /// Overshoot goes about a tenth of the last stretch too far, to some 123 degrees, before it
    /// settles. The loop has one key, which Animate.Loop repeats at 1 s, so it holds the pose where
    /// the first clip ends.
    /// </summary>
    static readonly AnimationClip[] Clips =
    [
        Animate.Once(Clip.LidOpens, new(0, Stance.Rest), new(0.25f, Open * 0.08f, Ease.Settle), new(0.5f, Open * 0.05f), new(1.5f, Open, Ease.Overshoot)),
        Animate.Loop(Clip.LidOpen, 1, new Key(0, Open)),
    ];

    /// <summary>Child 0 is the chest; the others are its coins, which the scene lifts out one by one.</summary>
    public static Node BronzeChest()
    {
        var box = Of(Box);
        box.AddChild(Of(Cover).At(Hinge));
        // The lid is a child of the box, not of the group, so it doesn't shift the coins' places.
        // The spread, 4.4 by 2.9, stays under the inside's half size of 5 by 3.5.
        var coins = Enumerable.Range(0, Coins).Select(i => Of(Coin).At(
            new Vector3(0, 2.1f, 0) + Noise.Vector(new(i * 3.7f, 0.5f, 0)) * new Vector3(4.4f, 1, 2.9f), Noise.Vector(new(i * 5.1f), seed: 2) * 110));
        return Parts.Group("Bronze chest", [box, .. coins]).With(new AnimationPlayer(Clips, defaultClip: null));
    }

    public static Node ChestKey() => Of(Key);

    public static Node Treasure() => Parts.Group("Treasure", Of(Casket), Glints(radius: 5, size: 1.6f, 0xFFE8A0).At(new(0, 3, 0)));

    static Shape Coffer(int wood, int metal)
    {
        // Rows 1.45 high, set 1.48 apart, leave a thin gap and end at 4.685, just under Rim. Each
        // has a front and a right wall, and the half turn gives the other two.
        var planks = Shape.Each(3, row =>
        {
            var walls = Form.Block(Width, 1.45f, 0.5f, 0.12f).Moved(0, 0, Depth / 2 - 0.25f) + Form.Block(0.5f, 1.45f, Depth, 0.12f).Moved(Width / 2 - 0.25f, 0, 0);
            return walls.Around(2).Moved(0, 1 + 1.48f * row, 0).Tinted(wood).Mottled(0.25f, 2, row);
        });
        var lining = Form.Block(Width - 0.6f, 0.6f, Depth - 0.6f).Moved(0, 0.6f, 0).Tinted(0x701828);
        var corner = Form.Block(1, Rim, 1, 0.2f).Moved(Width / 2 - 0.35f, Rim / 2, Depth / 2 - 0.35f);
        var strap = Form.Block(0.9f, Rim - 0.3f, 0.3f, 0.08f).Moved(2.8f, Rim / 2, Depth / 2 + 0.05f)
            + Shape.Each(3, i => Form.Ball(5, 0.2f).Moved(2.8f, 1 + 1.48f * i, Depth / 2 + 0.2f));
        var handle = Form.Hoop(10, 0.9f, 0.16f, 5).Turned(0, 0, 90).Moved(Width / 2 + 0.2f, 2.6f, 0);
        var plate = Form.Extrude(0.5f, 0.14f, Curves.Symmetric((0, -1.4f), (1.05f, -0.6f), (1.1f, 0.65f))).Moved(0, 4, Depth / 2 + 0.1f);
        var keyhole = Form.Extrude(0.1f, 0, Curves.Symmetric((0.22f, -0.75f), (0.1f, -0.2f), (0.3f, 0), (0.2f, 0.25f))).Moved(0, 4, Depth / 2 + 0.33f).Tinted(0x181010);
        // The half turn carries corners and straps to the back and the handle to the left. The
        // plate is added after it, so only the front has a lock.
        return planks + lining + keyhole + (((corner + strap).Mirrored() + handle).Around(2) + plate).As(Metal, metal);
    }

    static Shape Vault(int wood, int metal)
    {
        // Seven staves, 180 / 7 degrees apart, from -77 through 0 to 77. The gable's eight points
        // make seven edges to match, so the two counts must change together.
        var staves = Shape.Each(7, i => Form.Block(Width, 0.45f, 1.62f, 0.12f).Moved(0, 3.7f, 0).Turned(180f * (i + 0.5f) / 7 - 90, 0, 0).Mottled(0.25f, 2, i));
        var gable = Form.Extrude(0.4f, 0, [.. Enumerable.Range(0, 8).Select(i => (3.8f * float.CosPi(i / 7f), 3.8f * float.SinPi(i / 7f)))]).Turned(0, 90, 0).Moved(Width / 2 - 0.3f, 0, 0);
        var band = Form.Lathe(10, 0, 180, (3.6f, -0.5f), (4.12f, -0.45f), (4.12f, 0.45f), (3.6f, 0.5f), (3.6f, -0.5f)).Turned(0, 0, 90);
        var bands = (band.Moved(2.8f, 0, 0) + band.Moved(Width / 2 - 0.35f, 0, 0)).Mirrored().As(Metal, metal);
        // The lid is built as a half round of radius about 4, half of Depth, and only then
        // flattened to Dome. The gem is added afterwards and keeps its shape.
        return ((staves + gable.Mirrored()).Tinted(wood) + bands).Scaled(1, Dome / 4, 1).Moved(0, Rim, 0)
            + Form.Ball(6, 0.6f, 0.6f, 0.35f).Faceted().Turned(-30, 0, 0).Moved(0, Rim + 1.1f, 3.6f).As(Gem, 0x30C8E0);
    }
}
