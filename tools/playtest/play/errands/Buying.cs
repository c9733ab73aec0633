using Quorvane.Vellomar.Buildings;
using Quorvane.Vellomar.Buildings.Purchase.Conditions;
using Quorvane.Vellomar.ResourcesSystem;

namespace Quorvane.Vellomar.Playtest.Play;

/// <summary>
/// Buys a building at its purchase point: the bot earns the price first, so that it pays in one visit, and then
/// stands on the point while the coins fly in.
/// </summary>
internal static class Buying
{
    public static string Act(Bot bot, BuildingBehavior building)
    {
        if (building.IsOpened)
        {
            bot.StandStill();
            return $"see {building.Name} open";
        }

        if (CardWaitedFor(building) is { } card)
        {
            return Carding.Act(bot, card.card, card.requiredLevel);
        }

        if (building.purchaser is not { } point || !point.Object.IsActive)
        {
            // The lock's panel says what is still missing; a mission names a building that can be bought now.
            bot.StandStill();
            return $"find the price of {building.Name}, which is still locked";
        }

        var left = point.RequiredMaxAmount(ResourceType.Coin);
        if (!Earning.Until(bot, left, out var earning))
        {
            return $"{earning} for {building.Name}";
        }

        return ShopKeeping.StandAt(bot, point.ResourceTakingPoint ?? (Component)point,
            $"pay {left} coins for {building.Name}");
    }

    /// <summary>A card that the building's lock still waits for, as its board says.</summary>
    public static CardCondition? CardWaitedFor(BuildingBehavior building) =>
        building.locker is { Object.IsActive: true } && !building.IsOpened
            ? building.conditions.OfType<CardCondition>().FirstOrDefault(condition => !condition.IsTrue())
            : null;
}
