/*
 * Checks how much of a touched drop a character takes, what is left on the ground and which popup
 * appears. The constructor opens a wallet and a pool of popups, AddPicker builds the character
 * with its reach, and the test then lays a drop inside that reach and lets the world run.
 */
using Quorvane.Vellomar.Characters;
using Quorvane.Vellomar.Characters.Abilities;
using Quorvane.Vellomar.Characters.UI;
using Quorvane.Vellomar.ResourcesSystem;

namespace Quorvane.Vellomar.Tests;

public sealed class CharacterResourcePickerTests : IDisposable
{
    private readonly TestWorld _world = new();
    private readonly ObjectPool _popups;

    public CharacterResourcePickerTests()
    {
        Wallet.Open();
        _popups = _world.Add(new ObjectPool { template = PickupPopups.Popup, initialSize = 2 });
    }

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// Donuts fill the backpack of 10 that cocoa shares: with 9 held, a drop of 5 gives 1 and keeps
    /// 4. Coins are not kept in the backpack, so a full one does not limit them. An AI character
    /// takes nothing.
    /// </summary>
    [Theory]
    [InlineData(CharacterType.Player, Wallet.Cocoa, 0, 4, 4, "+4")]
    [InlineData(CharacterType.Player, Wallet.Cocoa, 9, 5, 1, "+1")]
    [InlineData(CharacterType.Player, Wallet.Cocoa, 10, 5, 0, null)]
    [InlineData(CharacterType.Player, ResourceType.Coin, 10, 30, 30, "+30")]
    [InlineData(CharacterType.AI, ResourceType.Coin, 0, 30, 0, null)]
    public void A_touched_drop_gives_what_fits_and_the_rest_stays_on_the_ground(
        CharacterType type, ResourceType dropped, long held, long amount, long taken, string? popup)
    {
        AddPicker(type);
        ResourcesManager.Add(Wallet.Donut, held);
        var drop = ResourcesManager.GetResourceData(dropped).GetDropResource().Get<ResourceDropBehavior>();
        drop.Transform.Position = new Vector3(0.5f, 0.5f, 0f);
        drop.Initialise(amount, canPickup: true);

        _world.Run(0.5f);

        Assert.Equal(taken, ResourcesManager.GetAmount(dropped));
        Assert.Equal(taken == amount, drop.IsPicked);
        // A picked drop counts as zero left, so its DropAmount is read only while it still lies
        // there.
        Assert.Equal(amount - taken, drop.IsPicked ? 0 : drop.DropAmount);
        Assert.Equal(popup == null ? [] : [popup], PickupPopups.Shown(_popups));
    }

    private void AddPicker(CharacterType type)
    {
        var character = TestCharacters.Build(type);
        character.Object.Add(new PlayerInventory { maxCapacity = 10 });
        var reach = character.Object.AddChild("Reach");
        // The reach detects just the resource layer, on which the wallet's drops are created.
        reach.Add(new SphereCollider { isTrigger = true, Radius = 1.5f, detects = Layers.Mask(Layers.Resource) });
        var canvas = character.Object.AddChild("Popups").Add(new ResourcePickupCanvas { pool = _popups });
        character.Object.Add(new CharacterResourcePicker
        {
            resourcesTrigger = reach.Add(new CharacterResourcesTrigger()),
            damageMultiplier = 1f,
            pickupCanvas = canvas,
        });
        character.Place();
        _world.Step();
    }
}
