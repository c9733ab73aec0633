using Quorvane.Vellomar.Attributes;
using Quorvane.Vellomar.Buildings.Factory;
using Quorvane.Vellomar.Buildings.FoodCounters;
using Quorvane.Vellomar.Buildings.Storage;
using Quorvane.Vellomar.Buildings.WaitersHouse;
using Quorvane.Vellomar.Content.Maps;
using Quorvane.Vellomar.ResourcesSystem;
using static Quorvane.Vellomar.ResourcesSystem.ResourceType;

namespace Quorvane.Vellomar.Tests;

public sealed class StaffHouseTests : IDisposable
{
    private readonly StaffShop _shop = new();

    public void Dispose() => _shop.Dispose();

    [Fact]
    public void Porters_and_waiters_alone_carry_chocolate_from_the_storage_to_both_counters()
    {
        _shop.Build(
            [StaffShop.Cocoa, StaffShop.Truffles],
            [StaffShop.CounterOf(StaffShop.Cocoa, -4f), StaffShop.CounterOf(StaffShop.Truffles, 4f)],
            [StaffShop.Chocolate],
            StaffShop.House(HouseStaff.Porters, count: 2),
            StaffShop.House(HouseStaff.Waiters, count: 2));
        var storage = _shop.Building<BaseStorageBuildingBehavior>(StaffShop.Chocolate.Name);
        storage.Storage.AddResources([new Resource(MilkChocolate, 15), new Resource(DarkChocolate, 15)]);

        _shop.Run(120f);

        Assert.True(Stock("Counter1", HotCocoa) >= 8, $"Cocoa on the counter: {Stock("Counter1", HotCocoa)}");
        Assert.True(Stock("Counter2", DarkCandy) >= 8, $"Truffles on the counter: {Stock("Counter2", DarkCandy)}");
    }

    [Fact]
    public void A_house_hires_as_many_as_its_count_and_keeps_them_at_its_speed_through_upgrades()
    {
        var plan = StaffShop.House(HouseStaff.Waiters) with
        {
            Upgrades =
            [
                new Upgrade(AttributeType.Count, "2, 4", 2, "0"),
                new Upgrade(AttributeType.Speed, "2.5, 4", 2, "0"),
            ],
        };
        _shop.Build([StaffShop.Cocoa], [StaffShop.CounterOf(StaffShop.Cocoa, -4f)], [], plan);
        var house = _shop.Building<WaitersHouseBuildingBehavior>(plan.Name);
        Assert.Equal(2, house.Staff.Count);

        house.Attributes.Single(attribute => attribute.Type == AttributeType.Count).Upgrade();
        house.Attributes.Single(attribute => attribute.Type == AttributeType.Speed).Upgrade();

        Assert.Equal(4, house.Staff.Count);
        Assert.All(house.Staff, waiter => Assert.Equal(4f, waiter.Character.Get<CharacterMovement>().walkSpeed));
    }

    [Fact]
    public void A_locked_house_hires_nobody()
    {
        var plan = StaffShop.House(HouseStaff.Waiters) with { Price = Price.Coins(100) };
        _shop.Build([StaffShop.Cocoa], [StaffShop.CounterOf(StaffShop.Cocoa, -4f)], [], plan);

        Assert.Empty(_shop.Building<WaitersHouseBuildingBehavior>(plan.Name).Staff);
    }

    private long Stock(string counter, ResourceType product) =>
        _shop.Building<FoodCounterBuildingBehavior>(counter).Storage.GetResourceAmount(product);
}
