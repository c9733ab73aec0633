/*
 * Follows goods on their way to the player and out of its hands again. TakeResource books a flight
 * against the room in the backpack at once, but the wallet is credited only when it lands, which
 * OnResourceAdded reports into the `_landed` list. The constructor puts the inventory and the
 * handler on one character, and the two helpers at the end build a flight and the backpack that is
 * dropped at death. Besides plain flights, the tests cover blocking, quitting with goods or coins
 * still under way, and death.
 */
using Quorvane.Vellomar.Buildings.Storage;
using Quorvane.Vellomar.Characters;
using Quorvane.Vellomar.ResourcesSystem;
using Quorvane.Vellomar.User;

namespace Quorvane.Vellomar.Tests;

public sealed class PlayerResourceHandlerTests : IDisposable
{
    private readonly TestWorld _world = new();
    private readonly Character _player;
    private readonly PlayerResourceHandler _handler;
    private readonly PlayerInventory _inventory;
    private readonly List<string> _landed = [];

    public PlayerResourceHandlerTests()
    {
        Wallet.Open();
        _world.Add(new LocalStateHandler());
        var root = TestCharacters.Build(CharacterType.Player).Object;
        _inventory = root.Add(new PlayerInventory { maxCapacity = 10 });
        _handler = root.Add(new PlayerResourceHandler { inventory = _inventory, dropBackpackPrefab = Backpack });
        // The enum name is printed, and Wallet.Cocoa is the MilkChocolate type, so a landing of
        // four reads "4 MilkChocolate".
        _handler.OnResourceAdded += (type, amount, _) => _landed.Add($"{amount} {type}");
        _player = root.Get<Character>().Place();
        _world.Step();
    }

    public void Dispose() => _world.Dispose();

    [Fact]
    public void A_flight_is_booked_at_once_and_credited_when_it_lands()
    {
        Fly(Wallet.Cocoa, 4);

        // 10 places less the 4 in flight leave 6, although the wallet still holds none.
        Assert.Equal(6, _handler.RequiredMaxAmount(Wallet.Cocoa));
        // Coins take no room in the backpack, so their limit is the largest long.
        Assert.Equal(long.MaxValue, _handler.RequiredMaxAmount(ResourceType.Coin));
        Assert.Equal(0, ResourcesManager.GetAmount(Wallet.Cocoa));

        _world.Run(1f);

        Assert.Equal(["4 MilkChocolate"], _landed);
        Assert.Equal(4, _inventory.CurrentAmount);
        // Still 6: the booking ends as the goods are credited. Were both counted, only 2 would be
        // left.
        Assert.Equal(6, _handler.RequiredMaxAmount(Wallet.Cocoa));
    }

    [Fact]
    public void Goods_on_their_way_fill_the_backpack_and_block_every_type()
    {
        ResourcesManager.Add(Wallet.Donut, 7);
        Assert.False(_handler.IsResourceTakingBlocked);

        // 7 carried and 3 in flight make 10, so there is no room for donuts either, though none
        // are flying.
        Fly(Wallet.Cocoa, 3);

        Assert.True(_handler.IsResourceTakingBlocked);
        Assert.Equal(0, _handler.RequiredMaxAmount(Wallet.Donut));
    }

    [Fact]
    public void A_walking_player_neither_gives_nor_takes()
    {
        InputManager.JoystickAxis = Vector2.UnitX;
        // The stick is held over two steps, so that the walk is under way when the flags are read.
        _world.Step(2);

        Assert.True(_handler.IsResourceGivingBlocked);
        Assert.True(_handler.IsResourceTakingBlocked);
    }

    [Fact]
    public void What_is_still_flying_at_the_quit_is_saved_once()
    {
        Fly(ResourceType.Coin, 50);
        Fly(Wallet.Cocoa, 2);
        // Three steps are too few for the flights to land, so both are still in the air at the
        // quit.
        _world.Step(3);

        _world.App.Quit();
        // Sixty more steps give the flights time to land after all. The balance must stay at 50,
        // as a second credit would make it 100.
        _world.Step(60);

        Assert.Equal(50, ResourcesManager.GetAmount(ResourceType.Coin));
        // Loads the save again, so that the balances below come from what was written at the quit.
        StateManager.TryLoad("state");
        Assert.True(StateManager.TryGetResourceBalance(ResourceType.Coin, out var coins));
        Assert.True(StateManager.TryGetResourceBalance(Wallet.Cocoa, out var cocoa));
        Assert.Equal((50, 2), (coins, cocoa));
    }

    [Fact]
    public void Coins_that_a_customer_still_owes_at_the_quit_are_saved()
    {
        var customer = _world.AddHelper(1, new Vector3(3f, 0f, 0f));
        customer.GiveCoins(_handler, 50, 5);
        // After a single step the payment is still running, yet the whole 50 must be in the save.
        _world.Step();

        _world.App.Quit();

        StateManager.TryLoad("state");
        Assert.True(StateManager.TryGetResourceBalance(ResourceType.Coin, out var coins));
        Assert.Equal(50, coins);
    }

    /// <summary>
    /// With nothing carried, no backpack may appear and the test ends early; with 3, it goes on to
    /// the handing back.
    /// </summary>
    [Theory]
    [InlineData(0L)]
    [InlineData(3L)]
    public void A_death_leaves_the_carried_goods_in_a_backpack_that_hands_them_back(long carried)
    {
        ResourcesManager.Add(ResourceType.Coin, 40);
        ResourcesManager.Add(Wallet.Cocoa, carried);

        _player.Health!.Kill();
        _world.Step();

        var backpack = Scene.FindAll<DropBackpack>().SingleOrDefault();
        Assert.Equal(carried > 0, backpack != null);
        Assert.Equal(0, _inventory.CurrentAmount);
        Assert.Equal(40, ResourcesManager.GetAmount(ResourceType.Coin));
        if (backpack == null)
        {
            return;
        }

        Assert.Equal([new Resource(Wallet.Cocoa, carried)], backpack.storage.Storage);

        // A map without factories takes only its currencies, as a storage zone's own list would replace it.
        Assert.Equal([ResourceType.Coin, ResourceType.SlimeCrystal, ResourceType.Dynamite], _handler.RequiredResources);
        // The list set at the start has no goods in it, so cocoa is added by hand, or the player
        // would not take it from the backpack.
        _handler.RequiredResources = [Wallet.Cocoa];
        // Coming back at the backpack's own place puts the player inside its trigger, so the goods
        // are handed over without a walk. The emptied backpack then removes itself.
        _player.RespawnAt(backpack.Transform, Vector3.UnitZ);
        _world.Run(2f);

        Assert.Equal(carried, _inventory.CurrentAmount);
        Assert.Empty(Scene.FindAll<DropBackpack>());
    }

    /// <summary>
    /// Passed to the handler as its factory, so a backpack is built only when one is dropped. The
    /// storage gives through the point on the same object, which serves the player only.
    /// </summary>
    private static DropBackpack Backpack()
    {
        var root = new SceneObject("Backpack");
        root.Add(new BoxCollider { isTrigger = true, Size = new Vector3(2f) });
        var point = root.Add(new ResourceGivingPointBehavior { carrierType = ResourceCarrierType.Player });
        var storage = root.Add(new UnlimitedResourceStorageBehavior { resourceGivingPoint = point });
        return root.Add(new DropBackpack { storage = storage });
    }

    private void Fly(ResourceType type, long amount)
    {
        var flying = new SceneObject("Flight").Add(new FlyingResourceBehavior { resourceType = type });
        // The object enters the scene switched off, so the flight does not run before
        // InitAtPosition has given it a place and an amount.
        flying.Object.SetActive(false);
        Scene.Add(flying.Object);
        flying.InitAtPosition(new Vector3(5f, 0f, 0f), amount);
        _handler.TakeResource(flying, _handler);
    }
}
