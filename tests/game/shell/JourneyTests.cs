/*
 * Plays one hero from character creation to a won quest by pressing the buttons a player would
 * see, in both languages, and then restarts to check that the rewards were saved. The steps depend
 * on one another: the training match gives the first level, whose panel leads into the menu
 * tutorial, and only after that are quests played. Bot fights the matches, and the helpers bring
 * the game back to the menu.
 */
using Kaldrune.Driver;
using Kaldrune.Game.Common;
using Kaldrune.Game.Screens;

namespace Kaldrune.Tests.Game.Shell;

/// <summary>A new player's first evening, through the screens alone: the wizard, the training, the menus and a quest.</summary>
public sealed class JourneyTests
{
    const int Hero = 0, QuestTries = 6;

    [Theory]
    [InlineData(Language.English)]
    [InlineData(Language.Italian)]
    public void A_new_player_trains_rises_a_quest_is_won_and_the_rewards_outlast_a_restart(string language)
    {
        using var game = new GameDriver(seed: 3, language).Start();
        var hub = game.Hub;
        Assert.Equal(SceneState.Create, hub.Scena);
        for (int step = 0; step < 3; step++)
            game.Click(hub.PulNext);
        game.Type("Ada");
        game.Click(hub.PulNext);
        Assert.True(hub.Scena == SceneState.Match && hub.IsTraining);

        game.Click(new Bilingual("SALTA", "SKIP"));
        // Each lesson waits for its own OK, so the loop goes by the tutorial step and not by a
        // count of presses.
        while (hub.Tutorial < TutorialStep.MatchDone)
        {
            game.WaitUntil(() => game.HasButton("OK"));
            game.Click("OK");
        }
        Assert.Equal(Outcome.Won, new Bot(game).Play());

        Assert.True(game.Shows(hub.Say("NUOVO LIVELLO", "NEW LEVEL")));
        game.Click("OK");
        Assert.Equal(1, hub.Roster.Livello[Hero]);
        LeadThroughTheMenuTutorial(game);

        // The query is lazy and stops at the first win, so another quest is played only after a
        // defeat, with six attempts in all.
        var won = Enumerable.Range(0, QuestTries).Select(_ => PlayTheFirstOffer(game)).FirstOrDefault(outcome => outcome == Outcome.Won);
        Assert.Equal(Outcome.Won, won);
        var kept = (hub.Roster.Monete[Hero], hub.Roster.ExpAct[Hero], hub.Roster.Livello[Hero]);
        Assert.True(kept.Item1 > 5);

        var roster = game.Restart().Hub.Roster;
        Assert.Equal(SceneState.Menu, game.Hub.Scena);
        Assert.Equal(kept, (roster.Monete[Hero], roster.ExpAct[Hero], roster.Livello[Hero]));
    }

    static void LeadThroughTheMenuTutorial(GameDriver game)
    {
        var hub = game.Hub;
        game.Click("OK");
        game.Click("MENU");
        game.Click(hub.IconaPersMenu);
        game.Click("OK");
        game.Click(new Bilingual("SALVA MODIFICHE", "SAVE CHANGES"));
        game.Click(hub.IconaForgiaMenu);
        game.Click("OK");
        game.Click("OK");
        game.Click(new Bilingual("ESCI", "EXIT"));
        game.Click("OK");
        game.Click("OK");
        Assert.Equal(TutorialStep.Done, hub.Roster.Tutorial[Hero]);
    }

    // The protagonist goes along by himself.
    static Outcome PlayTheFirstOffer(GameDriver game)
    {
        game.Click(new Bilingual("VAI", "GO"));
        game.Click(new Bilingual("INIZIA", "START"));
        Assert.Equal(SceneState.Match, game.Hub.Scena);
        var outcome = new Bot(game).Play();
        // The number of closing panels may differ, and one left open would block the next attempt.
        while (game.HasButton("OK"))
            game.Click("OK");
        return outcome;
    }
}
