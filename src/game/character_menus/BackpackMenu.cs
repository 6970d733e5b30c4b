/*
 * Draws the open character's backpack and handles its buttons in the same pass: each control is
 * painted and asked for a click by one call, every time Draw runs. The header and the rows take
 * their cells from Strip, which keeps the columns aligned. The page and the sort order live in the
 * hub, as PaginaZaino and OrdinamentoID, and outlast this object. The character sheet uses
 * PaginaZaino for its own two pages, so a number left by one menu has another meaning in the
 * other.
 */
using Kaldrune.Game.Common;
using Kaldrune.Game.Items;
using Kaldrune.Game.Shell;
using Kaldrune.Game.Texts;
using Kaldrune.Platform.Maths;
using Kaldrune.Platform.Rendering;

namespace Kaldrune.Game.CharacterMenus;

/// <summary>The backpack as a table of ten slots a page, where items are sorted, sold and opened.</summary>
sealed class BackpackMenu(Sistema hub) : Page(hub)
{
    const int SlotsPerPage = 10;

    /// <summary>
    /// OrdinamentoID is an index into this array. Removing a character sets it to 0, so the entry
    /// without a sort key has to stay first.
    /// </summary>
    static readonly (Bilingual Caption, string Key)[] Orders =
    [
        (new("Ordina per...", "Sort by...."), SortKey.None),
        (new("Ordina per TIPO", "Sort by TYPE"), SortKey.Type),
        (new("Ordina per SOTTO-TIPO", "Sort by SUB-TYPE"), SortKey.SubType),
        (new("Ordina per CATEGORIA", "Sort by CATEGORY"), SortKey.Category),
        (new("Ordina per SOTTO-CAT", "Sort by SUB-CAT"), SortKey.SubCategory),
    ];

    /// <summary>Only the Italian headers explain their columns.</summary>
    bool HeadersExplain => Hub.Lingua == Language.Italian;

    public override void Draw()
    {
        Gui.Picture(new(W / 8.7f, H * 0.125f, W / 1.15f, H / 1.16f), Hub.HudMenuOrizzontale);
        Gui.Label(Title, Say("INVENTARIO", "INVENTORY"), Hub.StyleZainoElenco);
        string order = Hub.Say(Orders[Hub.OrdinamentoID].Caption);
        if (Button(Title with { X = W / 4.2f, Width = W * 0.25f }, order, Hub.StylePulsanti3, Sound.Tick))
        {
            // The index moves on before the sort, so the items are sorted by the new order, while
            // the caption read above changes with the next drawing.
            Hub.OrdinamentoID = Cycle(Hub.OrdinamentoID, 1, Orders.Length);
            Hub.Items.OrdinaZaino(Row, Orders[Hub.OrdinamentoID].Key);
        }

        DrawHeader(Strip(0));
        for (int line = 0; line < SlotsPerPage; line++)
            DrawItem(Strip(line + 1), Roster.Slot(Row, Hub.PaginaZaino * SlotsPerPage + line));
        DrawFooter();
    }

    /// <summary>Draws the strip behind a line of the table, and returns the line's cells.</summary>
    Cells Strip(int line)
    {
        var strip = new Rect(W / 4.3f, H * 0.25f + line * (H / 18f + 1), W / 1.38f, H / 18f);
        Gui.Picture(strip, Hub.HudMenuOrizzontale);
        // Starts the first column so far left that, after its width of W / 25 and a gap of 1, the
        // name column begins at exactly W * 0.25.
        float x = W * 0.25f - 1 - W / 25f;
        // Each call of Next moves x past the cell it returns, so the calls must stay in the order
        // of the columns on screen. With W at 1000, the first three cells start at 209, 250 and
        // 451.
        return new(Next(25), Next(5), Next(20), Next(20), Next(7), Next(7), Next(18), Next(18));

        Rect Next(float widthDivisor)
        {
            var cell = strip with { X = x, Width = W / widthDivisor };
            x = cell.Right + 1;
            return cell;
        }
    }

    void DrawHeader(Cells cells)
    {
        Header(cells.Sell, "X", Topic.SellColumn);
        Header(cells.Name, Say("NOME OGGETTO", "OBJECT NAME"), Topic.NameColumn);
        Header(cells.Type, "T", Topic.TypeColumn);
        Header(cells.SubType, "ST", Topic.SubTypeColumn);
        Header(cells.Category, Say("CATEGORIA", "CATEGORY"), Topic.CategoryColumn);
        Header(cells.SubCategory, Say("SOTTO-CAT", "SUB-CAT"), Topic.SubCategoryColumn);
        Header(cells.Value, Hub.IconaElencoDenaro, Topic.ValueColumn);
        Header(cells.Units, Hub.IconaElencoUnita, Topic.UnitsColumn);
    }

    void Header(Rect cell, string caption, string topic)
    {
        // A repeat button reports for as long as it is held, so the help stays up during the
        // press.
        if (!HeadersExplain)
            Gui.Label(cell, caption, Hub.StyleZainoElenco);
        else if (Gui.RepeatButton(cell, caption, Hub.StyleZainoElenco))
            Hub.Help.Show(topic);
    }

    void Header(Rect cell, Picture? icon, string topic)
    {
        if (HeadersExplain && Gui.RepeatButton(cell, icon))
            Hub.Help.Show(topic);
        Gui.Picture(cell, icon);
    }

    void DrawItem(Cells cells, BackpackSlot item)
    {
        // An empty slot keeps its strip but gets no text or buttons, so the table has the same
        // height on every page.
        if (!item.IsUsed)
            return;
        if (Button(cells.Sell, Hub.IconaEliminaOggetto, Sound.Tick))
        {
            new Market(Hub).SellOne(item);
            // The lines below this one fetch their slots after the sort, so they already follow
            // the new order.
            Hub.Items.OrdinaZaino(Row);
        }
        if (Button(cells.Name, item.Name, Hub.StyleZaino, Sound.Tick))
            Hub.OpenItemView(Row, item.Index, MenuPage.Backpack);
        // The icon tables are indexed by the slot in the whole backpack, not by the line on the
        // page.
        Gui.Picture(cells.Type, Roster.ZainoIconaTipo[Row, item.Index]);
        Gui.Picture(cells.SubType, Roster.ZainoIconaSottoTipo[Row, item.Index]);
        Gui.Label(cells.Category, item.Category, Hub.StyleZaino);
        Gui.Label(cells.SubCategory, item.SubCategory, Hub.StyleZaino);
        Gui.Label(cells.Value, $"{item.Value}", Hub.StyleZaino);
        Gui.Label(cells.Units, $"{item.Quantity}", Hub.StyleZaino);
    }

    void DrawFooter()
    {
        Gui.Picture(new(W / 1.31f, H / 1.12f, W / 6f, H / 14.8f), Hub.HudMenuVerticale);
        Gui.Picture(new(W / 1.3f, H / 1.115f, W / 15f, H / 15f), Hub.Denaro);
        Gui.Label(new(W / 1.19f, H / 1.115f, W / 12f, H / 16.2f), $"{Roster.Monete[Row]}", Hub.StylePulsanti);

        // The label names the page that the rows above were drawn from; a turn shows from the next frame.
        int page = Hub.PaginaZaino + 1;
        var left = new Rect(W / 4.4f, H / 1.12f, W / 11f, H / 14.8f);
        int step = Arrows(left, left with { X = W / 1.55f }, Sound.Tick);
        // Whole-number division gives the count of pages: 50 slots make 5, numbered 0 to 4. The
        // backpack's size has to be a multiple of ten, or its last slots would be on no page.
        Hub.PaginaZaino = Cycle(Hub.PaginaZaino, step, Roster.MaxNumZaino / SlotsPerPage);
        Gui.Label(
            new(W / 3.1f, H / 1.115f, W / 3.15f, H / 16.2f), Say($"PAGINA {page} DELL'INVENTARIO", $"INVENTORY'S {page} PAGE"),
            Hub.StylePulsanti);
    }

    readonly record struct Cells(
        Rect Sell, Rect Name, Rect Type, Rect SubType, Rect Category, Rect SubCategory, Rect Value, Rect Units);
}
