/*
 * Fuzzes the loader: builds sound save records, damages them with a seeded random source, and
 * starts a game on a full roster of them. Each file must either load or be logged as skipped, so
 * the two counts add up to the number of player rows. One test loads and saves many such games;
 * the other also browses the menus, plays turns and restarts. Both run inside a folder of their
 * own, which shows whether the game wrote outside its data folder.
 */
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using Kaldrune.Driver;
using Kaldrune.Game.CharacterMenus;
using Kaldrune.Game.Roster;
using Kaldrune.Game.Shell;
using Kaldrune.Platform.Maths;
using Kaldrune.Tests.Game.Shell;

namespace Kaldrune.Tests.Game.Save;

public sealed class MutatedSaveTests
{
    /// <summary>
    /// Borders and values just beside them, with the extremes of int for overflow; zero stands
    /// twice and is drawn twice as often.
    /// </summary>
    static readonly int[] Numbers = [int.MinValue, -2, -1, 0, 0, 1, 2, 5, 11, 12, 16, 17, 20, 48, 49, 105, 9999, int.MaxValue];

    /// <summary>
    /// Mixes null, an empty text, a path and a control character with words that the game knows, so
    /// that some mutations pass the first checks and reach deeper code.
    /// </summary>
    static readonly string?[] Texts =
    [
        null, "", "?", "../x", "\0", "GEM", "M", "ARMOR", "DYE", "SKILL", "SHIELD", "BRACELET L.", "VOLO", "SCUDO BOOMERANG",
        "LIFE POINTS",
    ];

    /// <summary>Each batch loads this many games of a full roster of mutated files: a thousand files in all.</summary>
    const int GamesPerBatch = 10, Batches = 10;

    public static TheoryData<int> Seeds => [.. Enumerable.Range(1, 10)];

    public static TheoryData<int> Batch => [.. Enumerable.Range(0, Batches)];

    [Theory]
    [MemberData(nameof(Batch))]
    public void A_thousand_mutated_files_each_load_or_are_skipped_and_the_menus_come(int batch)
    {
        // Batch 2, for example, runs seeds 1020 to 1029, so no two batches share one and none
        // meets the seeds 1 to 10 of the other test.
        for (int seed = 1000 + batch * GamesPerBatch; seed < 1000 + (batch + 1) * GamesPerBatch; seed++)
        {
            using var place = new Enclosure();
            var (game, skipped) = StartOnMutatedFiles(seed, place);
            var hub = game.Hub;
            // The seed is on both sides so that a failure names the one to run again.
            Assert.Equal((seed, RosterRow.Players), (seed, hub.Roster.TotGiocatori + skipped));
            foreach (int row in hub.Roster.Characters)
                hub.Saves.SaveAPlayer(row);
            place.AssertNothingElse();
        }
    }

    [Theory]
    [MemberData(nameof(Seeds))]
    public void Each_mutated_file_is_skipped_with_a_log_line_or_can_be_played(int seed)
    {
        using var place = new Enclosure();
        var (game, skipped) = StartOnMutatedFiles(seed, place);
        var hub = game.Hub;
        int loaded = hub.Roster.TotGiocatori;
        Assert.Equal(RosterRow.Players, loaded + skipped);
        // With all files skipped there is no character to browse or play.
        if (loaded == 0)
            return;

        foreach (int row in hub.Roster.Characters)
            Browse(game, row);
        Stages.Open(game, quest: 0);
        game.Click("SKIP");
        // A copy, because starting turns may change who is on the field while the loop runs.
        foreach (int slot in hub.Match.Fighters.Where(hub.Match.IsPlayer).ToArray())
        {
            hub.Match.SetNewTurn(slot, first: false);
            game.Tick();
        }
        hub.Exit(ExitReason.Abandoned);
        game.Tick();

        // What the game saved while it was played must load again, so the count may not fall.
        Assert.True(game.Restart().Hub.Roster.TotGiocatori >= loaded);
        place.AssertNothingElse();
    }

    // A full roster of files, each mutated, and the game started on them; with how many it skipped.
    static (GameDriver Game, int Skipped) StartOnMutatedFiles(int seed, Enclosure place)
    {
        var game = new GameDriver(seed, dataFolder: place.DataFolder);
        var random = new RandomSource(seed);
        for (int row = 0; row < RosterRow.Players; row++)
            File.WriteAllBytes(game.SavePath($"C{row}.txt"), Mutated(SampleSave.Of($"C{row}"), random));

        game.Start();
        // Counts log lines rather than empty rows, so a file dropped without a word breaks the sum
        // in the tests.
        return (game, game.World.Log.Recent.Count(line => line.StartsWith("Skipped", StringComparison.Ordinal)));
    }

    static void Browse(GameDriver game, int row)
    {
        var hub = game.Hub;
        hub.MenuID = row;
        foreach (string page in new[] { MenuPage.Backpack, MenuPage.Sheet, MenuPage.Trade, MenuPage.Forge })
        {
            hub.Menu = page;
            // The forge needs its places cleared before the tick draws it.
            if (page == MenuPage.Forge)
                hub.ResetForge();
            game.Tick();
        }
        // Opens each used item once, since a damaged item may load and fail only when it is shown.
        foreach (var slot in hub.Roster.Backpack(row).Where(slot => slot.IsUsed))
        {
            hub.OpenItemView(row, slot.Index, MenuPage.Backpack);
            game.Tick();
        }
        hub.ClosePreview();
        hub.Menu = MenuPage.None;
    }

    /// <summary>A data folder alone in a folder of its own, so that whatever the game writes beside it shows.</summary>
    sealed class Enclosure : IDisposable
    {
        readonly DirectoryInfo outer = Directory.CreateTempSubdirectory("kaldrune-enclosure-");

        public string DataFolder => Path.Combine(outer.FullName, "data");

        /// <summary>
        /// The outer folder may hold the data folder and nothing else.
        /// </summary>
        public void AssertNothingElse() => Assert.Equal([DataFolder], Directory.GetFileSystemEntries(outer.FullName));

        public void Dispose() => outer.Delete(recursive: true);
    }

    // Most keys are those of empty backpack slots, so the draw favours the ones that carry something.
    static byte[] Mutated(JsonObject record, RandomSource random)
    {
        string[] keys = [.. record.Select(member => member.Key).Where(IsInUse)];
        // One to four changes; the same key may be drawn twice, so fewer may remain.
        for (int changes = random.Inclusive(1, 4); changes > 0; changes--)
        {
            string key = random.Pick(keys);
            bool isText = record[key]?.GetValueKind() == JsonValueKind.String;
            // The comparison with zero binds first: in 19 of 20 draws the value keeps its kind,
            // text for text and number for number, and in the last it gets the other kind.
            record[key] = isText == random.Exclusive(0, 20) > 0 ? random.Pick(Texts) : random.Pick(Numbers);
        }

        byte[] bytes = Encoding.UTF8.GetBytes(record.ToJsonString());
        // One file in five also has a byte overwritten, which can break the JSON or the UTF-8
        // itself.
        if (random.Exclusive(0, 5) == 0)
            bytes[random.Exclusive(0, bytes.Length)] = (byte)random.Inclusive(0, 255);
        return bytes;

        static bool IsInUse(string key) =>
            !key.StartsWith("Zaino", StringComparison.Ordinal) || key.SkipWhile(char.IsLetter).ToArray() is ['0', <= '4', ..];
    }
}
