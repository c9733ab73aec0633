namespace Quorvane.Vellomar.Ads;

/// <summary>
/// The game's one way to the advert service. It turns the service's callbacks into tasks on the main thread,
/// stops the game clock while an advert is on screen, and remembers when the last advert was closed. It lives as
/// long as the game, so that time carries over from map to map.
/// </summary>
public sealed class AdsManager : PersistentSingleton<AdsManager>
{
    /// <summary>Real seconds between asks whether a rewarded advert is ready.</summary>
    private const float ReadyPollSeconds = 0.5f;
    private const int ReadyTries = 4;

    private readonly object _impressionsLock = new();
    private readonly List<AdImpression> _impressions = [];
    private readonly List<AdImpression> _dispatching = [];

    private AdsProvider? _provider;
    private bool _isInitialized;
    private Promise _interstitialPromise = Settled(new Promise());
    private Promise<bool> _rewardedPromise = Settled(new Promise<bool>());
    private string _rewardBonus = "";

    // A close that comes with no advert of ours on screen must not resume a pause that someone else holds.
    private bool _interstitialHoldsPause;
    private bool _rewardedHoldsPause;

    /// <summary>Real seconds since start-up at which the last advert of either kind was closed; 0 until then.</summary>
    public float LastShowTime { get; private set; }

    /// <summary>Once a process: sets the service up.</summary>
    public void Init()
    {
        if (_isInitialized)
        {
            return;
        }

        _isInitialized = true;
        _provider = new AdwynAdsProvider(HandOver);
        _provider.Init();
    }

    /// <summary>Completes when the interstitial is closed; fails when it cannot be shown.</summary>
    public Task ShowAd()
    {
        var promise = _interstitialPromise = new Promise();
        var provider = Provider;
        if (!provider.InterstitialIsLoaded())
        {
            promise.Reject(new InvalidOperationException("Ad is not loaded"));
            return promise.Task;
        }

        try
        {
            Hold(ref _interstitialHoldsPause);
            provider.IsInterstitialAdClosed = false;
            provider.IsInterstitialAdFailed = false;
            provider.ShowAd();
        }
        catch (Exception exception)
        {
            Release(ref _interstitialHoldsPause);
            promise.TryReject(exception);
        }

        return promise.Task;
    }

    /// <summary>
    /// True when the reward was earned; false when the advert was closed early, failed to show, or was not ready
    /// within 2 s. One request at a time: a second one leaves the first unanswered.
    /// </summary>
    public Task<bool> ShowRewardedAd(string bonusName)
    {
        _rewardBonus = bonusName;
        var promise = _rewardedPromise = new Promise<bool>();
        StartRoutine(ShowWhenReady(promise));
        return promise.Task;
    }

    public bool InterstitialIsLoaded() => _provider?.InterstitialIsLoaded() ?? false;

    public bool RewardedIsLoaded() => _provider?.RewardedIsLoaded() ?? false;

    public void ShowBanner(BannerPosition position, out float height)
    {
        height = 0f;
        _provider?.ShowBanner(position, out height);
    }

    public void HideBanner() => _provider?.HideBanner();

    protected override void OnStart() => Init();

    /// <summary>Also while the game is paused, which is when the adverts end.</summary>
    protected override void OnUpdate()
    {
        if (_provider is not { } provider)
        {
            return;
        }

        if (provider.IsInterstitialAdClosed)
        {
            provider.IsInterstitialAdClosed = false;
            Release(ref _interstitialHoldsPause);
            LastShowTime = Clock.RealTime;
            _interstitialPromise.TryResolve();
        }

        if (provider.IsInterstitialAdFailed)
        {
            Release(ref _interstitialHoldsPause);
            provider.IsInterstitialAdFailed = false;
            _interstitialPromise.TryReject(new InvalidOperationException("InterstitialAdFailed"));
        }

        if (provider.IsRewardedAdClosed)
        {
            provider.IsRewardedAdClosed = false;
            Release(ref _rewardedHoldsPause);
            LastShowTime = Clock.RealTime;
            var earned = provider.IsRewardedAdCompleted;
            provider.IsRewardedAdCompleted = false;
            _rewardedPromise.TryResolve(earned);
            Report(earned ? "get_reward_ads" : "cancel_reward_ads", _rewardBonus);
        }

        DispatchImpressions();
    }

    private AdsProvider Provider => _provider ?? throw new InvalidOperationException("The advert service has not started.");

    /// <summary>Resolved and settled, so that a flag with no request pending completes nothing.</summary>
    private static Promise Settled(Promise promise)
    {
        promise.Cancel();
        return promise;
    }

    private static Promise<T> Settled<T>(Promise<T> promise)
    {
        promise.Cancel();
        return promise;
    }

    private static void Hold(ref bool holds)
    {
        if (!holds)
        {
            holds = true;
            PauseHandler.Pause();
        }
    }

    private static void Release(ref bool holds)
    {
        if (holds)
        {
            holds = false;
            PauseHandler.Resume();
        }
    }

    private IEnumerator<Wait> ShowWhenReady(Promise<bool> promise)
    {
        for (var attempt = 0; attempt < ReadyTries; attempt++)
        {
            if (attempt > 0)
            {
                yield return Wait.RealSeconds(ReadyPollSeconds);
            }

            if (promise != _rewardedPromise)
            {
                yield break;
            }

            if (Provider.RewardedIsLoaded())
            {
                Show(promise);
                yield break;
            }
        }

        yield return Wait.RealSeconds(ReadyPollSeconds);
        promise.TryResolve(false);
    }

    private void Show(Promise<bool> promise)
    {
        try
        {
            Hold(ref _rewardedHoldsPause);

            // A completion that came after the last advert's close belongs to that advert.
            Provider.IsRewardedAdCompleted = false;
            Provider.ShowRewardedAd();
        }
        catch (Exception exception)
        {
            Release(ref _rewardedHoldsPause);
            promise.TryReject(exception);
        }
    }

    private void HandOver(AdImpression impression)
    {
        lock (_impressionsLock)
        {
            _impressions.Add(impression);
        }
    }

    private void DispatchImpressions()
    {
        lock (_impressionsLock)
        {
            if (_impressions.Count == 0)
            {
                return;
            }

            _dispatching.AddRange(_impressions);
            _impressions.Clear();
        }

        foreach (var impression in _dispatching)
        {
            EventBus.Dispatch(new AdRevenueReceived(impression));
        }

        _dispatching.Clear();
    }

    private static void Report(string name, string bonus) => AdsAnalytics.Send(name, "name", bonus);
}
