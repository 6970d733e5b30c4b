/*
 * Splits the requested inputs over games with seeds that follow one another, and has SeededRuns
 * play them, each with its own driver and monkey. A game's faults and losses are printed when it
 * finishes, and the totals are added up once the runs are over. The exit code is 0 only when there
 * was no error, stall or lost save.
 */
using System.CommandLine;
using Kaldrune.Driver;
using Languages = Kaldrune.Game.Common.Language;

namespace Kaldrune.Workbench.Monkey;

/// <summary>Lets random input loose on many games side by side, and reports every fault, stall and lost save with its seed.</summary>
static class MonkeyCommand
{
    /// <summary>Each game takes this many clicks, so that a run's seed and this count repeat it on their own.</summary>
    const int ClicksPerGame = 2000;

    sealed record Result(int Seed, int Clicks, int Restarts, DriverException? Failure, IReadOnlyList<string> Losses);

    public static Command Create()
    {
        var clicks = CommandOptions.Count("--clicks", "How many inputs in all.", byDefault: 20000);
        var seed = CommandOptions.Seed("The seed of the first game; the others follow it.");
        var command = new Command("monkey", "Press, hold, drag and type at random on every screen, with restarts, and watch the saves.")
        {
            clicks, seed,
        };
        command.SetAction(given => Run(given.GetValue(clicks), given.GetValue(seed)));
        return command;
    }

    static int Run(int clicks, int firstSeed)
    {
        // Rounds up, so that a remainder gets a game of its own: 4500 clicks make 3 games.
        int games = (clicks + ClicksPerGame - 1) / ClicksPerGame;
        var runs = SeededRuns.Play(games, firstSeed, (seed, beat) =>
        {
            // The seed's distance from the first is the game's index. With 4500 clicks the first
            // two games take 2000 each and the third the remaining 500.
            int count = Math.Min(ClicksPerGame, clicks - (seed - firstSeed) * ClicksPerGame);
            var result = Play(seed, count, beat);
            if (result.Failure != null)
                Console.WriteLine($"{(result.Failure.IsStall ? "STALL" : "ERROR")} {Repeat(seed, count)}: {result.Failure.Message}");
            foreach (string loss in result.Losses)
                Console.WriteLine($"LOST {Repeat(seed, count)}: {loss}");
            return result;
        });

        var ended = runs.Ended;
        int errors = ended.Count(result => result.Failure is { IsStall: false });
        // A hung run is not among the ended ones, so it is added here, and its clicks and restarts
        // are missing from the totals.
        int stalls = ended.Count(result => result.Failure is { IsStall: true }) + runs.Hung.Count;
        int lost = ended.Sum(result => result.Losses.Count);
        Console.WriteLine(string.Join(' ',
            $"clicks={ended.Sum(result => result.Clicks)}",
            $"games={games}",
            $"restarts={ended.Sum(result => result.Restarts)}",
            $"errors={errors}",
            $"stalls={stalls}",
            $"lost={lost}"));
        return errors + stalls + lost == 0 ? 0 : 1;
    }

    /// <summary>
    /// The count is at most ClicksPerGame, so the printed command plays a single game with this
    /// very seed.
    /// </summary>
    static string Repeat(int seed, int clicks) => $"seed {seed} (monkey --clicks {clicks} --seed {seed})";

    static Result Play(int seed, int clicks, SeededRuns.Heartbeat beat)
    {
        using var game = new GameDriver(seed, seed % 2 == 0 ? Languages.English : Languages.Italian);
        game.Ticked += () => beat();
        var monkey = new Monkey(game, seed);
        try
        {
            monkey.Play(clicks);
            return new(seed, monkey.Clicks, monkey.Restarts, null, monkey.Losses);
        }
        catch (DriverException failure)
        {
            // The input that failed is not in Clicks, which goes up only after an input and its
            // save check are done.
            return new(seed, monkey.Clicks, monkey.Restarts, failure, monkey.Losses);
        }
        catch (Exception fault)
        {
            return new(seed, monkey.Clicks, monkey.Restarts, game.Failure(fault.ToString()), monkey.Losses);
        }
    }
}
