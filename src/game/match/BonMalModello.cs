using Kaldrune.Game.Shell;
using Kaldrune.Platform.Rendering;
using Kaldrune.Platform.Scene;

namespace Kaldrune.Game.Match;

/// <summary>Makes a status's cube circle over its fighter, facing the camera. It keeps out of cut-scenes.</summary>
public sealed class BonMalModello : Behaviour
{
    public required Sistema Sistema;

    protected override void OnFrame()
    {
        if (Sistema.CameraGame.Active && Node.Parent is { } fighter)
        {
            Node.LookAt(Sistema.CameraGame.Position);
            Node.TurnAround(fighter.Position, Vector3.UnitY, degrees: 1);
        }
        Node.FindFirst<MeshRenderer>(includeHidden: true)!.Enabled = !Sistema.CutScene;
    }
}
