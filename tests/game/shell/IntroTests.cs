/*
 * Drives the whole game from its titles into the opening of a stage, and checks when each caption
 * comes and where the camera and fighters stand afterwards. Each test starts its own GameDriver,
 * and the stage tests share Open, which gets the named stage offered and started with its intro
 * playing. From there a test either waits the intro out or presses SKIP.
 */
using Kaldrune.Driver;
using Kaldrune.Game.Arena;
using Kaldrune.Game.Common;
using Kaldrune.Game.Shell;
using Kaldrune.Game.Shell.Intro;
using Kaldrune.Tests.Game.Save;

namespace Kaldrune.Tests.Game.Shell;

public sealed class IntroTests
{
    [Fact]
    public void Left_alone_the_game_passes_its_titles_and_the_splash_to_the_wizard()
    {
        using var game = new GameDriver();
        foreach (var (caption, second) in new[] { ("MIRABOSK", 39), ("PRESENTS", 45.5), ("KALDRUNE", 52), ("LOADING", 68.5) })
        {
            game.WaitUntil(() => game.Shows(caption));
            // Ticks run from the start of the game at 60 a second, so these are times since launch
            // and not gaps between captions; 0.1 allows six ticks.
            Assert.Equal(second, game.World.Ticks / 60.0, tolerance: 0.1);
        }
        game.WaitUntil(() => game.World.SceneIndex == SceneIndex.Game, limitSeconds: 1);
        game.Wait(4.9f);
        Assert.True(game.Shows("PUSH EVERYWHERE"));
        game.WaitUntil(() => game.Hub.Scena == SceneState.Create, limitSeconds: 0.2f);
    }

    [Theory]
    [InlineData("HUNT", 17, null)]
    [InlineData("WALK", 2, "GO TO THIS BOX")]
    [InlineData("PROTECTION", 17, "PROTECT THE CRYSTAL")]
    [InlineData("CONVOY", 17, "PROTECT THE CONVOY")]
    [InlineData("DUEL", 2, null)]
    [InlineData("HUNT IN THE ARENA", 17, null)]
    [InlineData("TEMPLE", 17, null)]
    public void A_stage_intro_ends_by_itself_in_the_play_view_with_everyone_shown(string stage, int level, string? line)
    {
        using var game = new GameDriver();
        // The save must be in place before the game starts, so that ADA is loaded at the level the
        // stage is tested with.
        game.PutFile("ADA.txt", SampleSave.Of("ADA").With("PGLivello", level));
        var hub = game.StartWith("BOB").Hub;
        Open(game, stage);

        if (line != null)
            game.WaitUntil(() => game.Shows(line));
        game.WaitUntil(() => hub.CameraNow is Shot.AfterIntro or Shot.CloseUpOver && hub.CameraNow == hub.CameraWhere);

        Assert.False(hub.Arena.Starter);
        Assert.Equal(hub.Match.Modello[hub.Match.Acting]!.Position.X + 93, hub.CameraGame.Position.X, tolerance: 1);
        Assert.All(hub.Match.Fighters, slot => Assert.True(hub.Match.Modello[slot]!.IsShown));
        // The pattern matches only a figure that exists and is not destroyed, so empty entries
        // pass.
        Assert.All(hub.Arena.MoccioMom, figure => Assert.False(figure is { IsDestroyed: false }));
    }

    [Fact]
    public void A_stage_intro_flies_to_the_fighter_who_opens_the_stage()
    {
        using var game = new GameDriver();
        var hub = game.StartWith("ADA", "BOB").Hub;
        Open(game, "HUNT");

        Assert.Same(hub.Match.Modello[hub.Match.Acting], hub.CameraTarget);
    }

    [Fact]
    public void A_press_held_on_a_won_stage_builds_the_next_one_once_and_its_intro_can_be_skipped()
    {
        using var game = new GameDriver();
        game.PutFile("ADA.txt", SampleSave.Of("ADA").With("PGLivello", 17));
        var hub = game.Start().Hub;
        Open(game, "TEMPLE");
        game.Click("SKIP");

        (hub.EndMatch, hub.TimerToEnd) = (EndCode.StageWon, 1);
        game.WaitUntil(() => game.Shows("YOU WINNED THIS STAGE"));
        // The press outlasts the change of stage, so a build repeated on each held tick would push
        // StageAct beyond 1.
        game.Hold(new(5, 500), ticks: 30);
        Assert.Equal((1, EndCode.Running, true), (hub.Arena.StageAct, hub.EndMatch, hub.CutScene));

        game.Click("SKIP");
        Assert.False(hub.Arena.TerrenoNow!.ChildNamed("DaFarSparire")!.Active);
        Assert.Same(hub.Match.Modello[hub.Match.Acting], hub.CameraPG.Parent);
    }

    static void Open(GameDriver game, string stage)
    {
        // These two are prepared first and then opened by index as the special quest, while the
        // others are found by redrawing offers until the type matches.
        if (stage == "DUEL")
            game.Hub.Arena.DefaultQuestMenu();
        else if (stage == "TEMPLE")
            game.Hub.Arena.IdeScalata(1, write: true);

        if (stage is "DUEL" or "TEMPLE")
            Stages.Open(game, BuildMatch.SpecialQuest);
        else if (stage == "HUNT IN THE ARENA")
            Stages.Open(game, StageType.Hunt, Terrain.Arena);
        else
            Stages.Open(game, new Bilingual(stage, stage));
    }
}
