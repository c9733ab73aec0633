namespace Quorvane.Vellomar.Stores;

/// <summary>Buying one product, and finding out whether an answer that looks like a failure was paid after all.</summary>
public static partial class RostrelPayManager
{
    /// <summary>
    /// Ends with the paid purchase. Fails when nothing was paid, also when the store says "already paid" and lists
    /// no such purchase.
    /// </summary>
    public static async Task<RostrelPurchase?> PurchaseProduct(string productId, string? orderId = null)
    {
        Logger.Log("PurchaseProduct", productId, orderId);
        if (!S.isInitialized)
        {
            throw new RostrelException("PurchaseProduct", RostrelPayErrorCode.NotInitialized);
        }

        if (!S.isPurchasesAvailable)
        {
            await RostrelPayClientAsync.CheckPurchasesAvailability();
        }

        if (S.payMode == RostrelPayMode.ClientOnly)
        {
            await EnsureAuthorized();
        }

        if (!S.isProductsRetrieved)
        {
            await RetrieveProducts();
        }

        if (!S.isPurchasesRetrieved)
        {
            await RetrievePurchases(force: true);
        }

        if (FindPurchase(productId) is { } held)
        {
            Logger.Warn("Found already paid purchase, skip purchasing");
            return Take(held);
        }

        RostrelPurchaseResult result;
        try
        {
            result = await (S.payMode == RostrelPayMode.ServerValidated
                ? RostrelPayClientAsync.PurchaseProduct(productId, orderId)
                : RostrelPayClientAsync.PurchaseProduct(productId));
        }
        catch (RostrelException failure) when (failure.IsCancelled())
        {
            return Take(await RecoverCancelled(productId, failure));
        }
        catch (RostrelException failure) when (failure.IsAlreadyPaidFailure())
        {
            await RetrievePurchases(force: true);
            if (FindPurchase(productId) is { } paid)
            {
                return Take(paid);
            }

            throw;
        }

        return Take(await LookUpPaid(productId, result));
    }

    /// <summary>A diagnostic that tries one of three calls in turn; nothing in the game calls it.</summary>
    public static async Task Test(string productId)
    {
        S.attempt++;
        Logger.Log("Test", productId, S.attempt);
        switch ((S.attempt - 1) % 3)
        {
            case 0:
                Logger.Trace("GetProducts");
                Logger.Trace((await RostrelPayClientAsync.GetProducts(S.productIds)).Count);
                break;
            case 1:
                Logger.Trace("PurchaseProduct");
                Logger.Trace((await RostrelPayClientAsync.PurchaseProduct(productId)).OrderId);
                break;
            default:
                Logger.Trace("GetPurchases");
                var purchases = await RostrelPayClientAsync.GetPurchases();
                Logger.Trace(purchases.Count);
                foreach (var purchase in purchases.OfType<RostrelProductPurchase>().Where(p => p.ProductId == productId))
                {
                    Logger.Trace(purchase.OrderId, purchase.Status);
                }

                break;
        }
    }

    /// <summary>
    /// The paid purchase's record. When it cannot be read, the purchase is confirmed by its id, so that a purchase
    /// the store has already finished is still granted; if that fails too, recovery is left to find it.
    /// </summary>
    private static async Task<RostrelPurchase> LookUpPaid(string productId, RostrelPurchaseResult result)
    {
        try
        {
            var purchase = await RostrelPayClientAsync.GetPurchase(result.PurchaseId);
            HandlePurchase(purchase);
            return purchase;
        }
        catch (Exception exception)
        {
            Logger.Error("PurchaseProduct", "look-up failed", result.PurchaseId, exception.Message);
        }

        await RostrelPayClientAsync.ConfirmPurchase(result.PurchaseId);
        var type = FindProduct(productId)?.ProductType ?? RostrelProductType.Consumable;
        var confirmed = new RostrelProductPurchase(
            result.PurchaseId, productId, type, "", result.OrderId, RostrelPurchaseStatus.Confirmed);
        MarkConfirmed(confirmed);
        return confirmed;
    }

    private static async Task<RostrelPurchase> RecoverCancelled(string productId, RostrelException failure)
    {
        if (failure.GetCancelledPurchaseId() is { } purchaseId)
        {
            var purchase = await RostrelPayClientAsync.GetPurchase(purchaseId);
            HandlePurchase(purchase);
            if (IsPurchaseSuccessful(purchase))
            {
                return purchase;
            }
        }
        else
        {
            await RetrievePurchases(force: true);
            if (FindPurchase(productId) is { } found)
            {
                return found;
            }
        }

        throw new OperationCanceledException(failure.Message);
    }

    private static RostrelPurchase Take(RostrelPurchase purchase)
    {
        if (purchase is RostrelProductPurchase product)
        {
            S.taken.Add(product.PurchaseId);
        }

        return purchase;
    }
}
