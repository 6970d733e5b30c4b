using System.Diagnostics;
using SkiaSharp;

namespace Kaldrune.Tests.Desktop;

/// <summary>A test that needs the X virtual frame buffer and xdotool, which only Linux has.</summary>
public sealed class VirtualScreenFactAttribute : FactAttribute
{
    public VirtualScreenFactAttribute() => Skip = OperatingSystem.IsLinux() ? null : "Needs a virtual X screen.";
}

/// <summary>A screen of the test's own, with a real pointer and keyboard, whose pixels can be read.</summary>
sealed class VirtualScreen : IDisposable
{
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("kaldrune-screen-");
    readonly Process server;
    readonly int width, height;

    public VirtualScreen(int width, int height)
    {
        (this.width, this.height) = (width, height);
        string[] arguments = ["-displayfd", "1", "-noreset", "-screen", "0", $"{width}x{height}x24", "-fbdir", folder.FullName];
        server = Process.Start(
            new ProcessStartInfo("Xvfb", arguments) { RedirectStandardOutput = true, RedirectStandardError = true })!;
        Display = $":{server.StandardOutput.ReadLine()}";
    }

    public string Display { get; }

    /// <summary>Runs xdotool commands, such as "mousemove 10 20 mousedown 1".</summary>
    public void Do(string commands)
    {
        using var tool = Process.Start(new ProcessStartInfo("xdotool", commands) { Environment = { ["DISPLAY"] = Display } })!;
        tool.WaitForExit();
        Assert.Equal(0, tool.ExitCode);
    }

    /// <summary>The server keeps its pixels at the end of a file.</summary>
    public SKBitmap Capture()
    {
        var bitmap = new SKBitmap(width, height, SKColorType.Bgra8888, SKAlphaType.Opaque);
        using var file = new FileStream(folder.GetFiles()[0].FullName, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        file.Seek(-bitmap.ByteCount, SeekOrigin.End);
        file.ReadExactly(bitmap.GetPixelSpan());
        return bitmap;
    }

    public void Dispose()
    {
        // Asked politely, the server takes its lock and socket with it.
        Process.Start("sh", ["-c", $"kill {server.Id}"]).Dispose();
        server.WaitForExit();
        server.Dispose();
        folder.Delete(recursive: true);
    }
}
