using Quorvane.Vellomar.Content.Models;

namespace Quorvane.Vellomar.Content.Maps;

/// <summary>A stove with its trays, pads and the place where its cook works.</summary>
public static class FactoryBuilder
{
    public static Site Build(SceneObject shop, FactoryPlan plan)
    {
        var model = PlanModels.For(plan, plan.Name, () => ShopModels.Factory(plan.Color, plan.Brew));
        var site = Site.Of(shop, plan.Name, plan.At, ShopModels.FactoryFootprint, model, plan.Price != null);
        foreach (var spot in ShopLayout.PadsOf(plan))
        {
            if (spot.IsPayment)
            {
                site.AddPayPad(spot, plan.Price!.Value);
            }
            else
            {
                site.AddPad(spot, IconOf(plan, spot.Use));
            }
        }

        // Cooks stand outside the opened visuals, so that hiding the stove never strands one.
        site.Root.AddChild("CookPoint", ShopLayout.CookSpot(plan) - plan.At.ToWorld());
        return site;
    }

    private static Sprite? IconOf(FactoryPlan plan, PadUse use) => use switch
    {
        PadUse.FactoryIn => Icons.Of(plan.Recipe.Inputs[0].type),
        PadUse.FactoryOut => Icons.Of(plan.Recipe.Product),
        _ => null,
    };
}
