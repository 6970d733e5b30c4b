/*
 * Draws three panels side by side and acts on their buttons within the same call. The chest panel
 * stays on this page: it starts the video or shows a warning. The merchant's and the partners'
 * buttons go through Enter, which stores the next page and the partner in the hub and resets the
 * state that the trade page shares with other menus.
 */
using Kaldrune.Game.Common;
using Kaldrune.Game.Items;
using Kaldrune.Game.Screens;
using Kaldrune.Game.Shell;
using Kaldrune.Platform.Maths;

namespace Kaldrune.Game.CharacterMenus;

/// <summary>The three ways of coming by items: a chest for watching a video, the merchant, and the other characters.</summary>
sealed class TradeHub(Sistema hub) : Page(hub)
{
    static readonly Bilingual ChestDescription = new(
        "\n\nGuarda una pubblicita' per aprire uno scrigno speciale ADS.\nLo scrigno ADS puo' contenere:\n\n"
        + "- Monete d'oro\n- Pezzi di armature\n- Skill speciali.",
        "\n\nLook at an advertisement to open a special treasure chest ADS.\nThe ADS casket can contain:\n\n"
        + "- Gold coins Coins of armor Special coins.\n- Armor pieces\n- Special Skills.");

    /// <summary>
    /// The number 4 is written out here, while DrawChest compares with StartADS.ItemsInChest, so
    /// the two have to be changed together.
    /// </summary>
    static readonly Bilingual NoRoom = new(
        "DEVI AVERE ALMENO 4 SPAZI LIBERI NELLO ZAINO PER APRIRE UNO SCRIGNO ADS.",
        "YOU MUST HAVE AT LEAST 4 FREE SPACES IN THE BACKPACK TO OPEN AN ADS CHEST.");

    public override void Draw()
    {
        Gui.Label(Title, Say("COMMERCIO", "TRADES"), Hub.StyleZainoElenco);
        DrawChest();
        DrawMerchant();
        DrawPartners();
    }

    void DrawChest()
    {
        Panel(0, W / 4.135f, Say("- SCRIGNO ADS -", "- ADS CHEST -"));
        Gui.Label(new(W / 4.13f, H / 3.1f, W / 4.7f, H / 3f), Hub.Say(ChestDescription), Hub.StyleScritte5);
        Gui.Picture(new(W / 3.73f, H / 1.45f, W / 6f, H / 6f), Hub.ScrignoADS_Text);
        if (!PanelButton(W / 4.13f, H / 1.15f, "ADS"))
            return;
        // The count is left in Items.SlotLiberi, so it has to be made for this row right before
        // the test. It is made only after a press, not on each draw.
        Hub.Items.CountSlotZaino(Row);
        if (Hub.Items.SlotLiberi >= StartADS.ItemsInChest)
            Hub.Chests.VediBanner();
        else
            Hub.Warn(NoRoom);
    }

    void DrawMerchant()
    {
        Panel(1, W / 2.08f, Say("- COMMERCIO MERCANTI -", "- MERCHANTS TRADE -"));
        Gui.Picture(new(W * 0.5f, H / 2.5f, W / 6f, H / 3f), Hub.HudCommercioNPC);
        if (!PanelButton(W / 2.08f, H / 1.15f, Say("ENTRA", "ENTER")))
            return;
        Hub.Items.ZainoNPC();
        // The merchant's page takes its row from RosterRow.Merchant and does not read CommercioID,
        // hence -1 for no partner.
        Enter(MenuPage.Merchant, partner: -1);
    }

    void DrawPartners()
    {
        Panel(2, W / 1.395f, Say("- COMMERCIO GIOCATORI -", "- PLAYERS TRADE -"));
        foreach (var (line, partner) in Roster.Characters.Where(row => row != Row).Index())
            if (PanelButton(W / 1.4f, H / 3f + line * (H / 15f + 1), Roster.Nome[partner]))
                Enter(MenuPage.PlayerTrade, partner);
    }

    /// <summary>
    /// The index sets the column, one pixel apart from the last: at a width of 1260 a panel is 300
    /// wide and the next begins 301 further right.
    /// </summary>
    void Panel(int index, float captionX, string caption)
    {
        Gui.Picture(new(W / 4.4f + index * (W / 4.2f + 1), H * 0.25f, W / 4.2f, H / 1.4f), Hub.HudCommVert);
        Gui.Label(new(captionX, H * 0.25f, W / 4.7f, H / 15), caption, Hub.StylePulsanti);
    }

    bool PanelButton(float x, float y, string caption) =>
        Button(new Rect(x, y, W / 4.7f, H / 15f), caption, Hub.StylePulsanti2, Sound.Click);

    void Enter(string page, int partner)
    {
        (Hub.Menu, Hub.OldMenu, Hub.PaginaQuestTipo, Hub.CommercioID) = (page, MenuPage.Trade, BoardTab.None, partner);
        // These fields outlast the page. PaginaZaino2 also holds the stage number in a quest's
        // details, and a leftover 3 would open the other party's list on its fourth page.
        Hub.MenuOggettoGioc = Hub.MenuOggettoPos = -1;
        Hub.PaginaZaino = Hub.PaginaZaino2 = 0;
    }
}
