using Quorvane.Vellomar.Shop;
using Quorvane.Vellomar.UI;

namespace Quorvane.Vellomar.Ads;

/// <summary>The no-ads window: it sells the shop's no-ads good, and answers whether it was bought here.</summary>
public sealed class AdsLiteMenu : BaseWindow
{
    public required Button buyButton;
    public required Label priceText;

    /// <summary>The catalogue's no-ads good; unset, the scene's shop is asked for it.</summary>
    public ShopItem? noAds;

    private TaskCompletionSource<bool> _promise = new();

    public static AdsLiteMenu? Instance => SceneSingleton<AdsLiteMenu>.InstanceOrNull;

    protected override bool ShouldPause => true;

    /// <summary>True when no-ads was bought in the window, false when it was closed.</summary>
    public Task<bool> ShowMenu()
    {
        _promise = new TaskCompletionSource<bool>();
        Show();
        return _promise.Task;
    }

    public override void Hide()
    {
        _promise.TrySetResult(false);
        base.Hide();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        subscriptions.Add(buyButton.Clicked.Subscribe(Purchase));
        noAds ??= ShopManager.Instance.GetItem(ShopManager.NoAdsId)
            ?? throw new InvalidOperationException($"The shop sells no {ShopManager.NoAdsId}.");
        priceText.SetNonLocalizedText(ShopManager.Instance.GetPriceString(noAds));
    }

    /// <summary>A failed or cancelled purchase leaves the window open; any alert comes from the purchase.</summary>
    private async Task Purchase()
    {
        if (noAds == null || !await Buy(noAds))
        {
            return;
        }

        InterstitialAdsManager.InstanceOrNull?.Stop();
        _promise.TrySetResult(true);
        Hide();
    }
}
