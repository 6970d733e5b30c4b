using System.Text.Json;
using Kaldrune.Driver;
using Kaldrune.Game.Roster;
using Kaldrune.Game.Save;

namespace Kaldrune.Workbench.Monkey;

/// <summary>
/// Keeps an eye on the save files. A file is lost when it vanishes while its character neither left the roster nor lives on
/// in another file, when it can no longer be read, or when a restart does not bring its character back.
/// </summary>
sealed class SaveWatch(GameDriver game)
{
    /// <summary>The key under which a record holds its character's name.</summary>
    const string NameKey = "PGNome";

    sealed record Seen(DateTime Written, long Length, string? Name);

    readonly Dictionary<string, Seen> files = [];
    readonly List<string> losses = [];

    public IReadOnlyList<string> Losses => losses;

    /// <summary>The names in the roster, to tell a deletion from a loss.</summary>
    public IReadOnlySet<string> Names() =>
        game.Hub.Roster.Characters.Select(row => SaveName.Stored(game.Hub.Roster.Nome[row])).ToHashSet();

    /// <summary>Compares the folder with what it held before an action, in which these characters were in the roster.</summary>
    public void Look(IReadOnlySet<string> namesBefore)
    {
        var now = game.World.Storage.ListSaves().ToDictionary(path => path, Read);
        var names = Names();
        foreach (var (path, seen) in files)
        {
            if (now.GetValueOrDefault(path) is { } after)
            {
                if (seen.Name != null && after.Name == null)
                    Lose($"{Path.GetFileName(path)} can no longer be read");
            }
            else if (seen.Name is { } name && !(namesBefore.Contains(name) && !names.Contains(name))
                && !now.Values.Any(other => other.Name == name))
            {
                Lose($"{Path.GetFileName(path)} vanished, and {name} was not deleted");
            }
        }
        files.Clear();
        foreach (var (path, seen) in now)
            files[path] = seen;
    }

    /// <summary>After a restart, every readable file listed within the roster's rows has its character back.</summary>
    public void CheckRestart(IReadOnlyList<string> listedBefore)
    {
        var names = Names();
        foreach (string path in listedBefore.Take(RosterRow.Players))
            if (files.GetValueOrDefault(path)?.Name is { } name && !names.Contains(name))
                Lose($"{name} did not come back after a restart from {Path.GetFileName(path)}");
    }

    void Lose(string what) => losses.Add($"Seed {game.World.Options.Seed}, tick {game.World.Ticks}: {what}");

    Seen Read(string path)
    {
        var info = new FileInfo(path);
        if (files.GetValueOrDefault(path) is { } seen && seen.Written == info.LastWriteTimeUtc && seen.Length == info.Length)
            return seen;
        return new(info.LastWriteTimeUtc, info.Length, NameIn(path));
    }

    static string? NameIn(string path)
    {
        try
        {
            using var document = JsonDocument.Parse(File.ReadAllText(path));
            return document.RootElement.GetProperty(NameKey).GetString() is { } name ? SaveName.Stored(name) : null;
        }
        catch (Exception error) when (error is JsonException or KeyNotFoundException or InvalidOperationException or IOException)
        {
            return null;
        }
    }
}
