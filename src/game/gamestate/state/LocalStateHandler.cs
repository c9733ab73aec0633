namespace Quorvane.Vellomar.User;

/// <summary>
/// The autosave. It writes some real seconds after the first unsaved change, at once when the window is left, and
/// always on quitting. A failed write is tried again after a growing delay.
/// </summary>
public sealed class LocalStateHandler : SceneSingleton<LocalStateHandler>
{
    /// <summary>Real seconds from the first critical change to its save, and the shortest delay of a retry.</summary>
    public const float MinInterval = 8f;

    /// <summary>Real seconds from the first trivial change to its save, and the longest delay of a retry.</summary>
    public const float MaxInterval = 64f;

    /// <summary>The failure in a row at which the delay stops doubling and the player is told.</summary>
    private static readonly int RetryCountLimit = (int)MathF.Ceiling(MathF.Log2(MaxInterval / MinInterval));

    private static readonly Logger Logger = Logger.Create<LocalStateHandler>(LogLevel.Info);

    private readonly Subscriptions _subscriptions = new();
    private readonly MonitorSlim _locker = new();
    private readonly UnsavedChanges _critical = new();
    private readonly UnsavedChanges _trivial = new();
    private int _retryCount;
    private float _interval;

    protected override void OnEnable()
    {
        _subscriptions
            .Add(EventBus.Subscribe<StateCriticalChanged>(_critical.Add))
            .Add(EventBus.Subscribe<StateTrivialChanged>(_trivial.Add));
        _interval = MinInterval;
        Application.Current.Closing += OnClosing;
    }

    protected override void OnDisable()
    {
        _subscriptions.UnsubscribeAll();
        Application.Current.Closing -= OnClosing;
    }

    /// <summary>
    /// Writes what is pending in this frame, for a change that must not wait for the interval, such as goods
    /// that were paid for. A failure is retried as usual; a disabled autosave writes nothing.
    /// </summary>
    public void SaveNow()
    {
        if (Enabled)
        {
            TrySave(ignoreIntervals: true);
        }
    }

    protected override void OnUpdate() => TrySave(ignoreIntervals: false);

    protected override void OnApplicationPause(bool paused)
    {
        if (paused)
        {
            TrySave(ignoreIntervals: true);
        }
    }

    protected override void OnApplicationFocus(bool focused) => OnApplicationPause(!focused);

    /// <summary>Some changes are never announced, and there is no later chance, so this waits for nothing.</summary>
    private void OnClosing() => Write();

    private void TrySave(bool ignoreIntervals)
    {
        var isDue = ignoreIntervals
            ? _critical.Count + _trivial.Count > 0
            : _critical.IsOlderThan(_interval) || _trivial.IsOlderThan(MaxInterval);
        if (isDue && _locker.TryEnter())
        {
            Save().DontWait();
        }
    }

    private async Task Save()
    {
        try
        {
            if (Write() is not { } failure)
            {
                (_retryCount, _interval) = (0, MinInterval);
                return;
            }

            _retryCount++;
            _interval = Rng.Range(MinInterval, MathF.Min(MaxInterval, MinInterval * MathF.Pow(2f, _retryCount)));
            Logger.Warn("Save", _retryCount, "retry in", _interval, "seconds");
            if (_retryCount == RetryCountLimit)
            {
                await SaveFailureAlert.Show(failure);
            }
        }
        finally
        {
            _critical.Since = _trivial.Since = Clock.RealTime;
            _locker.Exit();
        }
    }

    /// <summary>Returns the failure, if there was one; the changes then stay pending.</summary>
    private Exception? Write()
    {
        var (critical, trivial) = (_critical.Count, _trivial.Count);
        _critical.Count = _trivial.Count = 0;
        Logger.Log("Save", critical, "critical", trivial, "trivial");
        try
        {
            StateManager.Save();
            return null;
        }
        catch (Exception failure)
        {
            Logger.Error("Save", failure);
            _critical.Count += critical;
            _trivial.Count += trivial;
            return failure;
        }
    }

    private sealed class UnsavedChanges
    {
        public int Count { get; set; }

        /// <summary>The real time of the first of them, or of the end of the last attempt to save.</summary>
        public float Since { get; set; }

        public void Add()
        {
            if (++Count == 1)
            {
                Since = Clock.RealTime;
            }
        }

        public bool IsOlderThan(float seconds) => Count > 0 && Since + seconds < Clock.RealTime;
    }
}
