using Kaldrune.Platform.Rendering;
using Kaldrune.Platform.Scene;

namespace Kaldrune.Game.Shell;

public sealed partial class Sistema
{
    /// <summary>
    /// Builds a roster row's character in its looks and armour as the current model, at a place and facing -z. The armour is
    /// shown as its templates are: call <see cref="ArmVisInv"/> next.
    /// </summary>
    public Node DressFromRoster(int row, Vector3 place) => throw new NotImplementedException(Menu);

    /// <summary>Builds the current model from the current look and armour, where the scene and the menu put it.</summary>
    public Node DressCurrentModel() => throw new NotImplementedException(Menu);

    /// <summary>Gives the current model's head, hair and pieces to a roster row, and lets go of it: the next build spares it.</summary>
    public void HandOverModel(int row) => throw new NotImplementedException(Menu);

    /// <summary>Shows or hides the current model's armour.</summary>
    public void ArmVisInv(bool shown) => throw new NotImplementedException(Menu);

    /// <summary>Paints a whole character in one material, covers each segment with a copy of an effect, or both.</summary>
    public void DipingiPG(Node model, Material? paint, Node? effect) => throw new NotImplementedException(Menu);

    /// <summary>Gives every slot of a part's first shown renderer one material.</summary>
    public static void DipingiTutto(Node part, Material paint) => throw new NotImplementedException();

    /// <summary>Puts the wizard on its first step with a new default character, and builds its preview.</summary>
    public void OpenWizard() => throw new NotImplementedException(Menu);

    /// <summary>Draws the creation wizard.</summary>
    public void CreationPGMenu() => throw new NotImplementedException(Menu);

    /// <summary>Draws the open character menu, if any, and the warning panel.</summary>
    public void MenuPGView() => throw new NotImplementedException(Menu);

    /// <summary>Opens the item view on a backpack slot. Its exit leads to the given page.</summary>
    public void OpenItemView(int row, int slot, string returnTo) => throw new NotImplementedException(Menu);

    /// <summary>Opens the details of a quest slot, with the first five characters as its party. From is "" or the climbs.</summary>
    public void OpenQuestDetails(int quest, string from) => throw new NotImplementedException(Menu);

    /// <summary>Destroys the object that a menu shows on its own.</summary>
    public void DestroyPreview()
    {
        World.Destroy(OggettoModello);
        OggettoModello = null;
    }

    /// <summary>Destroys the preview and turns the item's and the forge's cameras off.</summary>
    public void ClosePreview() => throw new NotImplementedException(Menu);

    /// <summary>Empties the forge's slots, forgets its shield and half-shoulder flags and previews the bare character.</summary>
    public void ResetForge() => throw new NotImplementedException(Menu);

    /// <summary>Rebuilds the forge's preview from its slots, and with it the forge's sums and texts.</summary>
    public void GeneraModelloPerForgia() => throw new NotImplementedException(Menu);

    /// <summary>Puts the pieces in the forge's slots on row MenuID.</summary>
    public void ApplyForgedArmor() => throw new NotImplementedException(Menu);

    /// <summary>Gives the forged armour its name and bonuses, takes the payment, saves and sounds the fanfare.</summary>
    public void SettleForge() => throw new NotImplementedException(Menu);

    /// <summary>Paints a copy of an item's model in the colours of a backpack slot.</summary>
    public void PaintItem(Node model, int row, int slot) => throw new NotImplementedException(Menu);
}
