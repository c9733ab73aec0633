/*
 * Covers how a storage building hands out its workers, saves their assignments and applies its
 * upgrades and attack value. Tests vary a gatherer plan, let WorkersWorld build the storage, and
 * compare its workers with the list saved under "Gatherer". State that a storage should read on
 * opening is written before AddStorage, because that call already runs the frame in which the
 * workers are made.
 */
using Quorvane.Vellomar.Attributes;
using Quorvane.Vellomar.Buildings.Storage;
using Quorvane.Vellomar.Characters.AI.Helpers.Workers;
using Quorvane.Vellomar.Content.Maps;
using Quorvane.Vellomar.ResourcesSystem;
using Quorvane.Vellomar.User;

namespace Quorvane.Vellomar.Tests;

public sealed class StorageBuildingTests : IDisposable
{
    private readonly WorkersWorld _world = new();

    public void Dispose() => _world.Dispose();

    [Fact]
    public void Each_worker_reads_its_own_place_in_the_saved_list_and_an_upgrade_adds_only_the_missing_one()
    {
        // Only one assignment is saved, so the first worker takes it and the second starts without
        // a type.
        StateManager.AddWorkerResource("Gatherer", ResourceType.DarkChocolate);
        var plan = WorkersWorld.Gatherers(ResourceType.MilkChocolate, ResourceType.DarkChocolate) with
        {
            Upgrades = [new Upgrade(AttributeType.Count, "2, 3", 2, "0")],
        };
        var storage = _world.AddStorage<ResourceStorageBuildingBehavior>(plan);
        Assert.Equal([ResourceType.DarkChocolate, null], storage.Workers.Select(worker => worker.CurrentResourceType));
        var first = storage.Workers[0];

        storage.attributes.Single().Upgrade();

        Assert.Equal(3, storage.Workers.Count);
        // The same instance in first place shows that the upgrade keeps the existing workers and
        // does not rebuild them.
        Assert.Same(first, storage.Workers[0]);
        Assert.All(storage.Workers, worker => Assert.Same(storage, worker.StorageBuilding));
    }

    [Fact]
    public void A_saved_name_that_names_no_type_holds_no_worker_and_costs_no_later_assignment()
    {
        StateManager.State.level.workers["Gatherer"] = ["Retired", "DarkChocolate"];
        var storage = _world.AddStorage<ResourceStorageBuildingBehavior>(
            WorkersWorld.Gatherers(ResourceType.MilkChocolate, ResourceType.DarkChocolate) with { Workers = 2 });
        // The unreadable name is skipped when places are counted: DarkChocolate is second in the
        // saved list but goes to the first worker.
        Assert.Equal([ResourceType.DarkChocolate, null], storage.Workers.Select(worker => worker.CurrentResourceType));

        storage.AssignWorker(ResourceType.MilkChocolate);

        // Index 2 gives null although the raw list holds three names, as only two of them name a
        // type.
        Assert.Equal(
            [ResourceType.DarkChocolate, ResourceType.MilkChocolate, null],
            Enumerable.Range(0, 3).Select(index => StateManager.GetWorkerResource("Gatherer", index)));
        // The unreadable name stays in the saved list, and the new assignment is appended behind
        // it.
        Assert.Equal(["Retired", "DarkChocolate", "MilkChocolate"], StateManager.State.level.workers["Gatherer"]);
    }

    [Fact]
    public void A_larger_capacity_lets_a_full_storage_take_more_at_once()
    {
        var plan = WorkersWorld.Gatherers(ResourceType.MilkChocolate) with
        {
            Upgrades = [new Upgrade(AttributeType.Capacity, "20, 30", 2, "0")],
        };
        var storage = _world.AddStorage<ResourceStorageBuildingBehavior>(plan);
        storage.Storage.AddResources([new Resource(ResourceType.MilkChocolate, 20)]);
        Assert.Equal(0, storage.Storage.RequiredMaxAmount(ResourceType.MilkChocolate));

        storage.attributes.Single().Upgrade();

        // The storage holds 20 units, so raising the capacity from 20 to 30 opens room for 10
        // without a frame in between.
        Assert.Equal(10, storage.Storage.RequiredMaxAmount(ResourceType.MilkChocolate));
    }

    [Fact]
    public void The_first_free_worker_is_assigned_and_the_first_on_the_type_let_go()
    {
        var storage = _world.AddStorage<ResourceStorageBuildingBehavior>(
            WorkersWorld.Gatherers(ResourceType.MilkChocolate, ResourceType.DarkChocolate) with { Workers = 2 });

        storage.AssignWorker(ResourceType.MilkChocolate);
        storage.AssignWorker(ResourceType.DarkChocolate);
        // Both workers are busy by now, so this third assignment has to change nothing.
        storage.AssignWorker(ResourceType.DarkChocolate);
        Assert.Equal(
            [ResourceType.MilkChocolate, ResourceType.DarkChocolate],
            storage.Workers.Select(worker => worker.CurrentResourceType));

        storage.UnassignWorker(ResourceType.MilkChocolate);
        // No worker is left on this type, so the repeated release must leave the other worker
        // alone.
        storage.UnassignWorker(ResourceType.MilkChocolate);

        Assert.True(storage.Workers[0].IsFree);
        Assert.Equal(ResourceType.DarkChocolate, storage.Workers[1].CurrentResourceType);
        // The saved list closes the gap: DarkChocolate moves to its first place while the second
        // worker still holds it.
        Assert.Equal(["DarkChocolate"], StateManager.State.level.workers["Gatherer"]);
    }

    /// <summary>
    /// The two kinds scale differently: a gatherer's 150 and a hunter's 15 both come out as 1.5, a
    /// hundredth and a tenth of the attack value.
    /// </summary>
    [Theory]
    [InlineData(StorageStaff.Gatherers, 150f, 1.5f)]
    [InlineData(StorageStaff.Hunters, 15f, 1.5f)]
    public void The_attack_value_becomes_each_kind_of_worker_s_factor(StorageStaff staff, float attack, float factor)
    {
        var plan = WorkersWorld.Gatherers(ResourceType.Donut) with { Staff = staff, Attack = attack };
        var worker = _world.AddStorage<BaseStorageBuildingBehavior>(plan).Workers.Single();

        // A hunter carries the factor itself, while a gatherer's is read from the picker ability
        // of its character.
        var actual = worker is HunterBehavior hunter
            ? hunter.DamageMultiplier
            : worker.Character.FindAbility<Characters.Abilities.CharacterResourcePicker>()!.GetDamageMultiplier();
        Assert.Equal(factor, actual, 3);
    }
}
