/*
 * Ties a plain callback to a signal from construction until Unsubscribe, in one form without a
 * value and one with.
 */
namespace Quorvane.Vellomar.Utility.Events.Subscriptions;

/// <summary>A callback on a <see cref="Signal"/>.</summary>
public sealed class CorvexEventSubscription : ISubscription
{
    private readonly Signal _event;
    private readonly Action _action;

    public CorvexEventSubscription(Signal signal, Action callback)
    {
        _event = signal;
        // The lambda captures the callback, so each subscription has a delegate of its own,
        // unequal to that of another subscription with the same callback. Unsubscribe must pass
        // this stored one.
        _action = () => callback();
        _event.AddListener(_action);
    }

    public void Unsubscribe() => _event.RemoveListener(_action);
}

/// <summary>A callback on a <see cref="Signal{T}"/>.</summary>
public sealed class CorvexEventSubscription<T> : ISubscription
{
    private readonly Signal<T> _event;
    private readonly Action<T> _action;

    public CorvexEventSubscription(Signal<T> signal, Action<T> callback)
    {
        _event = signal;
        _action = value => callback(value);
        _event.AddListener(_action);
    }

    public void Unsubscribe() => _event.RemoveListener(_action);
}
