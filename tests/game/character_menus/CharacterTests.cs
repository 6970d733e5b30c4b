/*
 * Checks what the character menus change and what of it reaches the save file. The tests click
 * through the menus as a player would, compare the roster in memory, and then restart the game to
 * see what comes back. RestartUnchanged stands for changes that must have been saved, a plain
 * Restart for those that must be lost. Covered are statistic points, sorting, skills, the chalice,
 * the developer keys and the two ways to part with a character.
 */
using Kaldrune.Game.CharacterMenus;
using Kaldrune.Game.Common;
using Kaldrune.Game.Items;
using Kaldrune.Tests.Game.Save;

namespace Kaldrune.Tests.Game.CharacterMenus;

public sealed class CharacterTests : MenuSession
{
    [Fact]
    public void A_point_can_be_taken_back_until_it_is_saved()
    {
        OpenMenus();
        Game.Click(Hub.IconaPersMenu);
        // Nothing has been spent yet, so the minus must do nothing and the damage stays at 27.
        Game.Click(Hub.StatMeno);
        Assert.True(Game.Shows("- Physical Damage: 27\n"));

        // The single free point goes to the second statistic, comes back, and goes to the first.
        // The second click on that plus finds no point left, so the damage rises one step, from 27
        // to 30.
        Game.Click(Hub.StatPiu, nth: 1);
        Game.Click(Hub.StatMeno, nth: 1);
        Game.Click(Hub.StatPiu);
        Game.Click(Hub.StatPiu);
        Assert.True(Game.Shows("- Physical Damage: 30\n- Magic Damage: 8\n"));

        Game.Click("SAVE CHANGES");
        // Once saved, the point is fixed: this click must leave the strength at 10.
        Game.Click(Hub.StatMeno);
        Assert.Equal((10, 0), (Roster.Forza[Ada], Roster.StatPuntiResidui[Ada]));
        RestartUnchanged();
    }

    [Fact]
    public void Points_and_a_sorting_are_lost_when_the_game_closes_before_saving()
    {
        // The diamonds are given first and so lie in slot 0. Sorting moves the helmet there, which
        // makes a lost sorting visible after the restart.
        Give(RawMaterial.Diamond.In(Language.English), quantity: 4);
        Give(Piece(ItemSubType.Helmet));
        OpenMenus();
        Game.Click("Sort by....");
        Game.Click(Hub.IconaPersMenu);
        Game.Click(Hub.StatPiu);
        Assert.Equal((ItemType.Armour.English, 10), (Roster.Slot(Ada, 0).Type, Roster.Forza[Ada]));

        // Restarting without SAVE CHANGES reads the file again, which still has the old order, the
        // strength of 9 and the free point.
        Game.Restart();
        Assert.Equal((ItemType.Material.English, 9, 1), (Roster.Slot(Ada, 0).Type, Roster.Forza[Ada], Roster.StatPuntiResidui[Ada]));
    }

    [Fact]
    public void A_skill_is_embedded_and_a_stone_removes_another_for_one_unit_and_no_coins()
    {
        var skill = Skills.Named("FLIGHT")!;
        // The helmet is put on in the skill's own set before the skill is used.
        Roster.ElmoID[Ada] = skill.Set;
        var stone = Give(Consumable.RemovalStone.In(Language.English), quantity: 3);
        var flight = Give(new(skill.Id, ItemType.Skill.English));
        OpenMenus();
        Use(flight);
        WatchScene();
        Assert.Equal("FLIGHT", Roster.SuperMossaNome[Ada, 1]);
        RestartUnchanged();

        OpenMenus();
        Use(stone);
        Game.Click("SUPER VELOCITA'");
        // The first slot is emptied and FLIGHT stays in the second: the skills do not move up.
        Assert.Equal(("", "FLIGHT"), (Roster.SuperMossaNome[Ada, 0], Roster.SuperMossaNome[Ada, 1]));
        Assert.Equal((MenuPage.Backpack, 2, 1234), (Hub.Menu, Count(ItemType.RemovalStone), Roster.Monete[Ada]));
        RestartUnchanged();
    }

    [Fact]
    public void A_chalice_gives_all_points_back_for_one_unit_and_no_coins()
    {
        OpenMenus();
        Use(Give(Consumable.Chalice.In(Language.English), quantity: 2));
        // After a NO the item is still open, as USE can be clicked below without choosing it
        // again.
        Game.Click("NO");
        Assert.Equal(9, Roster.Forza[Ada]);

        Game.Click("USE");
        Game.Click("YES");
        Assert.Equal([1, 1, 1, 1, 1, 10], Roster.Statistics.Select(values => values[Ada]));
        Assert.Equal((4, 1, 1234), (Roster.StatPuntiResidui[Ada], Count(ItemType.Chalice), Roster.Monete[Ada]));
        Assert.True(Game.Shows("Now you have 4 stats points left."));
        RestartUnchanged();
    }

    [Fact]
    public void The_developer_keys_wait_for_a_character_whose_menus_are_open()
    {
        string[] skills = [.. Enumerable.Range(0, 4).Select(slot => Roster.SuperMossaNome[Ada, slot])];
        Game.World.Input.SetKey('S', down: true);
        Game.World.Input.SetKey('C', down: true);
        Game.Tick();
        // With both keys held and no menus open, MenuID is -1, which is no row of the roster.
        // DebugMode must neither fail on it nor give anything to the first character.
        Hub.MenuID = -1;
        Hub.DebugMode();
        Assert.Equal(skills, Enumerable.Range(0, 4).Select(slot => Roster.SuperMossaNome[Ada, slot]));
        Assert.Equal(0, Count(ItemType.Armour));
    }

    [Fact]
    public void Deleting_takes_the_file_and_removing_keeps_it()
    {
        OpenMenus();
        Game.Click(Hub.IconaEliminaPG);
        Game.Click("YES");
        Assert.Equal((MenuPage.None, -1, Bea), (Hub.Menu, Hub.MenuID, Hub.Protagonista));
        RestartUnchanged();

        // This removes Bea, the last one in the roster, so the game goes on to creation, but her
        // file stays on the disk.
        Game.Click(Hub.StyleX);
        Assert.Equal(SceneState.Create, Hub.Scena);
        Assert.Equal(["BEA.txt"], Game.SaveFiles().Keys);
    }

    [Fact]
    public void A_deletion_that_the_disk_refuses_leaves_the_character_and_the_question_to_be_answered_again()
    {
        OpenMenus();
        Game.Click(Hub.IconaEliminaPG);

        // Not even root can delete a folder as a file.
        string file = Game.SavePath("ADA.txt");
        // A folder that is not empty takes the place of the file, under the same name, so that the
        // deletion fails.
        File.Delete(file);
        File.WriteAllText(Path.Combine(Directory.CreateDirectory(file).FullName, "inside"), "");
        Game.Click("YES");

        // Memory must still match the disk: the character, the count and the selection are
        // unchanged, and the question stays open.
        Assert.Equal(("ADA", 2, Ada, Ada), (Roster.Nome[Ada], Roster.TotGiocatori, Hub.Protagonista, Hub.MenuID));
        Assert.Equal(("DELETE CHARACTER", ""), (Hub.AnswerTitolo, Hub.InfoPanelTitolo));
        Assert.Contains(Game.World.Log.Recent, line => line.StartsWith("Could not delete ADA.txt", StringComparison.Ordinal));
        Assert.True(Directory.Exists(file));

        // With the path free again, the same question is answered a second time, without opening
        // the menu anew.
        Directory.Delete(file, recursive: true);
        Game.Click("YES");
        Assert.Equal(("", 1, Bea, -1, ""), (Roster.Nome[Ada], Roster.TotGiocatori, Hub.Protagonista, Hub.MenuID, Hub.AnswerTitolo));
    }
}
