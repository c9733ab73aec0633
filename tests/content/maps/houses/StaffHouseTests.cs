/*
 * Tests the porters and waiters of staff houses in a StaffShop, with no player steered. Two tests
 * fill the storage, let time pass and read the counters, where stock can only show up once
 * chocolate has been carried, cooked and carried on. The other two look at whom a waiters' house
 * has hired. Build comes before any lookup, because buildings are found by the names it registers.
 */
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
        // The plan gives this storage no workers, so the 30 chocolates added here, within its
        // capacity of 40, are the whole supply for the run.
        var storage = _shop.Building<BaseStorageBuildingBehavior>(StaffShop.Chocolate.Name);
        storage.Storage.AddResources([new Resource(MilkChocolate, 15), new Resource(DarkChocolate, 15)]);

        _shop.Run(120f);

        Assert.True(Stock("Counter1", HotCocoa) >= 8, $"Cocoa on the counter: {Stock("Counter1", HotCocoa)}");
        Assert.True(Stock("Counter2", DarkCandy) >= 8, $"Truffles on the counter: {Stock("Counter2", DarkCandy)}");
    }

    [Fact]
    public void Staff_keep_the_counters_moving_for_minutes_beside_goods_that_no_open_stove_cooks()
    {
        var storage = StaffShop.Chocolate with { Stored = [MilkChocolate, DarkChocolate, BlueCandy] };
        _shop.Build(
            [StaffShop.Cocoa, StaffShop.Truffles],
            [StaffShop.CounterOf(StaffShop.Cocoa, -4f), StaffShop.CounterOf(StaffShop.Truffles, 4f)],
            [storage],
            StaffShop.House(HouseStaff.Porters, count: 3),
            StaffShop.House(HouseStaff.Waiters, count: 3));
        var stock = _shop.Building<BaseStorageBuildingBehavior>(storage.Name).Storage;
        // Candy takes 30 of the 40 places, which leaves 10 for the two chocolates together.
        stock.AddResources([new Resource(BlueCandy, 30)]);

        // A gatherer's trip: the storage tops up, full with the candy that nothing here cooks.
        long cocoa = 0, truffles = 0;
        // The counters are read anew as each minute begins, so after the loop the two values date
        // from the start of the sixth minute. A shop that jams halfway therefore fails, however
        // much it brought before.
        for (var minute = 0; minute < 6; minute++)
        {
            (cocoa, truffles) = (Stock("Counter1", HotCocoa), Stock("Counter2", DarkCandy));
            for (var trip = 0; trip < 3; trip++)
            {
                // The storage is filled to the brim: 10 free places take 5 milk and 5 dark, and 7
                // take 3 and 4.
                var room = stock.Capacity - stock.GetResourcesAmount();
                var milk = room / 2;
                stock.AddResources([new Resource(MilkChocolate, milk), new Resource(DarkChocolate, room - milk)]);
                _shop.Run(20f);
            }
        }

        Assert.True(Stock("Counter1", HotCocoa) > cocoa + 5, "No cocoa reached its counter in the last minute.");
        Assert.True(Stock("Counter2", DarkCandy) > truffles + 5, "No truffles reached the counter in the last minute.");
        // The candy must still be whole: porters who took it would have no stove to bring it to.
        Assert.Equal(30, stock.GetResourceAmount(BlueCandy));
    }

    [Fact]
    public void A_house_hires_as_many_as_its_count_and_keeps_them_at_its_speed_through_upgrades()
    {
        // The strings list a value for each level: two waiters at first and four after an upgrade,
        // with a speed of 2.5 and then 4.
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

        // Count goes up before Speed, so the new speed has to reach the two newly hired waiters as
        // well as the first two.
        house.Attributes.Single(attribute => attribute.Type == AttributeType.Count).Upgrade();
        house.Attributes.Single(attribute => attribute.Type == AttributeType.Speed).Upgrade();

        Assert.Equal(4, house.Staff.Count);
        Assert.All(house.Staff, waiter => Assert.Equal(4f, waiter.Character.Get<CharacterMovement>().walkSpeed));
    }

    [Fact]
    public void A_locked_house_hires_nobody()
    {
        // The price keeps the house shut; without one it would open in Build's single frame and
        // hire.
        var plan = StaffShop.House(HouseStaff.Waiters) with { Price = Price.Coins(100) };
        _shop.Build([StaffShop.Cocoa], [StaffShop.CounterOf(StaffShop.Cocoa, -4f)], [], plan);

        Assert.Empty(_shop.Building<WaitersHouseBuildingBehavior>(plan.Name).Staff);
    }

    private long Stock(string counter, ResourceType product) =>
        _shop.Building<FoodCounterBuildingBehavior>(counter).Storage.GetResourceAmount(product);
}
