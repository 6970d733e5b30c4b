/*
 * Writes save files into a game's folder, starts the game on them, and checks which characters
 * load and what the folder holds afterwards. Files take roster rows in the order of their names,
 * and a file that cannot be used leaves its row empty instead of moving the next one up. The tests
 * therefore put all files before the start and read a character's position as part of the result.
 */
using System.Globalization;
using System.Text;
using System.Text.Json.Nodes;
using Kaldrune.Driver;
using Kaldrune.Game.Common;
using Kaldrune.Game.Roster;
using Kaldrune.Game.Save;

namespace Kaldrune.Tests.Game.Save;

public sealed class LoadingTests
{
    [Theory]
    [InlineData("tr-TR")] // has a dotless i
    [InlineData("sv-SE")] // has a minus sign of its own
    [InlineData("de-DE")] // has a decimal comma
    public void A_save_comes_back_with_the_same_keys_order_and_values(string culture)
    {
        // Built before the culture changes, so that the expected text cannot depend on it.
        var sample = SampleSave.Of("IRIDE È");
        CultureInfo.CurrentCulture = new(culture);
        using var game = new GameDriver();
        // Lower-case name and UTF-16 text; the save below must come out as one file with an
        // upper-case name, in UTF-8.
        File.WriteAllText(game.SavePath("Iride è.txt"), SampleSave.Of("iride è").ToJsonString(), Encoding.Unicode);
        var roster = game.Start().Hub.Roster;

        Assert.Equal((60, 9, 2, 3), (roster.ExpMax[0], roster.SogliaForza[0], roster.SpallieraSID[0], roster.SpallieraDID[0]));
        Assert.Equal(("DIAMOND", 7), (roster.ZainoNome[0, 1], roster.ZainoQuant[0, 1]));
        Assert.NotNull(roster.SuperMossaIcona[0, 0]);
        Assert.Equal(new(1000, 1000, 1000), game.Hub.ModelliPGMenu[0]!.Position);

        game.Hub.Saves.SaveAPlayer(0);
        var (file, text) = Assert.Single(game.SaveFiles());
        Assert.Equal("IRIDE È.txt", file);
        Assert.Equal(684, sample.Count);
        // Comparing the serialized text checks the order of the keys as well as their values.
        Assert.Equal(sample.ToJsonString(), JsonNode.Parse(text)!.ToJsonString());
        // The bytes start with the brace, so no byte order mark may precede it.
        Assert.Equal("{\"PGNome\":\"IRIDE"u8, File.ReadAllBytes(game.SavePath(file)).AsSpan(..16));
    }

    [Fact]
    public void Broken_and_hostile_files_keep_their_rows_empty_and_stay_as_they_are()
    {
        using var game = new GameDriver();
        game.PutFile("A.txt", "");
        // Valid JSON cut off after 5000 characters.
        game.PutFile("C.txt", SampleSave.Of("C").ToJsonString()[..5000]);
        game.PutFile("D.txt", """{"shopping":["eggs"]}""");
        game.PutFile("E.txt", SampleSave.Of("../../escape").ToJsonString());
        game.PutFile("F.txt", SampleSave.Of("F").With("PGGender", "X"));
        game.PutFile("G.txt", SampleSave.Of("G").With("ElmoID", 12));
        game.PutFile("H.log", SampleSave.Of("H").ToJsonString());
        // Nesting this deep must be refused by the reader, not exhaust the stack.
        game.PutFile("I.txt", new string('[', 100_000));
        // These sort behind the ten files A to J, so they find no player row left.
        for (int i = 0; i < 20; i++)
            game.PutFile($"Z{i}.txt", SampleSave.Of($"Z{i}").ToJsonString());
        // Written late but loaded into row 1: names decide the order, not the time of writing.
        game.PutFile("B.txt", SampleSave.Of("B").ToJsonString());
        game.PutFile("J.txt", SampleSave.Of("J").ToJsonString());
        var before = game.SaveFiles();

        var hub = game.Start().Hub;

        Assert.Equal(SceneState.Menu, hub.Scena);
        // H.log holds a sound character, yet it has the wrong extension and still uses up row 7.
        Assert.Equal(["", "B", "", "", "", "", "", "", "", "J"], hub.Roster.Nome[..10]);
        Assert.Equal((2, 1), (hub.Roster.TotGiocatori, hub.Protagonista));
        // Row 10 lies behind the players and must keep its own values despite the surplus files.
        Assert.Equal(hub.Roster.Livello[10] * 20, hub.Roster.ExpMax[10]);
        Assert.NotEqual(0, hub.Roster.ExpMax[10]);
        Assert.Equal(before, game.SaveFiles());
    }

    [Fact]
    public void Copied_and_renamed_files_neither_double_nor_overwrite_a_character()
    {
        using var game = new GameDriver();
        // Sorts before ADA.txt, but the file named after its character wins, as the 1234 coins
        // show.
        game.PutFile("A copy.txt", SampleSave.Of("ADA").With("Monete", 1));
        game.PutFile("BOB.txt", SampleSave.Of("CLEO").ToJsonString());
        // BOB.txt holds CLEO, so this BOB is skipped: loading it would make two characters claim
        // one file name.
        game.PutFile("Old.txt", SampleSave.Of("BOB").ToJsonString());
        var hub = game.StartWith("ADA").Hub;

        Assert.Equal(["", "ADA", "CLEO", ""], hub.Roster.Nome[..4]);
        Assert.Equal(1234, hub.Roster.Monete[1]);

        hub.Saves.SaveAPlayer(2);
        // Saving CLEO replaces BOB.txt, the file she came from, with one of her own name.
        Assert.Equal(["A copy.txt", "ADA.txt", "CLEO.txt", "Old.txt"], game.SaveFiles().Keys);
    }

    /// <summary>
    /// A readable file ends the request even when it comes after as many other files as there are
    /// player rows; an unreadable one leaves it standing.
    /// </summary>
    [Theory]
    [InlineData(0, true, "")]
    [InlineData(RosterRow.Players, true, "")]
    [InlineData(0, false, SaveAndLoad.SaveRequest)]
    public void A_character_read_at_start_ends_any_pending_request_of_the_wizard(int position, bool readable, string left)
    {
        using var game = new GameDriver();
        // These names sort before ZED.txt and so push it back by that many positions.
        for (int entry = 0; entry < position; entry++)
            game.PutFile($"A{entry:00}.log", "");
        game.PutFile("ZED.txt", readable ? SampleSave.Of("ZED").ToJsonString() : "[1]");
        var hub = game.ToSplash().Hub;
        hub.Saves.Tipo = SaveAndLoad.SaveRequest;

        game.ClickAt(new(game.World.Gui.Width / 2, game.World.Gui.Height / 2));
        game.WaitUntil(() => hub.Scena is SceneState.Create or SceneState.Menu);

        Assert.Equal(left, hub.Saves.Tipo);
    }

    [Fact]
    public void A_folder_without_a_character_leads_to_the_wizard()
    {
        using var game = new GameDriver();
        game.PutFile("notes.txt", "[1]");
        Assert.Equal(SceneState.Create, game.Start().Hub.Scena);

        // Here the folder itself is missing, not just empty of characters.
        Directory.Delete(game.World.Storage.SaveFolder, recursive: true);
        Assert.Equal(SceneState.Create, game.Restart().Hub.Scena);
    }
}
