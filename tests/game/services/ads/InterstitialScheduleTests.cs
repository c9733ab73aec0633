/*
 * Runs the game on map 0 with interstitials switched on and checks when they appear, what follows
 * one, and what owning no-ads stops. Both tests cast the registered IAdMediation to
 * OfflineAdMediation, whose Showing property is null while no advert is up, and move time forward
 * through TestGame. The first goes through two cycles of wait, advert and close; the second
 * records ownership directly and lets a whole cycle pass with nothing shown.
 */
using Quorvane.Vellomar.Ads;
using Quorvane.Vellomar.Content.Adverts;
using Quorvane.Vellomar.Offline;
using Quorvane.Vellomar.ResourcesSystem;
using Quorvane.Vellomar.Shop;
using Quorvane.Vellomar.UI;
using Quorvane.Vellomar.User;

namespace Quorvane.Vellomar.Tests;

public sealed class InterstitialScheduleTests
{
    private const float Interval = AdvertScreens.ShowInterval;
    private const float Countdown = AdvertScreens.ShowDelay;

    [Fact]
    public void The_first_interstitial_waits_a_whole_interval_pays_a_bonus_and_then_offers_no_ads_once()
    {
        using var game = TestGame.Start(map: 0, interstitials: true);
        var service = (OfflineAdMediation)Application.Service<IAdMediation>();
        var start = Clock.RealTime;
        // The advert is due only after Interval + Countdown, so the 30 seconds on top of the
        // interval must leave room for the countdown.
        game.RunUntil(() => service.Showing != null, Interval + 30f);
        Assert.Equal(AdFormat.Interstitial, service.Showing!.Format);
        Assert.InRange(Clock.RealTime - start, Interval + Countdown, Interval + Countdown + 2f);
        Assert.True(PauseHandler.IsPaused);

        // Balances are read while the advert is still up, so the bonus shows as a rise afterwards.
        // A rise in one of the three is enough.
        var coins = ResourcesManager.GetAmount(ResourceType.Coin);
        var popcorn = ResourcesManager.GetAmount(ResourceType.CardPopcorn);
        var emeralds = ResourcesManager.GetAmount(ResourceType.Emerald);
        game.RunUntil(() => service.Showing.IsFinished);
        service.Showing.Close();
        var closed = Clock.RealTime;
        game.RunUntil(() => AdsLiteMenu.Instance!.Object.IsActive, 5f);
        Assert.True(ResourcesManager.GetAmount(ResourceType.Coin) > coins
            || ResourcesManager.GetAmount(ResourceType.CardPopcorn) > popcorn
            || ResourcesManager.GetAmount(ResourceType.Emerald) > emeralds);
        Assert.False(InterstitialAdsManager.ShowAdsWindow);

        game.Run(0.5f);
        game.Tap(AdsLiteMenu.Instance!.closeButton!);
        game.Run(1f);
        Assert.Empty(game.TakeFailures().Select(entry => entry.Message));
        Assert.False(AdsLiteMenu.Instance.Object.IsActive);
        Assert.True(UIController.Instance.noAdsButton!.Object.IsActive, UIController.Instance.noAdsButton.Object.Path);

        game.RunUntil(() => service.Showing != null, Interval + 30f);
        // The second wait counts from the close, not from the first showing; 0.1 seconds is the
        // tolerance.
        Assert.True(Clock.RealTime - closed >= Interval + Countdown - 0.1f);
        game.RunUntil(() => service.Showing.IsFinished);
        service.Showing.Close();
        game.Run(5f);
        Assert.False(AdsLiteMenu.Instance.Object.IsActive);
    }

    [Fact]
    public void No_ads_found_owned_without_a_purchase_hides_the_banner_and_the_button_and_ends_the_schedule()
    {
        using var game = TestGame.Start(map: 0, interstitials: true);
        var service = (OfflineAdMediation)Application.Service<IAdMediation>();
        var banner = Scene.Find<BannerController>()!;
        var remote = RemoteConfigManager.Init();
        game.RunUntil(() => remote.IsCompleted);
        game.Run(11f);
        Assert.True(banner.IsOffsetApplied);
        // Offset and banner must both exist here, or their absence after the purchase would prove
        // nothing.
        Assert.NotNull(Scene.Roots.FirstOrDefault(root => root.Name == "HouseBanner"));

        // As the stores' recovery records it: no purchase event.
        StateManager.AddPurchase(ShopManager.NoAdsId);
        // Two frames are all the game gets to notice the recorded ownership.
        game.Step(2);
        Assert.False(banner.IsOffsetApplied);
        Assert.Null(Scene.Roots.FirstOrDefault(root => root.Name == "HouseBanner"));
        Assert.False(UIController.Instance.noAdsButton!.Object.IsActive);

        // Ten seconds past the due time, an advert still scheduled would be up and the game
        // paused.
        game.Run(Interval + Countdown + 10f);
        Assert.Null(service.Showing);
        Assert.False(PauseHandler.IsPaused);
    }
}
