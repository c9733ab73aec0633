/*
 * Puts a cocoa factory and the waiters' house on one shore and a counter on the other, with a
 * ferry between them, and lets the shop run until a drink should have crossed.
 */
using Quorvane.Vellomar.Buildings.Factory;
using Quorvane.Vellomar.Buildings.FoodCounters;
using Quorvane.Vellomar.Content.Maps;
using Quorvane.Vellomar.ResourcesSystem;
using static Quorvane.Vellomar.ResourcesSystem.ResourceType;

namespace Quorvane.Vellomar.Tests;

public sealed class FerriedWaiterTests : IDisposable
{
    private readonly StaffShop _shop = new(floor: false);

    public void Dispose() => _shop.Dispose();

    [Fact]
    public void A_waiter_takes_cocoa_over_the_ferry_to_a_counter_on_the_far_shore()
    {
        _shop.AddGround(20f, 30f, new Vector3(-15f, 0f, 0f));
        _shop.AddGround(20f, 30f, new Vector3(25f, 0f, 0f));
        // The grounds are centred at X -15 and 25, and the ferry's stops at 0 and 10 lie between
        // them.
        var ferry = new PlatformPlan { Name = "Ferry", From = new(0f, 0f), To = new(10f, 0f) };
        PlatformBuilder.Build(Scene.Add(new SceneObject("Map")), ferry);
        var house = StaffShop.House(HouseStaff.Waiters) with { At = new(-15f, -8f) };
        _shop.Build(
            [StaffShop.Cocoa with { At = new(-15f, 4f) }],
            [StaffShop.CounterOf(StaffShop.Cocoa, 25f)],
            [],
            house);
        // The drinks go straight into the output storage, so the waiter has cocoa to carry without
        // waiting for production.
        _shop.Building<FactoryBuildingBehavior>("Factory1").OutStorage.AddResources([new Resource(HotCocoa, 3)]);

        _shop.Run(60f);

        var counter = _shop.Building<FoodCounterBuildingBehavior>("Counter1");
        Assert.True(counter.Storage.GetResourceAmount(HotCocoa) >= 1);
    }
}
