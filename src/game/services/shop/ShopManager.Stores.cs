using Quorvane.Vellomar.Ads;
using Quorvane.Vellomar.Stores;

namespace Quorvane.Vellomar.Shop;

// What the shop asks of the two app stores and of the advert service, and its own life in the scene.
public sealed partial class ShopManager
{
    /// <summary>
    /// The regional store serves an item when its platform is supported and either its app is installed or the
    /// general store prices the item in roubles.
    /// </summary>
    internal static bool UseRostrel(ShopItem item) =>
        RostrelPayManager.IsPlatformSupported()
        && (RostrelPayManager.IsRostrelInstalled()
            || CorvexPurchasingManager.GetCurrencyCode(item.StoreId) == RegionalCurrency);

    private static bool IsOwnedInAStore(string storeId) =>
        RostrelPayManager.HasPurchase(storeId) || CorvexPurchasingManager.HasPurchase(storeId);

    private static bool HasStoreProduct(ShopItem item) =>
        UseRostrel(item)
            ? RostrelPayManager.HasProduct(item.StoreId)
            : CorvexPurchasingManager.HasProduct(item.StoreId);

    private static string? GetRegionalPriceString(string storeId) => RostrelPayManager.GetPriceString(storeId);

    private static string? GetGeneralPriceString(string storeId) => CorvexPurchasingManager.GetPriceString(storeId);

    private static bool IsRewardedAdvertReady() => AdsManager.InstanceOrNull?.RewardedIsLoaded() ?? false;

    /// <summary>The item's id is the bonus name of its advert.</summary>
    private static Task<bool> ShowRewardedAdvert(string bonusName) => AdsManager.Instance.ShowRewardedAd(bonusName);

    private static void SaveNow()
    {
        if (User.LocalStateHandler.TryGetInstance(out var autosave))
        {
            autosave.SaveNow();
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        InitializeBilling().DontWait();
    }

    /// <summary>The wallet is ready by now; the stores may never be.</summary>
    protected override void OnStart() => ApplyDailyBonuses();

    protected override void OnDestroy()
    {
        CorvexPurchasingManager.OnPurchaseSucceed -= OnGeneralOrderPaid;
        base.OnDestroy();
    }
}
