using Kaldrune.Content.Shapes;
using Kaldrune.Platform.Maths;
using Kaldrune.Platform.Rendering;
using Kaldrune.Platform.Scene;
using static Kaldrune.Content.Effects.EffectLayers;

namespace Kaldrune.Content.Effects;

/// <summary>What bursts once: flashes, puffs, explosions, blood and the spark of a blow.</summary>
static class Blasts
{
    /// <summary>A flash with sparks flying out, in a radius.</summary>
    public static Node Burst(string name, int flash, int sparks, float radius, int count) => Root(name,
        Flash(flash, 2 * radius),
        Shower(sparks, radius / 2, count, size: 0.35f, gravity: 4).Layer("Sparks"));

    /// <summary>A flash and a puff of smoke or dust, with twinkles or chips in it.</summary>
    public static Node Puff(string name, int flash, int puff, int glint, float radius, bool chips = false) => Root(name,
        Flash(flash, 3 * radius),
        Puffs(puff, radius, count: 10).Layer("Puff"),
        (chips
            ? Shower(glint, radius / 3, 12, size: 0.7f, gravity: 40) with { Sprite = Sprites.Shard, Facing = SpriteFacing.Camera, Spin = (-400, 400), Additive = 0, TakesLight = true }
            : Twinkles(glint, radius, 0, size: 0.25f * radius) with { Looping = false, Burst = 8, Life = (0.5f, 1) }).Layer("Bits"));

    /// <summary>
    /// A blast of a colour across so many units: a flash, a fireball that rolls up into smoke, a ring along the ground
    /// and sparks.
    /// </summary>
    public static Node Explosion(string name, int flash, int fire, int smoke, float across, bool confetti = false)
    {
        float radius = across / 2;
        var ring = new ParticleRecipe
        {
            Burst = 1,
            Life = 0.6f,
            Size = across,
            SizeOverLife = [0.2f, 1],
            Facing = SpriteFacing.Flat,
            Sprite = Sprites.Ring,
            Palette = [Colour.Hex(flash)],
            AlphaOverLife = [1, 0],
        };
        var flames = Puffs(fire, 0.7f * radius, count: 24, life: 0.9f, additive: 0.9f) with
        {
            ColourOverLife = [Colour.White, Colour.Hex(fire), Colour.Hex(fire) * 0.3f],
            Gravity = -radius / 2,
        };
        var bits = confetti
            ? Shower(0xFFFFFF, radius / 3, 30, size: 0.9f, gravity: 12) with
            {
                Sprite = Sprites.Chip,
                Facing = SpriteFacing.Camera,
                Spin = (-300, 300),
                Life = (1.2f, 2),
                Palette = [.. Festive.Select(rgb => Colour.Hex(rgb))],
                Additive = 0.2f,
            }
            : Shower(fire, radius / 3, 24, size: 0.06f * radius, gravity: radius);
        // It bursts a little above the ground, so that the fireball is not cut off by it; the ring runs along the ground.
        float lift = 0.45f * radius;
        var blast = Root("Blast",
            Flash(flash, 0.8f * radius) with { AlphaOverLife = [0.9f, 0.4f, 0] },
            flames.Layer("Fire"),
            (Puffs(smoke, 0.6f * radius, count: 10, life: 2.4f) with { Delay = 0.25f, Gravity = -radius / 4, AlphaOverLife = [0, 0.6f, 0.4f, 0] }).Layer("Smoke"),
            ring.Layer("Shock", new(0, 0.3f - lift, 0)),
            bits.Layer("Sparks"),
            (Glow(fire, 0.9f * radius, rate: 0) with { Burst = 3, Looping = false, Life = 1.2f, Local = false, AlphaOverLife = [0.6f, 0.3f, 0] })
                .Layer("Glow", new(0, 0.1f * radius, 0)));
        return Parts.Group(name, blast.At(new(0, lift, 0)));
    }

    /// <summary>Something that comes apart into rising sparks, with a flash as it goes.</summary>
    public static Node Dissolve(string name, int rgb, float radius, float vanishes) => Root(name,
        Sparks(rgb, radius, rate: 50, size: 0.4f) with { Looping = false, Seconds = vanishes + 0.5f, Gravity = -12, Cone = 40, From = EmitterShape.Ball(radius) },
        (EffectLayers.Motes(rgb, radius, rate: 20, rise: 6) with { Looping = false, Seconds = vanishes + 1.5f }).Layer("Motes"),
        Flash(rgb, 4 * radius, delay: vanishes - 0.1f).Layer("Flash"));

    /// <summary>Bright colours of toys and parties.</summary>
    public static readonly int[] Festive = [0xFF4A5A, 0xFFC83A, 0x4AC8FF, 0x7AE05A, 0xC86AFF, 0xFFFFFF];

    /// <summary>A splash of drops, cheap enough to come in pairs on every enemy.</summary>
    public static Node Splash(string name, int rgb, bool chips = false) => Root(name,
        Shower(rgb, 2, 14, size: chips ? 0.9f : 0.6f, gravity: 45) with
        {
            Facing = chips ? SpriteFacing.Camera : SpriteFacing.Streak,
            Stretch = 0.02f,
            Sprite = chips ? Sprites.Shard : null,
            Spin = chips ? (-400, 400) : 0,
            Palette = [Colour.Hex(rgb), Colour.Hex(rgb) * 0.7f],
            Additive = 0,
            TakesLight = true,
        },
        (Puffs(rgb, 2, count: 4, life: 0.6f) with { Size = (1.5f, 2.5f), AlphaOverLife = [0.9f, 0.5f, 0] }).Layer("Spray"));

    /// <summary>The white-yellow spark of a blow.</summary>
    public static Node Hit(string name) => Root(name,
        Flash(0xFFF2B0, 7),
        Shower(0xFFE070, 3, 12, size: 0.4f, gravity: 10).Layer("Sparks"),
        (Flash(0xFFFFFF, 5) with { Sprite = Sprites.Twinkle, Life = 0.18f, Angle = (0, 45) }).Layer("Star"));
}
