using System.Globalization;

using Quorvane.Vellomar.Ads;
using Quorvane.Vellomar.ResourcesSystem;

namespace Quorvane.Vellomar.UI;

/// <summary>
/// The price button of a purchase: a price, a counted daily price, free, a rewarded advert, or locked with a
/// reason. Each state rewrites every cell that it uses and hides the others, so a reused button shows nothing of
/// its last state. The advert state lasts until the button is disabled, and follows the advert service each frame.
/// </summary>
public sealed class BuyButton : BaseView
{
    private const string CountFormat = "{0}/{1}";

    public required Button button;

    /// <summary>Shown while the button offers a price.</summary>
    public required SceneObject buyObject;

    /// <summary>Shown while the button is locked.</summary>
    public required SceneObject lockObject;

    /// <summary>The first shows the price; the second, where there is one, the count left of the day.</summary>
    public required PricePanel[] pricePanels;

    /// <summary>Its text carries the reason of the lock.</summary>
    public required PricePanel lockPanel;

    /// <summary>The price of a rewarded advert.</summary>
    public Sprite? adsIcon;

    /// <summary>Shown while no rewarded advert is ready.</summary>
    public SceneObject? adsLoadingIndicator;

    public Color defaultColor = Color.White;
    public Color errorColor = new(1f, 0f, 0f, 1f);

    private bool _isAdsButton;
    private int _currentAds;
    private int _maxAds;

    public ISubscription SubscribeOnClick(Action handler) => button.Clicked.Subscribe(handler);

    /// <summary>Clicks are ignored until the handler's task has ended.</summary>
    public ISubscription SubscribeOnClick(Func<Task> handler) => button.Clicked.Subscribe(handler);

    public void SetInteractable(bool interactable) => button.Interactable = interactable;

    /// <summary>Leaves the interactable flag to the caller.</summary>
    public void SetLock(string message)
    {
        buyObject.SetActive(false);
        lockObject.SetActive(true);
        lockPanel.Show(null, message, defaultColor);
    }

    /// <summary>What the player cannot pay is in the error colour. The caller sets the interactable flag.</summary>
    public void SetPrice(ResourcesList price)
    {
        ShowBuyCells();
        pricePanels.SetItems(price, (cell, resource) => ShowPrice(cell, resource));
    }

    /// <summary>A price that can be paid a number of times a day: pressable while affordable and not used up.</summary>
    public void SetPrice(Resource price, int remaining, int total)
    {
        ShowBuyCells();
        HideCells();
        var affordable = ShowPrice(pricePanels[0], price);
        var count = string.Format(CultureInfo.InvariantCulture, CountFormat, remaining, total);
        pricePanels[1].Show(null, count, remaining <= 0 ? errorColor : defaultColor);
        SetInteractable(affordable && remaining > 0);
    }

    public void SetFreePrice()
    {
        ShowBuyCells();
        HideCells();
        pricePanels[0].Show(null, TermKeys.Shop.Free, defaultColor);
        SetInteractable(true);
    }

    /// <summary>One advert, with no count.</summary>
    public void SetAdsPrice() => SetAdsPrice(1, 0);

    /// <summary>An advert that can be watched so many more times today; a limit of 0 or less shows no count.</summary>
    public void SetAdsPrice(int currentAds, int maxAds)
    {
        ShowBuyCells();
        HideCells();
        pricePanels[0].Show(adsIcon, "", defaultColor);
        (_isAdsButton, _currentAds, _maxAds) = (true, currentAds, maxAds);
        RefreshAdsState();
    }

    protected override void OnUpdate() => RefreshAdsState();

    protected override void OnDisable()
    {
        base.OnDisable();
        _isAdsButton = false;
        adsLoadingIndicator?.SetActive(false);
    }

    private void RefreshAdsState()
    {
        if (!_isAdsButton)
        {
            return;
        }

        var text = pricePanels[0].amountText;
        var ready = AdsManager.InstanceOrNull?.RewardedIsLoaded() ?? false;
        adsLoadingIndicator?.SetActive(!ready);
        text.Object.SetActive(ready);
        if (!ready)
        {
            SetInteractable(false);
        }
        else if (_maxAds <= 0)
        {
            SetInteractable(true);
        }
        else
        {
            text.SetNonLocalizedText(string.Format(CultureInfo.InvariantCulture, CountFormat, _currentAds, _maxAds));
            text.color = _currentAds <= 0 ? errorColor : defaultColor;
            SetInteractable(_currentAds > 0);
        }
    }

    private void ShowBuyCells()
    {
        buyObject.SetActive(true);
        lockObject.SetActive(false);
    }

    private void HideCells()
    {
        foreach (var cell in pricePanels)
        {
            cell.Hide();
        }
    }

    private bool ShowPrice(PricePanel cell, Resource price)
    {
        var affordable = ResourcesManager.HasAmount(price.type, price.amount);
        var icon = ResourcesManager.GetResourceData(price.type).Icon;
        cell.Show(icon, price.amount.Abbreviate(Rounding.Up), affordable ? defaultColor : errorColor);
        return affordable;
    }
}
