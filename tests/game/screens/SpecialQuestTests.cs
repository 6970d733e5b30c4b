using Kaldrune.Driver;
using Kaldrune.Game.Arena;
using Kaldrune.Game.Common;
using Kaldrune.Game.Screens;
using Kaldrune.Game.Shell;
using Kaldrune.Tests.Game.Save;

namespace Kaldrune.Tests.Game.Screens;

/// <summary>The duel and the climbs, chosen in the menus and fought to their ends by the bot.</summary>
public sealed class SpecialQuestTests : IDisposable
{
    readonly GameDriver game = new();

    Sistema Hub => game.Hub;

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_duels_loser_pays_the_coins_and_the_item_staked()
    {
        Enrol("ADA", level: 1, strength: 60);
        Enrol("BEA", level: 1, strength: 9);
        game.Start();
        var roster = Hub.Roster;

        game.Click(Hub.StyleDuello);
        game.Type("100");
        // The stakes' arrows follow the roster's and the duellists': on from nothing is the first item of each.
        game.Click(Hub.CreateFrecciaD, nth: 3);
        game.Click(Hub.CreateFrecciaD, nth: 4);
        Assert.Equal([0, 0], Hub.DuelloOggettoPos);
        string[] items = [roster.ZainoNome[0, 0], roster.ZainoNome[1, 0]];
        game.Click(Hub.PulInizia);
        Assert.Equal(Outcome.Won, new Bot(game).Play());

        int winner = roster.Monete[0] > roster.Monete[1] ? 0 : 1, loser = 1 - winner;
        Assert.Equal((1334, 1134), (roster.Monete[winner], roster.Monete[loser]));
        Assert.Equal(2, Enumerable.Range(0, roster.MaxNumZaino).Count(slot => roster.ZainoNome[winner, slot] == items[loser]));
        Assert.DoesNotContain(items[loser], Enumerable.Range(0, roster.MaxNumZaino).Select(slot => roster.ZainoNome[loser, slot]));
    }

    [Theory]
    [InlineData(0, 5, 300, 100)]
    [InlineData(1, 8, 1000, 300)]
    public void A_climb_is_fought_stage_by_stage_and_pays_at_the_top(int climb, int stages, int coins, int experience)
    {
        Enrol("ADA", level: 10, strength: 200);
        game.Start();
        var roster = Hub.Roster;
        int coinsBefore = roster.Monete[0], experienceBefore = roster.ExpAct[0];

        game.Click(Hub.StyleScalata);
        game.Click("GO", nth: climb);
        Assert.Equal(stages, Hub.Arena.QuestNumStages[BuildMatch.SpecialQuest]);
        game.Click(new Bilingual("INIZIA", "START"));

        // Only the last stage can win the quest.
        Assert.Equal(Outcome.Won, new Bot(game).Play());
        Assert.Equal(coinsBefore + coins, roster.Monete[0]);
        Assert.True(roster.ExpAct[0] >= experienceBefore + experience || roster.Livello[0] > 10);
    }

    // A character of the sample save, of this level, who strikes this hard, is hard to kill and quick enough for a timed walk.
    void Enrol(string name, int level, int strength)
    {
        var record = SampleSave.Of(name);
        foreach (var (key, value) in new[] { ("PGLivello", level), ("PGForza", strength), ("PGTutorial", TutorialStep.Done) })
            record[key] = value;
        foreach (string key in new[] { "PGResistenza", "PGCostituzione", "PGAgilita", "PGVelocita" })
            record[key] = Math.Max(strength, 12);
        game.PutFile($"{name}.txt", record.ToJsonString());
    }
}
