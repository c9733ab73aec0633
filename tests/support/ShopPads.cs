using Quorvane.Vellomar.Content.Maps;

namespace Quorvane.Vellomar.Tests;

/// <summary>Puts the player of a running map on one of the shop's pads, where the plan says it lies.</summary>
public static class ShopPads
{
    public static void StandOn(TestWorld world, MapPlan map, string owner, PadUse use)
    {
        var pad = ShopLayout.PadsOf(map).Single(spot => spot.Owner == owner && spot.Use == use);
        LevelManager.Current!.Player!.Transform.Position = pad.Ground.Center.ToWorld();
        world.Step(2);
    }
}
