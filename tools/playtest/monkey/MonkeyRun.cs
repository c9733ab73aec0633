using System.Diagnostics;
using Quorvane.Vellomar.LevelSystem;
using Quorvane.Vellomar.Playtest.Play;

namespace Quorvane.Vellomar.Playtest.Monkey;

/// <summary>
/// Plays the game as a monkey would, for a number of game minutes from a save of early, middle or late play: it
/// walks, taps, skips, loses focus, resizes, quits (or is killed) and starts again, while the offline services
/// fail or answer late. It stops at the first fault: a logged failure that it did not cause, a negative balance,
/// a wait that never ends, or a HUD, clock or movement that does not come back once everything is closed.
/// </summary>
internal sealed class MonkeyRun(MonkeyOptions options)
{
    /// <summary>Game seconds without a player, as while loading, before that counts as a wait that never ends.</summary>
    private const float LongestWithoutPlayer = 180f;

    private readonly Random _random = new(options.Seed);
    private readonly List<string> _errors = [];
    private readonly Dictionary<string, int> _actions = [];
    private readonly Stopwatch _wallTime = new();
    private FlakyServices _services = null!;
    private float _seconds;
    private int _restarts;
    private int _checks;
    private int _injected;
    private bool _isFinished;
    private DateTime? _date;

    /// <summary>The window keeps its size when the game is started again.</summary>
    private Vector2 _size = Screen.DefaultSize;

    private float Duration => options.Minutes * 60f;

    public MonkeyReport Run()
    {
        _wallTime.Start();
        _services = new FlakyServices(_random);
        var temporary = options.DataFolder == null ? Directory.CreateTempSubdirectory("vellomar-monkey-") : null;
        var folder = options.DataFolder ?? temporary!.FullName;
        var start = StartingSave.For(options.Seed);
        try
        {
            Directory.CreateDirectory(folder);
            StartingSave.Write(folder, options.Seed, start, _errors);
            while (_errors.Count == 0 && !_isFinished)
            {
                PlayOnce(folder);
            }
        }
        finally
        {
            temporary?.Delete(recursive: true);
        }

        var speed = _seconds / Math.Max(_wallTime.Elapsed.TotalSeconds, 1e-6);
        return new MonkeyReport(options.Seed, Math.Round(_seconds / 60.0, 2), start.ToString(), _actions.Values.Sum(),
            _actions, _restarts, _checks, _services.Changes, _injected, _errors, Math.Round(speed, 1));
    }

    /// <summary>One session of the game, from its start to a quit, the end of the run, or a fault.</summary>
    private void PlayOnce(string folder)
    {
        _services.WriteFile(folder);
        var game = new HeadlessGame(folder, options.Seed + _restarts, _date, isInjected: FlakyServices.IsInjected,
            launch: _ => { });
        Screen.Size = _size;
        var hands = new Hands();
        var mischief = new Mischief(_random, hands);
        var comingBack = new ComingBack(hands);
        IEnumerator<bool>? action = null;
        var withoutPlayer = 0f;
        var restart = false;
        var isLastCheck = false;
        var isKilled = false;
        try
        {
            while (!restart && !_isFinished && game.Failures.Count == 0 && !game.HasQuit)
            {
                game.Step();
                hands.AfterFrame();
                _seconds += Application.HeadlessFrame;
                _services.Tamper(Application.HeadlessFrame);
                if (Balances.FindNegative() is { } negative)
                {
                    game.Failures.Add(negative);
                }

                var hasPlayer = LevelManager.Current?.Player != null;
                withoutPlayer = hasPlayer ? 0f : withoutPlayer + Application.HeadlessFrame;
                if (withoutPlayer > LongestWithoutPlayer)
                {
                    game.Failures.Add($"A wait never ended: no player for {LongestWithoutPlayer / 60f:0.#} game "
                        + $"minutes, in {Scene.Name}.");
                }

                if (action == null && hasPlayer)
                {
                    // The run ends with a check, past the minutes asked for, so that what the last actions broke is found.
                    var isLast = _seconds >= Duration;
                    var kind = isLast ? "check" : mischief.PickKind();
                    isLastCheck = isLast;
                    Count(kind);
                    // A kill ends the game as the system does, with no chance to save.
                    restart = kind is "restart" or "kill";
                    isKilled = kind == "kill";
                    action = (kind == "check" ? comingBack.Check() : mischief.Act(kind)).GetEnumerator();
                }

                if (action != null && !action.MoveNext())
                {
                    action = null;
                    _isFinished = isLastCheck;
                    if (comingBack.Fault is { } fault)
                    {
                        game.Failures.Add(fault);
                    }
                }
            }

            if (game.HasQuit)
            {
                game.Failures.Add("The game quit by itself.");
            }

            mischief.Undo();
            (_date, _size) = (Clock.UtcNow, Screen.Size);
            if (!isKilled)
            {
                game.Quit();
            }

            _restarts += restart ? 1 : 0;
        }
        finally
        {
            game.Dispose();
            _injected += game.InjectedFailures;
            _errors.AddRange(game.Failures);
        }
    }

    private void Count(string kind)
    {
        _actions[kind] = _actions.GetValueOrDefault(kind) + 1;
        if (kind == "check")
        {
            _checks++;
        }
    }
}
