using Kaldrune.Platform.Scene;

namespace Kaldrune.Driver;

/// <summary>What a running game holds: the nodes of its scene, its sounds and the managed heap.</summary>
public readonly record struct Footprint(int Nodes, int Sounds, long HeapBytes)
{
    /// <summary>Measured after a full collection, so that only what is still reachable counts.</summary>
    public static Footprint Of(World world)
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        return new(world.Roots.Sum(root => root.Tree().Count()), world.AudioSources.Count, GC.GetTotalMemory(forceFullCollection: true));
    }

    public override string ToString() => $"nodes={Nodes} sounds={Sounds} heap={HeapBytes / 1024 / 1024.0:F1}MB";
}
