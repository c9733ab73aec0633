namespace Quorvane.Vellomar.Stores;

/// <summary>The one purchase that waits for the general store's answer. A cancel by the player is no error.</summary>
public class CorvexPurchasePromise(StoreProduct? product) : EnumErrorPromise<PendingOrder, PurchaseFailureReason>
{
    /// <summary>What is being bought; none for the promise that stands in the slot before any purchase.</summary>
    public StoreProduct? product = product;

    public override void Reject(PurchaseFailureReason reason)
    {
        if (reason == PurchaseFailureReason.UserCancelled)
        {
            Cancel();
        }
        else
        {
            Reject(new CorvexPurchaseException(reason));
        }
    }

    public override bool TryReject(PurchaseFailureReason reason) => reason == PurchaseFailureReason.UserCancelled
        ? TryCancel()
        : TryReject(new CorvexPurchaseException(reason));
}
