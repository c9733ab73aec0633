/*
 * Checks two parts of the display: the text with the backpack's load, and the popups that rise for
 * gained resources. The text follows the wallet through the inventory, while popups come from Show
 * or from wallet gains of the listed types.
 */
using Quorvane.Vellomar.Characters;
using Quorvane.Vellomar.Characters.UI;
using Quorvane.Vellomar.ResourcesSystem;
using Quorvane.Vellomar.UI;

namespace Quorvane.Vellomar.Tests;

public sealed class PlayerHudTests : IDisposable
{
    private readonly TestWorld _world = new();

    public PlayerHudTests() => Wallet.Open();

    public void Dispose() => _world.Dispose();

    [Theory]
    [InlineData(9, "9/10", 1f)]
    [InlineData(10, null, 0f)]
    public void The_backpack_text_shows_the_load_or_full_in_red(long carried, string? text, float green)
    {
        var inventory = _world.Add(new PlayerInventory { maxCapacity = 10 });
        var label = _world.Add(new Label());
        _world.Add(new PlayerInventoryBar { playerInventory = inventory, inventoryText = label });
        _world.Step();

        ResourcesManager.Add(Wallet.Cocoa, carried);

        Assert.Equal(text ?? TermKeys.InGame.Max, label.Text);
        // `green` also serves as blue, so 1 gives white and 0 gives pure red.
        Assert.Equal(new Color(1f, green, green, 1f), label.color);
    }

    [Fact]
    public void Quick_pickups_of_a_type_pop_up_once_as_their_sum_and_listed_gains_pop_up_too()
    {
        var pool = _world.Add(new ObjectPool { template = PickupPopups.Popup, initialSize = 3 });
        var canvas = _world.Add(new ResourcePickupCanvas { pool = pool, additionalResources = [ResourceType.Coin] });
        _world.Step();

        // The three calls lie 0.1 seconds apart, close enough to be gathered into one "+3".
        for (var i = 0; i < 3; i++)
        {
            canvas.Show(Wallet.Cocoa, 1);
            _world.Run(0.1f);
        }

        ResourcesManager.Add(ResourceType.Coin, 40);
        // A loss is not set against the gain, so the popup reads "+40" and not "+35".
        ResourcesManager.Subtract(ResourceType.Coin, 5);
        Assert.Empty(PickupPopups.Shown(pool));
        _world.Run(0.3f);

        // Sorted, because the order in which the popups appear does not matter.
        Assert.Equal(["+3", "+40"], PickupPopups.Shown(pool).Order());
        _world.Run(1.5f);
        Assert.Empty(PickupPopups.Shown(pool));
    }
}
