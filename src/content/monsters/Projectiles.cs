using Kaldrune.Content.Shapes;
using Kaldrune.Game.Common;
using Kaldrune.Platform.Maths;
using Kaldrune.Platform.Rendering;
using Kaldrune.Platform.Scene;
using static Kaldrune.Content.Monsters.Frame.Anatomy;

namespace Kaldrune.Content.Monsters;

/// <summary>
/// What the shooting monsters throw: a violet bolt, a ball of ice and a ball of whirling wind. Each is about 0.7 across
/// round its pivot, flies along its +z, glows by itself and starts its own glow and trail.
/// </summary>
static class Projectiles
{
    /// <summary>By <see cref="Projectile"/>; the second is never thrown.</summary>
    public static Node[] All() => [Bolt(), new("No projectile"), IceBall(), Whirlwind()];

    static readonly Mesh BoltCore = Shape.Mesh("Violet bolt", () =>
        Form.Ball(10, 0.17f, 0.17f, 0.34f).Tinted(0xF0C0FF) + Form.Ball(10, 0.27f, 0.27f, 0.42f).Moved(0, 0, -0.04f).Tinted(0x9A38F0).InSlot(1)
        + Shape.Each(3, i => Horn(4, Vector3.Zero, new Vector3(0, 0, -0.85f) + Curves.OnCircle(120 * i, 0.12f), 0.16f).Turned(0, 0, 120 * i)).Tinted(0x8030E0).InSlot(1));

    static readonly Mesh IceCore = Shape.Mesh("Ice ball", () =>
        Form.Ball(6, 0.3f).Faceted().Graded(0x4C98D8, 0xC8ECFF) + Shape.Each(8, i => Horn(3, Curves.OnSphere(i, 8) * 0.2f, Curves.OnSphere(i, 8) * 0.42f, 0.1f)).Faceted().Tinted(0x98D4F8)
        + Form.Ball(8, 0.36f).Tinted(0x3070C0).InSlot(1));

    static readonly Mesh WindCore = Shape.Mesh("Wind ball", () =>
        Shape.Each(3, i => Form.Hoop(14, 0.26f + 0.04f * i, 0.035f, 3).Warped(point => point with { Y = point.Y + 0.08f * MathF.Sin(3 * MathF.Atan2(point.X, point.Z)) })
            .Turned(60 * i, 40 * i, 0)).Tinted(0xB8F8CC)
        + Shape.Each(4, i => Blade(Curves.OnCircle(90 * i, 0.1f), Curves.OnCircle(90 * i + 70, 0.36f) with { Y = 0.1f * (i % 2 * 2 - 1) }, 0.06f, Vector3.UnitY)).Tinted(0xB8F0C8)
        + Form.Ball(8, 0.3f).Tinted(0x40A060).InSlot(1));

    static Node Bolt() => Made("Violet bolt", BoltCore, 0xA040FF,
        Layer(new()
        {
            Rate = 90,
            Life = (0.25f, 0.45f),
            Size = (0.15f, 0.3f),
            Speed = (0.2f, 0.6f),
            Cone = 180,
            SizeOverLife = [1, 0.2f],
            Palette = [Colour.Hex(0xE0A0FF), Colour.Hex(0xFF80F0), Colour.Hex(0xFFFFFF)],
            Wander = 0.4f
        }));

    static Node IceBall() => Made("Ice ball", IceCore, 0x80C8FF,
        Layer(new()
        {
            Rate = 60,
            Life = (0.4f, 0.7f),
            Size = (0.25f, 0.5f),
            Speed = (0.1f, 0.3f),
            Cone = 180,
            Gravity = 0.6f,
            SizeOverLife = [0.6f, 1.2f],
            Palette = [Colour.Hex(0xE8F8FF), Colour.Hex(0xA8D8FF)],
            Additive = 0.5f,
            AlphaOverLife = [0.7f, 0.4f, 0]
        }),
        Layer(new()
        {
            Rate = 18,
            Life = (0.3f, 0.5f),
            Size = (0.08f, 0.16f),
            Speed = (0.3f, 0.8f),
            Cone = 180,
            Spin = (-200, 200),
            Palette = [Colour.White]
        }));

    static Node Whirlwind() => Made("Wind ball", WindCore, 0x90F0B0,
        Layer(new()
        {
            Rate = 50,
            Life = (0.25f, 0.4f),
            From = EmitterShape.Shell(0.4f),
            Swirl = 900,
            Local = true,
            Facing = SpriteFacing.Streak,
            Size = (0.05f, 0.1f),
            Stretch = 0.06f,
            Outward = 0.3f,
            Palette = [Colour.Hex(0xFFFFFF), Colour.Hex(0xC8FFD8)]
        }),
        Layer(new()
        {
            Rate = 50,
            Life = (0.35f, 0.6f),
            Size = (0.3f, 0.55f),
            Speed = (0.2f, 0.5f),
            Cone = 180,
            Spin = (-300, 300),
            SizeOverLife = [0.5f, 1.3f],
            Palette = [Colour.Hex(0xD8FFE4)],
            Additive = 0.6f,
            AlphaOverLife = [0.6f, 0.3f, 0]
        }));

    // Every layer goes on for as long as the projectile flies, and grows with it when a monster throws it at five times its size.
    static ParticleSystem Layer(ParticleRecipe recipe) => new(recipe with { Looping = true, FollowsScale = true });

    // A core that glows, a soft halo about it, and the layers that it leaves behind as it flies.
    static Node Made(string name, Mesh core, int glow, params ParticleSystem[] trail)
    {
        var glowing = new Node("Core").With(new MeshRenderer(core, Finish.Unlit(), Finish.Radiant(0x505050)));
        var halo = new Node("Halo").With(Layer(new()
        {
            Rate = 20,
            Life = 0.2f,
            Size = (0.8f, 0.95f),
            Local = true,
            Palette = [Colour.Hex(glow)],
            AlphaOverLife = [0.35f, 0.3f, 0]
        }));
        return Parts.Group(name, [glowing, halo, .. trail.Select(layer => new Node("Trail").With(layer))]);
    }
}
