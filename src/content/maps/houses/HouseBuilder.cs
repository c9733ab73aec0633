using Quorvane.Vellomar.Attributes;
using Quorvane.Vellomar.Buildings;
using Quorvane.Vellomar.Buildings.PortersHouse;
using Quorvane.Vellomar.Buildings.WaitersHouse;
using Quorvane.Vellomar.Content.Figures;
using Quorvane.Vellomar.Content.Models;
using Quorvane.Vellomar.Content.Templates;

namespace Quorvane.Vellomar.Content.Maps;

/// <summary>
/// A staff house: the cottage, which blocks its footprint; while unbought a ghost of it with the pay pad before
/// the door; once open, an upgrade pad beside it, and the staff walking out of the door. It needs the factories,
/// counters and storages of the map in the scene before it opens, and open ground for both pads before the door,
/// clear of landmarks and the shore, or the house can never be bought.
/// </summary>
public static class HouseBuilder
{
    private const float UpgradeFill = 0.6f;
    private const float DoorReach = 2.7f;

    /// <param name="built">The buildings built so far, by name, when the plan waits for one.</param>
    public static BuildingBehavior Build(
        SceneObject parent, HousePlan plan, IReadOnlyDictionary<string, BuildingBehavior>? built = null)
    {
        var facing = DoorOf(plan);
        var model = PlanModels.For(plan, plan.Name, () => YardModels.House(plan.Color).Yaw(YawOf(facing)));
        var site = Site.Of(parent, plan.Name, plan.At, FootprintOf(facing), model, plan.Price != null);
        var pads = PadsOf(plan).ToDictionary(spot => spot.Use);
        var upgradePad = site.AddPad(pads[PadUse.Upgrade]);
        var upgradeZone = PadParts.LoadingZone(upgradePad, pads[PadUse.Upgrade], UpgradeFill);
        if (plan.Price is { } price)
        {
            site.AddPayPad(pads[PadUse.Purchase], price);
            if (plan.After is { } after)
            {
                var other = built?.GetValueOrDefault(after)
                    ?? throw new InvalidOperationException($"{plan.Name} waits for {after}, which is not built.");
                site.LockUntilOpen(pads[PadUse.Purchase], other);
            }
            else if (plan.AfterUpgrade is { } need)
            {
                var other = built?.GetValueOrDefault(need.Building)
                    ?? throw new InvalidOperationException($"{plan.Name} waits for {need.Building}, which is not built.");
                site.LockUntilUpgraded(pads[PadUse.Purchase], other, need.Type, need.Level);
            }
        }

        var door = site.Root.AddChild("SpawnPoint", SpawnSpot(plan) - plan.At.ToWorld());
        BuildingBehavior house = plan.Staff switch
        {
            HouseStaff.Waiters => site.Open(
                new WaitersHouseBuildingBehavior { staffTemplate = WaiterTemplate.Build, spawnPoint = door.Transform },
                "WaitersHouse",
                CastPortraits.Waiter,
                plan.Price),
            _ => site.Open(
                new PortersHouseBuildingBehavior { staffTemplate = PorterTemplate.Build, spawnPoint = door.Transform },
                "PortersHouse",
                CastPortraits.Porter,
                plan.Price),
        };
        house.upgradeTriggerZone = upgradeZone;
        var owner = plan.Staff == HouseStaff.Waiters ? AttributeOwnerType.Waiter : AttributeOwnerType.Porter;
        house.attributes = site.AddAttributes(owner, plan.Upgrades);
        return house;
    }

    /// <summary>
    /// The pay pad before the door and the upgrade pad beside it, for the builder and the content check.
    /// </summary>
    public static IEnumerable<PadSpot> PadsOf(HousePlan plan)
    {
        var facing = DoorOf(plan);
        var front = plan.At + (facing * DoorReach);
        var size = ShopLayout.PadSize * 0.9f;
        if (plan.Price != null)
        {
            yield return new PadSpot(plan.Name, PadUse.Purchase, new Plot(front, new Vector2(size)));
        }

        // Seen from the door, the right of a door that looks at the camera is +x.
        var right = new Vector2(-facing.Y, facing.X);
        var aside = right * (plan.UpgradeSide * (ShopLayout.PadSize + 0.3f));
        yield return new PadSpot(plan.Name, PadUse.Upgrade, new Plot(front + aside, new Vector2(size)));
    }

    /// <summary>On the doorstep, where new staff appear.</summary>
    public static Vector3 SpawnSpot(HousePlan plan) => (plan.At + (DoorOf(plan) * 1.9f)).ToWorld();

    private static Vector2 DoorOf(HousePlan plan)
    {
        var facing = plan.Facing;
        if (facing.Length() < 0.5f || (MathF.Abs(facing.X) > 0.01f && MathF.Abs(facing.Y) > 0.01f))
        {
            throw new ArgumentException($"The door of {plan.Name} looks along x or z, and not {facing}.");
        }

        return Vector2.Normalize(facing);
    }

    /// <summary>The model's door looks at the camera, down z; this turns it to look the other way.</summary>
    private static float YawOf(Vector2 facing) => Rotations.YawOf(-facing.ToWorld());

    private static Vector2 FootprintOf(Vector2 facing) => MathF.Abs(facing.X) > 0.5f
        ? new Vector2(YardModels.HouseFootprint.Y, YardModels.HouseFootprint.X)
        : YardModels.HouseFootprint;
}
