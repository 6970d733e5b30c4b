/*
 * Checks what changes hands on the backpack, trade and duel pages, by comparing coins, stacks and
 * free slots before and after clicks. The characters start with 1234 coins, and the expected sums
 * are written as that figure plus or minus each price. Tests that change the roster end with
 * RestartUnchanged, so a trade has to survive a restart as well. OpenTrade and LeaveFree bring the
 * session to the page and the amount of room a test needs.
 */
using Kaldrune.Game.CharacterMenus;
using Kaldrune.Game.Common;
using Kaldrune.Game.Items;
using Kaldrune.Game.Roster;

namespace Kaldrune.Tests.Game.CharacterMenus;

public sealed class TradeTests : MenuSession
{
    static readonly Item Diamond = RawMaterial.Diamond.In(Language.English);

    [Fact]
    public void The_backpack_sorts_and_sells_by_the_unit_or_by_the_stack()
    {
        Give(Diamond, quantity: 4);
        Give(Piece(ItemSubType.Helmet));
        OpenMenus();
        Game.Click("Sort by....");
        Assert.Equal(ItemType.Armour.English, Roster.Slot(Ada, 0).Type);
        Game.Click("EXIT");
        RestartUnchanged();
        Assert.Equal(ItemType.Armour.English, Roster.Slot(Ada, 0).Type);

        // The restart left the menus, so they are opened again before selling.
        OpenMenus();
        Game.Click(Hub.IconaEliminaOggetto);
        Game.Click(Hub.IconaEliminaOggetto);
        // The first click sells the helmet for 5, the diamonds move up to slot 0, and the second
        // click sells one of them for 10, which leaves 3.
        Assert.Equal((1234 + 5 + 10, 3), (Roster.Monete[Ada], Roster.Slot(Ada, 0).Quantity));
        // SELL in the item view takes the whole stack: 3 more diamonds at 10 bring the diamond
        // total to 40.
        Use(Roster.Slot(Ada, 0), "SELL");
        Assert.Equal((1234 + 5 + 40, 0, MenuPage.Backpack), (Roster.Monete[Ada], Count(ItemType.Material), Hub.Menu));
        RestartUnchanged();
    }

    [Fact]
    public void The_merchant_sells_for_exactly_the_price_and_not_for_less()
    {
        OpenTrade();
        Game.Click("ENTER");
        var ware = Roster.Slot(RosterRow.Merchant, 0);
        // Name and price are copied before the purchase, because buying changes the merchant's
        // stock.
        var (name, price) = (ware.Name, ware.Value);
        Game.Click(name);
        Assert.False(Game.HasButton("SELL"));
        Game.Click("EXIT");

        // One coin short must be refused; the exact price must pass and leave the purse at 0.
        Roster.Monete[Ada] = price - 1;
        Game.Click(Hub.IconaCompraOggetto);
        Assert.True(Roster.Slot(Ada, 0).IsFree);
        Roster.Monete[Ada] = price;
        Game.Click(Hub.IconaCompraOggetto);
        Assert.Equal((name, 0), (Roster.Slot(Ada, 0).Name, Roster.Monete[Ada]));
        RestartUnchanged();
    }

    [Fact]
    public void Between_characters_a_unit_is_paid_for_either_way_and_needs_a_free_slot()
    {
        Give(Diamond, quantity: 3);
        Give(Piece(ItemSubType.Belt), row: Bea);
        OpenTrade();
        Game.Click("BEA");
        Game.Click(Hub.IconaEliminaOggetto);
        Game.Click(Hub.IconaCompraOggetto);
        // Ada sells a diamond to Bea for 10 and buys Bea's belt for 5; each purse mirrors the
        // other, so no coins appear or vanish.
        Assert.Equal((1234 + 10 - 5, 1234 - 10 + 5), (Roster.Monete[Ada], Roster.Monete[Bea]));
        Assert.Equal((1, 1, 0), (Count(ItemType.Material, Bea), Count(ItemType.Armour), Count(ItemType.Armour, Bea)));

        // Bea already holds a diamond, yet with no free slot she cannot take another, so Ada keeps
        // her 2.
        LeaveFree(0, Bea);
        Game.Click(Hub.IconaEliminaOggetto);
        Assert.Equal(2, Count(ItemType.Material));
        RestartUnchanged();
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_chest_takes_four_free_slots(bool byVideo)
    {
        var chest = Give(Consumable.BronzeChest.In(Language.English));
        LeaveFree(3, Ada);
        OpenMenus();
        Open();
        Assert.True(Game.Shows("WARNING"));
        Assert.Equal(1234, Roster.Monete[Ada]);

        // Removes one of the filler helmets to make the fourth free slot. It is not sold, so coins
        // above 1234 can only come from the chest.
        Hub.Items.DeleteObject(Ada, 1, sold: false);
        Game.Click(byVideo ? "ADS" : "OPEN");
        WatchScene();
        Assert.Equal(MenuPage.Trade, Hub.Menu);
        Assert.True(Roster.Monete[Ada] > 1234);
        RestartUnchanged();

        // The two ways to a chest: watching a video from the trade page, or opening the one in the
        // backpack.
        void Open()
        {
            if (byVideo)
                Game.Click(Hub.IconaCommMenu);
            else
                Game.Click(chest.Name);
            Game.Click(byVideo ? "ADS" : "OPEN");
        }
    }

    [Fact]
    public void A_duel_stake_is_only_looked_at()
    {
        Give(Diamond, quantity: 4);
        Game.Click(Hub.StyleDuello);
        Game.Click(Hub.CreateFrecciaS, nth: 3);
        Game.Click(Roster.Slot(Ada, 0).Name);
        Assert.Equal(MenuPage.ItemView, Hub.Menu);
        // Looks at all buttons at once, since the stake must offer none of the four actions.
        Assert.DoesNotContain(Game.Buttons, button => button.Text is "SELL" or "USE" or "OPEN" or "PAINT");

        Game.Click("EXIT");
        Assert.Equal((1234, 4), (Roster.Monete[Ada], Count(ItemType.Material)));
        RestartUnchanged();
    }

    void OpenTrade()
    {
        OpenMenus();
        Game.Click(Hub.IconaCommMenu);
    }

    void LeaveFree(int slots, int row)
    {
        // Adds helmets until at most this many slots are free; it never empties a slot. The loop
        // ends only because each helmet takes a slot of its own.
        while (Roster.Backpack(row).Count(slot => slot.IsFree) > slots)
            Give(Piece(ItemSubType.Helmet), row: row);
    }
}
