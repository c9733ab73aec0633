using Quorvane.Vellomar.Attributes;
using Quorvane.Vellomar.Buildings.UpgradeCleaner;
using Quorvane.Vellomar.Content.Models;
using Quorvane.Vellomar.ResourcesSystem;

namespace Quorvane.Vellomar.Content.Maps;

/// <summary>
/// Places the cleaner station in the shop: the glowing tank and pump, a pay pad in front while it is for sale, and
/// once it is open an upgrade pad beside it that opens its upgrade window. It blocks its own footprint.
/// </summary>
public static class CleanerStationBuilder
{
    public static readonly Vector2 Footprint = new(2.4f, 1.7f);

    private const float UpgradeFill = 0.6f;
    private const float PadGap = 0.3f;

    public static UpgradeCleanerBuildingBehavior Build(SceneObject parent, CleanerStationPlan plan)
    {
        var model = PlanModels.For(plan, plan.Name, YardModels.CleanerStation);
        var site = Site.Of(parent, plan.Name, plan.At, Footprint, model, plan.Price != null);
        var front = plan.At - new Vector2(0f, Footprint.Y / 2f + ShopLayout.PadSize / 2f + PadGap);
        var ground = new Plot(front, new Vector2(ShopLayout.PadSize * 0.9f));
        var upgradeSpot = new PadSpot(plan.Name, PadUse.Upgrade, ground);
        var upgradePad = site.AddPad(upgradeSpot, Icons.Of(ResourceType.CleaningEnergy));
        var upgradeZone = PadParts.LoadingZone(upgradePad, upgradeSpot, UpgradeFill);
        if (plan.Price is { } price)
        {
            site.AddPayPad(upgradeSpot with { Use = PadUse.Purchase }, price);
        }

        var station = site.Open(
            new UpgradeCleanerBuildingBehavior { upgradeTriggerZone = upgradeZone },
            "CleanerStation",
            Icons.Of(ResourceType.CleaningEnergy),
            plan.Price);
        station.attributes = site.AddAttributes(AttributeOwnerType.Character, [plan.Level]);
        return station;
    }
}
