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

    /// <summary>The page to return to from the item view.</summary>
    public string MenuDestinazione = "";

    /// <summary>The kind of enemy on view.</summary>
    public string VistaMobTipo = "";

    /// <summary>The row and slot of the dye in use, and the colour slot that it is to dye.</summary>
    public int ColoranteGioc, ColorantePos, ColoreIDSlot;

    /// <summary>The text blocks of the forge, the item view and the enemy view.</summary>
    public string RigaMomComb = "", RigaMomComb2 = "", RigaMomCatTipo = "", RigaMomBonMal = "";

    /// <summary>The sheet's lists of derived statistics and of armour bonuses.</summary>
    public string InfoStatDer = "", BonusArmMom = "";

    /// <summary>The warning panel's kind ("" while it is closed), title and text.</summary>
    public string InfoPanelTipo = "", InfoPanelTitolo = "", InfoPanelScritte = "";

    /// <summary>Seconds until a timed warning closes.</summary>
    public float InfoPanelTimer;

    /// <summary>The question dialog's title ("" while it is closed) and text.</summary>
    public string AnswerTitolo = "", AnswerDescrizione = "";

    /// <summary>The answer behind each of its six buttons, and the button's caption ("" for no button).</summary>
    public string[] AnswerRisposta = [], AnswerRispScritta = [];
}
