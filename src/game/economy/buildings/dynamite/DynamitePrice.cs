using Condition = Quorvane.Vellomar.Buildings.Purchase.Conditions.Condition;

namespace Quorvane.Vellomar.Buildings.DynamiteStation;

/// <summary>What one stick costs for a zone, and when it goes on sale.</summary>
public sealed class DynamitePrice
{
    /// <summary>The slime zone this stick is for.</summary>
    public int zoneLvl;

    public required Condition unlockCondition;

    /// <summary>In coins.</summary>
    public long amount;

    public int ZoneLvl => zoneLvl;

    public Condition UnlockCondition => unlockCondition;

    public long Amount => amount;
}
