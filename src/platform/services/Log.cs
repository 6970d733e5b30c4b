namespace Kaldrune.Platform.Services;

/// <summary>The game's log file, bounded in size, and the faults seen in this run.</summary>
public sealed class Log(string path)
{
    const int MaxFileBytes = 512 * 1024, MaxRecentLines = 200;

    readonly Queue<string> recent = new();
    readonly Dictionary<string, int> faults = [];

    /// <summary>The last lines written, oldest first.</summary>
    public IReadOnlyCollection<string> Recent => recent;

    /// <summary>Each different fault of this run, with how often it happened.</summary>
    public IReadOnlyDictionary<string, int> Faults => faults;

    public void Write(string line)
    {
        recent.Enqueue(line);
        if (recent.Count > MaxRecentLines)
            recent.Dequeue();
        try
        {
            if (new FileInfo(path) is { Exists: true, Length: > MaxFileBytes })
                File.WriteAllText(path, File.ReadAllText(path)[^(MaxFileBytes / 8)..]);
            File.AppendAllText(path, line + Environment.NewLine);
        }
        catch (Exception error) when (Storage.IsRefusal(error))
        {
            // A full or read-only disk must not stop the game, and there is nowhere left to say so.
        }
    }

    /// <summary>Records a fault of the program. The game goes on; the driver fails its run.</summary>
    public void Fault(Exception error) => Fault(error.ToString());

    /// <summary>A fault is written the first time and after that only counted.</summary>
    public void Fault(string description)
    {
        int count = faults[description] = faults.GetValueOrDefault(description) + 1;
        if (count == 1)
            Write(description);
    }
}
