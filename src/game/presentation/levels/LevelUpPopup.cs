using System.Globalization;
using Quorvane.Vellomar.Audio;
using Quorvane.Vellomar.Characters;
using Quorvane.Vellomar.ResourcesSystem;
using Quorvane.Vellomar.User;

namespace Quorvane.Vellomar.UI.Popups;

/// <summary>The player's new level, and what the level-up has granted: the rewards of the level just left.</summary>
public sealed class LevelUpPopup : BaseWindow
{
    public required Label levelText;
    public required RewardCell[] rewardCells;

    /// <summary>Doubles the rewards for a rewarded advert, once an opening.</summary>
    public BuyButton? adsButton;

    /// <summary>Shown once the rewards have been doubled.</summary>
    public Label? x2Text;
    public UiImage? x2Image;

    private Resource[] _rewards = [];

    /// <summary>The advert's name in the analytics.</summary>
    public const string DoubleBonusName = "level_up_x2";

    protected override bool ShouldPause => true;

    protected override void OnEnable()
    {
        base.OnEnable();
        var level = StateManager.PlayerLevel;
        _rewards = PlayerBehavior.PlayerLevel.GetRewards(level - 1);
        levelText.SetNonLocalizedText(level.ToString(CultureInfo.CurrentCulture));
        rewardCells.SetItems(_rewards, SetRewardCell);
        SoundManager.InstanceOrNull?.PlaySound(Sound.LevelUp);
        x2Text?.Object.SetActive(false);
        x2Image?.Object.SetActive(false);
        if (adsButton != null)
        {
            adsButton.Show();
            adsButton.SetAdsPrice();
            subscriptions.Add(adsButton.SubscribeOnClick(OnAdsButtonClicked));
        }
    }

    /// <summary>The same rewards once more; a failed or skipped advert leaves the popup for another try.</summary>
    private async Task OnAdsButtonClicked()
    {
        if (!await WatchRewardedAd(DoubleBonusName))
        {
            return;
        }

        foreach (var reward in _rewards)
        {
            ResourcesManager.Add(reward.type, reward.amount);
        }

        rewardCells.SetItems(_rewards, (cell, reward) => SetRewardCell(cell, new Resource(reward.type, reward.amount * 2)));
        adsButton?.Hide();
        x2Text?.Object.SetActive(true);
        x2Image?.Object.SetActive(true);
    }

    private static void SetRewardCell(RewardCell cell, Resource reward)
    {
        cell.iconImage.sprite = ResourcesManager.GetResourceData(reward.type).Icon;
        cell.descriptionText.SetNonLocalizedText(reward.amount.Abbreviate(Rounding.Down));
    }
}
