namespace Quorvane.Vellomar.Buildings.Storage.Events;

/// <summary>Hears every change of a storage's contents until it is unsubscribed.</summary>
public sealed class StorageResourcesChanged : ISubscription
{
    private readonly ResourceStorageBehavior _storage;
    private readonly Action _action;

    public StorageResourcesChanged(ResourceStorageBehavior storage, Action action)
    {
        _storage = storage;
        _action = action;
        _storage.OnResourcesChanged += _action;
    }

    public void Unsubscribe() => _storage.OnResourcesChanged -= _action;
}
