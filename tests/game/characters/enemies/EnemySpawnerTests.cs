/*
 * Tests how a spawner places, replaces and limits its enemies. Each test adjusts the spawner's
 * plan, and nearly all of them let the arena run until the wanted number is alive before killing,
 * destroying or questioning enemies. Respawns are judged by the number alive after set times, and
 * attack tokens by asking the enemies directly in a fixed order.
 */
using Quorvane.Vellomar.Characters.AI.Enemies;
using Quorvane.Vellomar.Content.Templates.Enemies;

namespace Quorvane.Vellomar.Tests;

public sealed class EnemySpawnerTests : IDisposable
{
    private readonly EnemyArena _arena = new();

    public void Dispose() => _arena.Dispose();

    [Fact]
    public void Enemies_start_at_the_spawn_points_in_turn_and_are_named_after_their_spawner()
    {
        // Two points for three enemies: the third wraps round to the first, giving 0, 20, 0.
        var spawner = _arena.AddSpawner(EnemyKind.Standing, plan => plan with
        {
            Count = 3,
            Spawns = [new(0f, 0f), new(20f, 0f)],
            Name = "Nest",
        });

        var enemies = _arena.SpawnAll(spawner, 3);

        // They may have set off on patrol already, but not far.
        Assert.Equal([0f, 20f, 0f], enemies.Select(enemy => MathF.Round(enemy.Transform.Position.X / 20f) * 20f));
        Assert.All(enemies, enemy => Assert.Equal("Donut (Nest)", enemy.Name));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_dead_enemy_comes_back_a_respawn_time_after_its_death_once_its_body_is_gone(bool canSpawn)
    {
        var spawner = _arena.AddSpawner(EnemyKind.Standing, plan => plan with
        {
            Count = 2,
            RespawnTime = 5f,
            CanSpawn = canSpawn,
        });
        var enemies = _arena.SpawnAll(spawner, 2);

        enemies[0].Health!.Kill();
        Assert.Single(spawner.AliveEnemies);
        // Checks on both sides of the 5 second respawn time: nobody is back at 4.8 seconds, and
        // the enemy may be back at 5.2.
        _arena.Run(4.8f);
        Assert.Single(spawner.AliveEnemies);
        _arena.Run(0.4f);

        Assert.Equal(canSpawn ? 2 : 1, spawner.AliveEnemies.Length);
        // The same character object is looked at as before the death, so a respawn revives the old
        // body rather than making a new one.
        Assert.Equal(canSpawn, enemies[0].Object.IsActive);
    }

    [Fact]
    public void Two_deaths_come_back_a_respawn_time_apart()
    {
        var spawner = _arena.AddSpawner(EnemyKind.Standing, plan => plan with { Count = 2, RespawnTime = 3f });
        var enemies = _arena.SpawnAll(spawner, 2);

        enemies[0].Health!.Kill();
        _arena.Run(1f);
        enemies[1].Health!.Kill();
        // This is 3.2 seconds after the first death and 2.2 after the second, so one enemy is
        // back. At 6.2 seconds, two respawn times after the first death, both must be.
        _arena.Run(2.2f);
        Assert.Single(spawner.AliveEnemies);
        _arena.Run(3f);

        Assert.Equal(2, spawner.AliveEnemies.Length);
    }

    [Fact]
    public void A_spawner_short_for_several_respawn_times_catches_up_in_one_frame()
    {
        var spawner = _arena.AddSpawner(EnemyKind.Standing, plan => plan with { Count = 2, RespawnTime = 0.5f });
        var enemies = _arena.SpawnAll(spawner, 2);

        // The bodies lie longer than two respawn times.
        enemies[0].Health!.Kill();
        enemies[1].Health!.Kill();
        // Stops at the first frame with anyone alive. Both respawn times have passed by then, so
        // the two must appear together in that frame.
        while (spawner.AliveEnemies.Length == 0)
        {
            _arena.Step();
        }

        Assert.Equal(2, spawner.AliveEnemies.Length);
    }

    [Fact]
    public void A_spawner_destroyed_while_it_fills_stops_without_touching_what_is_gone()
    {
        var spawner = _arena.AddSpawner(EnemyKind.Standing, plan => plan with { Count = 3 });
        // A single step lets the spawner begin, so it is destroyed with its filling under way.
        _arena.Step();

        spawner.Object.Destroy();
        _arena.Run(2f);

        Assert.Empty(Scene.FindAll<EnemyBehavior>());
    }

    [Fact]
    public void Only_as_many_enemies_as_there_are_tokens_go_for_one_kind_of_target()
    {
        var spawner = _arena.AddSpawner(EnemyKind.Standing, plan => plan with
        {
            Count = 3,
            PlayerAttackers = 1,
            HunterAttackers = 1,
        });
        var enemies = _arena.SpawnAll(spawner, 3).Select(EnemyArena.EnemyOf).ToArray();

        // With one token per kind of target, asking again while holding it succeeds and uses up no
        // second one, but another enemy is refused.
        Assert.True(enemies[0].TryTakeAttackToken(CharacterType.Player));
        Assert.True(enemies[0].TryTakeAttackToken(CharacterType.Player));
        Assert.False(enemies[1].TryTakeAttackToken(CharacterType.Player));

        // Turning on a hunter gives the player's token back.
        Assert.True(enemies[0].TryTakeAttackToken(CharacterType.AI));
        Assert.True(enemies[1].TryTakeAttackToken(CharacterType.Player));
        // The first enemy now holds the hunter token, so the third is refused until that holder
        // dies and its token comes free.
        Assert.False(enemies[2].TryTakeAttackToken(CharacterType.AI));

        enemies[0].Character.Health!.Kill();
        Assert.True(enemies[2].TryTakeAttackToken(CharacterType.AI));
    }

    [Fact]
    public void An_enemy_that_never_attacks_never_holds_a_token_nor_may_attack()
    {
        var spawner = _arena.AddSpawner(EnemyKind.Fleeing);
        var enemy = EnemyArena.EnemyOf(_arena.SpawnAll(spawner)[0]);
        var player = _arena.AddTarget(0.5f, 0f);
        // The target is set by hand and stands half a unit away, so neither a missing target nor
        // distance explains the refusals.
        enemy.Character.Brain!.Target = player.Transform;

        Assert.False(enemy.TryTakeAttackToken(CharacterType.Player));
        Assert.False(enemy.CanAttack);
    }
}
