using Kaldrune.Platform.Maths;
using Kaldrune.Platform.Rendering;
using Kaldrune.Platform.Ui;

namespace Kaldrune.Game.Shell;

/// <summary>What the intro, the cut-scenes and the overlays have in common on the screen.</summary>
static class ScreenParts
{
    extension(Gui gui)
    {
        /// <summary>The screen takes the larger font sizes.</summary>
        public bool IsWide => gui.Width > 1280;

        public Rect WholeScreen => new(0, 0, gui.Width, gui.Height);

        public Rect SkipCorner => new(gui.Width - gui.Width / 12 - 1, 1, gui.Width / 12, gui.Height / 15);

        public void CinemaBars(Picture? black)
        {
            int height = gui.Height / 12;
            gui.Picture(new(0, 0, gui.Width, height), black);
            gui.Picture(new(0, gui.Height - height, gui.Width, height), black);
        }
    }
}
