using Quorvane.Vellomar.Content.Models;

namespace Quorvane.Vellomar.Content.Maps;

/// <summary>A counter with the pad where its product is stocked and the spot where customers take it.</summary>
public static class CounterBuilder
{
    public static Site Build(SceneObject shop, CounterPlan plan)
    {
        var model = PlanModels.For(plan, plan.Name, () => ShopModels.Counter(plan.Color, plan.Product, plan.SignSide));
        var site = Site.Of(shop, plan.Name, plan.At, ShopModels.CounterFootprint, model, plan.Price != null);
        foreach (var spot in ShopLayout.PadsOf(plan))
        {
            if (spot.IsPayment)
            {
                site.AddPayPad(spot, plan.Price!.Value);
            }
            else if (spot.Use == PadUse.CounterIn)
            {
                site.AddPad(spot, Icons.Of(plan.Product));
            }
            else
            {
                site.Opened.AddChild(spot.Name, (spot.Ground.Center - plan.At).ToWorld());
            }
        }

        return site;
    }
}
