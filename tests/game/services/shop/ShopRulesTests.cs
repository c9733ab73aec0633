/*
 * Checks the shop's rules apart from its window: the daily offers and their re-roll, the daily
 * tickets and the profit doubler, and how a view reports a failed operation. State is prepared
 * directly through StateManager and ResourcesManager, with no payment made, and the rule is then
 * triggered by a purchase, a restart or Buyer, which opens up the views' own operations.
 */
using Quorvane.Vellomar.Attributes;
using Quorvane.Vellomar.ResourcesSystem;
using Quorvane.Vellomar.Shop;
using Quorvane.Vellomar.UI;
using Quorvane.Vellomar.UI.Popups;
using Quorvane.Vellomar.User;
using Quorvane.Vellomar.Utility.Localization;
using static Quorvane.Vellomar.Tests.ShopGame;

namespace Quorvane.Vellomar.Tests;

public sealed class ShopRulesTests
{
    [Fact]
    public void A_re_roll_keeps_the_sold_out_offers_in_their_places_and_draws_the_others_again()
    {
        using var game = TestGame.Start();
        var shop = ShopManager.Instance;
        var today = shop.GetDailyItems();
        Assert.Equal(ShopManager.DailySlots, today.Count);
        Assert.DoesNotContain(today, item => item.Id is ShopManager.DailyRotationAdsId or ShopManager.DailyRotationEmeraldId);
        var soldOut = today[2];
        // Records purchases until the shop itself reports the item sold out, so the test needn't
        // know its daily limit.
        while (!shop.IsSoldOut(soldOut))
        {
            StateManager.AddPurchase(soldOut.Id);
        }

        // Exactly the price of a re-roll, so the wallet must end at zero.
        ResourcesManager.SetAmount(ResourceType.Emerald, 20);
        var rolled = game.Result(BuyFromAWindow(Item(ShopManager.DailyRotationEmeraldId)));
        Assert.True(rolled);
        Assert.Equal(soldOut, shop.GetDailyItems()[2]);
        Assert.Equal(0, Balance(ResourceType.Emerald));
    }

    [Fact]
    public void The_daily_bonus_sets_the_tickets_once_a_day_and_the_doubler_doubles_only_factory_prices()
    {
        using var game = TestGame.Start();
        StateManager.AddPurchase(ShopManager.NoAdsId);
        StateManager.AddPurchase(ShopManager.ProfitX2Id);
        StateManager.SetLastDailyBonusDate("2030-05-31");
        ResourcesManager.SetAmount(ResourceType.AdSkipTicket, 9);
        game.Restart();
        // The bonus sets the count rather than adding to it: the 9 tickets held before are
        // replaced.
        Assert.Equal(ShopManager.NoAdsTicketsPerDay, Balance(ResourceType.AdSkipTicket));
        ResourcesManager.SetAmount(ResourceType.AdSkipTicket, 1);
        game.Restart();
        // The second restart falls on a day already served, so the single ticket stays as it is.
        Assert.Equal(1, Balance(ResourceType.AdSkipTicket));

        var shop = ShopManager.Instance;
        Assert.Single(shop.GetAttributeModifiers(AttributeOwnerType.Factory3, AttributeType.SellPrice));
        Assert.Empty(shop.GetAttributeModifiers(AttributeOwnerType.Cashier, AttributeType.SellPrice));
        Assert.Empty(shop.GetAttributeModifiers(AttributeOwnerType.Factory3, AttributeType.ProduceTime));
    }

    [Fact]
    public void A_failure_shows_the_generic_text_over_its_detail_until_closed_and_a_cancellation_shows_nothing()
    {
        using var game = TestGame.Start();
        var alert = DefaultAlert.Instance;
        // The delegate throws before it returns a task, so UsingLoading has to handle that as well
        // as a task that fails.
        var failing = Buyer.Instance.UsingLoading(() => throw new LocalizedException("Store", "Broken"));
        game.Run(0.5f);
        // The busy indicator stays up under the alert, and the operation ends only once the alert
        // is closed.
        Assert.True(alert.Object.IsActive && LoadingIndicator.Instance.Object.IsActive);
        Assert.Equal("[Store.Broken]", alert.detailsText!.Text);
        game.Press(alert.okButton);
        game.RunUntil(() => failing.IsCompletedSuccessfully && !LoadingIndicator.Instance.Object.IsActive);
        game.TakeFailures();

        // Task.FromCanceled accepts only a token that is already cancelled. The outer task must
        // still complete successfully, with the cancellation absorbed.
        var cancelled = Buyer.Instance.UsingLoading(() => Task.FromCanceled(new CancellationToken(true)));
        game.Run(0.5f);
        Assert.True(cancelled.IsCompletedSuccessfully);
        Assert.False(alert.Object.IsActive);
    }
}
