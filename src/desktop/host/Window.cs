using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Kaldrune.Desktop.Gpu;
using Raylib_cs;
using SkiaSharp;

namespace Kaldrune.Desktop.Host;

/// <summary>The native window and its OpenGL context. A process has one at a time.</summary>
public sealed unsafe class Window : IDisposable
{
    const string Title = "Kaldrune";
    const int UsualWidth = 1600, UsualHeight = 900;

    // The numbers are the library's for no OpenGL at all, too old a one, and no fitting pixel format.
    static readonly string[] Failures = ["Failed to initialize", "Error: 65542", "Error: 65543", "Error: 65545"];

    /// <summary>Opens hidden. Where that cannot be done, the process ends with one line that says so.</summary>
    public Window()
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&EndOnFailure);
        Raylib.SetConfigFlags(
            ConfigFlags.HiddenWindow | ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint | ConfigFlags.AlwaysRunWindow);
        Raylib.InitWindow(UsualWidth, UsualHeight, Title);
        Raylib.SetTraceLogLevel(TraceLogLevel.None);
        Raylib.SetExitKey(KeyboardKey.Null);
    }

    internal static bool IsClosing => Raylib.WindowShouldClose();
    internal static bool IsMinimised => Raylib.IsWindowMinimized();

    /// <summary>In the units in which the pointer is reported, which on some screens are larger than pixels.</summary>
    internal static PixelRect Bounds => new(0, 0, Raylib.GetScreenWidth(), Raylib.GetScreenHeight());

    internal static Surface Surface => Surface.OfWindow(Raylib.GetRenderWidth(), Raylib.GetRenderHeight());

    public void Dispose() => Raylib.CloseWindow();

    /// <summary>
    /// Shows the window and returns its width. Without a size it takes the usual one, or what fits the monitor.
    /// </summary>
    internal static int Show((int Width, int Height)? size, bool fullscreen)
    {
        int monitor = Raylib.GetCurrentMonitor();
        var screen = new PixelRect(0, 0, Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
        var fitting = screen.Part(new(0, 0, 0.95f, 0.9f)).Fit(UsualWidth, UsualHeight);
        var (width, height) = fullscreen && !screen.IsEmpty ? (screen.Width, screen.Height)
            : size ?? (fitting.Width is > 0 and < UsualWidth ? (fitting.Width, fitting.Height) : (UsualWidth, UsualHeight));

        var corner = Raylib.GetMonitorPosition(monitor)
            + Vector2.Max(Vector2.Zero, new(screen.Width - width, screen.Height - height)) / 2;
        Raylib.SetWindowSize(width, height);
        Raylib.SetWindowPosition((int)corner.X, (int)corner.Y);
        Raylib.ClearWindowState(ConfigFlags.HiddenWindow);
        if (fullscreen)
            Raylib.ToggleBorderlessWindowed();
        return width;
    }

    internal static void SetIcon(SKBitmap icon) => Raylib.SetWindowIcon(new Image
    {
        Data = (void*)icon.GetPixels(),
        Width = icon.Width,
        Height = icon.Height,
        Mipmaps = 1,
        Format = PixelFormat.UncompressedR8G8B8A8,
    });

    internal static void Present() => Raylib.SwapScreenBuffer();

    // The library only warns when it gets no window, and then carries on into a crash; this is the last moment to stop.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void EndOnFailure(int level, sbyte* message, sbyte* arguments)
    {
        string warning = Logging.GetLogMessage((nint)message, (nint)arguments);
        if (!Failures.Any(failure => warning.Contains(failure, StringComparison.Ordinal)))
            return;
        Console.Error.WriteLine("Kaldrune cannot open its window: it needs a display with OpenGL 3.3.");
        Environment.Exit(1);
    }
}
