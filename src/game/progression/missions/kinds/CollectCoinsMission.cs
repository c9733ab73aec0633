/*
 * Mirrors the player's coin balance and compares it with the target. Activation takes a snapshot
 * before it subscribes, and each later coin change overwrites that snapshot and runs the stage
 * check. The target is therefore met by holding enough coins at one moment, not by adding up
 * gains.
 */
using Quorvane.Vellomar.Buildings;
using Quorvane.Vellomar.Buildings.CashRegister;
using Quorvane.Vellomar.ResourcesSystem;

namespace Quorvane.Vellomar.Missions;

/// <summary>Have so many coins on hand at once. It watches the balance, which is not saved with the mission.</summary>
public sealed class CollectCoinsMission : AmountMission
{
    public const ResourceType CoinsType = ResourceType.Coin;

    private Sprite? _resourceIcon;

    /// <summary>The coin balance last seen.</summary>
    public long CollectedAmount { get; private set; }

    public override string TitleParameter => ResourcesManager.GetResourceData(CoinsType).TitleTerm;

    public override string EditorTitle => $"Собрать: {CoinsType}";

    protected override Rounding ProgressRounding => Rounding.Down;

    protected override long Counter => CollectedAmount;

    public override Sprite? GetIcon() => _resourceIcon;

    public override Transform? GetDefaultPreviewTarget() =>
        BuildingBehavior.FindSingleBuilding<CashRegisterBuildingBehavior>()?.Transform;

    public override bool IsValid(out string message) => IsAmountValid(out message);

    protected override void OnValidated() => _resourceIcon = ResourcesManager.GetResourceData(CoinsType).Icon;

    /// <summary>
    /// Runs before the first completion check, so a player who already holds enough finishes at
    /// activation.
    /// </summary>
    protected override void OnStarted() => CollectedAmount = ResourcesManager.GetAmount(CoinsType);

    protected override void Subscribe() => Subscriptions.Add(EventBus.Subscribe<ResourceChanged>(OnResourceChanged));

    private void OnResourceChanged(ResourceChanged changed)
    {
        if (changed.resource.ResourceType != CoinsType)
        {
            return;
        }

        // Assigned, not added, so spending lowers the count: with a target of 100, going from 80
        // to 60 and then to 110 meets it only at 110.
        CollectedAmount = changed.resource.Amount;
        CheckStage();
    }
}
