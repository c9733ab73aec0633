using Quorvane.Vellomar.Characters;
using Quorvane.Vellomar.ResourcesSystem;

namespace Quorvane.Vellomar.Tests;

public sealed class PlayerInGameTests : IDisposable
{
    private readonly TestGame _game = TestGame.Start();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_player_starts_with_its_attributes_and_a_bought_tier_raises_them()
    {
        if (!ResourcesManager.Resources.Any())
        {
            Wallet.Add();
        }

        _game.RunUntil(() => PlayerBehavior.Initialized);
        var inventory = PlayerBehavior.Instance!.Get<PlayerInventory>();
        var health = PlayerBehavior.Character.Health!;
        Assert.Equal(12, inventory.MaxCapacity);

        health.Damage(30f);
        ResourcesManager.Add(ResourceType.Coin, 1000);
        PlayerBehavior.CharacterLevel.Upgrade();
        _game.Step();

        Assert.Equal(16, inventory.MaxCapacity);
        Assert.Equal(health.maximumHealth, health.CurrentHealth);
        Assert.False(PlayerBehavior.InSafety);

        PlayerInputHandler.DisableMovementControl();
        Assert.True(PlayerBehavior.InSafety);
        Assert.False(health.Damage(10f));
        PlayerInputHandler.EnableMovementControl();
    }
}
