using Kaldrune.Game.Shell;

namespace Kaldrune.Game.CharacterMenus;

/// <summary>The timed warning, over the wizard or any menu. It takes no presses.</summary>
sealed class WarningPanel(Sistema hub) : Page(hub)
{
    public override void Draw()
    {
        if (Hub.InfoPanelTipo == "")
            return;
        int left = W / 2 - W / 8, top = H / 2 - H / 6;
        Gui.Picture(new(left, top, W / 4, H / 3), Hub.InfoPanel);
        Gui.Label(new(left + W / 17f, top + H / 35f, W / 5.5f, H / 19), Hub.InfoPanelTitolo, Hub.StyleTitolo);
        Gui.Label(new(left + W / 110, top + H / 9.5f, W / 4.3f, H / 4.7f), Hub.InfoPanelScritte, Hub.StyleScritteNere);
    }
}
