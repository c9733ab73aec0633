using Quorvane.Vellomar.ResourcesSystem;
using Quorvane.Vellomar.Rewards;
using Quorvane.Vellomar.Shop;

namespace Quorvane.Vellomar.UI;

/// <summary>
/// What a shop item gives, and the button that buys it at its price. It answers true when that button was
/// pressed and false when the window was closed; the purchase itself is the caller's.
/// </summary>
public sealed class RewardPreviewShopPopup : BaseWindow
{
    public required Label titleText;
    public required UiImage contentImage;
    public required BalancePanel mainPanel;

    /// <summary>The caption over the guaranteed rarities, shown only when there are some.</summary>
    public required SceneObject additionalText;
    public required BalancePanel additionalPanel;
    public required BuyButton confirmButton;

    private Promise<bool> _promise = new Promise<bool>().Also(promise => promise.Cancel());
    private ShopItem? _item;

    public static RewardPreviewShopPopup Instance => SceneSingleton<RewardPreviewShopPopup>.Instance;

    /// <summary>A window shown again while it closes keeps its buttons, and shows the new item.</summary>
    public Task<bool> Show(ShopItem item)
    {
        _item = item;
        var (promise, replaced) = (new Promise<bool>(), _promise);
        _promise = promise;
        replaced.TryResolve(false);
        var wasOpen = Object.IsActive;
        Show();
        if (wasOpen)
        {
            Fill(item);
        }

        return promise.Task;
    }

    public override void Hide()
    {
        _promise.TryResolve(false);
        base.Hide();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (_item != null)
        {
            Fill(_item);
        }

        subscriptions.Add(confirmButton.SubscribeOnClick(OnConfirm));
    }

    protected override void OnDestroy() => _promise.TryCancel();

    /// <summary>Once answered, a second tap during the closing does nothing.</summary>
    private void OnConfirm()
    {
        if (_promise.TryResolve(true))
        {
            Hide();
        }
    }

    private void Fill(ShopItem item)
    {
        if (item.Rewards.Length > 0 && item.Rewards[0].GetPreview() is { } preview)
        {
            titleText.SetLocalizedText(preview.RewardName.Term ?? item.TitleTerm);
            contentImage.sprite = preview.RewardIcon;
            mainPanel.Show(preview.PreviewEntries.Where(entry => entry.CardRarityRule == null).ToList());
            var rules = preview.PreviewEntries
                .Select(entry => entry.CardRarityRule)
                .OfType<CardRarityRule>()
                .Where(rule => rule.GuaranteedAmount > 0)
                .ToList();
            additionalPanel.Show(rules);
            additionalText.SetActive(rules.Count > 0);
        }
        else
        {
            logger.Error("No preview for item: " + item.Object.Name);
            titleText.SetLocalizedText(item.TitleTerm);
            contentImage.sprite = item.Icon;
            mainPanel.Show(Array.Empty<RewardPreviewEntry>());
            additionalPanel.Show(Array.Empty<CardRarityRule>());
            additionalText.SetActive(false);
        }

        SetPrice(item);
        confirmButton.SetInteractable(ShopManager.Instance.CanBuy(item));
    }

    private void SetPrice(ShopItem item)
    {
        switch (item.PriceType)
        {
            case PriceType.Free:
            case PriceType.Ads when ShopManager.IsFirstTimeFree(item):
                confirmButton.SetFreePrice();
                break;
            case PriceType.Ads:
                var left = Math.Max(0, item.DailyLimit - ShopManager.GetTodayPurchasesCount(item));
                confirmButton.SetAdsPrice(left, item.DailyLimit);
                break;
            case PriceType.Emerald:
                confirmButton.SetPrice([new Resource(ResourceType.Emerald, item.PriceAmount)]);
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(item), item.PriceType, "Unsupported price type");
        }
    }
}
