using System.Globalization;
using Quorvane.Vellomar.Buildings.Storage;
using Quorvane.Vellomar.ResourcesSystem;

namespace Quorvane.Vellomar.UI;

/// <summary>A row of the workers window: a type, how many workers fetch it, and one more or one less.</summary>
public sealed class WorkerPanel : BaseView
{
    public required UiImage resourceImage;
    public required Label resourceText;
    public required Label workerCountText;
    public required Button assignWorkerButton;
    public required Button unassignWorkerButton;

    /// <summary>Reads every count from the storage's workers again.</summary>
    public void Refresh(ResourceType type, IWorkerManager storage)
    {
        var record = ResourcesManager.GetResourceData(type);
        resourceImage.sprite = record.Icon;
        resourceText.SetLocalizedText(record.TitleTerm);
        var workers = storage.Workers;
        var onType = workers.Count(worker => worker.CurrentResourceType == type);
        workerCountText.Text = onType.ToString(CultureInfo.InvariantCulture);
        assignWorkerButton.Interactable = workers.Exists(worker => worker.IsFree);
        unassignWorkerButton.Interactable = onType > 0;
    }
}
