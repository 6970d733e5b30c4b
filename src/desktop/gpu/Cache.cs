/*
 * Holds disposable values by key and counts their bytes. TryGet and Add stamp an entry with the
 * current frame's number; EndFrame drops the oldest stamps when over budget, then moves the number
 * on. The cache owns what it holds, and disposes of a value when it drops it.
 */
using System.Diagnostics.CodeAnalysis;

namespace Kaldrune.Desktop.Gpu;

interface ICached : IDisposable
{
    long Bytes { get; }
}

/// <summary>Keeps what was used last, up to a budget. What the present frame uses is never dropped.</summary>
sealed class Cache<TKey, TValue>(int megabytes) where TKey : notnull where TValue : class, ICached
{
    readonly Dictionary<TKey, Entry> entries = [];
    readonly long budget = megabytes * 1024L * 1024;
    long bytes, frame;

    public bool TryGet(TKey key, [NotNullWhen(true)] out TValue? value)
    {
        entries.TryGetValue(key, out var entry);
        entry?.LastUsed = frame;
        value = entry?.Value;
        return value != null;
    }

    public TValue Add(TKey key, TValue value)
    {
        entries.Add(key, new(value) { LastUsed = frame });
        // The same size is subtracted on removal, so a value's Bytes must not change while it is
        // held.
        bytes += value.Bytes;
        return value;
    }

    public void EndFrame()
    {
        // Going well below the budget keeps the sorting rare.
        if (bytes > budget)
        {
            // OrderBy copies the entries before it yields the first, so the loop may remove them.
            // A budget of 100 megabytes is cut to 75, or until only this frame's entries are left.
            foreach (var (key, entry) in entries.Where(pair => pair.Value.LastUsed < frame).OrderBy(pair => pair.Value.LastUsed))
            {
                if (bytes <= budget * 3 / 4)
                    break;
                entries.Remove(key);
                bytes -= entry.Value.Bytes;
                entry.Value.Dispose();
            }
        }
        frame++;
    }

    sealed class Entry(TValue value)
    {
        public TValue Value => value;
        public long LastUsed { get; set; }
    }
}
