using Quorvane.Vellomar.Buildings.DynamiteStation;
using Quorvane.Vellomar.Buildings.Purchase.Conditions;
using Quorvane.Vellomar.Characters.AI.Helpers;
using Quorvane.Vellomar.Content.Figures;
using Quorvane.Vellomar.Content.Maps.Tutorial;
using Quorvane.Vellomar.Content.Models;
using Quorvane.Vellomar.Content.Templates;
using Quorvane.Vellomar.Environment.Triggers;
using Quorvane.Vellomar.Missions;
using Quorvane.Vellomar.ResourcesSystem;

namespace Quorvane.Vellomar.Content.Maps;

/// <summary>
/// The mole's stall: his hill under a striped awning, the mole in it, and in front one pad that shows either the
/// padlock of the row's condition or the price of the next stick. The scene gives, by level, the object that holds
/// each zone's mission groups, one for every price row, and the groups of each zone that the mole does not wait for;
/// the station is named "DynamiteStation", a save key of its part payment.
/// </summary>
public static class DynamiteStationBuilder
{
    public const string Name = "DynamiteStation";
    private const string ConditionTerm = "Conditions/BuyDynamite";
    private static readonly Vector2 Footprint = new(3f, 2f);
    private static readonly Vector2 ZoneSize = new(7f, 6.5f);
    private static readonly Lazy<Mesh> Hill = Scenery.Model("Mole hill", YardModels.MoleHill);

    public static DynamiteStationBehavior Build(
        SceneObject parent,
        DynamiteStationPlan plan,
        IReadOnlyDictionary<int, SceneObject> zones,
        IReadOnlyDictionary<int, MissionGroup[]>? excluded = null)
    {
        if (plan.Prices.Length == 0)
        {
            throw new ArgumentException($"{Name} has no price rows.", nameof(plan));
        }

        var site = Site.Of(parent, Name, plan.At, Footprint, Hill, paid: false);
        var spot = new PadSpot(Name, PadUse.Purchase, new Plot(
            plan.At - Vector2.UnitY * (Footprint.Y / 2f + ShopLayout.PadSize / 2f + 0.4f),
            new Vector2(ShopLayout.PadSize)));
        var purchaser = site.AddPayPad(spot, Price.Coins(plan.Prices[0].Coins));
        var locker = LockBuilder.Add(site, spot);
        var conditions = site.Root.AddChild("Conditions");
        var prices = plan.Prices.Select(row => new DynamitePrice
        {
            zoneLvl = row.Zone,
            amount = row.Coins,
            unlockCondition = conditions.AddChild($"Zone{row.Zone}").Add(new BuyDynamiteCondition
            {
                zone = zones.TryGetValue(row.Zone, out var zone)
                    ? zone
                    : throw new ArgumentException($"{Name} has a price for zone {row.Zone}, which is not given."),
                description = ConditionTerm,
                excludeGroups = excluded?.GetValueOrDefault(row.Zone) ?? [],
            }),
        }).ToArray();

        var mole = StaffParts.Stationed("Mole", Cast.Mole(), hands => new HelperBehavior { inventory = hands });
        site.Opened.AddChild(mole.Object);
        mole.Object.Transform.LocalPosition = Vector3.UnitY * 0.28f;
        return site.Root.Add(new DynamiteStationBehavior
        {
            localizedName = $"Buildings/{Name}",
            localizedDesc = $"Buildings/{Name}Desc",
            buildingIcon = Icons.Of(ResourceType.Dynamite),
            openedVisuals = site.Opened,
            dynamiteLocker = locker,
            dynamitePurchaser = purchaser,
            playerZone = AddPlayerZone(site.Root),
            mole = mole,
            prices = prices,
            dialogue = Dialogues.MoleAfterSale.ToDialogue(),
        });
    }

    /// <summary>The mole pops up while the player is this near, pad included.</summary>
    private static PlayerTriggerZone AddPlayerZone(SceneObject root)
    {
        var zone = root.AddChild("PlayerZone", new Vector3(0f, 0f, -1.4f));
        zone.Add(new BoxCollider
        {
            isTrigger = true,
            detects = Layers.Characters,
            blocksWay = false,
            blocksPaths = false,
            Size = ZoneSize.ToWorld(2.5f),
            Center = Vector3.UnitY * 1.25f,
        });
        return zone.Add<PlayerTriggerZone>();
    }
}
