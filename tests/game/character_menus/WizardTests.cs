/*
 * Takes the character wizard from its first page to a saved roster, and checks the model it
 * rebuilds on the way. Step changes a look by clicking beside its picture, while PulNext moves
 * through looks, points, equipment and name. The last PulNext starts a match, and a restart then
 * shows what was stored. Each test starts its own GameDriver, so none inherits another's roster.
 */
using Kaldrune.Driver;
using Kaldrune.Game.Common;
using Kaldrune.Game.Looks;
using Kaldrune.Game.Save;
using Kaldrune.Platform.Rendering;
using Kaldrune.Tests.Game.Save;

namespace Kaldrune.Tests.Game.CharacterMenus;

public sealed class WizardTests
{
    [Theory]
    [InlineData(Language.English, "BLOOD SWORD")]
    [InlineData(Language.Italian, "SPADA DELLA FERITA")]
    public void A_new_character_comes_back_after_a_restart_as_it_was_chosen(string language, string firstSkill)
    {
        using var game = new GameDriver(language: language).Start();
        var hub = game.Hub;
        // With nobody in the roster there is no menu to go back to, so the button must be missing.
        Assert.False(game.HasButton("MENU"));
        // Gender comes first because switching it resets other looks, such as the head and
        // lipstick, and would undo steps made earlier.
        foreach (var row in (Picture?[])[hub.CreateGender, hub.CreateTipoCapelli, hub.CreateColPelle, hub.CreateScarpe])
            Step(game, row, 1);
        // Lipstick stands at -1 after the gender switch, so a step to the left wraps round to the
        // last colour.
        Step(game, hub.CreateRossetto, -1);
        game.Click(hub.PulNext);

        // Points are taken from the sixth value before any are added to the second.
        for (int i = 0; i < 7; i++)
            game.Click(hub.StatMeno, nth: 5);
        for (int i = 0; i < 4; i++)
            game.Click(hub.StatPiu, nth: 1);
        game.Click(hub.PulNext);

        game.Click(hub.CreateFrecciaD);
        game.Click(hub.CreateFrecciaS, nth: 1);
        game.Click(hub.PulNext);
        game.Type("Ada");
        game.Click(hub.PulNext);
        Assert.Equal(SceneState.Match, hub.Scena);

        // From here on the restarted state is read through game.Hub; the earlier hub serves only
        // for the length of the lipstick array.
        var roster = game.Restart().Hub.Roster;
        Assert.Equal(SceneState.Menu, game.Hub.Scena);
        Assert.Same(game.Hub.ModelliPGMenu[0], roster.ObjCorpo[0]);
        Assert.Equal(SaveAndLoad.MenuModelPlace(0), roster.ObjCorpo[0]!.Position);
        // The name was typed as Ada and is stored in capitals.
        Assert.Equal(("ADA", "F", 1, 1), (roster.Nome[0], roster.Gender[0], roster.Capelli[0], roster.Skin[0]));
        Assert.Equal((6, hub.Rossetto.Length - 1), (roster.Scarpe[0], roster.Rossetto[0]));
        // The unspent points are appended to the six values, so the final 2 is what remains after
        // the second value was raised to 5.
        Assert.Equal([1, 5, 1, 1, 1, 5, 2], roster.Statistics.Append(roster.StatPuntiResidui).Select(values => values[0]));
        Assert.Equal(("SWORD", firstSkill, -1), (roster.Armatura[0], roster.SuperMossaNome[0, 0], roster.ScudoID[0]));
        Assert.Same(game.Hub.ArmColoriA[1], roster.ObjElmo[0]!.Renderer.Material);
        Assert.True(roster.ObjSpallieraS[0]!.IsShown && !roster.ObjSpallieraD[0]!.IsShown);
    }

    [Fact]
    public void A_new_head_and_new_hair_keep_to_a_body_that_has_been_turned()
    {
        using var game = new GameDriver().Start();
        var hub = game.Hub;
        // The head's pose relative to its parent, taken before turning, is what each later head
        // must match.
        var built = hub.TestaNow!.LocalPose;
        // Holding the arrow keeps turning the body, so ten ticks are enough to leave its starting
        // angle clearly behind.
        game.Hold(game.Buttons.First(button => ReferenceEquals(button.Style, hub.StyleFrecciaS)).Rect.Centre, ticks: 10);
        float yaw = hub.ModelNow!.Angles.Y;
        Assert.InRange(yaw, 225, 240);

        foreach (var row in (Picture?[])[hub.CreateViso, hub.CreateTipoCapelli])
        {
            Step(game, row, 1);
            Assert.Equal(yaw, hub.ModelNow.Angles.Y, 0.01);
            Assert.Equal(built.Position, hub.TestaNow.LocalPosition);
            // A quaternion and its negative are the same rotation, so the absolute dot product is
            // compared with 1.
            Assert.Equal(1, MathF.Abs(Quaternion.Dot(built.Rotation, hub.TestaNow.LocalRotation)), 0.0001);
            Assert.False(hub.Elmo!.IsShown);
        }
    }

    [Fact]
    public void A_gender_switch_keeps_the_last_hair_style_and_resets_the_head()
    {
        using var game = new GameDriver().Start();
        var hub = game.Hub;
        Step(game, hub.CreateViso, 1);
        // A step left from the first style wraps to the last, the index most likely to fall
        // outside the other gender's list.
        Step(game, hub.CreateTipoCapelli, -1);
        int last = hub.HairStyles.Length - 1;

        Step(game, hub.CreateGender, 1);

        Assert.Equal((Genders.Female, last, 0, -1), (hub.GenderAct, hub.CapelliAct, hub.TestaAct, hub.RossettoAct));
        // HairStyles now belongs to the new gender; the kept index is valid there because both
        // lists are equally long.
        Assert.Equal(last, hub.HairStyles.Length - 1);
        Assert.True(hub.CapelliNow is { IsDestroyed: false } && hub.TestaNow is { IsDestroyed: false });
    }

    [Fact]
    public void A_name_may_hold_the_screenshot_key()
    {
        using var game = new GameDriver().Start();
        for (int step = 1; step < 4; step++)
            game.Click(game.Hub.PulNext);
        // Typing nothing puts the focus in the name field before S goes down; otherwise the key
        // would already count as a screenshot.
        game.Type("");
        game.World.Input.SetKey('S', down: true);
        game.Type("Susi");
        Assert.Equal(("Susi", null), (game.Hub.Nome, game.World.Graphics.ScreenshotPath));

        // S is still held. Clicking away from the field takes the focus off it, and now the key
        // does take a screenshot.
        game.ClickAt(new(5, 5));
        Assert.NotNull(game.World.Graphics.ScreenshotPath);
    }

    [Fact]
    public void The_wizard_can_be_left_without_harm_to_the_roster()
    {
        using var game = new GameDriver().StartWith("ADA");
        game.Click(game.Hub.StyleButtonNewPG);
        // Makes the wizard rebuild its model, so that leaving has something to clean up while
        // Ada's own model stays.
        Step(game, game.Hub.CreateGender, 1);
        game.Click("MENU");
        Assert.Equal(SceneState.Menu, game.Hub.Scena);
        Assert.True(game.Hub.ModelNow is { IsDestroyed: true } && game.Hub.Roster.ObjTesta[0] is { IsShown: true });
    }

    /// <summary>Clicks the arrow to the left (-1) or right (1) of a picture.</summary>
    static void Step(GameDriver game, Picture? row, int side)
    {
        // The arrows sit one picture width from the picture's centre: with a picture 40 wide
        // centred on x = 100, side -1 clicks at x = 60. The picture must be on the screen, or
        // First throws.
        var cell = game.Screen.First(item => item.Picture == row).Rect;
        game.ClickAt(cell.Centre + new Vector2(side * cell.Width, 0));
    }
}
