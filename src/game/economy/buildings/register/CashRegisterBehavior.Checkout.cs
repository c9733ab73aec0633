using Quorvane.Vellomar.Buildings.CashRegister.Events;
using Quorvane.Vellomar.Characters;
using Quorvane.Vellomar.Characters.AI.Helpers;
using Quorvane.Vellomar.Characters.AI.Helpers.Buyers;
using Quorvane.Vellomar.Interactions;
using Quorvane.Vellomar.ResourcesSystem;

namespace Quorvane.Vellomar.Buildings.CashRegister;

// One checkout: the bar fills for the processing time, every carried product is priced, and the customer pays.
public partial class CashRegisterBehavior
{
    /// <summary>Ignored while the till is busy.</summary>
    public void ProcessBuyer(BuyerBehavior buyer)
    {
        if (_isBusy)
        {
            return;
        }

        // Busy before the routine starts, so no other till takes the same customer.
        _isBusy = true;
        _cashier?.ActivateInteraction(InteractionAnimationType.Cashing);
        StartRoutine(Checkout(buyer));
    }

    private IEnumerator<Wait> Checkout(BuyerBehavior buyer)
    {
        buyer.StartProcessing();
        var elapsed = 0f;
        while (elapsed < _processingTime)
        {
            elapsed += Clock.DeltaTime;
            buyer.UpdateProgressBar(Math.Clamp(elapsed / _processingTime, 0f, 1f));
            yield return Wait.NextFrame;
        }

        var sum = 0L;
        foreach (var carried in buyer.Inventory.GetResources())
        {
            var price = _priceProvider?.GetSellPrice(carried.type) ?? 0;
            sum += carried.amount * price;
            EventBus.Dispatch(new ResourceSold(carried, new Resource(ResourceType.Coin, price)));
        }

        buyer.CompleteProcessing();
        _isBusy = false;
        _cashier?.DisableInteraction(InteractionAnimationType.Cashing);
        IResourceTaker? taker = IsPlayer ? PlayerBehavior.ResourceHandler : _cashier;
        if (taker != null)
        {
            buyer.GiveCoins(taker, sum, HelperBehavior.CoinFlights);
        }

        OnCompleted?.Invoke(sum, IsPlayer);
    }
}
