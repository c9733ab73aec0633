/*
 * Checks single rules of a customer: what it owes, when it stops taking products and when it gives
 * up waiting. Customers are made by hand with CustomerScene.NewCustomer and tied to an idle
 * spawner, so the tests decide how many there are. Customer prepares one, and Waiting builds on it
 * by adding a two-state brain and a place at the counter. What customers owe is read from the
 * saved level state.
 */
using Quorvane.Vellomar.Buildings.FoodCounters;
using Quorvane.Vellomar.Characters.AI.Helpers.Buyers;
using Quorvane.Vellomar.Characters.AI.Helpers.Buyers.Brain;
using Quorvane.Vellomar.ResourcesSystem;
using Quorvane.Vellomar.User;
using static Quorvane.Vellomar.ResourcesSystem.ResourceType;

namespace Quorvane.Vellomar.Tests;

public sealed class CustomerTests : IDisposable
{
    private readonly BuildingWorld _world = new();
    private readonly BuyerSpawner _spawner;

    public CustomerTests()
    {
        _world.AddShopFloor();
        // A count of 0 keeps the spawner from sending out customers of its own, who would upset
        // the number waiting.
        _spawner = _world.AddSpawner(CustomerScene.NewCustomer, count: 0);
    }

    /// <summary>
    /// Keyed by product name and read afresh at each use; a product that has been paid for has no
    /// entry at all instead of a zero.
    /// </summary>
    private static Dictionary<string, long> Pending => StateManager.State.level.pendingBuyerResources;

    public void Dispose() => _world.Dispose();

    [Fact]
    public void Products_are_owed_from_the_moment_they_fly_until_the_customer_pays()
    {
        var buyer = Customer();

        buyer.TakeResource(StaffScene.Flight(Donut, 1), buyer);
        buyer.TakeResource(StaffScene.Flight(Donut, 1), buyer);
        // Neither product has landed yet, so the full debt of 2 shows that it is counted at
        // take-off.
        Assert.Equal(2, Pending[nameof(Donut)]);
        _world.LandFlights();
        buyer.GiveCoins(new Till(), 14, 5);

        Assert.False(Pending.ContainsKey(nameof(Donut)));
        Assert.True(((IResourceGiver)buyer).IsResourceGivingBlocked);
    }

    [Fact]
    public void A_customer_that_gave_up_takes_nothing_more()
    {
        var buyer = Customer();
        IResourceTaker taker = buyer;
        // Checked before the cancel too, so that the block afterwards is known to come from it.
        Assert.False(taker.IsResourceTakingBlocked);

        buyer.Cancel();

        Assert.True(taker.IsResourceTakingBlocked);
    }

    /// <summary>
    /// The limits are 2 customers and 5 s. Three customers for 6 s pass both, two are not more than
    /// the limit, and 4 s is too short, so only the first row gives up.
    /// </summary>
    [Theory]
    [InlineData(3, 6f, true)]
    [InlineData(2, 6f, false)]
    [InlineData(3, 4f, false)]
    public void A_customer_gives_up_at_an_empty_counter_only_when_too_many_wait_there(
        int waiting, float seconds, bool gaveUp)
    {
        var counter = _world.Place(CustomerScene.NewCounter(Donut, new Vector3(4f, 0f, 4f), minBuyers: 2));
        // ToList makes the customers at once; without it the query would make none until it was
        // read.
        var buyers = Enumerable.Range(0, waiting).Select(_ => Waiting(counter)).ToList();

        _world.Run(seconds);

        Assert.Equal(gaveUp, buyers[0].IsCanceled);
    }

    private BuyerBehavior Customer()
    {
        var buyer = CustomerScene.NewCustomer();
        Scene.Add(buyer.Object);
        // Init ties the customer to its product and spawner, and has to come before the step so
        // that its first frame already knows them.
        buyer.Init(Donut, _spawner, 10f);
        _world.Step();
        return buyer;
    }

    /// <summary>A customer at the counter, in a brain that waits there and asks whether to give up.</summary>
    private BuyerBehavior Waiting(FoodCounterBuildingBehavior counter)
    {
        var buyer = Customer();
        // The empty Home state is there only so that the decision to give up has somewhere to
        // lead.
        Brain.AddTo(
            buyer.Object,
            new BrainState("AtCounter", new AIActionWait()).When(new AIDecisionIsCancelled { maxDelay = 5f }, "Home"),
            new BrainState("Home"));
        buyer.SetFoodCounterPath();
        Assert.Same(counter, buyer.CurrentFoodCounter);
        // The spawner did not send this customer out, so the test enters it in the shared list
        // itself.
        BuyerSpawner.AllBuyers.Add(buyer);
        return buyer;
    }
}
