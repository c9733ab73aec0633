namespace Quorvane.Vellomar.Engine;

/// <summary>
/// A piece of behaviour on a <see cref="SceneObject"/>. Its life is create, enable, start, the per-frame
/// callbacks, disable and destroy; none of it begins before its object is active in the scene.
/// </summary>
public abstract class Component
{
    private SceneObject? _object;
    private bool _enabled = true;
    private bool _created;
    private bool _started;
    private CancellationTokenSource? _lifetime;

    public SceneObject Object
    {
        get => _object ?? throw new InvalidOperationException($"This {GetType().Name} is not on an object yet.");
        internal set => _object = value;
    }

    public Transform Transform => Object.Transform;

    public string Name => Object.Name;

    /// <summary>The component's own switch, apart from its object's active flag.</summary>
    public bool Enabled
    {
        get => _enabled;
        set
        {
            _enabled = value;
            if (_created)
            {
                Refresh();
            }
        }
    }

    /// <summary>True between <see cref="OnEnable"/> and <see cref="OnDisable"/>.</summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Cancelled when the component is destroyed; pass it to awaits that must not outlive it.</summary>
    public CancellationToken Lifetime =>
        IsDestroyed ? new CancellationToken(canceled: true) : (_lifetime ??= new CancellationTokenSource()).Token;

    /// <summary>When a scene loads, components with a lower order are created and enabled first.</summary>
    protected internal virtual int LoadOrder => 0;

    /// <summary>Routines started under an earlier epoch have been stopped.</summary>
    internal int RoutineEpoch { get; private set; }

    /// <summary>One bit for each per-frame list of the world that holds this component.</summary>
    internal int ListedIn { get; set; }

    internal bool HasStarted => _started;

    /// <inheritdoc cref="SceneObject.Get{T}"/>
    public T Get<T>()
        where T : class => Object.Get<T>();

    /// <inheritdoc cref="SceneObject.Find{T}"/>
    public T? Find<T>()
        where T : class => Object.Find<T>();

    /// <summary>
    /// Runs a routine at once up to its first wait. Deactivating the object stops it; disabling does not.
    /// </summary>
    public Routine StartRoutine(IEnumerator<Wait> steps) => Application.Current.Routines.Start(this, steps);

    public void StopAllRoutines() => RoutineEpoch++;

    public override string ToString() => _object == null ? GetType().Name : $"{GetType().Name} on {_object.Path}";

    /// <summary>Brings the component's life in line with its own flag and its object's.</summary>
    internal void Refresh()
    {
        if (!_created && !IsDestroyed && Object.IsActive)
        {
            _created = true;
            Call(Callback.Create);
        }

        // Asked after the create call, which may have deactivated the object.
        var shouldRun = _created && _enabled && !IsDestroyed && Object.IsActive;
        if (shouldRun == IsRunning)
        {
            return;
        }

        IsRunning = shouldRun;
        if (shouldRun)
        {
            Application.Current.World.Enlist(this);
        }

        Call(shouldRun ? Callback.Enable : Callback.Disable);
    }

    internal void StartOnce()
    {
        if (IsRunning && !_started)
        {
            _started = true;
            Call(Callback.Start);
        }
    }

    internal void EndLife()
    {
        IsDestroyed = true;
        if (_created)
        {
            Call(Callback.Destroy);
        }

        if (_lifetime != null)
        {
            Log.Guard(_lifetime.Cancel, this);
        }
    }

    internal void Call(Callback callback)
    {
        try
        {
            Dispatch(callback);
        }
        catch (Exception exception)
        {
            Log.Exception(exception, this);
        }
    }

    /// <summary>Once, when the object is first active, even if this component is disabled.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before the first update, when everything that appeared with it has been created.</summary>
    protected virtual void OnStart() { }

    /// <summary>Every <see cref="Clock.PhysicsStep"/> of game time.</summary>
    protected virtual void OnPhysicsStep() { }

    protected virtual void OnUpdate() { }

    protected virtual void OnLateUpdate() { }

    protected virtual void OnDisable() { }

    /// <summary>Only for a component that was created.</summary>
    protected virtual void OnDestroy() { }

    protected virtual void OnApplicationPause(bool paused) { }

    protected virtual void OnApplicationFocus(bool focused) { }

    protected virtual void OnApplicationQuit() { }

    private void Dispatch(Callback callback)
    {
        switch (callback)
        {
            case Callback.Update: OnUpdate(); break;
            case Callback.LateUpdate: OnLateUpdate(); break;
            case Callback.PhysicsStep: OnPhysicsStep(); break;
            case Callback.Create: OnCreate(); break;
            case Callback.Enable: OnEnable(); break;
            case Callback.Start: OnStart(); break;
            case Callback.Disable: OnDisable(); break;
            case Callback.Destroy: OnDestroy(); break;
            case Callback.Paused or Callback.Resumed: OnApplicationPause(callback == Callback.Paused); break;
            case Callback.FocusGained or Callback.FocusLost:
                OnApplicationFocus(callback == Callback.FocusGained);
                break;
            case Callback.Quit: OnApplicationQuit(); break;
        }
    }
}
