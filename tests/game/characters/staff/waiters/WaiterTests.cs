/*
 * Follows a waiter between factories, where it collects products, and counters, where it delivers
 * them. Open builds a shop with a waiters' house and two counters; Waiter takes its one waiter and
 * leaves the brain on for tests of behaviour over time, or off for tests of a single choice.
 * Factory1 turns milk chocolate into HotCocoa for Counter1, and Factory2 turns dark chocolate into
 * DarkCandy for Counter2. The waiter may start towards either factory, so several tests read its
 * choice first and then act on the other one.
 */
using Quorvane.Vellomar.Buildings.Factory;
using Quorvane.Vellomar.Buildings.FoodCounters;
using Quorvane.Vellomar.Buildings.WaitersHouse;
using Quorvane.Vellomar.Characters.AI.Helpers.Waiters;
using Quorvane.Vellomar.Characters.AI.Helpers.Waiters.Brain;
using Quorvane.Vellomar.Characters.AI.Helpers;
using Quorvane.Vellomar.Content.Maps;
using Quorvane.Vellomar.Content.Templates;
using Quorvane.Vellomar.ResourcesSystem;
using static Quorvane.Vellomar.ResourcesSystem.ResourceType;

namespace Quorvane.Vellomar.Tests;

public sealed class WaiterTests : IDisposable
{
    private readonly StaffShop _shop = new();

    public void Dispose() => _shop.Dispose();

    [Fact]
    public void A_waiter_picks_an_open_factory_with_products_and_else_any_open_one()
    {
        var locked = StaffShop.Truffles with { Price = Price.Coins(50) };
        Open(StaffShop.Cocoa, locked);
        var waiter = Waiter(asleep: true);
        Output("Factory2").AddResources([new Resource(DarkCandy, 3)]);

        // The choice is random, so it is repeated ten times. Factory2 has products but is not paid
        // for, so it must never come up, nor count as a non-empty factory.
        Assert.All(Enumerable.Range(0, 10), _ => Assert.Equal("Factory1", waiter.GetRandomFactory()!.Name));
        Assert.False(waiter.HasNonEmptyFactory());
        Output("Factory1").AddResources([Resource.One(HotCocoa)]);
        Assert.True(waiter.HasNonEmptyFactory());
    }

    /// <summary>
    /// HotCocoa is given first. Without a counter for both products it decides, which leads to
    /// Counter1; with Counter3 taking both, that one wins although it was added last.
    /// </summary>
    [Theory]
    [InlineData(false, "Counter1")]
    [InlineData(true, "Counter3")]
    public void A_waiter_with_two_products_goes_to_a_counter_of_both_or_else_of_the_first(bool mixed, string counter)
    {
        var counters = new List<CounterPlan>
        {
            StaffShop.CounterOf(StaffShop.Cocoa, -4f),
            StaffShop.CounterOf(StaffShop.Truffles, 4f),
        };
        if (mixed)
        {
            counters.Add(StaffShop.CounterOf(StaffShop.Cocoa, 10f) with { Name = "Counter3" });
        }

        _shop.Build([StaffShop.Cocoa, StaffShop.Truffles], [.. counters], []);
        if (mixed)
        {
            // The plan makes Counter3 a cocoa counter, so its list is widened here, before the
            // waiter chooses.
            _shop.Building<FoodCounterBuildingBehavior>("Counter3").storedResources = [HotCocoa, DarkCandy];
        }

        var waiter = SpawnWaiter();
        Give(waiter, HotCocoa, DarkCandy);

        Assert.Equal(counter, waiter.GetFoodCounter()!.Name);
    }

    [Fact]
    public void A_waiter_holding_two_products_delivers_each_to_its_own_counter()
    {
        Open(StaffShop.Cocoa, StaffShop.Truffles);
        Output("Factory1").AddResources([new Resource(HotCocoa, 5)]);
        Output("Factory2").AddResources([new Resource(DarkCandy, 5)]);
        var waiter = Waiter(asleep: false);
        // The waiter is put in the delivery state and loaded with no frame between, so it has both
        // products when the brain next runs.
        waiter.Character.Brain!.TransitionTo(WaiterTemplate.GoToCounter);
        Give(waiter, HotCocoa, DarkCandy);

        _shop.Run(25f);

        // At least 1 and not exactly 1, since the factories hold five products each and the waiter
        // can bring more within the 25 seconds.
        Assert.True(Counter("Counter1").GetResourceAmount(HotCocoa) >= 1);
        Assert.True(Counter("Counter2").GetResourceAmount(DarkCandy) >= 1);
    }

    [Fact]
    public void A_waiter_dozes_trayless_at_an_empty_factory_and_sets_off_when_another_has_cooked()
    {
        Open(StaffShop.Cocoa, StaffShop.Truffles);
        var waiter = Waiter(asleep: false);
        var tray = waiter.Character.Brain!.Get<AIActionWaitFactory>().tray!;
        // Twelve seconds cover the walk to a factory and the wait there until the waiter falls
        // asleep.
        _shop.Run(12f);
        Assert.Equal(WaiterTemplate.AtFactory, waiter.Character.Brain!.CurrentStateName);
        Assert.False(tray.IsActive);
        Assert.True(waiter.Character.Animator!.GetBool("Sleep"));

        var other = waiter.Factory!.Name == "Factory1" ? "Factory2" : "Factory1";
        Output(other).AddResources([Resource.One(other == "Factory1" ? HotCocoa : DarkCandy)]);
        // Two frames are enough for the sleeping waiter to notice the product, take its tray back
        // and leave.
        _shop.Step(2);

        Assert.Equal(AIActionWaitFactory.GoToFactoryState, waiter.Character.Brain.CurrentStateName);
        Assert.True(tray.IsActive);
        Assert.False(waiter.Character.Animator.GetBool("Sleep"));
    }

    [Fact]
    public void A_waiter_on_its_way_to_an_empty_factory_turns_to_one_that_has_just_cooked()
    {
        Open(StaffShop.Cocoa, StaffShop.Truffles);
        var waiter = Waiter(asleep: false);
        _shop.Step(2);
        var (other, input) =
            waiter.Factory!.Name == "Factory1" ? ("Factory2", DarkChocolate) : ("Factory1", MilkChocolate);

        // The ingredient goes into the input storage, so the factory has to cook it within the 1.5
        // seconds before the waiter has a reason to turn round.
        _shop.Building<FactoryBuildingBehavior>(other).InStorage.AddResources([Resource.One(input)]);
        _shop.Run(1.5f);

        Assert.Equal(AIActionWaitFactory.GoToFactoryState, waiter.Character.Brain!.CurrentStateName);
        Assert.Equal(other, waiter.Factory!.Name);
    }

    [Fact]
    public void A_waiter_sent_on_to_another_factory_just_as_it_arrives_walks_there_to_be_served()
    {
        Open(StaffShop.Cocoa, StaffShop.Truffles);
        var waiter = Waiter(asleep: false);
        Output("Factory1").AddResources([new Resource(HotCocoa, 2)]);
        // Only Factory1 has products, so this call settles on it. The result is not needed; the
        // next lines put the waiter on Factory2's pad and in the arrived state, so its place and
        // its chosen factory disagree.
        waiter.GetRandomFactory();
        waiter.Transform.Position = Output("Factory2").ResourceGivingPoint!.Transform.Position;
        waiter.Character.Brain!.TransitionTo(WaiterTemplate.AtFactory);

        _shop.Run(10f);

        // The product may still be in the waiter's hands or already on the counter after 10
        // seconds, so both are counted.
        Assert.True(waiter.GetResourceAmount(HotCocoa) + Counter("Counter1").GetResourceAmount(HotCocoa) >= 1);
    }

    [Fact]
    public void With_no_open_factory_a_waiter_stands_and_sets_off_once_one_opens()
    {
        Open(StaffShop.Cocoa with { Price = Price.Coins(50) });
        var waiter = Waiter(asleep: false);
        _shop.Run(2f);
        // The only factory is unpaid, so even an awake waiter has nowhere to go until the purchase
        // below.
        Assert.True(waiter.DestinationPoint.IsNone());

        var factory = _shop.Building<FactoryBuildingBehavior>("Factory1");
        factory.Purchase();
        factory.OutStorage.AddResources([Resource.One(HotCocoa)]);
        _shop.Run(2f);

        Assert.False(waiter.DestinationPoint.IsNone());
    }

    private void Open(params FactoryPlan[] factories) => _shop.Build(
        factories,
        [StaffShop.CounterOf(StaffShop.Cocoa, -4f), StaffShop.CounterOf(StaffShop.Truffles, 4f)],
        [],
        StaffShop.House(HouseStaff.Waiters));

    private WaiterBehavior Waiter(bool asleep)
    {
        var waiter = _shop.Building<WaitersHouseBuildingBehavior>("WaitersHouse").Staff.Single();
        waiter.Character.Brain!.IsActive = !asleep;
        return waiter;
    }

    /// <summary>A waiter without a house, for a shop that has none.</summary>
    private static WaiterBehavior SpawnWaiter()
    {
        var waiter = Scene.Spawn(WaiterTemplate.Build, new Vector3(0f, 0f, -2f), Quaternion.Identity);
        // There is no house to pass, and the brain is turned off so that the waiter stays as the
        // test leaves it.
        waiter.Init(null);
        waiter.Character.Brain!.IsActive = false;
        return waiter;
    }

    private static void Give(WaiterBehavior waiter, params ResourceType[] products)
    {
        foreach (var product in products)
        {
            // TryToAdd lowers its ref argument, so the amount is set to 1 again for each product.
            // The order of the products is the order in which the waiter received them.
            var one = 1L;
            waiter.Inventory.TryToAdd(product, ref one);
        }

        waiter.Inventory.RecalculateCurrentAmount();
    }

    private Buildings.Storage.UnlimitedResourceStorageBehavior Output(string factory) =>
        _shop.Building<FactoryBuildingBehavior>(factory).OutStorage;

    private Buildings.Storage.UnlimitedResourceStorageBehavior Counter(string counter) =>
        _shop.Building<FoodCounterBuildingBehavior>(counter).Storage;
}
