using Quorvane.Vellomar.Attributes;
using Quorvane.Vellomar.Boosters;
using Quorvane.Vellomar.Buildings.Factory;
using Quorvane.Vellomar.ResourcesSystem;
using Quorvane.Vellomar.UI;
using Quorvane.Vellomar.UI.WorldSpace;

namespace Quorvane.Vellomar.Ads;

/// <summary>
/// A button over a factory with plenty of work queued: for an advert or emeralds it finishes several batches at
/// once, more for a faster factory.
/// </summary>
public sealed class AdsOfferSpeedUpFactory : AdsOfferBase
{
    public required BoosterData data;
    public required WorldSpaceButton adsSpeedUpButton;

    /// <summary>Game seconds of queued production from which the button shows.</summary>
    public float productionTimeShowButton = 20f;

    /// <summary>Batches granted at the factory's level-1 speed.</summary>
    public int defaultRewardProductAmount = 3;

    /// <summary>Game seconds after a taken offer before it may show again.</summary>
    public float delayBetweenRewards = 120f;

    private FactoryBuildingBehavior? _factory;
    private float _lastRewardTime;
    private ISubscription? _click;

    /// <summary>With the number of batches to finish at once.</summary>
    public event Action<int> OnRewardReceived = _ => { };

    public void Init(FactoryBuildingBehavior factory)
    {
        _factory = factory;
        Hide();
    }

    public override bool IsAvailable()
    {
        if (_factory == null || (_lastRewardTime > 0f && Clock.Time <= _lastRewardTime + delayBetweenRewards))
        {
            return false;
        }

        return productionTimeShowButton <= _factory.ProduceTime * _factory.GetAvailableProductCount();
    }

    public override void Show()
    {
        if (IsActive)
        {
            return;
        }

        base.Show();
        adsSpeedUpButton.Object.SetActive(true);
        _click = adsSpeedUpButton.OnClickSubscribe(() => ShowOfferPopUp().DontWait());
    }

    public override void Hide()
    {
        base.Hide();
        adsSpeedUpButton.Object.SetActive(false);
        _click?.Unsubscribe();
        _click = null;
    }

    /// <summary>A faster factory gets more batches: the level-1 time over the current one, so many times.</summary>
    public int GetReward()
    {
        if (_factory == null || !_factory.TryGetAttribute(AttributeType.ProduceTime, out var time))
        {
            return defaultRewardProductAmount;
        }

        var first = time.CalcValue(1, useModifiers: true);
        return (int)Math.Round(first / _factory.ProduceTime * defaultRewardProductAmount, MidpointRounding.ToEven);
    }

    protected override async Task ShowOfferPopUp()
    {
        if (_factory == null)
        {
            return;
        }

        data.Resource = new Resource(_factory.OutStorage.StoredResourceTypes[0], GetReward());
        if (await BoosterOffer.Show(data))
        {
            ApplyReward();
        }
    }

    protected override void ApplyReward()
    {
        _lastRewardTime = Clock.Time;
        OnRewardReceived(GetReward());
    }
}
