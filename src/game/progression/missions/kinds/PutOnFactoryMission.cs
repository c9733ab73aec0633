/*
 * Counts what the player puts into one factory's input storage, using the saved counter.
 * Activation hooks the storage's add event, and deactivation or destruction removes the handler
 * through the inherited bag. Each accepted delivery raises the count and then runs the stage
 * check.
 */
using Quorvane.Vellomar.Buildings.Factory;
using Quorvane.Vellomar.ResourcesSystem;

namespace Quorvane.Vellomar.Missions;

/// <summary>
/// Carry so many goods, of any type, into a stove by the player's own hands; staff deliveries do not count.
/// </summary>
public sealed class PutOnFactoryMission : AmountMission
{
    public FactoryBuildingBehavior? factoryBuilding;

    public long CurrentAmount
    {
        get => SavedCounter;
        private set => SavedCounter = value;
    }

    public override string TitleParameter => factoryBuilding?.BuildingName ?? "";

    public override string EditorTitle => factoryBuilding == null
        ? ""
        : $"Отнести ресурсы: {Localization.Translate(factoryBuilding.BuildingName)}";

    protected override Rounding ProgressRounding => Rounding.Up;

    protected override long Counter => CurrentAmount;

    public override Sprite? GetIcon() => factoryBuilding?.BuildingIcon;

    public override Transform? GetDefaultPreviewTarget() => factoryBuilding?.Transform;

    public override bool IsValid(out string message)
    {
        // The reference is checked before the amount, so only the first problem found is reported.
        if (factoryBuilding == null)
        {
            message = MissionChecks.MissingReference("factoryBuilding", this);
            return false;
        }

        return IsAmountValid(out message);
    }

    protected override void Subscribe()
    {
        // With no factory or no input storage nothing is hooked, and the count cannot rise.
        if (factoryBuilding?.InStorage is { } input)
        {
            input.OnResourceAdded += OnResourceAdded;
            Hook(() => input.OnResourceAdded -= OnResourceAdded);
        }
    }

    private void OnResourceAdded(ResourceType type, long amount, IResourceGiver giver)
    {
        if (!giver.IsPlayer)
        {
            return;
        }

        // Here amount is the parameter, the quantity just delivered, which hides the inherited
        // target of the same name: 4 saved and 3 delivered gives 7.
        CurrentAmount += amount;
        CheckStage();
    }
}
