/*
 * Draws one shop item and starts its purchase when the button is pressed. Showing an item stores
 * it, fills the content by category, and then lets Refresh draw the price and sold-out state.
 * ShopMenu also calls Refresh alone when the wallet changes or a purchase completes, so the
 * picture and rewards are not rebuilt. A click checks the sold-out state again, waits for
 * RewardPreviewShopPopup unless the price is real money, and then passes the item to Buy.
 */
using Quorvane.Vellomar.ResourcesSystem;
using Quorvane.Vellomar.Rewards;
using Quorvane.Vellomar.Shop;

namespace Quorvane.Vellomar.UI;

/// <summary>
/// One cell of the shop: what the item gives, shown by its category, its price, shown by its price type, and a
/// sold-out badge once today's limit is used up. Everything but real money is confirmed in the preview first.
/// </summary>
public sealed class ShopItemPanel : BaseView
{
    private const string CountFormat = "{0}/{1}";

    /// <summary>The title line: a resource's picture and amount for a currency, or a title.</summary>
    public required PricePanel topPanel;
    public required UiImage mainIcon;
    public DiscountPanel? discountPanel;
    public required BalancePanel rewardsPanel;
    public required PricePanel bottomPanel;
    public required Button button;

    /// <summary>Shown while the item is sold out.</summary>
    public SceneObject? soldOutBadge;
    public Sprite? adsIcon;
    /// <summary>
    /// While this is null the cell is inert: Show() does not open it, Refresh returns early and a
    /// click does nothing.
    /// </summary>
    public ShopItem? item;

    public ShopItem? Item => item;

    public void Show(ShopItem shown)
    {
        // Stored first because Refresh reads the field, not the argument. The base Show comes
        // last, when the cell is already drawn.
        item = shown;
        FillContent(shown);
        Refresh();
        base.Show();
    }

    public override void Show()
    {
        if (item != null)
        {
            Show(item);
        }
    }

    /// <summary>The price and the sold-out badge; the content stays.</summary>
    public void Refresh()
    {
        if (item == null)
        {
            return;
        }

        ShowPrice(item);
        var soldOut = ShopManager.Instance.IsSoldOut(item);
        soldOutBadge?.SetActive(soldOut);

        // A sold-out cell sells nothing more today, whatever its price.
        button.Interactable = !soldOut;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        subscriptions.Add(button.Clicked.Subscribe(OnBuyClicked));
    }

    private async Task OnBuyClicked()
    {
        // The item is held in a local because Show can put another one in the field while the
        // popup is awaited, as a re-roll does to the daily cells. The purchase must be for the
        // item the player confirmed.
        if (item is not { } bought)
        {
            return;
        }

        logger.Log("OnBuyClicked: " + bought.Id);
        if (ShopManager.Instance.IsSoldOut(bought))
        {
            return;
        }

        // Real-money items skip the popup, whose SetPrice has no case for PriceType.Real and would
        // throw. A false answer means the popup was closed or shown again before its button was
        // pressed, so nothing is bought.
        if (bought.PriceType != PriceType.Real && !await RewardPreviewShopPopup.Instance.Show(bought))
        {
            return;
        }

        await Buy(bought);
    }

    private void FillContent(ShopItem shown)
    {
        // A single preview can stand for the item only when it has exactly one reward. With none
        // or several this is null, and the branches below fall back to an empty text, a zero
        // amount or the item's own title.
        var preview = shown.Rewards.Length == 1 ? shown.Rewards[0].GetPreview() : null;
        switch (shown.Category)
        {
            case ShopCategory.Special:
                HideImage(topPanel);
                topPanel.amountText.SetLocalizedText(shown.TitleTerm);
                if (shown.Rewards.Length > 0)
                {
                    rewardsPanel.Show(shown.Rewards);
                }
                else
                {
                    rewardsPanel.Hide();
                }

                mainIcon.sprite = shown.Icon;
                break;
            case ShopCategory.BoosterPacks:
                mainIcon.sprite = preview?.RewardIcon;
                HideImage(topPanel);
                topPanel.amountText.SetNonLocalizedText(Translate(preview));
                rewardsPanel.Hide();
                break;
            case ShopCategory.Popcorn or ShopCategory.Emerald or ShopCategory.Coin:
                mainIcon.sprite = preview?.RewardIcon;
                // Amounts round down here while emerald prices round up in ShowPrice, so a
                // shortened figure neither overstates the reward nor understates the cost.
                topPanel.Show(
                    preview?.GetMissionPreviewIcon(),
                    (preview?.GetPreviewAmount() ?? 0).Abbreviate(Rounding.Down),
                    topPanel.amountText.color);
                rewardsPanel.Hide();
                break;
            case ShopCategory.Daily:
                mainIcon.sprite = preview?.RewardIcon;
                discountPanel?.Object.SetActive(false);
                HideImage(topPanel);
                topPanel.amountText.SetLocalizedText(preview?.RewardName.Term ?? shown.TitleTerm);
                ShowDailyRewards(shown, preview);
                break;
            default:
                mainIcon.sprite = preview?.RewardIcon ?? shown.Icon;
                HideImage(topPanel);
                if (preview != null)
                {
                    topPanel.amountText.SetNonLocalizedText(Translate(preview));
                }
                else
                {
                    topPanel.amountText.SetLocalizedText(shown.TitleTerm);
                }

                rewardsPanel.Show(shown.Rewards);
                break;
        }

        topPanel.amountText.Object.SetActive(true);
        topPanel.SetActive(true);
    }

    private void ShowDailyRewards(ShopItem shown, RewardPreview? preview)
    {
        var amount = preview?.GetPreviewAmount() ?? 0;
        // One unit is already told by the icon and title, so the list appears from an amount of 2
        // up. A null preview counts as 0 and hides it too.
        if (amount < 2)
        {
            rewardsPanel.Hide();
            return;
        }

        logger.Log(string.Format(
            System.Globalization.CultureInfo.InvariantCulture,
            "{0}: {1} has {2} rewards",
            "ShowDailyContent",
            preview?.RewardName.Term,
            amount));
        rewardsPanel.Show(shown.Rewards);
    }

    private void ShowPrice(ShopItem shown)
    {
        // Read back and passed on unchanged, so that redrawing the price keeps the label's present
        // colour.
        var color = bottomPanel.amountText.color;
        switch (shown.PriceType)
        {
            case PriceType.Free:
            // This guarded case must stay above the plain Ads case, which would otherwise take the
            // first free purchase and show the advert count for it.
            case PriceType.Ads when ShopManager.IsFirstTimeFree(shown):
                bottomPanel.Show(null, TermKeys.Shop.Free, color);
                break;
            case PriceType.Ads:
                // With a limit of 5 and 2 purchases today the text is "3/5". A count above the
                // limit is held at "0/5", and an item with no positive limit shows the advert icon
                // without a count.
                var left = Math.Max(0, shown.DailyLimit - ShopManager.GetTodayPurchasesCount(shown));
                var count = shown.DailyLimit > 0
                    ? string.Format(System.Globalization.CultureInfo.InvariantCulture, CountFormat, left, shown.DailyLimit)
                    : "";
                bottomPanel.Show(adsIcon, count, color);
                break;
            case PriceType.Emerald:
                var emerald = ResourcesManager.GetResourceData(ResourceType.Emerald).Icon;
                bottomPanel.Show(emerald, shown.PriceAmount.Abbreviate(Rounding.Up), color);
                break;
            case PriceType.Real:
                bottomPanel.Show(null, ShopManager.Instance.GetPriceString(shown), color);
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(shown), shown.PriceType, "Unsupported price type");
        }
    }

    /// <summary>
    /// A missing preview and a null or empty term all give an empty text, so Translate is never
    /// asked for a blank key.
    /// </summary>
    private static string Translate(RewardPreview? preview) =>
        preview?.RewardName.Term is { Length: > 0 } term ? Localization.Translate(term) : "";

    private static void HideImage(PricePanel panel) => panel.resourceImage.Object.SetActive(false);
}
