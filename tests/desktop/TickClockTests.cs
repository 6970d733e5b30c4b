/*
 * Checks that TickClock gives 60 ticks a second whatever the frame rate, up to MaxTicksPerFrame in
 * one frame.
 */
using Kaldrune.Desktop.Host;

namespace Kaldrune.Tests.Desktop;

public sealed class TickClockTests
{
    [Theory]
    [InlineData(144, 600)]
    [InlineData(23, 600)]
    [InlineData(2, 20 * TickClock.MaxTicksPerFrame)]
    public void Ten_seconds_are_the_same_ticks_at_any_frame_rate_that_can_keep_up(int framesPerSecond, int ticks)
    {
        var clock = new TickClock();
        var frames = Enumerable.Range(1, 10 * framesPerSecond)
            .Select(frame => TimeSpan.FromSeconds((double)frame / framesPerSecond));
        Assert.Equal(ticks, frames.Sum(clock.TicksDue));
        // Only one tick is due 0.02 seconds later, even after capped frames, so no backlog is
        // carried over.
        Assert.Equal(1, clock.TicksDue(TimeSpan.FromSeconds(10.02)));
    }
}
