using Quorvane.Vellomar.ResourcesSystem;

namespace Quorvane.Vellomar.Playtest.Play;

/// <summary>
/// Blows up a zone's obelisk as a player does: earn coins at the shop, buy a stick of dynamite from the mole,
/// carry it through the slime with the vacuum running, back to the regeneration zone whenever the tank runs low.
/// </summary>
internal static class ObeliskErrand
{
    public static string Act(Bot bot, Shop shop, Yard yard, Tank tank)
    {
        if (yard.IsFuseLit)
        {
            bot.StandStill();
            return "watch the fuse of the obelisk burn";
        }

        var energy = yard.Vacuum.CurrentEnergy;
        if (yard.HoldsDynamite && tank.NeedsRefill(yard.Vacuum))
        {
            return ShopKeeping.StandAt(bot, yard.Refill, $"refill the vacuum's tank, at {energy}");
        }

        if (yard.HoldsDynamite)
        {
            return ShopKeeping.StandAt(bot, yard.Obelisk.storage.ResourceTakingPoint,
                $"carry the dynamite through the slime to the obelisk, with {energy} energy");
        }

        if (yard.IsDynamiteOnSale && yard.Coins >= yard.PriceLeft)
        {
            return ShopKeeping.StandAt(bot, yard.Station.dynamitePurchaser.ResourceTakingPoint,
                $"pay the mole for a stick of dynamite, {yard.PriceLeft} coins to go");
        }

        var selling = Earning.Act(bot, shop);
        return yard.IsDynamiteOnSale ? $"{selling}, to earn coins for the dynamite"
            : $"{selling}, until the mole offers dynamite";
    }
}
