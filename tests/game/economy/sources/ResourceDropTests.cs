/*
 * Follows a resource drop from the throw through landing and picking to its return to the pool.
 * Thrown takes a drop from the pool and sends it flying, and RunUntilLanded steps the world until
 * the flight ends, so the waits after it are counted from the landing. Times are checked from both
 * sides, just before and just after the expected moment.
 */
using Quorvane.Vellomar.ResourcesSystem;
using static Quorvane.Vellomar.ResourcesSystem.ResourceType;

namespace Quorvane.Vellomar.Tests;

public sealed class ResourceDropTests : IDisposable
{
    private static readonly DropAnimationData Toss =
        new() { forceMinRadius = 0.5f, forceMaxRadius = 1f, forcePower = 3f };

    private readonly EconomyWorld _world = new();

    /// <summary>
    /// Thrown drops need ground to land on, or RunUntilLanded would run into its limit.
    /// </summary>
    public ResourceDropTests() => _world.AddGround(40f, 40f);

    public void Dispose() => _world.Dispose();

    [Fact]
    public void A_thrown_drop_lands_and_may_be_picked_a_little_later()
    {
        var drop = Thrown(amount: 4);
        Assert.True(drop.IsFlying);
        Assert.False(drop.CanPickup);

        _world.RunUntilLanded(drop);
        Assert.False(drop.CanPickup);
        _world.Run(0.25f);

        Assert.True(drop.CanPickup);
        Assert.Equal(0f, drop.Transform.Position.Y, 0.3f);
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(0.5f)]
    public void An_auto_picker_collects_the_drop_once_it_may(float delay)
    {
        var picker = _world.Add(new Picker { autoPick = true, autoPickDelay = delay }, new Vector3(2f, 0f, 0f));
        var drop = Thrown(amount: 4).ActivateAutoPick(picker);

        _world.RunUntilLanded(drop);
        // Without a delay the pick has to fall between 0.15 s and 0.25 s after landing. With a
        // delay of 0.5 the window is 0.55 s to 0.85 s.
        _world.Run(0.15f + delay * 0.8f);
        Assert.Empty(picker.Picked);

        _world.Run(0.1f + delay * 0.4f);
        Assert.Same(drop, Assert.Single(picker.Picked));
        Assert.True(drop.IsPicked);
        _world.Run(0.3f);
        Assert.False(drop.Object.IsActiveSelf);
    }

    [Fact]
    public void A_drop_is_picked_only_once()
    {
        var picker = _world.Add(new Picker());
        var drop = Thrown(amount: 4);

        drop.PerformPick(picker);
        drop.PerformPick(picker);
        drop.OnObjectPicked(picker, playAnimation: false);

        Assert.Single(picker.Picked);
    }

    [Fact]
    public void An_unpicked_drop_goes_back_to_its_pool_when_its_time_is_up()
    {
        var drop = Thrown(amount: 4).SetDisableTime(1f);

        _world.Run(0.9f);
        Assert.True(drop.Object.IsActiveSelf);
        _world.Run(0.2f);

        Assert.False(drop.Object.IsActiveSelf);
    }

    private static ResourceDropBehavior Thrown(long amount)
    {
        var drop = ResourcesManager.GetResourceData(BlueCandy).GetDropResource().Get<ResourceDropBehavior>();
        drop.Transform.Position = new Vector3(0f, 1f, 0f);
        // Picking starts out forbidden, so the drop has to permit it by itself after landing.
        return drop.Initialise(amount, canPickup: false).Throw(Toss);
    }
}

internal static class DropWorld
{
    public static void RunUntilLanded(this TestWorld world, ResourceDropBehavior drop)
    {
        for (var frame = 0; drop.IsFlying; frame++)
        {
            // The limit turns an endless flight into a failed test instead of a hang.
            Assert.True(frame < 600, "The drop never landed.");
            world.Step();
        }
    }
}
