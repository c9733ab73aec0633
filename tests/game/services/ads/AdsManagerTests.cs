/*
 * Runs AdsManager against a scripted advert service whose adverts complete, close, fail or report
 * revenue when a test says so. The service must be provided before the manager is added, and one
 * frame lets the manager start. After a scripted callback the tests step the world, because its
 * effects are looked for on the next frame. They then compare the returned task with the pause,
 * LastShowTime and the analytics events, which have to agree on how the advert ended.
 */
using Quorvane.Vellomar.Ads;
using Quorvane.Vellomar.Analytics;

namespace Quorvane.Vellomar.Tests;

public sealed class AdsManagerTests : IDisposable
{
    private readonly TestWorld _world = new();
    private readonly ScriptedAdverts _service = new();
    private readonly List<string> _events = [];
    private readonly AdsManager _ads;

    public AdsManagerTests()
    {
        _world.App.Provide<IAdMediation>(_service);
        // An event is kept as its name followed by name=value pairs, so one string comparison
        // covers all of it.
        EventBus.Subscribe<AnalyticsEvent>(sent =>
            _events.Add($"{sent.name} {string.Join(" ", sent.parameters.Select(p => $"{p.name}={p.value}"))}"));
        _ads = _world.Add(new AdsManager());
        _world.Step();
    }

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// Readiness is looked at in separate tries, not on every frame: an advert ready at 1.2 s is
    /// shown at 1.5 s. A shownAt of -1 means it is never shown, as 9 s lies beyond the two seconds
    /// the manager keeps trying.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(1.2f, 1.5f)]
    [InlineData(9f, -1f)]
    public void A_rewarded_advert_is_shown_at_the_first_try_that_finds_it_ready(float readyAt, float shownAt)
    {
        var start = Clock.RealTime;
        _service.Rewarded.IsReady = readyAt <= 0f;
        var result = _ads.ShowRewardedAd("level_up_x2");
        // The three-second limit ends the loop even if the manager neither shows the advert nor
        // answers.
        while (Clock.RealTime - start < 3f && _service.Rewarded.Shows == 0 && !result.IsCompleted)
        {
            _world.Step();
            // Set after the step, so the manager can see the change on the following frame at the
            // earliest.
            _service.Rewarded.IsReady = Clock.RealTime - start >= readyAt;
        }

        var shown = _service.Rewarded.ShownAt - start;

        if (shownAt < 0f)
        {
            Assert.False(Answer(result));
            // Giving up answers false instead of throwing, and leaves no pause, show time or event
            // behind.
            Assert.InRange(Clock.RealTime - start, 1.99f, 2.05f);
            Assert.False(PauseHandler.IsPaused);
            Assert.Equal(0f, _ads.LastShowTime);
            Assert.Empty(_events);
        }
        else
        {
            Assert.InRange(shown, shownAt - 0.02f, shownAt + 0.02f);
            Assert.True(PauseHandler.IsPaused);
            // Showing is not an answer: the task stays open, and the game paused, until the advert
            // ends.
            Assert.False(result.IsCompleted);
        }
    }

    /// <summary>
    /// A reward needs the completion and then the close. A close alone or a failure answers false
    /// and is reported as a cancel.
    /// </summary>
    [Theory]
    [InlineData(true, false, true, "get_reward_ads")]
    [InlineData(false, false, false, "cancel_reward_ads")]
    [InlineData(false, true, false, "cancel_reward_ads")]
    public void A_rewarded_advert_answers_once_it_closes(bool complete, bool fail, bool earned, string reported)
    {
        var result = Watch("RawResources_Cookie");
        if (complete)
        {
            _service.Rewarded.Complete();
        }

        if (fail)
        {
            _service.Rewarded.Fail("no connection");
        }
        else
        {
            _service.Rewarded.Close();
        }

        _world.Step();

        Assert.Equal(earned, Answer(result));
        Assert.False(PauseHandler.IsPaused);
        // A rewarded advert that failed still sets the show time, unlike a failed interstitial.
        Assert.Equal(Clock.RealTime, _ads.LastShowTime);
        Assert.Equal([$"{reported} map=None name=RawResources_Cookie"], _events);
        Assert.Equal(fail ? 1 : 0, _world.TakeFailures().Count);
    }

    [Fact]
    public void A_stray_close_resumes_no_pause_and_a_late_completion_rewards_no_later_advert()
    {
        // This pause belongs to somebody else. Closes that arrive while no advert is showing must
        // not end it.
        PauseHandler.Pause();
        _service.Rewarded.Close();
        _service.Interstitial.Close();
        _world.Step();
        Assert.True(PauseHandler.IsPaused);
        PauseHandler.Resume();

        var first = Watch("first");
        _service.Rewarded.Close();
        _world.Step();
        // The first advert has already been answered. This completion may neither change that
        // answer nor be kept and credited to the second.
        _service.Rewarded.Complete();
        _world.Step(5);
        var second = Watch("second");
        _service.Rewarded.Close();
        _world.Step();

        Assert.False(Answer(first));
        Assert.False(Answer(second));
        Assert.False(PauseHandler.IsPaused);
    }

    [Fact]
    public void An_interstitial_completes_on_its_close_and_fails_when_it_cannot_show()
    {
        var missing = _ads.ShowAd();
        // An interstitial is not retried: the task has failed by the time the call returns, before
        // anything is paused.
        Assert.Equal("Ad is not loaded", missing.Exception!.GetBaseException().Message);
        Assert.False(PauseHandler.IsPaused);

        _service.Interstitial.IsReady = true;
        var failed = _ads.ShowAd();
        Assert.True(PauseHandler.IsPaused);
        _service.Interstitial.Fail("timed out");
        _world.Step();
        // The task carries a fixed message; the service's own reason does not replace it.
        Assert.Equal("InterstitialAdFailed", failed.Exception!.GetBaseException().Message);
        Assert.Equal(0f, _ads.LastShowTime);
        Assert.Single(_world.TakeFailures());

        // The failure must not block the next advert, which stays open until its close however
        // many frames go by.
        var shown = _ads.ShowAd();
        _world.Step(3);
        Assert.False(shown.IsCompleted);
        _service.Interstitial.Close();
        _world.Step();
        Assert.True(shown.IsCompletedSuccessfully);
        Assert.Equal(Clock.RealTime, _ads.LastShowTime);
        Assert.False(PauseHandler.IsPaused);
        Assert.False(_service.ReturnToAppAdsEnabled);
    }

    [Fact]
    public void Disclosed_impressions_reach_the_main_thread_in_order_on_the_next_frame()
    {
        var heard = new List<double>();
        EventBus.Subscribe<AdRevenueReceived>(received => heard.Add(received.metaData.Revenue));
        _service.Interstitial.Impress(Impression(0.01, PriceAccuracy.Floor));
        // Sent from another thread, as an advert service may do; its undisclosed revenue must be
        // dropped.
        var callback = new Thread(() => _service.Rewarded.Impress(Impression(0.02, PriceAccuracy.Undisclosed)));
        callback.Start();
        // Waiting for the thread fixes the order of the three impressions, so the expected list is
        // certain.
        callback.Join();
        _service.LastBanner.Impress(Impression(0.03, PriceAccuracy.Bid));
        // Impressions are held until a frame runs, which is what brings them to the main thread.
        Assert.Empty(heard);

        _world.Step();

        Assert.Equal([0.01, 0.03], heard);
    }

    [Fact]
    public void A_banner_stays_hidden_until_it_is_asked_for_and_reports_its_height()
    {
        var banner = _service.LastBanner;
        // Loading by itself must not put the banner on the screen.
        banner.Activate();
        banner.Load();
        Assert.False(banner.IsActive);

        banner.HeightInPixels = 75f;
        _ads.ShowBanner(BannerPosition.BottomCenter, out var height);
        Assert.Equal((true, BannerAnchor.BottomCenter, 75f), (banner.IsActive, banner.Anchor, height));

        _ads.HideBanner();
        // The same reload after hiding must not bring the banner back.
        banner.Activate();
        banner.Load();
        Assert.False(banner.IsActive);
    }

    /// <summary>Null while it is unanswered.</summary>
    private static bool? Answer(Task<bool> task) => task.IsCompletedSuccessfully ? task.Result : null;

    private static AdImpression Impression(double revenue, PriceAccuracy accuracy) =>
        new(revenue, AdNetwork.House, "unit", AdFormat.Interstitial, accuracy);

    /// <summary>
    /// Starts a rewarded advert that is ready at once and checks that the game is paused, so
    /// callers begin with an advert on the screen and an open task.
    /// </summary>
    private Task<bool> Watch(string bonus)
    {
        _service.Rewarded.IsReady = true;
        var result = _ads.ShowRewardedAd(bonus);
        _world.Step();
        Assert.True(PauseHandler.IsPaused);
        return result;
    }
}
