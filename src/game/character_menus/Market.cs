using Kaldrune.Game.Items;
using Kaldrune.Game.Roster;
using Kaldrune.Game.Shell;
using Kaldrune.Game.Texts;

namespace Kaldrune.Game.CharacterMenus;

/// <summary>The rules of trade. A unit always changes hands for its value, also between friends, and is saved at once.</summary>
sealed class Market(Sistema hub)
{
    int[] Coins => hub.Roster.Monete;

    /// <summary>The unit is gone: it does not join the merchant's stock.</summary>
    public void SellOne(BackpackSlot item)
    {
        Coins[item.Row] += item.Value;
        hub.Items.UseUp(item.Row, item.Index);
        hub.Saves.SaveAPlayer(item.Row);
    }

    /// <summary>The unit takes a slot of its own and arrives without its bonuses. A refusal is explained in a popup.</summary>
    public void BuyOne(BackpackSlot item, int buyer)
    {
        int price = item.Value, free = hub.Items.FirstFreeSlot(buyer);
        if (free < 0)
            hub.Help.Show(Topic.BackpackFull);
        else if (Coins[buyer] < price)
            hub.Help.Show(Topic.NotEnoughCoins, value: price);
        else
        {
            hub.Items.GiveObject(item.Row, item.Index, buyer, free);
            Coins[buyer] -= price;

            // The buyer is saved first, so that nothing is lost if the game ends between the two files.
            hub.Saves.SaveAPlayer(buyer);
            if (item.Row == RosterRow.Merchant)
                hub.Items.UseUp(item.Row, item.Index);
            else
                SellOne(item);
        }
    }
}
