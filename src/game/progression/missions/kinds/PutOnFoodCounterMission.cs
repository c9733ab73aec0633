using Quorvane.Vellomar.Buildings.Factory;
using Quorvane.Vellomar.Buildings.FoodCounters;
using Quorvane.Vellomar.Buildings.Storage.Events;
using Quorvane.Vellomar.ResourcesSystem;

namespace Quorvane.Vellomar.Missions;

/// <summary>
/// Set so many products on a counter by the player's own hands. Its guide leads to the stove while the player has
/// not yet held enough of the product to deliver the rest, and to the counter once they have.
/// </summary>
public sealed class PutOnFoodCounterMission : AmountMission
{
    public FoodCounterBuildingBehavior? foodCounterBuilding;

    /// <summary>The most of the product seen in the player's hands.</summary>
    private long _availableResources;

    public long CurrentAmount
    {
        get => SavedCounter;
        private set => SavedCounter = value;
    }

    public override string TitleParameter => foodCounterBuilding?.BuildingName ?? "";

    public override string EditorTitle => foodCounterBuilding == null
        ? ""
        : $"Отнести продукты: {Localization.Translate(foodCounterBuilding.BuildingName)}";

    protected override Rounding ProgressRounding => Rounding.Up;

    protected override long Counter => CurrentAmount;

    /// <summary>The counter's first product; none for a counter that holds nothing.</summary>
    private ResourceType? Product =>
        foodCounterBuilding is { StoredResources: [var first, ..] } ? first : null;

    public override Sprite? GetIcon() => foodCounterBuilding?.BuildingIcon;

    public override Transform? GetDefaultPreviewTarget()
    {
        if (foodCounterBuilding == null)
        {
            return null;
        }

        if (Product is { } product)
        {
            _availableResources = Math.Max(_availableResources, ResourcesManager.GetAmount(product));
        }

        var isShort = _availableResources < amount - CurrentAmount;
        return isShort && foodCounterBuilding.RelatedFactoryIfAny is { } stove
            ? stove.Transform
            : foodCounterBuilding.Transform;
    }

    public override bool IsValid(out string message)
    {
        if (foodCounterBuilding == null)
        {
            message = MissionChecks.MissingReference("foodCounterBuilding", this);
            return false;
        }

        return IsAmountValid(out message);
    }

    protected override void Subscribe()
    {
        if (foodCounterBuilding != null)
        {
            Subscriptions.Add(new StorageResourcesAdded(foodCounterBuilding.Storage, OnResourceAdded));
            Subscriptions.Add(EventBus.Subscribe<ResourceChanged>(OnResourceChanged));
        }
    }

    private void OnResourceAdded(ResourceType type, long added, IResourceGiver giver)
    {
        if (!giver.IsPlayer)
        {
            return;
        }

        CurrentAmount += added;
        CheckStage();
    }

    /// <summary>Having the product in hand turns the guide from the stove to the counter.</summary>
    private void OnResourceChanged(ResourceChanged changed)
    {
        if (changed.resource.ResourceType != Product)
        {
            return;
        }

        LastPointerTarget = GetPreviewTarget();
        CheckStage();
    }
}
