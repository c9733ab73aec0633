using Quorvane.Vellomar.Buildings.Purchase.Conditions;
using Condition = Quorvane.Vellomar.Buildings.Purchase.Conditions.Condition;

namespace Quorvane.Vellomar.Attributes;

/// <summary>Holds back the upgrade to one level until a condition is met.</summary>
public sealed class AttributeUpgradeCondition
{
    /// <summary>The level that the upgrade would reach.</summary>
    public int level;

    public required Condition condition;
}
