/*
 * Sets up the end of a match by hand, lets the hub pay it out, and reads the result from the
 * roster. Gather fills the rows first; the end code, quest and participants must then be in place
 * before GetReward or VerifyLevelUp runs, since these take their input from that shared state.
 */
using Kaldrune.Game.Arena;
using Kaldrune.Game.Common;
using Kaldrune.Game.Items;
using Kaldrune.Game.Roster;
using Kaldrune.Tests.Game.Arena;

namespace Kaldrune.Tests.Game.Match;

public sealed class RewardTests : Expedition
{
    [Theory]
    [InlineData(EndCode.TimeOutWon, 1534, 3)]
    [InlineData(EndCode.Lost, 1234, 2)]
    public void A_won_quest_pays_those_who_went_and_is_saved(EndCode end, int coins, int chests)
    {
        Gather(2);
        Roster.Livello[0] = 5;
        Arena.IdeScalata(0, write: true);
        (Hub.MainQuestID, Hub.EndMatch, Roster.PGPlay[0]) = (BuildMatch.SpecialQuest, end, Participation.Playing);
        Hub.GetReward();

        // The restart makes the roster come from the files, so the sums below prove that the
        // reward was saved. Row 1 did not take part and keeps its 1234 coins.
        Game.Restart();
        Assert.Equal([coins, 1234], Roster.Monete[..2]);
        Assert.Equal(chests, Roster.Backpack(0).Where(slot => ItemType.Chest.Matches(slot.Type)).Sum(slot => slot.Quantity));
    }

    [Fact]
    public void The_losers_stake_goes_to_the_winner_with_its_bonuses()
    {
        Gather(2);
        Hub.Protagonista = 1;
        Arena.DefaultQuestMenu();
        // Empties the winner's backpack, so that the won piece lands in slot 0, where its bonuses
        // are read.
        Hub.Items.ResetZaino(0);
        (Hub.MainQuestID, Hub.DuelloOggettoPos) = (BuildMatch.SpecialQuest, [0, 1]);
        Arena.QuestRewardDenaro[Hub.MainQuestID] = 34;
        (Hub.EndMatch, Hub.WinnerID, Hub.WinnerName, Hub.LoserID) = (EndCode.DuelDecided, 0, Roster.Nome[0], 1);
        Hub.GetReward();

        // The stake of 34 moves from one to the other: 1234 + 34 and 1234 - 34.
        Assert.Equal([1268, 1200], Roster.Monete[..2]);
        Assert.Equal([("DANNO FISICO", 2), ("INITIATIVE", 1)], Roster.Slot(0, 0).Bonuses);
        Assert.DoesNotContain(Roster.Backpack(1), slot => ItemType.Armour.Matches(slot.Type));
    }

    /// <summary>
    /// At level 0, 35 points buy a level and leave none; at level 4, 90 points leave 10, so that
    /// level costs 80. At level 3, 59 are too few, and at level 20 even 900 buy nothing.
    /// </summary>
    [Theory]
    [InlineData(0, 35, 1, 0, "UNLOCKED MODE: WALK")]
    [InlineData(4, 90, 5, 10, "your armor.- NEW CLIMBING: In the 'Climbing' section you will find the 'PRIMORDIAL DRAGON'")]
    [InlineData(3, 59, 3, 59, "")]
    [InlineData(20, 900, 20, 900, "")]
    public void Experience_buys_one_level_at_a_time(int level, int experience, int newLevel, int left, string news)
    {
        Gather(1);
        (Roster.Livello[0], Roster.ExpAct[0]) = (level, experience);
        // The threshold depends on the level, so it is worked out again after the level is written
        // and before it is compared.
        Hub.Saves.CalcolaExpMax(0);
        Hub.VerifyLevelUp();
        Assert.Equal((newLevel, left, 1 + newLevel - level), (Roster.Livello[0], Roster.ExpAct[0], Roster.StatPuntiResidui[0]));
        Assert.Equal(newLevel > level ? newLevel : -1, Hub.Livellato);
        Assert.Contains(news, Hub.LevelUpTesto, StringComparison.Ordinal);
    }
}
