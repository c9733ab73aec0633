using Quorvane.Vellomar.Rewards;
using Quorvane.Vellomar.Tutorial;
using Quorvane.Vellomar.UI;

namespace Quorvane.Vellomar.Ads;

/// <summary>
/// Shows an interstitial at most once every <see cref="showInterval"/> seconds, counted from the close of the last
/// advert of either kind, after a short countdown, and pays a small reward for each one watched. The first one of a
/// run is followed by the no-ads window. Nothing runs once no-ads is owned.
/// </summary>
public sealed class InterstitialAdsManager : SceneSingleton<InterstitialAdsManager>
{
    /// <summary>Game seconds after the first watched interstitial before the no-ads window opens.</summary>
    private const float AdsWindowDelay = 2f;

    public required AdsTimerView timerView;

    /// <summary>One of these is granted after each watched interstitial.</summary>
    public required RewardGenerator rewardGenerator;

    /// <summary>Seconds of the countdown before each interstitial.</summary>
    public float showDelay = 3f;

    /// <summary>Real seconds at least between two adverts.</summary>
    public float showInterval = 180f;

    private Routine? _schedule;

    private Logger Logger => field ??= Logger.Create(this);

    public new static InterstitialAdsManager Instance => SceneSingleton<InterstitialAdsManager>.Instance;

    /// <summary>The no-ads window has not yet been offered after an interstitial in this run of the game.</summary>
    public static bool ShowAdsWindow
    {
        get => Application.State<RunState>().ShowAdsWindow;
        private set => Application.State<RunState>().ShowAdsWindow = value;
    }

    /// <summary>Stops the schedule for good on this map.</summary>
    public void Stop()
    {
        _schedule?.Stop();
        _schedule = null;
        StopAllRoutines();
        timerView.Hide();
    }

    protected override void OnStart()
    {
        timerView.Hide();
        if (!NoAds.IsOwned)
        {
            _schedule = StartRoutine(Schedule());
        }
    }

    private static bool IsMaskActive => TutorialMask.InstanceOrNull?.IsActive ?? false;

    private static bool IsHudActive => GUIManager.InstanceOrNull?.IsActiveHUD ?? false;

    private IEnumerator<Wait> Schedule()
    {
        yield return Wait.RealSeconds(showInterval);
        while (true)
        {
            var ads = AdsManager.Instance;
            yield return Wait.Until(() =>
                Clock.RealTime > ads.LastShowTime + showInterval && ads.InterstitialIsLoaded() && IsHudActive);
            yield return Wait.For(timerView.Show(showDelay));
            if (NoAds.IsOwned)
            {
                timerView.Hide();
                yield break;
            }

            yield return Wait.While(() => PauseHandler.IsPaused);
            if (Clock.RealTime < ads.LastShowTime + showInterval)
            {
                continue;
            }

            Report("start");
            var shown = ads.ShowAd();
            yield return Wait.Until(() => shown.IsCompleted);
            Report("end");
            if (shown.IsCompletedSuccessfully)
            {
                rewardGenerator.GetRandomReward().Apply(showReward: false).DontWait();
                if (ShowAdsWindow && !IsMaskActive)
                {
                    yield return Wait.Seconds(AdsWindowDelay);
                    ShowAdsWindow = false;
                    UIController.Instance.ShowAdsLiteMenu().DontWait();
                }
            }
            else
            {
                Logger.Warn("interstitial", shown.Exception?.GetBaseException().Message);
                yield return Wait.RealSeconds(showInterval * 0.5f);
            }
        }
    }

    private static void Report(string state) => AdsAnalytics.Send("interstitialAds", "state", state);

    private sealed class RunState
    {
        public bool ShowAdsWindow { get; set; } = true;
    }
}
