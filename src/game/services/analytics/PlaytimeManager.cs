using Quorvane.Vellomar.User;

namespace Quorvane.Vellomar.Analytics;

/// <summary>
/// Counts the real seconds played on the current map, windows and adverts included, and writes them into the
/// map's state every <see cref="SAVE_INTERVAL"/> game seconds, on a pause and on quitting.
/// </summary>
public sealed class PlaytimeManager : SceneSingleton<PlaytimeManager>
{
    public const float SAVE_INTERVAL = 10f;

    /// <summary>Seconds: a longer stretch since the clock started is a clock fault or a sleeping device.</summary>
    public const float MAX_SESSION_DELTA = 86400f;

    private static readonly Logger Logger = Logger.Create<PlaytimeManager>();

    /// <summary>Real time at which the play clock started.</summary>
    private float _sessionStartTime;

    /// <summary>The map's play time up to <see cref="_sessionStartTime"/>.</summary>
    private float _savedLevelTime;

    /// <summary>The map's own state: once the player has moved on, this map's time belongs to no other.</summary>
    private LevelState? _level;

    public int GetLevelPlaytimeMinutes() => (int)Math.Round(LevelPlaytime / TimeSpan.SecondsPerMinute, MidpointRounding.ToEven);

    public int GetLevelPlaytimeSeconds() => (int)Math.Round(LevelPlaytime, MidpointRounding.ToEven);

    public void Save()
    {
        var elapsed = Clock.RealTime - _sessionStartTime;
        if (!IsPlausible(elapsed))
        {
            // Counted as nothing, and the clock starts again from now: one long gap costs only itself, and not
            // every minute played after it.
            Logger.Warn($"Playtime anomaly detected: {elapsed}");
            _sessionStartTime = Clock.RealTime;
            return;
        }

        if (elapsed == 0f)
        {
            return;
        }

        _savedLevelTime += elapsed;
        _sessionStartTime = Clock.RealTime;
        if (StateManager.State.level == _level)
        {
            StateManager.LevelTime = _savedLevelTime;
        }
    }

    protected override void OnStart()
    {
        _level = StateManager.State.level;
        _savedLevelTime = StateManager.LevelTime;
        _sessionStartTime = Clock.RealTime;
        StartRoutine(SaveEveryInterval());
    }

    protected override void OnApplicationPause(bool paused)
    {
        if (paused)
        {
            Save();
        }
        else
        {
            // Time in the background is not play.
            _sessionStartTime = Clock.RealTime;
        }
    }

    protected override void OnApplicationQuit() => Save();

    private double LevelPlaytime
    {
        get
        {
            var elapsed = Clock.RealTime - _sessionStartTime;
            return _savedLevelTime + (IsPlausible(elapsed) ? elapsed : 0f);
        }
    }

    private static bool IsPlausible(float elapsed) => elapsed is >= 0f and <= MAX_SESSION_DELTA;

    private IEnumerator<Wait> SaveEveryInterval()
    {
        while (true)
        {
            yield return Wait.Seconds(SAVE_INTERVAL);
            Save();
        }
    }
}
