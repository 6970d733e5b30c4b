using System.Diagnostics;
using Kaldrune.Platform.Maths;

namespace Kaldrune.Driver;

/// <summary>
/// Starts a process that keeps saving, kills it outright at a random moment, and loads what it left; again and again.
/// </summary>
public static class KillTrial
{
    /// <summary>The longest a process is let save before it is killed.</summary>
    const int MaxSavingMilliseconds = 60;

    /// <param name="CutOff">The kills that left a write's temporary file behind.</param>
    /// <param name="Leftovers">What a start after such a kill did not clear away.</param>
    public sealed record Figures(
        int Kills, IReadOnlyList<string> Losses, int LastCoins, int CutOff, IReadOnlyList<string> Leftovers);

    /// <summary>Runs the trial on a new data folder. The child is started with the folder's path after its arguments.</summary>
    public static Figures Run(string program, IReadOnlyList<string> arguments, int kills, int seed)
    {
        var folder = Directory.CreateTempSubdirectory("kaldrune-kills-");
        try
        {
            SaveChurn.Prepare(folder.FullName);
            var random = new RandomSource(seed);
            var (losses, leftovers, left, cutOff) = (new List<string>(), new List<string>(), new HashSet<string>(), 0);
            int[] coins = SaveChurn.Load(folder.FullName);
            for (int kill = 1; kill <= kills; kill++)
            {
                KillWhileSaving(program, [.. arguments, folder.FullName], random.Inclusive(0, MaxSavingMilliseconds));
                if (Scratch(folder).Length > 0)
                    cutOff++;
                try
                {
                    int[] now = SaveChurn.Load(folder.FullName);
                    if (SaveChurn.Misfit(coins, now) is { } misfit)
                        losses.Add($"kill {kill}: {misfit}");
                    coins = now;
                }
                catch (DriverException failure)
                {
                    losses.Add($"kill {kill}: {failure.Message}");
                }
                foreach (string file in Scratch(folder).Where(left.Add))
                    leftovers.Add($"kill {kill}: {file}");
            }
            return new(kills, losses, coins.Max(), cutOff, leftovers);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    /// <summary>The names of the files in the folder where the game writes before moving a file into place.</summary>
    static string[] Scratch(DirectoryInfo dataFolder) =>
        dataFolder.GetDirectories("tmp").SelectMany(folder => folder.GetFiles()).Select(file => file.Name).ToArray();

    static void KillWhileSaving(string program, string[] arguments, int milliseconds)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        using var child = Process.Start(start) ?? throw new InvalidOperationException($"{program} did not start");
        child.ErrorDataReceived += (_, _) => { };
        child.BeginErrorReadLine();
        string? line;
        while ((line = child.StandardOutput.ReadLine()) != null && line != SaveChurn.Started)
        {
        }
        if (line == null)
            throw new InvalidOperationException($"{program} ended before it saved: exit code {WaitForExit(child)}");
        Thread.Sleep(milliseconds);
        child.Kill();
        child.WaitForExit();
    }

    static int WaitForExit(Process child)
    {
        child.WaitForExit();
        return child.ExitCode;
    }
}
