namespace Quorvane.Vellomar.Shop;

/// <summary>A purchase made in the shop has been paid for.</summary>
public sealed class ShopItemPurchased(string itemId, ShopCategory category, PriceType priceType) : IEvent
{
    public readonly string itemId = itemId;
    public readonly ShopCategory category = category;
    public readonly PriceType priceType = priceType;
}
