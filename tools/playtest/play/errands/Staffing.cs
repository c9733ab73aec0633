using System.Globalization;
using Quorvane.Vellomar.Buildings;
using Quorvane.Vellomar.Buildings.Factory;
using Quorvane.Vellomar.Buildings.Storage;
using Quorvane.Vellomar.ResourcesSystem;
using Quorvane.Vellomar.UI;

namespace Quorvane.Vellomar.Playtest.Play;

/// <summary>
/// Puts idle gatherers and hunters to work, as the tutorial taught: opens the workers window from the bottom bar,
/// taps the plus of the good that has the fewest workers and the least on hand, and closes the window once no
/// plus is left. A barn's workers only go to cleaned zones, so a window with nothing to choose is left alone for
/// a while.
/// </summary>
internal sealed class Staffing
{
    private const string WorkersButton = "WorkersButton";

    /// <summary>Game seconds before the bot looks again after finding no work for the idle workers.</summary>
    private const float LookAgain = 60f;

    private float _foundNothingAt = float.NegativeInfinity;

    /// <summary>Whether a barn has an idle worker, and the bot has not just found that none can be put to work.</summary>
    public bool IsWanted => Since.Game(_foundNothingAt) > LookAgain && HasIdleWorkers();

    /// <summary>Whether the bot is in the middle of it, with the window open.</summary>
    public bool IsWorking { get; private set; }

    public string Act(Bot bot)
    {
        bot.StandStill();
        if (Scene.Find<WorkersManagementMenu>(activeOnly: true) is not { } menu)
        {
            var button = Scene.FindAll<Button>(activeOnly: true).FirstOrDefault(button => button.Name == WorkersButton
                && button.IsUsable && UiHits.FindTapPoint(button.Object) != null);
            if (button == null)
            {
                (_foundNothingAt, IsWorking) = (Clock.Time, false);
                return "find the workers button, to put idle workers to work";
            }

            IsWorking = true;
            bot.Hands.Tap(button.Object);
            return "open the workers window, to put idle workers to work";
        }

        if (Choose(menu) is { } plus)
        {
            bot.Hands.Tap(plus.Object);
            return "put an idle worker to work";
        }

        _foundNothingAt = Clock.Time;
        IsWorking = false;
        WindowCloser.Close(bot.Hands, menu);
        return "close the workers window";
    }

    private static bool HasIdleWorkers() => BuildingBehavior.FindBuildings<BaseStorageBuildingBehavior>()
        .Any(barn => barn.IsOpened && barn.Workers.Exists(worker => worker.IsFree));

    /// <summary>The plus of the row with the fewest workers, and then the least of its good on hand.</summary>
    private static Button? Choose(WorkersManagementMenu menu) =>
        Rows(menu.resourceGroupPanel).Concat(Rows(menu.mobGroupPanel))
            .Where(row => row.Panel.assignWorkerButton.IsUsable
                && UiHits.FindTapPoint(row.Panel.assignWorkerButton.Object) != null)
            .OrderBy(row => int.Parse(row.Panel.workerCountText.Text, CultureInfo.InvariantCulture))
            .ThenBy(row => OnHand(row.Good))
            .Select(row => row.Panel.assignWorkerButton)
            .FirstOrDefault();

    /// <summary>The rows on show, with the good of each: the rows follow the order of the barn's types.</summary>
    private static IEnumerable<(WorkerPanel Panel, ResourceType Good)> Rows(WorkerGroupPanel group)
    {
        var barn = BuildingBehavior.FindBuildings<BaseStorageBuildingBehavior>()
            .FirstOrDefault(barn => barn.IsOpened && group.workerPanels.Length > 0
                && barn.Storage.StoredResourceTypes.Count > 0 && Shows(group, barn));
        if (barn == null)
        {
            yield break;
        }

        var types = barn.Storage.StoredResourceTypes;
        for (var i = 0; i < Math.Min(types.Count, group.workerPanels.Length); i++)
        {
            if (group.workerPanels[i].Object.IsActive)
            {
                yield return (group.workerPanels[i], types[i]);
            }
        }
    }

    /// <summary>Whether the group shows this barn's goods: the icons of its rows are those of the barn's types.</summary>
    private static bool Shows(WorkerGroupPanel group, BaseStorageBuildingBehavior barn) =>
        group.workerPanels[0].resourceImage.sprite == ResourcesManager.GetResourceData(
            barn.Storage.StoredResourceTypes[0]).Icon;

    /// <summary>What a player sees piled up of a good: in the barn and on the stoves' input pads.</summary>
    private static long OnHand(ResourceType good) =>
        BuildingBehavior.FindBuildings<BaseStorageBuildingBehavior>()
            .Where(barn => barn.IsOpened).Sum(barn => barn.Storage.GetResourceAmount(good))
        + BuildingBehavior.FindBuildings<FactoryBuildingBehavior>()
            .Where(factory => factory.IsOpened).Sum(factory => factory.InStorage.GetResourceAmount(good));
}
