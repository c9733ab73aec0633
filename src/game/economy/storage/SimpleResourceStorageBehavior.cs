using System.Globalization;
using Quorvane.Vellomar.Buildings.UI;
using Quorvane.Vellomar.ResourcesSystem;
using Quorvane.Vellomar.User;

namespace Quorvane.Vellomar.Buildings.Storage;

/// <summary>A storage whose types share one capacity: a storage building's stock, an obelisk's dynamite slot.</summary>
public sealed class SimpleResourceStorageBehavior : ResourceStorageBehavior
{
    /// <summary>Pile i shows stored type i.</summary>
    public SimpleStorageResourcePileBehavior[] resourcePiles = [];

    private List<Resource> _maxCapacityListForCaseOfSingleResourceStorage = [];

    /// <summary>The total of all types together that the storage holds.</summary>
    public long Capacity { get; private set; }

    /// <summary>The accepted types, in the order of the canvas's cells and of the piles.</summary>
    public List<ResourceType> StoredResourceTypes { get; private set; } = [];

    private bool UsedAsSingleResourceStorage => StoredResourceTypes.Count == 1;

    public void Init(IValueBox<ResourcesList> state, List<ResourceType> storedTypes, int capacity)
    {
        Init(state);
        Capacity = capacity;
        StoredResourceTypes = storedTypes;
        RememberSingleCapacity();
        InitResourcePiles(resourcePiles, StoredResourceTypes, (pile, type) => pile.Init(type, this));
        PopulateRequiredResources();
        UpdateCanvas();
        InvokeOnResourceChanged();
    }

    /// <summary>An upgrade: a full storage accepts again at once. Relative piles catch up at the next change.</summary>
    public void SetCapacity(long newCapacity)
    {
        Capacity = newCapacity;
        PopulateRequiredResources();
        RememberSingleCapacity();
        UpdateCanvas();
    }

    public override bool IsFull() => GetResourcesAmount() >= Capacity;

    public override void PopulateRequiredResources() => RequiredResources = IsFull() ? null : StoredResourceTypes;

    /// <summary>The space is shared, so any accepted type may fill all of it.</summary>
    public override long RequiredMaxAmount(ResourceType type) =>
        RequiredResources is { Count: > 0 } required && required.Contains(type)
            ? Capacity - GetResourcesAmount()
            : 0;

    public override void UpdateCanvas()
    {
        if (resourceCanvas == null)
        {
            return;
        }

        var saved = Storage;
        if (UsedAsSingleResourceStorage)
        {
            resourceCanvas.SetData(saved, _maxCapacityListForCaseOfSingleResourceStorage);
        }
        else
        {
            // Every type gets its cell, even at 0.
            var zeros = new ResourcesList(StoredResourceTypes.Select(Resource.Zero));
            resourceCanvas.SetData(zeros + saved);
        }

        var total = saved.Sum(entry => entry.amount);
        var fill = string.Create(CultureInfo.InvariantCulture, $"{total}/{Capacity}");
        ((StorageResourceCanvas)resourceCanvas).SetStorageFill(fill, total >= Capacity);
    }

    private void RememberSingleCapacity()
    {
        if (UsedAsSingleResourceStorage)
        {
            _maxCapacityListForCaseOfSingleResourceStorage = [new Resource(StoredResourceTypes[0], Capacity)];
        }
    }
}
