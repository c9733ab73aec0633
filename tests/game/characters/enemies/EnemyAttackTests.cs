/*
 * Tests the course of an enemy's attack against a player: its phases and rest, breaking it off,
 * the dash, and shots with the enemy's or their own values. Duel sets up the pair in the arena
 * with short pauses, and the tests then step the arena and watch the enemy's attack flags, its
 * position and the player's health. RunUntil steps up to a condition and fails the test if it
 * takes too long.
 */
using Quorvane.Vellomar.Characters.AI.Enemies;
using Quorvane.Vellomar.Characters.AI.Enemies.Attacks;
using Quorvane.Vellomar.Content.Templates.Enemies;

namespace Quorvane.Vellomar.Tests;

public sealed class EnemyAttackTests : IDisposable
{
    private readonly EnemyArena _arena = new();

    public void Dispose() => _arena.Dispose();

    [Fact]
    public void An_attack_waits_charges_strikes_once_and_rests_before_the_next()
    {
        var (enemy, player) = Duel(EnemyKind.Standing, distance: 1.2f);
        var starts = new List<float>();
        var ends = new List<float>();
        var wasAttacking = false;
        // Two attacks of at most 3 seconds with a rest of 1 between them take about 7 seconds, so
        // 8 leaves room, and the loop stops early once the second has ended.
        for (var time = 0f; time < 8f && ends.Count < 2; time += Application.HeadlessFrame)
        {
            _arena.Step();
            // Notes the clock when the flag flips, so starts and ends pair up by index.
            if (enemy.IsAttacking != wasAttacking)
            {
                (enemy.IsAttacking ? starts : ends).Add(Clock.Time);
                wasAttacking = enemy.IsAttacking;
            }
        }

        Assert.Equal(2, ends.Count);
        // IsAttacking spans the delay of 0.5 to 1.5, the charge of 1 and the strike of 0.5, which
        // makes 2 to 3 seconds; the extra 0.05 allows for whole frames.
        Assert.InRange(ends[0] - starts[0], 2f, 3.05f);
        Assert.True(starts[1] - ends[0] >= 1f);
        // Two attacks at 10 damage leave 80, so a strike that hurt twice would fail here.
        Assert.Equal(100f - 2 * 10f, player.Health!.CurrentHealth);
    }

    [Fact]
    public void An_attack_broken_off_clears_what_it_set_and_the_enemy_attacks_again()
    {
        var (enemy, player) = Duel(EnemyKind.Standing, distance: 1.2f);
        RunUntil(() => enemy.IsAttackCharging);
        var view = enemy.Object.FindInChildren<AttackFillView>()!;
        Assert.True(view.Object.IsActive);

        // Forces the brain out of the attack in mid-charge. The flags and the fill view are
        // checked without a further step, so leaving the state has to clear them.
        enemy.Character.Brain!.TransitionTo(EnemyTemplate.Face);

        Assert.False(enemy.IsAttacking || enemy.IsAttackCharging || enemy.IsAttack);
        Assert.False(view.Object.IsActive);
        // The player is still unhurt at this point, so a loss of health proves that a new attack
        // ran through.
        RunUntil(() => player.Health!.CurrentHealth < 100f);
    }

    [Fact]
    public void A_dash_runs_straight_ahead_at_the_quicker_speed_and_hurts_only_while_it_runs()
    {
        var (enemy, _) = Duel(EnemyKind.Dashing, distance: 3f);
        // The damage area is switched off outside the dash, so the search has to include inactive
        // objects.
        var area = enemy.Object.FindInChildren<DamageArea>(activeOnly: false)!;
        RunUntil(() => enemy.IsAttack);
        var from = enemy.Transform.Position;
        var ahead = enemy.Character.model.Transform.Forward;
        var activeWhileDashing = true;
        while (enemy.IsAttack)
        {
            activeWhileDashing &= area.Object.IsActive;
            _arena.Step();
        }

        var run = enemy.Transform.Position - from;
        var settings = enemy.Settings;
        // Distance is speed times time: the move speed, raised by the attack multiplier, over the
        // attack's duration. The lower bound of 30% leaves room for a run that falls short of full
        // speed.
        var expected = settings.moveSpeed * settings.attackMoveSpeedMultiplier * settings.attackDuration;
        Assert.True(activeWhileDashing);
        Assert.False(area.Object.IsActive);
        Assert.InRange(Vector3.Dot(run, ahead), expected * 0.3f, expected * 1.05f);
        _arena.Run(0.3f);
        // Taking the run off again leaves the drift since the dash ended, which may be 0.3 units
        // at most.
        Assert.InRange((enemy.Transform.Position - from - run).Length(), 0f, 0.3f);
    }

    [Fact]
    public void A_spit_carries_the_enemys_damage_and_speed()
    {
        var (enemy, player) = Duel(EnemyKind.Shooting, distance: 4f);

        RunUntil(() => player.Health!.CurrentHealth < 100f);

        Assert.Equal(100f - enemy.Settings.damage, player.Health!.CurrentHealth);
        var shot = Scene.FindAll<Projectile>().Single();
        Assert.Equal(enemy.Settings.bulletSpeed, shot.speed);
    }

    [Fact]
    public void A_throw_set_on_the_weapon_keeps_its_own_damage_and_speed_whatever_the_settings_say()
    {
        // The weapon's own 17 damage leaves 100 - 17 = 83, whatever damage the enemy's settings
        // hold.
        var (_, player) = Duel(EnemyKind.Shooting, distance: 4f, new FixedShot(Damage: 17f, Speed: 3f));

        RunUntil(() => player.Health!.CurrentHealth < 100f);

        Assert.Equal(83f, player.Health!.CurrentHealth);
        Assert.Equal(3f, Scene.FindAll<Projectile>().Single().speed);
    }

    /// <summary>An enemy with short, fixed pauses, and a player in its reach.</summary>
    private (EnemyBehavior Enemy, Character Player) Duel(EnemyKind kind, float distance, FixedShot? shot = null)
    {
        var spawner = _arena.AddSpawner(kind, plan => plan with { Patrols = [], Shot = shot });
        // Replaced before SpawnAll steps the arena, so the enemy is spawned with these values
        // already in place.
        spawner.settings = spawner.settings with
        {
            delayBeforeAttack = new Vector2(0.5f, 1.5f),
            attackChargeTime = 1f,
            attackDuration = 0.5f,
            timeBetweenAttacks = 1f,
            addForce = false,
        };
        var enemy = EnemyArena.EnemyOf(_arena.SpawnAll(spawner)[0]);
        var player = _arena.AddTarget(enemy.Transform.Position.X, enemy.Transform.Position.Z + distance);
        return (enemy, player);
    }

    private void RunUntil(Func<bool> condition)
    {
        // The limit of 600 frames turns a condition that never comes true into a failed test
        // instead of an endless loop.
        for (var frames = 0; !condition(); frames++)
        {
            Assert.True(frames < 600, "It never happened.");
            _arena.Step();
        }
    }
}
