using Kaldrune.Game.Common;
using Kaldrune.Platform.Scene;

namespace Kaldrune.Game.Shell.Cameras;

/// <summary>A family of shots of the arena camera.</summary>
abstract class ArenaShots(Sistema hub)
{
    protected Sistema Hub => hub;
    protected Node Camera => hub.CameraGame;

    /// <summary>Looks down on the acting fighter from the side. With nobody acting the camera stays.</summary>
    protected void TakePlayView(bool raised = false)
    {
        if (hub.ActingModel is { Position: var fighter })
            Camera.Place(new(fighter.X + 93, raised ? 130 : 113, fighter.Z + 1), new(52.6f, -91, -0.5f));
    }

    /// <summary>Uses up a frame of the shot's time. True once none is left.</summary>
    protected bool CountDown() => (hub.MomTimer -= World.FrameTime) <= 0;

    /// <summary>The wanted shot is reached, and another follows.</summary>
    protected void HandOver(string next) => (hub.CameraNow, hub.CameraWhere) = (hub.CameraWhere, next);

    protected void Announce(Bilingual line)
    {
        hub.SpecificaQuest = hub.Say(line);
        hub.HideQuestTitle();
    }

    protected void EndIntro() => hub.CutScene = hub.Arena.Starter = false;

    /// <summary>Ends an intro that figures have played in the fighters' place.</summary>
    protected void BringInTheFighters()
    {
        hub.MomTimer = 0;
        hub.Actions.SwitchPG(true);
        EndIntro();
        foreach (var portrait in hub.PortraitCameras)
            Sistema.SwitchOn(portrait);
    }
}
