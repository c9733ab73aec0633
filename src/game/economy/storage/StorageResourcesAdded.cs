using Quorvane.Vellomar.ResourcesSystem;

namespace Quorvane.Vellomar.Buildings.Storage.Events;

/// <summary>Hears every landing of a flight into a storage until it is unsubscribed.</summary>
public sealed class StorageResourcesAdded : ISubscription
{
    private readonly ResourceStorageBehavior _storage;
    private readonly Action<ResourceType, long, IResourceGiver> _action;

    public StorageResourcesAdded(ResourceStorageBehavior storage, Action<ResourceType, long, IResourceGiver> action)
    {
        _storage = storage;
        _action = action;
        _storage.OnResourceAdded += _action;
    }

    public void Unsubscribe() => _storage.OnResourceAdded -= _action;
}
