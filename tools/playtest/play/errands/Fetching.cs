using Quorvane.Vellomar.Buildings.Storage;
using Quorvane.Vellomar.Environment.Items;

namespace Quorvane.Vellomar.Playtest.Play;

/// <summary>Small walks: to a find lying in the world, and onto a storage's output pad to take its goods.</summary>
internal static class Fetching
{
    public static string PickUp(Bot bot, ItemPickup item) =>
        ShopKeeping.StandAt(bot, item.triggerZone, $"stand on {item.Name} to pick it up");

    public static string TakeFrom(Bot bot, BaseStorageBuildingBehavior storage) =>
        ShopKeeping.StandAt(bot, storage.Storage.ResourceGivingPoint, $"take goods from {storage.Name}");
}
