using Quorvane.Vellomar.Buildings;
using Quorvane.Vellomar.Content;
using Quorvane.Vellomar.Content.Maps;
using Quorvane.Vellomar.ResourcesSystem;
using Quorvane.Vellomar.User;
using static Quorvane.Vellomar.ResourcesSystem.ResourceType;

namespace Quorvane.Vellomar.Tests;

/// <summary>
/// A small shop built by the map's own builders: a storage of chocolate, two stoves, their counters, and whatever
/// houses a test adds. Everything is open unless a plan has a price.
/// </summary>
public sealed class StaffShop : TestWorld
{
    public static readonly FactoryPlan Cocoa = new()
    {
        Name = "Factory1",
        Recipe = new([MilkChocolate], HotCocoa),
        At = new(-4f, 4f),
        Color = Palette.Strawberry,
        Brew = Palette.MilkChocolate,
        ProduceTime = 1f,
    };

    public static readonly FactoryPlan Truffles = Cocoa with
    {
        Name = "Factory2",
        Recipe = new([DarkChocolate], DarkCandy),
        At = new(4f, 4f),
    };

    public static readonly StoragePlan Chocolate = new()
    {
        Name = "GathererStorage",
        Staff = StorageStaff.Gatherers,
        Stored = [MilkChocolate, DarkChocolate],
        At = new(0f, 12f),
        Color = Palette.Apple,
        Capacity = 40,
        Workers = 0,
    };

    /// <param name="floor">Without it, the test lays its own ground.</param>
    public StaffShop(bool floor = true)
    {
        StateManager.TryLoad("state");
        Add(new ResourcesManager { resourcesDatabase = Goods.Database });
        if (floor)
        {
            this.AddGround(60f, 50f);
        }
    }

    public Dictionary<string, BuildingBehavior> Built { get; } = [];

    /// <summary>Builds the plans at once and runs a frame, so that the buildings open together.</summary>
    public void Build(
        FactoryPlan[] factories, CounterPlan[] counters, StoragePlan[] storages, params HousePlan[] houses)
    {
        var shop = new SceneObject("Shop");
        foreach (var factory in factories)
        {
            Built[factory.Name] = FactoryBuilder.Build(shop, factory);
        }

        foreach (var counter in counters)
        {
            Built[counter.Name] = CounterBuilder.Build(shop, counter);
        }

        foreach (var storage in storages)
        {
            Built[storage.Name] = StorageBuilder.Build(shop, storage);
        }

        foreach (var house in houses)
        {
            Built[house.Name] = HouseBuilder.Build(shop, house, Built);
        }

        Scene.Add(shop);
        Step();
    }

    public T Building<T>(string name)
        where T : BuildingBehavior => (T)Built[name];

    public static CounterPlan CounterOf(FactoryPlan factory, float x) => new()
    {
        Name = $"Counter{factory.Name[^1]}",
        Product = factory.Recipe.Product,
        At = new(x, -6f),
        Color = factory.Color,
    };

    public static HousePlan House(HouseStaff staff, int count = 1) => new()
    {
        Name = $"{staff}House",
        Staff = staff,
        At = staff == HouseStaff.Waiters ? new(-14f, -10f) : new(14f, -10f),
        Color = Palette.Sky,
        Upgrades = [new(Attributes.AttributeType.Count, $"{count}", 1, "0")],
    };
}
