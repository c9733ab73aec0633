/*
 * Runs the player's melee weapon and auto aim against one enemy standing within reach. xUnit
 * builds the class anew for each test, so the constructor sets up the wallet, ground, attack
 * attribute, weapon and enemy every time, and its last frame lets them start. The tests then
 * advance time and read the enemy's health or the aim's target.
 */
using Quorvane.Vellomar.Attributes;
using Quorvane.Vellomar.Characters;
using Quorvane.Vellomar.Characters.Events;
using Quorvane.Vellomar.Content.Templates.Enemies;
using Quorvane.Vellomar.User.Configs;
using Quorvane.Vellomar.Weapons;
using Attribute = Quorvane.Vellomar.Attributes.Attribute;

namespace Quorvane.Vellomar.Tests;

public sealed class PlayerWeaponTests : IDisposable
{
    private readonly TestWorld _world = new();
    private readonly Character _player;
    private readonly Character _enemy;

    public PlayerWeaponTests()
    {
        Wallet.Open();
        _world.AddGround(30f, 30f);
        _player = TestCharacters.Build(CharacterType.Player);
        var attributes = _player.Object.AddChild("Attributes");
        attributes.AddChild("Attack").Add(new Attribute
        {
            owner = AttributeOwnerType.Character,
            type = AttributeType.Attack,
            config = new AttributeConfig { maxLevel = 1, valueFormula = new() { expression = "150" } },
        });
        // The manager is added after its Attack child, so the attribute is already there when the
        // manager starts.
        attributes.Add<AttributeManager>();
        PlayerWeapon.AddTo(_player.Object);
        _player.Place();
        _enemy = TestCharacters.Build().Place(0f, 1.5f);
        _world.Step();
    }

    private PlayerAutoAim Aim => _player.Object.FindInChildren<PlayerAutoAim>()!;

    public void Dispose() => _world.Dispose();

    [Fact]
    public void A_swing_of_a_player_with_attack_150_strikes_twice_for_15()
    {
        _world.Run(0.6f);

        // Two strikes of 15 take 100 health down to 70; a third strike or a missed one would fail
        // the exact comparison.
        Assert.Equal(100f - 2 * 15f, _enemy.Health!.CurrentHealth);
        Assert.True(PlayerBehavior.IsAttacking);
    }

    [Fact]
    public void A_swing_cut_off_by_switching_the_weapon_off_leaves_it_free_to_swing_again()
    {
        var weapon = _player.Object.FindInChildren<PlayerMeleeWeapon>()!;
        _world.Run(0.1f);
        Assert.True(weapon.IsAttackInProgress);

        // Switching off comes 0.1 seconds into the swing, before it has finished.
        weapon.Object.SetActive(false);
        _world.Run(0.5f);
        Assert.False(weapon.hitArea.Object.IsActive);
        weapon.Object.SetActive(true);
        _world.Run(0.6f);

        // The total is again exactly two strikes, so the cut-off swing and the new one together
        // must not land more.
        Assert.Equal(100f - 2 * 15f, _enemy.Health!.CurrentHealth);
    }

    [Fact]
    public void Walking_drops_the_target_at_once_and_standing_still_finds_it_again()
    {
        _world.Step(2);
        Assert.Equal(_enemy.Transform, Aim.Target);

        Input.KeyAxis = new Vector2(1f, 0f);
        _world.Step(2);
        Assert.Null(Aim.Target);

        Input.KeyAxis = Vector2.Zero;
        _world.Run(0.5f);
        Assert.Equal(_enemy.Transform, Aim.Target);
    }

    [Fact]
    public void A_target_that_dies_is_dropped_as_soon_as_its_death_is_told()
    {
        _world.Step(2);

        // Only the event is sent and the enemy's health stays as it is. No frame runs before the
        // assert, so the target has to be cleared during the dispatch.
        EventBus.Dispatch(new EnemyDied(_enemy));

        Assert.Null(Aim.Target);
    }
}
