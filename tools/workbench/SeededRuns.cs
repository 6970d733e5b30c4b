namespace Kaldrune.Workbench;

/// <summary>
/// Plays runs with consecutive seeds side by side on all cores. A run whose game has not moved on for a while in real
/// time is hung: it is reported with its seed and counted, and the others finish without waiting for it.
/// </summary>
sealed class SeededRuns
{
    static readonly TimeSpan HangLimit = TimeSpan.FromSeconds(120), Look = TimeSpan.FromSeconds(2);

    readonly long[] lastMoves;

    SeededRuns(int count) => lastMoves = new long[count];

    /// <summary>What a run calls every time its game moves on.</summary>
    public delegate void Heartbeat();

    /// <summary>The results of the runs that ended, and the seeds of those that hung.</summary>
    public sealed record Results<T>(IReadOnlyList<T> Ended, IReadOnlyList<int> Hung);

    public static Results<T> Play<T>(int count, int firstSeed, Func<int, Heartbeat, T> play)
    {
        var runs = new SeededRuns(count);
        var ended = new T?[count];
        var done = new bool[count];
        var hung = new HashSet<int>();
        var parallel = new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount };
        var all = Task.Run(() => Parallel.For(0, count, parallel, index =>
        {
            runs.Beat(index);
            ended[index] = play(firstSeed + index, () => runs.Beat(index));
            Volatile.Write(ref done[index], true);
        }));

        while (!all.Wait(Look))
        {
            long now = Environment.TickCount64;
            for (int index = 0; index < count; index++)
            {
                long last = Interlocked.Read(ref runs.lastMoves[index]);
                if (last != 0 && !Volatile.Read(ref done[index]) && now - last > HangLimit.TotalMilliseconds && hung.Add(index))
                    Console.WriteLine($"STALL seed {firstSeed + index}: the game has not moved on for {HangLimit.TotalSeconds} s");
            }
            if (Enumerable.Range(0, count).All(index => Volatile.Read(ref done[index]) || hung.Contains(index)))
                break;
        }
        return new([.. Enumerable.Range(0, count).Where(index => Volatile.Read(ref done[index])).Select(index => ended[index]!)],
            [.. hung.Order().Select(index => firstSeed + index)]);
    }

    void Beat(int index) => Interlocked.Exchange(ref lastMoves[index], Environment.TickCount64);
}
