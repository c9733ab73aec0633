using Quorvane.Vellomar.Buildings.Factory;
using Quorvane.Vellomar.Characters.AI.Helpers.Buyers;

namespace Quorvane.Vellomar.Playtest.Play;

/// <summary>
/// The customers a player sees standing at an empty counter. They hold their places in the shop until served, so
/// while they wait no new customer comes for the other counters.
/// </summary>
internal static class WaitingCustomers
{
    /// <summary>The factory whose empty counter a customer waits at, if any.</summary>
    public static FactoryBuildingBehavior? EmptyCounterFactory() => BuyerSpawner.AllBuyers
        .Where(buyer => buyer is { WaitingProduct: true, IsCanceled: false, CurrentFoodCounter: { } counter }
            && counter.Storage.GetResourceAmount(buyer.WantedProduct) == 0)
        .Select(buyer => buyer.CurrentFoodCounter!.RelatedFactory)
        .FirstOrDefault(factory => factory.IsOpened);
}
