using Kaldrune.Driver;

namespace Kaldrune.Tests.Tools;

/// <summary>Alone, since the heap it measures is shared with every test that runs beside it.</summary>
[CollectionDefinition(nameof(MatchSeriesTests), DisableParallelization = true)]
[Collection(nameof(MatchSeriesTests))]
public sealed class MatchSeriesTests
{
    const int Matches = 16;

    [Fact]
    public void Quest_after_quest_the_menu_holds_no_more_than_after_the_first()
    {
        var footprints = MatchSeries.Play(Matches, seed: 3).ToArray();

        // The menu twice, cold and with every clip made, then one after each quest.
        Assert.Equal(Matches + 2, footprints.Length);
        var first = footprints[2];
        Assert.All(footprints[3..], footprint => Assert.Equal((first.Nodes, first.Sounds), (footprint.Nodes, footprint.Sounds)));
        Assert.False(footprints[^1].Outgrows(first), $"{first} after the first quest, {footprints[^1]} after the last");
    }
}
