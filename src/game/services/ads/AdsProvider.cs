namespace Quorvane.Vellomar.Ads;

public enum BannerPosition
{
    TopCenter = 0,
    BottomCenter = 1,
}

/// <summary>
/// A back end of the advert service. It raises its flags from the service's callbacks, on any thread, and the
/// advert manager reads and lowers them on the main thread.
/// </summary>
public abstract class AdsProvider
{
    // Volatile: the service's callbacks raise these on its own threads.
    private volatile bool _isInterstitialAdClosed;
    private volatile bool _isInterstitialAdFailed;
    private volatile bool _isRewardedAdClosed;
    private volatile bool _isRewardedAdCompleted;

    /// <summary>An interstitial was closed.</summary>
    public virtual bool IsInterstitialAdClosed
    {
        get => _isInterstitialAdClosed;
        set => _isInterstitialAdClosed = value;
    }

    /// <summary>An interstitial could not be shown.</summary>
    public virtual bool IsInterstitialAdFailed
    {
        get => _isInterstitialAdFailed;
        set => _isInterstitialAdFailed = value;
    }

    /// <summary>A rewarded advert was closed, or could not be shown.</summary>
    public virtual bool IsRewardedAdClosed
    {
        get => _isRewardedAdClosed;
        set => _isRewardedAdClosed = value;
    }

    /// <summary>The viewer earned the reward.</summary>
    public virtual bool IsRewardedAdCompleted
    {
        get => _isRewardedAdCompleted;
        set => _isRewardedAdCompleted = value;
    }

    public abstract void Init();

    /// <summary>Shows the loaded interstitial.</summary>
    public abstract void ShowAd();

    /// <summary>Shows the loaded rewarded advert.</summary>
    public abstract void ShowRewardedAd();

    public abstract bool InterstitialIsLoaded();

    public abstract bool RewardedIsLoaded();

    /// <param name="bannerHeight">In screen pixels; 0 when the service does not know it yet.</param>
    public abstract void ShowBanner(BannerPosition position, out float bannerHeight);

    public abstract void HideBanner();
}
