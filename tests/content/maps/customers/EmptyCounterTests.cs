using Quorvane.Vellomar.Buildings.Factory;
using Quorvane.Vellomar.Buildings.FoodCounters;
using Quorvane.Vellomar.Characters.AI.Helpers.Buyers;
using Quorvane.Vellomar.Content.Maps;
using Quorvane.Vellomar.ResourcesSystem;

namespace Quorvane.Vellomar.Tests.Content;

/// <summary>Customers of the first map at counters that nobody stocks.</summary>
public sealed class EmptyCounterTests : IDisposable
{
    private readonly TestGame _game = TestGame.Start();

    private static MapPlan Map => CocoaCove.Plan;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Customers_waiting_at_empty_counters_leave_room_for_one_that_a_new_stove_stocks()
    {
        // Three stoves open and nothing stocked: the customers settle at the three empty counters.
        foreach (var plan in Map.Factories[..^1])
        {
            Building<FactoryBuildingBehavior>(plan.Name).Purchase();
        }

        _game.Run(120f);

        // The last stove opens and its counter is stocked: someone soon comes for it.
        var last = Map.Factories[^1];
        Building<FactoryBuildingBehavior>(last.Name).Purchase();
        var product = last.Recipe.Product;
        var counter = Building<FoodCounterBuildingBehavior>(Map.Counters.Single(c => c.Product == product).Name);
        counter.Storage.AddResources([new Resource(product, 4)]);

        // Newcomers for the other, empty counters give up and make room: the wait is short, though not nil.
        var waited = RunUntil(() => counter.Storage.GetResourceAmount(product) < 4, seconds: 90f);
        Assert.True(waited < 90f, $"Nobody came for {product}; out: {Out()}");
    }

    private static string Out() => string.Join(", ", BuyerSpawner.AllBuyers.Select(buyer =>
        $"{buyer.WantedProduct} {buyer.Character.Brain?.CurrentStateName}"));

    /// <summary>Game seconds until the condition holds, or the limit.</summary>
    private float RunUntil(Func<bool> condition, float seconds)
    {
        var time = 0f;
        for (; time < seconds && !condition(); time += Application.HeadlessFrame)
        {
            _game.Step();
        }

        return time;
    }

    private static T Building<T>(string name)
        where T : Component => Scene.FindAll<T>().Single(building => building.Object.Name == name);
}
