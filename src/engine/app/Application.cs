namespace Quorvane.Vellomar.Engine;

/// <summary>
/// One running game. Everything that looks global lives in the application of the current thread, so tests run
/// side by side and a restart is simply a new application on the same data folder.
/// </summary>
public sealed class Application : IDisposable
{
    /// <summary>The length of a frame when no window sets the pace, in seconds.</summary>
    public const float HeadlessFrame = 1f / 60f;

    [ThreadStatic]
    private static Application? _current;

    private readonly ServiceTable _services = new();
    private readonly SynchronizationContext? _outerContext = SynchronizationContext.Current;

    public Application(ApplicationOptions options)
    {
        if (_current != null)
        {
            throw new InvalidOperationException("This thread already runs an application; dispose of it first.");
        }

        Options = options;
        Time = new TimeKeeper(options.StartDate);
        Random = options.Seed is { } seed ? new Random(seed) : new Random();
        _current = this;
        SynchronizationContext.SetSynchronizationContext(MainThread);
    }

    /// <summary>Raised for every log entry.</summary>
    public event Action<LogEntry>? Logged;

    /// <summary>Raised once on quitting, after every component has reacted: the moment for the last save.</summary>
    public event Action? Closing;

    public static Application Current =>
        _current ?? throw new InvalidOperationException("No application is running on this thread.");

    public ApplicationOptions Options { get; }

    public bool HasQuit { get; private set; }

    /// <summary>The frames a second that the game asks of the window.</summary>
    public int TargetFrameRate { get; set; } = 60;

    internal TimeKeeper Time { get; }

    internal Random Random { get; }

    internal MainThread MainThread { get; } = new();

    internal World World { get; } = new();

    internal RoutineRunner Routines { get; } = new();

    /// <summary>The current application's one <typeparamref name="T"/>, made on first use.</summary>
    public static T State<T>()
        where T : class, new()
    {
        var services = Current._services;
        return services.Find<T>() ?? services.Add(new T());
    }

    /// <summary>An outside service that the host provided.</summary>
    public static T Service<T>()
        where T : class =>
        FindService<T>() ?? throw new InvalidOperationException($"The host provided no {typeof(T).Name}.");

    public static T? FindService<T>()
        where T : class => Current._services.Find<T>();

    public void Provide<T>(T service)
        where T : class => _services.Add(service);

    /// <summary>Runs one frame that took <paramref name="realSeconds"/>.</summary>
    public void Step(float realSeconds = HeadlessFrame)
    {
        Time.BeginFrame(realSeconds);
        World.LoadRequestedScene();
        State<InputState>().BeginFrame();
        _services.Tick(FramePhase.Input);
        MainThread.RunDue();
        World.StartNewComponents();
        while (Time.BeginPhysicsStep())
        {
            World.Run(Callback.PhysicsStep);
            _services.Tick(FramePhase.Physics);
        }

        World.Run(Callback.Update);
        Routines.Tick();
        _services.Tick(FramePhase.Tweens);
        _services.Tick(FramePhase.Animation);
        World.Run(Callback.LateUpdate);
        _services.Tick(FramePhase.Follow);
        _services.Tick(FramePhase.Present);
    }

    /// <summary>The window was minimised or restored.</summary>
    public void SetPaused(bool paused) => World.Broadcast(paused ? Callback.Paused : Callback.Resumed);

    public void SetFocused(bool focused) => World.Broadcast(focused ? Callback.FocusGained : Callback.FocusLost);

    /// <summary>
    /// Ends the game in good order: a pause, then the quit. Disposing without it is like being killed.
    /// </summary>
    public void Quit()
    {
        if (HasQuit)
        {
            return;
        }

        HasQuit = true;
        SetPaused(true);
        World.Broadcast(Callback.Quit);
        foreach (var handler in Delegate.EnumerateInvocationList(Closing))
        {
            Log.Guard(handler);
        }
    }

    public void Dispose()
    {
        if (_current != this)
        {
            return;
        }

        _services.Dispose();
        SynchronizationContext.SetSynchronizationContext(_outerContext);
        _current = null;
    }

    internal void Write(in LogEntry entry) => Logged?.Invoke(entry);
}
