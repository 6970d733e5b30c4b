/*
 * Checks what reaches the disk when characters are created, saved, deleted or rewarded, and what
 * survives when a write fails. The tests compare the text of the save folder before and after, and
 * often restart the game to see what it really reads back. Writes are made to fail in two ways: by
 * a plain file named tmp where the game needs a folder, or by a replaced CreateFile that throws or
 * returns a FillingFile. Create drives the wizard for this class and gives the same result for an
 * accepted or a refused name to inspect.
 */
using Kaldrune.Driver;
using Kaldrune.Game.Common;
using Kaldrune.Tests.Game.Shell;

namespace Kaldrune.Tests.Game.Save;

public sealed class SavingTests
{
    [Fact]
    public void Unfit_and_used_names_are_refused_and_nothing_is_written()
    {
        using var game = new GameDriver().StartWith("ADA", "BOB");
        // BOB leaves the roster but his file stays, so "bob" can only be refused on account of the
        // file, while "Ada" clashes with a character still enrolled. Both differ from the used
        // names in case.
        game.Hub.Saves.DeletePG(1, deleteFile: false);
        game.Click(game.Hub.StyleButtonNewPG);
        var before = game.SaveFiles();

        // Among these are path separators, a tab, device names reserved on Windows even with an
        // extension, and a name of 150 characters that takes 300 bytes in UTF-8, more than the 255
        // that common Linux file systems allow.
        string[] names = ["Ada", "bob", "", "  ", ".hidden", "../up", "a\\b", "what?", "con", "NUL.x", "a\tb", new('é', 150)];
        foreach (string name in names)
        {
            // Cleared each time, so that the message for the previous name can't pass for this
            // one's.
            game.Hub.InfoPanelScritte = "";
            Create(game, name);
            // Create sets step 5, so finding step 4 shows that the wizard turned the name back.
            // The name is in both tuples only to be named in a failure.
            Assert.Equal((name, SceneState.Create, 4), (name, game.Hub.Scena, game.Hub.Step));
            Assert.NotEqual("", game.Hub.InfoPanelScritte);
        }
        Assert.Equal(before, game.SaveFiles());
        Assert.Equal(1, game.Hub.Roster.TotGiocatori);
    }

    /// <summary>
    /// Creation writes Ada.txt in the case typed, while a later save goes to ADA.txt. Either saving
    /// or deleting after a restart must remove the first file, or one character would leave two
    /// files.
    /// </summary>
    [Theory]
    [InlineData(false, new[] { "ADA.txt" })]
    [InlineData(true, new string[0])]
    public void The_creation_file_is_retired_even_after_quitting_in_the_training(bool delete, string[] left)
    {
        using var game = new GameDriver().Start();
        Create(game, "Ada");
        Assert.True(game.Hub.Scena == SceneState.Match && game.Hub.IsTraining);
        Assert.Equal(["Ada.txt"], game.SaveFiles().Keys);

        var saves = game.Restart().Hub.Saves;
        if (delete)
            saves.DeletePG(0, deleteFile: true);
        else
            saves.SaveAPlayer(0);
        Assert.Equal(left, game.SaveFiles().Keys);
    }

    /// <summary>
    /// ADA's row 0 is freed but her file is kept. Cleo must take that row with no coins and an
    /// empty backpack, and the restart brings ADA back beside the other two.
    /// </summary>
    [Fact]
    public void A_new_character_takes_the_lowest_free_row_and_nothing_of_its_last_owner()
    {
        using var game = new GameDriver().StartWith("ADA", "BOB");
        var hub = game.Hub;
        hub.Saves.DeletePG(0, deleteFile: false);
        Assert.Equal(1, hub.Protagonista);
        game.Tick();
        game.Click(hub.StyleButtonNewPG, nth: 2);

        Create(game, "Cleo");

        Assert.Equal(("CLEO", 0, 0, 2), (hub.Roster.Nome[0], hub.Protagonista, hub.Roster.Monete[0], hub.Roster.TotGiocatori));
        Assert.All(hub.Roster.Backpack(0), slot => Assert.True(slot.IsFree));
        Assert.Equal(["ADA", "BOB", "CLEO"], game.Restart().Hub.Roster.Nome[..3]);
    }

    /// <summary>
    /// The reward is added in memory although its save fails, and it must not be added again while
    /// the press is held. A character whose first file can't be written isn't enrolled at all.
    /// </summary>
    [Fact]
    public void A_disk_that_refuses_loses_nothing_and_pays_a_reward_only_once()
    {
        using var game = new GameDriver().StartWith("ADA");
        var hub = game.Hub;
        var before = game.SaveFiles();
        File.WriteAllText(Path.Combine(game.World.Storage.DataFolder, "tmp"), "in the way of every write");
        Stages.Open(game, quest: 0);
        int reward = hub.Arena.QuestRewardDenaro[0];

        (hub.EndMatch, hub.TimerToEnd) = (EndCode.QuestWon, 1);
        game.WaitUntil(() => hub.EndMatchScaleX == 1);
        // The press lasts ten ticks, giving a repeated payment the chance to show in the coins.
        game.Hold(new(5, 500), ticks: 10);

        Assert.Equal((SceneState.Menu, 1234 + reward, "WARNING"), (hub.Scena, hub.Roster.Monete[0], hub.InfoPanelTitolo));

        hub.Livellato = -1;
        game.Tick();
        game.Click(hub.StyleButtonNewPG);
        Create(game, "Bob");
        Assert.Equal((4, 1), (hub.Step, hub.Roster.TotGiocatori));
        Assert.Equal(before, game.SaveFiles());
    }

    [Fact]
    public void A_refused_save_is_logged_and_warned_and_the_next_good_save_goes_through()
    {
        using var game = new GameDriver().StartWith("ADA");
        var (hub, before) = (game.Hub, game.SaveFiles());
        string blocker = Path.Combine(game.World.Storage.DataFolder, "tmp");
        File.WriteAllText(blocker, "in the way of every write");

        hub.Roster.Monete[0] = 99;
        hub.Saves.SaveAPlayer(0);
        Assert.Equal(before, game.SaveFiles());
        Assert.Contains(game.World.Log.Recent, line => line.StartsWith("Could not write ADA.txt", StringComparison.Ordinal));
        Assert.Equal("WARNING", hub.InfoPanelTitolo);

        File.Delete(blocker);
        hub.Saves.SaveAPlayer(0);
        // GetFiles throws if the folder is missing, so this shows both that the save made a folder
        // where the blocker was and that it left nothing in it.
        Assert.Empty(Directory.GetFiles(blocker));
        Assert.Equal(99, game.Restart().Hub.Roster.Monete[0]);
    }

    [Theory]
    [InlineData("read-only")]
    [InlineData("forbidden")]
    [InlineData("full part-way")]
    [InlineData("full at the flush")]
    public void A_disk_that_fails_during_a_save_keeps_the_earlier_file_and_reports_no_save(string disk)
    {
        using var game = new GameDriver().StartWith("ADA");
        var (hub, storage, before) = (game.Hub, game.World.Storage, game.SaveFiles());
        // Two cases fail on opening the file, one after some bytes are written and one only when
        // flushed, so the save must treat each stage as able to fail.
        storage.CreateFile = disk switch
        {
            "read-only" => _ => throw new IOException("Read-only file system"),
            "forbidden" => _ => throw new UnauthorizedAccessException("Access to the path is denied."),
            "full part-way" => path => new FillingFile(path, room: 4096, failsAtFlush: false),
            _ => path => new FillingFile(path, room: int.MaxValue, failsAtFlush: true),
        };

        hub.Roster.Monete[0] = 99;
        hub.Saves.SaveAPlayer(0);

        Assert.Equal(before, game.SaveFiles());
        Assert.Empty(Directory.GetFiles(Path.Combine(storage.DataFolder, "tmp")));
        Assert.Equal("WARNING", hub.InfoPanelTitolo);
        Assert.Contains("COULD NOT BE SAVED", hub.InfoPanelScritte, StringComparison.Ordinal);
        string log = File.ReadAllText(storage.LogPath);
        // The log ends in a line break, so the last piece of the split is empty and [^2] is the
        // last line written.
        Assert.StartsWith("Could not write ADA.txt: ", log.Split(Environment.NewLine)[^2], StringComparison.Ordinal);
        Assert.DoesNotContain("Salvataggio effettuato", log, StringComparison.Ordinal);
        // The 99 coins lived only in memory; the restart reads the earlier file with its 1234.
        Assert.Equal(1234, game.Restart().Hub.Roster.Monete[0]);
    }

    [Fact]
    public void A_start_clears_the_writes_that_a_kill_cut_off_and_nothing_else()
    {
        using var game = new GameDriver().StartWith("ADA");
        var scratch = Directory.CreateDirectory(Path.Combine(game.World.Storage.DataFolder, "tmp"));
        // Only files that have both the kaldrune- start and the .partial ending are cleared. Each
        // foreign name breaks that pattern in some way, and the folder made below fits it but
        // isn't a file.
        string[] games = ["kaldrune-0a1b2c3d-4e5.partial", "kaldrune-zz9yx8wv-ut7.partial"];
        string[] foreign = ["notes.txt", "kaldrune-0a1b2c3d-4e5.partial.keep", "0a1b2c3d.4e5"];
        foreach (string file in games.Concat(foreign))
            File.WriteAllText(Path.Combine(scratch.FullName, file), "{\"PGNome\":");
        scratch.CreateSubdirectory("kaldrune-folder.partial");

        game.Restart();

        var left = scratch.GetFiles().Select(file => file.Name);
        Assert.Equal(foreign.Order(StringComparer.Ordinal), left.Order(StringComparer.Ordinal));
        Assert.Single(scratch.GetDirectories());
        game.Hub.Saves.SaveAPlayer(0);
        // A good save adds no file here, so its own scratch file is gone by the time it returns.
        Assert.Equal(foreign.Length, scratch.GetFiles().Length);
    }

    /// <summary>Confirms a name on the wizard's last step.</summary>
    internal static void Create(GameDriver game, string name)
    {
        // The creation wizard must already be open: with a roster, tests click the new character
        // button first. The state is set directly, without typing, and the ticks let the wizard
        // act on it.
        game.Hub.Nome = game.Hub.Saves.PGName = name;
        game.Hub.Step = 5;
        game.Tick(2);
    }

    /// <summary>A new file on a disk that fills up after some bytes, or that reports its failure only when flushed.</summary>
    sealed class FillingFile(string path, int room, bool failsAtFlush) : FileStream(path, FileMode.Create)
    {
        public override void Write(ReadOnlySpan<byte> buffer)
        {
            // The part that fits is written before the failure, leaving a truncated file behind.
            // With room for 4096 bytes, a write of 3000 leaves 1096; a second of 2000 then stores
            // 1096 and throws.
            base.Write(buffer[..Math.Min(room, buffer.Length)]);
            if (buffer.Length > room)
                throw new IOException("No space left on device");
            room -= buffer.Length;
        }

        public override void Flush(bool flushToDisk)
        {
            // The bytes are passed on first, so the file looks complete and only the exception
            // tells that it can't be relied on.
            base.Flush(flushToDisk);
            if (failsAtFlush)
                throw new IOException("Input/output error");
        }
    }
}
