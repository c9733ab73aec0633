using Quorvane.Vellomar.Rewards;

namespace Quorvane.Vellomar.Shop;

/// <summary>
/// One catalogue entry. Its id is its object's name, which keys its saved purchases, so a name never changes.
/// </summary>
public sealed class ShopItem : Component
{
    /// <summary>The term of the title.</summary>
    public string title = "";
    public ShopCategory category;
    public ProductType productType;
    public PriceType priceType;

    /// <summary>Emeralds for an emerald price; for real money, the hundredths shown when no store names a price.</summary>
    public long priceAmount;

    /// <summary>Purchases allowed a UTC day; 0 or less, no limit.</summary>
    public int dailyLimit;

    /// <summary>The product's id in both app stores.</summary>
    public string storeId = "";
    public Sprite? icon;

    /// <summary>Granted in this order.</summary>
    public RewardItem[] rewards = [];

    public string Id => Object.Name;

    public string TitleTerm => title;

    public ShopCategory Category => category;

    public ProductType ProductType => productType;

    public PriceType PriceType => priceType;

    public long PriceAmount => priceAmount;

    public int DailyLimit => dailyLimit;

    public string StoreId => storeId;

    public Sprite? Icon => icon;

    public RewardItem[] Rewards => rewards;

    public bool IsNonConsumable => productType == ProductType.NonConsumable;
}
