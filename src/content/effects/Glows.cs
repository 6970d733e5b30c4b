using Kaldrune.Content.Shapes;
using Kaldrune.Platform.Maths;
using Kaldrune.Platform.Rendering;
using Kaldrune.Platform.Scene;
using static Kaldrune.Content.Effects.EffectLayers;

namespace Kaldrune.Content.Effects;

/// <summary>Lights held in a hand or hanging in the air: a soft halo, a bright heart and sparks round it.</summary>
static class Glows
{
    /// <summary>A glow on a hand, about so many units across.</summary>
    public static Node Hand(string name, int halo, int heart, int sparks, float across = 4) => Root(name,
        Shade(halo, 1.1f * across),
        Glow(halo, 1.5f * across).Layer("Halo"),
        Core(heart, 0.5f * across).Layer("Heart"),
        Sparks(sparks, 0.7f * across, rate: 14, size: 0.5f).Layer("Sparks"),
        Twinkles(heart, across / 2.5f, rate: 4, size: across / 2.5f).Layer("Twinkles"));

    /// <summary>A globe of energy: a heart with motes racing round its surface.</summary>
    public static Node Globe(string name, int halo, int heart, float radius) => Root(name,
        Shade(halo, 2.2f * radius),
        Glow(halo, 3 * radius).Layer("Halo"),
        Core(heart, 1.4f * radius).Layer("Heart"),
        (Motes(heart, 0, rate: 30, rise: 0, size: 0.35f * radius) with
        {
            From = EmitterShape.Shell(radius),
            Local = true,
            Swirl = 400,
            Wander = 0,
            Life = (0.4f, 0.7f),
        }).Layer("Surface"),
        Trail(halo, radius, rate: 20).Layer("Wake"));

    /// <summary>A glow that hangs some way from its node, so that the node's turning shows as a circling light.</summary>
    public static Node Offset(string name, int halo, int heart, float size, Vector3 at) =>
        Parts.Group(name, Root("Light", Shade(halo, 1.5f * size), Glow(halo, 2 * size).Layer("Halo"), Core(heart, size).Layer("Heart"),
            Trail(halo, 0.6f * size, rate: 40, life: 0.5f).Layer("Wake")).At(at));

    /// <summary>
    /// A flame on a hand. Its tongues take their colour from their system's start colour, which the template sets, so
    /// that a script can turn the flame another colour.
    /// </summary>
    public static Node Flame(string name, int colour)
    {
        var tongues = new Node("Tongues").With(new ParticleSystem(new()
        {
            Looping = true,
            Rate = 40,
            Life = (0.35f, 0.6f),
            From = EmitterShape.Ball(0.7f),
            WorldAxes = true,
            Speed = (4, 7),
            Cone = 12,
            Wander = 1,
            Size = (1.6f, 2.6f),
            SizeOverLife = [0.7f, 1, 0.2f],
            ColourOverLife = [Colour.White, Colour.Hex(0xE0E0E0), Colour.Hex(0x606060)],
            AlphaOverLife = [0, 1, 0],
            // Half laid over the ground, so that the flame keeps its colour on sand and snow.
            Additive = 0.45f,
        })
        { StartColour = Colour.Hex(colour) });
        var flame = Parts.Group("Flame", Core(0xFFF4E0, 0.9f).Layer("Heart"), Sparks(0xFFE8C0, 1.5f, rate: 6, size: 0.25f).Layer("Embers"), tongues);
        return Root(name, Glow(0xFFE8D0, 1.8f, rate: 4) with { AlphaOverLife = [0, 0.3f, 0] }, flame);
    }
}
