/*
 * Drives the main menu by clicks and typing: the tutorial, the roster, the climbs and the duel.
 * xUnit makes a new instance for each test, so the constructor writes two save files and starts a
 * fresh game every time, and Dispose ends it. Tests often set hub or roster state directly to
 * reach a situation, then check what the next clicks offer.
 */
using Kaldrune.Driver;
using Kaldrune.Game.Arena;
using Kaldrune.Game.CharacterMenus;
using Kaldrune.Game.Common;
using Kaldrune.Game.Screens;
using Kaldrune.Game.Shell;
using Kaldrune.Tests.Game.Save;

namespace Kaldrune.Tests.Game.Screens;

/// <summary>The main menu, with two characters of level 1.</summary>
public sealed class MainMenuTests : IDisposable
{
    readonly GameDriver game = new();

    public MainMenuTests()
    {
        foreach (string name in new[] { "ADA", "BEA" })
            game.PutFile($"{name}.txt", SampleSave.Of(name).With("PGLivello", 1));
        game.Start();
    }

    /// <summary>
    /// Read from the driver at each use, so that after a restart the tests look at the current hub.
    /// </summary>
    Sistema Hub => game.Hub;

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_menu_tutorial_leads_through_the_menus_and_is_saved_as_done()
    {
        Hub.Tutorial = Hub.Roster.Tutorial[0] = Hub.Roster.Tutorial[1] = TutorialStep.Roster;
        game.Tick();
        game.Click("OK");
        game.Click("MENU");
        game.Click(Hub.IconaPersMenu);
        Assert.True(game.Shows("you have 1 stats point left"));
        game.Click("OK");
        game.Click("SAVE CHANGES");
        game.Click(Hub.IconaForgiaMenu);
        game.Click("OK");
        game.Click("OK");
        game.Click("EXIT");
        game.Click("OK");
        game.Click("OK");

        game.Restart();
        Assert.Equal([TutorialStep.Done, TutorialStep.Done], Hub.Roster.Tutorial[..2]);
    }

    /// <summary>
    /// Each click on the X removes one character. With one left the duel's icon is shown disabled,
    /// and with none the game goes on to creation by itself.
    /// </summary>
    [Fact]
    public void Removing_everyone_during_the_tutorial_leads_to_the_wizard()
    {
        Hub.Tutorial = TutorialStep.OpenMenu;
        game.Click(Hub.StyleX);
        Assert.Contains(game.Screen, item => item.Picture == Hub.HudIconaDuelloDisabled);
        game.Click(Hub.StyleX);
        game.WaitUntil(() => Hub.Scena == SceneState.Create);
    }

    [Fact]
    public void The_climbs_follow_the_rosters_best_level()
    {
        // Row 0 stays at level 1, so the climb on offer comes from row 1 alone, and goes when that
        // level drops back.
        Hub.Roster.Livello[1] = 5;
        game.Click(Hub.StyleScalata);
        game.Click("GO");
        Assert.Equal((MenuPage.QuestDetails, BuildMatch.SpecialQuest, -1), (Hub.Menu, Hub.MainQuestID, Hub.MenuID));
        game.Click("EXIT");

        Hub.Roster.Livello[1] = 1;
        game.Click(Hub.StyleScalata);
        Assert.False(game.HasButton("GO"));
    }

    [Fact]
    public void A_duels_stake_is_what_both_can_pay()
    {
        (Hub.Roster.Monete[0], Hub.Roster.Monete[1]) = (120, 300);
        game.Click(Hub.StyleDuello);
        // The poorer duellist has 120 coins, which caps 500; nothing typed counts as 0, and the
        // letter in 4x2 is dropped to give 42.
        foreach (var (typed, stake) in new[] { ("500", 120), ("", 0), ("4x2", 42) })
        {
            game.Type(typed);
            Assert.Equal(stake, Hub.Arena.QuestRewardDenaro[BuildMatch.SpecialQuest]);
        }
    }

    [Fact]
    public void A_duel_survives_a_crowning_and_ends_with_its_prize()
    {
        game.Click(Hub.StyleDuello);
        // Crowning the second character reverses the duellists, so the second stake now belongs to
        // row 0.
        game.Click(Hub.IconaProtagonista, nth: 1);
        Assert.Equal([1, 0], Hub.Arena.DuelPlayerID);

        // After the roster's arrow: two duellists, two stakes, the terrain, the time of day, the weather.
        game.Click(Hub.CreateFrecciaS, nth: 4);
        // Counting from 0 in the order above, arrow 4 is the second stake and arrow 7 the weather.
        game.Click(Hub.CreateFrecciaS, nth: 7);
        game.Click(Hub.Roster.ZainoNome[0, 3]);
        game.Click("EXIT");
        game.Click(Hub.PulInizia);
        game.WaitUntil(() => game.HasButton(Hub.PulFineTurno));
        // Whatever the menu's choice was, the match must have settled on an actual weather.
        Assert.Contains(Hub.Arena.CurrentWeather, new[] { Weather.Clear, Weather.Cloudy, Weather.Rain, Weather.Storm });

        Hub.Match.PuntiVitaAct[0] = 0;
        Hub.Deaths.Die(0, Hub.Match.CellOf(0)!.Value, killer: 1);
        Assert.Equal((EndCode.DuelDecided, "BEA", 0), (Hub.EndMatch, Hub.WinnerName, Hub.LoserID));
        Assert.EndsWith(Hub.Roster.ZainoNome[0, 3], Hub.EndMatchWinnerOggetto, StringComparison.Ordinal);
    }
}
