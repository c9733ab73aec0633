namespace Quorvane.Vellomar.Ads;

/// <summary>A back end without adverts: every advert is ready, and is watched to its end the moment it shows.</summary>
public sealed class EmptyAdsProvider : AdsProvider
{
    private volatile bool _isInterstitialAdClosed;
    private volatile bool _isInterstitialAdFailed;
    private volatile bool _isRewardedAdClosed;
    private volatile bool _isRewardedAdCompleted;

    public override bool IsInterstitialAdClosed
    {
        get => _isInterstitialAdClosed;
        set => _isInterstitialAdClosed = value;
    }

    public override bool IsInterstitialAdFailed
    {
        get => _isInterstitialAdFailed;
        set => _isInterstitialAdFailed = value;
    }

    public override bool IsRewardedAdClosed
    {
        get => _isRewardedAdClosed;
        set => _isRewardedAdClosed = value;
    }

    public override bool IsRewardedAdCompleted
    {
        get => _isRewardedAdCompleted;
        set => _isRewardedAdCompleted = value;
    }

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
