using Quorvane.Vellomar.ResourcesSystem;

namespace Quorvane.Vellomar.Playtest.Play;

/// <summary>
/// Runs the shop by hand for a frame: harvest a source until the backpack holds enough, carry it to the factory's
/// input pad, take the products from its output pad, stock the counter, and serve at the register. Every coin that
/// a customer pays comes out of this loop.
/// </summary>
internal static class ShopKeeping
{
    /// <summary>Batches' worth of inputs that the bot gathers before it walks to the factory.</summary>
    private const int BatchesPerTrip = 2;

    /// <summary>
    /// Customers queueing to pay before the bot leaves its stove for the register, where it then serves them all;
    /// fewer are served while the stove cooks, so that a busy register does not keep the stove from being fed.
    /// </summary>
    private const int QueueWorthServing = 3;

    /// <summary>How near a pad's middle the player stops, in world units.</summary>
    public const float PadReach = 0.3f;

    /// <summary>Plays a frame of the loop; answers what the bot is doing, in words that follow "trying to".</summary>
    public static string Act(Bot bot, Shop shop)
    {
        var factory = shop.Factory;
        var backpack = shop.Backpack;
        if (shop.CarriedProducts > 0)
        {
            return StandAt(bot, shop.Counter.Storage.resourceTakingPoint,
                $"stock the counter {shop.Counter.Name} with {shop.Product}");
        }

        var isServing = IsOn(bot, shop.Register.playerCashRegister.playerTriggerZone);
        if (shop.CustomersToServe >= QueueWorthServing || (shop.CustomersToServe > 0 && isServing))
        {
            return Serve(bot, shop);
        }

        if (factory.OutStorage.GetResourcesAmount() > 0 && !backpack.IsFull)
        {
            return StandAt(bot, factory.OutStorage.ResourceGivingPoint,
                $"take {shop.Product} from the output pad of {factory.Name}");
        }

        if (shop.CarriedInputs > 0 && (shop.CarriedInputs >= shop.EnoughInputs(BatchesPerTrip) || backpack.IsFull
                || !shop.Sources.Any() || IsOn(bot, factory.InStorage.resourceTakingPoint)))
        {
            return StandAt(bot, factory.InStorage.resourceTakingPoint,
                $"carry {string.Join(", ", shop.Inputs)} to the input pad of {factory.Name}");
        }

        if (factory.IsCooking || factory.GetAvailableProductCount() > 0)
        {
            return shop.CustomersToServe > 0 ? Serve(bot, shop)
                : StandAt(bot, factory.OutStorage.ResourceGivingPoint, $"wait for {factory.Name} to cook {shop.Product}");
        }

        if (backpack.IsFull && Unloading.Act(bot, [.. shop.Inputs, shop.Product], out var unloading))
        {
            return unloading;
        }

        return Harvest(bot, shop);
    }

    private static string Serve(Bot bot, Shop shop) =>
        StandAt(bot, shop.Register.playerCashRegister.playerTriggerZone, "serve a customer at the register");

    /// <summary>Walks onto a pad, which hands over or takes what it deals in.</summary>
    public static string StandAt(Bot bot, Component? pad, string activity)
    {
        if (pad == null)
        {
            bot.StandStill();
            return activity + ", which has no pad";
        }

        bot.WalkTo(pad.Transform.Position, PadReach);
        return activity;
    }

    /// <summary>Whether the player stands on a pad: once there, it hands over all it carries.</summary>
    public static bool IsOn(Bot bot, Component? pad) =>
        pad != null && Vector2.Distance(bot.Position.ToPlan(), pad.Transform.Position.ToPlan()) <= 2f * PadReach;

    public static Transform? Nearest(Bot bot, IEnumerable<Transform> places) =>
        places.MinBy(place => Vector3.DistanceSquared(place.Position, bot.Position));

    /// <summary>
    /// Gathers the input of which the backpack and the stove's pile hold the least, of those to be had now: a stove
    /// of two inputs cooks nothing from a heap of one.
    /// </summary>
    private static string Harvest(Bot bot, Shop shop)
    {
        var inputs = shop.Inputs
            .OrderBy(input => ResourcesManager.GetAmount(input) + shop.Factory.InStorage.GetResourceAmount(input))
            .ToList();
        if (inputs.Count == 0)
        {
            bot.StandStill();
            return $"find what {shop.Factory.Name} cooks from";
        }

        var findable = inputs.FindIndex(Harvesting.CanFind);
        return Harvesting.Act(bot, inputs[Math.Max(0, findable)]);
    }
}
