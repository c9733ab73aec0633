namespace Quorvane.Vellomar.Engine.Platform;

public enum RostrelProductType
{
    NonConsumable,
    Consumable,
    Subscription,
}

public enum RostrelPurchaseStatus
{
    InvoiceCreated = 0,
    Cancelled = 1,
    Processing = 2,
    Rejected = 3,
    Confirmed = 4,
    Refunded = 5,
    Refunding = 6,
    Executing = 7,
    Expired = 8,
    Paid = 9,
    Reversed = 10,
}

public enum RostrelPurchaseType
{
    /// <summary>Finished by the store once paid.</summary>
    OneStep,

    /// <summary>Held as paid until the game confirms or cancels it.</summary>
    TwoStep,
}

public enum UserAuthorizationStatus
{
    Authorized,
    Unauthorized,
}

/// <summary>A failure of the regional store's pay library.</summary>
public class RostrelError(string name, string? description)
{
    public string Name => name;

    public string? Description => description;
}

/// <summary>A payment refused by the store's servers, with their numeric code.</summary>
public sealed class RostrelPaymentNetworkError(string name, string? description, string? code, string? id)
    : RostrelError(name, description)
{
    public string? Code => code;

    public string? Id => id;
}

/// <summary>The payment sheet was closed; the purchase may have been paid all the same.</summary>
public sealed class RostrelPurchaseCancelledError(string name, string? description, string? purchaseId)
    : RostrelError(name, description)
{
    public string? PurchaseId => purchaseId;
}

public sealed record RostrelPurchaseAvailability(bool IsAvailable, RostrelError? Cause);

/// <param name="Price">In the currency's minor units, hundredths for roubles.</param>
public sealed record RostrelProduct(
    string ProductId, RostrelProductType ProductType, string PriceLabel, int? Price, string Currency);

public abstract record RostrelPurchase;

public sealed record RostrelProductPurchase(
    string PurchaseId,
    string ProductId,
    RostrelProductType ProductType,
    string InvoiceId,
    string? OrderId,
    RostrelPurchaseStatus Status) : RostrelPurchase;

public sealed record RostrelSubscriptionPurchase(string ProductId, RostrelPurchaseStatus Status) : RostrelPurchase;

public sealed record RostrelPurchaseResult(string PurchaseId, string? OrderId);

public sealed record RostrelPurchaseParams(string ProductId, string? OrderId = null);
