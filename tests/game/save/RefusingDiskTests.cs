/*
 * Runs the game on a small disk of its own that is filled or made read-only, and checks that a
 * refused write or deletion leaves the files as they were. Each test records the disk's content,
 * provokes the refusal, and looks for both the warning or open question on the screen and the line
 * in the log. Two of them then lift the obstacle and repeat the action, which must now succeed.
 * The disk is declared before the game, so it is released after it.
 */
using Kaldrune.Driver;
using Kaldrune.Game.Common;
using Kaldrune.Tests.Platform;

namespace Kaldrune.Tests.Game.Save;

/// <summary>Disks that fill up or are read-only, for real, so that they refuse root too.</summary>
public sealed class RefusingDiskTests
{
    const string LogFile = "kaldrune.log";

    [PrivateDiskFact]
    public void A_disk_that_fills_during_a_save_keeps_the_old_file_and_takes_the_next_save_once_freed()
    {
        using var disk = new PrivateDisk();
        using var game = new GameDriver(dataFolder: disk.Root).StartWith("ADA", "BOB");
        var hub = game.Hub;
        var before = disk.Files();

        // Less room than a save needs, so that the disk fills part-way through.
        const int Room = 4096;
        // Makes sure that the save is far larger than the room left, more than 16384 characters
        // against 4096; otherwise it might fit and the test would prove nothing.
        Assert.True(before["saves/ADA.txt"].Length / 2 > 2 * Room);
        disk.Fill(Room);
        hub.Roster.Monete[0] = 99;
        hub.Saves.SaveAPlayer(0);

        AssertWarned(hub.InfoPanelTitolo, hub.InfoPanelScritte);
        AssertLogged(game, "Could not write ADA.txt: No space left");
        var after = disk.Files();
        // The log is the one file that may change, since the refusal itself is logged; it is taken
        // out and checked apart.
        before.Remove(LogFile, out string? oldLog);
        after.Remove(LogFile, out string? newLog);
        Assert.Equal(before, after);
        // The log may grow but must keep its old beginning.
        Assert.StartsWith(oldLog!, newLog, StringComparison.Ordinal);

        disk.Free();
        hub.Saves.SaveAPlayer(0);
        var roster = game.Restart().Hub.Roster;
        // ADA's 99 coins come from the second save, while BOB's 1234 were never touched.
        Assert.Equal((99, 1234), (roster.Monete[0], roster.Monete[1]));
    }

    [PrivateDiskFact]
    public void A_read_only_data_folder_loads_every_character_and_refuses_each_save_harmlessly()
    {
        using var disk = new PrivateDisk();
        // The first game only creates the files and is closed before the disk is locked.
        new GameDriver(dataFolder: disk.Root).StartWith("ADA", "BOB").Dispose();
        Directory.CreateDirectory(disk.PathOf("tmp"));
        // A leftover of an interrupted write, which the game can neither use nor remove here and
        // which must not stop the start.
        File.WriteAllText(disk.PathOf("tmp/kaldrune-0a1b2c3d-4e5.partial"), "cut off by a kill");
        var before = disk.Files();
        disk.MakeReadOnly();

        using var game = new GameDriver(dataFolder: disk.Root).Start();
        var hub = game.Hub;
        Assert.Equal((SceneState.Menu, 2), (hub.Scena, hub.Roster.TotGiocatori));
        Assert.Equal(["ADA", "BOB"], hub.Roster.Nome[..2]);

        hub.Roster.Monete[0] = 99;
        hub.Saves.SaveAPlayer(0);
        AssertWarned(hub.InfoPanelTitolo, hub.InfoPanelScritte);
        AssertLogged(game, "Could not write ADA.txt: Read-only");

        // Clears the first warning, so that the one checked after the wizard must be a new one.
        hub.InfoPanelScritte = "";
        game.Tick();
        game.Click(hub.StyleButtonNewPG);
        SavingTests.Create(game, "Cleo");
        // The refused save keeps the player at the wizard's step 4, and the new character is not
        // counted.
        Assert.Equal((SceneState.Create, 4, 2), (hub.Scena, hub.Step, hub.Roster.TotGiocatori));
        AssertWarned(hub.InfoPanelTitolo, hub.InfoPanelScritte);

        // The log is compared too this time, as nothing on the disk can change.
        Assert.Equal(before, disk.Files());
    }

    [PrivateDiskFact]
    public void A_deletion_that_a_read_only_save_folder_refuses_keeps_the_character_until_asked_again()
    {
        using var disk = new PrivateDisk();
        using var game = new GameDriver(dataFolder: disk.Root).StartWith("ADA", "BOB");
        var (hub, before) = (game.Hub, game.SaveFiles());
        // Locks the save folder alone, and only after the game has started.
        disk.MakeReadOnly("saves");

        game.Click(button => button.Text == "MENU");
        game.Click(hub.IconaEliminaPG);
        game.Click("YES");

        // The question stands again, with no warning over it.
        var shown = (hub.Roster.Nome[0], hub.Roster.TotGiocatori, hub.AnswerTitolo, hub.InfoPanelTitolo);
        Assert.Equal(("ADA", 2, "DELETE CHARACTER", ""), shown);
        AssertLogged(game, "Could not delete ADA.txt: Read-only");
        Assert.Equal(before, game.SaveFiles());

        disk.MakeWritable("saves");
        // The question is still open, so the answer can be given again without going back through
        // the menu.
        game.Click("YES");
        Assert.Equal(("", 1, ""), (hub.Roster.Nome[0], hub.Roster.TotGiocatori, hub.AnswerTitolo));
        Assert.Equal(["BOB.txt"], game.SaveFiles().Keys);
    }

    /// <summary>
    /// Reads the lines that the running game holds, not the log file, so it also works where the
    /// disk takes no writes.
    /// </summary>
    static void AssertLogged(GameDriver game, string start) =>
        Assert.Contains(game.World.Log.Recent, line => line.StartsWith(start, StringComparison.Ordinal));

    static void AssertWarned(string title, string text) =>
        Assert.Equal(("WARNING", true), (title, text.Contains("COULD NOT BE SAVED", StringComparison.Ordinal)));
}
