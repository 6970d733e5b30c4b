using Kaldrune.Content.Shapes;
using Kaldrune.Platform.Maths;
using Kaldrune.Platform.Rendering;
using Kaldrune.Platform.Scene;

namespace Kaldrune.Content.Effects;

/// <summary>
/// The layers that effects are built of: a flash, a glowing body, sparks, motes, puffs and trails. Sizes are world units.
/// Layers that ride on a limb keep the world's axes and their world size, whatever the limb's scale.
/// </summary>
static class EffectLayers
{
    /// <summary>Lives as long as a looping effect does, for sprites that must stay put.</summary>
    const float Lasting = 1e6f;

    /// <summary>The template's root, carrying its first layer, so that starting the first system starts them all.</summary>
    public static Node Root(string name, ParticleRecipe first, params IEnumerable<Node> rest)
    {
        var root = new Node(name).With(new ParticleSystem(first));
        foreach (var child in rest)
            root.AddChild(child);
        return root;
    }

    public static Node Layer(this ParticleRecipe recipe, string name, Vector3 at = default) =>
        new Node(name).With(new ParticleSystem(recipe)).At(at);

    /// <summary>A soft, slowly breathing light that stays on its node.</summary>
    public static ParticleRecipe Glow(int rgb, float size, float rate = 10) => new()
    {
        Looping = true,
        Rate = rate,
        Life = (0.5f, 0.8f),
        Local = true,
        WorldAxes = true,
        Size = (0.8f * size, size),
        SizeOverLife = [0.7f, 1, 0.85f],
        Palette = [Colour.Hex(rgb)],
        AlphaOverLife = [0, 0.45f, 0],
        Additive = 0.2f,
    };

    /// <summary>
    /// A deep shade of a glow's colour laid under it and blended over the ground rather than added to it: on sand or snow
    /// it gives the light an edge to shine against, and on dark ground it is lost in the halo's spill.
    /// </summary>
    public static ParticleRecipe Shade(int rgb, float size) => Glow(rgb, size, rate: 5) with
    {
        Palette = [Colour.Hex(rgb) * 0.5f],
        AlphaOverLife = [0, 0.5f, 0],
        Additive = 0,
    };

    /// <summary>A bright, small heart for a glow, whiter than its colour.</summary>
    public static ParticleRecipe Core(int rgb, float size) => Glow(rgb, size, rate: 8) with
    {
        Palette = [Colour.Lerp(Colour.Hex(rgb), Colour.White, 0.45f)],
        AlphaOverLife = [0, 0.6f, 0],
        Additive = 1,
    };

    /// <summary>Tiny quick streaks thrown out all round, slowing as they go.</summary>
    public static ParticleRecipe Sparks(int rgb, float reach, float rate, float size = 0.35f) => new()
    {
        Looping = true,
        Rate = rate,
        Life = (0.35f, 0.7f),
        From = EmitterShape.Ball(reach / 5),
        WorldAxes = true,
        Cone = 180,
        Speed = (reach * 1.4f, reach * 2.4f),
        Drag = 2.5f,
        Size = (0.6f * size, size),
        SizeOverLife = [1, 0.6f, 0],
        Facing = SpriteFacing.Streak,
        Stretch = 0.06f,
        Palette = [Colour.Lerp(Colour.Hex(rgb), Colour.White, 0.35f), Colour.Hex(rgb)],
    };

    /// <summary>Dots that drift and wander in a ball, fading in and out.</summary>
    public static ParticleRecipe Motes(int rgb, float radius, float rate, float rise = 1.5f, float size = 0.6f) => new()
    {
        Looping = true,
        Rate = rate,
        Life = (0.9f, 1.6f),
        From = EmitterShape.Ball(radius),
        WorldAxes = true,
        Speed = (0.5f * rise, rise),
        Cone = 25,
        Wander = radius,
        Size = (0.6f * size, size),
        SizeOverLife = [0.5f, 1, 0.3f],
        Palette = [Colour.Hex(rgb), Colour.Lerp(Colour.Hex(rgb), Colour.White, 0.5f)],
        AlphaOverLife = [0, 1, 0.8f, 0],
    };

    /// <summary>Twinkles that pop in a ball and spin.</summary>
    public static ParticleRecipe Twinkles(int rgb, float radius, float rate, float size = 1.2f) => Motes(rgb, radius, rate, rise: 0.8f, size) with
    {
        Life = (0.5f, 0.9f),
        Sprite = Sprites.Twinkle,
        Angle = (0, 90),
        Spin = (-120, 120),
        SizeOverLife = [0, 1, 0],
    };

    /// <summary>One quick bright flash, swelling as it fades.</summary>
    public static ParticleRecipe Flash(int rgb, float size, float delay = 0) => new()
    {
        Delay = delay,
        Burst = 1,
        Life = 0.3f,
        Local = true,
        FollowsScale = true,
        Size = size,
        SizeOverLife = [0.4f, 1, 1.2f],
        Palette = [Colour.Lerp(Colour.Hex(rgb), Colour.White, 0.5f)],
        AlphaOverLife = [1, 0.6f, 0],
    };

    /// <summary>A burst of sparks thrown out once, falling as they slow.</summary>
    public static ParticleRecipe Shower(int rgb, float reach, int count, float size = 0.5f, float gravity = 20) => Sparks(rgb, reach, 0, size) with
    {
        Looping = false,
        Burst = count,
        Life = (0.5f, 1),
        Gravity = gravity,
        Drag = 2,
        Speed = (reach * 1.5f, reach * 3),
        Cone = 180,
    };

    /// <summary>Soft puffs thrown out once that swell and hang: smoke, dust, steam.</summary>
    public static ParticleRecipe Puffs(int rgb, float radius, int count, float life = 1.4f, float additive = 0) => new()
    {
        Burst = count,
        Life = (0.6f * life, life),
        From = EmitterShape.Ball(radius / 3),
        WorldAxes = true,
        Cone = 180,
        Outward = (radius * 0.8f, radius * 1.6f),
        Drag = 2.2f,
        Gravity = -2,
        Size = (radius * 0.5f, radius * 0.8f),
        SizeOverLife = [0.5f, 1.1f, 1.4f],
        Sprite = Sprites.Puff,
        Angle = (0, 360),
        Spin = (-40, 40),
        Palette = [Colour.Hex(rgb)],
        AlphaOverLife = [0, 0.8f, 0.5f, 0],
        Additive = additive,
        TakesLight = additive == 0,
    };

    /// <summary>A trail left behind in the world as the node moves: a glowing wake.</summary>
    public static ParticleRecipe Trail(int rgb, float size, float rate = 40, float life = 0.35f) => new()
    {
        Looping = true,
        Rate = rate,
        Life = (0.7f * life, life),
        From = EmitterShape.Ball(size / 6),
        Wander = size / 2,
        Size = (0.7f * size, size),
        SizeOverLife = [1, 0.6f, 0],
        Palette = [Colour.Hex(rgb)],
        AlphaOverLife = [0.8f, 0.4f, 0],
        Additive = 0.4f,
    };

    /// <summary>A drawing that lies on the emitter's plane, turning and moving with it, for as long as it exists.</summary>
    public static ParticleRecipe Decal(Picture picture, int rgb, float radius, float spin = 0) => new()
    {
        Looping = true,
        Burst = 1,
        Life = Lasting,
        Local = true,
        FollowsScale = true,
        Size = 2 * radius,
        Facing = SpriteFacing.Flat,
        Sprite = picture,
        Spin = spin,
        Palette = [Colour.Hex(rgb)],
        AlphaOverLife = [1],
        Additive = 0.2f,
    };

    /// <summary>The same drawing pulsing outwards over the decal, now and again.</summary>
    public static ParticleRecipe Pulse(Picture picture, int rgb, float radius, float every = 1.2f) => Decal(picture, rgb, radius) with
    {
        Burst = 0,
        Rate = 1 / every,
        Life = 1.2f * every,
        SizeOverLife = [0.85f, 1.15f],
        AlphaOverLife = [0, 0.8f, 0],
    };
}
