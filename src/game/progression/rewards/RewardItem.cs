namespace Quorvane.Vellomar.Rewards;

/// <summary>
/// Holds one reward for whoever hands it out: a shop item, a mission group, an advert. It may be empty, and then
/// gives nothing.
/// </summary>
public sealed class RewardItem : Component
{
    public IReward? reward;

    public RewardType Type =>
        reward?.Type ?? throw new InvalidOperationException($"{this} holds no reward, so it has no type.");

    /// <summary>Null when the item is empty.</summary>
    public RewardPreview? GetPreview() => reward?.GetPreview();

    /// <summary>
    /// Grants the reward at once. With <paramref name="showReward"/>, the pack opening, the result and the flight
    /// to the balance strip then play, after any show already playing; without, only the flight.
    /// </summary>
    public Task Apply(bool showReward) =>
        reward == null ? Task.CompletedTask : RewardsManager.ApplyReward(reward, showReward);

    public Task ShowPreview() => reward == null ? Task.CompletedTask : RewardsManager.ShowRewardPreview(reward);
}
