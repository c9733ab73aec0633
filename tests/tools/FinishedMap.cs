using Quorvane.Vellomar.Buildings.Storage;
using Quorvane.Vellomar.Playtest;
using Quorvane.Vellomar.UI;

namespace Quorvane.Vellomar.Tests;

/// <summary>
/// Starts "0 map" again on the save of a player who has played it through, written with the state's own
/// operations as buying would write it, and puts every worker to work with the workers window, as a player would.
/// </summary>
internal static class FinishedMap
{
    /// <summary>More rounds of taps than any storage has workers.</summary>
    private const int MostRounds = 20;

    public static void Prepare(TestGame game)
    {
        FinishedSave.Write();
        game.Restart();
        game.RunUntil(() => LevelManager.Current?.Player != null);
        AssignEveryWorker(game);
    }

    /// <summary>Opens the workers window from the HUD and taps the rows' plus buttons until nobody is free.</summary>
    public static void AssignEveryWorker(TestGame game)
    {
        var storages = Scene.FindAll<BaseStorageBuildingBehavior>(activeOnly: true);
        var button = Scene.FindAll<Button>(activeOnly: true).Single(button => button.Name == "WorkersButton");
        game.Press(button);
        var menu = Scene.Find<WorkersManagementMenu>(activeOnly: true)
            ?? throw new InvalidOperationException("The workers button opened no workers window.");
        for (var round = 0; round < MostRounds && storages.Exists(HasFreeWorkers); round++)
        {
            foreach (var row in menu.Object.FindAllInChildren<WorkerPanel>(activeOnly: true))
            {
                game.Press(row.assignWorkerButton);
            }
        }

        Assert.True(!storages.Exists(HasFreeWorkers), "Some workers are still free after every plus was tapped.");
        game.Press(menu.closeButton!);
        game.RunUntil(() => !BaseWindow.IsAnyOpen);
    }

    private static bool HasFreeWorkers(BaseStorageBuildingBehavior storage) =>
        storage.Workers.Exists(worker => worker.IsFree);
}
