/*
 * Matches a pile's objects to the saved amount of one type in an unlimited storage. Init binds the
 * pile to its storage and draws once, after which the storage's change event drives each update.
 */
using Quorvane.Vellomar.ResourcesSystem;

namespace Quorvane.Vellomar.Buildings.Storage;

/// <summary>Shows one type of an unlimited storage, up to the grid's capacity.</summary>
public class UnlimitedStorageResourcePileBehavior : ResourcePileBehaviour
{
    public ResourceType ResourceType { get; private set; }

    public UnlimitedResourceStorageBehavior? Storage { get; private set; }

    public void Init(ResourceType type, UnlimitedResourceStorageBehavior storage)
    {
        ResourceType = type;
        CurrencyResourceData = ResourcesManager.GetResourceData(type);
        // A second Init must first let go of the earlier storage, or the pile would go on reacting
        // to it, or react twice to the same one.
        if (Storage != null)
        {
            Storage.OnResourcesChanged -= OnResourceChanged;
        }

        Storage = storage;
        Storage.OnResourcesChanged += OnResourceChanged;
        OnResourceChanged();
    }

    /// <summary>The register's coin pile counts differently.</summary>
    protected virtual void OnResourceChanged()
    {
        if (PileCapacity == 0 || Storage == null)
        {
            return;
        }

        var stored = Storage.GetResourceAmount(ResourceType);
        // Only the difference is applied: 12 stored with 9 objects showing adds 3.
        if (stored > ActiveObjects.Count)
        {
            AddResources(stored - ActiveObjects.Count);
        }
        else if (stored < ActiveObjects.Count)
        {
            RemoveResources(ActiveObjects.Count - stored);
        }
    }
}
