/*
 * Exercises the shop window, the booster offer and the reward preview through the buttons and
 * cells a player would use. Show and ShowBoosterOffer return a task that ends with the player's
 * answer, so the tests check both the answer and when it arrives. Clicks are raised either through
 * game.Press or by invoking Clicked directly, and the latter allows two clicks with no frame
 * between them.
 */
using Quorvane.Vellomar.Offline;
using Quorvane.Vellomar.ResourcesSystem;
using Quorvane.Vellomar.Shop;
using Quorvane.Vellomar.UI;
using Quorvane.Vellomar.User;
using static Quorvane.Vellomar.Tests.ShopGame;

namespace Quorvane.Vellomar.Tests;

public sealed class ShopWindowTests
{
    [Fact]
    public void The_shop_opens_from_the_hud_with_its_countdown_and_a_cell_for_every_category()
    {
        using var game = TestGame.Start();
        var ui = UIController.Instance;
        game.Press(ui.shopButton!);
        var menu = ui.shopMenu!;
        Assert.True(menu.Object.IsActive);
        // The numbers aren't padded and may have any length, so "5h 3m" passes as well as "12h
        // 40m".
        Assert.Matches(@"^\d+h \d+m$", menu.rotationTimerText.Text);
        foreach (var tab in menu.tabController.tabs)
        {
            // Turning the toggle on selects the tab, and two frames let its page fill with cells.
            tab.toggle.IsOn = true;
            game.Step(2);
            var page = tab.GetContent<ShopPagePanel>()!;
            Assert.All(page.categoryPanels, panel => Assert.Contains(panel.itemPanels, cell => cell.Object.IsActive));
        }

        var categories = menu.tabController.tabs
            .SelectMany(tab => tab.GetContent<ShopPagePanel>()!.categoryPanels)
            .Select(panel => panel.category);
        // Both sides are sorted, so order doesn't matter, but a category that is missing or
        // appears on two panels fails.
        Assert.Equal(Enum.GetValues<ShopCategory>().Order(), categories.Order());
    }

    [Fact]
    public void The_emerald_re_roll_follows_the_wallet_and_a_sold_out_real_money_cell_sells_nothing()
    {
        using var game = TestGame.Start();
        game.WaitForStore();
        ResourcesManager.SetAmount(ResourceType.Emerald, 0);
        var rare = Item("pack_rare");
        // With a limit of 1, the one recorded purchase below sells the pack out without a payment.
        rare.dailyLimit = 1;
        StateManager.AddPurchase(rare.Id);
        var menu = UIController.Instance.shopMenu!;
        menu.Show();
        game.Step(2);
        Assert.False(menu.rotationEmeraldButton.button.Interactable);

        ResourcesManager.Add(ResourceType.Emerald, 20);
        // The menu stays open throughout, so the button must follow the wallet within one frame.
        game.Step();
        Assert.True(menu.rotationEmeraldButton.button.Interactable);

        menu.tabController.Select("Packs");
        game.Step(2);
        // Finds the cell by its item; Single also requires that the page shows the pack exactly
        // once.
        var cell = menu.tabController.Selected!.GetContent<ShopPagePanel>()!.categoryPanels
            .SelectMany(panel => panel.itemPanels)
            .Single(view => view.Item == rare);
        Assert.True(cell.soldOutBadge!.IsActive);
        // Invoking Clicked skips the tap itself, so it is the cell's handler that has to turn the
        // sale down.
        cell.button.Clicked.Invoke();
        game.Run(1f);
        Assert.Null(StoreSheet.Open);
    }

    [Fact]
    public void The_offer_answers_a_second_request_no_takes_one_payment_for_two_taps_and_refills_when_reopened()
    {
        using var game = TestGame.Start();
        var ui = UIController.Instance;
        var offer = SceneSingleton<RewardOfferPopUp>.Instance;
        var boosters = Boosters.BoosterManager.Instance.boosters;
        var (first, second) = (Vellomar.Content.Maps.Boosters.DataOf(boosters[0].type), Vellomar.Content.Maps.Boosters.DataOf(boosters[1].type));
        ResourcesManager.SetAmount(ResourceType.Emerald, 100);

        var taken = ui.ShowBoosterOffer(first);
        var meanwhile = ui.ShowBoosterOffer(second);
        // The second request is answered no at once instead of queuing, and the first one stays
        // open.
        Assert.True(meanwhile.IsCompletedSuccessfully);
        Assert.False(game.Result(meanwhile));
        game.Run(0.5f);
        offer.buyButton.button.Clicked.Invoke();
        // No frame passes between the clicks. The first one settles the offer, so the second must
        // find nothing left to sell and the price is taken once.
        offer.buyButton.button.Clicked.Invoke();
        Assert.True(taken.IsCompletedSuccessfully);
        Assert.True(game.Result(taken));
        Assert.Equal(100 - first.emeraldPrice, Balance(ResourceType.Emerald));

        // Shown again while it closes: the new booster's words, and still one payment a tap.
        var again = ui.ShowBoosterOffer(second);
        game.Step();
        Assert.Equal(second.title, offer.titleText.Get<LocalizedText>().Term);
        offer.buyButton.button.Clicked.Invoke();
        Assert.True(again.IsCompletedSuccessfully);
        Assert.True(game.Result(again));
        // Each price is taken once. A handler left over from the first showing would charge the
        // second booster twice and fail here.
        Assert.Equal(100 - first.emeraldPrice - second.emeraldPrice, Balance(ResourceType.Emerald));
    }

    /// <summary>
    /// The amount is 3 in each row, so only the type changes the wording: SpeedUpKitchen reads "Up
    /// to 3" with the single picture, the other two a plain "3" with the pile.
    /// </summary>
    [Theory]
    [InlineData(Boosters.BoosterType.SpeedUpKitchen, "Up to 3", "Chef's hat", false)]
    [InlineData(Boosters.BoosterType.RawResources, "3", "Milk chocolate", true)]
    [InlineData(Boosters.BoosterType.RewardOffer, "3", "Gift from above", true)]
    public void A_resource_offer_is_worded_by_its_booster_type(
        Boosters.BoosterType type, string count, string title, bool isPile)
    {
        using var game = TestGame.Start();
        var offer = SceneSingleton<RewardOfferPopUp>.Instance;
        var data = new Boosters.BoosterData
        {
            type = type,
            title = type == Boosters.BoosterType.RawResources ? "Adverts/FreeGoods" : $"Boosters/{type}",
            description = "Adverts/FreeGoodsDesc",
            Resource = new Resource(ResourceType.MilkChocolate, 3),
        };
        // Nobody answers this offer, so its task isn't awaited and Hide closes it at the end.
        UIController.Instance.ShowBoosterOffer(data).DontWait();
        game.Run(0.5f);

        Assert.Equal((count, title), (offer.countText.Text, offer.titleText.Text));
        // Exactly one of the two pictures is on.
        Assert.Equal((isPile, !isPile), (offer.pileImage.IsActiveSelf, offer.singleImage.Object.IsActiveSelf));
        offer.Hide();
    }

    [Fact]
    public void The_preview_confirms_once_and_a_closed_preview_answers_no()
    {
        using var game = TestGame.Start();
        var preview = RewardPreviewShopPopup.Instance;
        var closed = preview.Show(Item("popcorn_bag"));
        game.Run(0.5f);
        // Hiding the preview without confirming is what completes its task with false.
        preview.Hide();
        Assert.False(game.Result(closed));

        // Gives the popup time to finish closing before it is shown again.
        game.Run(1f);
        var confirmed = preview.Show(Item("coin_stack"));
        game.Run(0.5f);
        preview.confirmButton.button.Clicked.Invoke();
        // The request is already answered by the first click, so this one must neither throw nor
        // change the yes.
        preview.confirmButton.button.Clicked.Invoke();
        Assert.True(game.Result(confirmed));
    }
}
