using Quorvane.Vellomar.Buildings.Storage;
using Quorvane.Vellomar.Environment.Items;

namespace Quorvane.Vellomar.Playtest.Play;

/// <summary>
/// Small walks: to a find lying in the world, and onto a storage's output pad to take its goods, which hands out
/// only the goods whose cell over the storage the player has tapped.
/// </summary>
internal sealed class Fetching
{
    /// <summary>Real seconds before a cell is tapped again.</summary>
    private const float TapPatience = 2f;

    private float _tappedAt = float.NegativeInfinity;

    public static string PickUp(Bot bot, ItemPickup item) =>
        ShopKeeping.StandAt(bot, item.triggerZone, $"stand on {item.Name} to pick it up");

    public string TakeFrom(Bot bot, BaseStorageBuildingBehavior storage)
    {
        var pad = storage.Storage.ResourceGivingPoint;
        if (!ShopKeeping.IsOn(bot, pad))
        {
            return ShopKeeping.StandAt(bot, pad, $"take goods from {storage.Name}");
        }

        bot.StandStill();
        var cell = Scene.FindAll<PlayerStorageZone>(activeOnly: true)
            .Where(zone => zone.storage == storage.Storage)
            .SelectMany(zone => zone.storageCanvas.Cells)
            .FirstOrDefault(cell => cell.resButton is { Object.IsActive: true }
                && storage.Storage.GetResourceAmount(cell.ResourceType) > 0);
        if (cell != null && Clock.RealTime - _tappedAt > TapPatience
            && bot.Hands.TapInWorld(cell.resButton!.Transform.Position))
        {
            _tappedAt = Clock.RealTime;
            return $"tap the {cell.ResourceType} cell over {storage.Name}";
        }

        return $"take goods from {storage.Name}";
    }
}
