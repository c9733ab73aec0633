using System.Diagnostics;
using Quorvane.Vellomar.Desktop;

namespace Quorvane.Vellomar.Playtest;

/// <summary>
/// The whole game without a window, on a data folder, as a player's copy runs it. Every logged error and every
/// exception out of a frame is kept, for the run fails on any.
/// </summary>
internal sealed class HeadlessGame : IDisposable
{
    private readonly GameLog _log;
    private readonly Application _app;
    private bool _isDisposed;

    /// <param name="map">A map to open directly, on a save of its own; unset, the game starts as for a player.</param>
    /// <param name="developer">Every map has the developer's tools, as with the desktop's option.</param>
    /// <param name="mix">Where the game's sound goes, for a run that listens; without it the game is silent.</param>
    /// <param name="isInjected">A failure that the run caused on purpose, which is counted instead of kept.</param>
    /// <param name="launch">Replaces the system's link opener, for a run that taps every link.</param>
    public HeadlessGame(
        string dataFolder, int? seed, DateTime? startDate, int? map = null, bool developer = false,
        SoftwareMix? mix = null, Func<LogEntry, bool>? isInjected = null, Action<ProcessStartInfo>? launch = null)
    {
        _log = new GameLog(dataFolder, TextWriter.Null);
        _app = new Application(new ApplicationOptions { DataFolder = dataFolder, Seed = seed, StartDate = startDate });
        _app.Logged += _log.Write;
        _app.Logged += entry =>
        {
            if (entry.IsFailure && isInjected?.Invoke(entry) == true)
            {
                InjectedFailures++;
            }
            else if (entry.IsFailure)
            {
                Failures.Add($"[{entry.Kind}] {entry.Message}");
            }
        };
        if (mix != null)
        {
            _app.Provide(mix);
        }

        Guard(() => GameSetup.Install(_app, map, launch, developer));
    }

    public List<string> Failures { get; } = [];

    /// <summary>Failures logged that the run caused on purpose.</summary>
    public int InjectedFailures { get; private set; }

    public bool HasQuit => _app.HasQuit;

    /// <summary>Runs one frame of a sixtieth of a second.</summary>
    public void Step() => Guard(() => _app.Step());

    /// <summary>Runs one frame of so many real seconds, as a window's loop does.</summary>
    public void Step(float realSeconds) => Guard(() => _app.Step(realSeconds));

    /// <summary>Ends the game as a player does, which saves it.</summary>
    public void Quit() => Guard(_app.Quit);

    /// <summary>Ends the game; once it has quit, that is after its save.</summary>
    public void Dispose()
    {
        if (_isDisposed)
        {
            return;
        }

        _isDisposed = true;
        Guard(_app.Dispose);
        _log.Dispose();
    }

    private void Guard(Action action)
    {
        try
        {
            action();
        }
        catch (Exception exception)
        {
            Failures.Add($"[Exception] {exception}");
        }
    }
}
