namespace Quorvane.Vellomar.Characters.AI.Helpers.Buyers.Brain;

/// <summary>
/// Sends the customer on: home once it has paid or given up, to its counter while it holds nothing, and to the
/// register once it is full.
/// </summary>
public sealed class AIActionSetBuyerTarget : AIAction
{
    private BuyerBehavior? _buyer;

    private BuyerBehavior Buyer => _buyer ??= Character.Get<BuyerBehavior>();

    protected override void OnEnterState() => Buyer.DestinationPoint = Vector3.Zero;

    protected override void Perform()
    {
        if (!Buyer.DestinationPoint.IsNone())
        {
            return;
        }

        if (Buyer.IsCompleted || Buyer.IsCanceled)
        {
            Buyer.SetReturnPath();
        }
        else if (!Buyer.HasResources())
        {
            Buyer.SetFoodCounterPath();
        }
        else if (Buyer.Inventory.IsFull)
        {
            Buyer.SetCashRegisterPath();
        }
    }
}
