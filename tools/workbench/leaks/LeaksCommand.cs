/*
 * Plays a series of quests in one game and compares the footprint after the last with the one
 * after the game has settled. Run prints each footprint as it gets it, sums up the series in one
 * line and returns 1 if the game has outgrown its settled state.
 */
using System.CommandLine;
using Kaldrune.Driver;

namespace Kaldrune.Workbench.Leaks;

/// <summary>Plays many quests in one running game and fails if what it holds keeps growing.</summary>
static class LeaksCommand
{
    /// <summary>The quests after which the game counts as settled; later footprints are measured against this one.</summary>
    const int Settling = 3;

    public static Command Create()
    {
        var matches = CommandOptions.Count("--matches", "How many quests to play.", byDefault: 200);
        var seed = CommandOptions.Seed("The seed of the game.");
        var command = new Command("leaks", "Play quests one after another in one game, measuring its scene and heap after each.")
        {
            matches, seed,
        };
        command.SetAction(given => Run(given.GetValue(matches), given.GetValue(seed)));
        return command;
    }

    static int Run(int matches, int seed)
    {
        var all = new List<Footprint>();
        foreach (var footprint in MatchSeries.Play(matches, seed))
        {
            // The footprint is added only afterwards, so Count is its index: 0 and 1 come before
            // the quests, and 2 is the first quest.
            Console.WriteLine(all.Count switch
            {
                0 => $"in the menu: {footprint}",
                1 => $"every clip made: {footprint}",
                _ => $"after {all.Count - 1} quests: {footprint}",
            });
            all.Add(footprint);
        }
        // Needs at least three footprints: the menu, the clips and one quest.
        var (cold, warm, quests) = (all[0], all[1], all[2..]);
        // A shorter series settles on its last quest: with 2 quests both footprints are quests[1],
        // while with 200 they are quests[2] and quests[199].
        int settling = Math.Min(Settling, quests.Count);
        var (settled, last) = (quests[settling - 1], quests[^1]);
        bool grown = last.Outgrows(settled);
        if (grown)
            Console.WriteLine($"GROWN seed {seed} (leaks --matches {matches} --seed {seed}): {settled} after {settling} quests, " +
                $"{last} at the end; the heap may gain {Megabytes(Footprint.RoomBytes)}MB");
        // The clips' share is the heap gained between the first two footprints, before any quest.
        Console.WriteLine(string.Join(' ',
            $"matches={quests.Count}",
            $"nodes={settled.Nodes}->{last.Nodes}",
            $"sounds={settled.Sounds}->{last.Sounds}",
            $"clipsMB={Megabytes(warm.HeapBytes - cold.HeapBytes)}",
            $"heapMB={Megabytes(settled.HeapBytes)}->{Megabytes(last.HeapBytes)}",
            $"peakHeapMB={Megabytes(all.Max(footprint => footprint.HeapBytes))}",
            $"grown={(grown ? 1 : 0)}"));
        return grown ? 1 : 0;
    }

    static string Megabytes(long bytes) => $"{bytes / 1048576.0:F1}";
}
