/*
 * Checks a hunter's choice of prey, its fight and its return after death. The constructor places a
 * zone with two standing cookies and then a storage whose one hunter respawns after 3 seconds.
 * Tests assign work through the storage or directly on the hunter, then compare its TargetEnemy
 * with its brain's target, which have to change together.
 */
using Quorvane.Vellomar.Buildings.Storage;
using Quorvane.Vellomar.Characters.AI.Helpers.Workers;
using Quorvane.Vellomar.Content.Figures;
using Quorvane.Vellomar.Content.Maps;
using Quorvane.Vellomar.Content.Templates;
using Quorvane.Vellomar.Content.Templates.Enemies;
using Quorvane.Vellomar.ResourcesSystem;

namespace Quorvane.Vellomar.Tests;

public sealed class HunterTests : IDisposable
{
    private readonly WorkersWorld _world = new();
    private readonly MobStorageBuildingBehavior _storage;
    private readonly HunterBehavior _hunter;

    public HunterTests()
    {
        var cookies = new EnemySpawnerPlan(EnemyKind.Standing, Sweet.SandwichCookie, new(0f, 6f)) { Count = 2 };
        _world.AddZone([], [cookies]);
        _storage = _world.AddStorage<MobStorageBuildingBehavior>(
            WorkersWorld.Hunters(ResourceType.SandwichCookie, ResourceType.Donut) with { RespawnDelay = 3f });
        _hunter = (HunterBehavior)_storage.Workers.Single();
    }

    public void Dispose() => _world.Dispose();

    [Fact]
    public void The_hunted_sweet_is_the_hunter_s_brain_target_from_its_choice_until_it_is_let_go()
    {
        _storage.AssignWorker(ResourceType.SandwichCookie);
        _world.Run(1f);
        var prey = _hunter.TargetEnemy!;
        Assert.Same(prey.Transform, _hunter.Character.Brain!.Target);

        prey.Health!.Kill();
        _world.Run(0.5f);
        // The second cookie of the spawner is there to take the place of the killed one.
        Assert.NotSame(prey, _hunter.TargetEnemy);
        Assert.Same(_hunter.TargetEnemy!.Transform, _hunter.Character.Brain.Target);

        // The prey now dies while the hunter is in its way-home state, and no frame runs before
        // the assert, so the death itself has to clear the brain's target.
        _hunter.Character.Brain.TransitionTo(WorkerTemplate.ToStorage);
        _hunter.TargetEnemy!.Health!.Kill();
        Assert.Null(_hunter.Character.Brain.Target);
        _hunter.Character.Brain.TransitionTo(WorkerTemplate.Seek);
        _world.Run(0.5f);

        _hunter.Assign(ResourceType.Donut);
        Assert.Null(_hunter.Character.Brain.Target);
        _hunter.Unassign();
        // The hunter is put back on cookies so that the storage finds it on that type when it lets
        // a worker go.
        _hunter.Assign(ResourceType.SandwichCookie);
        _world.Run(0.5f);
        _storage.UnassignWorker(ResourceType.SandwichCookie);

        Assert.Null(_hunter.TargetEnemy);
        Assert.Null(_hunter.Character.Brain.Target);
    }

    [Fact]
    public void A_hunter_fights_its_prey_and_brings_the_loot_home()
    {
        _storage.AssignWorker(ResourceType.SandwichCookie);

        _world.Run(60f);

        Assert.True(_storage.Storage.GetResourceAmount(ResourceType.SandwichCookie) > 0);
    }

    [Fact]
    public void A_fallen_hunter_comes_back_at_the_spawn_point_after_the_delay()
    {
        // Moving the hunter away first makes its later position proof of a return to the spawn
        // point.
        _hunter.Character.Transform.Position = new Vector3(5f, 0f, 0f);
        _hunter.Character.Health!.Kill();
        _world.Run(2.9f);
        Assert.True(_hunter.Character.IsDead);

        // Stopping at the first living frame catches the hunter before it can walk off. The limit
        // is absolute clock time, so a hunter that stays dead ends the loop and fails the next
        // assert.
        while (_hunter.Character.IsDead && Clock.Time < 4f)
        {
            _world.Step();
        }

        Assert.False(_hunter.Character.IsDead);
        Assert.True(Vector3.Distance(_storage.spawnPoint!.Position, _hunter.Transform.Position) < 0.2f);
        Assert.Same(_hunter, _storage.Workers.Single());
    }
}
