/*
 * Shows one item and, when it was opened from the backpack, offers to use or sell it. Open and
 * OpenReward store the item's place and the return page in the hub, switch to the window, start
 * the preview and prepare the description. Draw looks the item up again from those hub fields in
 * each pass, so they must stay valid while the view is open. Use hands the item over to the dye
 * menu, a question, a popup or the chests, and Leave follows the stored return page.
 */
using Kaldrune.Game.Common;
using Kaldrune.Game.Items;
using Kaldrune.Game.Looks;
using Kaldrune.Game.Screens;
using Kaldrune.Game.Shell;
using Kaldrune.Game.Texts;
using Kaldrune.Platform.Maths;

namespace Kaldrune.Game.CharacterMenus;

/// <summary>One item on a screen of its own. Opened from its owner's backpack, it can also be used or sold.</summary>
sealed class ItemView(Sistema hub) : Page(hub)
{
    BackpackSlot Slot => Roster.Slot(Hub.MenuOggettoGioc, Hub.MenuOggettoPos);

    /// <summary>
    /// OldMenu decides how the stored place is read. For a quest reward MenuOggettoPos holds a
    /// quest number, not a backpack slot, so Slot must not be used in that case.
    /// </summary>
    ViewedItem Item => Hub.OldMenu == MenuPage.QuestDetails ? ViewedItem.Reward(Hub, Hub.MainQuestID) : ViewedItem.In(Hub, Slot);

    public void Open(int row, int slot, string returnTo)
    {
        (Hub.MenuOggettoGioc, Hub.MenuOggettoPos, Hub.OldMenu) = (row, slot, returnTo);
        // The place is stored first because Slot and Describe read it. OpenWindow comes before the
        // preview because it closes the one that is open.
        OpenWindow(MenuPage.ItemView);
        new ItemPreview(Hub).Show(Slot);
        // The item is left out by its index, so that it is not compared with itself.
        Describe(others: Roster.Backpack(row).Where(other => other.Index != slot));
    }

    /// <summary>Opens the view on the reward of the quest on show, and compares it with the protagonist's backpack.</summary>
    public void OpenReward()
    {
        int quest = Hub.MainQuestID;
        var arena = Hub.Arena;
        Hub.Items.Identify(new(arena.QuestRewOggID[quest], arena.QuestRewOggTipo[quest], arena.QuestRewOggSottoTipo[quest]));
        (Hub.MenuOggettoGioc, Hub.MenuOggettoPos, Hub.OldMenu) = (Row, quest, MenuPage.QuestDetails);
        OpenWindow(MenuPage.ItemView);
        new ItemPreview(Hub).ShowReward(quest);
        // The reward is not in the backpack yet, so here no slot is left out of the comparison.
        Describe(others: Roster.Backpack(Hub.Protagonista));
    }

    public override void Draw()
    {
        var item = Item;
        Gui.Picture(Window, Hub.HudFinestraViewOggetto);
        Gui.Label(WindowTitle, item.Name, Hub.StyleZainoGrande);
        Gui.Label(new(W / 6.65f, H / 1.927f, W / 4.373f, H / 3.13f), item.CategoriesText(Hub), Hub.StyleZainoPiccolo);
        var value = new Rect(W / 5.3f, H / 1.15f, W / 15f, H / 20f);
        Gui.Label(value, $"{item.Value}", Hub.StyleScritteGrandi);
        Gui.Label(value with { X = W / 3.18f }, $"{item.Quantity}", Hub.StyleScritteGrandi);
        string description = item.IsArmour ? item.BonusesText(Hub) : Hub.RigaMomComb2;
        Gui.Label(new(W / 2.94f, H / 4.18f, W / 1.66f, H / 3.72f), description, Hub.StyleZainoPiccolo);
        Gui.Label(new(W / 2.6f, H / 1.93f, W / 1.79f, H / 3.6f), Hub.RigaMomComb, Hub.StyleZainoPiccolo);

        // After an exit the actions are skipped for this pass, since the menu has already changed.
        if (ExitButton(new(W / 1.13f, H / 6.5f, W / 15f, H / 20f)))
            Leave();
        else if (Hub.OldMenu == MenuPage.Backpack)
            DrawActions(Slot);
    }

    /// <summary>
    /// Only armour gets a combinations text here. Other items ask the help for their description
    /// under the ItemView route.
    /// </summary>
    void Describe(IEnumerable<BackpackSlot> others)
    {
        var item = Item;
        if (item.IsArmour)
            Hub.RigaMomComb = item.CombinationsText(Hub, others);
        else
            Hub.Help.Show(item.Name, Route.ItemView);
    }

    void DrawActions(BackpackSlot item)
    {
        var action = new Rect(W / 1.4f, H / 1.197f, W * 0.125f, H / 10f);
        // A null caption means that no action button is drawn. The sell button is drawn in either
        // case, except in the pass in which the action fires.
        if (ActionCaption(item) is { } caption && Button(action, caption, Hub.StylePulsanti3, Sound.Chime))
            Use(item);
        else if (Button(action with { X = W / 1.2f }, Say("VENDI", "SELL"), Hub.StylePulsanti3, Sound.Coins))
        {
            Hub.Items.DeleteObject(item.Row, item.Index, sold: true);
            Hub.ReturnToBackpack();
        }
    }

    /// <summary>
    /// Armour can be painted whatever its usable flag says, so it is tested first. An item of
    /// another type needs the flag, and an unusable chest therefore gets no button.
    /// </summary>
    string? ActionCaption(BackpackSlot item) =>
        ItemType.Armour.Matches(item.Type) ? Say("COLORA", "PAINT")
        : !Roster.ZainoUsabile[item.Row, item.Index] ? null
        : ItemType.Chest.Matches(item.Type) ? Say("APRI", "OPEN") : Say("USA", "USE");

    void Use(BackpackSlot item)
    {
        if (ItemType.Armour.Matches(item.Type))
            new DyeMenu(Hub).OpenOnPiece(item);
        else if (ItemType.Dye.Matches(item.Type))
            new DyeMenu(Hub).OpenWithDye(item);
        else if (ItemType.RemovalStone.Matches(item.Type))
            Hub.Help.AnswerPanel(Question.RemoveSkill);
        else if (ItemType.Chalice.Matches(item.Type))
            Hub.Help.AnswerPanel(Question.ResetStatistics);
        else if (ItemType.Skill.Matches(item.Type))
        {
            Hub.SuperMossaOK = -1;
            Hub.Help.Show(item.Name, Route.EmbedSkill, Row, item.Index);
        }
        else if (ItemType.Chest.Matches(item.Type))
        {
            // The chest's slot is noted beforehand, because the call that follows receives only
            // its name.
            Hub.ScrignoInZaino = item.Index;
            Hub.Chests.SortAndGenScrigno(item.Name);
        }
    }

    /// <summary>
    /// Duel is a list of the quest board and not a page, so it is reached by closing the menus.
    /// Another return page is simply made current again.
    /// </summary>
    void Leave()
    {
        Hub.ClosePreview();
        if (Hub.OldMenu == MenuPage.Duel)
            Hub.CloseMenus(BoardTab.Duel);
        else
            Hub.Menu = Hub.OldMenu;
        // The quest page reads PaginaZaino2 as its stage number, so it starts again from the first
        // stage.
        if (Hub.Menu == MenuPage.QuestDetails)
            Hub.PaginaZaino2 = 0;
    }
}
