using Kaldrune.Game.Common;
using Kaldrune.Game.Screens;
using Kaldrune.Platform.Scene;

namespace Kaldrune.Game.Shell.Behaviours;

/// <summary>The portrait of the acting fighter: a character's whole figure, or a monster's head.</summary>
public sealed class CameraPG : PortraitCamera
{
    static readonly Vector3 FigureOffset = new(0.21f, 10.04f, 17.79f);

    protected override int FirstTutorialStep => TutorialStep.FighterPanel;

    /// <summary>Hangs the camera on the model of the fighter in a slot.</summary>
    public void SetParent(Node model, int slot)
    {
        Film(model, Hub.Match.Tipo[slot] == FighterKind.Monster ? HeadOffset(slot) : FigureOffset, new(0, 180, 0));
        model.Layer = Layers.Acting;
    }

    protected override void OnTrainingFrame() => Show(true);
}
