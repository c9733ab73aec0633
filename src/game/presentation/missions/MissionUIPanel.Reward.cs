using Quorvane.Vellomar.Missions;

namespace Quorvane.Vellomar.UI;

// The group reward's picture and amount. A group without a reward shows neither, rather than the last group's;
// its button stays, and still collects the group.
public sealed partial class MissionUIPanel
{
    private void ShowGroupReward(MissionGroup group)
    {
        var preview = group.HasReward ? group.Reward!.GetPreview() : null;
        rewardImage.Object.SetActive(preview != null);
        rewardAmount.Object.SetActive(preview != null);
        noRewardIcon?.SetActive(preview == null);
        if (preview == null)
        {
            return;
        }

        rewardImage.sprite = preview.GetMissionPreviewIcon();
        var amount = preview.IsPack ? 1 : preview.GetPreviewAmount();
        rewardAmount.SetNonLocalizedText(amount.Abbreviate(Rounding.Down));
    }

    private static void ShowRewardPreview(MissionGroup group)
    {
        if (group.Reward is { } reward)
        {
            reward.ShowPreview().DontWait();
        }
    }
}
