/*
 * Shares out what a match has earned, working on the roster's coins, experience and backpacks. Pay
 * settles a duel first, if winner and loser are known, and then goes through the characters,
 * paying those that played if the quest was won. Tidying and saving come last for each row,
 * whatever the outcome, so the save includes the duel's transfers.
 */
using Kaldrune.Game.Arena;
using Kaldrune.Game.Common;
using Kaldrune.Game.Items;
using Kaldrune.Game.Roster;
using Kaldrune.Game.Shell;

namespace Kaldrune.Game.Match;

/// <summary>Pays out a finished quest or duel. A full backpack gets no item, but coins and experience all the same.</summary>
sealed class Rewards(Sistema hub)
{
    readonly Personaggi roster = hub.Roster;
    readonly Oggetti items = hub.Items;
    readonly BuildMatch arena = hub.Arena;

    int Coins => arena.QuestRewardDenaro[hub.MainQuestID];

    public void Pay()
    {
        if (hub.WinnerID != -1 && hub.WinnerName != "" && hub.LoserID != -1)
            SettleDuel(hub.WinnerID, hub.LoserID);

        bool won = hub.EndMatch is EndCode.QuestWon or EndCode.TimeOutWon;
        foreach (int row in roster.Characters)
        {
            if (won && roster.PGPlay[row] == Participation.Playing)
                PayQuest(row);
            items.OrdinaZaino(row);
            hub.Saves.SaveAPlayer(row);
        }
    }

    void SettleDuel(int winner, int loser)
    {
        roster.Monete[winner] += Coins;
        roster.Monete[loser] -= Coins;

        int place = Array.IndexOf(arena.DuelPlayerID, loser);
        // The result is -1 if the loser is not among the duellists. With that, or with no free
        // slot, the item stays where it is, though the coins have already moved.
        int staked = place == -1 ? -1 : hub.DuelloOggettoPos[place], free = items.FirstFreeSlot(winner);
        if (staked < 0 || free == -1)
            return;

        BackpackSlot lost = roster.Slot(loser, staked), won = roster.Slot(winner, free);
        items.Store(lost.Item, winner, free);
        for (int entry = 0; entry < hub.MaxNumBonusOgg; entry++)
            (won.BonusName(entry), won.BonusAmount(entry)) = (lost.BonusName(entry), lost.BonusAmount(entry));
        // Comes last, because the item and its bonuses are read from this slot until here.
        items.UseUp(loser, staked);
    }

    void PayQuest(int row)
    {
        roster.Monete[row] += Coins;
        roster.ExpAct[row] += arena.QuestRewardExp[hub.MainQuestID];
        hub.Saves.CalcolaExpMax(row);
        if (arena.RewardItem.Id == -1)
            return;
        if (items.FirstFreeSlot(row) is >= 0 and var free)
            items.Store(arena.RewardItem, row, free);
        items.Tidy(row);
    }
}
