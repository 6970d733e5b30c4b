using Kaldrune.Platform.Maths;
using Kaldrune.Platform.Rendering;
using Kaldrune.Platform.Scene;
using static Kaldrune.Content.Effects.EffectLayers;

namespace Kaldrune.Content.Effects;

/// <summary>
/// What hangs on every segment of a clone, fourteen copies at once: a few particles each, about 1.5 round, drifting in
/// the world whatever the segment's turn and scale.
/// </summary>
static class Auras
{
    const float Radius = 1.5f;

    /// <summary>Motes that rise and wander, with a twinkle now and then.</summary>
    public static Node Motes(string name, int rgb, int glint, float additive = 1) => Root(name,
        EffectLayers.Motes(rgb, Radius, rate: 5, rise: 2, size: 0.7f) with { Additive = additive },
        Twinkles(glint, Radius, rate: 1.2f, size: 1).Layer("Glints"));

    /// <summary>Quick streaks that stream upwards off the body, as if it were going fast.</summary>
    public static Node Streaks(string name, int rgb) => Root(name, new ParticleRecipe
    {
        Looping = true,
        Rate = 6,
        Life = (0.25f, 0.4f),
        From = EmitterShape.Ball(Radius),
        WorldAxes = true,
        Direction = Vector3.UnitY,
        Speed = (14, 22),
        Cone = 8,
        Size = (0.2f, 0.35f),
        Facing = SpriteFacing.Streak,
        Stretch = 0.12f,
        Palette = [Colour.Hex(rgb)],
        AlphaOverLife = [0, 0.9f, 0],
    });

    /// <summary>Soft puffs that curl off the body: smoke, sand, wisps.</summary>
    public static Node Smoke(string name, int rgb, float additive, float rise = 3) => Root(name, Puffs(rgb, Radius, 0, life: 1.2f, additive) with
    {
        Looping = true,
        Burst = 0,
        Rate = 4,
        Outward = (0.5f, 1),
        Gravity = -rise,
        Size = (1.2f, 2),
        Wander = 1,
    });

    /// <summary>Grains blown round the body.</summary>
    public static Node Sand(string name, int rgb) => Root(name,
        EffectLayers.Motes(rgb, Radius, rate: 10, rise: 0.5f, size: 0.3f) with { Swirl = 240, Additive = 0.3f, TakesLight = true },
        Smoke("Dust", rgb, 0, rise: 1).Recipe().Layer("Dust"));

    /// <summary>A bright heart with sparkles of many colours.</summary>
    public static Node Sparkle(string name, int[] palette) => Root(name,
        Core(0xFFFFFF, 1.6f) with { Rate = 6 },
        (Twinkles(palette[0], Radius, rate: 8, size: 1.4f) with { Palette = [.. palette.Select(rgb => Colour.Hex(rgb))] }).Layer("Sparkles"),
        (Sparks(palette[0], Radius, rate: 5, size: 0.3f) with { Palette = [.. palette.Select(rgb => Colour.Hex(rgb))] }).Layer("Sparks"));

    /// <summary>Little flames licking up with glints among them.</summary>
    public static Node Fire(string name, int flame, int glint) => Root(name, new ParticleRecipe
    {
        Looping = true,
        Rate = 8,
        Life = (0.3f, 0.5f),
        From = EmitterShape.Ball(Radius),
        WorldAxes = true,
        Speed = (3, 6),
        Cone = 10,
        Size = (0.8f, 1.4f),
        SizeOverLife = [0.6f, 1, 0.2f],
        ColourOverLife = [Colour.Hex(0xFFF0C0), Colour.Hex(flame), Colour.Hex(flame) * 0.4f],
        AlphaOverLife = [0, 1, 0],
        Additive = 0.85f,
    }, Twinkles(glint, Radius, rate: 2, size: 0.9f).Layer("Glints"));

    /// <summary>Rings that ripple outwards and fade, as if space bent round the body.</summary>
    public static Node Ripples(string name, int rgb) => Root(name, new ParticleRecipe
    {
        Looping = true,
        Rate = 3,
        Life = 0.7f,
        From = EmitterShape.Ball(Radius / 2),
        WorldAxes = true,
        Size = 2.4f,
        SizeOverLife = [0.3f, 1.3f],
        Sprite = Sprites.Ring,
        Palette = [Colour.Hex(rgb)],
        AlphaOverLife = [0, 0.8f, 0],
    }, EffectLayers.Motes(rgb, Radius, rate: 4, rise: 0, size: 0.5f).Layer("Motes"));

    /// <summary>Ice crystals and frost thrown out round a point.</summary>
    public static Node Frost(string name, float radius, float rate) => Root(name, new ParticleRecipe
    {
        Looping = true,
        Rate = rate,
        Life = (0.5f, 0.9f),
        From = EmitterShape.Ball(radius / 4),
        WorldAxes = true,
        Cone = 180,
        Speed = (radius * 1.2f, radius * 2),
        Drag = 2,
        Size = (0.5f, 0.9f),
        SizeOverLife = [0.5f, 1, 0.6f],
        Sprite = Sprites.Shard,
        Angle = (0, 360),
        Spin = (-200, 200),
        Palette = [Colour.Hex(0xDDF6FF), Colour.Hex(0x9CDCFF)],
        AlphaOverLife = [0, 1, 0],
        Additive = 0.6f,
    }, EffectLayers.Motes(0xE8FAFF, radius, rate: rate / 2, rise: -0.5f, size: 0.5f).Layer("Frost"));

    /// <summary>A wind that whips round the body, with sparks of the storm in it.</summary>
    public static Node Storm(string name) => Root(name,
        EffectLayers.Motes(0xC8E0F0, Radius, rate: 8, rise: 0, size: 0.45f) with
        {
            Swirl = 540,
            Facing = SpriteFacing.Streak,
            Stretch = 0.05f,
            Speed = 4,
            Cone = 90,
            Direction = Vector3.UnitX,
            Additive = 0.6f,
        },
        Sparks(0xBFE4FF, Radius, rate: 3, size: 0.2f).Layer("Sparks"));

    static ParticleRecipe Recipe(this Node node) => node.Get<ParticleSystem>().Recipe;
}
