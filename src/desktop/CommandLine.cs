/*
 * Turns the command line into launch options and hands them to the game's play function. The
 * custom parsers run while the arguments are parsed, so a bad size or map is already among the
 * errors before anything starts. Any error ends the run with a usage exit code; otherwise invoking
 * the result either calls play or answers help and version.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using Quorvane.Vellomar.LevelSystem;

namespace Quorvane.Vellomar.Desktop;

/// <summary>What the player asked for on the command line.</summary>
internal sealed record LaunchOptions(string DataFolder, Vector2? Size, int? Map, bool Developer = false);

internal static class CommandLine
{
    private const int UsageExitCode = 2;
    /// <summary>
    /// Taken from the window opener, so both keep to the same lower limit.
    /// </summary>
    private const int SmallestSide = WindowOpener.SmallestSide;
    private const int LargestSide = 8192;

    /// <summary>Plays with the options given, or answers a request for help, the version or a bad option.</summary>
    public static int Run(string[] arguments, Func<LaunchOptions, int> play)
    {
        var dataFolder = new Option<string>("--data-dir")
        {
            Description = "The folder for saves, settings and the log.",
            HelpName = "DIR",
            DefaultValueFactory = _ => DefaultDataFolder(),
        };
        var size = new Option<Vector2?>("--size")
        {
            Description = "The window's size in pixels, such as 540x960.",
            HelpName = "WxH",
            CustomParser = ParseSize,
        };
        var map = new Option<int?>("--map")
        {
            Description = "Starts this map directly, on a save of its own that is not written automatically.",
            HelpName = "N",
            CustomParser = ParseMap,
        };
        var developer = new Option<bool>("--dev")
        {
            Description = "Shows the developer's tools: game speed, grants of goods and levels, and more.",
        };
        var command = new RootCommand("Vellomar: a sweet shop on an island.") { dataFolder, size, map, developer };
        // The folder always has a value through its default factory; size and map stay null when
        // not given, which tells play that nothing was asked for.
        command.SetAction(given => play(new LaunchOptions(
            given.GetRequiredValue(dataFolder), given.GetValue(size), given.GetValue(map), given.GetValue(developer))));

        var parsed = command.Parse(arguments);
        // Only the first error is printed, to standard error, and play is not called.
        if (parsed.Errors is [var error, ..])
        {
            Console.Error.WriteLine($"Vellomar: {error.Message} See --help.");
            return UsageExitCode;
        }

        // With the default handler off, an exception from play reaches the caller of Run instead
        // of being printed and turned into an exit code by the library.
        return parsed.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
    }

    /// <summary>
    /// DoNotVerify returns the path even when the folder does not exist yet. Without it the result
    /// would be empty and the data would land in a folder relative to the working directory.
    /// </summary>
    private static string DefaultDataFolder() => Path.Combine(
        System.Environment.GetFolderPath(
            System.Environment.SpecialFolder.ApplicationData,
            System.Environment.SpecialFolderOption.DoNotVerify),
        "Vellomar");

    private static Vector2? ParseSize(ArgumentResult argument)
    {
        var text = argument.Tokens[0].Value;
        // "540x960" splits into 540 and 960 and gives that vector. "540x" fails on its empty
        // second side, and "540x960x2" fails because it has three parts.
        if (text.Split('x', 'X') is [var across, var down]
            && IsSide(across, out var width)
            && IsSide(down, out var height))
        {
            return new Vector2(width, height);
        }

        argument.AddError($"--size takes WxH with sides from {SmallestSide} to {LargestSide}, not \"{text}\".");
        // This null is never taken for a missing size, since the error just added stops Run first.
        return null;
    }

    private static int? ParseMap(ArgumentResult argument)
    {
        var text = argument.Tokens[0].Value;
        // Casting an int to an enum never fails, even for a number with no member, so IsMap has to
        // decide whether the number is a real map.
        if (int.TryParse(text, out var map) && ((SceneType)map).IsMap())
        {
            return map;
        }

        argument.AddError($"There is no map \"{text}\".");
        return null;
    }

    /// <summary>
    /// Both limits are allowed: 8192 passes and 8193 does not. Text that is no number, or too large
    /// for an int, gives false rather than throwing.
    /// </summary>
    private static bool IsSide(string text, out int side) =>
        int.TryParse(text, out side) && side is >= SmallestSide and <= LargestSide;
}
