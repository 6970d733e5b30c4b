using Kaldrune.Game.Common;

namespace Kaldrune.Game.Shell;

// The one object that a menu shows on its own: an item, an enemy, or the character in the forge.
public sealed partial class Sistema
{
    public void DestroyPreview()
    {
        World.Destroy(OggettoModello);
        OggettoModello = null;
    }

    /// <summary>Destroys the preview and turns the item's and the forge's cameras off.</summary>
    public void ClosePreview()
    {
        DestroyPreview();
        CameraOggetto.Camera.Enabled = CameraForgia.Camera.Enabled = false;
    }
}
