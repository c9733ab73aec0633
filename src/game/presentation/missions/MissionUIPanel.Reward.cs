using Quorvane.Vellomar.Missions;

namespace Quorvane.Vellomar.UI;

// The group reward's picture and amount. A group without a reward shows none: its button still collects it.
public sealed partial class MissionUIPanel
{
    private void ShowGroupReward(MissionGroup group)
    {
        rewardImage.Object.SetActive(group.HasReward);
        rewardAmount.Object.SetActive(group.HasReward);
        noRewardIcon?.SetActive(!group.HasReward);
    }

    private static void ShowRewardPreview(MissionGroup group)
    {
    }
}
