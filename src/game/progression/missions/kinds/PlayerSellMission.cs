/*
 * Counts PlayerSoldProduct events in the saved counter and runs the stage check after each one.
 * The inherited amount check rejects a target of zero or less, and the guide points to the cash
 * register.
 */
using Quorvane.Vellomar.Buildings;
using Quorvane.Vellomar.Buildings.CashRegister;
using Quorvane.Vellomar.Characters.Events;

namespace Quorvane.Vellomar.Missions;

/// <summary>Serve so many customers at the player's own register, whatever they bought.</summary>
public sealed class PlayerSellMission : AmountMission
{
    public Sprite? resourceIcon;

    public long SoldAmount
    {
        get => SavedCounter;
        private set => SavedCounter = value;
    }

    public override string EditorTitle => $"Продать {amount} товаров";

    protected override Rounding ProgressRounding => Rounding.Up;

    protected override long Counter => SoldAmount;

    public override Sprite? GetIcon() => resourceIcon;

    public override Transform? GetDefaultPreviewTarget() =>
        BuildingBehavior.FindSingleBuilding<CashRegisterBuildingBehavior>()?.Transform;

    public override bool IsValid(out string message) => IsAmountValid(out message);

    protected override void Subscribe() => Subscriptions.Add(EventBus.Subscribe<PlayerSoldProduct>(OnPlayerSold));

    /// <summary>
    /// The handler takes no event data, so a sale adds one whatever its size. The count is stored
    /// before the check: with a target of 3 and 2 saved, the next sale makes 3 and meets it.
    /// </summary>
    private void OnPlayerSold()
    {
        SoldAmount += 1;
        CheckStage();
    }
}
