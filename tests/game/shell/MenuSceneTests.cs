/*
 * Runs the learning, chest and forge scenes from the character menus, and checks how long they
 * last, what they leave on the stage and what is in the save. Tests set MenuID and the page by
 * hand, open the item or forge, and start the scene. PlayToPanel then times the wait for the
 * closing text, and Close dismisses the panel and checks the return to the menu.
 */
using Kaldrune.Driver;
using Kaldrune.Game.CharacterMenus;
using Kaldrune.Game.Common;
using Kaldrune.Game.Shell;
using Kaldrune.Tests.Game.Save;

namespace Kaldrune.Tests.Game.Shell;

public sealed class MenuSceneTests : IDisposable
{
    const int SkillSlot = 2, ChestSlot = 3;

    readonly GameDriver game = new GameDriver().StartWith("ADA");

    Sistema Hub => game.Hub;

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_skill_scene_ends_on_the_skills_description()
    {
        Hub.MenuID = 0;
        Hub.OpenItemView(0, SkillSlot, MenuPage.Backpack);
        game.Tick();
        Hub.PrepareInsSkill();

        PlayToPanel(seconds: 13.6, "YOU LEARNED A NEW SKILL");
        Close(MenuPage.Backpack);
    }

    [Fact]
    public void A_chest_is_used_up_once_and_leaves_no_props()
    {
        int nodes = game.World.Roots.Count;
        Hub.MenuID = 0;
        Hub.OpenItemView(0, ChestSlot, MenuPage.Backpack);
        game.Tick();
        game.Click("OPEN");

        game.WaitUntil(() => game.Shows("YOU GET FROM THE CHEST"), limitSeconds: 12);
        Close(MenuPage.Trade);
        Assert.Equal(nodes, game.World.Roots.Count);
        // The quantity is read after a restart, so it comes from the save and not from memory.
        Assert.Equal(1, game.Restart().Hub.Roster.ZainoQuant[0, ChestSlot]);
    }

    [Fact]
    public void A_chest_closed_in_its_scene_is_used_up_and_its_contents_kept()
    {
        Hub.MenuID = 0;
        int before = Units();
        Hub.OpenItemView(0, ChestSlot, MenuPage.Backpack);
        game.Tick();
        game.Click("OPEN");
        game.Wait(1);
        int after = Units();
        // One chest leaves and at least four units come in: from 10 units the backpack must reach
        // 13 or more while the scene is still running.
        Assert.True(Hub.CutScene && after >= before - 1 + 4);

        game.Restart();
        // Hub is fetched from the game on each use, so these values are those of the restarted
        // game.
        Assert.Equal((1, after), (Hub.Roster.ZainoQuant[0, ChestSlot], Units()));

        int Units() => Hub.Roster.Backpack(0).Sum(slot => slot.Quantity);
    }

    [Fact]
    public void The_forge_scene_dresses_the_character_in_the_developer_keys_armour()
    {
        (Hub.MenuID, Hub.Menu) = (0, MenuPage.Forge);
        game.World.Input.SetKey('C', down: true);
        game.Tick();
        Hub.DebugMode();
        Hub.ResetForge();
        Hub.ForgiaOggetto = [1, 2, 3, 3, 4, 4, 5, 6, -1];
        Hub.GeneraModelloPerForgia();
        Hub.PrepareNewArmorForge();

        // The clown's armour has one shoulder, and so eight pieces to gather.
        PlayToPanel(seconds: 95 / 60.0 + 1.5 + 8 + 3 + 3 + 8 * 3 + 5, "YOU GET TEE FOLLOWING SKILLS");
        Close(MenuPage.Forge);
        Assert.True(Hub.CameraForgia.Camera.IsLive);
        Assert.Equal(ArmourSet.Clown, game.Restart().Hub.Roster.CorazzaID[0]);
    }

    void PlayToPanel(double seconds, string text)
    {
        // Time is counted from here, so the scene must be started just before the call; the
        // tolerance of 0.3 allows 18 ticks.
        long start = game.World.Ticks;
        game.WaitUntil(() => game.Shows(text));
        Assert.Equal(seconds, (game.World.Ticks - start) / 60.0, tolerance: 0.3);
    }

    void Close(string returnsTo)
    {
        game.Click("OK");
        Assert.Equal((SceneState.Menu, returnsTo, false), (Hub.Scena, Hub.Menu, Hub.CutScene));
        Assert.True(Hub.CameraCreate.Camera.IsLive && !Hub.CameraCutScene.Camera.IsLive);
    }
}
