using Kaldrune.Platform.Maths;
using Kaldrune.Platform.Rendering;

namespace Kaldrune.Content.Shapes;

/// <summary>The finishes that models are painted in. Left white, a finish shows the tints baked into the shape.</summary>
public static class Finish
{
    const int White = 0xFFFFFF;

    /// <summary>Cloth, fur, wood, stone.</summary>
    public static Material Matt(int rgb = White) => new(Colour.Hex(rgb));

    /// <summary>Skin, hair, leather, horn.</summary>
    public static Material Satin(int rgb = White) => Matt(rgb) with { Gloss = 0.3f };

    /// <summary>Lacquer, eyes, wet things.</summary>
    public static Material Glossy(int rgb = White) => Matt(rgb) with { Gloss = 0.8f };

    public static Material Metal(int rgb = White) => Matt(rgb) with { Gloss = 0.7f, Metal = 0.8f };

    /// <summary>Glossy, and lit from within.</summary>
    public static Material Gem(int rgb = White) => Matt(rgb) with { Gloss = 1, Glow = 0.55f };

    /// <summary>Its own colour in any light.</summary>
    public static Material Unlit(int rgb = White) => Matt(rgb) with { Glow = 1 };

    /// <summary>Light added to what lies behind; a vertex's alpha fades it.</summary>
    public static Material Radiant(int rgb = White) => Unlit(rgb) with { Blending = Blending.Additive, TwoSided = true };
}
