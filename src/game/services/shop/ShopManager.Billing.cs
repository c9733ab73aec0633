using Quorvane.Vellomar.Stores;
using Quorvane.Vellomar.User;

namespace Quorvane.Vellomar.Shop;

// Real money: paying through either app store, starting both when a map begins, and taking up orders that were
// paid while no purchase waited for them.
public sealed partial class ShopManager
{
    private const string UnknownStoreId = "unknown storeId";

    /// <summary>Paid through the store that serves the item, confirmed there, and only then granted.</summary>
    /// <remarks>False when the order is already being granted by the recovery, which then finishes it.</remarks>
    private static Task<bool> PayWithMoney(ShopItem item) =>
        UseRostrel(item) ? PayInRegionalStore(item) : PayInGeneralStore(item);

    private static async Task<bool> PayInGeneralStore(ShopItem item)
    {
        var order = await CorvexPurchasingManager.PurchaseProduct(item.StoreId);
        var id = order.Info.TransactionId;
        if (!TakeUpOrder(id))
        {
            return false;
        }

        await ConfirmOrRelease(id, CorvexPurchasingManager.ConfirmPurchase(order));
        DispatchRevenue(order);
        return true;
    }

    /// <summary>
    /// A purchase that the store reports paid is confirmed before anything is granted, so that it cannot be granted
    /// again at the next tap or start; an unconfirmed one is left to the recovery at the next start.
    /// </summary>
    private static async Task<bool> PayInRegionalStore(ShopItem item)
    {
        var purchase = await RostrelPayManager.PurchaseProduct(item.StoreId, null);
        if (purchase is not RostrelProductPurchase paid)
        {
            throw new ShopPurchaseException(ShopPurchaseError.PaidPurchaseMissing);
        }

        if (!TakeUpOrder(paid.PurchaseId))
        {
            return false;
        }

        await ConfirmOrRelease(paid.PurchaseId, RostrelPayManager.ConfirmPurchase(paid));
        if (RostrelPayManager.FindProduct(item.StoreId) is { Price: { } hundredths } product)
        {
            EventBus.Dispatch(new PurchaseRevenueReceived(product.ProductId, hundredths / 100m, product.Currency, null));
        }
        else
        {
            Logger.Warn("PayInRegionalStore", "no product record of", item.StoreId);
        }

        return true;
    }

    /// <summary>Both stores together; the daily bonuses are not theirs to hold up.</summary>
    private async Task InitializeBilling()
    {
        ShopItem[] realItems = [.. GetItems(PriceType.Real)];
        await Task.WhenAll(InitializeCorvexBilling(realItems), InitializeRostrelBilling(realItems));
    }

    private async Task InitializeCorvexBilling(ShopItem[] realItems)
    {
        CorvexPurchasingManager.OnPurchaseSucceed += OnGeneralOrderPaid;
        try
        {
            await CorvexPurchasingManager.Initialize(
                [.. realItems.Select(item => new ProductDefinition(item.StoreId, item.ProductType))]);
        }
        catch (Exception failure) when (failure is not OperationCanceledException)
        {
            Logger.Error("InitializeCorvexBilling", failure);
            return;
        }

        RecordOwnedPurchases();
    }

    private async Task InitializeRostrelBilling(ShopItem[] realItems)
    {
        try
        {
            await RostrelPayManager.Initialize([.. realItems.Select(item => item.StoreId)], RostrelPayMode.ClientOnly);
        }
        catch (Exception failure) when (failure is not OperationCanceledException)
        {
            Logger.Error("InitializeRostrelBilling", failure);
        }

        RecordOwnedPurchases();
        foreach (var purchase in RostrelPayManager.GetPaidPurchases())
        {
            await RecoverPaidPurchase(purchase);
        }
    }

    /// <summary>
    /// A non-consumable that a store holds and the save lacks, as after a reinstall or a restore, is recorded
    /// without its rewards, so that its effects apply.
    /// </summary>
    public void RecordOwnedPurchases()
    {
        var added = false;
        foreach (var item in GetItems(PriceType.Real))
        {
            if (item.IsNonConsumable && !StateManager.HasPurchase(item.Id) && IsOwnedInAStore(item.StoreId))
            {
                Logger.Log("RecordOwnedPurchases", item.Id);
                AddPurchase(item);
                added = true;
            }
        }

        if (added)
        {
            ModifierUpgraded();
            SaveNow();
        }
    }

    private async Task RecoverPaidPurchase(RostrelProductPurchase purchase)
    {
        var storeId = RostrelPayManager.GetProductId(purchase);
        Logger.Log("RecoverPaidPurchase", storeId);
        if (FindByStoreId(storeId) is not { } item)
        {
            Logger.Warn("RecoverPaidPurchase", UnknownStoreId, storeId);
            return;
        }

        if (!TakeUpOrder(purchase.PurchaseId))
        {
            return;
        }

        try
        {
            await ConfirmOrRelease(purchase.PurchaseId, RostrelPayManager.ConfirmPurchase(purchase));
            await Deliver(item);
        }
        catch (Exception failure)
        {
            Logger.Error("RecoverPaidPurchase", failure);
        }
    }

    /// <summary>Only the live shop hears of orders; one that is being handled, or was granted, is not taken again.</summary>
    private void OnGeneralOrderPaid(PendingOrder order)
    {
        if (IsDestroyed)
        {
            return;
        }

        RecoverPendingOrder(order).DontWait();
    }

    private async Task RecoverPendingOrder(PendingOrder order)
    {
        var storeId = order.Cart[0].Product.Definition.Id;
        Logger.Log("RecoverPendingOrder", storeId);
        if (FindByStoreId(storeId) is not { } item)
        {
            Logger.Warn("RecoverPendingOrder", UnknownStoreId, storeId);
            return;
        }

        var id = order.Info.TransactionId;
        if (!TakeUpOrder(id))
        {
            return;
        }

        try
        {
            await ConfirmOrRelease(id, CorvexPurchasingManager.ConfirmPurchase(order));
            DispatchRevenue(order);
            await Deliver(item);
        }
        catch (Exception failure)
        {
            Logger.Error("RecoverPendingOrder", failure);
        }
    }

    private static void DispatchRevenue(PendingOrder order)
    {
        var product = order.Cart[0].Product;
        EventBus.Dispatch(new PurchaseRevenueReceived(
            product.Definition.Id,
            product.Metadata.LocalizedPrice,
            product.Metadata.IsoCurrencyCode,
            order.Info.Receipt));
    }

    private ShopItem? FindByStoreId(string storeId) =>
        Array.Find(items, item => item.PriceType == PriceType.Real && item.StoreId == storeId);

    /// <summary>False when the order is already being handled, or was granted, in this run.</summary>
    private static bool TakeUpOrder(string id) => Application.State<TakenOrders>().Ids.Add(id);

    /// <summary>An order whose confirmation failed may be taken up again.</summary>
    private static async Task ConfirmOrRelease(string id, Task confirmation)
    {
        try
        {
            await confirmation;
        }
        catch
        {
            Application.State<TakenOrders>().Ids.Remove(id);
            throw;
        }
    }

    /// <summary>In memory only: a new run may take up what the stores still hold.</summary>
    private sealed class TakenOrders
    {
        public HashSet<string> Ids { get; } = [];
    }
}
