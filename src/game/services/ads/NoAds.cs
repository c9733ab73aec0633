using Quorvane.Vellomar.Shop;

namespace Quorvane.Vellomar.Ads;

/// <summary>The shop's no-ads good, which ends interstitials, the banner and the no-ads button.</summary>
public static class NoAds
{
    public static bool IsOwned => ShopManager.HasNoAdsPurchase();

    /// <summary>Calls back when no-ads has just been bought.</summary>
    public static ISubscription SubscribeOnPurchased(Action purchased) =>
        EventBus.Subscribe<ShopItemPurchased>(bought =>
        {
            if (bought.itemId == ShopManager.NoAdsId)
            {
                purchased();
            }
        });
}
