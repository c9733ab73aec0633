namespace Quorvane.Vellomar.Shop;

/// <summary>Real money was received for a store product.</summary>
/// <param name="price">In the store's currency.</param>
/// <param name="currency">The ISO code.</param>
/// <param name="receipt">The general store's receipt of the order, as it gave it; none from the regional store.</param>
public sealed class PurchaseRevenueReceived(string productId, decimal price, string currency, string? receipt)
    : IEvent
{
    public readonly string productId = productId;
    public readonly decimal price = price;
    public readonly string currency = currency;
    public readonly string? receipt = receipt;
}
