using Kaldrune.Game.Common;
using Kaldrune.Game.Shell;

namespace Kaldrune.Game.Screens;

/// <summary>The steps by which the main menu's buttons lead from page to page.</summary>
static class Navigation
{
    extension(Sistema hub)
    {
        /// <summary>Opens a page and a list of the board, and clears away the model that the last page showed.</summary>
        public void OpenPage(string page, int boardTab, string returnTo = "")
        {
            (hub.Menu, hub.OldMenu, hub.PaginaQuestTipo) = (page, returnTo, boardTab);
            hub.DisableCamera();
            hub.World.Destroy(hub.OggettoModello);
            hub.OggettoModello = null;
        }

        /// <summary>Switches off the cameras of the item view and the forge.</summary>
        public void ClosePreviews() => hub.CameraOggetto.Camera.Enabled = hub.CameraForgia.Camera.Enabled = false;
    }
}
