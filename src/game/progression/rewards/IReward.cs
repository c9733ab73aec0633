namespace Quorvane.Vellomar.Rewards;

/// <summary>A gift that content sets up: what the shop sells, a mission group pays or an advert gives.</summary>
public interface IReward
{
    RewardType Type { get; }

    /// <summary>Gives the reward now, and says what it gave.</summary>
    RewardResult Grant();

    /// <summary>Refills the reward's one preview and returns it; an earlier reader sees the new contents too.</summary>
    RewardPreview GetPreview();
}
