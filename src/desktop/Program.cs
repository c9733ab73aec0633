/*
 * Runs the command line with Play as the way to start a game, and turns a StartupException into
 * one printed line and exit code 1.
 */
using Quorvane.Vellomar.Desktop;

try
{
    return CommandLine.Run(args, Play);
}
catch (StartupException failure)
{
    failure.Print();
    return StartupException.ExitCode;
}

static int Play(LaunchOptions options)
{
    // Disposal runs in reverse order, so the log closes last.
    using var log = new GameLog(options.DataFolder, Console.Out);
    using var window = new GameWindow(options.Size);
    using var app = new Application(new ApplicationOptions { DataFolder = options.DataFolder });
    app.Logged += log.Write;
    using var loudspeaker = Loudspeaker.Open(app);
    Screen.Size = window.Size;
    GameSetup.Install(app, options.Map, developer: options.Developer);
    new GameLoop(app, window).Run();
    return 0;
}
