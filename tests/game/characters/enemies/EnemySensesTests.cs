/*
 * Tests whom an enemy notices, when it forgets them, and where a fleeing one runs. Spawn makes a
 * single enemy without patrol points, targets are placed relative to it, and the arena is stepped
 * while the brain's target or the enemy's position is watched.
 */
using Quorvane.Vellomar.Characters.AI.Enemies.Brain;
using Quorvane.Vellomar.Characters.Events;
using Quorvane.Vellomar.Content.Templates.Enemies;

namespace Quorvane.Vellomar.Tests;

public sealed class EnemySensesTests : IDisposable
{
    private readonly EnemyArena _arena = new();

    public void Dispose() => _arena.Dispose();

    [Fact]
    public void The_first_that_can_be_seen_becomes_the_target_and_is_dropped_once_it_leaves()
    {
        var enemy = Spawn(EnemyKind.Standing);
        var at = enemy.Transform.Position;
        // The wall stands 2 units ahead and the player 3, so the player is near but out of sight,
        // while the hunter to the side is in the open.
        _arena.AddWall(at.X, at.Z + 2f, 3f, 0.4f);
        var hidden = _arena.AddTarget(at.X, at.Z + 3f);
        _arena.Step();
        var hunter = _arena.AddTarget(at.X + 3f, at.Z, CharacterType.AI);

        // Nobody could be seen at the last look, so the next comes a second later.
        _arena.Step(3);
        Assert.Null(enemy.Brain!.Target);
        _arena.Run(1f);

        Assert.Equal(hunter.Transform, enemy.Brain!.Target);

        hunter.Transform.Position = at + new Vector3(30f, 0f, 0f);
        _arena.Step(2);
        Assert.Null(enemy.Brain.Target);
        // The state is checked only after a further second, as the enemy does not go back to
        // patrol the moment its target is gone.
        _arena.Run(1.1f);
        Assert.Equal(EnemyTemplate.Patrol, enemy.Brain.CurrentStateName);
    }

    [Fact]
    public void A_dead_helper_is_forgotten_and_others_are_not_noticed()
    {
        var enemy = Spawn(EnemyKind.Standing);
        var at = enemy.Transform.Position;
        var waiter = _arena.AddTarget(at.X + 2f, at.Z, CharacterType.AI);
        // AddTarget gives both the same layer and the Hunter tag, so this tag is what sets the
        // waiter apart from the hunter.
        waiter.Object.Tag = Tags.Waiter;
        var hunter = _arena.AddTarget(at.X - 2f, at.Z, CharacterType.AI);
        _arena.Step(3);
        var detect = enemy.Brain!.Get<AIDecisionDetectTargetRadius>();
        Assert.Equal([hunter], detect.Targets);

        // The hunter is not really killed and still stands in reach, so the event alone must take
        // it off the list and clear the target.
        EventBus.Dispatch(new HelperDied(hunter));

        Assert.Empty(detect.Targets);
        Assert.Null(enemy.Brain.Target);
    }

    [Fact]
    public void A_neutral_sweet_runs_from_whoever_it_notices()
    {
        var enemy = Spawn(EnemyKind.Fleeing);
        var at = enemy.Transform.Position;
        var player = _arena.AddTarget(at.X + 2f, at.Z);

        // It picks its first point only once the game has run longer than the pause between two.
        _arena.Run(4f);

        // They start 2 units apart, so the enemy must at least double the distance.
        Assert.True(Vector3.Distance(enemy.Transform.Position, player.Transform.Position) > 4f);
    }

    [Fact]
    public void A_sweet_with_nowhere_to_run_behind_it_runs_past_whoever_chases_it()
    {
        // The field ends 2 units behind it.
        var enemy = Spawn(EnemyKind.Fleeing, spawn: new(-28f, 0f));
        _arena.AddTarget(-26f, 0f);

        _arena.Run(5f);

        // It starts at -28 with the chaser at -26, so a position beyond -25 means it got past.
        Assert.True(enemy.Transform.Position.X > -25f, enemy.Transform.Position.ToString());
    }

    private Character Spawn(EnemyKind kind, Vector2 spawn = default) =>
        _arena.SpawnAll(_arena.AddSpawner(kind, plan => plan with { Patrols = [], Spawns = [spawn] }))[0];
}
