using Kaldrune.Platform.Maths;

namespace Kaldrune.Platform.Rendering;

/// <summary>A value that each particle draws anew. Write a number, or a pair such as (2, 5).</summary>
public readonly record struct Spread(float Min, float Max)
{
    public static implicit operator Spread(float value) => new(value, value);

    public static implicit operator Spread((float Min, float Max) range) => new(range.Min, range.Max);

    internal float Draw(RandomSource random) => random.FloatInclusive(Min, Max);
}

/// <summary>How a particle's sprite is turned.</summary>
public enum SpriteFacing
{
    Camera,

    /// <summary>Its top points where it is flying: sparks, rain.</summary>
    Streak,

    /// <summary>It lies across the emitter's y axis: rings and marks on the ground.</summary>
    Flat,

    /// <summary>It stands along the emitter's y axis and turns about that to the camera: beams, flames, bolts.</summary>
    Standing,

    /// <summary>It faces along the emitter's z axis: discs and shields.</summary>
    Forward,
}

/// <summary>
/// What an emitter throws out, and how it moves and fades. Lengths are world units, times seconds, angles degrees. An
/// effect with several layers has one node for each. Immutable, and shared between worlds.
/// </summary>
public sealed record ParticleRecipe
{
    public bool Looping { get; init; }

    /// <summary>The wait before the first particle.</summary>
    public float Delay { get; init; }

    /// <summary>How long a system that doesn't loop goes on emitting. In a loop, the time from one burst to the next.</summary>
    public float Seconds { get; init; }

    /// <summary>Particles a second.</summary>
    public float Rate { get; init; }

    /// <summary>Particles thrown out all at once when emission begins.</summary>
    public int Burst { get; init; }

    public Spread Life { get; init; } = 1;

    /// <summary>Where particles are born; at the node itself unless set.</summary>
    public EmitterShape From { get; init; }

    /// <summary>Particles move and turn with the node. Otherwise they stay behind in the world, as a trail.</summary>
    public bool Local { get; init; }

    /// <summary>The emitter's axes are the world's, however the node is turned: for effects on a hand or a limb.</summary>
    public bool WorldAxes { get; init; }

    /// <summary>Lengths grow and shrink with the node's scale. Otherwise they keep their size in the world.</summary>
    public bool FollowsScale { get; init; }

    /// <summary>The speed along <see cref="Direction"/>, give or take <see cref="Cone"/>.</summary>
    public Spread Speed { get; init; }
    public Vector3 Direction { get; init; } = Vector3.UnitY;

    /// <summary>The widest angle from the direction; 180 is all round.</summary>
    public float Cone { get; init; }

    /// <summary>Further speed straight away from the emitter's centre; below 0, towards it.</summary>
    public Spread Outward { get; init; }

    /// <summary>Acceleration down the world's y axis; below 0 particles rise.</summary>
    public float Gravity { get; init; }

    /// <summary>The rate at which speed is lost: at 1, about two thirds in a second.</summary>
    public float Drag { get; init; }

    /// <summary>Degrees a second about the emitter's y axis.</summary>
    public float Swirl { get; init; }

    /// <summary>The speed of an aimless wandering laid over the flight.</summary>
    public float Wander { get; init; }

    /// <summary>The world height below which a particle dies.</summary>
    public float Floor { get; init; } = float.NegativeInfinity;

    /// <summary>The sprite's width.</summary>
    public Spread Size { get; init; } = 1;

    /// <summary>Factors on the size, spread evenly from birth to death.</summary>
    public IReadOnlyList<float> SizeOverLife { get; init; } = [1];

    /// <summary>The sprite's height over its width.</summary>
    public float Aspect { get; init; } = 1;

    /// <summary>A streak is longer by the way that it flies in this time.</summary>
    public float Stretch { get; init; }

    public SpriteFacing Facing { get; init; }

    /// <summary>The sprite's turn in its own plane at birth. Streaks and standing sprites don't turn.</summary>
    public Spread Angle { get; init; }

    /// <summary>Degrees a second.</summary>
    public Spread Spin { get; init; }

    /// <summary>Each particle takes one of these.</summary>
    public IReadOnlyList<Colour> Palette { get; init; } = [Colour.White];

    /// <summary>Factors on the colour, spread evenly from birth to death.</summary>
    public IReadOnlyList<Colour> ColourOverLife { get; init; } = [Colour.White];

    /// <summary>Factors on the alpha, spread evenly from birth to death.</summary>
    public IReadOnlyList<float> AlphaOverLife { get; init; } = [1, 1, 0];

    /// <summary>Multiplies the colour. Without one, a particle is a soft round dot.</summary>
    public Picture? Sprite { get; init; }

    /// <summary>1 only adds light, 0 covers what lies behind. Values between keep a glow's colour on bright ground.</summary>
    public float Additive { get; init; } = 1;

    /// <summary>Dims with the scene's light, as smoke, dust and rain do by night.</summary>
    public bool TakesLight { get; init; }

    /// <summary>
    /// A soft veil, without detail, hung before a camera: that camera draws it coarsely, over all that it films.
    /// </summary>
    public bool Veil { get; init; }
}
