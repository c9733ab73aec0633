/*
 * Runs the open shop window by keeping the selected tab page, the balances and the two rotation
 * buttons in step with events. OnEnable looks up the rotation items, subscribes, selects a tab and
 * starts the countdown. There are two levels of redraw: FillTab gives cells their content and
 * fetches the daily items anew, while RefreshCurrentTab updates only prices and sold-out states.
 * Purchases go through Buy, and their results come back through the subscribed events rather than
 * from the click handlers.
 */
using Quorvane.Vellomar.ResourcesSystem;
using Quorvane.Vellomar.Shop;

namespace Quorvane.Vellomar.UI;

/// <summary>
/// The shop window: the emerald and popcorn balances, the catalogue as tab pages of category blocks, the two
/// paid re-rolls of the daily offers with today's counts, and the time to the next day's offers. It pauses the
/// game, and follows the wallet, purchases and re-rolls while open.
/// </summary>
public sealed class ShopMenu : BaseWindow
{
    /// <summary>Real seconds between two readings of the countdown.</summary>
    private const float CountdownInterval = 1f;

    public required BalancePanel balancePanel;
    public required TabController tabController;
    public required Label rotationTimerText;
    public required BuyButton rotationAdsButton;
    public required BuyButton rotationEmeraldButton;

    private static readonly ResourceType[] Balances = [ResourceType.Emerald, ResourceType.CardPopcorn];

    /// <summary>
    /// Looked up on each enable. Null means the shop returned no such item, in which case its
    /// button is hidden and BuyRotation does nothing.
    /// </summary>
    private ShopItem? _rotationAdsItem;
    private ShopItem? _rotationEmeraldItem;

    protected override bool ShouldPause => true;

    protected override void OnEnable()
    {
        base.OnEnable();
        balancePanel.Show(Balances);
        var shop = ShopManager.Instance;
        _rotationAdsItem = shop.GetItem(ShopManager.DailyRotationAdsId);
        _rotationEmeraldItem = shop.GetItem(ShopManager.DailyRotationEmeraldId);
        // Subscribed before a tab is selected, so a toggle turned on by Select already reaches
        // FillTab.
        subscriptions
            .Add(EventBus.Subscribe<ResourceChanged>(OnWalletChanged))
            .Add(tabController.SubscribeOnSelected(FillTab))
            .Add(shop.DailyRotationForced.Subscribe(OnRotationForced))
            .Add(shop.PurchaseCompleted.Subscribe(RefreshCurrentTab))
            .Add(rotationAdsButton.SubscribeOnClick(() => BuyRotation(_rotationAdsItem)))
            .Add(rotationEmeraldButton.SubscribeOnClick(() => BuyRotation(_rotationEmeraldItem)));
        tabController.Select();
        // Filled directly as well, because a tab that was already on need not report a change when
        // it is set on again.
        if (tabController.Selected is { } tab)
        {
            FillTab(tab);
        }

        RefreshRotationButtons();
        StartRoutine(CountDown());
    }

    /// <summary>The balances, the cells' prices and badges, and the emerald re-roll's colour and state.</summary>
    private void OnWalletChanged()
    {
        balancePanel.Show(Balances);
        RefreshCurrentTab();
        RefreshRotationButtons();
    }

    private void OnRotationForced()
    {
        // A full fill is needed here: the daily cells must receive new items, and
        // RefreshCurrentTab would only redraw the prices of the old ones.
        if (tabController.Selected is { } tab)
        {
            FillTab(tab);
        }

        RefreshRotationButtons();
    }

    private Task BuyRotation(ShopItem? item) => item == null ? Task.CompletedTask : Buy(item);

    private void FillTab(Tab tab)
    {
        if (tab.GetContent<ShopPagePanel>() is not { } page)
        {
            return;
        }

        var shop = ShopManager.Instance;
        // Blocks and cells whose own object is switched off are passed over, so filling does not
        // bring them back.
        foreach (var panel in page.categoryPanels.Where(panel => panel.Object.IsActiveSelf))
        {
            if (panel.category == ShopCategory.Daily)
            {
                // Daily cells are matched to the list the shop returns now, so an item a cell held
                // before is replaced through Show(ShopItem).
                panel.itemPanels.SetItems(
                    shop.GetItems(ShopCategory.Daily), (cell, item) => cell.Show(item), Hide, Hide);
                continue;
            }

            foreach (var cell in panel.itemPanels.Where(cell => cell.Object.IsActiveSelf))
            {
                if (cell.Item is { } item && ShopManager.IsHidden(item))
                {
                    cell.Hide();
                }
                else
                {
                    // Redraws the cell from the item it already holds; a cell without one is left
                    // as it is.
                    cell.Show();
                }
            }
        }
    }

    /// <summary>
    /// Gives SetItems a handler that takes a cell. Its parameter sets it apart from the window's
    /// own Hide(), which closes the shop.
    /// </summary>
    private static void Hide(ShopItemPanel cell) => cell.Hide();

    private void RefreshCurrentTab()
    {
        if (tabController.Selected?.GetContent<ShopPagePanel>() is not { } page)
        {
            return;
        }

        foreach (var panel in page.categoryPanels.Where(panel => panel.Object.IsActiveSelf))
        {
            foreach (var cell in panel.itemPanels.Where(cell => cell.Object.IsActiveSelf))
            {
                // Checked again on each refresh, since a purchase may have made the item hidden
                // while the page is open.
                if (cell.Item is { } item && ShopManager.IsHidden(item))
                {
                    cell.Hide();
                }
                else
                {
                    cell.Refresh();
                }
            }
        }
    }

    private void RefreshRotationButtons()
    {
        rotationAdsButton.SetActive(_rotationAdsItem != null);
        if (_rotationAdsItem is { } adverts)
        {
            // The button gets what is left and the limit: with a limit of 3 and 1 purchase today
            // it receives 2 and 3.
            var limit = adverts.DailyLimit;
            rotationAdsButton.SetAdsPrice(limit - ShopManager.GetTodayPurchasesCount(adverts), limit);
        }

        rotationEmeraldButton.SetActive(_rotationEmeraldItem != null);
        if (_rotationEmeraldItem is { } emeralds)
        {
            var limit = emeralds.DailyLimit;
            rotationEmeraldButton.SetPrice(
                new Resource(ResourceType.Emerald, emeralds.PriceAmount),
                limit - ShopManager.GetTodayPurchasesCount(emeralds),
                limit);
        }
    }

    private IEnumerator<Wait> CountDown()
    {
        while (true)
        {
            // The text is written before the first wait, so the timer is right as soon as the
            // window opens. The wait is in real time because this window pauses the game.
            rotationTimerText.SetNonLocalizedText(ShopCountdown.UntilMidnight());
            yield return Wait.RealSeconds(CountdownInterval);
        }
    }
}
