using Quorvane.Vellomar.Attributes;
using Quorvane.Vellomar.Buildings;
using Quorvane.Vellomar.Buildings.CashRegister;
using Quorvane.Vellomar.Buildings.Storage;
using Quorvane.Vellomar.Buildings.Environment;
using Quorvane.Vellomar.Content.Models;
using Quorvane.Vellomar.Content.Templates;
using Quorvane.Vellomar.ResourcesSystem;

namespace Quorvane.Vellomar.Content.Maps;

/// <summary>
/// The player's till, where the player stands to serve; the cashiers' tills beside it; the tray where their
/// takings pile up for the player to collect; and the office that hires the cashiers.
/// </summary>
public static class RegisterBuilder
{
    private const float ServeFill = 0.4f;
    private static readonly Vector2 CoinTray = new(1.5f);

    /// <param name="built">The buildings of the map built so far, by name, for the office to wait for.</param>
    public static CashRegisterBuildingBehavior Build(
        SceneObject shop, RegisterPlan plan, IReadOnlyDictionary<string, BuildingBehavior> built)
    {
        var till = PlanModels.For(plan, plan.Name, () => ShopModels.Register(plan.Color));
        var site = Site.Of(shop, plan.Name, plan.At, ShopModels.RegisterFootprint, till, paid: false);
        var pads = ShopLayout.PadsOf(plan).Where(spot => spot.Owner == plan.Name).ToDictionary(spot => spot.Use);

        var serving = site.AddPad(pads[PadUse.Register]);
        // A till of its own, so that it never finds the cashiers' tills below it.
        var player = site.Opened.AddChild("PlayerRegister").Add(new PlayerCashRegisterBehavior
        {
            playerTriggerZone = PadParts.LoadingZone(serving, pads[PadUse.Register], ServeFill),
        });
        var cashiers = new CashRegisterBehavior[plan.Tills.Length];
        for (var i = 0; i < plan.Tills.Length; i++)
        {
            // A cashier's till is a ghost until the office opens it.
            var piece = site.Opened.AddChild($"CashierRegister{i + 1}", (plan.Tills[i] - plan.At).ToWorld());
            Site.Block(piece, ShopModels.RegisterFootprint);
            piece.Add(Site.GhostOf(till));
            var solid = site.AddPiece("CashModel", plan.Tills[i], till, ShopModels.RegisterFootprint);
            piece.AddChild(solid);
            solid.Transform.LocalPosition = Vector3.Zero;
            solid.SetActive(false);
            cashiers[i] = piece.Add(new CashRegisterBehavior { cashModel = solid });
            var cashier = CashierTemplate.Build().Object;
            piece.AddChild(cashier);
            cashier.Transform.LocalPosition = ShopLayout.CashierSpot(plan.Tills[i]) - plan.Tills[i].ToWorld();
        }

        var money = AddCoinTray(site, plan, pads[PadUse.Coins], cashiers.FirstOrDefault()?.cashModel);
        var queue = pads[PadUse.RegisterQueue];
        var line = site.Opened.AddChild(queue.Name, (queue.Ground.Center - plan.At).ToWorld());
        var buyers = PadParts.Point(line, queue, new BuyerPointBehavior());
        var upgradePad = site.AddPad(pads[PadUse.Upgrade]);
        var register = site.Open(
            new CashRegisterBuildingBehavior
            {
                managementPlace = BuildOffice(shop, plan.Office, built),
                playerCashRegister = player,
                cashRegisters = cashiers,
                cashiersCount = cashiers.Length,
                playerProcessingTime = plan.PlayerTime,
                moneyStorage = money,
                buyerPointBehavior = buyers,
                upgradeTriggerZone = PadParts.LoadingZone(upgradePad, pads[PadUse.Upgrade], 0.6f),
            },
            "CashRegister",
            Icons.Of(ResourceType.Coin),
            price: null);
        register.attributes = site.AddAttributes(AttributeOwnerType.Cashier, plan.Upgrades);
        return register;
    }

    /// <summary>
    /// Only cashiers fill the coin dish, so it is a ghost like their tills until the first one opens: it then shows
    /// with that till's model. It blocks no more than the dish itself.
    /// </summary>
    private static UnlimitedResourceStorageBehavior AddCoinTray(
        Site site, RegisterPlan plan, PadSpot spot, SceneObject? firstTill)
    {
        var coins = PlanModels.For(plan.Coins, "Till", ShopModels.Till);
        var tray = site.Opened.AddChild("CoinPile", (plan.Coins - plan.At).ToWorld());
        Site.Block(tray, CoinTray);
        if (firstTill == null)
        {
            tray.Add(new MeshView { mesh = coins.Value });
        }
        else
        {
            tray.Add(Site.GhostOf(coins));
            var solid = firstTill.AddChild("CoinDish", (plan.Coins - plan.Tills[0]).ToWorld());
            solid.Add(new MeshView { mesh = coins.Value });
            solid.Add(new BlobShadow { radius = CoinTray.X * 0.62f });
        }

        var top = Vector3.UnitY * ShopModels.TrayTop;
        var pile = new CashRegisterPileBehavior();
        var money = ShopStorages.Piled(tray, "Coins", top, ResourceType.Coin, PileLayouts.Coins, pile);
        var pad = site.AddPad(spot, Icons.Of(ResourceType.Coin));
        money.resourceGivingPoint = PadParts.Point(pad.Pad, spot, new CoinsGivingPointBehavior());
        return money;
    }

    private static SimpleBuildingBehavior BuildOffice(
        SceneObject shop, OfficePlan plan, IReadOnlyDictionary<string, BuildingBehavior> built)
    {
        var model = PlanModels.For(plan, plan.Name, ShopModels.Office);
        var site = Site.Of(shop, plan.Name, plan.At, ShopModels.RegisterFootprint, model, paid: true);
        var spot = ShopLayout.PadsOf(plan).Single();
        site.AddPayPad(spot, plan.Price);
        if (plan.After != null)
        {
            site.LockUntilOpen(spot, built[plan.After]);
        }

        return site.Open(new SimpleBuildingBehavior(), "Office", Icons.Workers, plan.Price);
    }
}
