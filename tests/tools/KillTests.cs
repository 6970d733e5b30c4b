/*
 * Checks that saves survive a killed process, by running the workbench's churn command through
 * KillTrial, and checks separately the rule by which SaveChurn.Misfit judges the coins found
 * afterwards.
 */
using Kaldrune.Driver;

namespace Kaldrune.Tests.Tools;

public sealed class KillTests
{
    /// <summary>Few enough to keep the run short; the workbench's kills command makes the full trial.</summary>
    const int Kills = 20;

    [Fact]
    public void A_game_killed_while_saving_leaves_every_character_in_its_old_or_new_state_and_no_leftovers_past_the_next_start()
    {
        string churn = Path.Combine(AppContext.BaseDirectory, "Kaldrune.Workbench");
        var figures = KillTrial.Run(churn, ["churn"], Kills, seed: 7);

        Assert.Empty(figures.Losses);
        // Guards against an empty success: without rounds saved between the kills there would be
        // nothing to lose.
        Assert.True(figures.LastCoins > Kills, $"only {figures.LastCoins} rounds were saved in all");
        Assert.True(figures.CutOff > 0, "no kill came between the making of a temporary file and its move");
        Assert.Empty(figures.Leftovers);
    }

    /// <summary>
    /// Accepted counts never fall below the old ones, never rise from left to right and differ by
    /// at most one. So 5, 4, 4 is a round cut short, but 5, 4, 3 spans two rounds.
    /// </summary>
    [Theory]
    [InlineData(new[] { 3, 3, 2 }, new[] { 3, 3, 3 }, null)]
    [InlineData(new[] { 3, 3, 2 }, new[] { 5, 4, 4 }, null)]
    [InlineData(new[] { 3, 3, 2 }, new[] { 3, 2, 2 }, "went back")]
    [InlineData(new[] { 3, 3, 2 }, new[] { 4, 3, 4 }, "half done")]
    [InlineData(new[] { 3, 3, 2 }, new[] { 5, 4, 3 }, "half done")]
    public void Coins_fit_only_a_round_left_half_done(int[] before, int[] after, string? misfit)
    {
        string? found = SaveChurn.Misfit(before, after);
        if (misfit == null)
            Assert.Null(found);
        else
            Assert.Contains(misfit, found);
    }
}
