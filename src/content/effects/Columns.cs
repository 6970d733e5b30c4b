using Kaldrune.Content.Shapes;
using Kaldrune.Platform.Maths;
using Kaldrune.Platform.Rendering;
using Kaldrune.Platform.Scene;
using static Kaldrune.Content.Effects.EffectLayers;

namespace Kaldrune.Content.Effects;

/// <summary>Effects that fill a volume: beams, columns of smoke, whirlwinds, clouds, falling rain and lightning.</summary>
static class Columns
{
    /// <summary>
    /// A beam of light along the node's +y, so many long: soft standing shafts round a white heart, with motes streaming
    /// down it. Started by itself or only when played. The shafts, some of them a warmer gold, are mostly laid over what
    /// lies behind rather than added to it, with a deep shade of that gold standing behind them, and only the heart is
    /// added: so the beam keeps its warm light and soft edges on sand, snow and the sky, and still shines on dark ground.
    /// </summary>
    public static Node Beam(string name, int rgb, float length, float width, bool startsByItself = true)
    {
        var gold = Colour.Lerp(Colour.Hex(rgb), Colour.Hex(0xFFC870), 0.6f);
        var shaft = new ParticleRecipe
        {
            Looping = true,
            Rate = 40 * length / 100,
            Life = (0.5f, 0.9f),
            From = EmitterShape.Disc(width / 6, length),
            Size = (0.8f * width, width),
            Aspect = 5,
            Facing = SpriteFacing.Standing,
            Palette = [Colour.Hex(rgb), gold],
            AlphaOverLife = [0, 0.36f, 0],
            Additive = 0.2f,
        };
        // Narrower and no longer than the shafts, so that on dark ground and at the beam's ends it is lost in their light.
        // It gathers once they have and lives less long, so that a beam neither comes on nor fades out as a shadow.
        var shade = Shade(rgb, 0.9f * width) with
        {
            Delay = 0.25f,
            Rate = 8 * length / 100,
            Life = (0.4f, 0.6f),
            Local = false,
            WorldAxes = false,
            From = EmitterShape.Disc(0, length),
            SizeOverLife = [1],
            Aspect = 5,
            Facing = SpriteFacing.Standing,
            Palette = [gold * 0.45f],
            AlphaOverLife = [0, 0.7f, 0.7f, 0],
        };
        var motes = new ParticleRecipe
        {
            Looping = true,
            Rate = 30 * length / 100,
            Life = (0.6f, 1),
            From = EmitterShape.Disc(width / 2, length),
            Speed = (length / 3, length / 2),
            Size = (0.4f, 0.8f),
            Facing = SpriteFacing.Streak,
            Stretch = 0.03f,
            Palette = [Colour.White, Colour.Lerp(Colour.Hex(rgb), Colour.White, 0.5f)],
            AlphaOverLife = [0, 1, 0],
        };
        var core = shaft with { Size = 0.3f * width, Palette = [Colour.White], Rate = shaft.Rate / 2, AlphaOverLife = [0, 0.5f, 0], Additive = 1 };
        // It ripples rather than lies still, so that it too fades once the beam is stopped.
        var pool = Pulse(Sprites.Ring, rgb, width, every: 0.5f);
        var glow = Glow(rgb, 2.5f * width, rate: 3) with { Local = false, WorldAxes = false, Palette = [gold], AlphaOverLife = [0, 0.6f, 0], Additive = 0.5f };
        return new Node(name).With(Emitter(shade)).AddChildren(
            new Node("Shafts").With(Emitter(shaft)), new Node("Motes").With(Emitter(motes)), new Node("Core").With(Emitter(core)),
            new Node("Pool").With(Emitter(pool)).At(new(0, length - 0.3f, 0)), new Node("Glow").With(Emitter(glow)).At(new(0, length, 0)));

        ParticleSystem Emitter(ParticleRecipe recipe) => new(recipe) { StartsByItself = startsByItself };
    }

    /// <summary>Bright drops falling from a square, so many wide, as far as the ground.</summary>
    public static Node Downpour(string name, int rgb, float width, float fall) => Root(name,
        new ParticleRecipe
        {
            Looping = true,
            Rate = width * 1.5f,
            Life = fall / 70,
            From = EmitterShape.Box(width, 0, width),
            Direction = -Vector3.UnitY,
            Speed = (60, 80),
            Size = (0.45f, 0.7f),
            Facing = SpriteFacing.Streak,
            Stretch = 0.08f,
            Palette = [Colour.Hex(rgb), Colour.White],
            AlphaOverLife = [0, 1, 1],
        },
        (Twinkles(rgb, 0, rate: width / 2, size: 2.2f) with
        {
            From = EmitterShape.Box(width, 0, width),
            Direction = -Vector3.UnitY,
            Speed = (30, 40),
            Life = fall / 35,
            Wander = 0,
        }).Layer("Glitter"));

    /// <summary>Smoke that rises in a column round a body and hides it.</summary>
    public static Node Shroud(string name, int rgb, float radius, float height) => Root(name,
        Puffs(rgb, radius, 0, life: 2.4f) with
        {
            Looping = true,
            Burst = 0,
            Rate = 36,
            From = EmitterShape.Disc(radius),
            Outward = (0.5f, 1.5f),
            Speed = (height / 4, height / 2.5f),
            Direction = Vector3.UnitY,
            Cone = 15,
            Drag = 0.6f,
            Gravity = 0,
            Size = (1.1f * radius, 1.8f * radius),
        },
        EffectLayers.Motes(0xC8A0FF, radius, rate: 8, rise: height / 2, size: 0.6f).Layer("Glints"));

    /// <summary>A tall shimmering flare standing on its node, about a body high.</summary>
    public static Node Flare(string name, int rgb, float height) => Root(name,
        new ParticleRecipe
        {
            Looping = true,
            Rate = 10,
            Life = (0.6f, 1),
            From = EmitterShape.Box(0, 0.2f * height, 0),
            Local = true,
            FollowsScale = true,
            Size = (0.4f * height, 0.5f * height),
            Aspect = 2.2f,
            Facing = SpriteFacing.Standing,
            Palette = [Colour.Hex(rgb)],
            AlphaOverLife = [0, 0.2f, 0],
            Additive = 0.5f,
        },
        (EffectLayers.Motes(rgb, 0, rate: 14, rise: height / 1.2f, size: 0.6f) with { From = EmitterShape.Ring(0.2f * height, 0.3f * height), FollowsScale = true }).Layer("Motes"),
        (Twinkles(0xFFFFFF, 0.25f * height, rate: 4, size: 1.4f) with { FollowsScale = true }).Layer("Twinkles", new(0, 0.5f * height, 0)))
        .Centred(0.5f * height);

    /// <summary>
    /// A funnel of wind that turns about the node's y axis, rising or reaching down. Everything in it spirals outwards as
    /// it goes, so that it widens from one radius to the other.
    /// </summary>
    public static Node Funnel(
        string name, int rgb, float height, float bottomRadius, float topRadius, float additive, float thickness = 1, float direction = 1)
    {
        const float Life = 1.6f;
        var spiral = new ParticleRecipe
        {
            Looping = true,
            Rate = thickness * (10 + 2 * topRadius),
            Life = (0.8f * Life, Life),
            From = EmitterShape.Ring(bottomRadius, 0.1f * height),
            Direction = direction * Vector3.UnitY,
            Speed = height / Life,
            Outward = (topRadius - bottomRadius) / Life,
            Swirl = 360,
            Size = (0.5f * topRadius, 0.8f * topRadius),
            SizeOverLife = [bottomRadius / topRadius, 1],
            Sprite = Sprites.Puff,
            Angle = (0, 360),
            Spin = (-90, 90),
            Palette = [Colour.Hex(rgb), Colour.Hex(rgb) * 0.85f],
            AlphaOverLife = [0, 0.3f * thickness, 0.25f * thickness, 0],
            Additive = additive,
            TakesLight = additive == 0,
        };
        // Grains whirled along faster than the cloud, which show how it turns.
        var grains = spiral with
        {
            Rate = 12 + 2 * topRadius,
            Life = (0.5f * Life, 0.8f * Life),
            Swirl = 480,
            Size = (0.35f, 0.6f),
            SizeOverLife = [1],
            Sprite = null,
            Palette = [Colour.Lerp(Colour.Hex(rgb), Colour.White, 0.6f)],
            AlphaOverLife = [0, 0.9f, 0],
            Additive = 0.6f,
            TakesLight = false,
        };
        var dust = Puffs(rgb, bottomRadius, 0, life: 1.2f, additive) with
        {
            Looping = true,
            Burst = 0,
            Rate = 3 + bottomRadius,
            Swirl = 200,
            Gravity = -2,
            AlphaOverLife = [0, 0.25f * thickness, 0],
        };
        return Root(name, grains, spiral.Layer("Spiral"), dust.Layer("Dust"));
    }

    /// <summary>
    /// A whirlwind standing on the ground: bands of wind that whip round its node's y axis as they climb and widen from
    /// one radius to the other, leaves and grit whirled along with them, and dust kicked up round its foot. The wind is
    /// partly laid over the ground rather than added to it, and the grit is dark, so that it reads on sand and snow.
    /// </summary>
    public static Node Whirlwind(string name, int wind, int dust, float height, float bottomRadius, float topRadius)
    {
        const float Life = 1.4f;
        var bands = new ParticleRecipe
        {
            Looping = true,
            Rate = 1.6f * (10 + topRadius),
            Life = (0.7f * Life, Life),
            From = EmitterShape.Ring(bottomRadius, 0.5f * height),
            Speed = (0.4f * height / Life, 0.8f * height / Life),
            Outward = (topRadius - bottomRadius) / Life,
            Swirl = 300,
            // Drawn out along the way that they whirl, they are the funnel's lines of wind.
            Size = (1.5f, 2.6f),
            Facing = SpriteFacing.Streak,
            Stretch = 0.09f,
            Palette = [Colour.Hex(wind), Colour.Hex(wind) * 0.6f, Colour.Lerp(Colour.Hex(wind), Colour.White, 0.4f)],
            AlphaOverLife = [0, 0.95f, 0.7f, 0],
            Additive = 0.1f,
        };
        var grit = new ParticleRecipe
        {
            Looping = true,
            Rate = 24,
            Life = (0.8f, 1.4f),
            From = EmitterShape.Ring(0.9f * bottomRadius, 0.3f * height),
            Speed = (0.2f * height, 0.5f * height),
            Cone = 20,
            Outward = (0.5f * (topRadius - bottomRadius), topRadius - bottomRadius),
            Swirl = 420,
            Size = (1, 1.8f),
            Sprite = Sprites.Shard,
            Angle = (0, 360),
            Spin = (-500, 500),
            Palette = [Colour.Hex(0x5E7A34), Colour.Hex(0x7A5A34), Colour.Hex(0x8C8478)],
            AlphaOverLife = [0, 1, 1, 0],
            Additive = 0,
            TakesLight = true,
        };
        var kicked = Puffs(dust, 0.5f * bottomRadius, 0, life: 1.2f) with
        {
            Looping = true,
            Burst = 0,
            Rate = 14,
            From = EmitterShape.Ring(bottomRadius),
            Swirl = 200,
            Gravity = -3,
            AlphaOverLife = [0, 0.6f, 0],
        };
        return Root(name, bands, grit.Layer("Grit"), kicked.Layer("Dust"));
    }

    /// <summary>A bank of cloud, so many wide, seen from below or through; what falls from it is another layer.</summary>
    public static Node Cloud(string name, int rgb, float width, float alpha, params IEnumerable<Node> falling) => Root(name, new ParticleRecipe
    {
        Looping = true,
        // A bank is there at once, and goes on gathering.
        Burst = (int)MathF.Max(width / 4, 36),
        Rate = MathF.Max(width / 12, 12),
        Life = (5, 7),
        From = EmitterShape.Box(width, width / 40, width),
        WorldAxes = true,
        Wander = 2,
        Size = (MathF.Max(width / 3.5f, 14), MathF.Max(width / 2.5f, 22)),
        SizeOverLife = [0.7f, 1, 1.1f],
        Sprite = Sprites.Puff,
        Angle = (0, 360),
        Spin = (-6, 6),
        Palette = [Colour.Hex(rgb), Colour.Hex(rgb) * 0.85f],
        AlphaOverLife = [0, alpha, alpha, alpha, alpha, 0],
        Additive = 0,
        TakesLight = true,
    }, falling);

    /// <summary>Hailstones falling from a cloud as far as the ground, with a burst of ice where each lands.</summary>
    public static Node Hail(float width, float fall) => new ParticleRecipe
    {
        Looping = true,
        Rate = width * 1.2f,
        Life = fall / 55,
        From = EmitterShape.Box(width * 0.8f, 0, width * 0.8f),
        WorldAxes = true,
        Direction = -Vector3.UnitY,
        Speed = (50, 60),
        Size = (0.6f, 0.9f),
        Facing = SpriteFacing.Streak,
        Stretch = 0.03f,
        Palette = [Colour.Hex(0xF0FAFF), Colour.Hex(0xC8E8FF)],
        Additive = 0.3f,
    }.Layer("Hail");

    /// <summary>An upright bolt, so tall, centred on its node, flickering between a few shapes.</summary>
    public static Node Lightning(string name, int rgb, float height)
    {
        Node Shape(int shape, float delay) => new ParticleRecipe
        {
            Looping = true,
            Delay = delay,
            Rate = 7,
            Life = (0.06f, 0.14f),
            Size = (0.2f * height, 0.28f * height),
            Aspect = 4,
            Facing = SpriteFacing.Standing,
            Sprite = Sprites.Bolt(shape),
            Palette = [Colour.Lerp(Colour.Hex(rgb), Colour.White, 0.5f)],
            AlphaOverLife = [1, 1, 0.6f],
        }.Layer($"Bolt {shape}");
        var glow = new ParticleRecipe
        {
            Looping = true,
            Rate = 14,
            Life = (0.08f, 0.2f),
            From = EmitterShape.Box(0, height, 0),
            Size = (0.25f * height, 0.35f * height),
            Aspect = 1.5f,
            Facing = SpriteFacing.Standing,
            Palette = [Colour.Hex(rgb)],
            AlphaOverLife = [0.35f, 0],
        };
        return Root(name, glow, Shape(0, 0), Shape(1, 0.05f), Shape(2, 0.1f),
            Sparks(rgb, 3, rate: 20, size: 0.35f).Layer("Sparks"));
    }

    /// <summary>Scraps of bright paper tossed up and fluttering down.</summary>
    public static Node Confetti(string name, float height) => Root(name, new ParticleRecipe
    {
        Looping = true,
        Rate = 30,
        Life = (1.4f, 2),
        From = EmitterShape.Ball(1),
        WorldAxes = true,
        Speed = (height, 1.5f * height),
        Cone = 35,
        Gravity = height,
        Drag = 1.5f,
        Wander = 3,
        Size = (0.6f, 0.9f),
        Sprite = Sprites.Chip,
        Angle = (0, 360),
        Spin = (-500, 500),
        Palette = [.. Blasts.Festive.Select(rgb => Colour.Hex(rgb))],
        AlphaOverLife = [1, 1, 0],
        Additive = 0.15f,
        TakesLight = false,
    }, Twinkles(0xFFF4C0, 2, rate: 4, size: 1.4f).Layer("Glints"));

    static Node AddChildren(this Node node, params Node[] children)
    {
        foreach (var child in children)
            node.AddChild(child);
        return node;
    }

    // The flare stands on its node's feet and is centred above them.
    static Node Centred(this Node effect, float height)
    {
        var root = new Node(effect.Name);
        effect.Name = "Layers";
        root.AddChild(effect.At(new(0, height, 0)));
        return root;
    }
}
