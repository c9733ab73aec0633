/*
 * Checks damage, weapons, death and respawn on characters built by TestCharacters. A test arms or
 * places its characters, lets the world run for a span of simulated time, and then reads health
 * and state. Expected healths follow from a starting value of 100 and a fixed damage per strike.
 * The private helpers build a projectile and a sword with its damage area. The test framework
 * makes a new instance for each case, so each case has its own world, which Dispose tears down.
 */
namespace Quorvane.Vellomar.Tests;

public sealed class CombatTests : IDisposable
{
    private readonly TestWorld _world = new();

    public void Dispose() => _world.Dispose();

    [Theory]
    [InlineData(true, false, 1)]
    [InlineData(false, false, 0)]
    [InlineData(true, true, 0)]
    public void Either_gate_blocks_a_hit_and_nobody_hears_of_it(bool damageEnabled, bool immune, int hits)
    {
        var health = _world.Add(new Health { DamageEnabled = damageEnabled, IsImmune = immune });
        var heard = 0;
        health.Hit += _ => heard++;

        health.Damage(30f);

        // One hit gives (1, 70) and a blocked one (0, 100), so the event count and the health loss
        // must agree.
        Assert.Equal((hits, 100f - 30f * hits), (heard, health.CurrentHealth));
    }

    [Fact]
    public void Auto_aim_strikes_once_a_swing_and_kills_even_a_switched_off_enemy()
    {
        // The sword is armed before its owner is placed, so the character enters the scene
        // complete.
        ArmWithSword(TestCharacters.Build(CharacterType.Player)).Owner.Place();
        var enemy = TestCharacters.Build().Place(x: -1.5f);
        enemy.Health!.deactivateAfterDeath = 0.5f;
        enemy.Enabled = false;

        _world.Run(0.9f);
        // A single strike of 40 takes 100 to 60, although 0.9 s is long enough for the blade to
        // touch the enemy over many frames.
        Assert.Equal(60f, enemy.Health.CurrentHealth);

        // Two more strikes take 60 to 20 and then to death, and the 0.5 s deactivation delay must
        // also fit into this run.
        _world.Run(2.5f);
        Assert.Equal((true, false), (enemy.IsDead, enemy.Object.IsActive));

        enemy.RespawnAt(enemy.Transform, Facing.North);
        _world.Run(0.9f);
        Assert.Equal((false, 60f), (enemy.IsDead, enemy.Health.CurrentHealth));
    }

    [Fact]
    public void A_swing_cut_short_by_deactivation_leaves_the_weapon_ready_and_harmless()
    {
        var sword = ArmWithSword(TestCharacters.Build());
        sword.Owner.Place();
        sword.StartInput();
        _world.Run(0.3f);
        // Proves that the cut comes while the blade is live; without it the final check could pass
        // on a swing that had not begun.
        Assert.True(sword.hitArea.IsRunning);

        sword.Owner.Object.SetActive(false);
        sword.Owner.Object.SetActive(true);

        Assert.Equal((true, false), (sword.IsIdle, sword.hitArea.IsRunning));
    }

    [Fact]
    public void A_projectile_hurts_and_throws_back_only_the_first_in_its_way()
    {
        var shooter = TestCharacters.Build().Place();
        // The method itself is handed over as a factory, so a pellet is built only when the gun
        // calls for one.
        var gun = shooter.Object.AddChild("Gun", Vector3.UnitY).Add(new ProjectileWeapon { projectile = Pellet });
        var first = TestCharacters.Build().Place(z: 3f);
        var second = TestCharacters.Build().Place(z: 6f);

        gun.StartInput();
        _world.Run(2f);

        Assert.Equal([100f, 90f, 100f], new[] { shooter, first, second }.Select(one => one.Health!.CurrentHealth));
        // The knockback moves the first character from z = 3 to about 4, short of the second at 6.
        Assert.Equal(4f, first.Transform.Position.Z, 0.2f);
    }

    [Fact]
    public void The_level_manager_spawns_the_player_when_told_and_revives_them_after_the_delay()
    {
        var spawn = Scene.Add(new SceneObject("Spawn")).Transform;
        spawn.Position = new Vector3(3f, 0f, 3f);
        var level = _world.Add(new LevelManager
        {
            playerTemplate = () => TestCharacters.Build(CharacterType.Player),
            spawnPoint = spawn,
        });
        _world.Step();
        Assert.Null(level.Player);

        level.Initialize();
        var player = level.Player!;
        // Moves the player off the spawn point so that the later position check proves a real
        // return.
        player.Transform.Position = Vector3.One;
        player.Health!.Damage(500f);
        player.StartRespawn();
        // The two runs end at 1.9 s and 2.1 s, which brackets the respawn delay.
        _world.Run(1.9f);
        Assert.Equal((true, false), (player.IsDead, player.Get<Collider>().IsRunning));

        _world.Run(0.2f);
        Assert.Equal((false, true), (player.IsDead, player.Get<Collider>().IsRunning));
        Assert.Equal((100f, spawn.Position), (player.Health.CurrentHealth, player.Transform.Position));
    }

    private static Projectile Pellet()
    {
        var root = new SceneObject("Pellet");
        var area = root.Add(new DamageArea { radius = 0.3f, targetLayers = Layers.Characters, knockbackForce = 8f });
        return root.Add(new Projectile { hitArea = area });
    }

    private static MeleeWeapon ArmWithSword(Character character)
    {
        var hand = character.Object.AddChild("Sword", Vector3.UnitY);
        var area = hand.AddChild("Blade", Vector3.UnitZ).Add(new DamageArea { targetLayers = Layers.Characters });
        area.SetDamage(40f);
        hand.Add(new WeaponAutoAim { targetLayers = Layers.Mask(Layers.Enemy) });
        return hand.Add(new MeleeWeapon { hitArea = area });
    }
}
