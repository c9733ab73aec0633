/*
 * Reads the command line, runs the chosen verb of the playtest tool and answers the process's exit
 * code. Run gathers the verbs from one factory method each; a factory declares its options and
 * sets an action that turns the parsed values into a run. Sizes, seconds and minutes pass through
 * Read, which joins a text reader to a usage error. Such values are checked while parsing, so a
 * bad one is refused before any game starts.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using Quorvane.Vellomar.Playtest.Bench;
using Quorvane.Vellomar.Playtest.Gallery;
using Quorvane.Vellomar.Playtest.Listen;
using Quorvane.Vellomar.Playtest.Monkey;
using Quorvane.Vellomar.Playtest.Play;

namespace Quorvane.Vellomar.Playtest;

/// <summary>The verbs of the playtest tool. Each ends with one line of JSON that sums up the run.</summary>
internal static class PlaytestCommand
{
    /// <summary>
    /// Kept apart from 1, which the bench's report answers when its run had errors.
    /// </summary>
    private const int UsageExitCode = 2;

    public static int Run(string[] arguments)
    {
        var root = new RootCommand("Plays Vellomar with no person at the controls, and takes its pictures.")
        {
            PlayVerb(),
            GalleryVerb(),
            ListenVerb(),
            BenchVerb(),
            MonkeyVerb(),
        };
        var parsed = root.Parse(arguments);
        // Only the first error is printed, and the verb's action does not run. Actions can
        // therefore rely on their options having been read.
        if (parsed.Errors is [var error, ..])
        {
            Console.Error.WriteLine($"playtest: {error.Message} See --help.");
            return UsageExitCode;
        }

        // With the library's own handler off, an exception from a verb leaves Run, which lets the
        // program's entry point catch a StartupException and choose the exit code.
        return parsed.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
    }

    private static Command PlayVerb()
    {
        var goal = new Option<string>("--until")
        {
            Description = "What the bot plays for.",
            HelpName = "GOAL",
            Required = true,
        };
        // Any other name becomes a parse error, so PlayRun is handed a goal from Goals.Names only.
        goal.AcceptOnlyFromAmong([.. Goals.Names]);
        var seed = SeedOption();
        var dataFolder = new Option<string?>("--data-dir")
        {
            Description = "Plays on the save in this folder, and leaves it there; without it, on a new game.",
            HelpName = "DIR",
        };
        var restartEvery =
            SecondsOption("--restart-every", "Quits and starts the game again after every so many game seconds of play.");
        var play = new Command("play", "A bot plays the game without a window until it reaches a goal.")
        {
            goal, seed, dataFolder, restartEvery,
        };
        // Seed, folder and restart interval stay null when left out, and go to PlayRun that way;
        // no default is filled in here.
        play.SetAction(given => new PlayRun(new PlayOptions(
            given.GetRequiredValue(goal),
            given.GetValue(seed),
            given.GetValue(dataFolder),
            given.GetValue(restartEvery))).Run().Print());
        return play;
    }

    private static Command GalleryVerb()
    {
        var folder = new Option<string>("--out")
        {
            Description = "The folder for the pictures.",
            HelpName = "DIR",
            Required = true,
        };
        // Nullable so that a size left out can be told from one given; the action then falls back
        // on Screen.DefaultSize.
        var size = new Option<Vector2?>("--size")
        {
            Description = "The window's size in pixels, such as 1280x720; portrait 540x960 when left out.",
            HelpName = "WxH",
            CustomParser = argument => Read(argument, SizeOf, "WxH with sides from 320 to 3840"),
        };
        var gallery = new Command("gallery", "Draws each place and window of the game to a PNG file.") { folder, size };
        gallery.SetAction(given => new GalleryRun(
            given.GetRequiredValue(folder), given.GetValue(size) ?? Screen.DefaultSize).Run().Print());
        return gallery;
    }

    private static Command ListenVerb()
    {
        var file = new Option<string>("--out")
        {
            Description = "The WAV file to write.",
            HelpName = "FILE",
            Required = true,
        };
        var seconds = SecondsOption("--seconds", "Game seconds to record from gaining control; a minute when left out.");
        var seed = SeedOption();
        var listen = new Command("listen", "Records the sound of the bot's play to a WAV file, and checks it.")
        {
            file, seconds, seed,
        };
        // Unlike the other verbs, the result of Run is used as it is, with no Print after it.
        listen.SetAction(given => new ListenRun(
            given.GetRequiredValue(file), given.GetValue(seconds) ?? 60f, given.GetValue(seed)).Run());
        return listen;
    }

    private static Command BenchVerb()
    {
        var seconds = SecondsOption("--seconds", "The length of each measured stretch; 20 seconds when left out.");
        var loads = new Option<int?>("--loads")
        {
            Description = "Loads of the map in the window, for the memory's level; 20 when left out.",
            HelpName = "N",
        };
        var seed = SeedOption();
        var bench = new Command("bench", "Measures the game's speed, frame rate, loading and memory on its busiest map.")
        {
            seconds, loads, seed,
        };
        // Unlike play and listen, a seed left out becomes 1, so that runs without one share a
        // seed. Loads are raised to at least 1: both 0 and -5 give a single load.
        bench.SetAction(given => new BenchRun(new BenchOptions(
            given.GetValue(seed) ?? 1, given.GetValue(seconds) ?? 20f, Math.Max(1, given.GetValue(loads) ?? 20))).Run().Print());
        return bench;
    }

    private static Command MonkeyVerb()
    {
        var seed = new Option<int>("--seed")
        {
            Description = "Seeds the monkey and the game; it also chooses the save of early, middle or late play.",
            HelpName = "N",
            Required = true,
        };
        // The option is required and not nullable, so a value that cannot be read has to become
        // some number. That 0 never reaches MonkeyRun, for Read has already added an error and Run
        // stops on it.
        var minutes = new Option<float>("--minutes")
        {
            Description = "Game minutes of mischief.",
            HelpName = "M",
            Required = true,
            CustomParser = argument => Read(argument, SecondsOf, "a number of minutes above 0") ?? 0f,
        };
        var dataFolder = new Option<string?>("--data-dir")
        {
            Description = "Plays in this folder, and leaves the save there; without it, in one that is removed.",
            HelpName = "DIR",
        };
        var monkey = new Command("monkey", "Taps, walks, quits and restarts at random, while the services misbehave.")
        {
            seed, minutes, dataFolder,
        };
        monkey.SetAction(given => new MonkeyRun(new MonkeyOptions(
            given.GetRequiredValue(seed), given.GetRequiredValue(minutes), given.GetValue(dataFolder))).Run().Print());
        return monkey;
    }

    /// <summary>
    /// Makes a new option for each verb that takes one. It is nullable so that no seed differs from
    /// seed 0.
    /// </summary>
    private static Option<int?> SeedOption() =>
        new("--seed") { Description = "Seeds the game's random sources.", HelpName = "N" };

    /// <summary>
    /// Null when left out, which leaves the default to the verb: 60 for listen, 20 for bench, none
    /// for play's restarts.
    /// </summary>
    private static Option<float?> SecondsOption(string name, string description) => new(name)
    {
        Description = description,
        HelpName = "SECONDS",
        CustomParser = argument => Read(argument, SecondsOf, "a number of seconds above 0"),
    };

    /// <summary>An option's one value as the reading gives it; a value it cannot read is named in a usage error.</summary>
    private static T? Read<T>(ArgumentResult argument, Func<string, T?> read, string takes)
        where T : struct
    {
        var text = argument.Tokens[0].Value;
        if (read(text) is { } value)
        {
            return value;
        }

        // In a custom parser the argument's parent is the result of the option it belongs to,
        // which gives the name the user typed against.
        var option = (argument.Parent as OptionResult)?.Option.Name;
        // For "--size 100x100" this reads: --size takes WxH with sides from 320 to 3840, not
        // "100x100". Run then prints it and answers the usage exit code.
        argument.AddError($"{option} takes {takes}, not \"{text}\".");
        return null;
    }

    /// <summary>
    /// Splits on either case of x and needs exactly two whole numbers within the limits, both ends
    /// included. "1280X720" gives (1280, 720), while "1280", "1280x720x1" and "319x720" give null.
    /// </summary>
    private static Vector2? SizeOf(string text) =>
        text.Split('x', 'X') is [var across, var down]
        && int.TryParse(across, out var width) && width is >= 320 and <= 3840
        && int.TryParse(down, out var height) && height is >= 320 and <= 3840
            ? new Vector2(width, height)
            : null;

    /// <summary>
    /// Reads with the invariant culture, so "1.5" means one and a half on every machine. Zero,
    /// negatives and NaN fail the comparison with 0; the finite check turns away infinity, which a
    /// text as large as "1e39" also becomes.
    /// </summary>
    private static float? SecondsOf(string text) =>
        float.TryParse(text, System.Globalization.CultureInfo.InvariantCulture, out var seconds)
        && seconds > 0f && float.IsFinite(seconds)
            ? seconds
            : null;
}
