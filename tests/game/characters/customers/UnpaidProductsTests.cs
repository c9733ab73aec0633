/*
 * Restocks an open food counter, lets buyers carry products off unpaid, and checks that a restart
 * puts the full stock back.
 */
using Quorvane.Vellomar.Buildings;
using Quorvane.Vellomar.Buildings.FoodCounters;
using Quorvane.Vellomar.Characters.AI.Helpers.Buyers;
using Quorvane.Vellomar.ResourcesSystem;

namespace Quorvane.Vellomar.Tests;

public sealed class UnpaidProductsTests
{
    [Fact]
    public void Products_that_customers_carry_unpaid_are_back_on_the_counter_after_a_restart()
    {
        using var game = TestGame.Start();
        var counter = OpenCounter();
        var product = counter.StoredResources[0];
        counter.Storage.AddResources([new Resource(product, 6)]);

        // Waits until buyers hold at least two units between them, so some of the 6 is off the
        // counter when the restart comes.
        game.RunUntil(() => BuyerSpawner.AllBuyers.Sum(buyer => buyer.GetResourceAmount(product)) >= 2, seconds: 60f);
        Assert.True(counter.Storage.GetResourceAmount(product) < 6);
        game.Restart();

        Assert.Equal(6, OpenCounter().Storage.GetResourceAmount(product));
    }

    private static FoodCounterBuildingBehavior OpenCounter() =>
        BuildingBehavior.FindBuildings<FoodCounterBuildingBehavior>().First(counter => counter.IsOpened);
}
