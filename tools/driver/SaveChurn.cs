using Kaldrune.Game.Roster;

namespace Kaldrune.Driver;

/// <summary>
/// Saves a full roster over and over, each round with one more coin for everyone, row after row. Cut off at any moment,
/// the files then hold the last round for the first rows and the round before for the others.
/// </summary>
public static class SaveChurn
{
    /// <summary>Written to the standard output once the first round is saved.</summary>
    public const string Started = "saving";

    /// <summary>Fills a data folder with a saved character in every player row.</summary>
    public static void Prepare(string dataFolder)
    {
        var game = new GameDriver(dataFolder: dataFolder).Start().Gather(RosterRow.Players, level: 1);
        for (int row = 0; row < RosterRow.Players; row++)
            game.Hub.Saves.SaveAPlayer(row);
    }

    /// <summary>Loads the data folder as the game does and saves its roster in rounds until the process is killed.</summary>
    public static void Run(string dataFolder)
    {
        var game = new GameDriver(dataFolder: dataFolder).Start();
        var (saves, coins) = (game.Hub.Saves, game.Hub.Roster.Monete);
        for (int first = coins[..RosterRow.Players].Max() + 1, round = first; ; round++)
        {
            for (int row = 0; row < RosterRow.Players; row++)
            {
                coins[row] = round;
                saves.SaveAPlayer(row);
            }
            if (round == first)
                Console.WriteLine(Started);
        }
    }

    /// <summary>The coins of each player row as the game loads them; a failure if any file was skipped or a row is empty.</summary>
    public static int[] Load(string dataFolder)
    {
        var game = new GameDriver(dataFolder: dataFolder).Start();
        var (roster, log) = (game.Hub.Roster, game.World.Log);
        if (log.Recent.FirstOrDefault(line => line.StartsWith("Skipped", StringComparison.Ordinal)) is { } skipped)
            throw game.Failure(skipped);
        if (roster.TotGiocatori != RosterRow.Players)
            throw game.Failure($"{roster.TotGiocatori} of {RosterRow.Players} characters loaded");
        return roster.Monete[..RosterRow.Players];
    }

    /// <summary>Why the coins seen after a cut don't fit a round left half done, following those seen before; null if they do.</summary>
    public static string? Misfit(int[] before, int[] after)
    {
        if (after.Zip(before).Any(pair => pair.First < pair.Second))
            return $"coins went back from [{string.Join(' ', before)}] to [{string.Join(' ', after)}]";
        bool halfDone = after.Max() - after.Min() <= 1 && after.Zip(after.Skip(1)).All(pair => pair.First >= pair.Second);
        return halfDone ? null : $"coins [{string.Join(' ', after)}] are not a round left half done";
    }
}
