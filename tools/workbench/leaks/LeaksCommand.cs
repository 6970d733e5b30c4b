using System.CommandLine;
using Kaldrune.Driver;

namespace Kaldrune.Workbench.Leaks;

/// <summary>Plays many quests in one running game and shows whether what it holds keeps growing.</summary>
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
            Console.WriteLine($"after {all.Count} quests: {footprint}");
            all.Add(footprint);
        }
        var (settled, last) = (all[Math.Min(Settling, all.Count - 1)], all[^1]);
        Console.WriteLine(string.Join(' ',
            $"matches={all.Count - 1}",
            $"nodes={settled.Nodes}->{last.Nodes}",
            $"sounds={settled.Sounds}->{last.Sounds}",
            $"heapMB={settled.HeapBytes / 1048576.0:F1}->{last.HeapBytes / 1048576.0:F1}",
            $"peakHeapMB={all.Max(footprint => footprint.HeapBytes) / 1048576.0:F1}"));
        return 0;
    }
}
