using System.Diagnostics;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Quorvane.Vellomar.Desktop;

/// <summary>Steps and draws the game in real time until the window is closed or the process is asked to end.</summary>
internal sealed class GameLoop(Application app, GameWindow window)
{
    private static readonly TimeSpan MinimisedNap = TimeSpan.FromMilliseconds(50);
    private static readonly TimeSpan TimeToQuit = TimeSpan.FromSeconds(3);

    private readonly Stopwatch _sinceAskedToEnd = new();
    private volatile bool _askedToEnd;
    private bool _minimised;
    private bool _focused = true;

    public void Run()
    {
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, OnSignal);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, OnSignal);
        using var hangUp = PosixSignalRegistration.Create(PosixSignal.SIGHUP, OnSignal);
        var frame = Stopwatch.StartNew();
        try
        {
            while (!_askedToEnd && !app.HasQuit && !Raylib.WindowShouldClose())
            {
                ReportWindowState();
                if (_minimised)
                {
                    Thread.Sleep(MinimisedNap);
                    Raylib.PollInputEvents();
                    continue;
                }

                var seconds = (float)frame.Elapsed.TotalSeconds;
                frame.Restart();
                Screen.Size = window.Size;
                WindowInput.Feed();
                app.Step(seconds);
                Raylib.SetTargetFPS(app.TargetFrameRate);
                window.Draw();
            }
        }
        finally
        {
            // Also after a failure in drawing: quitting is what saves the game.
            app.Quit();
        }
    }

    private void OnSignal(PosixSignalContext signal)
    {
        // A later signal is left to end a game that has hung. Signals often come in pairs, which must not cost the
        // save.
        _sinceAskedToEnd.Start();
        signal.Cancel = _sinceAskedToEnd.Elapsed < TimeToQuit;
        _askedToEnd = true;
    }

    private void ReportWindowState()
    {
        if (_focused != (bool)Raylib.IsWindowFocused())
        {
            _focused = !_focused;
            app.SetFocused(_focused);
        }

        if (_minimised != (bool)Raylib.IsWindowMinimized())
        {
            _minimised = !_minimised;
            app.SetPaused(_minimised);
        }
    }
}
