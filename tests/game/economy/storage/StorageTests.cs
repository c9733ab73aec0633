/*
 * Tests storages that hold resources for a building, with the canvas and piles that show them.
 * Storage counts a resource as soon as it is sent, but HasResource agrees only after the flight
 * has landed. The helpers add a storage and then call Init with a fresh value box and its types,
 * which has to happen before resources go in. Fly sends a resource from a giver, while
 * AddResources and RemoveResource change the contents without a flight.
 */
using Quorvane.Vellomar.Buildings.Storage;
using Quorvane.Vellomar.Buildings.UI;
using Quorvane.Vellomar.ResourcesSystem;
using Quorvane.Vellomar.User;
using static Quorvane.Vellomar.ResourcesSystem.ResourceType;

namespace Quorvane.Vellomar.Tests;

public sealed class StorageTests : IDisposable
{
    private readonly BuildingWorld _world = new();

    public void Dispose() => _world.Dispose();

    [Fact]
    public void A_flight_is_saved_at_once_but_given_on_only_after_it_lands()
    {
        var storage = Unlimited([BlueCandy]);
        var giver = _world.Add(new Carrier { held = [new Resource(BlueCandy, 3)] });
        var landings = new List<(ResourceType, long, IResourceGiver)>();
        storage.OnResourceAdded += (type, amount, from) => landings.Add((type, amount, from));

        Fly(giver, storage, BlueCandy, 3);

        Assert.Equal([new Resource(BlueCandy, 3)], storage.Storage);
        // The 3 candies are already in Storage, yet not even 1 may leave while they are in the
        // air.
        Assert.False(storage.HasResource(new Resource(BlueCandy, 1)));
        _world.LandFlights();
        Assert.True(storage.HasResource(new Resource(BlueCandy, 3)));
        Assert.Equal([(BlueCandy, 3L, (IResourceGiver)giver)], landings);
    }

    [Fact]
    public void A_full_storage_takes_nothing_until_something_leaves_or_it_grows()
    {
        var storage = Simple([BlueCandy], capacity: 10);
        storage.AddResources([new Resource(BlueCandy, 10)]);

        // With no room left the answer is null and not an empty list, so a caller has to allow for
        // it.
        Assert.Null(storage.RequiredResources);
        Assert.Equal(0, storage.RequiredMaxAmount(BlueCandy));

        storage.GiveResource(new Resource(BlueCandy, 1));
        Assert.Equal([BlueCandy], storage.RequiredResources);
        Assert.Equal(1, storage.RequiredMaxAmount(BlueCandy));

        storage.AddResources([new Resource(BlueCandy, 1)]);
        storage.SetCapacity(20);
        Assert.Equal(10, storage.RequiredMaxAmount(BlueCandy));
    }

    [Fact]
    public void Types_share_the_space_and_every_type_has_a_cell()
    {
        CleanedZones.Add(BlueCandy, Donut);
        var canvas = Canvas();
        var storage = Simple([BlueCandy, Donut], capacity: 10, canvas);
        storage.AddResources([new Resource(BlueCandy, 6)]);

        // The capacity is shared, so 6 candies leave 10 - 6 = 4 for donuts. Coin is not among the
        // types of this storage and gets 0.
        Assert.Equal(4, storage.RequiredMaxAmount(Donut));
        Assert.Equal(0, storage.RequiredMaxAmount(Coin));
        Assert.Equal(["6", "0"], canvas.Cells.Select(cell => cell.resourceAmountText!.Text));
        Assert.Equal([BlueCandy, Donut], canvas.Cells.Select(cell => cell.ResourceType));
        Assert.Equal("6/10", canvas.storageText!.Text);
        Assert.Equal(canvas.defaultColor, canvas.storageText.color);

        storage.AddResources([new Resource(Donut, 4)]);
        Assert.Equal(canvas.maxColor, canvas.storageText.color);
    }

    [Fact]
    public void The_canvas_waits_for_the_contents_even_of_a_storage_that_appears_later()
    {
        var canvas = Canvas();
        // Added without the helper, which would call Init at once and leave no moment to see the
        // canvas hidden.
        var storage = _world.Add(new UnlimitedResourceStorageBehavior { resourceCanvas = canvas });
        Assert.False(canvas.Object.IsActiveSelf);

        var hidden = new SceneObject("Locked");
        hidden.SetActive(false);
        var later = hidden.Add(new UnlimitedResourceStorageBehavior { resourceCanvas = Canvas() });
        Scene.Add(hidden);
        // Init comes first here and the object becomes active afterwards. Its start must not hide
        // the canvas again, as the contents are already there.
        later.Init(new SimpleValueBox<ResourcesList>(), [BlueCandy]);
        hidden.SetActive(true);

        Assert.True(later.resourceCanvas!.Object.IsActiveSelf);
        storage.Init(new SimpleValueBox<ResourcesList>(), [BlueCandy]);
        Assert.True(canvas.Object.IsActiveSelf);
    }

    [Fact]
    public void Giving_all_of_a_type_drops_its_entry_from_both_copies()
    {
        var storage = Unlimited([BlueCandy, Donut]);
        storage.AddResources([new Resource(BlueCandy, 2), new Resource(Donut, 1)]);

        storage.GiveResource(new Resource(BlueCandy, 2));

        // The candy entry is gone instead of staying with an amount of 0.
        Assert.Equal([new Resource(Donut, 1)], storage.Storage);
        Assert.Equal([new Resource(Donut, 1)], storage.DisplayedStorage);
        Assert.Equal(0, storage.GetResourceAmount(BlueCandy));
    }

    [Fact]
    public void The_contents_live_in_the_building_record()
    {
        var storage = _world.AddNamed("Counter", new UnlimitedResourceStorageBehavior());
        storage.Init(StateManager.GetBuildingDataBox<ResourcesList>(storage.Object, "amount"), [BlueCandy]);
        storage.AddResources([new Resource(BlueCandy, 4)]);

        // The second object has the same name, and so its box leads to the same record. Its
        // contents count as landed from the start, as HasResource shows.
        var again = _world.AddNamed("Counter", new UnlimitedResourceStorageBehavior());
        again.Init(StateManager.GetBuildingDataBox<ResourcesList>(again.Object, "amount"), [BlueCandy]);

        Assert.Equal(4, again.GetResourceAmount(BlueCandy));
        Assert.True(again.HasResource(new Resource(BlueCandy, 4)));
    }

    /// <summary>
    /// The grid has 8 places, so 50 of 100 fills 4. A single unit would come to 0.08 places and
    /// still shows 1, so even a small stock can be seen.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(50, 4)]
    [InlineData(100, 8)]
    public void A_relative_pile_shows_how_full_the_storage_is(long stored, int shown)
    {
        var pile = _world.Add(
            new SimpleStorageResourcePileBehavior { visualizationType = ResourcePileVisType.Relative });
        var storage = Simple([BlueCandy], capacity: 100, piles: [pile]);

        storage.AddResources([new Resource(BlueCandy, stored)]);

        Assert.Equal(shown, pile.ActiveObjects.Count);
    }

    [Fact]
    public void An_unlimited_pile_shows_at_most_its_grid_and_shrinks_with_the_stock()
    {
        var pile = _world.Add(new UnlimitedStorageResourcePileBehavior());
        var storage = Unlimited([Coin], piles: [pile]);

        storage.AddResources([new Resource(Coin, 20)]);
        Assert.Equal(8, pile.ActiveObjects.Count);

        // The 20 coins were cut to the 8 places of the grid, but the 5 left after taking 15 fit
        // and are shown one by one.
        storage.RemoveResource([new Resource(Coin, 15)]);
        Assert.Equal(5, pile.ActiveObjects.Count);
        // Time passes before the pool is counted, so the 3 surplus copies can go back.
        _world.Run(0.5f);
        Assert.Equal(5, pile.CurrencyResourceData!.FlyingResPooler!.Copies.Count(copy => copy.IsActiveSelf));
    }

    [Fact]
    public void The_grid_is_centred_and_stacks_upward()
    {
        var pile = _world.Add(new UnlimitedStorageResourcePileBehavior { elementsOffset = Vector3.Zero });

        // The order runs along z first, then x, then up: index 1 moves z, index 2 moves x, and
        // index 4 starts the second layer, as 2 x 2 places fill the first. With elementsOffset at
        // zero the places are plain unit cells around the centre.
        Assert.Equal(new Vector3(-0.5f, 0.5f, -0.5f), pile.GetElementLocalPosition(0));
        Assert.Equal(new Vector3(-0.5f, 0.5f, 0.5f), pile.GetElementLocalPosition(1));
        Assert.Equal(new Vector3(0.5f, 0.5f, -0.5f), pile.GetElementLocalPosition(2));
        Assert.Equal(new Vector3(-0.5f, 1.5f, -0.5f), pile.GetElementLocalPosition(4));
    }

    [Fact]
    public void A_type_without_a_pile_is_stored_and_named_in_a_warning()
    {
        var pile = _world.Add(new UnlimitedStorageResourcePileBehavior());
        // One pile for two types serves the first, BlueCandy, and leaves Donut without.
        var storage = Unlimited([BlueCandy, Donut], piles: [pile]);

        storage.AddResources([new Resource(Donut, 2)]);

        Assert.Equal(2, storage.GetResourceAmount(Donut));
        Assert.Contains(_world.Messages, message => message.Contains("Missing resourcePile for Donut"));
    }

    /// <summary>
    /// The giver pays before the flying copy is fetched, and the copy starts at the giver's spawn
    /// point. It is still on its way when this returns, so a test calls LandFlights to finish the
    /// transfer.
    /// </summary>
    private void Fly(IResourceGiver giver, IResourceTaker taker, ResourceType type, int amount)
    {
        giver.GiveResource(new Resource(type, amount));
        var flying = ResourcesManager.GetResourceData(type).GetFlyingResource();
        flying.InitAtPosition(giver.FlyingResourceSpawnPosition, amount);
        taker.TakeResource(flying, giver);
    }

    private UnlimitedResourceStorageBehavior Unlimited(
        List<ResourceType> types,
        UnlimitedStorageResourcePileBehavior[]? piles = null)
    {
        var storage = _world.Add(new UnlimitedResourceStorageBehavior { resourcePiles = piles ?? [] });
        storage.Init(new SimpleValueBox<ResourcesList>(), types);
        return storage;
    }

    private SimpleResourceStorageBehavior Simple(
        List<ResourceType> types,
        int capacity,
        StorageResourceCanvas? canvas = null,
        SimpleStorageResourcePileBehavior[]? piles = null)
    {
        var storage = _world.Add(
            new SimpleResourceStorageBehavior { resourceCanvas = canvas, resourcePiles = piles ?? [] });
        storage.Init(new SimpleValueBox<ResourcesList>(), types, capacity);
        return storage;
    }

    private StorageResourceCanvas Canvas()
    {
        var canvas = new SceneObject("Canvas");
        var holder = canvas.AddChild("Cells");
        var text = canvas.AddChild("Fill").Add(new Label());
        Scene.Add(canvas);
        return canvas.Add(new StorageResourceCanvas
        {
            resourceUIHolder = holder.Transform,
            resourceUIPrefab = Cell,
            storageText = text,
            maxColor = Color.Clear,
        });
    }

    /// <summary>
    /// Passed as the prefab, this builds a new cell on every call, so types do not share a label or
    /// icon.
    /// </summary>
    private static StorageResourceUI Cell()
    {
        var cell = new SceneObject("Cell");
        var amount = cell.Add(new Label());
        var icon = cell.Add(new UiImage());
        return cell.Add(new StorageResourceUI { resourceAmountText = amount, resourceIconImage = icon });
    }
}
