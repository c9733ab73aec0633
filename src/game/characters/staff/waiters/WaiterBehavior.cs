using Quorvane.Vellomar.Buildings;
using Quorvane.Vellomar.Buildings.Factory;
using Quorvane.Vellomar.Buildings.FoodCounters;
using Quorvane.Vellomar.Buildings.Storage;
using Attribute = Quorvane.Vellomar.Attributes.Attribute;

namespace Quorvane.Vellomar.Characters.AI.Helpers.Waiters;

/// <summary>
/// Carries products from the factories to the food counters. The waiters' house creates it and calls
/// <see cref="Init"/> at once; the factories and counters are the scene's at that moment.
/// </summary>
public sealed class WaiterBehavior : HelperBehavior, IHiredStaff
{
    private List<FactoryBuildingBehavior> _factories = [];
    private List<FoodCounterBuildingBehavior> _foodCounters = [];

    /// <summary>The factory chosen last by <see cref="GetRandomFactory"/>.</summary>
    public FactoryBuildingBehavior? Factory { get; private set; }

    /// <summary>Accepts every product that some counter stocks; the capacity follows the house's attribute.</summary>
    public void Init(Attribute? capacityAttribute)
    {
        Init();
        _factories = BuildingBehavior.FindBuildings<FactoryBuildingBehavior>();
        _foodCounters = BuildingBehavior.FindBuildings<FoodCounterBuildingBehavior>();
        RequiredResources = [.. _foodCounters.SelectMany(counter => counter.StoredResources)];
        inventory.Init(RequiredResources, capacityAttribute);
    }

    /// <summary>
    /// An open factory with products, at random; else any open one, where the waiter waits. Null while no factory
    /// is open: the waiter stands and asks again.
    /// </summary>
    public FactoryBuildingBehavior? GetRandomFactory()
    {
        var stocked = _factories.Where(factory => factory.IsOpened && !factory.OutStorage.IsEmpty()).ToList();
        Factory = stocked.Shuffle().FirstOrDefault()
            ?? _factories.Shuffle().FirstOrDefault(factory => factory.IsOpened);
        return Factory;
    }

    /// <summary>Whether the waiter stands on the pad where the storage hands its goods out.</summary>
    public bool IsOnPadOf(ResourceStorageBehavior storage) =>
        storage.ResourceGivingPoint is { } point && point.ResourceTakers.ContainsKey(this);

    public bool HasNonEmptyFactory() =>
        _factories.Exists(factory => factory.IsOpened && !factory.OutStorage.IsEmpty());

    /// <summary>
    /// The first counter that stocks everything held. When no single counter does, the counter of the type that
    /// came first: it takes that much off the waiter's hands, and the waiter chooses again for the rest.
    /// </summary>
    public FoodCounterBuildingBehavior? GetFoodCounter()
    {
        var held = inventory.GetResources();
        if (held.Count == 0)
        {
            return null;
        }

        return _foodCounters.Find(counter => held.All(resource => counter.HasResource(resource.type)))
            ?? _foodCounters.Find(counter => counter.HasResource(held[0].type));
    }
}
