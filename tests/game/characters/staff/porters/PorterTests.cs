/*
 * Tests how a porter picks the storage, the type to fetch and the factory to feed. Porter builds a
 * shop with the given factories and one chocolate storage, takes the single porter from its house
 * and turns its brain off, so the tests call SetStorageDestination or SetFactoryDestination
 * themselves. Fill sets the stock that the choice depends on. Here Factory1 cooks milk chocolate
 * and Factory2 dark chocolate, unless a test changes the recipe.
 */
using Quorvane.Vellomar.Buildings.Factory;
using Quorvane.Vellomar.Buildings.PortersHouse;
using Quorvane.Vellomar.Buildings.Storage;
using Quorvane.Vellomar.Characters.AI.Helpers;
using Quorvane.Vellomar.Characters.AI.Helpers.Porters;
using Quorvane.Vellomar.Content.Maps;
using Quorvane.Vellomar.ResourcesSystem;
using static Quorvane.Vellomar.ResourcesSystem.ResourceType;

namespace Quorvane.Vellomar.Tests;

/// <summary>The choices of a porter whose brain is off, in a shop with one storage of chocolate.</summary>
public sealed class PorterTests : IDisposable
{
    private readonly StaffShop _shop = new();

    public void Dispose() => _shop.Dispose();

    /// <summary>
    /// Both rows put 40 in the storage. With 10 milk and 30 dark the larger pile is taken; at 20
    /// each the tie goes to milk, which Fill adds first.
    /// </summary>
    [Theory]
    [InlineData(10, 30, DarkChocolate)]
    [InlineData(20, 20, MilkChocolate)]
    public void A_full_storage_comes_first_for_its_most_plentiful_type(int milk, int dark, ResourceType taken)
    {
        var porter = Porter(StaffShop.Cocoa, StaffShop.Truffles);
        Fill(milk, dark);

        porter.SetStorageDestination();

        Assert.Equal(StaffShop.Chocolate.Name, porter.CurrentStorage!.Name);
        Assert.Equal([taken], porter.RequiredResources);
        Assert.False(porter.DestinationPoint.IsNone());
    }

    /// <summary>
    /// The factory already has 6 milk and no dark, so dark is what stops it cooking. Dark must be
    /// chosen both when milk is the smaller pile, 5 against 10, and when it is the larger, 30
    /// against 10.
    /// </summary>
    [Theory]
    [InlineData(5)]
    [InlineData(30)]
    public void A_stove_of_two_inputs_is_fed_the_one_that_holds_it_back(int milk)
    {
        var cake = StaffShop.Cocoa with { Recipe = new([MilkChocolate, DarkChocolate], ResourceType.CookieCake) };
        var porter = Porter(cake);
        Factory("Factory1").InStorage.AddResources([new Resource(MilkChocolate, 6)]);
        Fill(milk, 10);

        porter.SetStorageDestination();

        Assert.Equal([DarkChocolate], porter.RequiredResources);
    }

    [Fact]
    public void Without_a_full_storage_the_factory_with_the_least_work_queued_is_fed_first()
    {
        var porter = Porter(StaffShop.Cocoa, StaffShop.Truffles);
        Fill(5, 5);
        // The piles are equal at 5 each, so only the queue decides: Factory1 has 4 milk waiting
        // and Factory2 nothing, which makes dark the type to fetch.
        Factory("Factory1").InStorage.AddResources([new Resource(MilkChocolate, 4)]);

        porter.SetStorageDestination();

        Assert.Equal([DarkChocolate], porter.RequiredResources);
    }

    [Fact]
    public void A_porter_never_fetches_what_no_open_factory_cooks_and_stands_until_one_needs_it()
    {
        // The only factory that uses dark chocolate still has to be bought, so even 40 in the
        // storage gives the porter nothing to do.
        var porter = Porter(StaffShop.Truffles with { Price = Price.Coins(50) });
        Fill(0, 40);

        porter.SetStorageDestination();
        Assert.Null(porter.CurrentStorage);
        Assert.True(porter.DestinationPoint.IsNone());

        Factory("Factory2").Purchase();
        porter.SetStorageDestination();
        Assert.Equal([DarkChocolate], porter.RequiredResources);
    }

    [Fact]
    public void A_porter_with_two_types_takes_the_first_it_received_to_its_factory()
    {
        var porter = Porter(StaffShop.Cocoa, StaffShop.Truffles);
        foreach (var type in new[] { DarkChocolate, MilkChocolate })
        {
            var one = 1L;
            // Dark goes in first, and that order, not the order of the factories, sends the porter
            // to Factory2.
            porter.Inventory.TryToAdd(type, ref one);
        }

        porter.SetFactoryDestination();

        var pad = Factory("Factory2").InStorage.ResourceTakingPoint!.Transform.Position;
        Assert.InRange(Vector3.Distance(pad, porter.DestinationPoint), 0f, 1f);
    }

    [Fact]
    public void An_empty_handed_porter_chooses_again_when_its_storage_is_emptied_under_it()
    {
        var porter = Porter(StaffShop.Cocoa, StaffShop.Truffles);
        Fill(0, 5);
        porter.SetStorageDestination();

        // Taking out the 5 dark empties the storage. The test makes no further call and the brain
        // is off, so the destination must be cleared in answer to the storage change.
        Storage.Storage.GiveResource(new Resource(DarkChocolate, 5));

        Assert.True(porter.DestinationPoint.IsNone());
    }

    private BaseStorageBuildingBehavior Storage =>
        _shop.Building<BaseStorageBuildingBehavior>(StaffShop.Chocolate.Name);

    private PorterBehavior Porter(params FactoryPlan[] factories)
    {
        _shop.Build(
            factories,
            [StaffShop.CounterOf(StaffShop.Cocoa, -4f), StaffShop.CounterOf(StaffShop.Truffles, 4f)],
            [StaffShop.Chocolate],
            StaffShop.House(HouseStaff.Porters));
        // Single fails unless the house has exactly one porter.
        var porter = _shop.Building<PortersHouseBuildingBehavior>("PortersHouse").Staff.Single();
        porter.Character.Brain!.IsActive = false;
        return porter;
    }

    private void Fill(int milk, int dark) =>
        Storage.Storage.AddResources([new Resource(MilkChocolate, milk), new Resource(DarkChocolate, dark)]);

    private FactoryBuildingBehavior Factory(string name) => _shop.Building<FactoryBuildingBehavior>(name);
}
