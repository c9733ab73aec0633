using Quorvane.Vellomar.ResourcesSystem;

namespace Quorvane.Vellomar.Playtest.Play;

/// <summary>Earns coins: takes what the register holds, and otherwise runs the shop until a customer pays.</summary>
internal static class Earning
{
    public static string Act(Bot bot, Shop shop)
    {
        var register = shop.Register.Storage;
        if (register.GetResourceAmount(ResourceType.Coin) > 0)
        {
            return ShopKeeping.StandAt(bot, register.ResourceGivingPoint, "collect the coins at the register");
        }

        return ShopKeeping.Act(bot, shop);
    }

    /// <summary>Earns coins until the wallet holds the amount; true once it does.</summary>
    public static bool Until(Bot bot, long coins, out string activity)
    {
        if (ResourcesManager.GetAmount(ResourceType.Coin) >= coins)
        {
            activity = "";
            return true;
        }

        // Customers waiting at an empty counter are the quickest coins, and hold back all the others.
        var shop = Shop.Read(WaitingCustomers.EmptyCounterFactory()) ?? Shop.Read();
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
