using Quorvane.Vellomar.Attributes;
using static System.FormattableString;

namespace Quorvane.Vellomar.Content.Maps;

/// <summary>The upgrade formulas that every island shares; an island gives its own starting costs.</summary>
public static class UpgradeCurves
{
    /// <summary>
    /// The stoves, each with the upgrades of its own sell price and batch time; <paramref name="costs"/> gives what
    /// the first level of each of the two costs at a stove.
    /// </summary>
    public static FactoryPlan[] WithFactoryUpgrades(
        FactoryPlan[] stoves, Func<FactoryPlan, (long PriceCost, long TimeCost)> costs) =>
    [
        .. stoves.Select(stove =>
        {
            var (priceCost, timeCost) = costs(stove);
            return stove with { Upgrades = Factory(stove.SellPrice, stove.ProduceTime, priceCost, timeCost) };
        }),
    ];

    /// <summary>
    /// A product's price rises a fifth of its base a level and its batch takes a tenth less; the price's cost climbs
    /// by half again a level, the time's by six tenths.
    /// </summary>
    public static Upgrade[] Factory(long sellPrice, float produceTime, long priceCost, long timeCost) =>
    [
        new Upgrade(
            AttributeType.SellPrice,
            Invariant($"{sellPrice} + trunc({sellPrice} * (level - 1) / 5)"),
            MaxLevel: 10,
            Cost: Invariant($"{priceCost} * 1.5 ^ (level - 1)")),
        new Upgrade(
            AttributeType.ProduceTime,
            Invariant($"{produceTime} * 0.9 ^ (level - 1)"),
            MaxLevel: 6,
            Cost: Invariant($"{timeCost} * 1.6 ^ (level - 1)")),
    ];

    /// <summary>One more hand at each of two levels; a brisker walk and a bigger load, each dearer than the last.</summary>
    public static Upgrade[] Staff(string countCost, long speedCost, long capacityCost) =>
    [
        new Upgrade(AttributeType.Count, "1, 2, 3", MaxLevel: 3, Cost: countCost),
        new Upgrade(
            AttributeType.Speed, "3 * 1.08 ^ (level - 1)", MaxLevel: 5, Cost: Invariant($"{speedCost} * 1.5 ^ (level - 1)")),
        new Upgrade(
            AttributeType.Capacity, "2 + level - 1", MaxLevel: 4, Cost: Invariant($"{capacityCost} * 1.6 ^ (level - 1)")),
    ];

    /// <summary>
    /// A worker for each type the barn holds, more room and a harder hit. A barn of many types may start with
    /// more than one hand.
    /// </summary>
    public static Upgrade[] Storage(
        int workers, string countCost, long capacityCost, long attackCost, int firstHands = 1) =>
    [
        new Upgrade(
            AttributeType.Count,
            string.Join(", ", Enumerable.Range(firstHands, workers - firstHands + 1)),
            workers - firstHands + 1,
            countCost),
        new Upgrade(
            AttributeType.Capacity,
            "30 + 10 * (level - 1)",
            MaxLevel: 5,
            Cost: Invariant($"{capacityCost} * 1.5 ^ (level - 1)")),
        new Upgrade(
            AttributeType.Attack,
            "100 * 1.15 ^ (level - 1)",
            MaxLevel: 5,
            Cost: Invariant($"{attackCost} * 1.5 ^ (level - 1)")),
    ];

    /// <summary>The till's seconds a customer, quicker at each of three levels; each level costs twice the last.</summary>
    public static Upgrade[] Register(long speedCost) =>
    [
        new Upgrade(AttributeType.Speed, "2, 1.6, 1.3, 1", MaxLevel: 4, Cost: Invariant($"{speedCost} * 2 ^ (level - 1)")),
    ];
}
