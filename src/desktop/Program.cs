/*
 * Starts the game and turns the outcome into an exit code: 0 after a normal end, 1 when the log
 * cannot be opened or the game throws. Play opens the log first, so that later failures can be
 * recorded, then the window, the world and the loop. What is declared with using is disposed in
 * reverse, so the loop goes before the window it draws in.
 */
using System.Globalization;
using Kaldrune.Content.Pictures;
using Kaldrune.Content.Scenes;
using Kaldrune.Desktop.Host;
using Kaldrune.Desktop.Ui;
using Kaldrune.Platform.Scene;
using Kaldrune.Platform.Services;

namespace Kaldrune.Desktop;

static class Program
{
    const int IconSide = 128;

    static int Main(string[] arguments) => LaunchOptions.Run(arguments, Play);

    static int Play(LaunchOptions options)
    {
        if (OpenLog(options.DataFolder) is not { } log)
            return 1;
        try
        {
            // The first picture read takes about as long as opening the window, so the icon is made meanwhile and set
            // once the player sees something.
            var icon = Task.Run(() => SvgRasteriser.Rasterise(InterfaceArt.WindowIcon, IconSide, IconSide, borderScale: 1));
            using var window = new Window();
            var world = new World(new()
            {
                Scenes = SceneList.All,
                DataFolder = options.DataFolder,
                Seed = options.Seed,
                SystemLanguage = CultureInfo.CurrentUICulture.TwoLetterISOLanguageName,
                Version = typeof(Program).Assembly.GetName().Version!.ToString(3),
                WindowWidth = Window.Show(options.Size, options.Fullscreen),
            });
            log.Write($"Kaldrune {world.Options.Version} started with seed {options.Seed}.");
            using var loop = new GameLoop(world);
            loop.Run(afterFirstFrame: () =>
            {
                // Waits if the icon is not ready yet, and rethrows a failure to draw it as the
                // original exception, not wrapped in an AggregateException.
                using var picture = icon.GetAwaiter().GetResult();
                Window.SetIcon(picture);
            });
            return 0;
        }
        catch (Exception error)
        {
            log.Fault(error);
            Console.Error.WriteLine($"Kaldrune had to stop. The reason is in kaldrune.log, in '{options.DataFolder}'.");
            return 1;
        }
    }

    /// <summary>
    /// Null means that the folder was refused or its path is malformed, and that the player has
    /// been told why. Other exceptions pass through, outside the try in Play.
    /// </summary>
    static Log? OpenLog(string dataFolder)
    {
        try
        {
            return new(new Storage(dataFolder).LogPath);
        }
        catch (Exception error) when (Storage.IsRefusal(error) || error is ArgumentException)
        {
            Console.Error.WriteLine($"Kaldrune cannot create its data folder '{dataFolder}': {error.Message}");
            return null;
        }
    }
}
