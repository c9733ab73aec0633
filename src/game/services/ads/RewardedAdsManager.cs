using Quorvane.Vellomar.Boosters;
using Quorvane.Vellomar.ResourcesSystem;
using Quorvane.Vellomar.Rewards;
using Quorvane.Vellomar.UI;

namespace Quorvane.Vellomar.Ads;

/// <summary>
/// Now and then, while a rewarded advert is ready, puts a button on the HUD that offers a random resource for an
/// advert or emeralds through the booster offer window, for a few seconds.
/// </summary>
public sealed class RewardedAdsManager : SceneSingleton<RewardedAdsManager>
{
    public required TimerOfferView timerOfferView;
    public required RewardGenerator rewardGenerator;

    /// <summary>Game seconds between offers.</summary>
    public float offerInterval = 40f;

    /// <summary>Game seconds an offer stays.</summary>
    public float offerDuration = 10f;

    /// <summary>Extra game seconds after an offer was taken.</summary>
    public float afterSuccessDelay = 40f;

    private readonly Subscriptions _subscriptions = new();
    private Routine? _offerRoutine;
    private RewardGeneratorConfig? _currentOffer;
    private bool _offerPopupResult;

    /// <summary>The offer window opened by a tap on the button has not answered yet.</summary>
    private bool _isPopupOpen;

    private Logger Logger => field ??= Logger.Create(this);

    public new static RewardedAdsManager Instance => SceneSingleton<RewardedAdsManager>.Instance;

    /// <summary>The offer on show, or the last one.</summary>
    public RewardGeneratorConfig? CurrentOffer => _currentOffer;

    public void EnableOffers() => _offerRoutine ??= StartRoutine(Offers());

    public void DisableOffers()
    {
        _offerRoutine?.Stop();
        _offerRoutine = null;
        timerOfferView.HideButton();
    }

    /// <summary>The resource that a timed offer of this reward type shows and grants.</summary>
    public static ResourceType ResourceOf(RewardType rewardType) => rewardType switch
    {
        RewardType.HoneyCoins => ResourceType.Coin,
        RewardType.Popcorn => ResourceType.CardPopcorn,
        RewardType.Emerald => ResourceType.Emerald,
        RewardType.SlimeCrystals => ResourceType.SlimeCrystal,
        _ => throw new ArgumentException("Unsupported reward type for rewarded offer", nameof(rewardType)),
    };

    protected override void OnEnable() => _subscriptions.Add(timerOfferView.SubscribeOnClick(OnOfferClicked));

    protected override void OnDisable() => _subscriptions.UnsubscribeAll();

    protected override void OnStart()
    {
        timerOfferView.HideButton();
        EnableOffers();
    }

    private IEnumerator<Wait> Offers()
    {
        while (Enabled)
        {
            yield return Wait.Seconds(offerInterval);
            var ads = AdsManager.Instance;
            yield return Wait.Until(() => ads.RewardedIsLoaded() && (GUIManager.InstanceOrNull?.IsActiveHUD ?? false));
            var offer = _currentOffer = rewardGenerator.GetRandomConfig();
            var type = ResourceOf(offer.reward.Type);
            var preview = offer.reward.GetPreview();
            var amount = preview?.GetPreviewAmount() ?? 0;
            var data = offer.boosterData ??= new BoosterData { type = BoosterType.RewardOffer };
            data.Resource = new Resource(type, amount);
            Logger.Log("Offer shown");
            yield return Wait.For(timerOfferView.Show(
                ResourcesManager.GetResourceData(type).Icon, amount, preview?.IsDoubled ?? false, offerDuration));

            // A tap in the button's last frame opens the window as the offer runs out: its answer decides.
            yield return Wait.While(() => _isPopupOpen);
            if (_offerPopupResult)
            {
                _offerPopupResult = false;
                offer.reward.Apply(showReward: false).DontWait();
                yield return Wait.Seconds(afterSuccessDelay);
            }
            else
            {
                Logger.Log("Offer expired");
            }
        }
    }

    private async Task OnOfferClicked()
    {
        if (_currentOffer?.boosterData is not { } data || _isPopupOpen)
        {
            return;
        }

        Logger.Log("Offer clicked:", data.Resource?.amount, data.Resource?.type);
        _isPopupOpen = true;
        try
        {
            _offerPopupResult = await BoosterOffer.Show(data);
        }
        finally
        {
            _isPopupOpen = false;
        }

        Logger.Log("Offer popup result:", _offerPopupResult);
        if (_offerPopupResult)
        {
            timerOfferView.HideButton();
        }
    }
}
