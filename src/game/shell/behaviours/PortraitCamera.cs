using Kaldrune.Game.Common;
using Kaldrune.Platform.Scene;

namespace Kaldrune.Game.Shell.Behaviours;

/// <summary>A small camera that hangs on a fighter and films it for a frame of the match screen.</summary>
public abstract class PortraitCamera : HubWatcher
{
    /// <summary>The tutorial step at which the training brings this portrait in.</summary>
    protected abstract int FirstTutorialStep { get; }

    bool IsHeldBackByTutorial => Hub.IsTraining && Hub.Tutorial < FirstTutorialStep;

    protected override void OnFrame()
    {
        if (Hub.Scena != SceneState.Match)
            return;
        if (Hub.CutScene || Hub.EndMatch != EndCode.Running || IsHeldBackByTutorial)
            Show(false);
        else if (Hub.IsTraining)
            OnTrainingFrame();
    }

    /// <summary>A frame of the training in which nothing hides the portrait.</summary>
    protected virtual void OnTrainingFrame() { }

    protected void Show(bool shown) => Node.Active = Node.Camera.Enabled = shown;

    protected void Film(Node model, Vector3 offset, Vector3 angles)
    {
        Show(true);
        Node.AttachTo(model);
        Node.LocalPosition = offset;
        Node.LocalAngles = angles;
    }

    /// <summary>Where the camera stands, in the model's own space, to film that fighter's head.</summary>
    protected Vector3 HeadOffset(int slot) =>
        new(Hub.Match.CameraNowPosX[slot], Hub.Match.CameraNowPosY[slot], Hub.Match.CameraNowPosZ[slot]);
}
