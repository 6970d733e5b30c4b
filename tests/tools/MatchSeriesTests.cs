using Kaldrune.Driver;

namespace Kaldrune.Tests.Tools;

/// <summary>Alone, since the heap it measures is shared with every test that runs beside it.</summary>
[CollectionDefinition(nameof(MatchSeriesTests), DisableParallelization = true)]
[Collection(nameof(MatchSeriesTests))]
public sealed class MatchSeriesTests
{
    const int Matches = 16;

    /// <summary>
    /// Room for the models and scenery that the game builds the first time a quest needs them: over two hundred quests the
    /// heap rose by about three megabytes, most of it in the first hundred, and then stayed.
    /// </summary>
    const long FirstUseBytes = 4 << 20;

    [Fact]
    public void Quest_after_quest_the_menu_holds_no_more_than_after_the_first()
    {
        var footprints = MatchSeries.Play(Matches, seed: 3).ToArray();

        var first = footprints[1];
        Assert.All(footprints[2..], footprint => Assert.Equal((first.Nodes, first.Sounds), (footprint.Nodes, footprint.Sounds)));
        Assert.InRange(footprints[^1].HeapBytes, 0, first.HeapBytes + FirstUseBytes);
    }
}
