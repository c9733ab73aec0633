using Quorvane.Vellomar.Buildings.Storage;
using Quorvane.Vellomar.Characters;
using Quorvane.Vellomar.ResourcesSystem;

namespace Quorvane.Vellomar.Missions;

/// <summary>
/// Take so many goods out of a barn. The barn is topped up at each start of the mission, a map load included, and
/// when it is bought while the mission runs, so that there is always enough to take; the count itself starts again
/// at every load.
/// </summary>
public sealed class CollectStorageResourceMission : AmountMission
{
    /// <summary>Units beyond the target that the barn holds when the mission starts.</summary>
    public const long TopUpMargin = 5;

    public BaseStorageBuildingBehavior? storageBuilding;

    public long CollectedAmount { get; private set; }

    public override string TitleParameter => storageBuilding?.BuildingName ?? "";

    public override string EditorTitle => storageBuilding == null
        ? ""
        : $"Забрать ресурс: {Localization.Translate(storageBuilding.BuildingName)}";

    protected override Rounding ProgressRounding => Rounding.Down;

    protected override long Counter => CollectedAmount;

    public override Sprite? GetIcon() => storageBuilding?.BuildingIcon;

    public override Transform? GetDefaultPreviewTarget() => storageBuilding?.Transform;

    public override bool IsValid(out string message)
    {
        if (storageBuilding == null)
        {
            message = MissionChecks.MissingReference("storageBuilding", this);
            return false;
        }

        return IsAmountValid(out message);
    }

    protected override void OnStarted()
    {
        if (MissionStatus == MissionStatus.Active)
        {
            TopUp();
        }
    }

    protected override void Subscribe()
    {
        if (storageBuilding != null && PlayerBehavior.ResourceHandler is { } player)
        {
            player.OnResourceAdded += OnResourceAdded;
            Hook(() => player.OnResourceAdded -= OnResourceAdded);
        }

        if (storageBuilding is { IsOpened: false } barn)
        {
            barn.OnPurchased += OnBarnBought;
            Hook(() => barn.OnPurchased -= OnBarnBought);
        }
    }

    /// <summary>A barn bought while the mission runs is filled once it has set up its storage.</summary>
    private void OnBarnBought() => StartRoutine(TopUpOnceOpen());

    private IEnumerator<Wait> TopUpOnceOpen()
    {
        yield return Wait.NextFrame;
        if (MissionStatus == MissionStatus.Active)
        {
            TopUp();
        }
    }

    /// <summary>
    /// Fills the barn with its first type up to the target and the margin, at once. A barn not yet bought has no
    /// storage to fill yet.
    /// </summary>
    private void TopUp()
    {
        if (storageBuilding is not { IsOpened: true, storage: { } storage }
            || storageBuilding.StoredResources.Count == 0)
        {
            return;
        }

        var missing = amount + TopUpMargin - storage.GetResourcesAmount();
        if (missing > 0)
        {
            storage.AddResources(new Resource(storageBuilding.StoredResources[0], missing));
        }
    }

    private void OnResourceAdded(ResourceType type, long added, IResourceGiver giver)
    {
        if (storageBuilding == null || giver != storageBuilding.storage)
        {
            return;
        }

        CollectedAmount += added;
        CheckStage();
    }
}
