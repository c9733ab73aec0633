/*
 * Turns the general store's events into results for the promises in the shared state S, which the
 * purchase, confirm, connect and fetch calls await. Subscribe attaches the handlers when the
 * controller is first taken, before it connects. A paid order goes either to the purchase that
 * waits for its product or through HandOver to the recovery listeners, and takenOrders keeps one
 * order from going both ways. Confirmations are matched by transaction id instead.
 */
namespace Quorvane.Vellomar.Stores;

/// <summary>The store's answers. They complete the waiting calls; only a paid order is acted on at once.</summary>
public static partial class CorvexPurchasingManager
{
    /// <summary>
    /// Runs once per controller, under the null check in InitializeInternal; a second run would
    /// make every handler fire twice per event.
    /// </summary>
    private static void Subscribe(IStoreController controller)
    {
        controller.Connected += OnStoreConnected;
        controller.Disconnected += OnStoreDisconnected;
        controller.ProductsFetched += OnProductsFetched;
        controller.ProductsFetchFailed += OnProductsFetchFailed;
        controller.PurchasesFetched += OnPurchasesFetched;
        controller.PurchasesFetchFailed += OnPurchasesFetchFailed;
        controller.PurchasePending += OnPurchasePending;
        controller.PurchaseConfirmed += OnPurchaseConfirmed;
        controller.PurchaseFailed += OnPurchaseFailed;
        controller.PurchaseDeferred += OnPurchaseDeferred;
    }

    /// <summary>
    /// Compares the first cart line only. A finished promise stays in its slot and still matches,
    /// so callers must also allow for a completed one.
    /// </summary>
    private static bool BelongsToPurchase(StoreOrder order) =>
        S.purchasePromise.product is { } product && product.Equals(order.Cart.FirstOrDefault()?.Product);

    private static void OnPurchasePending(PendingOrder order)
    {
        Logger.Trace("OnPurchasePending", order);
        var id = order.Info.TransactionId;
        // Once order A has resolved the promise, a second report of A reaches HandOver and is
        // dropped as taken, while a new order B for the same product goes to recovery.
        if (BelongsToPurchase(order) && !S.purchasePromise.Task.IsCompleted && !S.takenOrders.Contains(id))
        {
            S.takenOrders.Add(id);
            S.purchasePromise.TryResolve(order);
            return;
        }

        HandOver(order);
    }

    private static void OnPurchaseFailed(FailedOrder order)
    {
        Logger.Error("OnPurchaseFailed", order);
        if (BelongsToPurchase(order))
        {
            S.purchasePromise.TryReject(order.FailureReason);
        }
    }

    /// <summary>
    /// Cancelling completes the promise, so if the order is paid later, OnPurchasePending sends it
    /// to recovery.
    /// </summary>
    private static void OnPurchaseDeferred(DeferredOrder order)
    {
        Logger.Trace("OnPurchaseDeferred", order);
        if (BelongsToPurchase(order))
        {
            S.purchasePromise.TryCancel();
        }
    }

    private static void OnPurchaseConfirmed(StoreOrder order)
    {
        Logger.Trace("OnPurchaseConfirmed", order);
        var id = order.Info.TransactionId;
        if (order is ConfirmedOrder)
        {
            S.confirmedOrders.Add(id);
            // Removing the entry lets only one answer settle a confirmation. If a disconnection
            // failed the call first, ConfirmPurchase has put the order in unconfirmed and released
            // its id, so HandOver accepts it below.
            if (S.confirmations.Remove(id, out var promise))
            {
                promise.TryResolve();
            }
            else if (S.unconfirmed.Remove(id, out var late))
            {
                // Its call had already failed, so nothing granted it: recovery does, once.
                HandOver(late);
            }
        }
        else if (order is FailedOrder failed && S.confirmations.Remove(id, out var promise))
        {
            promise.TryReject(new CorvexPurchaseException(failed.FailureReason));
        }
    }

    private static void OnStoreConnected()
    {
        Logger.Trace("OnStoreConnected");
        S.isConnected = true;
        S.connectPromise.TryResolve();
    }

    /// <summary>Fails every call that waits, since the store will not answer it any more.</summary>
    private static void OnStoreDisconnected(string message)
    {
        Logger.Error("OnStoreDisconnected", message);
        S.isConnected = false;
        S.connectPromise.TryReject(new Exception(message));
        S.fetchProductsPromise.TryReject(new Exception(message));
        S.fetchPurchasesPromise.TryReject(new Exception(message));
        S.purchasePromise.TryReject(PurchaseFailureReason.StoreNotConnected);
        // Copied and cleared before any rejection, because a resumed caller may confirm again and
        // add an entry during the loop, and a stale entry would make that call await a dead
        // promise.
        var waiting = S.confirmations.Values.ToList();
        S.confirmations.Clear();
        foreach (var promise in waiting)
        {
            promise.TryReject(new CorvexPurchaseException(PurchaseFailureReason.StoreNotConnected));
        }
    }

    private static void OnProductsFetched(IReadOnlyList<StoreProduct> products)
    {
        Logger.Log("OnProductsFetched", products.Count, "products");
        foreach (var product in products)
        {
            Logger.Log("OnProductsFetched", product);
        }

        // Set before resolving, since Products stays empty without it and the resumed caller may
        // read it.
        S.isProductsFetched = true;
        S.fetchProductsPromise.TryResolve();
    }

    private static void OnProductsFetchFailed(string reason)
    {
        Logger.Error("OnProductsFetchFailed", reason);
        S.fetchProductsPromise.TryReject(new Exception(reason));
    }

    private static void OnPurchasesFetched(FetchedPurchases fetched)
    {
        Logger.Log("OnPurchasesFetched", fetched);
        // Goes straight to HandOver, so an older paid order is never taken for the answer to a
        // current purchase.
        foreach (var order in fetched.PendingOrders)
        {
            HandOver(order);
        }

        S.isPurchasesFetched = true;
        S.fetchPurchasesPromise.TryResolve();
    }

    private static void OnPurchasesFetchFailed(PurchasesFetchFailureReason reason, string message)
    {
        // The fetched flag stays unset, so the next best-effort fetch asks again.
        Logger.Error("OnPurchasesFetchFailed", reason, message);
        S.fetchPurchasesPromise.TryReject(
            new Exception(string.Format("{0} [{1}.{2}]", message, "PurchasesFetchFailureReason", reason)));
    }
}
