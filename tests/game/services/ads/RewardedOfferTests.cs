/*
 * Checks that a timed offer whose button goes away while its window is open still pays what the
 * window showed, and pays it only once. The test opens the window, hides the button by hand and
 * then has the advert watched through OfflineAdMediation.
 */
using Quorvane.Vellomar.Ads;
using Quorvane.Vellomar.Offline;
using Quorvane.Vellomar.ResourcesSystem;
using Quorvane.Vellomar.UI;

namespace Quorvane.Vellomar.Tests;

public sealed class RewardedOfferTests
{
    [Fact]
    public void A_timed_offer_that_runs_out_while_its_window_is_open_grants_what_the_window_offered()
    {
        using var game = TestGame.Start(map: 0);
        var offers = RewardedAdsManager.Instance;
        var view = offers.timerOfferView;
        game.RunUntil(() => view.button.Object.IsActive, offers.offerInterval + 5f);
        game.Run(0.5f);
        game.Tap(view.button);
        var window = SceneSingleton<RewardOfferPopUp>.Instance;
        Assert.True(window.Object.IsActive);
        // Read before the button is hidden, so the expected reward doesn't hang on what
        // CurrentOffer holds later.
        var offered = offers.CurrentOffer!.boosterData!.Resource!.Value;

        // The offer's time runs out in the frame of the tap.
        view.HideButton();
        game.Run(0.5f);
        var before = ResourcesManager.GetAmount(offered.type);
        game.Tap(window.adsButton.button);
        var service = (OfflineAdMediation)Application.Service<IAdMediation>();
        game.RunUntil(() => service.Showing is { IsFinished: true, IsRewardEarned: true });
        service.Showing!.Close();
        game.Run(2f);

        Assert.Equal(before + offered.amount, ResourcesManager.GetAmount(offered.type));
        // Lasts longer than another interval and duration together, so a late second grant would
        // show in the balance.
        game.Run(offers.offerInterval + offers.offerDuration + 2f);
        Assert.Equal(before + offered.amount, ResourcesManager.GetAmount(offered.type));
    }
}
