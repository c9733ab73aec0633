namespace Quorvane.Vellomar.Engine.Platform;

/// <summary>
/// The general app store. Every request answers through the events, on the main thread and on a later frame;
/// the store keeps its product and order lists up to date itself.
/// </summary>
public interface IStoreController
{
    event Action? Connected;

    /// <summary>With the store's message.</summary>
    event Action<string>? Disconnected;

    event Action<IReadOnlyList<StoreProduct>>? ProductsFetched;

    /// <summary>With the store's reason, as text.</summary>
    event Action<string>? ProductsFetchFailed;

    event Action<FetchedPurchases>? PurchasesFetched;

    event Action<PurchasesFetchFailureReason, string>? PurchasesFetchFailed;

    /// <summary>A paid order, from a purchase or delivered again.</summary>
    event Action<PendingOrder>? PurchasePending;

    /// <summary>The answer to a confirmation: a confirmed order, or a failed one.</summary>
    event Action<StoreOrder>? PurchaseConfirmed;

    event Action<FailedOrder>? PurchaseFailed;

    event Action<DeferredOrder>? PurchaseDeferred;

    /// <summary>Only starts the connection: the events tell how it went.</summary>
    Task Connect();

    void FetchProducts(IReadOnlyList<ProductDefinition> definitions);

    void FetchPurchases();

    void PurchaseProduct(StoreProduct product);

    void ConfirmPurchase(PendingOrder order);

    /// <summary>Tells the callback whether it worked, with the store's error text when not.</summary>
    void RestoreTransactions(Action<bool, string?> callback);

    IReadOnlyList<StoreProduct> GetProducts();

    IReadOnlyList<StoreOrder> GetPurchases();
}
