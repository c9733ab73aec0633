using System.Diagnostics;
using Quorvane.Vellomar.LevelSystem;

namespace Quorvane.Vellomar.Playtest.Play;

/// <summary>
/// Plays the game with the bot until its goal is reached, an error is logged, or the watchdog loses patience;
/// then quits the game as a player would, so that it saves. With restarts, it does so again and again on the same
/// data folder.
/// </summary>
internal sealed class PlayRun(PlayOptions options)
{
    private readonly Goal _goal = Goals.Create(options.Goal);
    private readonly Watchdog _watchdog = new(Watchdog.DefaultPatience);

    /// <summary>Answers the screen for a goal that does not: the comic, dialogues, the tutorial and windows.</summary>
    private readonly Screens _screens = new(new ShotWatch());
    private readonly Stopwatch _wallTime = new();
    private readonly List<string> _errors = [];
    private readonly Dictionary<string, double> _milestones = [];
    private readonly Dictionary<string, double> _marks = [];

    /// <summary>Game seconds of control spent on each island, by scene name; loading screens count for none.</summary>
    private readonly Dictionary<string, double> _secondsPerMap = [];
    private double _gameSeconds;
    private double _controlSeconds;
    private bool _hasControl;
    private int _restarts;
    private DateTime? _date;
    private string? _windowActivity;
    private string? _lastActivity;

    /// <summary>Where the player stood when the watchdog lost patience, and how the walker saw the way on.</summary>
    private string? _whereabouts;

    private enum Outcome
    {
        Playing,
        Reached,
        Failed,
        Restart,
    }

    public PlayReport Run()
    {
        var temporary = options.DataFolder == null ? Directory.CreateTempSubdirectory("vellomar-play-") : null;
        var folder = options.DataFolder ?? temporary!.FullName;
        _wallTime.Start();
        try
        {
            var outcome = PlayOnce(folder);
            while (outcome == Outcome.Restart)
            {
                _restarts++;
                outcome = PlayOnce(folder);
            }
        }
        finally
        {
            temporary?.Delete(recursive: true);
        }

        var (quiet, doing) = _watchdog.Longest;
        Console.WriteLine($"Longest stretch without progress: {quiet / 60f:0.00} game minutes, trying to {doing}.");
        var speed = _gameSeconds / Math.Max(_wallTime.Elapsed.TotalSeconds, 1e-6);
        _errors.AddRange(_goal.Faults);
        var reached = _goal.IsReached && _errors.Count == 0;
        var minutesPerMap = _secondsPerMap.ToDictionary(pair => pair.Key, pair => Minutes(pair.Value));
        return new PlayReport(options.Goal, reached, Minutes(_controlSeconds), _milestones, _marks, minutesPerMap,
            _errors, Math.Round(speed, 2), _restarts, StallReport());
    }

    private Outcome PlayOnce(string folder)
    {
        var game = new HeadlessGame(folder, options.Seed, _date);
        try
        {
            var outcome = Play(game);
            _date = Clock.UtcNow;
            game.Quit();
            if (outcome == Outcome.Restart)
            {
                _goal.AfterQuit();
            }

            return outcome;
        }
        finally
        {
            game.Dispose();
            _errors.AddRange(game.Failures);
        }
    }

    private Outcome Play(HeadlessGame game)
    {
        var hands = new Hands();
        var walker = new Walker();
        var sessionSeconds = 0f;
        var outcome = game.Failures.Count > 0 ? Outcome.Failed : Outcome.Playing;
        while (outcome == Outcome.Playing)
        {
            game.Step();
            hands.AfterFrame();
            var frame = Clock.DeltaTime;
            _gameSeconds += frame;
            var player = LevelManager.Current?.Player;
            _hasControl |= player != null;
            _controlSeconds += _hasControl ? frame : 0f;
            CountForMap(_hasControl ? frame : 0f);
            _goal.Observe();
            if (player != null)
            {
                sessionSeconds += frame;
                ActFor(game, new Bot(player, hands, walker));
                StampMilestones();
            }

            var activity = player != null ? _windowActivity ?? _goal.Activity
                : _restarts > 0 ? "get the player back after the restart" : "gain control of the player";
            // A window that pauses the game stops its clock, but must not stop the watchdog's.
            _watchdog.Observe(_goal.Progress, activity, MathF.Max(frame, Clock.RealDeltaTime));
            if (_watchdog.Stall != null && player != null)
            {
                _whereabouts ??= walker.Describe(player);
            }

            Narrate(activity);
            outcome = Judge(game, sessionSeconds);
        }

        return outcome;
    }

    /// <summary>What the watchdog saw, and where the player stood, once it lost patience; null if it never did.</summary>
    private string? StallReport() => _watchdog.Stall is { } stall ? $"{stall} {_whereabouts}".TrimEnd() : null;

    private static double Minutes(double seconds) => Math.Round(seconds / 60.0, 3);

    private void CountForMap(float seconds)
    {
        if (seconds > 0f && SceneExtension.TryGetScene(Scene.Name, out var scene) && scene.IsMap())
        {
            _secondsPerMap[Scene.Name] = _secondsPerMap.GetValueOrDefault(Scene.Name) + seconds;
        }
    }

    /// <summary>Notes the game time at which each milestone was first passed, and says so.</summary>
    private void StampMilestones()
    {
        foreach (var milestone in _goal.Passed.Where(milestone => !_milestones.ContainsKey(milestone)))
        {
            _milestones[milestone] = Minutes(_controlSeconds);
            Console.WriteLine($"[{_controlSeconds,7:0.0} s] passed {milestone}");
        }

        foreach (var mark in _goal.Marks.Where(mark => !_marks.ContainsKey(mark)))
        {
            _marks[mark] = Minutes(_controlSeconds);
            Console.WriteLine($"[{_controlSeconds,7:0.0} s] passed {mark}");
        }
    }

    /// <summary>Prints each new activity with the game time since control was gained, to follow a run.</summary>
    private void Narrate(string activity)
    {
        if (activity != _lastActivity)
        {
            _lastActivity = activity;
            Console.WriteLine($"[{_controlSeconds,7:0.0} s] {activity}");
        }
    }

    private void ActFor(HeadlessGame game, Bot bot)
    {
        try
        {
            // The comic, the dialogues and the camera's shots come before any errand, as they do for a player.
            if (!_goal.AnswersWindows && _screens.Answer(bot, _ => false, out var closing))
            {
                _windowActivity = closing;
            }
            else
            {
                _windowActivity = null;
                _goal.Act(bot);
            }
        }
        catch (Exception exception)
        {
            game.Failures.Add($"[Bot] while trying to {_goal.Activity}: {exception}");
        }
    }

    private Outcome Judge(HeadlessGame game, float sessionSeconds) => true switch
    {
        _ when game.Failures.Count > 0 => Outcome.Failed,
        _ when _goal.Faults.Count > 0 => Outcome.Failed,
        _ when game.HasQuit => Outcome.Failed.Also(_ => game.Failures.Add("The game quit by itself.")),
        _ when _goal.IsReached => Outcome.Reached,
        _ when _watchdog.Stall != null => Outcome.Failed,
        _ when sessionSeconds >= options.RestartEvery => Outcome.Restart,
        _ => Outcome.Playing,
    };
}
