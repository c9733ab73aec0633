namespace Quorvane.Vellomar.Ads;

/// <summary>
/// The back end on the mediation service that the host provides. A host without one gives no adverts at all.
/// </summary>
/// <param name="handOver">Takes an impression with a disclosed price to the main thread; called on any thread.</param>
public sealed class AdwynAdsProvider(Action<AdImpression> handOver) : AdsProvider
{
    private IAdManager? _manager;
    private IBannerView? _adBannerView;

    /// <summary>A banner that loads before anyone asked for it stays hidden.</summary>
    private volatile bool _bannerHidden = true;

    public override void Init()
    {
        if (Application.FindService<IAdMediation>() is not { } mediation)
        {
            Log.Warning("There is no advert service: no adverts will show.");
            return;
        }

        var manager = mediation.CreateManager();
        manager.ReturnToAppAdsEnabled = false;

        manager.Interstitial.FailedToShow += error =>
        {
            Log.Error($"AdwynAdsProvider.OnInterstitialAdFailedToShow: {error}");
            IsInterstitialAdFailed = true;
        };
        manager.Interstitial.Closed += () => IsInterstitialAdClosed = true;
        manager.Interstitial.Impression += OnImpression;

        manager.Rewarded.Completed += () => IsRewardedAdCompleted = true;
        manager.Rewarded.Closed += () => IsRewardedAdClosed = true;

        // A failure reads as a close without the reward.
        manager.Rewarded.FailedToShow += error =>
        {
            Log.Error($"AdwynAdsProvider.OnRewardedAdFailedToShow: {error}");
            IsRewardedAdClosed = true;
        };
        manager.Rewarded.Impression += OnImpression;

        var banner = manager.CreateBanner(BannerAnchor.TopCenter);
        banner.Loaded += () =>
        {
            if (_bannerHidden)
            {
                banner.Deactivate();
            }
        };
        banner.Impression += OnImpression;
        (_manager, _adBannerView) = (manager, banner);
    }

    public override void ShowAd() => Manager.Interstitial.Show();

    public override void ShowRewardedAd() => Manager.Rewarded.Show();

    public override bool InterstitialIsLoaded() => _manager?.Interstitial.IsReady ?? false;

    public override bool RewardedIsLoaded() => _manager?.Rewarded.IsReady ?? false;

    public override void ShowBanner(BannerPosition position, out float bannerHeight)
    {
        bannerHeight = 0f;
        _bannerHidden = false;
        if (_adBannerView == null)
        {
            return;
        }

        _adBannerView.SetPosition(position == BannerPosition.BottomCenter
            ? BannerAnchor.BottomCenter
            : BannerAnchor.TopCenter);
        _adBannerView.Activate();
        bannerHeight = _adBannerView.HeightInPixels;
    }

    public override void HideBanner()
    {
        _bannerHidden = true;
        _adBannerView?.Deactivate();
    }

    private IAdManager Manager => _manager ?? throw new InvalidOperationException("There is no advert service.");

    private void OnImpression(AdImpression impression)
    {
        if (impression.Accuracy != PriceAccuracy.Undisclosed)
        {
            handOver(impression);
        }
    }
}
