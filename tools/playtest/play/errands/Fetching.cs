using Quorvane.Vellomar.Buildings.Storage;
using Quorvane.Vellomar.Environment.Items;
using Quorvane.Vellomar.UI;

namespace Quorvane.Vellomar.Playtest.Play;

/// <summary>
/// Small walks: to a find lying in the world, and onto a storage's output pad to take its goods, which hands out
/// only the goods whose cell over the storage the player has tapped.
/// </summary>
internal sealed class Fetching
{
    /// <summary>Real seconds before a cell is tapped again.</summary>
    private const float TapPatience = 2f;

    private const string WorkersButton = "WorkersButton";

    private float _tappedAt = float.NegativeInfinity;

    public static string PickUp(Bot bot, ItemPickup item) =>
        ShopKeeping.StandAt(bot, item.triggerZone, $"stand on {item.Name} to pick it up");

    public string TakeFrom(Bot bot, BaseStorageBuildingBehavior storage)
    {
        var isEmpty = storage.Storage.GetResourcesAmount() == 0;
        var hasIdleWorkers = storage.Workers.Exists(worker => worker.IsFree);
        var menu = Scene.Find<WorkersManagementMenu>(activeOnly: true);
        if (menu != null || (isEmpty && hasIdleWorkers))
        {
            return PutToWork(bot, menu, storage, isEmpty && hasIdleWorkers);
        }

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
        if (cell != null && Since.Real(_tappedAt) > TapPatience
            && bot.Hands.TapInWorld(cell.resButton!.Transform.Position))
        {
            _tappedAt = Clock.RealTime;
            return $"tap the {cell.ResourceType} cell over {storage.Name}";
        }

        return $"take goods from {storage.Name}";
    }

    /// <summary>
    /// An empty storage fills only when its workers gather for it: the bot opens the workers window, as the
    /// tutorial showed, and puts an idle one to work; then it closes the window again.
    /// </summary>
    private static string PutToWork(Bot bot, WorkersManagementMenu? menu, BaseStorageBuildingBehavior storage,
        bool needsWorkers)
    {
        bot.StandStill();
        if (menu == null)
        {
            var button = Scene.FindAll<Button>(activeOnly: true).FirstOrDefault(button => button.Name == WorkersButton);
            if (button != null)
            {
                bot.Hands.Tap(button.Object);
            }

            return $"open the workers window, as {storage.Name} is empty";
        }

        var plus = menu.Object.FindAllInChildren<WorkerPanel>(activeOnly: true).Select(row => row.assignWorkerButton)
            .FirstOrDefault(button => button.IsUsable && UiHits.FindTapPoint(button.Object) != null);
        if (needsWorkers && plus != null)
        {
            bot.Hands.Tap(plus.Object);
            return $"put a worker to gather for {storage.Name}";
        }

        WindowCloser.Close(bot.Hands, menu);
        return "close the workers window";
    }
}
