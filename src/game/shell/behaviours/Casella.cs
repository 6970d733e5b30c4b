using Kaldrune.Platform.Rendering;

namespace Kaldrune.Game.Shell.Behaviours;

/// <summary>Shows a cell's marker only while the player can act. The goal's always shows.</summary>
public sealed class Casella : HubWatcher
{
    /// <summary>This is the goal cell.</summary>
    public bool IsTraguardo;

    protected override void OnFrame() => Node.Get<MeshRenderer>().Enabled = IsTraguardo || !Hub.CutScene && !Hub.IsComputerTurn;
}
