/*
 * Arms a hunter, gives its brain a target 1.2 away and checks the damage of two swings. Each
 * StartShooting call must hit once, with the damage multiplier in force at that time.
 */
using Quorvane.Vellomar.Characters.AI.Helpers;
using Quorvane.Vellomar.Characters.AI.Helpers.Workers;
using Quorvane.Vellomar.Content.Templates.Enemies;

namespace Quorvane.Vellomar.Tests;

public sealed class HunterWeaponTests : IDisposable
{
    private readonly TestWorld _world = new();

    public void Dispose() => _world.Dispose();

    [Fact]
    public void A_hunter_strikes_its_brains_target_once_a_swing_as_hard_as_its_attack_makes_it()
    {
        Wallet.Open();
        _world.AddGround(30f, 30f);
        var character = TestCharacters.Build();
        character.Object.Layer = Layers.Helper;
        var hunter = character.Object.Add(new HunterBehavior
        {
            inventory = character.Object.Add(new HelperInventory { maxCapacity = 5 }),
        });
        var hand = HunterWeapon.AddTo(character.Object);
        Brain.AddTo(character.Object, new BrainState("Wait", new AIActionWait()));
        character.Place();
        var enemy = TestCharacters.Build().Place(1.2f, 0f);
        _world.Step();
        hunter.SetDamageMultiplier(150f);
        character.Brain!.Target = enemy.Transform;
        _world.Step();

        hand.StartShooting();
        _world.Run(0.5f);

        // A multiplier of 150 takes 15 health. A second hit from the same swing within the half
        // second would leave 70 instead of 85.
        Assert.Equal(100f - 15f, enemy.Health!.CurrentHealth);
        // Doubling the multiplier to 300 doubles the next hit to 30, which leaves 55.
        hunter.SetDamageMultiplier(300f);
        _world.Run(0.5f);
        hand.StartShooting();
        _world.Run(0.5f);
        Assert.Equal(100f - 15f - 30f, enemy.Health.CurrentHealth);
    }
}
