/*
 * Presses, drags and leaves a running match to check that input reaches the right thing and that
 * actions, camera and panels end as they should. xUnit builds the class anew for each test, so the
 * constructor gives each one a fresh game with ADA, already on the player's first turn in a hunt,
 * and Dispose closes it. Tests that need an action first call ChooseWalk, which selects the walk
 * and returns a cell to press.
 */
using Kaldrune.Driver;
using Kaldrune.Game.Common;
using Kaldrune.Game.Shell;
using Kaldrune.Game.Shell.Behaviours;
using Kaldrune.Platform.Rendering;
using Kaldrune.Tests.Game.Save;

namespace Kaldrune.Tests.Game.Shell;

public sealed class MatchDirectionTests : IDisposable
{
    readonly GameDriver game = new GameDriver().StartWith("ADA");

    public MatchDirectionTests() => Stages.OpenOnPlayersTurn(game);

    Sistema Hub => game.Hub;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_press_that_a_button_took_does_not_pick_the_cell_behind_it()
    {
        var cell = ChooseWalk();

        // The camera is moved so that the cell lies right behind the cancel button.
        var button = game.Buttons.First(item => item.Picture == Hub.AzioneAnnulla).Rect.Centre;
        var camera = Hub.CameraGame.Position;
        // Stepping back 150 along the button's ray puts the cell's centre on that ray. Moving the
        // camera without turning it keeps the ray's direction, so the button then covers the cell.
        Hub.CameraGame.Position = cell.Centre - Hub.CameraGame.Camera.RayThrough(button).Direction * 150;
        var moved = Hub.CameraGame.Position;
        game.Hold(button, ticks: 5);
        Assert.Equal(("", -1, moved), (Hub.AzioneNome, Hub.Match.AzioneID, Hub.CameraGame.Position));

        Hub.CameraGame.Position = camera;
        game.Click(ChooseWalk());
        Assert.NotEqual("", Hub.AzioneNome);
    }

    [Fact]
    public void A_press_on_a_computer_fighter_s_turn_picks_nothing_for_its_action()
    {
        var cell = ChooseWalk();
        // The walk is chosen first, while the fighter is still the player's; only then is he
        // handed to the computer, so the press meets an open choice on a turn that is not the
        // player's.
        Hub.Match.Tipo[Hub.Match.Acting] = FighterKind.Monster;

        game.Hold(game.PointOn(cell)!.Value, ticks: 1);

        Assert.Equal("", Hub.AzioneNome);
        Assert.Empty(Hub.Actions.CasellaDest);
    }

    [Fact]
    public void The_pause_before_the_result_lets_a_running_action_finish()
    {
        game.Click(ChooseWalk());
        (Hub.EndMatch, Hub.TimerToEnd) = (EndCode.Lost, 0.05f);

        // The end was set with 0.05 left on its timer, while the walk had only just begun; the
        // action must still be completed.
        game.WaitUntil(() => Hub.AzioneNome == "" && !Hub.CutScene && game.Shows("YOU LOSE"), limitSeconds: 20);
    }

    [Fact]
    public void Leaving_in_the_middle_of_an_action_leaves_nothing_of_it_for_the_menus_or_the_next_match()
    {
        game.Click(ChooseWalk());
        Hub.Exit(ExitReason.Abandoned);
        Hub.RequestShot(Shot.PlayView);
        game.Tick(2);
        Assert.Equal((SceneState.Menu, Shot.PlayView), (Hub.Scena, Hub.CameraNow));

        Stages.Open(game, quest: 0);
        Assert.Equal(("", -1, true), (Hub.AzioneNome, Hub.Match.AzioneID, Hub.CameraGame.Camera.IsLive));
    }

    [Fact]
    public void A_drag_pans_the_camera_only_while_it_holds_the_ground()
    {
        var start = Hub.CameraGame.Position;
        var grabbed = game.PointOn(Hub.Match.ActingCell)!.Value;
        game.Drag(grabbed, grabbed + new Vector2(0, 60), ticks: 30);
        Assert.NotEqual(start, Hub.CameraGame.Position);

        Hub.CameraGame.Angles = new(-80, 0, 0);
        var skyward = Hub.CameraGame.Position;
        game.Drag(new(900, 500), new(1000, 600), ticks: 30);
        Assert.Equal(skyward, Hub.CameraGame.Position);

        // A drag that begins on the ground and goes on over nothing stops where the ground was lost.
        Hub.CameraGame.Angles = new(52.6f, -91, -0.5f);
        Vector3? lost = null;
        game.Ticked += () =>
        {
            // Waits for the first tick on which the drag has moved the camera, then turns it to
            // the sky and notes where it stood. The null check makes this happen once; any later
            // pan would differ from the noted position.
            if (game.World.Input.IsHeld && lost == null && Hub.CameraGame.Position != skyward)
                (Hub.CameraGame.Angles, lost) = (new(-80, 0, 0), Hub.CameraGame.Position);
        };
        grabbed = game.PointOn(Hub.Match.ActingCell)!.Value;
        game.Drag(grabbed, grabbed + new Vector2(0, 60), ticks: 30);
        Assert.Equal(lost, Hub.CameraGame.Position);
    }

    [Fact]
    public void A_shadow_hides_and_returns_with_its_fighter()
    {
        var fighter = Hub.Match.Modello[Hub.Match.Acting]!;
        var shadow = game.World.Roots.Single(node => node.Find<OmbraPos>()?.Legame == fighter).Get<MeshRenderer>();
        foreach (bool shown in new[] { false, true })
        {
            fighter.Active = shown;
            game.Tick();
            Assert.Equal(shown, shadow.IsLive);
        }
    }

    [Fact]
    public void The_level_up_panel_does_not_save_a_character_removed_behind_it()
    {
        Hub.Roster.ExpAct[0] = 60;
        Hub.EndMatch = EndCode.Lost;
        Hub.Exit(ExitReason.QuestResult);
        game.Tick();
        // Taken before the deletion and compared after OK, so neither step may change the files.
        var files = game.SaveFiles();
        Hub.Roster.DeletePG(0);

        game.Click("OK");

        Assert.Equal(-1, Hub.Livellato);
        Assert.Equal(files, game.SaveFiles());
    }

    /// <summary>Chooses the walk, and gives a cell that it reaches.</summary>
    Cell ChooseWalk()
    {
        game.Click(Hub.AzioniMov[0]);
        // PointOn gives null for a cell that cannot be pressed on the screen, so a reachable cell
        // out of view is passed over.
        return Hub.Arena.Cells.First(cell => Hub.Match.AzioneCaselleOk.At(cell) == 1 && game.PointOn(cell) != null);
    }
}
