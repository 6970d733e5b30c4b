using Kaldrune.Platform.Scene;

namespace Kaldrune.Desktop.Host;

/// <summary>Turns real time into ticks, so that the game's speed depends on neither monitor nor renderer.</summary>
public sealed class TickClock
{
    /// <summary>After a longer stall the rest of the time is dropped, or the game would never catch up.</summary>
    public const int MaxTicksPerFrame = 8;

    double ticksRun;

    /// <summary>How many ticks to run now, given the time since the start.</summary>
    public int TicksDue(TimeSpan now)
    {
        double due = Math.Floor(now.TotalSeconds * World.TicksPerSecond - ticksRun);
        ticksRun += due;
        return (int)Math.Min(due, MaxTicksPerFrame);
    }
}
