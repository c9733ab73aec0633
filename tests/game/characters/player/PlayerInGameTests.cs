/*
 * Runs the whole game to check the player as it is really put together: attributes and bought
 * tiers, footstep sounds, and picking up a drop. Each test first waits until PlayerBehavior is
 * initialized, since its static members are read right after.
 */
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
        _game.RunUntil(() => PlayerBehavior.Initialized);
        // In the ring the player is safe, so the damage below would be refused and InSafety would
        // be true.
        StepOutOfTheHealingRing();
        var inventory = PlayerBehavior.Instance!.Get<PlayerInventory>();
        var health = PlayerBehavior.Character.Health!;
        Assert.Equal(12, inventory.MaxCapacity);

        // Health is lowered first, or being at full health after the upgrade would prove nothing.
        health.Damage(30f);
        ResourcesManager.Add(ResourceType.UpgradeEnergy, 1000);
        PlayerBehavior.CharacterLevel.Upgrade();
        // The new tier raises the capacity from 12 to 16, which is read after one step.
        _game.Step();

        Assert.Equal(16, inventory.MaxCapacity);
        Assert.Equal(health.maximumHealth, health.CurrentHealth);
        Assert.False(PlayerBehavior.InSafety);

        // A player that can not be steered counts as safe, so Damage returns false. Control is
        // given back before the restart.
        PlayerInputHandler.DisableMovementControl();
        Assert.True(PlayerBehavior.InSafety);
        Assert.False(health.Damage(10f));
        PlayerInputHandler.EnableMovementControl();

        _game.Restart();
        _game.RunUntil(() => PlayerBehavior.Initialized);
        // The inventory is fetched anew, as the variable above belongs to the player from before
        // the restart. Still 16, so the bought tier was saved.
        Assert.Equal(16, PlayerBehavior.Instance!.Get<PlayerInventory>().MaxCapacity);
    }

    [Fact]
    public void A_walking_player_is_heard_stepping()
    {
        _game.RunUntil(() => PlayerBehavior.Initialized);
        var sounds = new SoundLog();

        InputManager.JoystickAxis = Vector2.UnitX;
        _game.Run(1f);
        // The axis is static, so it is set back or the player would keep walking.
        InputManager.JoystickAxis = Vector2.Zero;

        Assert.Contains(sounds.Names, name => name.StartsWith("Footstep", StringComparison.Ordinal));
    }

    [Fact]
    public void The_player_picks_a_drop_at_its_feet_and_carries_it_on_its_back()
    {
        _game.RunUntil(() => PlayerBehavior.Initialized);
        const ResourceType type = ResourceType.MilkChocolate;
        var holder = new SceneObject("Drop") { Layer = Layers.Resource };
        holder.Transform.Position = PlayerBehavior.Position + new Vector3(0.5f, 0.3f, 0f);
        holder.Add(new RigidBody());
        holder.Add(new SphereCollider { Radius = 0.2f });
        var drop = holder.Add(new ResourceDropBehavior { resourceType = type });
        Scene.Add(holder);
        drop.Initialise(2, canPickup: true);

        _game.Run(1f);

        Assert.Equal(2, ResourcesManager.GetAmount(type));
        // Both units must also show on the player's back, one object each.
        Assert.Equal(2, PlayerBehavior.Instance!.Object.FindInChildren<PlayerResourcePile>()!.ActiveObjects.Count);
    }

    /// <summary>The player starts in the healing ring, where it is safe.</summary>
    private void StepOutOfTheHealingRing()
    {
        Input.KeyAxis = Vector2.UnitX;
        _game.Run(0.6f);
        // Releases the key and lets the player come to rest before the test goes on.
        Input.KeyAxis = Vector2.Zero;
        _game.Run(0.3f);
    }
}
