/*
 * Listens to a signal for a single call. Handler runs the callback and then unsubscribes itself;
 * calling Unsubscribe earlier gives up the wait.
 */
namespace Quorvane.Vellomar.Utility.Events.Subscriptions;

/// <summary>A callback that removes itself after its first call.</summary>
public sealed class CorvexEventOnceSubscription : ISubscription
{
    private readonly Signal _event;
    private readonly Action _action;

    public CorvexEventOnceSubscription(Signal signal, Action callback)
    {
        _event = signal;
        _action = callback;
        _event.AddListener(Handler);
    }

    public void Unsubscribe() => _event.RemoveListener(Handler);

    private void Handler()
    {
        try
        {
            _action();
        }
        finally
        {
            // In a finally block, so a callback that throws is removed too.
            Unsubscribe();
        }
    }
}
