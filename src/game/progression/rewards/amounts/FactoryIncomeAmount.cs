using Quorvane.Vellomar.Buildings;
using Quorvane.Vellomar.Buildings.Factory;

namespace Quorvane.Vellomar.Rewards;

/// <summary>What the opened factories of the map earn in a span of time. Only coins can be given this way.</summary>
public sealed class FactoryIncomeAmount : IRewardAmount
{
    public int hours;
    public int minutes;
    public int seconds;

    public long Calculate()
    {
        long income = 0;
        foreach (var factory in BuildingBehavior.FindBuildings<FactoryBuildingBehavior>())
        {
            if (factory.IsOpened)
            {
                income += factory.GetIncomePerMinute();
            }
        }

        var span = seconds / 60f + (hours * 60 + minutes);
        return (long)(span * income);
    }
}
