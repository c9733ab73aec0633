namespace Quorvane.Vellomar.Engine.Platform;

public enum ProductType
{
    Consumable = 0,
    NonConsumable = 1,
    Subscription = 2,
}

/// <summary>Why the general store turned a purchase down. The names reach the player in the error's detail line.</summary>
public enum PurchaseFailureReason
{
    PurchasingUnavailable = 0,
    ExistingPurchasePending = 1,
    ProductUnavailable = 2,
    SignatureInvalid = 3,
    UserCancelled = 4,
    PaymentDeclined = 5,
    DuplicateTransaction = 6,
    ValidationFailure = 7,
    StoreNotConnected = 8,
    PurchaseMissing = 9,
    Unknown = 10,
}

public enum PurchasesFetchFailureReason
{
    PurchasingUnavailable = 0,
    StoreNotConnected = 1,
    Unknown = 2,
}

/// <summary>What the game asks the general store to sell: a catalogue item's store id and kind.</summary>
public sealed record ProductDefinition(string Id, ProductType Type);

/// <summary>The store's own words for a product's price, in the player's currency.</summary>
public sealed record ProductMetadata(string LocalizedPriceString, string IsoCurrencyCode, decimal LocalizedPrice);

/// <summary>A product as the general store knows it. Two records of one store id are the same product.</summary>
public sealed class StoreProduct(ProductDefinition definition, bool availableToPurchase, ProductMetadata metadata)
{
    public ProductDefinition Definition => definition;

    public bool AvailableToPurchase => availableToPurchase;

    public ProductMetadata Metadata => metadata;

    public override bool Equals(object? other) => other is StoreProduct product && product.Definition.Id == Definition.Id;

    public override int GetHashCode() => StringComparer.Ordinal.GetHashCode(Definition.Id);
}

public sealed record CartItem(StoreProduct Product, int Quantity);

/// <summary>
/// The store's papers of an order. The receipt is JSON with "Store", "TransactionID" and "Payload", the payload
/// being JSON again with "Json" and "Signature".
/// </summary>
public sealed record OrderInfo(string TransactionId, string Receipt);

/// <summary>One order, in the state that the store reports it in.</summary>
public abstract class StoreOrder(IReadOnlyList<CartItem> cart, OrderInfo info)
{
    public IReadOnlyList<CartItem> Cart => cart;

    public OrderInfo Info => info;
}

/// <summary>Paid, and waiting for the game to confirm that it has handed the goods over.</summary>
public sealed class PendingOrder(IReadOnlyList<CartItem> cart, OrderInfo info) : StoreOrder(cart, info);

/// <summary>Handed over: a consumable is gone from the store's list, a non-consumable stays owned.</summary>
public sealed class ConfirmedOrder(IReadOnlyList<CartItem> cart, OrderInfo info) : StoreOrder(cart, info);

/// <summary>Waiting for someone's approval outside the game; it comes back pending once approved.</summary>
public sealed class DeferredOrder(IReadOnlyList<CartItem> cart, OrderInfo info) : StoreOrder(cart, info);

public sealed class FailedOrder(IReadOnlyList<CartItem> cart, OrderInfo info, PurchaseFailureReason reason, string details)
    : StoreOrder(cart, info)
{
    public PurchaseFailureReason FailureReason => reason;

    public string Details => details;
}

/// <summary>The player's orders that the store still holds, by state.</summary>
public sealed record FetchedPurchases(
    IReadOnlyList<PendingOrder> PendingOrders,
    IReadOnlyList<DeferredOrder> DeferredOrders,
    IReadOnlyList<ConfirmedOrder> ConfirmedOrders);
