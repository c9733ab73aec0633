namespace Quorvane.Vellomar.Rewards;

/// <summary>How much a reward gives, worked out at the moment it is asked.</summary>
public interface IRewardAmount
{
    long Calculate();
}
