using Kaldrune.Platform.Maths;
using Kaldrune.Platform.Scene;

namespace Kaldrune.Platform.Rendering;

/// <summary>
/// The switches of an emitter. The particles themselves exist only where something draws them, so they cost nothing
/// without a window and never touch the game's random source.
/// </summary>
public sealed class ParticleSystem(ParticleRecipe recipe) : Component
{
    public ParticleRecipe Recipe => recipe;
    public bool StartsByItself { get; init; } = true;
    public bool Looping { get; set; } = recipe.Looping;

    /// <summary>Particles a second.</summary>
    public float Rate { get; set; } = recipe.Rate;

    /// <summary>Multiplies the colour of the particles born from now on.</summary>
    public Colour StartColour { get; set; } = Colour.White;

    /// <summary>The tick at which emission began; none while it is stopped.</summary>
    public long? StartTick { get; private set; }

    public bool IsEmitting =>
        StartTick is { } start && (Looping || (World.Ticks - start) * World.FrameTime <= recipe.Delay + recipe.Seconds);

    /// <summary>Starts this system and those below it. One that is emitting just goes on.</summary>
    public void Play()
    {
        foreach (var system in WithThoseBelow().Where(system => !system.IsEmitting))
            system.StartTick = World.Ticks;
    }

    /// <summary>Ends the emission of this system and those below it; their particles live out their time.</summary>
    public void Stop()
    {
        foreach (var system in WithThoseBelow())
            system.StartTick = null;
    }

    internal override void Shown(bool again) => StartTick = StartsByItself ? World.Ticks : null;

    IEnumerable<ParticleSystem> WithThoseBelow() => Node.Tree().SelectMany(node => node.Components).OfType<ParticleSystem>();
}
