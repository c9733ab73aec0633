using Quorvane.Vellomar.Buildings;
using Quorvane.Vellomar.Buildings.Factory;
using Quorvane.Vellomar.Buildings.Storage;
using Quorvane.Vellomar.Buildings.Storage.Events;
using Quorvane.Vellomar.ResourcesSystem;
using Attribute = Quorvane.Vellomar.Attributes.Attribute;

namespace Quorvane.Vellomar.Characters.AI.Helpers.Porters;

/// <summary>
/// Carries raw goods from the storage buildings to the factories. Its choice serves, in order: a full storage,
/// the factory that will run out of work soonest, and any storage. It fetches only what an open factory cooks,
/// and with nowhere to go it stands and asks again.
/// </summary>
public sealed class PorterBehavior : HelperBehavior, IHiredStaff
{
    private readonly Subscriptions _subscriptions = new();
    private List<BaseStorageBuildingBehavior> _storages = [];
    private List<FactoryBuildingBehavior> _factories = [];

    /// <summary>The storage building it was last sent to; none while it goes to a factory.</summary>
    public BaseStorageBuildingBehavior? CurrentStorage { get; private set; }

    /// <summary>Accepts every type the storages hold; the capacity follows the house's attribute.</summary>
    public void Init(Attribute? capacityAttribute)
    {
        Init();
        _storages = BuildingBehavior.FindBuildings<BaseStorageBuildingBehavior>();
        _factories = BuildingBehavior.FindBuildings<FactoryBuildingBehavior>();
        _subscriptions.UnsubscribeAll();
        foreach (var building in _storages)
        {
            _subscriptions.Add(new StorageResourcesChanged(building.Storage, OnStorageResourcesChanged));
        }

        RequiredResources = [.. _storages.SelectMany(building => building.StoredResources)];
        inventory.Init(RequiredResources, capacityAttribute);
    }

    /// <summary>Picks a storage and the types to take there; with none worth a walk, no destination.</summary>
    public void SetStorageDestination()
    {
        CurrentStorage = null;
        var needed = NeededTypes();
        if (!TryFullStorage(needed) && !TryHungriestFactory() && !TryRandomStorage(needed))
        {
            return;
        }

        DestinationPoint = GivingPointOf(CurrentStorage!).GetRandomHelperPosition();
    }

    /// <summary>To the first open factory that cooks the first held type that any open factory cooks.</summary>
    public void SetFactoryDestination()
    {
        CurrentStorage = null;
        foreach (var held in inventory.GetResources())
        {
            var factory = _factories.Find(candidate => candidate.IsOpened && Cooks(candidate, held.type));
            if (factory != null)
            {
                DestinationPoint = TakingPointOf(factory.InStorage).GetRandomHelperPosition();
                return;
            }
        }
    }

    /// <summary>An empty-handed porter whose storage has lost what it came for chooses again.</summary>
    public void OnStorageResourcesChanged()
    {
        if (!HasResources() && CurrentStorage != null && IsCurrentStorageEmpty())
        {
            DestinationPoint = Vector3.Zero;
        }
    }

    public bool IsCurrentStorageEmpty() =>
        CurrentStorage is not { } building
        || RequiredResources is not { } wanted
        || !wanted.Exists(type => building.Storage.GetResourceAmount(type) > 0);

    protected override void OnDestroy() => _subscriptions.UnsubscribeAll();

    /// <summary>
    /// A full storage first, for its most plentiful type that holds back an open factory's next batch.
    /// </summary>
    private bool TryFullStorage(HashSet<ResourceType> needed)
    {
        var full = _storages.Find(building => building.IsOpened && building.Storage.IsFull()
            && building.Storage.StoredResourceTypes.Exists(type => needed.Contains(type)
                && building.Storage.GetResourceAmount(type) > 0));
        if (full == null)
        {
            return false;
        }

        // Only for a type that holds a factory back: a full storage of what every factory has plenty of can wait,
        // or its most plentiful type would flood one oven while the other's second input never comes.
        var lacking = LackingEverywhere();
        var candidates = full.Storage.StoredResourceTypes
            .Where(type => lacking.Contains(type) && full.Storage.GetResourceAmount(type) > 0)
            .ToList();
        if (candidates.Count == 0)
        {
            return false;
        }

        ResourceType? best = null;
        var most = 0L;
        foreach (var type in candidates)
        {
            var amount = full.Storage.GetResourceAmount(type);
            if (best == null || amount > most)
            {
                (best, most) = (type, amount);
            }
        }

        CurrentStorage = full;
        RequiredResources = [best!.Value];
        return true;
    }

    /// <summary>Every input that holds back some open factory's next batch.</summary>
    private HashSet<ResourceType> LackingEverywhere() =>
        [.. _factories.Where(factory => factory.IsOpened).SelectMany(factory => LackingFor(factory))];

    /// <summary>
    /// The inputs that hold back the factory's next batch, beyond those it can make already. Fetching any input
    /// would keep bringing the one that a nearer storage holds, and an oven of two would never get its second.
    /// </summary>
    private static List<ResourceType> Lacking(FactoryBuildingBehavior factory)
    {
        var lacking = LackingFor(factory);
        return lacking.Count > 0 ? lacking : factory.InStorage.RequiredResources ?? [];
    }

    private static List<ResourceType> LackingFor(FactoryBuildingBehavior factory)
    {
        var next = factory.GetAvailableProductCount() + 1;
        return
        [
            .. factory.Recipe.Input
                .Where(need => factory.InStorage.GetResourceAmount(need.type) < need.amount * next)
                .Select(need => need.type),
        ];
    }

    /// <summary>The open factory with the least queued work that some open storage can feed.</summary>
    private bool TryHungriestFactory()
    {
        var byWork = _factories.Where(factory => factory.IsOpened)
            .OrderBy(factory => factory.ProduceTime * factory.GetAvailableProductCount());
        foreach (var factory in byWork)
        {
            var inputs = Lacking(factory);
            var source = _storages.Find(building => building.IsOpened
                && inputs.Exists(type => building.Storage.GetResourceAmount(type) > 0));
            if (source != null)
            {
                CurrentStorage = source;
                RequiredResources = inputs;
                return true;
            }
        }

        return false;
    }

    /// <summary>Any open storage of a type that an open factory cooks, to wait there for the first such.</summary>
    private bool TryRandomStorage(HashSet<ResourceType> needed)
    {
        var storage = _storages.Shuffle().FirstOrDefault(building => building.IsOpened
            && building.Storage.StoredResourceTypes.Exists(needed.Contains));
        if (storage == null)
        {
            return false;
        }

        CurrentStorage = storage;
        RequiredResources = [storage.Storage.StoredResourceTypes.First(needed.Contains)];
        return true;
    }

    private HashSet<ResourceType> NeededTypes() =>
    [
        .. _factories.Where(factory => factory.IsOpened)
            .SelectMany(factory => factory.InStorage.RequiredResources ?? []),
    ];

    private static bool Cooks(FactoryBuildingBehavior factory, ResourceType type) =>
        factory.InStorage.RequiredResources?.Contains(type) == true;

    private static ResourceGivingPointBehavior GivingPointOf(BaseStorageBuildingBehavior building) =>
        building.Storage.ResourceGivingPoint
        ?? throw new InvalidOperationException($"{building} has no giving point for porters.");

    private static ResourcePointBehavior TakingPointOf(ResourceStorageBehavior storage) =>
        storage.ResourceTakingPoint
        ?? throw new InvalidOperationException($"{storage} has no taking point for porters.");
}
