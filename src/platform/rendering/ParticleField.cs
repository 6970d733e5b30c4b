using Kaldrune.Platform.Maths;
using Kaldrune.Platform.Scene;

namespace Kaldrune.Platform.Rendering;

/// <summary>
/// All the particles of a world, moving on with each of its ticks from now on. Only a host that draws makes one. A system
/// that is hidden or destroyed loses its particles.
/// </summary>
public sealed class ParticleField
{
    // Swarms at one spot are drawn in the order in which they were made, which lays a glow's shade under its halo; a
    // plain dictionary would fill the holes that removals leave, and turn a glow that is shown again upside down.
    readonly OrderedDictionary<ParticleSystem, ParticleSwarm> swarms = [];
    readonly RandomSource random = new(seed: 1);

    public ParticleField(World world)
    {
        World = world;
        world.Ticked += Advance;
    }

    public World World { get; }
    /// <summary>In the order in which they were made: an effect's layers from its root down.</summary>
    public IReadOnlyCollection<ParticleSwarm> Swarms => swarms.Values;

    void Advance()
    {
        for (int i = swarms.Count - 1; i >= 0; i--)
            if (!swarms.GetAt(i).Key.IsLive)
                swarms.RemoveAt(i);
        AdvanceAll(World.Roots);
    }

    void AdvanceAll(IReadOnlyList<Node> nodes)
    {
        for (int i = 0; i < nodes.Count; i++)
        {
            var node = nodes[i];
            if (!node.IsShown)
                continue;
            for (int j = 0; j < node.Components.Count; j++)
                if (node.Components[j] is ParticleSystem { Enabled: true } system)
                    (swarms.GetValueOrDefault(system) ?? (swarms[system] = new(system, random))).Advance();
            AdvanceAll(node.Children);
        }
    }
}
