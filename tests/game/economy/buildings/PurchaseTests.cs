/*
 * Checks how a pay pad takes coins from whoever stands on it and how the building opens once its
 * price is met. The pad sends coins in flights, the purchase point keeps the part already paid in
 * the saved state, and the last landing opens the building and clears that entry. NewShop wires
 * the three parts together and places them, and StandOn puts a payer with a given sum on the pad.
 * The payer's Given list shows the size of each flight.
 */
using Quorvane.Vellomar.Buildings.Environment;
using Quorvane.Vellomar.Buildings.Purchase;
using Quorvane.Vellomar.ResourcesSystem;
using Quorvane.Vellomar.User;

namespace Quorvane.Vellomar.Tests;

public sealed class PurchaseTests : IDisposable
{
    private readonly BuildingWorld _world = new();

    public void Dispose() => _world.Dispose();

    [Fact]
    public void A_pad_pays_a_fixed_share_a_flight_and_keeps_the_part_payment()
    {
        var (building, pad) = NewShop(price: 100);
        var player = StandOn(pad, coins: 50);

        _world.Run(3f);
        // Coins still in the air are brought down first, so that the saved payment is complete
        // when it is read.
        _world.LandFlights();

        // Twelve shares of 4 make 48, and the last flight carries the remaining 2 of the 50 coins.
        // The share does not shrink as the payer's money runs low.
        Assert.Equal([4, 4, 4, 4, 4, 4, 4, 4, 4, 4, 4, 4, 2], player.Given);
        Assert.False(building.IsOpened);
        var paid = StateManager.GetBuildingDataBox<ResourcesList>(building.Object, PurchasePoint.StateKey);
        Assert.Equal([new Resource(ResourceType.Coin, 50)], paid.GetValue());

        // The next start sees only what is left.
        var point = building.purchaser!;
        // A second Init on the same point plays the part of a restart: 100 less the saved 50
        // leaves 50, which is half filled.
        Assert.True(point.Init(building, canDestroy: true));
        Assert.Equal(50, point.RequiredMaxAmount(ResourceType.Coin));
        Assert.Equal(0.5f, point.GetFillProgress());
    }

    [Fact]
    public void The_last_landing_opens_the_building_once_and_nothing_is_overpaid()
    {
        var (building, pad) = NewShop(price: 10);
        var purchases = 0;
        building.OnPurchased += () => purchases++;
        var player = StandOn(pad, coins: 500);

        _world.Run(2f);

        Assert.Equal(10, player.Given.Sum());
        Assert.Equal(1, purchases);
        Assert.True(building.IsOpened);
        Assert.True(building.purchaser!.IsDestroyed);
        Assert.Null(StateManager.GetBuildingDataBox<ResourcesList>(building.Object, PurchasePoint.StateKey).GetValue());
    }

    [Fact]
    public void A_price_beyond_32_bits_is_paid_in_64_bit_shares()
    {
        // This is 6,442,450,941. As every share must exceed int.MaxValue, a third of the price, at
        // most two flights can pay it.
        const long price = 3L * int.MaxValue;
        var (building, pad) = NewShop(price);
        pad.timeForPurchase = 0.2f;
        var player = StandOn(pad, coins: price);

        _world.Run(1f);

        Assert.All(player.Given, amount => Assert.True(amount > int.MaxValue));
        Assert.Equal(price, player.Given.Sum());
        Assert.True(building.IsOpened);
    }

    [Fact]
    public void The_marker_folds_while_someone_stands_on_the_pad_and_unfolds_to_its_own_size()
    {
        var (_, pad) = NewShop(price: 100);
        var marker = BuildingWorld.Loose("Marker", pad.Object).Transform;
        // The size is far from 1, so a marker that unfolds to a default scale would be caught.
        marker.LocalScale = new Vector3(0.01f);
        pad.purchaseEffect = marker;
        var player = StandOn(pad, coins: 0);

        _world.Run(1f);
        Assert.False(marker.Object.IsActiveSelf);

        pad.RemoveResourceCarrier(player.Object);
        _world.Run(1f);

        Assert.True(marker.Object.IsActiveSelf);
        Assert.Equal(new Vector3(0.01f), marker.LocalScale);
    }

    private (SimpleBuildingBehavior Building, PurchaseTakingPointBehavior Pad) NewShop(long price)
    {
        var holder = BuildingWorld.Loose("Shop");
        var pad = BuildingWorld.Loose("PayPad", holder).Add(new PurchaseTakingPointBehavior { timeForPurchase = 3f });
        var point = BuildingWorld.Loose("Purchase", holder).Add(new PurchasePoint { resourceTakingPoint = pad });
        var building = holder.Add(new SimpleBuildingBehavior
        {
            cost = [new Resource(ResourceType.Coin, price)],
            purchaser = point,
        });
        return (_world.Place(building), pad);
    }

    private Carrier StandOn(PurchaseTakingPointBehavior pad, long coins)
    {
        var payer = _world.Add(new Carrier { held = [new Resource(ResourceType.Coin, coins)] });
        // The payer is registered with the pad directly, so no test depends on movement or
        // collisions.
        pad.AddResourceCarrier(payer.Object);
        return payer;
    }
}
