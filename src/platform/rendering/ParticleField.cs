using Kaldrune.Platform.Maths;
using Kaldrune.Platform.Scene;

namespace Kaldrune.Platform.Rendering;

/// <summary>
/// All the particles of a world, moving on with each of its ticks from now on. Only a host that draws makes one. A system
/// that is hidden or destroyed loses its particles.
/// </summary>
public sealed class ParticleField
{
    Dictionary<ParticleSystem, ParticleSwarm> swarms = [];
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
        // Swarms at one spot are drawn in this order, which lays a glow's shade under its halo. A dictionary would fill
        // the holes that removals leave with the next swarms made, and so turn a glow that is shown again upside down.
        foreach (var system in swarms.Keys)
            if (!system.IsLive)
            {
                swarms = swarms.Where(pair => pair.Key.IsLive).ToDictionary();
                break;
            }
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
