namespace Quorvane.Vellomar.Engine.Tweening;

public enum LoopMode
{
    Restart,
    BackAndForth,
}

/// <summary>
/// A change over time. It plays from the moment it is made, and reads its starting value when its delay is over.
/// It ends quietly when its owner is destroyed; one without an owner ends with its scene.
/// </summary>
public abstract partial class Tween
{
    /// <summary>A loop count that never runs out.</summary>
    public const int Forever = -1;

    private readonly CancellationToken _scene = Scene.Lifetime;
    private Ease _ease;
    private Curve? _curve;
    private float _delay;
    private int _loops = 1;
    private LoopMode _loopMode;
    private bool _realTime;
    private double _elapsed;
    private bool _begun;
    private Action? _onStart;
    private Action? _onComplete;
    private TaskCompletionSource? _ending;

    private protected Tween(SceneObject? owner, float duration, Ease ease)
    {
        Owner = owner;
        Duration = MathF.Max(0f, duration);
        _ease = ease;
        Application.State<TweenRunner>().Add(this);
    }

    /// <summary>The seconds of one loop, without the delay.</summary>
    public float Duration { get; private protected set; }

    /// <summary>True until it completes or is killed.</summary>
    public bool IsPlaying { get; private set; } = true;

    /// <summary>
    /// Ends when the tween does, whether it completes or is killed. The tween itself can be awaited too.
    /// </summary>
    public Task Ended => IsPlaying ? (_ending ??= new TaskCompletionSource()).Task : Task.CompletedTask;

    internal SceneObject? Owner { get; private set; }

    /// <summary>A part of a sequence is played by the sequence, not by the runner.</summary>
    internal bool IsPart { get; set; }

    internal float TotalSeconds => _loops == Forever ? float.PositiveInfinity : _delay + Duration * _loops;

    internal virtual bool HasLostOwner => Owner?.IsDestroyed ?? (!IsPart && _scene.IsCancellationRequested);

    public Tween WithEase(Ease ease)
    {
        (_ease, _curve) = (ease, null);
        return this;
    }

    /// <summary>Shapes the progress by a curve over the times 0 to 1.</summary>
    public Tween WithEase(Curve curve)
    {
        _curve = curve;
        return this;
    }

    public Tween WithDelay(float seconds)
    {
        _delay = MathF.Max(0f, seconds);
        return this;
    }

    public Tween Looping(int count = Forever, LoopMode mode = LoopMode.Restart)
    {
        (_loops, _loopMode) = (count < 0 ? Forever : Math.Max(1, count), mode);
        return this;
    }

    /// <summary>Keeps it playing while the game is paused.</summary>
    public Tween InRealTime(bool realTime = true)
    {
        _realTime = realTime;
        return this;
    }

    /// <summary>Ties it to an object: it ends with that object, and with <c>KillTweens</c> on its transform.</summary>
    public Tween OwnedBy(SceneObject owner)
    {
        Owner = owner;
        return this;
    }

    /// <summary>Called when the delay is over.</summary>
    public Tween OnStart(Action callback)
    {
        _onStart += callback;
        return this;
    }

    /// <summary>Called at the end, but not when it is killed.</summary>
    public Tween OnComplete(Action callback)
    {
        _onComplete += callback;
        return this;
    }

    /// <summary>Stops it where it is. Harmless when it has ended.</summary>
    public void Kill()
    {
        IsPlaying = false;
        _ending?.TrySetResult();
    }

    /// <summary>Jumps to the end and runs the callbacks. An endless tween ends after one loop.</summary>
    public void Complete()
    {
        _loops = Math.Max(1, _loops);
        Play(TotalSeconds);
    }

    public System.Runtime.CompilerServices.TaskAwaiter GetAwaiter() => Ended.GetAwaiter();

    internal void Advance(float gameSeconds, float realSeconds)
    {
        _elapsed += _realTime ? realSeconds : gameSeconds;
        if (_realTime || gameSeconds > 0f || HasLostOwner)
        {
            Play(_elapsed);
        }
    }

    /// <summary>Shows the state at a time since the tween was made.</summary>
    internal void Seek(double elapsed)
    {
        if (elapsed < _delay)
        {
            return;
        }

        if (!_begun)
        {
            _begun = true;
            _onStart?.Invoke();
            Begin();
        }

        var isOver = elapsed >= TotalSeconds;
        var loops = isOver || Duration == 0f ? _loops : (elapsed - _delay) / Duration;
        var loop = isOver ? _loops - 1 : (int)loops;
        var t = (float)(loops - loop);
        t = _loopMode == LoopMode.BackAndForth && loop % 2 == 1 ? 1f - t : t;
        Apply(_curve?.Evaluate(t) ?? _ease.Evaluate(t), loop);
    }

    internal void NotifyComplete() => _onComplete?.Invoke();

    private protected virtual void Begin() { }

    private protected abstract void Apply(float progress, int loop);

    private void Play(double elapsed)
    {
        if (!IsPlaying || HasLostOwner)
        {
            Kill();
            return;
        }

        try
        {
            Seek(elapsed);
            if (IsPlaying && elapsed >= TotalSeconds)
            {
                IsPlaying = false;
                NotifyComplete();
                Kill();
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception, Owner);
            Kill();
        }
    }
}
