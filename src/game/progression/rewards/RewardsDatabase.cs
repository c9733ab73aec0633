namespace Quorvane.Vellomar.Rewards;

/// <summary>How every reward type is shown: one row a type that is shown or looked up.</summary>
public sealed class RewardsDatabase
{
    public required RewardData[] rewards;
}
