using Kaldrune.Platform.Maths;
using Kaldrune.Platform.Rendering;
using Kaldrune.Platform.Scene;
using static Kaldrune.Content.Effects.EffectLayers;

namespace Kaldrune.Content.Effects;

/// <summary>What flies along +z and leaves a wake: bolts, fireballs, comets, wisps.</summary>
static class Missiles
{
    /// <summary>A bright heart in a halo, trailing its wake and shedding sparks.</summary>
    public static Node Bolt(string name, int halo, int heart, float size, float wakeLife = 0.4f) => Root(name,
        Glow(halo, 2.2f * size, rate: 16),
        Core(heart, size).Layer("Heart"),
        Trail(halo, size, rate: 60, life: wakeLife).Layer("Wake"),
        (Sparks(heart, size, rate: 12, size: 0.3f) with { Gravity = 6 }).Layer("Sparks"));

    /// <summary>A ball of flame whose wake burns from white through its colour into smoke.</summary>
    public static Node Fireball(string name, int flame, float size, float wakeLife) => Root(name,
        Glow(flame, 2.4f * size, rate: 16),
        Core(0xFFF6D0, size).Layer("Heart"),
        (Trail(flame, 1.3f * size, rate: 70, life: wakeLife) with
        {
            ColourOverLife = [Colour.Hex(0xFFF0C0), Colour.White, Colour.Hex(0x402018)],
            SizeOverLife = [0.8f, 1.2f, 0.4f],
            Additive = 0.8f,
        }).Layer("Flames"),
        Sparks(flame, size, rate: 16, size: 0.35f).Layer("Sparks"));

    /// <summary>A faint drifting wisp.</summary>
    public static Node Wisp(string name, int rgb) => Root(name,
        Trail(rgb, 1.6f, rate: 20, life: 0.8f) with { AlphaOverLife = [0, 0.4f, 0], Wander = 1.5f },
        Glow(rgb, 2.5f, rate: 6).Layer("Glow"));

    /// <summary>A cloud of shards of glass that tumble as they fly.</summary>
    public static Node Shards(string name, int rgb) => Root(name, new ParticleRecipe
    {
        Looping = true,
        Rate = 30,
        Life = (0.5f, 0.9f),
        From = EmitterShape.Ball(3),
        Local = true,
        Wander = 2,
        Size = (0.8f, 1.6f),
        Sprite = Sprites.Shard,
        Angle = (0, 360),
        Spin = (-360, 360),
        Palette = [Colour.Hex(rgb), Colour.White],
        AlphaOverLife = [0, 1, 1, 0],
        Additive = 0.5f,
    }, Trail(rgb, 1, rate: 30, life: 0.4f).Layer("Glitter"));
}
