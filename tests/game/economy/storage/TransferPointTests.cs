/*
 * Checks how resource points move BlueCandy between a storage and the carriers standing in them,
 * with batch sizes, cooldowns, capacity limits and who may enter. The helpers at the bottom build
 * a point with its storage and put carriers in by calling AddResourceCarrier directly; the tag
 * test instead uses colliders and lets the world detect the overlap. Time moves only when a test
 * calls Run or Step on the shared world, so a test sets everything up first and then reads the
 * carriers and the storage.
 */
using Quorvane.Vellomar.Buildings.Storage;
using Quorvane.Vellomar.ResourcesSystem;
using Quorvane.Vellomar.User;
using static Quorvane.Vellomar.ResourcesSystem.ResourceType;

namespace Quorvane.Vellomar.Tests;

public sealed class TransferPointTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test, so no test sees another's points or
    /// carriers.
    /// </summary>
    private readonly BuildingWorld _world = new();

    public void Dispose() => _world.Dispose();

    [Fact]
    public void A_carrier_in_a_giving_point_gets_growing_batches_until_the_storage_is_empty()
    {
        var (point, _) = GivingStorage(10);
        var player = Standing(point);

        _world.Run(3f);

        // Four single units and three pairs make 4 + 6 = 10, which is the whole stock. A change to
        // how batches grow shows up here first.
        Assert.Equal([1, 1, 1, 1, 2, 2, 2], player.Received);
        Assert.Equal(10, player.Total);
    }

    [Fact]
    public void One_transfer_per_cooldown_and_a_new_stay_starts_at_one_again()
    {
        var (point, _) = GivingStorage(100);
        var player = Standing(point);

        _world.Run(1f);
        // Eight to ten transfers in one second put the cooldown near 0.1 s, and the range leaves
        // room for how frames fall against it.
        Assert.InRange(player.Received.Count, 8, 10);

        point.RemoveResourceCarrier(player.Object);
        var received = player.Received.Count;
        _world.Run(0.5f);
        Assert.Equal(received, player.Received.Count);

        point.AddResourceCarrier(player.Object);
        // Long enough for a transfer but too short for the batch to grow, because the first four
        // of a stay are single units. A last batch of 1 therefore shows that the count began anew.
        _world.Run(0.2f);
        Assert.Equal(1, player.Received[^1]);
    }

    [Fact]
    public void The_first_taker_in_the_point_is_served_until_it_is_full()
    {
        var (point, _) = GivingStorage(10);
        var first = Standing(point, room: 3);
        var second = Standing(point);

        _world.Run(2f);

        // The first taker stops at its room of 3, and the remaining 10 - 3 = 7 go to the second.
        // Were the two served in turn, the second would have received units before the first was
        // full.
        Assert.Equal(3, first.Total);
        Assert.Equal(7, second.Total);
        Assert.Equal([1, 1, 1], first.Received);
    }

    [Fact]
    public void A_batch_is_capped_by_what_the_taker_can_still_hold()
    {
        var (point, _) = GivingStorage(100);
        var player = Standing(point, room: 3);
        // The value stored under a taker is its next batch size. Setting it to 10 skips the slow
        // growth, so the room of 3 is what limits the transfer.
        point.ResourceTakers[player] = 10;

        _world.Run(0.2f);

        Assert.Equal([3], player.Received);
    }

    [Fact]
    public void Nothing_moves_while_the_game_is_paused_or_the_taker_is_blocked()
    {
        var (point, _) = GivingStorage(10);
        var player = Standing(point);
        player.blocked = true;
        _world.Run(0.5f);
        // The block is lifted before the pause begins, so in the second half second only the pause
        // can hold the transfer back. The single check for emptiness covers both periods.
        player.blocked = false;

        PauseHandler.Pause();
        _world.Run(0.5f);
        Assert.Empty(player.Received);

        PauseHandler.Resume();
        _world.Run(0.2f);
        Assert.NotEmpty(player.Received);
    }

    [Fact]
    public void Every_ready_giver_in_a_taking_point_gives_once_a_frame()
    {
        var (point, storage) = TakingStorage(capacity: 100);
        var player = Giving(point, 50);
        var porter = Giving(point, 50);

        // One frame is enough for both givers: each loses one unit, 50 to 49, and the storage
        // gains two. Givers do not wait for one another as takers do.
        _world.Step();

        Assert.Equal(2, storage.GetResourceAmount(BlueCandy));
        Assert.Equal(49, player.Total);
        Assert.Equal(49, porter.Total);
    }

    [Fact]
    public void A_taker_that_fills_up_stops_the_other_givers_of_that_frame()
    {
        // With room for one unit, the giver added first fills the storage, and the other must keep
        // its 5 even though it was ready in the same frame.
        var (point, storage) = TakingStorage(capacity: 1);
        var player = Giving(point, 5);
        var porter = Giving(point, 5);

        _world.Run(1f);

        Assert.Equal(1, storage.GetResourceAmount(BlueCandy));
        Assert.Equal(4, player.Total);
        Assert.Equal(5, porter.Total);
    }

    [Fact]
    public void A_switched_off_taking_point_forgets_who_stands_in_it()
    {
        var (point, _) = TakingStorage(capacity: 100);
        Giving(point, 5);

        point.Enabled = false;

        Assert.Empty(point.ResourceGivers);
    }

    [Fact]
    public void Carriers_are_told_apart_by_tag_and_must_have_the_contract()
    {
        var (point, _) = GivingStorage(10);
        point.carrierType = ResourceCarrierType.Player | ResourceCarrierType.Porter;
        // The box reaches one unit from the centre along each axis, so the waiter at 0.5 stands
        // inside it and can be left out only because of its tag.
        point.Object.Add(new BoxCollider { isTrigger = true, Size = new Vector3(2f, 2f, 2f) });
        var player = _world.Add(new Carrier(), new Vector3(0f, 0f, 0f));
        player.Object.Tag = Tags.Player;
        player.Object.Add(new SphereCollider());
        var waiter = _world.Add(new Carrier(), new Vector3(0.5f, 0f, 0f));
        waiter.Object.Tag = Tags.Waiter;
        waiter.Object.Add(new SphereCollider());
        // It carries an accepted tag but no Carrier component, so it passes the tag check and
        // fails on the contract, which is reported as a failure and does not stop the player from
        // being registered.
        var stranger = new SceneObject("Stranger") { Tag = Tags.Porter };
        stranger.Add(new SphereCollider());
        Scene.Add(stranger);

        _world.Step(2);

        Assert.Equal([player], point.ResourceTakers.Keys);
        var failure = Assert.Single(_world.TakeFailures());
        Assert.Contains("Game Object Stranger does not implement IResourceTaker interface", failure.Message);

        player.Transform.Position = new Vector3(10f, 0f, 0f);
        _world.Step(2);
        Assert.Empty(point.ResourceTakers);
    }

    private (ResourceGivingPointBehavior, UnlimitedResourceStorageBehavior) GivingStorage(long stock)
    {
        var point = _world.Add(new ResourceGivingPointBehavior { carrierType = ResourceCarrierType.Player });
        var storage = _world.Add(new UnlimitedResourceStorageBehavior { resourceGivingPoint = point });
        // Init comes before the stock is added, since it gives the storage its value box and the
        // resource types it handles.
        storage.Init(new SimpleValueBox<ResourcesList>(), [BlueCandy]);
        storage.AddResources([new Resource(BlueCandy, stock)]);
        return (point, storage);
    }

    private (ResourceTakingPointBehavior, SimpleResourceStorageBehavior) TakingStorage(int capacity)
    {
        var point = _world.Add(new ResourceTakingPointBehavior { carrierType = ResourceCarrierType.Player });
        var storage = _world.Add(new SimpleResourceStorageBehavior { resourceTakingPoint = point });
        storage.Init(new SimpleValueBox<ResourcesList>(), [BlueCandy], capacity);
        return (point, storage);
    }

    /// <summary>
    /// Leaving room at its default means that only the stock and the batch size limit what this
    /// carrier receives.
    /// </summary>
    private Carrier Standing(ResourceGivingPointBehavior point, long room = long.MaxValue)
    {
        var carrier = _world.Add(new Carrier { room = room });
        point.AddResourceCarrier(carrier.Object);
        return carrier;
    }

    private Carrier Giving(ResourceTakingPointBehavior point, long stock)
    {
        var carrier = _world.Add(new Carrier { held = [new Resource(BlueCandy, stock)] });
        point.AddResourceCarrier(carrier.Object);
        return carrier;
    }
}
