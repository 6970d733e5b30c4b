using System.ComponentModel;
using System.Diagnostics;
using System.Text;

namespace Kaldrune.Tests.Platform;

/// <summary>A test that needs a <see cref="PrivateDisk"/>; skipped, with the reason, where the kernel refuses one.</summary>
public sealed class PrivateDiskFactAttribute : FactAttribute
{
    public PrivateDiskFactAttribute() => Skip = PrivateDisk.Refusal;
}

/// <summary>
/// A small disk of the test's own that can fill up and turn read-only, so that its refusals bind root too. It is mounted
/// in a mount namespace of its own, which a shell holds open; the test reaches it through that shell's root.
/// </summary>
sealed class PrivateDisk : IDisposable
{
    const string Filler = "filler";

    // Runs each line it is given as a command on the disk, and answers whether it succeeded. At the end of its input it
    // takes the disk down, lest a mount that proved not to be private outlive it.
    const string Holder = """
        disk=$1
        mount -t tmpfs -o "size=$2" kaldrune-test "$disk" || exit 1
        echo ready
        while read -r command; do
            if eval "$command" >&2; then echo done; else echo failed; fi
        done
        umount "$disk"
        """;

    static readonly Lazy<string?> refusal = new(Probe);

    readonly DirectoryInfo mountPoint = Directory.CreateTempSubdirectory("kaldrune-disk-");
    readonly StringBuilder said = new();
    readonly Process holder;

    /// <summary>Mounts an empty disk. Throws <see cref="RefusedException"/> if the kernel refuses.</summary>
    public PrivateDisk(int kilobytes = 256)
    {
        string[] arguments = ["-m", "--propagation", "private", "sh", "-c", Holder, "sh", mountPoint.FullName, $"{kilobytes}k"];
        var start = new ProcessStartInfo("unshare", arguments)
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        try
        {
            holder = Process.Start(start)!;
        }
        catch (Win32Exception error)
        {
            mountPoint.Delete();
            throw new RefusedException($"unshare cannot be run: {error.Message}");
        }
        holder.ErrorDataReceived += (_, line) =>
        {
            lock (said)
                said.AppendLine(line.Data);
        };
        holder.BeginErrorReadLine();
        if (holder.StandardOutput.ReadLine() != "ready")
        {
            Dispose();
            throw new RefusedException(Said().Trim());
        }
        Root = $"/proc/{holder.Id}/root{mountPoint.FullName}";

        // Were the mount not private after all, the test would write on the real disk.
        try
        {
            File.WriteAllText(PathOf(Filler), "");
            Assert.False(File.Exists(Path.Combine(mountPoint.FullName, Filler)), "The disk is not in a namespace of its own.");
            File.Delete(PathOf(Filler));
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    /// <summary>Why no disk can be had here, or null if one can.</summary>
    public static string? Refusal => refusal.Value;

    /// <summary>The disk's folder as this process sees it.</summary>
    public string Root { get; }

    public string PathOf(string relative) => Path.Combine(Root, relative);

    /// <summary>Turns a folder of the disk, or the whole disk, read-only; even for root.</summary>
    public void MakeReadOnly(string folder = "") => Run(folder == ""
        ? """mount -o remount,ro "$disk" """
        : $"""mount --bind "$disk/{folder}" "$disk/{folder}" && mount -o remount,bind,ro "$disk/{folder}" """);

    public void MakeWritable(string folder = "") =>
        Run(folder == "" ? """mount -o remount,rw "$disk" """ : $"""umount "$disk/{folder}" """);

    /// <summary>Fills the disk with a file, leaving about this many bytes free.</summary>
    public void Fill(int room)
    {
        using var filler = new FileStream(PathOf(Filler), FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 0);
        byte[] block = new byte[4096];
        try
        {
            for (; ; )
                filler.Write(block);
        }
        catch (IOException)
        {
            // Full.
        }
        filler.SetLength(Math.Max(0, filler.Length - room));
    }

    public void Free() => File.Delete(PathOf(Filler));

    /// <summary>Every file on the disk but the filler, by its path from the disk's folder, with its bytes.</summary>
    public SortedDictionary<string, string> Files() => new(
        Directory.GetFiles(Root, "*", SearchOption.AllDirectories)
            .Where(path => Path.GetFileName(path) != Filler)
            .ToDictionary(path => Path.GetRelativePath(Root, path), path => Convert.ToHexString(File.ReadAllBytes(path))),
        StringComparer.Ordinal);

    public void Dispose()
    {
        // Without its input the holder ends, and with it the namespace and the disk.
        try
        {
            holder.StandardInput.Close();
        }
        catch (IOException)
        {
            // It ended before, and the test has failed for that already.
        }
        holder.WaitForExit();
        holder.Dispose();
        mountPoint.Delete();
    }

    void Run(string command)
    {
        holder.StandardInput.WriteLine(command);
        holder.StandardInput.Flush();
        string? answer = holder.StandardOutput.ReadLine();
        Assert.True(answer == "done", $"'{command}' on the private disk: {answer ?? "the holder ended"}. {Said()}");
    }

    string Said()
    {
        lock (said)
            return said.ToString();
    }

    static string? Probe()
    {
        if (!OperatingSystem.IsLinux())
            return "Skipped: only Linux has private mount namespaces.";
        try
        {
            using var disk = new PrivateDisk(kilobytes: 64);
            return null;
        }
        catch (RefusedException refused)
        {
            return $"Skipped: the kernel refused a private mount namespace ({refused.Message}).";
        }
    }

    public sealed class RefusedException(string message) : Exception(message);
}
