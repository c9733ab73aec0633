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

    private Resource[] _rewards = [];

    protected override bool ShouldPause => true;

    protected override void OnEnable()
    {
        base.OnEnable();
        var level = StateManager.PlayerLevel;
        _rewards = PlayerBehavior.PlayerLevel.GetRewards(level - 1);
        levelText.SetNonLocalizedText(level.ToString(CultureInfo.CurrentCulture));
        rewardCells.SetItems(_rewards, SetRewardCell);
        SoundManager.InstanceOrNull?.PlaySound(Sound.LevelUp);
    }

    private static void SetRewardCell(RewardCell cell, Resource reward)
    {
        cell.iconImage.sprite = ResourcesManager.GetResourceData(reward.type).Icon;
        cell.descriptionText.SetNonLocalizedText(reward.amount.Abbreviate(Rounding.Down));
    }
}
