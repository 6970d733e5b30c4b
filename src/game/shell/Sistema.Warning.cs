using Kaldrune.Game.Common;
using Kaldrune.Platform.Scene;

namespace Kaldrune.Game.Shell;

// The timed warning panel. The screens draw it; it closes by itself.
public sealed partial class Sistema
{
    const string TimedPanel = "Timer";

    /// <summary>Opens the warning panel for three seconds.</summary>
    public void Warn(Bilingual text)
    {
        InfoPanelTimer = 3;
        InfoPanelTipo = TimedPanel;
        InfoPanelTitolo = Say("ATTENZIONE", "WARNING");
        InfoPanelScritte = Say(text);
    }

    internal void CountWarningDown()
    {
        InfoPanelTimer = Math.Max(0, InfoPanelTimer - World.FrameTime);
        if (InfoPanelTimer == 0 && InfoPanelTipo == TimedPanel)
            InfoPanelTipo = InfoPanelTitolo = InfoPanelScritte = "";
    }
}
