using Quorvane.Vellomar.ResourcesSystem;

namespace Quorvane.Vellomar.Playtest.Play;

/// <summary>Earns coins: takes what the register holds, and otherwise runs the shop until a customer pays.</summary>
internal static class Earning
{
    /// <summary>
    /// Earns with the given shop, unless customers wait at another, empty counter: they are the quickest coins,
    /// and hold back all the others.
    /// </summary>
    public static string Act(Bot bot, Shop shop)
    {
        var register = shop.Register.Storage;
        if (register.GetResourceAmount(ResourceType.Coin) > 0)
        {
            return ShopKeeping.StandAt(bot, register.ResourceGivingPoint, "collect the coins at the register");
        }

        return ShopKeeping.Act(bot, Shop.Read(WaitingCustomers.EmptyCounterFactory()) ?? shop);
    }

    /// <summary>Earns coins until the wallet holds the amount; true once it does.</summary>
    public static bool Until(Bot bot, long coins, out string activity)
    {
        if (ResourcesManager.GetAmount(ResourceType.Coin) >= coins)
        {
            activity = "";
            return true;
        }

        var shop = Shop.Read();
        if (shop == null)
        {
            bot.StandStill();
            activity = "find a shop to earn coins in";
            return false;
        }

        activity = $"{Act(bot, shop)}, to earn {coins} coins";
        return false;
    }
}
