using Kaldrune.Content.Shapes;
using Kaldrune.Platform.Maths;
using Kaldrune.Platform.Rendering;
using Kaldrune.Platform.Scene;
using static Kaldrune.Content.Effects.EffectLayers;

namespace Kaldrune.Content.Effects;

/// <summary>Solid things that a skill conjures, each with the light that clings to it. The model is always child 0.</summary>
static class Conjured
{
    /// <summary>A blade of light that leaves a glowing wake as it flies along +z.</summary>
    public static Node Blade(string name, Mesh mesh, float length, int rgb, int wake) => Root(name,
        Trail(wake, 0.22f * length, rate: 60, life: 0.3f) with { FollowsScale = true, From = EmitterShape.Box(0, 0, 0.6f * length) },
        mesh.Drawn(Finish.Gem(rgb) with { Glow = 0.85f }).Sized(length),
        (Glow(wake, 0.5f * length, rate: 8) with { FollowsScale = true, WorldAxes = false, AlphaOverLife = [0, 0.35f, 0] })
            .Layer("Halo", new(0, 0, 0.55f * length)));

    /// <summary>A sword of steel hanging point down, its hilt at the node; shining faintly so that it reads at night.</summary>
    public static Node HangingSword(string name, float length) => Root(name,
        Twinkles(0xE0ECFF, 1, rate: 2, size: 1.4f) with { From = EmitterShape.Box(0, length, 0) },
        EffectModels.Sword.Drawn(Finish.Metal(0xDCE6F4) with { Glow = 0.35f }).Sized(length).At(new(0, 1, 0), new(90, 0, 0)));

    /// <summary>A musical note, four high, with its own motes about it.</summary>
    public static Node Note(string name, Material paint, int motes) => Root(name,
        EffectLayers.Motes(motes, 2.5f, rate: 6, rise: 1, size: 0.5f) with { FollowsScale = true },
        EffectModels.Note.Drawn(paint).Sized(4),
        (Twinkles(motes, 2, rate: 2, size: 1.2f) with { Sprite = Sprites.Note, Spin = (-30, 30), Angle = (-20, 20) }).Layer("Little notes"),
        (Glow(motes, 6, rate: 4) with { FollowsScale = true, AlphaOverLife = [0, 0.3f, 0] }).Layer("Halo"));

    /// <summary>A model of some size, glowing or glassy, with a light layer of its own.</summary>
    public static Node Thing(string name, Mesh mesh, float size, ParticleRecipe light, params Material[] paints) =>
        Root(name, light with { FollowsScale = true }, mesh.Drawn(paints).Sized(size));

    /// <summary>A magic shield facing +z, with a rim that pulses.</summary>
    public static Node Shield(string name, float across) => Root(name,
        Pulse(Sprites.Ring, 0x8FD0FF, 0.55f * across, every: 0.8f) with { Facing = SpriteFacing.Forward },
        EffectModels.Shield.Drawn(EffectModels.Crystal(0x9FD8FF, 0.6f)).Sized(across),
        (Twinkles(0xDFF4FF, across / 2, rate: 4, size: 1) with { FollowsScale = true }).Layer("Glints"),
        (Decal(Sprites.Ward, 0xBFE6FF, 0.5f * across) with { Facing = SpriteFacing.Forward }).Layer("Ward", new(0, 0, 0.1f * across)));

    /// <summary>A cracked shield on child 0, at scale 1 there so that it can shrink, and its shards falling away.</summary>
    public static Node BrokenShield(string name, float across) => Root(name,
        (Shower(0xA8B8D0, across / 4, 0, size: 0.8f, gravity: 15) with
        {
            Looping = true,
            Burst = 0,
            Rate = 6,
            Sprite = Sprites.Shard,
            Spin = (-300, 300),
            Facing = SpriteFacing.Camera,
            Additive = 0.4f,
        }),
        Parts.Group("Shield", EffectModels.CrackedShield.Drawn(EffectModels.Crystal(0xC8DCF4, 0.9f) with { Glow = 0.75f }).Sized(across)));

    /// <summary>A toy rocket along +z on child 0, and its exhaust on child 1, which the script lights.</summary>
    public static Node Rocket(string name, float length)
    {
        var smoke = Puffs(0xE8E8E8, 1.5f, 0, life: 1.2f) with { Looping = true, Burst = 0, Rate = 30, Outward = (0.3f, 0.8f), Gravity = -1 };
        var exhaust = Root("Exhaust", new ParticleRecipe
        {
            Looping = true,
            Rate = 60,
            Life = (0.12f, 0.2f),
            Direction = -Vector3.UnitZ,
            Speed = (20, 30),
            Cone = 8,
            Size = (1.2f, 1.8f),
            SizeOverLife = [1, 0.3f],
            ColourOverLife = [Colour.Hex(0xFFF4C0), Colour.Hex(0xFF9020), Colour.Hex(0xC03010)],
            AlphaOverLife = [1, 0],
        }, smoke.Layer("Smoke")).At(new(0, 0, -0.5f * length));
        return Parts.Group(name, EffectModels.Rocket.Drawn(Finish.Glossy() with { Glow = 0.35f }).Sized(length), exhaust);
    }
}
