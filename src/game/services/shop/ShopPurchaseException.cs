using Quorvane.Vellomar.Utility.Localization;

namespace Quorvane.Vellomar.Shop;

public enum ShopPurchaseError
{
    /// <summary>The regional store answered that the product was paid, and no paid purchase of it was found.</summary>
    PaidPurchaseMissing = 0,
}

/// <summary>A purchase that the shop cannot finish; its name reaches the player in the error's detail line.</summary>
public sealed class ShopPurchaseException(ShopPurchaseError error) : EnumErrorException<ShopPurchaseError>(error);
