/*
 * Plays the vacuum on a slime zone from end to end: refused at first, then admitted, carving,
 * spending energy and earning crystals.
 */
using Quorvane.Vellomar.ResourcesSystem;

namespace Quorvane.Vellomar.Tests;

public sealed class SlimeCarvingTests
{
    [Fact]
    public void The_vacuum_carves_only_from_its_zones_level_up_and_its_hole_pays_crystals_for_energy()
    {
        using var world = new CleaningWorld();
        var zone = world.Zone;
        var full = CleaningWorld.Energy;

        // No obelisk stands yet, so the vacuum is of level 0 and the zone of level 1 does not let it in.
        world.StandAt(Vector3.Zero);
        world.Run(3f);
        Assert.Null(world.Vacuum.CurrentSlimeZone);
        Assert.Equal(100f, zone.percentAvailableResources);

        // Steps off the slime before the vacuum is admitted, so that it enters the zone afresh.
        world.StandAt(CleaningWorld.OffSlime);
        world.AdmitVacuum();
        world.StandAt(Vector3.Zero);
        world.Run(4f);
        Assert.Same(zone, world.Vacuum.CurrentSlimeZone);
        Assert.InRange(zone.percentAvailableResources, 50f, 99f);
        Assert.False(world.Await(zone.CheckSlimeAsync([Vector3.Zero])));
        // This corner lies beyond the vacuum's reach, so slime here proves that the hole is local.
        Assert.True(world.Await(zone.CheckSlimeAsync([new Vector3(4.5f, 0f, 4.5f)])));
        Assert.True(CleaningWorld.Energy < full);
        var dropped = Scene.FindAll<ResourceDropBehavior>(activeOnly: true)
            .Where(drop => drop.ResourceType == ResourceType.SlimeCrystal)
            .Sum(drop => drop.DropAmount);
        // Crystals may still lie on the ground or be picked up already, so both places count.
        Assert.True(dropped + ResourcesManager.GetAmount(ResourceType.SlimeCrystal) > 0);
    }
}
