/*
 * Passes customers' arrivals and departures on to the register's queue, without running the base
 * class's handling; until SetCashRegister has been called, both are dropped.
 */
using Quorvane.Vellomar.Buildings.Storage;
using Quorvane.Vellomar.Characters.AI.Helpers.Buyers;

namespace Quorvane.Vellomar.Buildings.CashRegister;

/// <summary>The queue's entry: a customer that steps in carrying goods joins its register's queue.</summary>
public sealed class BuyerPointBehavior : ResourcePointBehavior
{
    private CashRegisterBuildingBehavior? _cashRegister;

    public void SetCashRegister(CashRegisterBuildingBehavior cashRegister) => _cashRegister = cashRegister;

    public override void AddResourceCarrier(SceneObject carrierObject)
    {
        if (carrierObject.Find<BuyerBehavior>() is { } buyer && buyer.HasResources())
        {
            _cashRegister?.AddBuyer(buyer);
        }
    }

    public override void RemoveResourceCarrier(SceneObject carrierObject)
    {
        // Goods are not checked here, unlike on entry, so a customer whose inventory has since
        // emptied is still taken off the queue.
        if (carrierObject.Find<BuyerBehavior>() is { } buyer)
        {
            _cashRegister?.RemoveBuyer(buyer);
        }
    }
}
