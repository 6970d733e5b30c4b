/*
 * Calls the backpack operations directly, without menus: storing, sorting, giving and deleting
 * items by row and slot. Sorting is checked against a text of the whole backpack, and gifts and
 * sales against quantities, bonuses and coins. Both tests work on the roster of a game that has
 * only reached the splash screen.
 */
using Kaldrune.Driver;
using Kaldrune.Game.Common;
using Kaldrune.Game.Items;

namespace Kaldrune.Tests.Game.Items;

public sealed class BackpackTests : IDisposable
{
    static readonly Item Pearl = RawMaterial.Pearl.In(Language.English);

    /// <summary>
    /// xUnit creates the class anew for each case, so each starts with a fresh game, and Dispose
    /// ends it.
    /// </summary>
    readonly GameDriver game = new GameDriver().ToSplash();

    Oggetti Items => game.Hub.Items;

    /// <summary>
    /// Stops at the first free slot, so a gap left by sorting would cut the text short and fail the
    /// comparison.
    /// </summary>
    string Contents => string.Join(
        ", ", game.Hub.Roster.Backpack(0).TakeWhile(slot => slot.IsUsed).Select(slot => $"{slot.Quantity} {slot.Name}"));

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Items the key does not tell apart keep their stored order: by type, belt, shield and helmet
    /// stay as they lay in slots 5, 13 and 29. The two English pearls merge in the place of the
    /// first, while the Italian one stays a stack of its own.
    /// </summary>
    [Theory]
    [InlineData(SortKey.None, "1 DYE RED, 1 WIND BELT, 2 PEARL, 1 SHIELD BUCKLER, 1 PEARL, 1 TELEPORT, 1 SWORD HELM")]
    [InlineData(SortKey.Type, "1 WIND BELT, 1 SHIELD BUCKLER, 1 SWORD HELM, 2 PEARL, 1 TELEPORT, 1 DYE RED, 1 PEARL")]
    [InlineData(SortKey.SubType, "1 SWORD HELM, 1 WIND BELT, 1 DYE RED, 2 PEARL, 1 SHIELD BUCKLER, 1 PEARL, 1 TELEPORT")]
    [InlineData(SortKey.Category, "1 SHIELD BUCKLER, 1 SWORD HELM, 1 DYE RED, 2 PEARL, 1 PEARL, 1 TELEPORT, 1 WIND BELT")]
    [InlineData(SortKey.SubCategory, "1 SHIELD BUCKLER, 1 SWORD HELM, 1 WIND BELT, 1 DYE RED, 2 PEARL, 1 PEARL, 1 TELEPORT")]
    public void Sorting_orders_merges_and_closes_gaps_and_the_bonuses_stay_with_their_piece(string key, string sorted)
    {
        Item[] scattered =
        [
            Dyes.Of(0, Language.English), new(10, "ARMOR", "BELT"), Pearl, new(0, "ARMOR", "SHIELD"),
            RawMaterial.Pearl.In(Language.Italian), new(8, "SKILL"), Pearl, new(1, "ARMOR", "HELM", 7, 8, 9),
        ];
        // Leaves three free slots between items: index 0 goes to slot 1 and index 7, the helmet,
        // to slot 29.
        foreach (var (index, item) in scattered.Index())
            Items.Store(item, 0, 1 + 4 * index);
        game.Hub.Roster.GeneraBonus(0, 29);
        // Copied to a list because sorting is about to move the helmet away from slot 29.
        var bonuses = game.Hub.Roster.Slot(0, 29).Bonuses.ToList();

        Items.OrdinaZaino(0, key);

        Assert.Equal(sorted, Contents);
        // Eight items make seven stacks after merging, which leaves 23 of the 30 slots.
        Assert.Equal(23, game.Hub.Roster.Backpack(0).Count(slot => slot.IsFree));
        // Single also fails if a second slot holds bonuses, so none may be left behind in the old
        // place.
        var helm = game.Hub.Roster.Backpack(0).Single(slot => slot.Bonuses.Any());
        Assert.Equal(scattered[^1], helm.Item);
        Assert.Equal(bonuses, helm.Bonuses);
    }

    [Fact]
    public void A_gift_is_one_unit_without_bonuses_and_only_a_sale_pays()
    {
        var roster = game.Hub.Roster;
        Items.Store(new(1, "ARMOR", "HELM", 7, 8, 9), 0, 0);
        roster.GeneraBonus(0, 0);
        Items.Store(Pearl, 0, 1);
        roster.Slot(0, 1).Quantity = 5;

        // The arguments are the giver's row and slot, then the receiver's. The giver's stack stays
        // at 5: removing the unit is not part of a gift.
        Items.GiveObject(0, 0, 1, 0);
        Items.GiveObject(0, 1, 1, 1);
        Assert.Equal(roster.Slot(0, 0).Item, roster.Slot(1, 0).Item);
        Assert.Empty(roster.Slot(1, 0).Bonuses);
        Assert.Equal((5, 1), (roster.ZainoQuant[0, 1], roster.ZainoQuant[1, 1]));

        Items.DeleteObject(0, 0, sold: false);
        Items.DeleteObject(0, 1, sold: true);
        // SlotLiberi is brought up to date by this count. All 30 slots are free again, so the sale
        // removed the whole stack of pearls.
        Items.CountSlotZaino(0);
        Assert.Equal((35, 30), (roster.Monete[0], Items.SlotLiberi));
    }
}
