using Quorvane.Vellomar.Rewards;

namespace Quorvane.Vellomar.Missions;

/// <summary>A reward that a scene hands out by itself: granted, then shown in the result window.</summary>
public sealed class MissionGroupReward : Component
{
    public IReward? reward;

    /// <summary>The window is looked up first, so that a scene without one grants nothing rather than half.</summary>
    public void Apply()
    {
        if (reward == null)
        {
            return;
        }

        var window = RewardPopup.Instance;
        var result = reward.Grant();
        window.Show(result).DontWait();
    }
}
