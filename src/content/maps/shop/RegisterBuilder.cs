using Quorvane.Vellomar.Content.Models;
using Quorvane.Vellomar.ResourcesSystem;

namespace Quorvane.Vellomar.Content.Maps;

/// <summary>The player's till, the cashiers' tills, the tray where their coins pile up, and the office.</summary>
public static class RegisterBuilder
{
    public static (Site Register, Site Office) Build(SceneObject shop, RegisterPlan plan)
    {
        var till = PlanModels.For(plan, plan.Name, () => ShopModels.Register(plan.Color));
        var register = Site.Of(shop, plan.Name, plan.At, ShopModels.RegisterFootprint, till, paid: false);
        var coins = PlanModels.For(plan.Coins, "Till", ShopModels.Till);
        var tray = register.AddPiece("CoinPile", plan.Coins, coins, new Vector2(1.7f));
        Site.Block(tray, new Vector2(1.7f));
        for (var i = 0; i < plan.Tills.Length; i++)
        {
            var name = $"CashierRegister{i + 1}";
            var cashierTill = register.AddPiece(name, plan.Tills[i], till, ShopModels.RegisterFootprint);
            Site.Block(cashierTill, ShopModels.RegisterFootprint);
            register.Root.AddChild($"CashierPoint{i + 1}", ShopLayout.CashierSpot(plan.Tills[i]) - plan.At.ToWorld());
        }

        var office = PlanModels.For(plan.Office, plan.Office.Name, ShopModels.Office);
        var footprint = ShopModels.RegisterFootprint;
        var management = Site.Of(shop, plan.Office.Name, plan.Office.At, footprint, office, paid: true);
        foreach (var spot in ShopLayout.PadsOf(plan))
        {
            if (spot.IsPayment)
            {
                management.AddPayPad(spot, plan.Office.Price);
            }
            else if (spot.Use == PadUse.RegisterQueue)
            {
                register.Opened.AddChild(spot.Name, (spot.Ground.Center - plan.At).ToWorld());
            }
            else
            {
                register.AddPad(spot, spot.Use == PadUse.Coins ? Icons.Of(ResourceType.Coin) : null);
            }
        }

        return (register, management);
    }
}
