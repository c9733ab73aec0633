/*
 * Checks the player's backpack, whose load is worked out from the balances in ResourcesManager:
 * the tests change the wallet and then read the inventory. The constructor opens the wallet, adds
 * an inventory with room for 10 and steps the world once, so each test meets a started inventory.
 * The last test hangs a pile on the player and compares its objects with what is carried.
 */
using Quorvane.Vellomar.Characters;
using Quorvane.Vellomar.ResourcesSystem;

namespace Quorvane.Vellomar.Tests;

public sealed class PlayerInventoryTests : IDisposable
{
    private readonly TestWorld _world = new();
    private readonly PlayerInventory _inventory;

    public PlayerInventoryTests()
    {
        Wallet.Open();
        _inventory = _world.Add(new PlayerInventory { maxCapacity = 10, dynamiteModel = new SceneObject("Stick") });
        _world.Step();
    }

    public void Dispose() => _world.Dispose();

    [Theory]
    [InlineData(0, 5, true, 0)]
    [InlineData(9, 5, true, 4)]
    [InlineData(10, 5, false, 5)]
    public void A_drop_fills_the_backpack_up_to_its_capacity(long held, long dropped, bool added, long rest)
    {
        ResourcesManager.Add(Wallet.Donut, held);

        // TryToAdd writes what did not fit back through the ref, so a copy is passed and `dropped`
        // stays whole for the sum below. With 9 held and 5 dropped, one unit fits, 4 stay in
        // `amount` and the call returns true; with 10 held, nothing fits and all 5 stay.
        var amount = dropped;
        Assert.Equal(added, _inventory.TryToAdd(Wallet.Cocoa, ref amount));

        Assert.Equal(rest, amount);
        Assert.Equal(Math.Min(10, held + dropped), _inventory.CurrentAmount);
        Assert.Equal(_inventory.CurrentAmount >= 10, _inventory.IsFull);
    }

    [Fact]
    public void Only_backpack_goods_count_and_clearing_leaves_the_currencies()
    {
        ResourcesManager.Add(ResourceType.Coin, 500);
        ResourcesManager.Add(Wallet.Cocoa, 3);
        ResourcesManager.Add(ResourceType.Dynamite, 1);

        var coins = 1L;
        Assert.False(_inventory.TryToAdd(ResourceType.Coin, ref coins));
        Assert.Equal(3, _inventory.CurrentAmount);
        Assert.Equal([new Resource(Wallet.Cocoa, 3)], _inventory.GetResources());
        Assert.True(_inventory.dynamiteModel!.IsActiveSelf);

        _inventory.Clear();
        // Clear empties only the goods, so the single dynamite is taken off by hand before its
        // model is expected to be hidden.
        ResourcesManager.Subtract(ResourceType.Dynamite, 1);

        Assert.Equal(0, _inventory.CurrentAmount);
        Assert.Equal(500, ResourcesManager.GetAmount(ResourceType.Coin));
        Assert.False(_inventory.dynamiteModel.IsActiveSelf);
    }

    [Fact]
    public void The_pile_on_the_back_shows_each_carried_unit_and_follows_the_player()
    {
        var pile = new PlayerResourcePile { inventory = _inventory, rows = 1, columns = 1, layers = 20 };
        _inventory.Object.AddChild("Pile").Add(pile);
        _world.Step();
        ResourcesManager.Add(Wallet.Cocoa, 3);
        ResourcesManager.Add(Wallet.Donut, 2);
        // Leaves 2 of each type. One slot on each of 20 layers has room for all four, so every
        // unit gets its own object, grouped by type.
        ResourcesManager.Subtract(Wallet.Cocoa, 1);

        _inventory.Transform.Position = new Vector3(4f, 0f, 0f);
        _world.Step();

        var types = pile.ActiveObjects.Select(element => element.ResourceType).ToList();
        Assert.Equal([Wallet.Cocoa, Wallet.Cocoa, Wallet.Donut, Wallet.Donut], types);
        Assert.All(pile.ActiveObjects, element => Assert.Equal(4f, element.Transform.Position.X, 0.01f));
    }
}
