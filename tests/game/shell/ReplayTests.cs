using System.Globalization;
using System.Text;
using Kaldrune.Driver;
using Kaldrune.Tests.Game.Save;

namespace Kaldrune.Tests.Game.Shell;

/// <summary>A game is a function of its seed and its inputs, however many run at once.</summary>
public sealed class ReplayTests
{
    [Fact]
    public void The_same_seed_and_presses_give_the_same_match_also_with_two_games_at_once()
    {
        string alone = Play(seed: 7);
        var together = new string[2];
        Parallel.For(0, together.Length, game => together[game] = Play(seed: 7));

        Assert.Equal(alone, together[0]);
        Assert.Equal(alone, together[1]);
        Assert.NotEqual(alone, Play(seed: 8));
    }

    // From the menu into a hunt, then a few rounds in which the heroine only waits and the monsters come for her.
    static string Play(int seed)
    {
        using var game = new GameDriver(seed).StartWith("ADA");
        Stages.OpenOnPlayersTurn(game);
        for (int round = 0; round < 4; round++)
        {
            game.WaitUntil(() => game.HasButton("END TURN") || game.Hub.EndMatch != 0, limitSeconds: 60);
            if (game.Hub.EndMatch != 0)
                break;
            game.Click("END TURN");
            game.Wait(2);
        }
        return Fingerprint(game);
    }

    // Every node's place, every fighter's life, and where the dice stand.
    static string Fingerprint(GameDriver game)
    {
        var print = new StringBuilder().Append(CultureInfo.InvariantCulture, $"{game.World.Ticks} {game.World.Random.Exclusive(0, 1_000_000)}\n");
        foreach (var node in game.World.Roots.SelectMany(root => root.Tree()))
            print.Append(CultureInfo.InvariantCulture, $"{node.Name} {node.Active} {node.Position} {node.Rotation}\n");
        var match = game.Hub.Match;
        foreach (int fighter in match.Fighters)
            print.Append(CultureInfo.InvariantCulture, $"{match.Nome[fighter]} {match.PuntiVitaAct[fighter]}\n");
        return print.ToString();
    }
}
