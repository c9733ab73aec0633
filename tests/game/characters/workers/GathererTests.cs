/*
 * Follows a single gatherer through its work: choosing a source, carrying its yield to the
 * storage, and sleeping when there is nothing to do. Each test builds a zone of sources, a storage
 * or both in a WorkersWorld, assigns a resource type through the storage, and runs the clock long
 * enough for the brain to act. Results are read from the gatherer's target, brain state and Sleep
 * flag, and from the amounts in the storage.
 */
using Quorvane.Vellomar.Buildings.Storage;
using Quorvane.Vellomar.Buildings.UI;
using Quorvane.Vellomar.Characters.AI.Helpers;
using Quorvane.Vellomar.Characters.AI.Helpers.Workers;
using Quorvane.Vellomar.Content.Maps;
using Quorvane.Vellomar.Content.Templates;
using Quorvane.Vellomar.InfectedSlime.Events;
using Quorvane.Vellomar.ResourcesSystem;
using Quorvane.Vellomar.User;

namespace Quorvane.Vellomar.Tests;

public sealed class GathererTests : IDisposable
{
    private readonly WorkersWorld _world = new();

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// Single throws unless the storage has exactly one worker, so a change in the plan's worker
    /// count shows up here first.
    /// </summary>
    private static ForesterBehavior Only(ResourceStorageBuildingBehavior storage) =>
        (ForesterBehavior)storage.Workers.Single();

    [Fact]
    public void A_gatherer_harvests_the_nearest_source_of_its_type_and_fills_its_storage_with_it()
    {
        // Seen from the storage at (0, -8), the dark source is about 11.2 away, the near milk
        // source 12.2 and the far one 23.8. The closest source of all is therefore of the wrong
        // type, and picking by distance alone would fail.
        _world.AddZone(
            new SourcePlan(ResourceType.MilkChocolate, new(9f, 14f)),
            new SourcePlan(ResourceType.MilkChocolate, new(-2f, 4f)),
            new SourcePlan(ResourceType.DarkChocolate, new(2f, 3f)));
        var storage = _world.AddStorage<ResourceStorageBuildingBehavior>(
            WorkersWorld.Gatherers(ResourceType.MilkChocolate, ResourceType.DarkChocolate));
        var gatherer = Only(storage);

        storage.AssignWorker(ResourceType.MilkChocolate);
        _world.Run(4f);
        // The second number of a plan's spot becomes z, so (-2, 4) is found at (-2, 0, 4).
        Assert.Equal(new Vector3(-2f, 0f, 4f), gatherer.TargetResourceSource!.Transform.Position);

        _world.Run(40f);
        Assert.True(storage.Storage.GetResourceAmount(ResourceType.MilkChocolate) >= 6);
        Assert.Equal(0, storage.Storage.GetResourceAmount(ResourceType.DarkChocolate));
    }

    [Fact]
    public void Gatherers_keep_off_a_zone_until_its_obelisk_is_broken_and_its_cell_unlocks_with_it()
    {
        // With cleaned false the zone is built without marking the obelisk of level 1 as broken.
        _world.AddZone([new SourcePlan(ResourceType.MilkChocolate, new(0f, 4f))], [], cleaned: false);
        var storage = _world.AddStorage<ResourceStorageBuildingBehavior>(
            WorkersWorld.Gatherers(ResourceType.MilkChocolate));
        var gatherer = Only(storage);
        var cell = ((StorageResourceCanvas)storage.Storage.resourceCanvas!).Cells.Single();
        storage.AssignWorker(ResourceType.MilkChocolate);
        _world.Run(3f);
        Assert.Null(gatherer.TargetResourceSource);
        Assert.True(gatherer.DestinationPoint.IsNone());
        Assert.Same(cell.lockSprite, cell.resourceIconImage!.sprite);

        // The state is written before the event goes out, so a listener that looks up level 1
        // during the dispatch already finds it broken.
        StateManager.SetObeliskBroken(1);
        EventBus.Dispatch(new ObeliskBroken(1));
        _world.Run(0.5f);

        Assert.NotNull(gatherer.TargetResourceSource);
        Assert.NotSame(cell.lockSprite, cell.resourceIconImage.sprite);
        Assert.True(cell.resourceAmountText!.Object.IsActive);
    }

    [Fact]
    public void Another_type_or_a_release_drops_the_source_and_a_free_gatherer_goes_home_to_sleep()
    {
        _world.AddZone(new SourcePlan(ResourceType.MilkChocolate, new(0f, 4f)));
        var storage = _world.AddStorage<ResourceStorageBuildingBehavior>(
            WorkersWorld.Gatherers(ResourceType.MilkChocolate, ResourceType.DarkChocolate));
        var gatherer = Only(storage);
        storage.AssignWorker(ResourceType.MilkChocolate);
        _world.Run(1f);
        Assert.NotNull(gatherer.TargetResourceSource);

        // Assigning on the gatherer itself bypasses the storage. The assert follows without a
        // frame, so the old source has to be dropped inside Assign.
        gatherer.Assign(ResourceType.DarkChocolate);
        Assert.Null(gatherer.TargetResourceSource);
        gatherer.Assign(ResourceType.MilkChocolate);
        _world.Run(1f);
        Assert.NotNull(gatherer.TargetResourceSource);

        storage.UnassignWorker(ResourceType.MilkChocolate);
        Assert.Null(gatherer.TargetResourceSource);
        // Twelve seconds cover the walk home from the source as well as falling asleep.
        _world.Run(12f);
        Assert.Equal(WorkerTemplate.AtStorage, gatherer.Character.Brain!.CurrentStateName);
        Assert.True(gatherer.Character.Animator!.GetBool("Sleep"));
    }

    [Fact]
    public void A_loaded_gatherer_sleeps_at_a_full_storage_and_unloads_once_there_is_room()
    {
        var storage = _world.AddStorage<ResourceStorageBuildingBehavior>(
            WorkersWorld.Gatherers(ResourceType.MilkChocolate));
        var gatherer = Only(storage);
        storage.AssignWorker(ResourceType.MilkChocolate);
        // Filling the storage to its capacity leaves no room for the load the gatherer is about to
        // be given.
        storage.Storage.AddResources([new Resource(ResourceType.MilkChocolate, storage.capacity)]);
        var load = 3L;
        gatherer.Inventory.TryToAdd(ResourceType.MilkChocolate, ref load);
        // The load is put straight into the inventory rather than harvested, so the current amount
        // is recalculated by hand.
        gatherer.Inventory.RecalculateCurrentAmount();
        _world.Run(4f);
        Assert.Equal(WorkerTemplate.AtStorage, gatherer.Character.Brain!.CurrentStateName);
        Assert.True(gatherer.Character.Animator!.GetBool("Sleep"));

        storage.Storage.RemoveResource([new Resource(ResourceType.MilkChocolate, 5)]);
        // One frame is enough to wake the gatherer; the unloading itself gets two more seconds.
        _world.Step();
        Assert.False(gatherer.Character.Animator.GetBool("Sleep"));
        _world.Run(2f);

        Assert.Equal(0, gatherer.Inventory.CurrentAmount);
        // Taking 5 out and unloading 3 leaves the storage 2 short of its capacity.
        Assert.Equal(storage.capacity - 2, storage.Storage.GetResourcesAmount());
    }
}
