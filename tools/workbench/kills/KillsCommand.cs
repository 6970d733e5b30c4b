/*
 * Offers two commands that work as a pair: one runs the kill trial, the other is the saving game
 * that the trial starts as a process of its own. Run works out how to launch this same program
 * again, passes that to KillTrial, then prints the findings and turns them into an exit code.
 */
using System.CommandLine;
using Kaldrune.Driver;

namespace Kaldrune.Workbench.Kills;

/// <summary>Kills a saving game many times at random moments, and reports every character that came back neither old nor new.</summary>
static class KillsCommand
{
    /// <summary>
    /// Names the command and is also the argument that Run launches it with, so the two cannot
    /// drift apart.
    /// </summary>
    const string ChurnName = "churn";

    public static Command Create()
    {
        var kills = CommandOptions.Count("--kills", "How many times to kill it.", byDefault: 200);
        var seed = CommandOptions.Seed("The seed of the moments.");
        var command = new Command("kills", "Kill a game that keeps saving its roster, and load what each kill left.") { kills, seed };
        command.SetAction(given => Run(given.GetValue(kills), given.GetValue(seed)));
        return command;
    }

    /// <summary>The saving game itself, which the kills command starts on a data folder of its own.</summary>
    public static Command CreateChurn()
    {
        var folder = new Argument<string>("folder") { Description = "The data folder, holding a saved roster." };
        var command = new Command(ChurnName, "Save the roster of a data folder in rounds until killed.") { folder };
        command.SetAction(given => SaveChurn.Run(given.GetValue(folder)!));
        return command;
    }

    static int Run(int count, int seed)
    {
        string self = Environment.ProcessPath!;
        // Under the dotnet host the process path is the host's, so the assembly must come first:
        // "dotnet X.dll churn" against "X churn".
        string[] arguments = Path.GetFileNameWithoutExtension(self) == "dotnet"
            ? [typeof(KillsCommand).Assembly.Location, ChurnName]
            : [ChurnName];
        var started = DateTime.UtcNow;
        var figures = KillTrial.Run(self, arguments, count, seed);
        foreach (string loss in figures.Losses)
            Console.WriteLine($"LOST {loss}");
        foreach (string leftover in figures.Leftovers)
            Console.WriteLine($"LEFT {leftover}");
        Console.WriteLine($"kills={figures.Kills} losses={figures.Losses.Count} rounds={figures.LastCoins} " +
            $"cut-off={figures.CutOff} leftovers={figures.Leftovers.Count} " +
            $"seconds={(DateTime.UtcNow - started).TotalSeconds:F0}");
        // Losses or leftovers fail the run; the cut-off count is only reported.
        return figures.Losses.Count == 0 && figures.Leftovers.Count == 0 ? 0 : 1;
    }
}
