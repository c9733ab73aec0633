namespace Quorvane.Vellomar.Ads;

/// <summary>A back end without adverts: every advert is ready, and is watched to its end the moment it shows.</summary>
public sealed class EmptyAdsProvider : AdsProvider
{
    public override void Init()
    {
    }

    public override void ShowAd() => IsInterstitialAdClosed = true;

    public override void ShowRewardedAd()
    {
        IsRewardedAdCompleted = true;
        IsRewardedAdClosed = true;
    }

    public override bool InterstitialIsLoaded() => true;

    public override bool RewardedIsLoaded() => true;

    public override void ShowBanner(BannerPosition position, out float bannerHeight) => bannerHeight = 0f;

    public override void HideBanner()
    {
    }
}
