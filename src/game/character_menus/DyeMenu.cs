/*
 * Lets the player try a dye on a piece of armour and then apply it. The chosen piece, dye and
 * colour slot are kept as indexes in the hub. Each new choice changes an index and calls Preview,
 * and only Apply alters the backpack. Every way out passes through Leave, which clears the
 * indexes. The backpack is sorted only after that, because sorting can move items away from the
 * slots that the indexes name.
 */
using Kaldrune.Game.Common;
using Kaldrune.Game.Items;
using Kaldrune.Game.Looks;
using Kaldrune.Game.Shell;
using Kaldrune.Game.Texts;
using Kaldrune.Platform.Maths;

namespace Kaldrune.Game.CharacterMenus;

/// <summary>Gives one of the three colours of a piece in the backpack the colour of a dye from the same backpack.</summary>
sealed class DyeMenu(Sistema hub) : Page(hub)
{
    const int NoSlot = -1;

    /// <summary>
    /// Both are looked up anew at each use, so setting an index is enough to switch items. They can
    /// be read only while the menu is open, since Leave sets the indexes to -1.
    /// </summary>
    BackpackSlot Piece => Roster.Slot(Hub.MenuOggettoGioc, Hub.MenuOggettoPos);
    BackpackSlot Dye => Roster.Slot(Hub.ColoranteGioc, Hub.ColorantePos);

    /// <summary>Opens the menu on a piece, with the backpack's first dye.</summary>
    public void OpenOnPiece(BackpackSlot piece)
    {
        // From -1, one step forward makes slot 0 the first one tried. The pattern rejects the -1
        // that means no match and names the slot found.
        if (Next(ItemType.Dye, start: -1, step: 1) is >= 0 and int dye)
            Open(piece.Index, dye);
        else
            Hub.Help.Show(Topic.NoDyes);
    }

    /// <summary>Opens the menu with a dye, on the backpack's first piece.</summary>
    public void OpenWithDye(BackpackSlot dye)
    {
        if (Next(ItemType.Armour, start: -1, step: 1) is >= 0 and int piece)
            Open(piece, dye.Index);
        else
            Hub.Help.Show(Topic.NothingToDye);
    }

    public override void Draw()
    {
        Gui.Picture(Window, Hub.HudSfondoColoraOggetto);
        Gui.Label(WindowTitle, $"{Piece.Name} ({Dye.Name})", Hub.StyleZainoGrande);
        DrawPieceChoice();
        DrawDyeChoice();
        DrawColourSlots();

        var confirm = new Rect(W / 1.5f, H / 1.215f, W / 6f, H / 10f);
        // These buttons come last because leaving clears the indexes, and nothing drawn after that
        // could still read Piece or Dye.
        if (ExitButton(new(W / 1.15f, H / 6.5f, W / 13, H / 14)))
            Leave();
        else if (Gui.Button(confirm, Say("OK & ESCI", "OK & EXIT"), Hub.StylePulsanti3))
        {
            Apply();
            LeaveAndTidy();
        }
        else if (Gui.Button(confirm with { X = W / 2.2f }, Say("OK & NON ESCI", "OK & NOT EXIT"), Hub.StylePulsanti3))
            ApplyAndStay();
    }

    void Open(int piece, int dye)
    {
        (Hub.MenuOggettoGioc, Hub.MenuOggettoPos, Hub.ColoranteGioc, Hub.ColorantePos) = (Row, piece, Row, dye);
        (Hub.OldMenu, Hub.ColoreIDSlot) = (MenuPage.Backpack, NoSlot);
        OpenWindow(MenuPage.Dye);
        Preview();
    }

    void DrawPieceChoice()
    {
        var left = new Rect(W / 6.6f, H / 1.9f, W / 12f, H / 15f);
        // Another piece drops the chosen colour slot, so a dye can't land on it by a choice made
        // for the piece before. The search tries its start last: if slot 4 holds the only piece,
        // either arrow finds slot 4 again.
        if (Arrows(left, left with { X = W / 4.1f }, Sound.Confirm) is not 0 and int step)
        {
            (Hub.MenuOggettoPos, Hub.ColoreIDSlot) = (Next(ItemType.Armour, Hub.MenuOggettoPos, step), NoSlot);
            Preview();
        }
        if (Gui.RepeatButton(new(W / 6.6f, H / 1.6f, W / 5.6f, H / 7f), Hub.Info))
            Hub.Help.Show(Topic.BonusesOfViewedItem);
    }

    void DrawDyeChoice()
    {
        Gui.Picture(new(W / 2.87f, H / 3.8f, W / 1.7f, H / 5f), Hub.HudMenuVerticale);
        Gui.Label(new(W * 0.5f, H / 3.5f, W / 3.5f, H / 15f), Dye.Name, Hub.StylePulsanti);
        Gui.Label(new(W / 1.65f, H / 2.75f, W / 15f, H / 15f), $"{Dye.Colour(0)}", Hub.StylePulsanti);
        var left = new Rect(W / 2.3f, H / 3.5f, W / 20f, H / 6.7f);
        if (Arrows(left, left with { X = W / 1.25f }, Sound.Confirm) is not 0 and int step)
        {
            // Here the colour slot stays chosen, so that dyes can be compared on the same part of
            // the piece.
            Hub.ColorantePos = Next(ItemType.Dye, Hub.ColorantePos, step);
            Preview();
        }
    }

    void DrawColourSlots()
    {
        Gui.Picture(new(W / 2.87f, H / 2.1f, W / 1.7f, H / 3.4f), Hub.HudMenuVerticale);
        string hint = Say("PREMI SUGLI SLOT PER CAMBIARE I COLORI", "HIT THE SLOTS TO CHANGE PIECE COLORS");
        Gui.Label(new(W / 2.65f, H * 0.5f, W / 1.89f, H / 15f), hint, Hub.StylePulsanti);
        for (int slot = 0; slot < ColourKind.Slots; slot++)
        {
            bool chosen = slot == Hub.ColoreIDSlot;
            var pot = new Rect(W / 2.08f + slot * (W / 9.49f + 1), H / 1.75f, W / 9.49f, H / 5.8f);
            var inside = new Rect(pot.X + 2, pot.Y + 2, pot.Width - 4, pot.Height - 4);
            Gui.Picture(inside, chosen ? Hub.HudColoranteAttivo : Hub.HudColoranteDisattivo);
            if (!Gui.Button(pot, ""))
                continue;
            // A press on the chosen slot clears the choice: with slot 1 chosen, pressing it gives
            // -1, and the preview is made without a slot.
            Hub.ColoreIDSlot = chosen ? NoSlot : slot;
            Preview();
        }
    }

    /// <summary>A gem stays a gem: it takes the dye's hue from its own palette.</summary>
    void Apply()
    {
        // With no slot chosen no dye is spent, so the exit with OK then changes no colour.
        if (Hub.ColoreIDSlot == NoSlot)
            return;
        // Colour returns a reference, so this writes into the piece in the backpack. The dye's own
        // colour is at 0 whichever slot receives it, and it must be read before the dye is used
        // up.
        Piece.Colour(Hub.ColoreIDSlot) = Dye.Colour(0);
        Hub.Items.UseUp(Dye.Row, Dye.Index);
        Hub.Saves.SaveAPlayer(Row);
    }

    void ApplyAndStay()
    {
        Apply();
        // Dye reads the slot again after Apply. It is still in use if nothing was applied or some
        // of the dye is left, and the menu then stays as it is.
        if (Dye.IsUsed)
            return;
        // The search goes on from the emptied slot and round to the start of the backpack, passing
        // over unused slots.
        if (Next(ItemType.Dye, Hub.ColorantePos, 1) is >= 0 and int next)
        {
            (Hub.ColorantePos, Hub.ColoreIDSlot) = (next, NoSlot);
            Preview();
            return;
        }
        LeaveAndTidy();
        Hub.Help.Show(Topic.DyesUsedUp);
    }

    void LeaveAndTidy()
    {
        Leave();
        Hub.Items.OrdinaZaino(Row);
    }

    void Leave()
    {
        (Hub.Menu, Hub.OldMenu) = (MenuPage.Backpack, MenuPage.None);
        Hub.MenuOggettoGioc = Hub.MenuOggettoPos = Hub.ColoranteGioc = Hub.ColorantePos = -1;
        Hub.DisableCamera();
        Hub.ClosePreview();
    }

    void Preview() => new ItemPreview(Hub).ShowDyed(Piece, Dye, Hub.ColoreIDSlot);

    int Next(Bilingual type, int start, int step) => Roster.CercaOggetto(Row, start, step, item => type.Matches(item.Type));
}
