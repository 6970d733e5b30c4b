using Kaldrune.Game.Common;

namespace Kaldrune.Game.Shell.Behaviours;

/// <summary>Destroys its node after a time, or as soon as the match is left: nothing of a match outlives it.</summary>
public sealed class TempoDestroy : TempoDestroy2
{
    Sistema hub = null!;

    protected override void OnStart()
    {
        base.OnStart();
        hub = Sistema.Of(World);
    }

    protected override void OnFrame()
    {
        if (hub.Scena == SceneState.Match)
            base.OnFrame();
        else
            Expire();
    }

    // A fallen fighter may still be sitting for a portrait.
    protected override void Expire()
    {
        foreach (var camera in hub.PortraitCameras.Where(camera => camera.Parent == Node))
            camera.Detach();
        base.Expire();
    }
}
