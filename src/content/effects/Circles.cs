using Kaldrune.Content.Shapes;
using Kaldrune.Platform.Maths;
using Kaldrune.Platform.Rendering;
using Kaldrune.Platform.Scene;
using static Kaldrune.Content.Effects.EffectLayers;

namespace Kaldrune.Content.Effects;

/// <summary>Circles and rings that lie on the ground, or stand facing +z, with what rises from them.</summary>
static class Circles
{
    /// <summary>Ground effects are placed at y 5, so their flat parts lie a little above the cell markers.</summary>
    const float AboveMarkers = 0.3f;

    /// <summary>A magic circle on the ground with motes rising from its rim.</summary>
    public static Node OnGround(string name, Picture picture, int rgb, float radius, int motes, float lift = AboveMarkers) => Root(name,
        Decal(picture, rgb, radius),
        Pulse(picture, rgb, radius).Layer("Pulse"),
        (EffectLayers.Motes(motes, 0, rate: 2 * radius, rise: 6, size: 0.6f) with { From = EmitterShape.Ring(0.85f * radius), Wander = 0.5f }).Layer("Rising"))
        .Lifted(lift);

    /// <summary>A plain circle that lies flat and pulses, for things that spin it and move it about.</summary>
    public static Node Flat(string name, Picture picture, int rgb, float radius, float lift = 0) =>
        Root(name, Decal(picture, rgb, radius), Pulse(picture, rgb, radius, every: 0.9f).Layer("Pulse")).Lifted(lift);

    /// <summary>A disc that stands facing +z, with glints about it.</summary>
    public static Node Standing(string name, Picture picture, int rgb, float radius) => Root(name,
        Decal(picture, rgb, radius) with { Facing = SpriteFacing.Forward },
        (Pulse(picture, rgb, radius) with { Facing = SpriteFacing.Forward }).Layer("Pulse"),
        Twinkles(rgb, radius, rate: 3, size: 1.5f).Layer("Glints"));

    /// <summary>Motes that rise from a disc on the ground: healing, gathering power.</summary>
    public static Node Rising(string name, int rgb, int glint, float radius, float height, float rate) => Root(name,
        Decal(Sprites.Ring, rgb, radius) with { AlphaOverLife = [0.6f] },
        (EffectLayers.Motes(rgb, 0, rate, rise: height / 1.6f, size: 1.2f) with { From = EmitterShape.Disc(radius), Life = (1.2f, 1.8f), Wander = 1 }).Layer("Motes"),
        (Twinkles(glint, 0, rate: rate / 2, size: 2) with { From = EmitterShape.Disc(radius, height), Life = (0.6f, 1) }).Layer("Twinkles"),
        (Pulse(Sprites.Ring, rgb, radius, every: 0.8f) with { SizeOverLife = [0.3f, 1.1f] }).Layer("Ripples"),
        (Glow(rgb, 2.4f * radius, rate: 2) with { Facing = SpriteFacing.Flat, Local = true, AlphaOverLife = [0, 0.35f, 0], Life = 1.5f }).Layer("Pool"))
        .Lifted(AboveMarkers);

    /// <summary>Sparks drawn in from all round to a point, and a flash when they meet.</summary>
    public static Node Gathering(string name, int rgb, float reach, float height, float seconds, bool loops) => Root(name,
        new ParticleRecipe
        {
            Looping = loops,
            Seconds = seconds,
            Rate = 40,
            Life = 0.6f,
            From = EmitterShape.Shell(reach),
            Outward = (-reach / 0.6f, -reach / 0.6f),
            Size = (0.3f, 0.5f),
            Facing = SpriteFacing.Streak,
            Stretch = 0.04f,
            Palette = [Colour.Hex(rgb), Colour.White],
            AlphaOverLife = [0, 1, 1],
        },
        (Glow(rgb, reach / 2, rate: 8) with { Looping = loops, Seconds = seconds, SizeOverLife = [0.4f, 1, 0.6f] }).Layer("Heart"),
        Flash(rgb, 2 * reach, delay: seconds).Layer("Flash"))
        .Lifted(height);

    // The layers sit on a child, so that the template's root keeps its place at the ground.
    static Node Lifted(this Node effect, float height)
    {
        if (height == 0)
            return effect;
        var root = new Node(effect.Name);
        effect.Name = "Layers";
        root.AddChild(effect.At(new(0, height, 0)));
        return root;
    }
}
