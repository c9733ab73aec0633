/*
 * Builds a counter around one storage that carriers fill from behind and customers empty from in
 * front. The site comes first, because the storage, the customers' spot and any advert offer hang
 * from its Opened object; site.Open comes last and takes the finished behavior. A null price makes
 * the site unpaid and leaves out the pay pad.
 */
using Quorvane.Vellomar.Boosters;
using Quorvane.Vellomar.Buildings.FoodCounters;
using Quorvane.Vellomar.Buildings.Storage;
using Quorvane.Vellomar.Content.Adverts;
using Quorvane.Vellomar.Content.Models;

namespace Quorvane.Vellomar.Content.Maps;

/// <summary>
/// A counter: its product is stocked from the pad behind it, piles on the mat, and is taken by customers who
/// stand in front.
/// </summary>
public static class CounterBuilder
{
    /// <param name="offer">Where its stand of free goods goes, if it has one.</param>
    public static FoodCounterBuildingBehavior Build(SceneObject shop, CounterPlan plan, PadSpot? offer = null)
    {
        var model = PlanModels.For(plan, plan.Name, () => ShopModels.Counter(plan.Color, plan.Product, plan.SignSide));
        var site = Site.Of(shop, plan.Name, plan.At, ShopModels.CounterFootprint, model, plan.Price != null);
        // Keyed by use, so two pads with the same use would throw here, and a missing one at its
        // lookup.
        var pads = ShopLayout.PadsOf(plan).ToDictionary(spot => spot.Use);
        var stock = site.AddPad(pads[PadUse.CounterIn], Icons.Of(plan.Product));
        var front = pads[PadUse.CounterOut];
        // Customers get a bare object with no plate or icon; subtracting plan.At turns the map
        // position into an offset from the counter.
        var buyers = site.Opened.AddChild(front.Name, (front.Ground.Center - plan.At).ToWorld());
        var mat = Vector3.UnitY * ShopModels.DeskTop;
        var storage = ShopStorages.Piled(site.Opened, "Storage", mat, plan.Product, PileLayouts.Counter);
        // Named from the storage's side: it takes goods from the player or a waiter here, and
        // gives them to buyers at the front.
        storage.resourceTakingPoint =
            PadParts.Point(stock.Pad, pads[PadUse.CounterIn], new ResourceTakingPointBehavior());
        storage.resourceGivingPoint = PadParts.Point(buyers, front, new ResourceGivingPointBehavior());
        if (plan.Price is { } price)
        {
            site.AddPayPad(pads[PadUse.Purchase], price);
        }

        var counter = new FoodCounterBuildingBehavior
        {
            storedResources = [plan.Product],
            storage = storage,
            minBuyers = plan.MinBuyers,
            adsResourcesOffer =
                offer == null
                    ? null
                    : AdvertOffers.AddResources(site.Opened, plan.At, offer, [plan.Product], BoosterType.ProducedResources),
        };
        return site.Open(
            counter,
            $"{plan.Product}Counter",
            Icons.Of(plan.Product),
            plan.Price);
    }
}
