using Kaldrune.Platform.Maths;
using Kaldrune.Platform.Rendering;
using Kaldrune.Platform.Scene;

namespace Kaldrune.Game.Shell.Intro;

/// <summary>A bar that fills from the left.</summary>
public sealed class ProgressBar : Behaviour
{
    public Picture? Picture;

    /// <summary>The full bar, in fractions of the screen.</summary>
    public Rect Area;

    /// <summary>From 0 to 1.</summary>
    public float Fill;

    protected override void OnGuiEvent()
    {
        var (w, h) = (World.Gui.Width, World.Gui.Height);
        World.Gui.Picture(new(Area.X * w, Area.Y * h, Area.Width * Fill * w, Area.Height * h), Picture);
    }
}
