using Kaldrune.Platform.Maths;

namespace Kaldrune.Platform.Rendering;

/// <summary>A painted backdrop at infinity: a gradient with a sun or moon, clouds and stars.</summary>
public sealed record Sky(Colour Zenith, Colour Horizon, Colour Ground)
{
    /// <summary>The direction in which the sun or moon is seen.</summary>
    public Vector3 DiscDirection { get; init; } = Vector3.UnitY;

    /// <summary>Clear for a sky without one. Among stars it is drawn as a moon.</summary>
    public Colour Disc { get; init; }

    /// <summary>From 0, none, to 1, overcast.</summary>
    public float CloudCover { get; init; }
    public Colour Clouds { get; init; } = Colour.White;

    /// <summary>The brightness of the stars, from 0 to 1.</summary>
    public float Stars { get; init; }

    /// <summary>
    /// The two colours of the nebulae in a sky seen from space, which has stars all round, no clouds, and gives little
    /// light of its own.
    /// </summary>
    public (Colour Inner, Colour Outer)? Nebulae { get; init; }
}
