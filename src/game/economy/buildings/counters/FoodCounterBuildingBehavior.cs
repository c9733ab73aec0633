using Quorvane.Vellomar.Buildings.Storage;
using Quorvane.Vellomar.ResourcesSystem;
using Quorvane.Vellomar.User;

namespace Quorvane.Vellomar.Buildings.FoodCounters;

/// <summary>
/// Where waiters and the player put products and customers take them. What customers held unpaid when the game
/// was left comes back onto it at the next start.
/// </summary>
public sealed class FoodCounterBuildingBehavior : BuildingBehavior
{
    public const string StateKey = "amount";

    /// <summary>The products this counter holds.</summary>
    public List<ResourceType> storedResources = [];

    public required UnlimitedResourceStorageBehavior storage;

    /// <summary>A customer at an empty counter gives up only while more than this many wait.</summary>
    public int minBuyers;

    public UnlimitedResourceStorageBehavior Storage => storage;

    public IReadOnlyList<ResourceType> StoredResources => storedResources;

    public int MinBuyers => minBuyers;

    public bool HasResource(ResourceType type) => storedResources.Contains(type);

    protected override void Init()
    {
        if (IsInitialized)
        {
            return;
        }

        base.Init();
        storage.Init(StateManager.GetBuildingDataBox<ResourcesList>(Object, StateKey), [.. storedResources]);
        var unpaid = new ResourcesList();
        foreach (var type in storedResources)
        {
            var pending = StateManager.TakeAllPendingBuyerResource(type);
            if (pending > 0)
            {
                unpaid += new Resource(type, pending);
            }
        }

        if (unpaid.Count > 0)
        {
            storage.AddResources(unpaid);
        }
    }
}
