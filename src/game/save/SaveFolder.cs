using Kaldrune.Game.Shell;
using Kaldrune.Platform.Services;

namespace Kaldrune.Game.Save;

/// <summary>A readable save file, and its place in the folder's listing.</summary>
sealed record SaveFile(int Position, string Path, ElencoDati Record)
{
    /// <summary>It lies where its character is saved.</summary>
    public bool IsHome => System.IO.Path.GetFileName(Path) == SaveName.FileOf(Record.PGNome);
}

/// <summary>The files of the save folder. Whatever else lies there is passed over, and never changed.</summary>
sealed class SaveFolder(Sistema hub)
{
    /// <summary>Many times the length of a real record.</summary>
    const int MaxBytes = 256 * 1024;

    Storage Storage => hub.World.Storage;
    Log Log => hub.World.Log;

    /// <summary>The paths of all its files, save files or not.</summary>
    public string[] List()
    {
        try
        {
            return Storage.ListSaves();
        }
        catch (Exception error) when (Storage.IsRefusal(error))
        {
            Log.Write($"The save folder cannot be listed: {error.Message}");
            return [];
        }
    }

    /// <summary>One file for each character, in the order of the listing.</summary>
    public IEnumerable<SaveFile> Characters()
    {
        SaveFile[] files = ReadAll();
        foreach (var file in files)
        {
            var copies = files.Where(other => other.Record.PGNome == file.Record.PGNome);
            if (file != copies.FirstOrDefault(copy => copy.IsHome, copies.First()))
                Skip(file.Path, "Another file holds this character.");
            else if (!file.IsHome && files.Except(copies).Any(other => IsNamedFor(other.Path, file.Record.PGNome)))
                Skip(file.Path, "Saving this character would overwrite another's file.");
            else
                yield return file;
        }
    }

    /// <summary>Whether a file has this name or holds a character of this name, whatever the case.</summary>
    public bool Knows(string name) =>
        Path.Exists(PathOf(name))
        || List().Any(path => IsNamedFor(path, name))
        || ReadAll().Any(file => SaveName.Same(file.Record.PGNome, name));

    /// <summary>Writes the file of a name in one step. False if the disk refuses: the old file is then as it was.</summary>
    public bool SaveData(ElencoDati record, string name) =>
        Attempt($"write {SaveName.FileOf(name)}", () => Storage.Write(PathOf(name), record.ToJson()));

    /// <summary>Removes the file that a character was created or found under, once it is saved under its stored name.</summary>
    public void RetireFormerFiles(string name, string? loadedFrom)
    {
        // A disk that ignores case lists the two as one file, under either name.
        if (!List().Contains(PathOf(name)))
            return;
        foreach (string path in FormerFiles(name, loadedFrom))
            Attempt($"remove {Path.GetFileName(path)}", () => File.Delete(path));
    }

    /// <summary>Deletes a character's files, the current one last. False if the disk refuses.</summary>
    public bool Delete(string name, string? loadedFrom) => Attempt($"delete {SaveName.FileOf(name)}", () =>
    {
        foreach (string path in FormerFiles(name, loadedFrom))
            File.Delete(path);
        if (Path.Exists(PathOf(name)))
            File.Delete(PathOf(name));
    });

    string PathOf(string name) => Path.Combine(Storage.SaveFolder, SaveName.FileOf(name));

    static bool IsNamedFor(string path, string name) => SaveName.Same(Path.GetFileName(path), SaveName.FileOf(name));

    /// <summary>The files that hold a character under its name in another case, or under the one it was loaded from.</summary>
    IEnumerable<string> FormerFiles(string name, string? loadedFrom) => List().Where(path =>
        path != PathOf(name) && (IsNamedFor(path, name) || path == loadedFrom) && LoadData(path)?.PGNome == name);

    SaveFile[] ReadAll() =>
    [
        .. from entry in List().Index()
           where Path.GetFileName(entry.Item).Contains(SaveName.Extension, StringComparison.Ordinal)
           let record = LoadData(entry.Item)
           where record != null
           select new SaveFile(entry.Index, entry.Item, record),
    ];

    /// <summary>No record, and a line in the log, unless the file is a character's.</summary>
    ElencoDati? LoadData(string path)
    {
        try
        {
            return ElencoDati.Parse(ReadText(path), hub);
        }
        catch (Exception error) when (error is InvalidDataException || Storage.IsRefusal(error))
        {
            Skip(path, error.Message);
            return null;
        }
    }

    // A pipe or a device has no length either, and opening it could wait for ever.
    static string ReadText(string path) =>
        new FileInfo(File.ResolveLinkTarget(path, returnFinalTarget: true)?.FullName ?? path).Length switch
        {
            0 => throw new InvalidDataException("It is empty."),
            > MaxBytes => throw new InvalidDataException("It is too long."),
            _ => File.ReadAllText(path),
        };

    void Skip(string path, string why) => Log.Write($"Skipped {Path.GetFileName(path)}: {why}");

    bool Attempt(string what, System.Action change)
    {
        try
        {
            change();
            return true;
        }
        catch (Exception error) when (Storage.IsRefusal(error))
        {
            Log.Write($"Could not {what}: {error.Message}");
            return false;
        }
    }
}
