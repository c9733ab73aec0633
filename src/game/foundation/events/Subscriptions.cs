namespace Quorvane.Vellomar.Utility.Events.Subscriptions;

/// <summary>Undoes the hooking of a handler.</summary>
public interface ISubscription
{
    void Unsubscribe();
}

/// <summary>A bag that a component fills when it is enabled and empties when it is disabled.</summary>
public sealed class Subscriptions : ISubscription
{
    private readonly List<ISubscription> _subscriptions = [];

    public Subscriptions Add(ISubscription subscription)
    {
        _subscriptions.Add(subscription);
        return this;
    }

    public Subscriptions Add(IEnumerable<ISubscription> subscriptions)
    {
        _subscriptions.AddRange(subscriptions);
        return this;
    }

    public void UnsubscribeAll()
    {
        foreach (var subscription in _subscriptions)
        {
            subscription.Unsubscribe();
        }

        _subscriptions.Clear();
    }

    public void Unsubscribe() => UnsubscribeAll();
}
