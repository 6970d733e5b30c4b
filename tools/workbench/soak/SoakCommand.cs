/*
 * Draws a plan from each seed, plays it with a bot in a game of its own through SeededRuns, and
 * gathers the results. Failed and abandoned matches are printed as they finish; the totals follow,
 * with the actions and terrains that no ended match reached. Only errors and stalls make the exit
 * code 1: abandoned matches and gaps in coverage are merely reported.
 */
using System.CommandLine;
using Kaldrune.Driver;
using Kaldrune.Game.Actions;
using Kaldrune.Game.Common;

namespace Kaldrune.Workbench.Soak;

/// <summary>Has the bot play many quests side by side, and reports every fault and stall with the seed that repeats it.</summary>
static class SoakCommand
{
    /// <summary>
    /// Either Outcome or Failure is set, and the other is null. Actions and Terrains come from the
    /// bot in both cases, so a failed match still counts towards coverage.
    /// </summary>
    sealed record Result(SoakPlan Plan, Outcome? Outcome, DriverException? Failure, IReadOnlySet<string> Actions, IReadOnlySet<int> Terrains);

    public static Command Create()
    {
        var matches = CommandOptions.Count("--matches", "How many quests to play.", byDefault: 100);
        var seed = CommandOptions.Seed("The seed of the first; the others follow it.");
        var levels = CommandOptions.Count(
            "--levels", "The highest level of the parties; they range from 1 to this.", byDefault: SoakPlan.DefaultTopLevel);
        var skills = new Option<bool>("--skills")
        {
            Description = "The party knows the skills of the masters whose armour it wears; --skills false leaves them out.",
            DefaultValueFactory = _ => true,
        };
        var command = new Command("soak", "Let the bot play quests of every kind and level, and watch for faults and stalls.")
        {
            matches, seed, levels, skills,
        };
        // Inside the inner lambda, seed is the number of one match and hides the option of the
        // same name; the last argument reads the option, for the first seed.
        command.SetAction(given =>
            Run(given.GetValue(matches), seed => SoakPlan.Of(seed, given.GetValue(levels), given.GetValue(skills)), given.GetValue(seed)));
        return command;
    }

    static int Run(int count, Func<int, SoakPlan> planOf, int firstSeed)
    {
        var runs = SeededRuns.Play(count, firstSeed, (seed, beat) =>
        {
            var result = Play(planOf(seed), beat);
            if (result.Failure != null)
                Console.WriteLine($"{(result.Failure.IsStall ? "STALL" : "ERROR")} {result.Plan}: {result.Failure.Message}");
            else if (result.Outcome == Outcome.Abandoned)
                Console.WriteLine($"abandoned {result.Plan}");
            return result;
        });

        var results = runs.Ended;
        int errors = results.Count(result => result.Failure is { IsStall: false });
        // Hung runs left no result, so they are added here and are not part of the matches total.
        int stalls = results.Count(result => result.Failure is { IsStall: true }) + runs.Hung.Count;
        var played = results.SelectMany(result => result.Actions).ToHashSet();
        var visited = results.SelectMany(result => result.Terrains).ToHashSet();
        Console.WriteLine(string.Join(' ',
            $"matches={results.Count}",
            $"won={results.Count(result => result.Outcome == Outcome.Won)}",
            $"lost={results.Count(result => result.Outcome == Outcome.Lost)}",
            $"abandoned={results.Count(result => result.Outcome == Outcome.Abandoned)}",
            $"errors={errors}",
            $"stalls={stalls}",
            $"actions={played.Count}",
            $"terrains={visited.Count}"));
        // The pattern matches only a list with something in it, so nothing is printed once every
        // action in the table has been played.
        if (ActionTable.All.Select(row => row.Name).Where(name => !played.Contains(name)).ToArray() is { Length: > 0 } unplayed)
            Console.WriteLine($"never played: {string.Join(", ", unplayed)}");
        if (Enumerable.Range(0, Terrain.Count).Where(terrain => !visited.Contains(terrain)).ToArray() is { Length: > 0 } unvisited)
            Console.WriteLine($"terrains never visited: {string.Join(", ", unvisited)}");
        return errors + stalls == 0 ? 0 : 1;
    }

    static Result Play(SoakPlan plan, SeededRuns.Heartbeat beat)
    {
        using var game = new GameDriver(plan.Seed, plan.Language);
        game.Ticked += () => beat();
        var bot = new Bot(game, plan.Patience);
        try
        {
            game.Start();
            // Open may move on to other levels, and gives null only when none of them has such a
            // quest. That is reported as a failure, under the plan as first drawn.
            if (plan.Open(game) is not { } played)
                return new(plan, null, game.Failure($"no level offers a {plan.Kind} quest"), bot.Played, bot.Terrains);
            // From here on the results, failures included, name the match as really played, whose
            // level and timing can differ from the draw. With a top level of 17, a plan for level
            // 17 that finds no quest there goes on to level 1.
            plan = played;
            return new(plan, bot.Play(), null, bot.Played, bot.Terrains);
        }
        catch (DriverException failure)
        {
            return new(plan, null, failure, bot.Played, bot.Terrains);
        }
        catch (Exception fault)
        {
            // Any other exception is wrapped as a driver failure, with its full text, so that it
            // is reported with the plan like the rest and the other matches still count.
            return new(plan, null, game.Failure(fault.ToString()), bot.Played, bot.Terrains);
        }
    }
}
