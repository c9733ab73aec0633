/*
 * Checks the pile that shows what a helper carries. The tests change the helper's inventory
 * through Hold and Subtract, and the pile adds, drops and moves its objects to match. It shows
 * either the filled share of the capacity or one object per unit, and no more than its grid of 8
 * places holds.
 */
using Quorvane.Vellomar.Buildings.Storage;
using Quorvane.Vellomar.Characters.AI.Helpers;
using Quorvane.Vellomar.ResourcesSystem;
using static Quorvane.Vellomar.ResourcesSystem.ResourceType;

namespace Quorvane.Vellomar.Tests;

public sealed class CarriedPileTests : IDisposable
{
    private readonly EconomyWorld _world = new();
    private readonly HelperInventory _inventory;

    public CarriedPileTests()
    {
        _world.AddShopFloor();
        _inventory = _world.AddHelper(10, accepts: [Donut, BlueCandy]).Inventory;
    }

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// Relative scales the share to the grid: 5 of 10 gives 4 of 8, and 1 of 10 gives 0.8, which is
    /// shown as 1. OneToOne shows the count itself, so 10 stops at 8.
    /// </summary>
    [Theory]
    [InlineData(ResourcePileVisType.Relative, 1, 1)]
    [InlineData(ResourcePileVisType.Relative, 5, 4)]
    [InlineData(ResourcePileVisType.Relative, 10, 8)]
    [InlineData(ResourcePileVisType.OneToOne, 5, 5)]
    [InlineData(ResourcePileVisType.OneToOne, 10, 8)]
    public void The_pile_shows_the_share_or_the_count_up_to_its_grid(
        ResourcePileVisType kind, long held, int shown)
    {
        var pile = AddPile(kind);

        Hold(Donut, held);

        Assert.Equal(shown, pile.ActiveObjects.Count);
    }

    [Fact]
    public void Losing_one_type_takes_only_its_objects_and_closes_the_gaps()
    {
        var pile = AddPile(ResourcePileVisType.OneToOne);
        Hold(BlueCandy, 2);
        Hold(Donut, 3);

        _inventory.Subtract(BlueCandy, 2);
        // The donuts lay behind the candies and need time to slide into the first three places.
        _world.Run(0.5f);

        Assert.All(pile.ActiveObjects, element => Assert.Equal(Donut, element.ResourceType));
        Assert.Equal(
            Enumerable.Range(0, 3).Select(pile.GetElementLocalPosition),
            pile.ActiveObjects.Select(element => element.Transform.LocalPosition));
        // The dropped objects must leave the pile itself, not only its list.
        Assert.Equal(3, pile.Object.Children.Count);
    }

    [Fact]
    public void A_full_grid_drops_only_what_it_no_longer_needs()
    {
        var pile = AddPile(ResourcePileVisType.OneToOne);
        // Raised so that 20 donuts fit. The grid shows 8 of them, and with 5 left only 3 objects
        // may go, not one for each of the 15 units lost.
        _inventory.maxCapacity = 20;
        Hold(Donut, 20);

        _inventory.Subtract(Donut, 15);

        Assert.Equal(5, pile.ActiveObjects.Count);
    }

    private InventoryResourcePileBehaviour AddPile(ResourcePileVisType kind)
    {
        var pile = new InventoryResourcePileBehaviour { inventory = _inventory, visualizationType = kind };
        _inventory.Object.AddChild("Pile").Add(pile);
        // The step starts the pile before any goods come in.
        _world.Step();
        return pile;
    }

    private void Hold(ResourceType type, long amount)
    {
        // `amount` is this method's own copy, so what did not fit is dropped here and the caller
        // sees nothing of it.
        _inventory.TryToAdd(type, ref amount);
        _inventory.RecalculateCurrentAmount();
    }
}
