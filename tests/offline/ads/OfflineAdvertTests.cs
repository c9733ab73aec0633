/*
 * Plays adverts through AdsManager over the offline mediation service, under scripted failures,
 * and checks rewards, pauses, logged errors and revenue. Start must come first: it writes the
 * script, installs the services and fills the three fields that the tests and WatchToTheEnd share.
 * Time moves only when a test calls Run or Step on the world, so an advert is closed between
 * frames and its answer is read after a further step.
 */
using Quorvane.Vellomar.Ads;
using Quorvane.Vellomar.Offline;

namespace Quorvane.Vellomar.Tests;

public sealed class OfflineAdvertTests
{
    /// <summary>
    /// These fields are null until Start runs. xUnit creates a new instance for each test and each
    /// row, so they are not shared between them.
    /// </summary>
    private TestWorld _world = null!;
    private AdsManager _ads = null!;
    private OfflineAdMediation _service = null!;

    /// <summary>
    /// The values are the script, whether the first advert earns its reward, how many failures are
    /// logged, and whether the second goes unrewarded too. The delayed load still earns because the
    /// advert merely starts later; a completion delayed by 4 arrives after the close and does not
    /// count, and as that rule is not used up it spoils the second advert as well.
    /// </summary>
    [Theory]
    [InlineData("{}", true, 0)]
    [InlineData("""{"calls":{"ads.rewarded.load":{"fail":1}}}""", false, 0)]
    [InlineData("""{"calls":{"ads.rewarded.load":{"delay":1.2}}}""", true, 0)]
    [InlineData("""{"calls":{"ads.rewarded.show":{"fail":1}}}""", false, 1)]
    [InlineData("""{"calls":{"ads.rewarded.complete":{"delay":4}}}""", false, 0, true)]
    [InlineData("""{"calls":{"ads.rewarded.complete":{"fail":1}}}""", false, 0)]
    [InlineData("""{"ads":{"closeTwice":1}}""", true, 0)]
    public void Each_scripted_failure_of_a_rewarded_advert_gives_no_reward_and_leaves_no_pause(
        string script, bool earned, int errors, bool lateAgain = false)
    {
        using var world = Start(script);

        Assert.Equal(earned, WatchToTheEnd());

        // Long enough for a late completion to arrive, and for a service without fill to ask again.
        _world.Run(11f);

        Assert.False(PauseHandler.IsPaused);
        Assert.Null(_service.Showing);
        Assert.Equal(errors, _world.TakeFailures().Count);

        // The service recovers, and a late completion of the last advert counts for nothing in this one.
        Assert.Equal(!lateAgain, WatchToTheEnd());
    }

    [Fact]
    public void A_rewarded_advert_closed_early_gives_nothing_and_an_interstitial_cannot_be()
    {
        using var world = Start("""{"calls":{"ads.interstitial.load":{"fail":1}}}""");
        var rewarded = _ads.ShowRewardedAd("early");
        _world.Run(1f);
        // Closed before the advert has finished, so the answer is false and not missing.
        _service.Showing!.Close();
        _world.Step();
        Assert.False(Answer(rewarded));

        // The scripted load failure means that nothing is ready, and the call has failed by the
        // time it returns. The long run after it gives the service time to load again.
        Assert.Equal("Ad is not loaded", _ads.ShowAd().Exception!.GetBaseException().Message);
        _world.Run(11f);
        var shown = _ads.ShowAd();
        _world.Run(1f);
        _service.Showing!.Close();
        _world.Step();
        // The early Close is ignored and the advert stays up. After Run(2.5f) more the same call
        // ends it.
        Assert.False(shown.IsCompleted);
        _world.Run(2.5f);
        _service.Showing!.Close();
        _world.Step();
        Assert.True(shown.IsCompletedSuccessfully);
    }

    [Fact]
    public void Impressions_and_the_banner_carry_revenue_and_a_height()
    {
        using var world = Start("{}");
        var revenue = new List<(AdFormat, double)>();
        // Subscribed before the banner is shown, as an impression reported earlier would go
        // unheard.
        EventBus.Subscribe<AdRevenueReceived>(heard => revenue.Add((heard.metaData.Format, heard.metaData.Revenue)));
        _world.Step(3);
        _ads.ShowBanner(BannerPosition.BottomCenter, out var height);
        _world.Step();
        Assert.True(height > 0f);
        Assert.True(WatchToTheEnd());

        // The exact list matters: one impression for each advert, in the order shown, with no
        // repeats.
        Assert.Equal([AdFormat.Banner, AdFormat.Rewarded], revenue.Select(entry => entry.Item1));
        Assert.All(revenue, entry => Assert.True(entry.Item2 > 0));
        _ads.HideBanner();
    }

    /// <summary>
    /// Null covers a task that is unfinished, failed or cancelled, so a check for false cannot pass
    /// merely because no answer came.
    /// </summary>
    private static bool? Answer(Task<bool> task) => task.IsCompletedSuccessfully ? task.Result : null;

    /// <summary>The world is made on the test's own thread, where its awaits resume.</summary>
    private TestWorld Start(string script)
    {
        _world = new TestWorld();
        // The script is written before Install so that it is in place when the services start, and
        // the manager is added after them because it depends on the mediation service.
        File.WriteAllText(_world.PathOf(ServiceScript.FileName), script);
        OfflineServices.Install(_world.App);
        _service = (OfflineAdMediation)Application.Service<IAdMediation>();
        _ads = _world.Add(new AdsManager());
        _world.Step();
        return _world;
    }

    /// <summary>Closes the advert as soon as it can be, once it has run; null when it never answered.</summary>
    private bool? WatchToTheEnd()
    {
        var result = _ads.ShowRewardedAd("test");
        // The limit of 600 frames stops the wait for an advert that never answers; Answer then
        // gives null.
        for (var frame = 0; frame < 600 && !result.IsCompleted; frame++)
        {
            // Closing waits for IsFinished, since an earlier close would forfeit the reward. The
            // step that follows lets the closing reach the task.
            if (_service.Showing is { IsFinished: true } advert)
            {
                advert.Close();
            }

            _world.Step();
        }

        return Answer(result);
    }
}
