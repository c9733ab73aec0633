using Quorvane.Vellomar.Analytics;
using Quorvane.Vellomar.Rewards;

namespace Quorvane.Vellomar.Missions;

// The group's own reward, collected once every mission of the group is.
public sealed partial class MissionGroup
{
    /// <summary>Optional: without one, collecting the group only moves the chain on.</summary>
    public RewardItem? reward;

    public RewardItem? Reward => reward;

    /// <summary>Whether collecting the group gives anything beyond moving the chain on.</summary>
    public bool HasReward => reward is { reward: not null };

    /// <summary>
    /// Grants the reward and marks the group collected in the same frame, before any window waits for a tap, so
    /// that a quit while the reward is on show neither loses it nor pays it twice. A grant that fails leaves the
    /// group finished, for the player to try again.
    /// </summary>
    public async Task ApplyReward()
    {
        var shown = reward == null ? Task.CompletedTask : reward.Apply(showReward: true);
        if (shown.IsFaulted)
        {
            await shown;
        }

        GroupStatus = MissionStatus.Collected;
        EventBus.Dispatch(new AnalyticsEvent("group_collected", AnalyticsEvent.Map, new Parameter("name", $"group_{id}")));
        await shown;
    }
}
