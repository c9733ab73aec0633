using Quorvane.Vellomar.Characters.AI.Helpers.Buyers;

namespace Quorvane.Vellomar.Buildings.CashRegister;

// The customers' queue: each waiting customer, in arrival order, goes to the first free till.
public sealed partial class CashRegisterBuildingBehavior
{
    public required BuyerPointBehavior buyerPointBehavior;

    private readonly List<BuyerBehavior> _buyers = [];

    /// <summary>Where customers stand to wait for a till.</summary>
    public Vector3 GetRandomBuyerPosition() => buyerPointBehavior.GetRandomHelperPosition();

    public void AddBuyer(BuyerBehavior buyer)
    {
        if (!_buyers.Contains(buyer))
        {
            _buyers.Add(buyer);
        }

        ServeQueue();
    }

    public void RemoveBuyer(BuyerBehavior buyer) => _buyers.Remove(buyer);

    protected override void OnUpdate()
    {
        if (playerCashRegister.IsFree)
        {
            ServeQueue();
        }
    }

    private void LinkBuyerPoint() => buyerPointBehavior.SetCashRegister(this);

    private void ServeQueue()
    {
        // Asked every frame while the player is at the till, so it walks the list without copying it.
        for (var i = 0; i < _buyers.Count; i++)
        {
            var buyer = _buyers[i];
            if (buyer.InProcessing || buyer.IsCompleted)
            {
                continue;
            }

            var register = playerCashRegister.IsFree
                ? playerCashRegister
                : Array.Find(cashRegisters, till => till.IsActive && till.IsFree);
            if (register == null)
            {
                return;
            }

            register.ProcessBuyer(buyer);
        }
    }
}
