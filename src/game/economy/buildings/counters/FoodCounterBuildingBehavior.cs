using Quorvane.Vellomar.Ads;
using Quorvane.Vellomar.Attributes;
using Quorvane.Vellomar.Buildings.Factory;
using Quorvane.Vellomar.Buildings.Storage.Events;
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

    /// <summary>Now and then offers a pile of the product that the player has just put down, for an advert.</summary>
    public AdsOfferResources? adsResourcesOffer;

    private FactoryBuildingBehavior? _relatedFactory;
    private Routine? _showResourceOfferRoutine;

    public UnlimitedResourceStorageBehavior Storage => storage;

    public IReadOnlyList<ResourceType> StoredResources => storedResources;

    public int MinBuyers => minBuyers;

    /// <summary>The one factory that makes a product of this counter.</summary>
    public FactoryBuildingBehavior RelatedFactory =>
        RelatedFactoryIfAny
        ?? throw new InvalidOperationException($"The map must have one factory that makes a product of {Name}.");

    /// <summary>The one factory that makes a product of this counter, or null on a map without one.</summary>
    public FactoryBuildingBehavior? RelatedFactoryIfAny
    {
        get
        {
            if (_relatedFactory is not { IsDestroyed: false })
            {
                _relatedFactory = FindSingleBuilding<FactoryBuildingBehavior>(
                    factory => HasResource(factory.Recipe.Output.type),
                    $"factory that makes a product of {Name}");
            }

            return _relatedFactory;
        }
    }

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

        subscriptions.Add(new StorageResourcesAdded(storage, OnDelivered));
    }

    private void OnDelivered(ResourceType type, long amount, IResourceGiver giver)
    {
        if (!giver.IsPlayer || adsResourcesOffer == null || !adsResourcesOffer.IsAvailable())
        {
            return;
        }

        if (!RelatedFactory.TryGetAttribute(AttributeType.SellPrice, out var price))
        {
            throw new InvalidOperationException($"{RelatedFactory.Name}, the kitchen of {Name}, has no sell price.");
        }

        _showResourceOfferRoutine?.Stop();
        _showResourceOfferRoutine = StartRoutine(adsResourcesOffer.ShowAfterDeposit(type, price.GetLevel(), 1));
    }
}
