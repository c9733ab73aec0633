/*
 * Checks when the dynamite station offers a stick and which zone's price it asks. Both tests wait
 * for the player in a running game, build a station with prices for two zones, and step the game
 * so that the station can settle before its active objects and current price are read.
 */
using Quorvane.Vellomar.Buildings.DynamiteStation;
using Quorvane.Vellomar.Buildings.Purchase;
using Quorvane.Vellomar.Characters;
using Quorvane.Vellomar.Content.Maps;
using Quorvane.Vellomar.InfectedSlime.Events;
using Quorvane.Vellomar.ResourcesSystem;
using Quorvane.Vellomar.User;

namespace Quorvane.Vellomar.Tests;

public sealed class DynamiteStationTests : IDisposable
{
    private readonly TestGame _game = TestGame.Start();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_station_offers_no_stick_to_a_player_who_holds_one()
    {
        _game.RunUntil(() => PlayerBehavior.Initialized);
        // The stick is in hand before the station is built, so neither the locker nor the
        // purchaser may appear.
        ResourcesManager.SetAmount(ResourceType.Dynamite, 1);

        var station = Build();
        _game.Step(2);

        Assert.False(station.dynamiteLocker.Object.IsActive || station.dynamitePurchaser.Object.IsActive);
    }

    [Fact]
    public void A_blast_moves_the_station_on_to_the_next_zones_price()
    {
        _game.RunUntil(() => PlayerBehavior.Initialized);
        var station = Build();
        _game.Step(2);
        Assert.Equal(1, station.CurrentPrice!.ZoneLvl);
        Assert.True(station.dynamitePurchaser.Object.IsActive);

        // The state is changed before the event goes out, so a listener that reads the state
        // already finds obelisk 1 broken.
        StateManager.SetObeliskBroken(1);
        EventBus.Dispatch(new ObeliskBroken(1));
        _game.Step();

        Assert.Equal(2, station.CurrentPrice!.ZoneLvl);
        // 100 is the price of the plan's second entry; the first asks 20.
        Assert.Equal(new ResourcesList([new Resource(ResourceType.Coin, 100)]), station.Cost);
        Assert.True(station.dynamitePurchaser.Object.IsActive);
    }

    private static DynamiteStationBehavior Build()
    {
        var parent = Scene.Add(new SceneObject("Test"));
        var zones = new Dictionary<int, SceneObject> { [1] = parent.AddChild("Zone1"), [2] = parent.AddChild("Zone2") };
        var plan = new DynamiteStationPlan(new Vector2(30f, 30f), [new(1, 20), new(2, 100)]);
        return DynamiteStationBuilder.Build(parent, plan, zones);
    }
}
