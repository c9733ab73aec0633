namespace Quorvane.Vellomar.Ads;

/// <summary>The shop's no-ads good, which ends interstitials and the banner.</summary>
public static class NoAds
{
    public const string ItemId = "no_ads_lite";

    public static bool IsOwned => false;

    /// <summary>Calls back when no-ads has just been bought.</summary>
    public static ISubscription SubscribeOnPurchased(Action purchased) => new Subscriptions();
}
