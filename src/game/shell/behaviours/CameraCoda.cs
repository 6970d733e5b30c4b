using Kaldrune.Game.Common;
using Kaldrune.Game.Screens;
using Kaldrune.Platform.Maths;
using Kaldrune.Platform.Scene;

namespace Kaldrune.Game.Shell.Behaviours;

/// <summary>A portrait of the turn queue: a fighter's head before its team's colour.</summary>
public sealed class CameraCoda : PortraitCamera
{
    static readonly Colour[] TeamColours = [Colour.Red, Colour.Blue, Colour.Green, Colour.Magenta];

    protected override int FirstTutorialStep => TutorialStep.Grid + 1;

    /// <summary>Hangs the camera on the model of the fighter in a slot, and moves the model to a layer.</summary>
    public void SetParent(Node model, int team, int slot, int layer)
    {
        var match = Hub.Match;
        Film(model, HeadOffset(slot), new(match.CameraNowRotX[slot], match.CameraNowRotY[slot], match.CameraNowRotZ[slot]));
        if (team >= 0 && team < TeamColours.Length)
            Node.Camera.Background = TeamColours[team];
        model.Layer = model.Child(0).Layer = layer;
    }
}
