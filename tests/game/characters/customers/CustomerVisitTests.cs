/*
 * Follows whole visits in a shop made of a factory, a counter, a staffed register and a spawner
 * that sends out one customer. The constructor puts up the shop first and the spawner last. Each
 * test waits for the customer with RunUntilOut and then moves from one stage of the visit to the
 * next with RunUntil, checking stock, debts and coins in between. The real template and its brain
 * are used, so a failure may lie in any part of the chain.
 */
using Quorvane.Vellomar.Buildings.CashRegister;
using Quorvane.Vellomar.Buildings.FoodCounters;
using Quorvane.Vellomar.Characters.AI.Helpers.Buyers;
using Quorvane.Vellomar.Content.Templates;
using Quorvane.Vellomar.ResourcesSystem;
using Quorvane.Vellomar.User;
using static Quorvane.Vellomar.ResourcesSystem.ResourceType;

namespace Quorvane.Vellomar.Tests;

/// <summary>One visit of the real customer, from the spawn point to the counter, the register and home.</summary>
public sealed class CustomerVisitTests : IDisposable
{
    private readonly BuildingWorld _world = new();
    private readonly FoodCounterBuildingBehavior _counter;
    private readonly BuyerSpawner _spawner;
    private readonly CashRegisterBuildingBehavior _register;

    public CustomerVisitTests()
    {
        _world.AddShopFloor();
        // Customers come only for a product with both an open factory and an open counter, so the
        // factory is needed though no test uses it directly.
        _world.Place(FactoryTests.NewFactory());
        _counter = _world.Place(CustomerScene.NewCounter(Donut, new Vector3(4f, 0f, 4f)));
        _register = CashRegisterTests.NewRegister(managementOpen: true);
        _register.Transform.Position = new Vector3(-4f, 0f, 4f);
        var queue = _register.buyerPointBehavior;
        queue.carrierType = ResourceCarrierType.Buyer;
        queue.Object.Add(new BoxCollider { Size = new Vector3(3f, 2f, 3f), isTrigger = true });
        // The zone gives customers a place to stand in front of the register, as the counter's
        // zone does on the other side.
        queue.helperZone = CustomerScene.AddZone(queue.Object);
        // A cashier at the first till serves the customer, so the visit can finish without a
        // player.
        _register.cashRegisters[0].Object.AddChild(CashierTemplate.Build().Object);
        _world.Place(_register);
        _spawner = _world.AddSpawner(CustomerTemplate.Build, count: 1);
    }

    public void Dispose() => _world.Dispose();

    [Fact]
    public void A_customer_fills_its_bag_at_the_counter_pays_a_cashier_and_goes_back_to_the_pool()
    {
        _counter.Storage.AddResources([new Resource(Donut, 5)]);
        var buyer = RunUntilOut();
        var brain = buyer.Character.Brain!;

        RunUntil(() => brain.CurrentStateName == CustomerTemplate.ToRegister, seconds: 20f);
        Assert.Equal(CustomerTemplate.BagSize, buyer.GetResourceAmount(Donut));
        // Of the 5 products 3 are left, so the bag took 2, and those 2 are still owed until the
        // customer has paid.
        Assert.Equal(3, _counter.Storage.GetResourceAmount(Donut));
        Assert.Equal(CustomerTemplate.BagSize, StateManager.State.level.pendingBuyerResources[nameof(Donut)]);

        RunUntil(() => buyer.InProcessing, seconds: 20f);
        Assert.True(buyer.progressCanvas.Object.IsActiveSelf);
        // Going back to the pool switches the object off, so this is the sign that the visit is
        // over.
        RunUntil(() => !buyer.Object.IsActiveSelf, seconds: 20f);

        Assert.Empty(BuyerSpawner.AllBuyers);
        // The register receives 14 coins for the whole bag of two, and the debt is cleared along
        // with the payment.
        Assert.Equal(14, _register.Storage.GetResourceAmount(Coin));
        Assert.Empty(StateManager.State.level.pendingBuyerResources);
        Assert.Equal(0, buyer.Inventory.CurrentAmount);
    }

    [Fact]
    public void A_customer_at_an_empty_counter_waits_while_the_queue_is_short_and_then_gives_up_and_goes_home()
    {
        // One customer is not more than a limit of 1, so it keeps waiting however long the counter
        // stays empty.
        _counter.minBuyers = 1;
        var buyer = RunUntilOut();
        _world.Run(20f);

        Assert.Equal(CustomerTemplate.AtCounter, buyer.Character.Brain!.CurrentStateName);
        Assert.InRange(Vector3.Distance(buyer.Transform.Position.Flat(), new Vector3(4f, 0f, 4f)), 0f, 1.5f);

        // Now one customer is more than the limit of 0, and it has already waited long enough, so
        // it gives up.
        _counter.minBuyers = 0;
        RunUntil(() => !buyer.Object.IsActiveSelf, seconds: 20f);
        Assert.True(buyer.IsCanceled);
    }

    private BuyerBehavior RunUntilOut()
    {
        // The spawn delay is 1 s, so 3 s leaves room to spare.
        RunUntil(() => _spawner.ActiveBuyers.Count > 0, seconds: 3f);
        return _spawner.ActiveBuyers[0];
    }

    private void RunUntil(Func<bool> condition, float seconds)
    {
        // The condition is tested before each step, so nothing runs if it already holds. Time is
        // counted in simulated frames, and passing the limit fails the test instead of letting it
        // loop forever.
        for (var time = 0f; !condition(); time += Application.HeadlessFrame)
        {
            Assert.True(time < seconds, $"Nothing happened in {seconds} s.");
            _world.Step();
        }
    }
}
