using Quorvane.Vellomar.Ads;
using Quorvane.Vellomar.Boosters;
using Quorvane.Vellomar.Buildings;
using Quorvane.Vellomar.Cards;
using Quorvane.Vellomar.Characters;
using Quorvane.Vellomar.Characters.Events;
using Quorvane.Vellomar.ResourcesSystem;
using Quorvane.Vellomar.Tutorial;
using Quorvane.Vellomar.UI.Maps;
using Quorvane.Vellomar.UI.Popups;

namespace Quorvane.Vellomar.UI;

/// <summary>
/// The HUD's hub: it binds the bottom bar's buttons to their windows, keeps their red dots current, and is the
/// entry point through which the rest of the game opens its windows.
/// </summary>
public sealed class UIController : SceneSingleton<UIController>
{
    /// <summary>Opens the settings window.</summary>
    public required Button menuButton;

    /// <summary>Its red dot: a character level can be bought.</summary>
    public required BottomButton characterUpgradeButton;

    /// <summary>Its red dot: some card can be upgraded.</summary>
    public required BottomButton cardMenuButton;
    public required BottomButton mapMenuButton;
    public required BottomButton workersMenuButton;
    public required MapMenu mapMenu;
    public required WorkersManagementMenu workersMenu;

    /// <summary>The building upgrade window.</summary>
    public required UpgradeMenu upgradeMenu;
    public required CharacterUpgradeMenu characterUpgradeMenu;
    public required LevelUpPopup levelUpPopup;
    public required CardMenu cardMenu;
    public required SettingsMenu settingsMenu;

    /// <summary>The game's own star rating, for when no store shows its review.</summary>
    public required RateUsMenu rateUsMenu;

    /// <summary>The thanks once a rating is done; its texts are its own.</summary>
    public required Alert rateUsCompleteMenu;

    /// <summary>The no-ads button, shown once the schedule has offered the no-ads window by itself.</summary>
    public AdsBottomButton? noAdsButton;
    public AdsLiteMenu? adsLiteMenu;

    /// <summary>The shop's HUD button and window; a map without a shop has neither.</summary>
    public Button? shopButton;
    public ShopMenu? shopMenu;

    /// <summary>The booster offer, which pickups and advert offers open through <see cref="ShowBoosterOffer"/>.</summary>
    public RewardOfferPopUp? rewardOfferPopUp;

    private RewardOfferPopUp? BoosterOffer => rewardOfferPopUp ??= SceneSingleton<RewardOfferPopUp>.InstanceOrNull;

    /// <summary>The missions button and window, which the map's mission chain drives.</summary>
    public MissionsUIBehavior? missionsUIBehavior;

    /// <summary>The tutorial's dialogue window, which the mole also speaks through.</summary>
    public TutorialUIPanel? tutorialUIPanel;

    private readonly Subscriptions _subscriptions = new();
    private CardManager? _cards;

    public new static UIController Instance => SceneSingleton<UIController>.Instance;

    public MissionsUIBehavior? MissionsUIPanel => missionsUIBehavior;

    public TutorialUIPanel? TutorialUIPanel => tutorialUIPanel;

    public LevelUpPopup LevelUpPopup => levelUpPopup;

    /// <summary>Called when the player has stood still in a building's upgrade zone.</summary>
    public void ShowUpgradeMenu(BuildingBehavior building) => upgradeMenu.Show(building);

    public void ShowCardMenu() => cardMenu.Show(CardManager.Instance.Cards);

    /// <summary>Called by the player's level bar once a level-up has been shown on it.</summary>
    public void ShowLevelUpPopup() => levelUpPopup.Show();

    public void ShowRateUsMenu() => rateUsMenu.Show();

    /// <summary>Ends when the player has closed the thanks.</summary>
    public Task ShowRateUsCompleteMenu() => rateUsCompleteMenu.Show();

    /// <summary>Opens the no-ads window; the HUD's no-ads button stays only while no-ads is not owned.</summary>
    public async Task ShowAdsLiteMenu()
    {
        if (adsLiteMenu == null)
        {
            return;
        }

        var bought = await adsLiteMenu.ShowMenu();
        noAdsButton?.SetActive(!bought && !NoAds.IsOwned);
    }

    public void ShowShopMenu() => shopMenu?.Show();

    /// <summary>True when the player took the booster; the caller activates it.</summary>
    public Task<bool> ShowBoosterOffer(BoosterData boosterData) =>
        BoosterOffer?.Show(boosterData) ?? Task.FromResult(false);

    protected override void OnEnable()
    {
        if (shopButton != null)
        {
            _subscriptions.Add(shopButton.Clicked.Subscribe(ShowShopMenu));
        }

        _subscriptions
            .Add(menuButton.Clicked.Subscribe(settingsMenu.Show))
            .Add(characterUpgradeButton.SubscribeOnClick(characterUpgradeMenu.Show))
            .Add(cardMenuButton.SubscribeOnClick(ShowCardMenu))
            .Add(mapMenuButton.SubscribeOnClick(mapMenu.Show))
            .Add(workersMenuButton.SubscribeOnClick(workersMenu.Show))
            .Add(EventBus.Subscribe<ResourceChanged>(UpdateRedDots))
            .Add(EventBus.Subscribe<CharacterLevelChanged>(UpdateRedDots))
            .Add(EventBus.Subscribe<CardCountChanged>(UpdateRedDots));
        _cards = CardManager.InstanceOrNull;
        if (_cards != null)
        {
            _cards.ModifierUpgraded += UpdateRedDots;
        }

        UpdateRedDots();
        noAdsButton?.SetActive(!InterstitialAdsManager.ShowAdsWindow && !NoAds.IsOwned);
    }

    protected override void OnDisable()
    {
        _subscriptions.UnsubscribeAll();
        if (_cards != null)
        {
            _cards.ModifierUpgraded -= UpdateRedDots;
        }
    }

    /// <summary>Each call waits for the player on its own, so that none is lost before the player is in.</summary>
    private void UpdateRedDots() => StartRoutine(UpdateRedDotsOncePlayerIsIn());

    private IEnumerator<Wait> UpdateRedDotsOncePlayerIsIn()
    {
        if (!PlayerBehavior.Initialized)
        {
            yield return Wait.Until(() => PlayerBehavior.Initialized);
        }

        characterUpgradeButton.SetNotification(PlayerBehavior.CharacterLevel.IsUpgradeAvailable());
        cardMenuButton.SetNotification(CardManager.InstanceOrNull?.IsAnyUpgradeAvailable() ?? false);
    }
}
