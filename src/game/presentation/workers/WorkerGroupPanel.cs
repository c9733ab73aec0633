using System.Globalization;
using Quorvane.Vellomar.Buildings.Storage;
using Quorvane.Vellomar.Characters.AI.Helpers.Workers;
using Quorvane.Vellomar.ResourcesSystem;

namespace Quorvane.Vellomar.UI;

/// <summary>A storage's group in the workers window: its free workers, and a row a type that a zone yields.</summary>
public sealed class WorkerGroupPanel : BaseView
{
    public Label? titleText;
    public required Label freeWorkerCountText;
    public required WorkerPanel[] workerPanels;

    /// <summary>Shown instead of the rows while no cleaned zone yields any of the storage's types.</summary>
    public SceneObject? noWorkPanel;

    private IWorkerManager? _storage;

    /// <summary>Binds the rows to the storage's types; the window's subscriptions hold their buttons.</summary>
    public void Fill(IWorkerManager storage, Subscriptions buttons)
    {
        _storage = storage;
        ShowFreeCount(storage);
        var types = storage.Storage.StoredResourceTypes;
        workerPanels.SetItems<WorkerPanel, ResourceType?>(
            [.. types.Select(type => (ResourceType?)type)],
            (row, type) => Bind(row, type!.Value, storage, buttons),
            _ => { },
            row => row.Hide());
        noWorkPanel?.SetActive(!Array.Exists(workerPanels, row => row.Object.IsActive));
    }

    /// <summary>After a plus or a minus: the counts change; which rows show does not.</summary>
    public void Refresh()
    {
        if (_storage is not { } storage)
        {
            return;
        }

        ShowFreeCount(storage);
        var types = storage.Storage.StoredResourceTypes;
        for (var i = 0; i < workerPanels.Length; i++)
        {
            if (i < types.Count)
            {
                workerPanels[i].Refresh(types[i], storage);
            }
            else
            {
                workerPanels[i].Hide();
            }
        }
    }

    private void Bind(WorkerPanel row, ResourceType type, IWorkerManager storage, Subscriptions buttons)
    {
        if (!WorkZones.AnyYields(type))
        {
            row.Hide();
            return;
        }

        row.Refresh(type, storage);
        buttons.Add(row.assignWorkerButton.Clicked.Subscribe(() => Change(() => storage.AssignWorker(type))));
        buttons.Add(row.unassignWorkerButton.Clicked.Subscribe(() => Change(() => storage.UnassignWorker(type))));
        row.Show();
    }

    private void Change(Action change)
    {
        change();
        Refresh();
    }

    private void ShowFreeCount(IWorkerManager storage)
    {
        var workers = storage.Workers;
        var free = workers.Count(worker => worker.IsFree);
        freeWorkerCountText.Text = string.Format(CultureInfo.InvariantCulture, "({0}/{1})", free, workers.Count);
    }
}
