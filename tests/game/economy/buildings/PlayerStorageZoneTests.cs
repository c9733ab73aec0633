/*
 * Checks how a storage's take zone decides which goods the player picks up. While the player
 * stands in a zone, his required resources are the types tapped on the storage canvases; outside,
 * they are the goods of the map. The constructor builds two storages, a barn and a lodge, and a
 * player away from both. The tests then move him by setting his position, and step the world so
 * that the zones notice.
 */
using Quorvane.Vellomar.Buildings.Storage;
using Quorvane.Vellomar.Buildings.UI;
using Quorvane.Vellomar.Characters;
using Quorvane.Vellomar.Content.Figures;
using Quorvane.Vellomar.Content.Maps;
using Quorvane.Vellomar.Content.Templates.Enemies;
using Quorvane.Vellomar.ResourcesSystem;

namespace Quorvane.Vellomar.Tests;

public sealed class PlayerStorageZoneTests : IDisposable
{
    private readonly WorkersWorld _world = new();
    private readonly PlayerResourceHandler _handler;
    private readonly BaseStorageBuildingBehavior _barn;
    private readonly BaseStorageBuildingBehavior _lodge;

    public PlayerStorageZoneTests()
    {
        // The zone yields milk chocolate from its source and doughnuts from its enemies, but no
        // blue candy. That gap is what puts the padlock on the barn's second cell.
        _world.AddZone(
            [new SourcePlan(ResourceType.MilkChocolate, new(0f, 6f))],
            [new EnemySpawnerPlan(EnemyKind.Standing, Sweet.Donut, new(6f, 8f))]);

        // Both take pads lie on the same spot, so that the player stands in both zones at once.
        _barn = _world.AddStorage<ResourceStorageBuildingBehavior>(
            WorkersWorld.Gatherers(ResourceType.MilkChocolate, ResourceType.BlueCandy));
        _lodge = _world.AddStorage<MobStorageBuildingBehavior>(WorkersWorld.Hunters(ResourceType.Donut));
        var root = TestCharacters.Build(CharacterType.Player).Object;
        var inventory = root.Add(new PlayerInventory { maxCapacity = 10 });
        _handler = root.Add(new PlayerResourceHandler { inventory = inventory, dropBackpackPrefab = null! });
        // The player starts away from the pads, so that entering a zone is a separate step in each
        // test.
        root.Get<Character>().Place(-10f, -10f);
        _world.Step();
        PlayerBehavior.ResourceHandler = _handler;
    }

    public void Dispose() => _world.Dispose();

    [Fact]
    public void The_player_takes_only_the_tapped_types_in_front_of_storages_and_the_map_s_goods_again_after()
    {
        // Kept for the Same check at the end: leaving must bring back this very object, not an
        // equal list.
        var mapGoods = _handler.RequiredResources!;
        _barn.Storage.AddResources(
            [new Resource(ResourceType.MilkChocolate, 3), new Resource(ResourceType.BlueCandy, 2)]);
        StandOnTakePad();
        // Nothing has been tapped yet, so the list is empty and a second on the pad leaves all 3 +
        // 2 goods in the barn.
        Assert.Empty(_handler.RequiredResources!);
        _world.Run(1f);
        Assert.Equal(5, _barn.Storage.GetResourcesAmount());

        Tap(_barn, ResourceType.MilkChocolate);
        // A second tap on the same cell must neither list the type twice nor remove it.
        Tap(_barn, ResourceType.MilkChocolate);
        Tap(_lodge, ResourceType.Donut);
        Assert.Equal([ResourceType.MilkChocolate, ResourceType.Donut], _handler.RequiredResources);
        _world.Run(2f);
        // The 3 chocolates move over and the 2 candies, never tapped, stay behind. Doughnuts were
        // asked for too, but the lodge holds none.
        Assert.Equal([new Resource(ResourceType.MilkChocolate, 3)], _handler.inventory.GetResources());
        Assert.Equal(2, _barn.Storage.GetResourcesAmount());

        // Switching off one of two overlapping zones drops only the types tapped at its storage.
        _lodge.Object.FindInChildren<PlayerStorageZone>()!.Object.SetActive(false);
        _world.Step();
        Assert.Equal([ResourceType.MilkChocolate], _handler.RequiredResources);

        _handler.Transform.Position = new Vector3(-10f, 0f, -10f);
        _world.Step(3);
        Assert.Same(mapGoods, _handler.RequiredResources);
    }

    [Fact]
    public void A_cell_can_be_tapped_only_from_the_zone_and_a_type_that_no_cleaned_zone_yields_shows_a_padlock()
    {
        _barn.Storage.AddResources([new Resource(ResourceType.MilkChocolate, 4)]);
        // Cells follow the order of the types given to the barn: milk chocolate first, then blue
        // candy.
        var cells = ((StorageResourceCanvas)_barn.Storage.resourceCanvas!).Cells;
        Assert.False(cells[0].resButton!.Get<Button>().Interactable);

        StandOnTakePad();

        Assert.True(cells[0].resButton!.Get<Button>().Interactable);
        Assert.Equal("4", cells[0].resourceAmountText!.Text);
        Assert.Same(cells[1].lockSprite, cells[1].resourceIconImage!.sprite);
        Assert.False(cells[1].resourceAmountText!.Object.IsActive);
        Assert.False(cells[1].resButton!.Get<Button>().Interactable);
    }

    private void StandOnTakePad()
    {
        // The lodge's pad lies at the same place, so this enters both zones.
        _handler.Transform.Position = _barn.Storage.resourceGivingPoint!.Transform.Position;
        _world.Step(3);
    }

    private static void Tap(BaseStorageBuildingBehavior storage, ResourceType type)
    {
        var canvas = (StorageResourceCanvas)storage.Storage.resourceCanvas!;
        // Single makes a missing or doubled cell fail here, not later in an assertion.
        var cell = canvas.Cells.Single(cell => cell.ResourceType == type);
        cell.resButton!.Get<Button>().Clicked.Invoke();
    }
}
