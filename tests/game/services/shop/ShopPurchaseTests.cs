/*
 * Follows purchases from payment to grant, through a kill in between, a double delivery, an
 * unconfirmed payment, a store that doesn't connect, and refusals. The tests buy through
 * ShopManager.BuyAsync or, as a window would, through BuyFromAWindow, and read the outcome from
 * Balance and StateManager. A script set with game.Script counts only from the next start, so a
 * Restart or KillAndRestart follows each one. Real-money purchases also need game.Pay, which waits
 * for the store's sheet and confirms it.
 */
using Quorvane.Vellomar.Offline;
using Quorvane.Vellomar.ResourcesSystem;
using Quorvane.Vellomar.Rewards;
using Quorvane.Vellomar.Shop;
using Quorvane.Vellomar.Stores;
using Quorvane.Vellomar.UI.Popups;
using Quorvane.Vellomar.User;
using static Quorvane.Vellomar.Tests.ShopGame;

namespace Quorvane.Vellomar.Tests;

public sealed class ShopPurchaseTests
{
    [Fact]
    public void What_was_paid_is_granted_and_saved_before_its_popup_so_a_kill_loses_nothing()
    {
        using var game = TestGame.Start();
        ResourcesManager.Add(ResourceType.Emerald, 30);
        // Taken after the 30 emeralds are added, since the bag costs exactly that.
        var (emeralds, popcorn) = (Balance(ResourceType.Emerald), Balance(ResourceType.CardPopcorn));

        var buying = ShopManager.Instance.BuyAsync(Item("popcorn_bag"));
        // One frame is enough for the grant, while the task stays open behind its popup.
        game.Step();
        Assert.False(buying.IsCompleted);
        Assert.Equal(popcorn + 150, Balance(ResourceType.CardPopcorn));

        game.KillAndRestart();
        // Price and goods must both survive the kill: 30 emeralds fewer and 150 popcorn more.
        // Saving only one of them would fail here.
        Assert.Equal((emeralds - 30, popcorn + 150), (Balance(ResourceType.Emerald), Balance(ResourceType.CardPopcorn)));
        Assert.True(StateManager.HasPurchase("popcorn_bag"));
    }

    [Fact]
    public void The_thanks_for_no_ads_come_before_its_reward_window_and_the_reward_is_granted_at_once()
    {
        using var game = TestGame.Start();
        game.WaitForStore();
        var emeralds = Balance(ResourceType.Emerald);
        BuyFromAWindow(Item(ShopManager.NoAdsId)).DontWait();
        game.Pay();
        game.RunUntil(() => DefaultAlert.Instance.Object.IsActive);
        // Gives the reward window a second in which to appear too early, over the alert.
        game.Run(1f);

        var rewards = SceneSingleton<RewardPopup>.Instance;
        // The 100 emeralds are already in the wallet although no reward window has been shown.
        Assert.Equal(emeralds + 100, Balance(ResourceType.Emerald));
        Assert.False(rewards.Object.IsActive);
        game.Press(DefaultAlert.Instance.okButton);
        game.RunUntil(() => rewards.Object.IsActive);
        game.Run(1f);
        Assert.True(rewards.Object.IsActive && !DefaultAlert.Instance.Object.IsActive);
    }

    [Fact]
    public void An_order_delivered_twice_is_granted_once_in_this_run_and_after_a_kill()
    {
        using var game = TestGame.Start();
        game.Script(Calls(("store.deliverTwice", new { fail = 5 })));
        game.Restart();
        game.WaitForStore();
        var emeralds = Balance(ResourceType.Emerald);

        var buying = ShopManager.Instance.BuyAsync(Item("emerald_bunch"));
        game.Pay();
        game.RunUntil(() => Balance(ResourceType.Emerald) > emeralds);
        // Leaves time for the second delivery after the first grant. The balance must be up by 80,
        // not 160.
        game.Run(3f);
        Assert.Equal(emeralds + 80, Balance(ResourceType.Emerald));

        game.KillAndRestart();
        // The new run knows only what was kept across the kill, so an unchanged balance shows that
        // the order is still remembered as granted.
        game.Run(3f);
        Assert.Equal(emeralds + 80, Balance(ResourceType.Emerald));
        Assert.False(buying.IsFaulted);
    }

    [Fact]
    public void A_regional_payment_that_cannot_be_confirmed_grants_nothing_until_the_next_start_confirms_it()
    {
        using var game = TestGame.Start();
        // Held in a variable so that the second script can install the same regional store without
        // the failure rules.
        var stores = new { regionalInstalled = true };
        // Finishing and confirming both fail, so the payment is made but stays unconfirmed. The
        // rules need a dictionary because their names contain dots, which members of an anonymous
        // type can't.
        game.Script(new
        {
            stores,
            calls = new Dictionary<string, object>
            {
                ["regional.finish"] = new { fail = 1 },
                ["regional.confirm"] = new { fail = 1 },
            },
        });
        game.Restart();
        var emeralds = Balance(ResourceType.Emerald);

        var bought = BuyFromAWindow(Item("emerald_bunch"));
        game.Pay();
        game.RunUntil(() => DefaultAlert.Instance.Object.IsActive);
        Assert.Equal(emeralds, Balance(ResourceType.Emerald));
        game.Press(DefaultAlert.Instance.okButton);
        Assert.False(game.Result(bought));
        game.TakeFailures();

        // The failure rules are gone from this script, so the next start can confirm the payment
        // left over.
        game.Script(new { stores });
        game.KillAndRestart();
        game.RunUntil(() => Balance(ResourceType.Emerald) > emeralds);
        game.Run(3f);
        Assert.Equal(emeralds + 80, Balance(ResourceType.Emerald));
        // No paid purchase is left waiting, so a later start has nothing to grant again.
        Assert.Empty(RostrelPayManager.GetPaidPurchases());
    }

    [Fact]
    public void A_non_consumable_that_the_store_holds_and_the_save_lacks_is_recorded_without_its_rewards()
    {
        using var game = TestGame.Start();
        game.WaitForStore();
        var emeralds = Balance(ResourceType.Emerald);
        // Goes straight to the store instead of through ShopManager, so the store holds the
        // purchase and the save doesn't.
        var order = CorvexPurchasingManager.PurchaseProduct("vellomar." + ShopManager.NoAdsId);
        game.Pay();
        var confirming = CorvexPurchasingManager.ConfirmPurchase(game.Result(order));
        game.RunUntil(() => confirming.IsCompleted);
        Assert.False(ShopManager.HasNoAdsPurchase());

        game.KillAndRestart();
        game.RunUntil(ShopManager.HasNoAdsPurchase);
        // Recovery records ownership only; the 100 emeralds that come with a normal purchase
        // aren't added.
        Assert.Equal(emeralds, Balance(ResourceType.Emerald));
        Assert.True(ShopManager.IsHidden(Item(ShopManager.NoAdsId)));
        // Buying an item already owned answers true at once, without opening the store's sheet.
        Assert.True(game.Result(BuyFromAWindow(Item(ShopManager.NoAdsId))));
        Assert.Null(StoreSheet.Open);
    }

    [Fact]
    public void An_owner_of_no_ads_gets_the_days_tickets_while_the_store_never_connects()
    {
        using var game = TestGame.Start();
        StateManager.AddPurchase(ShopManager.NoAdsId);
        // An earlier day than the game's own makes the daily bonus due at the restart.
        StateManager.SetLastDailyBonusDate("2030-05-31");
        // The connection never answers, so tickets that waited for the store would never arrive.
        game.Script(Calls(("store.connect", new { silent = true })));
        game.Restart();

        game.RunUntil(() => Balance(ResourceType.AdSkipTicket) == ShopManager.NoAdsTicketsPerDay);
        Assert.True(ShopManager.HasAdSkipTicket());
    }

    /// <summary>
    /// The popcorn_bag rows differ only in emeralds: 0 is refused, 30 buys. The coin_bundle rows
    /// differ only in whether the advert shows, with no emeralds in either.
    /// </summary>
    public static TheoryData<string, long, bool, bool> Answers => new()
    {
        // item, emeralds given, whether the advert shows, answer
        { "popcorn_bag", 0, true, false },
        { "popcorn_bag", 30, true, true },
        { "coin_bundle", 0, false, false },
        { "coin_bundle", 0, true, true },
        { "free_gift", 0, true, true },
    };

    /// <summary>An advert that was not watched and too few emeralds are no purchase.</summary>
    [Theory]
    [MemberData(nameof(Answers))]
    public void Buy_answers_true_only_when_the_item_was_granted(string id, long emeralds, bool advert, bool answer)
    {
        using var game = TestGame.Start();
        if (!advert)
        {
            game.Script(Calls(("ads.rewarded.show", new { fail = 5 })));
            game.Restart();
        }

        // Set after the restart, so this is the balance the purchase meets.
        ResourcesManager.SetAmount(ResourceType.Emerald, emeralds);

        var bought = BuyFromAWindow(Item(id));
        // The condition also acts: on each pass it closes a finished advert and hides the reward
        // popup, as a player would, so that neither keeps the purchase waiting.
        game.RunUntil(() =>
        {
            game.CloseFinishedAdvert();
            if (SceneSingleton<Rewards.RewardPopup>.Instance.Object.IsActive)
            {
                SceneSingleton<Rewards.RewardPopup>.Instance.Hide();
            }

            return bought.IsCompleted;
        });
        Assert.Equal(answer, game.Result(bought));
        // The day's count must agree with the answer, so a refusal leaves no purchase behind.
        Assert.Equal(answer, StateManager.GetTodayPurchasesCount(id) > 0);
        if (!advert)
        {
            Assert.Contains(game.TakeFailures(), failure => failure.Message.Contains("FailedToShow"));
        }
    }
}
