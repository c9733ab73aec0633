/*
 * Gives the same set amount at each call, whatever the map's state.
 */
namespace Quorvane.Vellomar.Rewards;

public sealed class FixedAmount : IRewardAmount
{
    public long value;

    public long Calculate() => value;
}
