using System.Globalization;

using Quorvane.Vellomar.Analytics;
using Quorvane.Vellomar.Boosters;
using Quorvane.Vellomar.ResourcesSystem;
using Quorvane.Vellomar.User;

namespace Quorvane.Vellomar.UI;

/// <summary>
/// Offers one booster, or a booster that carries a resource, for a rewarded advert or for emeralds whose price
/// grows with each emerald purchase of that booster today. It answers true when the booster was taken and false
/// when the window was closed; the caller activates the booster.
/// </summary>
public sealed class RewardOfferPopUp : BaseWindow
{
    public required Label titleText;
    public required Label descriptionText;
    public required UiImage singleImage;
    public required SceneObject pileImage;
    public required UiImage[] resourcesImages;
    public required UiImage smallImage;
    public required Label countText;
    public required BuyButton adsButton;
    public required BuyButton buyButton;

    /// <summary>A format with one placeholder, the duration in minutes.</summary>
    public string time = "";

    /// <summary>Has the parameter "count", the resource amount.</summary>
    public string upTo = "";
    public Sprite? clockSprite;

    private Promise<bool>? _promise;
    private BoosterData? _boosterData;
    private long _currentPrice;

    /// <summary>
    /// A second offer while one is unanswered answers false at once, or the player could pay for one offer and
    /// get another. One shown while the last closes replaces its content and keeps its buttons.
    /// </summary>
    public Task<bool> Show(BoosterData boosterData)
    {
        if (_promise is { Task.IsCompleted: false })
        {
            return Task.FromResult(false);
        }

        _boosterData = boosterData;
        var promise = _promise = new Promise<bool>();
        var wasOpen = Object.IsActive;
        Show();
        if (wasOpen)
        {
            Fill(boosterData);
        }

        return promise.Task;
    }

    public override void Hide()
    {
        _promise?.TryResolve(false);
        base.Hide();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (_boosterData != null)
        {
            Fill(_boosterData);
        }

        subscriptions
            .Add(adsButton.SubscribeOnClick(OnAdsClicked))
            .Add(buyButton.SubscribeOnClick(OnBuyClicked));
    }

    protected override void OnDestroy() => _promise?.TryCancel();

    private static string BonusName(BoosterData booster) =>
        booster.Resource is { } resource ? $"{booster.type}_{resource.type}" : booster.type.ToString();

    /// <summary>Taps after the answer, while the window closes, are ignored.</summary>
    private bool IsAnswered => _promise is not { Task.IsCompleted: false };

    private async Task OnAdsClicked()
    {
        if (IsAnswered || _boosterData is not { } booster)
        {
            return;
        }

        if (await WatchRewardedAd(BonusName(booster)) && _boosterData == booster && _promise!.TryResolve(true))
        {
            StateManager.IncrementBoosterAdsCount(booster.type);
            Hide();
        }
    }

    private void OnBuyClicked()
    {
        if (IsAnswered || _boosterData is not { } booster)
        {
            return;
        }

        if (!ResourcesManager.TrySubtract(ResourceType.Emerald, _currentPrice))
        {
            Log.Info("Not enough emeralds");
            return;
        }

        StateManager.IncrementBoosterEmeraldCount(booster.type);
        _promise!.TryResolve(true);
        Hide();
        EventBus.Dispatch(new AnalyticsEvent(
            "buy_offer",
            new Parameter("map", string.Format(CultureInfo.InvariantCulture, "{0:G}", StateManager.Scene)),
            new Parameter("name", BonusName(booster))));
    }

    private void Fill(BoosterData booster)
    {
        titleText.SetLocalizedText(booster.title);
        descriptionText.SetLocalizedText(booster.description);
        singleImage.sprite = booster.icon;
        pileImage.SetActive(false);
        singleImage.Object.SetActive(false);
        if (booster.Resource is { } resource)
        {
            FillResource(booster, resource);
        }
        else
        {
            singleImage.Object.SetActive(true);
            smallImage.sprite = clockSprite;
            var minutes = booster.duration / 60f;
            countText.SetNonLocalizedText(string.Format(
                CultureInfo.CurrentCulture, Localization.Translate(time), minutes));
        }

        SetEmeraldPrice(booster);
        var left = booster.dailyAdsLimit - StateManager.GetBoosterAdsCount(booster.type);
        adsButton.SetAdsPrice(left, booster.dailyAdsLimit);
    }

    /// <summary>Each emerald purchase of the type today raises the price by its first price, up to the cap.</summary>
    private void SetEmeraldPrice(BoosterData booster)
    {
        if (booster.emeraldPrice <= 0)
        {
            buyButton.Hide();
            return;
        }

        var bought = StateManager.GetBoosterEmeraldCount(booster.type);
        _currentPrice = Math.Min(booster.maxEmeraldPrice, booster.emeraldPrice * (bought + 1));
        buyButton.Show();
        buyButton.SetPrice([new Resource(ResourceType.Emerald, _currentPrice)]);
    }

    /// <summary>
    /// Goods name themselves in the title; a kitchen's hurry shows its own picture and the batches as an upper
    /// bound, as some may be cooked already when it is taken; anything else shows a pile of the resource.
    /// </summary>
    private void FillResource(BoosterData booster, Resource resource)
    {
        var data = ResourcesManager.GetResourceData(resource.type);
        if (booster.type is BoosterType.RawResources or BoosterType.ProducedResources)
        {
            titleText.SetLocalizedText(booster.title);
            titleText.SetLocalizedParam("name", data.TitleTerm);
        }

        smallImage.sprite = data.Icon;
        var amount = resource.amount.Abbreviate(Rounding.Down);
        if (booster.type == BoosterType.SpeedUpKitchen)
        {
            singleImage.Object.SetActive(true);
            countText.SetLocalizedText(upTo);
            countText.SetLocalizedParam("count", amount);
            return;
        }

        pileImage.SetActive(true);
        foreach (var image in resourcesImages)
        {
            image.sprite = data.Icon;
        }

        countText.SetNonLocalizedText(amount);
    }
}
