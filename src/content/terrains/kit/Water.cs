using Kaldrune.Content.Shapes;
using Kaldrune.Game.Shell.Behaviours;
using Kaldrune.Platform.Maths;
using Kaldrune.Platform.Rendering;
using Kaldrune.Platform.Scene;

namespace Kaldrune.Content.Terrains.Kit;

/// <summary>A body of water, for <see cref="Ground.Flooded"/>. The alpha of its colours hides the bed.</summary>
/// <param name="FullDepth">Where it has its deep colour.</param>
/// <param name="FoamDepth">Ripples lap where it is half as deep as this, and break at the edge.</param>
/// <param name="Foam">1 for running water; still water has less.</param>
public sealed record Water(float Level, Colour Shallow, Colour Deep, float FullDepth, float FoamDepth, float Foam = 1)
{
    static readonly Material Surface = Finish.Matt() with { Water = true, Blending = Blending.Transparent };

    /// <summary>A node that draws a mesh as flowing water.</summary>
    public static Node Flowing(Mesh surface) => surface.Drawn(Surface).With(new Acqua { Speed = 0.05f });

    /// <summary>A node that draws a mesh as water that lies still: a pool, a pond, a marsh.</summary>
    public static Node Still(Mesh surface) => surface.Drawn(Surface);
}
