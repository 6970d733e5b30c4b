using System.Text;

namespace Kaldrune.Platform.Services;

/// <summary>The data folder. Its <c>saves</c> folder holds save files and nothing else.</summary>
public sealed class Storage
{
    // Every write goes through a file named so, in a folder of the game's own; nothing else there is the game's.
    const string ScratchPrefix = "kaldrune-", ScratchSuffix = ".partial";

    readonly string scratchFolder;

    /// <summary>Creates the folders and clears out the game's leftovers; throws as the file system does if it cannot.</summary>
    public Storage(string dataFolder)
    {
        DataFolder = Path.GetFullPath(dataFolder);
        SaveFolder = Directory.CreateDirectory(Path.Combine(DataFolder, "saves")).FullName;
        scratchFolder = Path.Combine(DataFolder, "tmp");
        ClearScratch();
    }

    /// <summary>Opens a new file for writing. A test puts a disk here that fills up or refuses.</summary>
    public Func<string, FileStream> CreateFile { get; set; } = File.Create;

    public string DataFolder { get; }
    public string SaveFolder { get; }
    public string LogPath => Path.Combine(DataFolder, "kaldrune.log");

    /// <summary>Whether an exception is the file system refusing, as opposed to a fault in the program.</summary>
    public static bool IsRefusal(Exception error) => error is IOException or UnauthorizedAccessException;

    /// <summary>The paths of the files in the save folder, sorted by name, without the hidden ones.</summary>
    public string[] ListSaves() =>
    [
        .. Directory.CreateDirectory(SaveFolder).EnumerateFiles()
            .Where(file => !file.Name.StartsWith('.') && !file.Attributes.HasFlag(FileAttributes.Hidden))
            .Select(file => file.FullName)
            .Order(StringComparer.Ordinal),
    ];

    /// <summary>Replaces a file in one step: whatever happens, it holds either all the old text or all the new.</summary>
    public void Write(string path, string text)
    {
        string scratch = Path.Combine(
            Directory.CreateDirectory(scratchFolder).FullName,
            ScratchPrefix + Path.GetRandomFileName().Replace('.', '-') + ScratchSuffix);
        try
        {
            using (var file = CreateFile(scratch))
            {
                file.Write(Encoding.UTF8.GetBytes(text));
                file.Flush(flushToDisk: true);
            }
            Directory.CreateDirectory(SaveFolder);
            File.Move(scratch, path, overwrite: true);
        }
        finally
        {
            File.Delete(scratch);
        }
    }

    /// <summary>The wanted path if its folder exists, else a file of the same name in the data folder.</summary>
    public string ScreenshotPath(string wanted) =>
        Path.IsPathFullyQualified(wanted) && Directory.Exists(Path.GetDirectoryName(wanted))
            ? wanted
            : Path.Combine(DataFolder, Path.GetFileName(wanted));

    /// <summary>
    /// Deletes the files of writes that a kill cut off before they were moved into place. A disk that refuses keeps
    /// them until a start on one that doesn't.
    /// </summary>
    void ClearScratch()
    {
        try
        {
            if (!Directory.Exists(scratchFolder))
                return;
            foreach (string leftover in Directory.EnumerateFiles(scratchFolder, $"{ScratchPrefix}*{ScratchSuffix}"))
                File.Delete(leftover);
        }
        catch (Exception error) when (IsRefusal(error))
        {
        }
    }
}
