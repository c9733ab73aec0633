using Quorvane.Vellomar.ResourcesSystem;

namespace Quorvane.Vellomar.Buildings.Storage.Events;

/// <summary>The player has tapped a storage cell: take this type from storages from now on.</summary>
public sealed class StorageResourceSelected(ResourceType resourceType) : IEvent
{
    public readonly ResourceType resourceType = resourceType;
}
