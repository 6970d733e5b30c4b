using Kaldrune.Platform.Scene;

namespace Kaldrune.Driver;

/// <summary>What a running game holds: the nodes of its scene, its sounds and the managed heap.</summary>
public readonly record struct Footprint(int Nodes, int Sounds, long HeapBytes)
{
    /// <summary>
    /// What the heap may gain once the game has settled: room for what a quest builds once and then keeps, such as the
    /// figure of each master met so far. Over six hundred quests that came to about a tenth of it.
    /// </summary>
    public const long RoomBytes = 1 << 20;

    /// <summary>Measured after a full collection, so that only what is still reachable counts.</summary>
    public static Footprint Of(World world)
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        return new(world.Roots.Sum(root => root.Tree().Count()), world.AudioSources.Count, GC.GetTotalMemory(forceFullCollection: true));
    }

    /// <summary>Whether the game holds more than it did once settled: a node or a sound more, or a heap past the room.</summary>
    public bool Outgrows(Footprint settled) =>
        Nodes > settled.Nodes || Sounds > settled.Sounds || HeapBytes > settled.HeapBytes + RoomBytes;

    public override string ToString() => $"nodes={Nodes} sounds={Sounds} heap={HeapBytes / 1024 / 1024.0:F1}MB";
}
