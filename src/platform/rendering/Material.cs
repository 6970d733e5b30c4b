using Kaldrune.Platform.Maths;

namespace Kaldrune.Platform.Rendering;

public enum Blending
{
    Opaque,

    /// <summary>Seen through, by the alpha of colour, picture and vertex. Casts no shadow.</summary>
    Transparent,

    /// <summary>Adds its light to what lies behind. Casts no shadow.</summary>
    Additive,
}

/// <summary>How a surface looks. Immutable, and shared between renderers and worlds.</summary>
public sealed record Material(Colour Colour)
{
    /// <summary>0 is matt; 1 has a tight, bright highlight.</summary>
    public float Gloss { get; init; }

    /// <summary>1 tints the highlight and mirrors sky and ground, as metal does.</summary>
    public float Metal { get; init; }

    /// <summary>How much of its colour the surface gives off by itself: 0 only takes light, 1 ignores it.</summary>
    public float Glow { get; init; }

    public Blending Blending { get; init; }

    /// <summary>Multiplies the colour. It repeats.</summary>
    public Picture? Picture { get; init; }

    /// <summary>Drawn from behind as well.</summary>
    public bool TwoSided { get; init; }

    /// <summary>
    /// Drawn as water, with ripples that drift with the renderer's picture offset. A vertex's tint gives the depth
    /// colour, and its u the nearness of the shore: foam shows as it approaches 1.
    /// </summary>
    public bool Water { get; init; }
}
