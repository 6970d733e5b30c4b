namespace Kaldrune.Platform.Rendering;

/// <summary>What an emitter throws out, and how it moves and fades. Immutable, and shared between worlds.</summary>
public sealed record ParticleRecipe
{
    public bool Looping { get; init; }

    /// <summary>How long a system that doesn't loop goes on emitting.</summary>
    public float Seconds { get; init; }

    /// <summary>Particles a second.</summary>
    public float Rate { get; init; }
}
