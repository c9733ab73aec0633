/*
 * Ties a signal to a handler that returns a task. The constructor adds OnEvent as listener,
 * OnEvent starts the handler through the busy guard without awaiting it, and Unsubscribe takes the
 * listener off.
 */
namespace Quorvane.Vellomar.Utility.Events.Subscriptions;

/// <summary>Asynchronous work on a <see cref="Signal"/>. A second click while the work runs is dropped.</summary>
public sealed class AsyncCorvexEventSubscription : ISubscription
{
    /// <summary>
    /// Belongs to this one subscription, so a running handler does not hold back other
    /// subscriptions on the same signal.
    /// </summary>
    private readonly MonitorSlim _isBusy = new();
    private readonly Signal _event;
    private readonly Func<Task> _action;

    public AsyncCorvexEventSubscription(Signal signal, Func<Task> action)
    {
        _event = signal;
        _action = action;
        _event.AddListener(OnEvent);
    }

    /// <summary>
    /// Cancels nothing: a task already started is left to run.
    /// </summary>
    public void Unsubscribe() => _event.RemoveListener(OnEvent);

    private void OnEvent() => _isBusy.RunUnlessBusy(_action).DontWait();
}

/// <summary>The same for a <see cref="Signal{T}"/>.</summary>
public sealed class AsyncCorvexEventSubscription<T> : ISubscription
{
    private readonly MonitorSlim _isBusy = new();
    private readonly Signal<T> _event;
    private readonly Func<T, Task> _action;

    public AsyncCorvexEventSubscription(Signal<T> signal, Func<T, Task> action)
    {
        _event = signal;
        _action = action;
        _event.AddListener(OnEvent);
    }

    public void Unsubscribe() => _event.RemoveListener(OnEvent);

    private void OnEvent(T value) => _isBusy.RunUnlessBusy(() => _action(value)).DontWait();
}
