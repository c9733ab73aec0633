/*
 * Tests how coins leave a register's money storage: in shares handed to a carrier at the coin
 * point, and as a pile of coin objects that grows and shrinks with the stock. NewMoney links a
 * storage to its coin point, and the pile test builds its own storage with a pile. In both, the
 * storage is placed first, then given its saved box and its resource type through Init, and only
 * then filled or emptied.
 */
using Quorvane.Vellomar.Buildings.CashRegister;
using Quorvane.Vellomar.Buildings.Storage;
using Quorvane.Vellomar.ResourcesSystem;
using Quorvane.Vellomar.User;

namespace Quorvane.Vellomar.Tests;

public sealed class CoinCollectionTests : IDisposable
{
    private readonly BuildingWorld _world = new();

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// A fifth of 100 is 20, so five equal shares empty it. A fifth of 23 is rounded down to 4,
    /// which leaves 3 for a sixth share. A stock of 4 goes in a single share.
    /// </summary>
    [Theory]
    [InlineData(4, new long[] { 4 })]
    [InlineData(23, new long[] { 4, 4, 4, 4, 4, 3 })]
    [InlineData(100, new long[] { 20, 20, 20, 20, 20 })]
    public void The_coin_point_hands_out_a_fifth_at_a_time(long stock, long[] flights)
    {
        var (storage, point) = NewMoney(stock);
        var player = _world.Add(new Carrier());

        point.AddResourceCarrier(player.Object);
        _world.Run(2f);

        Assert.Equal(flights, player.Received);
        Assert.Equal(0, storage.GetResourceAmount(ResourceType.Coin));
    }

    [Fact]
    public void Coins_that_arrive_during_a_collection_enlarge_the_share()
    {
        var (storage, point) = NewMoney(10);
        var player = _world.Add(new Carrier());
        point.AddResourceCarrier(player.Object);
        // Stepping one frame at a time stops right after the first share arrives, so the
        // collection is still under way when more coins come in.
        while (player.Received.Count == 0)
        {
            _world.Step();
        }

        Assert.Equal([2L], player.Received);

        // The first share was 10 / 5 = 2, leaving 8. Adding 92 makes 100, so the share is worked
        // out again as 20 and five of them follow.
        storage.AddResources(new Resource(ResourceType.Coin, 92));
        _world.Run(2f);

        Assert.Equal([2L, 20, 20, 20, 20, 20], player.Received);
    }

    [Fact]
    public void The_pile_shows_a_restored_stock_as_one_coin_and_each_rise_as_one_more()
    {
        var holder = BuildingWorld.Loose("Register");
        // The 60 coins are saved before Init reads the box, so they count as restored stock and
        // not as a rise.
        StateManager.GetBuildingDataBox<ResourcesList>(holder, "outAmount")
            .SetValue([new Resource(ResourceType.Coin, 60)]);
        var pile = BuildingWorld.Loose("Pile", holder).Add(new CashRegisterPileBehavior());
        var storage = BuildingWorld.Loose("Money", holder)
            .Add(new UnlimitedResourceStorageBehavior { resourcePiles = [pile] });
        _world.Place(storage);
        storage.Init(StateManager.GetBuildingDataBox<ResourcesList>(holder, "outAmount"), [ResourceType.Coin]);
        Assert.Single(pile.ActiveObjects);

        storage.AddResources(new Resource(ResourceType.Coin, 30));
        storage.AddResources(new Resource(ResourceType.Coin, 30));
        // Each call adds one coin object whatever its amount, so the restored coin and two rises
        // make three.
        Assert.Equal(3, pile.ActiveObjects.Count);

        // 120 coins on three: 40 each, so 50 coins keep two.
        var first = pile.ActiveObjects[0];
        storage.GiveResource(new Resource(ResourceType.Coin, 70));
        Assert.Equal(2, pile.ActiveObjects.Count);
        // The coin at the front of the list is the one removed, and the remaining ones move down,
        // so the new first coin must stand at the first place of the pile.
        Assert.DoesNotContain(first, pile.ActiveObjects);
        var firstPlace = pile.Transform.Position + pile.GetElementLocalPosition(0);
        Assert.Equal(firstPlace, pile.ActiveObjects[0].Transform.Position);

        storage.GiveResource(new Resource(ResourceType.Coin, 50));
        Assert.Empty(pile.ActiveObjects);
    }

    private (UnlimitedResourceStorageBehavior Storage, CoinsGivingPointBehavior Point) NewMoney(long stock)
    {
        var holder = BuildingWorld.Loose("Register");
        var point = BuildingWorld.Loose("CoinPoint", holder).Add(new CoinsGivingPointBehavior());
        var storage = BuildingWorld.Loose("Money", holder)
            .Add(new UnlimitedResourceStorageBehavior { resourceGivingPoint = point });
        _world.Place(storage);
        // The stock is added after Init and through AddResources, so it reaches the coin point as
        // newly earned coins and not as a restored amount.
        storage.Init(StateManager.GetBuildingDataBox<ResourcesList>(holder, "outAmount"), [ResourceType.Coin]);
        storage.AddResources(new Resource(ResourceType.Coin, stock));
        return (storage, point);
    }
}
