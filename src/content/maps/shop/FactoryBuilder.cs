using Quorvane.Vellomar.Attributes;
using Quorvane.Vellomar.Boosters;
using Quorvane.Vellomar.Content.Adverts;
using Quorvane.Vellomar.Buildings.Factory;
using Quorvane.Vellomar.Buildings.Storage;
using Quorvane.Vellomar.Cards;
using Quorvane.Vellomar.Content.Models;
using Quorvane.Vellomar.Content.Templates;
using Quorvane.Vellomar.User.Configs;

namespace Quorvane.Vellomar.Content.Maps;

/// <summary>
/// A stove with its trays: inputs are dropped on the left pad and pile on the left tray, products pile on the
/// right tray and are taken from the right pad. The middle pad sells it; once it is open, a pad to the outer side
/// upgrades it.
/// </summary>
public static class FactoryBuilder
{
    private const float UpgradeFill = 0.6f;

    /// <param name="cards">The map's cards, for a stove that waits for one.</param>
    /// <param name="offer">Where its stand of free goods goes, if it has one.</param>
    public static FactoryBuildingBehavior Build(
        SceneObject shop, FactoryPlan plan, CardManager? cards = null, PadSpot? offer = null)
    {
        var model = PlanModels.For(plan, plan.Name, () => ShopModels.Factory(plan.Color, plan.Brew));
        var site = Site.Of(shop, plan.Name, plan.At, ShopModels.FactoryFootprint, model, plan.Price != null);
        var pads = ShopLayout.PadsOf(plan).ToDictionary(spot => spot.Use);
        var recipe = plan.Recipe;
        var input = recipe.Inputs[0].type;

        var inPad = site.AddPad(pads[PadUse.FactoryIn], Icons.Of(input));
        var outPad = site.AddPad(pads[PadUse.FactoryOut], Icons.Of(recipe.Product));
        var tray = Vector3.UnitY * ShopModels.TrayTop;
        var side = Vector3.UnitX * ShopModels.TrayOffset;
        var inputs = recipe.Inputs.Select(entry => entry.type).ToArray();
        var inStorage = ShopStorages.Piled(site.Opened, "InStorage", tray - side, inputs, PileLayouts.Tray);
        inStorage.resourceTakingPoint =
            PadParts.Point(inPad.Pad, pads[PadUse.FactoryIn], new ResourceTakingPointBehavior());
        var outStorage =
            ShopStorages.Piled(site.Opened, "OutStorage", tray + side, recipe.Product, PileLayouts.Tray);
        outStorage.resourceGivingPoint =
            PadParts.Point(outPad.Pad, pads[PadUse.FactoryOut], new ResourceGivingPointBehavior());
        var upgradePad = site.AddPad(pads[PadUse.Upgrade]);
        var upgradeZone = PadParts.LoadingZone(upgradePad, pads[PadUse.Upgrade], UpgradeFill);
        if (plan.Price is { } price)
        {
            site.AddPayPad(pads[PadUse.Purchase], price);
            if (plan.AfterZone > 0)
            {
                site.LockUntilCleaned(pads[PadUse.Purchase], plan.AfterZone);
            }

            if (plan.AfterCard is { } need)
            {
                var card = cards?.GetCard(need.Card)
                    ?? throw new InvalidOperationException($"{plan.Name} waits for a card, and the map has no cards.");
                site.LockUntilCard(pads[PadUse.Purchase], card, need.Level, need.Term);
            }
        }

        // The cook stands outside the opened visuals, so that hiding the stove never strands it.
        var cook = CookTemplate.Build().Object;
        site.Root.AddChild(cook);
        cook.Transform.LocalPosition = ShopLayout.CookSpot(plan) - plan.At.ToWorld();
        var recipeComponent = site.Root.Add(new Recipe
        {
            config = new RecipeConfig { factor = recipe.Factor, input = recipe.Inputs, output = recipe.Product },
        });
        var factory = site.Open(
            new FactoryBuildingBehavior
            {
                inStorage = inStorage,
                outStorage = outStorage,
                recipe = recipeComponent,
                recipeCanvas = RecipeSign.AddTo(site.Opened),
                maxCapacity = plan.MaxCapacity,
                produceTime = plan.ProduceTime,
                sellPrice = plan.SellPrice,
                upgradeTriggerZone = upgradeZone,
                adsSpeedUpOffer = AdvertOffers.AddSpeedUp(site.Opened),
                adsResourcesOffer = offer == null
                    ? null
                    : AdvertOffers.AddResources(site.Opened, plan.At, offer, inputs, BoosterType.RawResources),
            },
            $"{recipe.Product}Factory",
            Icons.Of(recipe.Product),
            plan.Price);
        ShopEffects.AddSteam(site.Opened, () => factory.IsCooking, ShopModels.BrewTop);
        factory.attributes = site.AddAttributes(Enum.Parse<AttributeOwnerType>(plan.Name), plan.Upgrades);
        return factory;
    }
}
