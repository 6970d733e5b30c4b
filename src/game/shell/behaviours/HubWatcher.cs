using Kaldrune.Platform.Scene;

namespace Kaldrune.Game.Shell.Behaviours;

/// <summary>A behaviour on a node of its own that follows the state of the hub.</summary>
public abstract class HubWatcher : Behaviour
{
    protected Sistema Hub => field ??= Sistema.Of(World);
}
