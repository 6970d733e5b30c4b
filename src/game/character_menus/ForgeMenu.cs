/*
 * Draws the forge page and handles its presses in the same pass. The choice for each armour slot
 * lives in Hub.ForgiaOggetto, which DrawPart changes and from which the preview model is then
 * rebuilt. DrawPages shows one of the ForgePages texts, picked by Hub.PaginaZaino. The forge
 * button makes no armour itself: it opens the Forge question, whose answer is handled outside this
 * class.
 */
using Kaldrune.Game.Common;
using Kaldrune.Game.Items;
using Kaldrune.Game.Looks;
using Kaldrune.Game.Shell;
using Kaldrune.Game.Texts;
using Kaldrune.Platform.Maths;

namespace Kaldrune.Game.CharacterMenus;

/// <summary>Where a new armour is put together from the pieces in the backpack.</summary>
sealed class ForgeMenu(Sistema hub) : Page(hub)
{
    const float PopupSeconds = 5;

    public override void Draw()
    {
        Gui.Picture(new(W / 8.5f, H * 0.125f, W / 12f, H / 1.16f), Hub.ContornoDeiMenu);
        Gui.Picture(new(W / 5.2f, H * 0.125f, W / 1.25f, H / 1.16f), Hub.HudForgiaMagica);
        Gui.Label(WideTitle, Say("FORGIA MAGICA", "MAGIC FORGE"), Hub.StyleZainoElenco);
        var left = new Rect(W / 4.65f, H / 1.3f, W / 25f, H * 0.125f);
        TurnArrows(left, left with { X = W / 2.75f }, Hub.OggettoModello);

        foreach (var (line, part) in ArmourPart.Coloured.Index())
            DrawPart(part, line, H / 10f);
        if (Hub.ScudoSiNo)
            DrawPart(ArmourPart.Shield, ArmourPart.Coloured.Count, H / 13f);

        Gui.Label(new(W / 4.8f, H / 3.62f, W / 4.95f, H / 20f), Say("ANTEPRIMA", "PREVIEW"), Hub.StylePulsanti);
        DrawPages();
        if (Gui.Button(new(W / 1.65f, H / 1.18f, W * 0.125f, H / 12f), "RESET", Hub.StylePulsanti2))
            Hub.ResetForge();
        Gui.Label(new(W / 1.6f, H / 3.62f, W / 3.07f, H / 19f), Hub.ForgiaArmNome, Hub.StylePulsanti);
        if (Button(new(W / 1.3f, H / 1.18f, W / 5f, H / 11f), Say("FORGIA", "FORGE"), Hub.StylePulForgia, Sound.Confirm))
        {
            Hub.Help.NowTimer = PopupSeconds;
            Hub.Help.AnswerPanel(Question.Forge);
        }
    }

    void DrawPart(ArmourPart part, int line, float height)
    {
        var left = new Rect(W / 2.4f, H / 3.72f + line * (H / 10f + 1), W / 30f, height);
        int step = Arrows(left, left with { X = W / 1.83f }, Sound.MetalSwish);
        Gui.Picture(left with { X = left.Right + 1, Width = W / 10.62f }, part.Icon(Hub));
        if (step == 0)
            return;

        // The forge finds only the pieces that were stored in the current language.
        int found = Roster.CercaOggetto(
            Row, Hub.ForgiaOggetto[part.Slots[0]], step,
            item => item.Type == Hub.Say(ItemType.Armour) && item.SubType == Hub.Say(part.Item));
        // A part can cover several slots, and they all receive the same find. The search starts
        // from the first slot only, so the slots of a part must stay equal.
        foreach (int slot in part.Slots)
            Hub.ForgiaOggetto[slot] = found;
        Hub.GeneraModelloPerForgia();
    }

    void DrawPages()
    {
        Gui.Label(new(W / 1.65f, H / 3f, W / 2.75f, H * 0.5f), Hub.DescrBonusForgia, Hub.StyleForgiaMagica);
        var left = new Rect(W / 1.65f, H / 1.3f, W / 10f, H / 15f);
        // Both arrows firing in one pass add up to 0 and leave the page as it is.
        if (SilentArrows(left, left with { X = W / 1.15f }) is not 0 and int step)
        {
            Hub.PaginaZaino = Cycle(Hub.PaginaZaino, step, ForgePages.Titles.Count);
            // DescrBonusForgia holds the text of one page, so it must be rebuilt whenever the page
            // number changes. The label above has already been drawn with the old text, while the
            // title below uses the new page at once.
            Hub.InsertBonusAndDescr();
        }

        string title = Hub.Say(ForgePages.Titles[Hub.PaginaZaino]);
        Gui.Label(left with { X = W / 1.419f, Width = W / 6.08f }, title, Hub.StyleZainoGrande);
        if (Hub.PaginaZaino == ForgePages.Bonuses)
            BonusHelp(new(W / 1.1f, H / 1.9f, W / 18, H / 15f));
        else if (Hub.PaginaZaino == ForgePages.Skills)
            EligibleSkills(new(W / 1.615f, H / 2.35f, W / 15f, H / 12f), perRow: 5, Route.Popup);
    }
}
