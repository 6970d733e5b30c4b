/*
 * Checks what the quest board offers and what each offer pays. Most tests draw the first offer
 * 1500 times through Offers and read the board after each draw, to learn which types, titles,
 * limits and rewards can come up and how often. The others set up the roster and call the board
 * directly for the training, the duel and the climbs. Each draw overwrites the one before it, so
 * its values must be read before the next is asked for.
 */
using Kaldrune.Game.Arena;
using Kaldrune.Game.Common;

namespace Kaldrune.Tests.Game.Arena;

public sealed class QuestBoardTests : Expedition
{
    const int Special = BuildMatch.SpecialQuest;

    [Theory]
    [InlineData(1, "WALK", 4)]
    [InlineData(4, "HUNT SURVIVAL TREASURE WALK", 10)]
    [InlineData(5, "HUNT PROTECTION SURVIVAL TREASURE", 7)]
    [InlineData(15, "CONVOY HUNT PROTECTION SURVIVAL TREASURE", 34)]
    [InlineData(17, "CONVOY HUNT PROTECTION SURVIVAL TREASURE", 37)]
    public void The_level_decides_what_is_offered(int level, string types, int titles)
    {
        // Pairs of type and title are collected, so a title used by two types would count twice.
        var offers = Offers(level).Select(_ => (Type: Arena.StageTipo[0, 0], Title: Arena.QuestNome[0])).ToHashSet();
        Assert.Equal(types, string.Join(' ', offers.Select(offer => offer.Type).Distinct().Order(StringComparer.Ordinal)));
        Assert.Equal(titles, offers.Count);
    }

    [Fact]
    public void Protection_is_always_timed_and_only_masters_pay_a_chest()
    {
        foreach (int _ in Offers(level: 17))
        {
            if (Arena.StageTipo[0, 0] == "PROTECTION")
                Assert.InRange(Arena.QuestATempo[0, 0], 10, 15);
            // The equality works both ways: a master always brings a chest, and any other enemy
            // never does.
            Assert.Equal(Arena.StageNemicoTipo[0, 0, 0] == FighterKind.Master, Arena.QuestRewOggTipo[0] == "CHEST");
        }
    }

    [Theory]
    [InlineData("HUNT", 10, 19, 0.5, 0.5)]
    [InlineData("SURVIVAL", 10, 19, 0.5, 0.5)]
    [InlineData("TREASURE", 10, 19, 0.75, 0.25)]
    [InlineData("PROTECTION", 10, 15, 1, 0.5)]
    [InlineData("CONVOY", 10, 20, 0.75, 0.25)]
    public void Each_type_has_its_own_odds_of_a_turn_limit_and_of_armour(string type, int fewest, int most, double timed, double armoured)
    {
        // The filter and the projection both read the board while Offers is paused on the current
        // draw. ToList then keeps the values, so they can be counted several times without drawing
        // again.
        var offers = Offers(level: 17).Where(_ => Arena.StageTipo[0, 0] == type)
            .Select(_ => (Limit: Arena.QuestATempo[0, 0], Armour: Arena.QuestConArmatura[0])).ToList();
        Assert.All(offers.Where(offer => offer.Limit != -1), offer => Assert.InRange(offer.Limit, fewest, most));
        // The shares come from random draws, hence the margin of 0.1: an expected 0.75 passes
        // between 0.65 and 0.85.
        Assert.InRange(offers.Count(offer => offer.Limit != -1) / (double)offers.Count, timed - 0.1, timed + 0.1);
        Assert.InRange(offers.Count(offer => offer.Armour) / (double)offers.Count, armoured - 0.1, armoured + 0.1);
        // A limit of 20 must turn up for a convoy at least once, and for no other type.
        Assert.Equal(type == "CONVOY", offers.Any(offer => offer.Limit == 20));
    }

    [Fact]
    public void An_offer_pays_for_its_enemies_and_its_hardships()
    {
        foreach (int _ in Offers(level: 1))
        {
            // With create set to false, the call serves to make ExpAct hold the value of this
            // enemy.
            Hub.Monsters.AddMob(Arena.StageNemicoID[0, 0, 0], create: false);
            // A timed offer without armour on a stormy night counts 10 + 10 + 2 + 2 = 24
            // hardships. With an ExpAct of 4 it would pay 5 + 12 + 24 = 41 experience.
            int hardships = (Arena.QuestATempo[0, 0] > 0 ? 10 : 0) + (Arena.QuestConArmatura[0] ? 0 : 10)
                + (Arena.QuestGiornoNotte[0] == TimeOfDay.Night ? 2 : 0)
                + Arena.QuestMeteo[0] switch { Weather.Rain => 1, Weather.Storm => 2, _ => 0 };
            Assert.Equal(5 + 3 * Hub.Monsters.ExpAct + hardships, Arena.QuestRewardExp[0]);
            Assert.InRange(Arena.QuestRewardDenaro[0], 1, hardships == 0 ? 5 : 61);
        }
    }

    [Fact]
    public void A_new_character_is_offered_only_the_training()
    {
        Gather(1);
        Roster.Livello[0] = Roster.Tutorial[0] = 0;
        Arena.RegenerateQuests();
        // One stage for the first quest and none for the other five, so the training stands alone.
        Assert.Equal([1, 0, 0, 0, 0, 0], Arena.QuestNumStages);
        Assert.Equal(("THE TRAINING", 5, 20), (Arena.QuestNome[0], Arena.QuestRewardDenaro[0], Arena.QuestRewardExp[0]));
    }

    [Fact]
    public void The_duel_needs_two_different_characters()
    {
        Gather(3);
        Hub.Protagonista = 1;
        Assert.True(Arena.DefaultQuestMenu());
        Assert.Equal([1, 2], Arena.DuelPlayerID);
        // Stepping down from row 2, the search passes over row 1, which already holds the other
        // place, and ends at row 0.
        Arena.SearchAndInsertPG(place: 1, from: 2, direction: -1);
        Assert.Equal([1, 0], Arena.DuelPlayerID);

        // Characters are told apart by name: with three equal names there are still three rows,
        // but no duel.
        Roster.Nome[0] = Roster.Nome[2] = Roster.Nome[1];
        Assert.False(Arena.DefaultQuestMenu());
    }

    [Fact]
    public void Climbs_open_with_the_best_level_and_replace_each_other()
    {
        Gather(2);
        // The level is raised in the second row, which shows that the best of the roster counts
        // and not the first character.
        Roster.Livello[1] = 9;
        Arena.IdeScalata(0, write: true);
        Arena.IdeScalata(1, write: true);
        // At level 9 asking for the second climb does not yet bring its name and eight stages,
        // which level 10 does below.
        Assert.Equal(("", 5), (Arena.ScalataNome, Arena.QuestNumStages[Special]));

        Roster.Livello[1] = 10;
        Arena.IdeScalata(1, write: true);
        Assert.Equal(("THE PRIMAL WARRIORS", 8), (Arena.ScalataNome, Arena.QuestNumStages[Special]));
        Assert.Equal((12, -1), (Arena.StageNemicoID[Special, 2, 0], Arena.StageNemicoID[Special, 2, 1]));
    }

    /// <summary>Draws the first offer over and over.</summary>
    IEnumerable<int> Offers(int level)
    {
        // As an iterator, this runs when the result is enumerated, and a second enumeration would
        // gather a new party and draw again.
        Gather(1);
        Roster.Livello[0] = level;
        for (int draw = 0; draw < 1500; draw++)
        {
            Arena.GenerateQuests(row: 0, quest: 0, reset: false);
            yield return draw;
        }
    }
}
