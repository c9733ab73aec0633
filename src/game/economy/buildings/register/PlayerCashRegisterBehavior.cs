using Quorvane.Vellomar.Environment.Triggers;

namespace Quorvane.Vellomar.Buildings.CashRegister;

/// <summary>The till the player works: it is free only while the player has stood still at it and not left.</summary>
public sealed class PlayerCashRegisterBehavior : CashRegisterBehavior
{
    public required LoadingPlayerTriggerZone playerTriggerZone;

    private bool _isPointActivated;

    public override bool IsFree => !IsBusy && _isPointActivated;

    public override bool IsPlayer => true;

    public override void Init(ISellPriceProvider priceProvider)
    {
        base.Init(priceProvider);
        playerTriggerZone.OnZoneActivated += () => _isPointActivated = true;
        playerTriggerZone.OnZoneDeactivated += () => _isPointActivated = false;
    }
}
