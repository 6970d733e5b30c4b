using Kaldrune.Game.CharacterMenus;
using Kaldrune.Game.Common;
using Kaldrune.Game.Screens;

namespace Kaldrune.Game.Shell;

// The state of the character menus, the warning panel and the question dialog.
public sealed partial class Sistema
{
    /// <summary>The open pages of the backpack and trade lists.</summary>
    public int PaginaZaino, PaginaZaino2, PaginaZaino3;

    /// <summary>The backpack's sort key.</summary>
    public int OrdinamentoID;

    /// <summary>The roster row of the trade partner.</summary>
    public int CommercioID;

    /// <summary>The row and the backpack slot of the item on view.</summary>
    public int MenuOggettoGioc, MenuOggettoPos;

    /// <summary>The kind of enemy on view.</summary>
    public string VistaMobTipo = "";

    /// <summary>The row and slot of the dye in use, and the colour slot that it is to dye.</summary>
    public int ColoranteGioc, ColorantePos, ColoreIDSlot;

    /// <summary>The text blocks of the item view and the enemy view.</summary>
    public string RigaMomComb = "", RigaMomComb2 = "", RigaMomCatTipo = "", RigaMomBonMal = "";

    /// <summary>The text of the sheet's middle panel.</summary>
    public string InfoStatDer = "";

    /// <summary>The warning panel's kind ("" while it is closed), title and text.</summary>
    public string InfoPanelTipo = "", InfoPanelTitolo = "", InfoPanelScritte = "";

    /// <summary>Seconds until a timed warning closes.</summary>
    public float InfoPanelTimer;

    /// <summary>The question dialog's title ("" while it is closed) and text.</summary>
    public string AnswerTitolo = "", AnswerDescrizione = "";

    /// <summary>The answer behind each of its six buttons, and the button's caption ("" for no button).</summary>
    public string[] AnswerRisposta = [], AnswerRispScritta = [];

    MenuFrame CharacterMenus => field ??= new(this);

    /// <summary>Draws the open page, if any, and the warning panel.</summary>
    public void MenuPGView() => CharacterMenus.Draw();

    /// <summary>Opens the item view on a backpack slot. Its exit leads to the given <see cref="MenuPage"/>.</summary>
    public void OpenItemView(int row, int slot, string returnTo) => new ItemView(this).Open(row, slot, returnTo);

    /// <summary>Opens the details of a quest slot, with the first five characters as its party.</summary>
    /// <param name="from"><see cref="MenuPage.None"/> or <see cref="MenuPage.Climbs"/>.</param>
    public void OpenQuestDetails(int quest, string from) => new QuestDetails(this).Open(quest, from);

    /// <summary>Goes back to the main menu, with a <see cref="BoardTab"/> open.</summary>
    public void CloseMenus(int boardTab)
    {
        (Menu, OldMenu, MenuID, PaginaQuestTipo) = (MenuPage.None, MenuPage.None, -1, boardTab);
        DisableCamera();
        CameraViewPG.Camera.Enabled = false;
        ClosePreview();
    }

    /// <summary>Leaves the view of an item that has been sold or used: saves, and closes the gap in the backpack.</summary>
    internal void ReturnToBackpack()
    {
        Saves.SaveAPlayer(MenuID);
        Items.OrdinaZaino(MenuID);
        Menu = MenuPage.Backpack;
        ClosePreview();
    }
}
