/*
 * Declares the command line, parses it and either calls play with a filled-in LaunchOptions or
 * answers by itself. With no parse errors the library invokes the command, and play's result
 * becomes the exit code; --help and --version are answered without calling play. Otherwise the
 * first error goes to standard error and the code is 2.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Globalization;

namespace Kaldrune.Desktop.Host;

/// <summary>What the command line asks for.</summary>
sealed record LaunchOptions(string DataFolder, (int Width, int Height)? Size, bool Fullscreen, int Seed)
{
    const int MinSide = 180, MaxSide = 8192;

    /// <summary>Plays with the options given, or answers --help, --version or a mistake. Returns the exit code.</summary>
    public static int Run(string[] arguments, Func<LaunchOptions, int> play)
    {
        var data = new Option<string>("--data") { Description = "The folder for saves and the log.", HelpName = "DIR" };
        var size = new Option<(int, int)?>("--size")
        {
            Description = "The size of the window, such as 1280x720.",
            HelpName = "WxH",
            Arity = ArgumentArity.ExactlyOne,
            CustomParser = ParseSize,
        };
        var fullscreen = new Option<bool>("--fullscreen") { Description = "Fill the monitor." };
        // Nullable, so that a given seed of 0 differs from no seed, which draws a random one.
        var seed = new Option<int?>("--seed") { Description = "The seed of the game's dice.", HelpName = "N" };
        var command = new RootCommand("Kaldrune, a turn-based tactics role-playing game.") { data, size, fullscreen, seed };
        command.SetAction(given => play(new(
            given.GetValue(data) ?? UsualDataFolder(), given.GetValue(size), given.GetValue(fullscreen),
            given.GetValue(seed) ?? Random.Shared.Next())));

        var parsed = command.Parse(arguments);
        // With the default handler off, an exception from play reaches the caller of Run; with no
        // termination timeout, the library leaves Ctrl+C and termination signals alone.
        if (parsed.Errors.Count == 0)
            return parsed.Invoke(new() { EnableDefaultExceptionHandler = false, ProcessTerminationTimeout = null });
        Console.Error.WriteLine($"{parsed.Errors[0].Message} See kaldrune --help.");
        return 2;
    }

    /// <summary>
    /// DoNotVerify yields the path even if the folder does not exist yet.
    /// </summary>
    static string UsualDataFolder() => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Kaldrune");

    static (int, int)? ParseSize(ArgumentResult argument)
    {
        // Tokens[0] exists because the arity is exactly one. 1280x720 splits into two sides and
        // passes; 1280x720x2 has three parts and 100x720 a side below MinSide, so both end in the
        // error.
        if (argument.Tokens[0].Value.Split('x', 'X') is [var across, var down] && IsSide(across, out int width)
            && IsSide(down, out int height))
            return (width, height);
        argument.AddError($"--size takes a width and a height from {MinSide} to {MaxSide}, such as 1280x720.");
        return null;

        // NumberStyles.None accepts digits only, refusing signs and spaces.
        static bool IsSide(string text, out int side) =>
            int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out side) && side is >= MinSide and <= MaxSide;
    }
}
