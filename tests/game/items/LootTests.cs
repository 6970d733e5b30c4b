/*
 * Tests where items come from: the merchant's stock, monsters' drops, chests in the backpack and
 * rewarded videos. Stock and drops are random, so they are drawn hundreds of times and judged by
 * shares or by the set of ids seen. Chests are judged by the change in units and coins in row 0,
 * with Units as the measure. A chest's contents must be saved before its scene has ended, and
 * refused as a whole if there is no room.
 */
using Kaldrune.Driver;
using Kaldrune.Game.Common;
using Kaldrune.Game.Items;
using Kaldrune.Game.Roster;
using Kaldrune.Game.Shell;
using Kaldrune.Tests.Game.Save;

namespace Kaldrune.Tests.Game.Items;

public sealed class LootTests
{
    // Where the sample character keeps her two chests.
    const int ChestSlot = 3;

    /// <summary>
    /// Counts units and not stacks, so contents that join an existing stack are still noticed.
    /// </summary>
    static int Units(Sistema hub) => hub.Roster.Backpack(0).Sum(slot => slot.Quantity);

    /// <summary>
    /// The chest's owner and slot reach SortAndGenScrigno through Hub's fields, so both must be set
    /// before the call, which takes just the name.
    /// </summary>
    static void OpenChest(Sistema hub)
    {
        (hub.MenuID, hub.ScrignoInZaino) = (0, ChestSlot);
        hub.Chests.SortAndGenScrigno(hub.Roster.ZainoNome[0, ChestSlot]);
    }

    [Fact]
    public void The_merchant_stocks_by_his_odds_and_leaves_the_open_character_alone()
    {
        using var game = new GameDriver().ToSplash();
        var hub = game.Hub;
        // Makes row 0 the open character, so that bonuses written to the wrong row while stocking
        // would show up in the last check.
        hub.MenuID = 0;
        List<(Item Item, int Units)> stocked = [];
        // With at least 5 units a visit, 400 visits give 2000 or more, enough for the shares to
        // settle within the tolerances.
        for (int visit = 0; visit < 400; visit++)
        {
            hub.Items.ZainoNPC();
            var stock = hub.Roster.Backpack(RosterRow.Merchant).TakeWhile(slot => slot.IsUsed).ToList();
            Assert.InRange(stock.Sum(slot => slot.Quantity), 5, 20);
            // Item and quantity are copied out now, because the next visit restocks the same row.
            stocked.AddRange(stock.Select(slot => (slot.Item, slot.Quantity)));
        }

        int all = stocked.Sum(each => each.Units);
        // Weighs each stack by its units: a stack of 5 counts five times as much as a single
        // piece.
        float Percent(params string[] types) =>
            100f * stocked.Where(each => types.Contains(each.Item.Type)).Sum(each => each.Units) / all;

        Assert.Equal(10, Percent("ARMOR"), tolerance: 1.5);
        Assert.Equal(5, Percent("SKILL"), tolerance: 1.5);
        Assert.Equal(75, Percent("MATERIAL", "DYE"), tolerance: 2);
        Assert.Equal(12, stocked.Where(each => each.Item.Type == "ARMOR").DistinctBy(each => each.Item.Id).Count());
        Assert.All(hub.Roster.Backpack(0), slot => Assert.Empty(slot.Bonuses));
    }

    [Theory]
    [InlineData("SKILL", ItemClass.Elemental, new[] { 40, 41, 42, 43, 45, 46, 47, 48 })]
    [InlineData("ARMOR", ItemClass.Primal, new[] { 0, 1, 2, 3, 4, 5, 6, 7, 8, 9 })]
    [InlineData("ARMATURA", ItemClass.Elemental, new[] { 0, 10, 11 })]
    [InlineData("MATERIAL", "FEATHER", new[] { 6 })]
    public void A_monster_s_drop_is_a_real_item_of_its_class(string type, string name, int[] ids)
    {
        using var game = new GameDriver().ToSplash();
        var items = game.Hub.Items;
        // No case has more than ten possible ids, so if they are drawn evenly, 300 draws will
        // hardly miss one.
        var drops = Enumerable.Range(0, 300).Select(_ => items.DropDiCategoria(6, type, name)).ToList();

        Assert.Equal(ids, drops.Select(drop => drop.Id).Distinct().Order());
        Assert.All(drops, drop =>
        {
            // Identify leaves the name empty for an unknown id, so a name proves that the drop is
            // in the catalogue.
            items.Identify(drop);
            Assert.NotEqual("", items.Nome);
        });
    }

    [Fact]
    public void Quitting_while_a_chest_opens_keeps_the_contents_and_not_the_chest()
    {
        using var game = new GameDriver().StartWith("ADA");
        var (units, coins) = (Units(game.Hub), game.Hub.Roster.Monete[0]);

        OpenChest(game.Hub);
        game.Wait(1);
        Assert.Equal(SceneState.Video, game.Hub.Scena);

        // Restarts while the video scene is still on, so what is found afterwards was saved before
        // the scene ended.
        var hub = game.Restart().Hub;
        // Four units come out and one of the two chests is used up: 4 - 1 = 3.
        Assert.Equal((1, units + 3), (hub.Roster.ZainoQuant[0, ChestSlot], Units(hub)));
        Assert.InRange(hub.Roster.Monete[0] - coins, 10, 50);
    }

    [Fact]
    public void A_chest_stays_shut_without_room_for_its_contents()
    {
        using var game = new GameDriver().StartWith("ADA");
        var hub = game.Hub;
        // Fills the free slots except the first three, one fewer than a chest needs.
        foreach (var slot in hub.Roster.Backpack(0).Where(slot => slot.IsFree).Skip(3))
            hub.Items.Store(new(0, "ARMOR", "BELT"), 0, slot.Index);
        // The scene is compared too, so a refused chest must not start its video either.
        var before = (Units(hub), hub.Roster.Monete[0], hub.Scena);

        OpenChest(hub);

        Assert.Equal(before, (Units(hub), hub.Roster.Monete[0], hub.Scena));
        Assert.Contains("4 FREE SPACES", hub.InfoPanelScritte);
    }

    /// <summary>
    /// A watched video adds 4 units, not 3, because no chest from the backpack is spent.
    /// </summary>
    [Theory]
    [InlineData(false, 4)]
    [InlineData(true, 0)]
    public void Only_a_video_watched_to_its_end_earns_a_chest(bool skipped, int gained)
    {
        using var game = new GameDriver().StartWith("ADA");
        int units = Units(game.Hub);
        game.Hub.MenuID = 0;

        game.Hub.Chests.VediBanner();
        game.Wait(1);
        // The last button drawn is the one that breaks off the video; the wait above gives it time
        // to appear.
        if (skipped)
            game.ClickAt(game.Buttons.Last().Rect.Centre);
        game.WaitUntil(() => !game.World.Video.IsShowing);

        Assert.Equal(units + gained, Units(game.Hub));
    }
}
