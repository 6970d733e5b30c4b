/*
 * Draws two backpacks with their pages and passes presses on to the Market. DrawBackpacks draws
 * both lists, and DrawList hands back the item whose action button fired. An item from the right
 * goes to the open character by BuyOne; one from the left goes to Offer, which the two subclasses
 * define as a sale to the merchant or a purchase by the partner. The subclasses also supply the
 * title and the roster row of the other party. Both page numbers live in the hub, so they survive
 * a visit to the item view.
 */
using Kaldrune.Game.Common;
using Kaldrune.Game.Items;
using Kaldrune.Game.Roster;
using Kaldrune.Game.Shell;
using Kaldrune.Game.Texts;
using Kaldrune.Platform.Maths;
using Kaldrune.Platform.Rendering;

namespace Kaldrune.Game.CharacterMenus;

/// <summary>Two backpacks side by side: the open character's on the left, the other party's on the right.</summary>
abstract class TradeScreen(Sistema hub) : Page(hub)
{
    /// <summary>
    /// BackpackSlots should be a multiple of this, because the pager divides by it and drops the
    /// remainder: 20 slots would make 3 pages, and the last 2 slots would never be shown.
    /// </summary>
    const int SlotsPerPage = 6;

    protected Market Market { get; } = new(hub);

    /// <summary>How far the right side's pager and purse lie from the left's.</summary>
    protected float RightSide => W / 2.67f;

    /// <summary>Gives up one unit of an item of the open character's.</summary>
    protected abstract void Offer(BackpackSlot item);

    protected void DrawBackpacks(int other, string otherName)
    {
        DrawPanel(W / 4.682f, W / 4.682f, Roster.Nome[Row]);
        DrawPanel(W / 1.7f, W / 1.28f, otherName);
        // The trade is made after the whole list has been drawn, so the backpack does not change
        // while its lines are being read.
        if (DrawList(W / 3.9f, Row, Hub.PaginaZaino, Hub.IconaEliminaOggetto, Sound.Coins) is { } offered)
            Offer(offered);
        // The second argument is the row that receives the item, here the open character's.
        if (DrawList(W / 1.58f, other, Hub.PaginaZaino2, Hub.IconaCompraOggetto, Sound.Tick) is { } wanted)
            Market.BuyOne(wanted, Row);
        // The pagers come after the lists, so a press on an arrow shows its page from the next
        // draw on.
        DrawPager(0, ref Hub.PaginaZaino);
        DrawPager(RightSide, ref Hub.PaginaZaino2);
        // Only the left purse is drawn for both kinds of trade. PlayerTrade adds the partner's,
        // and the merchant's page shows none.
        DrawPurse(0, Row);
    }

    protected void DrawPurse(float side, int row)
    {
        var (left, middle, right) = Footer(side, H / 1.15f);
        Gui.Picture(left with { Height = H / 9f }, Hub.Denaro);
        Gui.Picture(right with { Height = H / 9f }, Hub.Denaro);
        Gui.Label(middle, $"{Roster.Monete[row]}", Hub.StyleTitolo);
    }

    void DrawPanel(float x, float captionX, string caption)
    {
        Gui.Picture(new(x, H / 3.8f, W / 2.79f, H / 1.65f), Hub.HudCommVert);
        Gui.Label(new(captionX, H / 3.8f, W / 6f, H / 20f), caption, Hub.StylePulsanti);
    }

    /// <summary>Returns the item whose button has fired, if any. A free slot keeps its line, blank.</summary>
    BackpackSlot? DrawList(float x, int row, int page, Picture? action, Sound sound)
    {
        DrawHeader(x);
        BackpackSlot? chosen = null;
        for (int line = 0; line < SlotsPerPage; line++)
        {
            var item = Roster.Slot(row, page * SlotsPerPage + line);
            if (!item.IsUsed)
                continue;
            var cells = Line(x, line + 1);
            if (Button(cells.Action, action, sound))
                chosen = item;
            // The current page is passed as the way back, so leaving the item view leads to the
            // same kind of trade. The row is passed too, since the item may be the other party's.
            if (Button(cells.Name, item.Name, Hub.StyleZaino, Sound.Tick))
                Hub.OpenItemView(row, item.Index, returnTo: Hub.Menu);
            Gui.Label(cells.Value, $"{item.Value}", Hub.StyleZaino);
            Gui.Label(cells.Units, $"{item.Quantity}", Hub.StyleZaino);
        }
        return chosen;
    }

    void DrawHeader(float x)
    {
        var cells = Line(x, 0);
        if (Gui.RepeatButton(cells.Action, "X", Hub.StyleZainoElenco))
            Hub.Help.Show(Topic.SellColumn);
        if (Gui.RepeatButton(cells.Name, Say("NOME OGGETTO", "OBJECT NAME"), Hub.StyleZainoElenco))
            Hub.Help.Show(Topic.NameColumn);
        if (Gui.RepeatButton(cells.Value, Hub.IconaElencoDenaro))
            Hub.Help.Show(Topic.ValueColumn);
        Gui.Picture(cells.Units, Hub.IconaElencoDenaro);
        if (Gui.RepeatButton(cells.Units, Hub.IconaElencoUnita))
            Hub.Help.Show(Topic.UnitsColumn);
    }

    void DrawPager(float side, ref int page)
    {
        var (left, middle, right) = Footer(side, H / 1.37f);
        // The page is stored from 0 and shown from 1.
        page = Cycle(page, SilentArrows(left, right), RosterRow.BackpackSlots / SlotsPerPage);
        Gui.Label(middle, Say($"PAGINA {page + 1}", $"{page + 1} PAGE"), Hub.StylePulsanti);
    }

    (Rect Action, Rect Name, Rect Value, Rect Units) Line(float x, int line)
    {
        var name = new Rect(x, H / 3.1f + line * (H / 18f + 1), W / 5f, H / 18f);
        var value = name with { X = name.Right + 1, Width = W / 18f };
        return (name with { X = x - 1 - W / 25f, Width = W / 25f }, name, value, value with { X = value.Right + 1 });
    }

    (Rect Left, Rect Middle, Rect Right) Footer(float side, float y)
    {
        var left = new Rect(side + W / 4.5f, y, W / 10f, H / 8.6f);
        return (left, left with { X = left.Right + 1, Width = W / 7.176f }, left with { X = side + W / 2.155f });
    }
}

/// <summary>Buying from the merchant's stock, and selling.</summary>
sealed class MerchantTrade(Sistema hub) : TradeScreen(hub)
{
    public override void Draw()
    {
        Gui.Label(Title with { X = W * 0.5f, Width = W / 6f }, Say("COMMERCIO NPC", "NPC TRADES"), Hub.StyleZainoElenco);
        // The merchant's stock is a roster row like any other here, so the lists need no special
        // case for it.
        DrawBackpacks(RosterRow.Merchant, Say("ZAINO NPC", "NPC BAG"));
    }

    protected override void Offer(BackpackSlot item) => Market.SellOne(item);
}

/// <summary>Trade with another of the player's characters.</summary>
sealed class PlayerTrade(Sistema hub) : TradeScreen(hub)
{
    public override void Draw()
    {
        Gui.Label(WideTitle, Say("COMMERCIO GIOCATORI", "PLAYER TRADES"), Hub.StyleZainoElenco);
        DrawBackpacks(Hub.CommercioID, Roster.Nome[Hub.CommercioID]);
        DrawPurse(RightSide, Hub.CommercioID);
    }

    /// <summary>
    /// The same purchase as on the right side with the roles exchanged: the partner is the one who
    /// receives.
    /// </summary>
    protected override void Offer(BackpackSlot item) => Market.BuyOne(item, Hub.CommercioID);
}
