/*
 * Checks when the spawner sends customers out, how it chooses between products and how a
 * customer's place becomes free again. Most tests open a shop with a free factory and counter, add
 * a spawner with a delay of 1 s and compare its own list with the shared AllBuyers. The weighted
 * choice is tested alone, without a spawner in the scene. The shop has to be open first, since
 * otherwise no customer is sent.
 */
using Quorvane.Vellomar.Buildings.Purchase;
using Quorvane.Vellomar.Characters.AI.Helpers.Buyers;
using Quorvane.Vellomar.ResourcesSystem;
using static Quorvane.Vellomar.ResourcesSystem.ResourceType;

namespace Quorvane.Vellomar.Tests;

public sealed class SpawnerTests : IDisposable
{
    private readonly BuildingWorld _world = new();

    public SpawnerTests() => _world.AddShopFloor();

    public void Dispose() => _world.Dispose();

    [Fact]
    public void Customers_come_one_a_delay_up_to_the_count_and_a_returned_one_frees_its_place_after_shrinking()
    {
        OpenShop();
        var spawner = _world.AddSpawner(CustomerScene.NewCustomer, count: 2);

        // Just short of the first delay of 1 s, so nobody may be out yet.
        _world.Run(0.9f);
        Assert.Empty(spawner.ActiveBuyers);
        // By 3.9 s there has been time for three customers, so stopping at two is due to the
        // count.
        _world.Run(3f);
        Assert.Equal(2, spawner.ActiveBuyers.Count);
        Assert.Equal(spawner.ActiveBuyers, BuyerSpawner.AllBuyers);
        var first = spawner.ActiveBuyers[0];
        Assert.Equal((Donut, Vector3.One), (first.WantedProduct, first.Transform.LocalScale));

        // The long delay keeps a replacement from coming while the returned customer shrinks.
        spawner.spawnDelay = 100f;
        first.Return();
        _world.Run(0.2f);
        // The customer still holds its place while it shrinks: it is listed after 0.2 s and gone
        // after 0.4 s.
        Assert.Contains(first, BuyerSpawner.AllBuyers);
        _world.Run(0.2f);

        Assert.DoesNotContain(first, BuyerSpawner.AllBuyers);
        Assert.False(first.Object.IsActiveSelf);
    }

    [Fact]
    public void Without_an_open_factory_and_counter_nobody_comes()
    {
        _world.Place(FactoryTests.NewFactory());
        var counter = FactoryTests.NewCounter("Counter", Donut);
        // A price and a purchase point leave the counter unbought and so closed, while the factory
        // is open.
        counter.cost = [new Resource(Coin, 50)];
        counter.purchaser = BuildingWorld.Loose("Purchase", counter.Object).Add(new PurchasePoint());
        _world.Place(counter);
        var spawner = _world.AddSpawner(CustomerScene.NewCustomer, count: 2);

        _world.Run(3f);

        Assert.Empty(spawner.ActiveBuyers);
        // The time keeps moving although nobody came, so the spawner went on trying and had not
        // stopped.
        Assert.True(spawner.LastSpawnTime > 2f);
    }

    [Fact]
    public void A_factory_three_times_as_fast_gets_three_times_the_customers()
    {
        string[] candidates = ["fast", "slow"];

        // The weights 1/2 and 1/6 stand 3 to 1, so "fast" should win 0.75 of the draws. Over 4000
        // draws the usual error is about 0.007, so a margin of 0.03 rarely fails by chance.
        var fast = Enumerable.Range(0, 4000)
            .Count(_ => BuyerSpawner.PickWeighted(candidates, name => name == "fast" ? 1f / 2f : 1f / 6f) == "fast");

        Assert.InRange(fast / 4000f, 0.72f, 0.78f);
        // An empty list gives null instead of an exception.
        Assert.Null(BuyerSpawner.PickWeighted<string>([], _ => 1f));
    }

    [Fact]
    public void Idle_customers_drift_about_their_point_and_never_count_as_buying()
    {
        OpenShop();
        var spawner = _world.AddSpawner(CustomerScene.NewCustomer, count: 0, idleCount: 2);

        _world.Run(1.5f);

        Assert.Empty(BuyerSpawner.AllBuyers);
        // Idle customers are missing from the shared list, so they are found among the pool's
        // active copies; with a count of 0 nobody else can be there.
        var idle = spawner.buyersPool.Copies.Where(copy => copy.IsActiveSelf).ToList();
        Assert.Equal(2, idle.Count);
    }

    private void OpenShop()
    {
        _world.Place(FactoryTests.NewFactory());
        _world.Place(FactoryTests.NewCounter("Counter", Donut));
    }
}
