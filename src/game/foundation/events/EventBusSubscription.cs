/*
 * Keeps the handler because EventBus.Unsubscribe finds its entry by comparing delegates.
 */
namespace Quorvane.Vellomar.Utility.Events.Subscriptions;

public sealed class EventBusSubscription<T>(Action<T> handler) : ISubscription
    where T : IEvent
{
    public void Unsubscribe() => EventBus.Unsubscribe(handler);
}
