using Quorvane.Vellomar.Attributes;
using Quorvane.Vellomar.Buildings.Storage;
using Quorvane.Vellomar.Content.Models;
using Quorvane.Vellomar.Content.Templates;
using Quorvane.Vellomar.ResourcesSystem;

namespace Quorvane.Vellomar.Content.Maps;

/// <summary>
/// A storage barn with its bins, its workers' spawn point, a drop pad for its workers on the left, a take pad for
/// the player and porters on the right, where the player's storage zone lies, a pay pad between them while it is
/// unbought and an upgrade pad aside once it is open. A scene must give it walkable ground in front, where its
/// workers start, and a way from there to the zones they work.
/// </summary>
public static class StorageBuilder
{
    public const int MaxStoredTypes = 4;

    private const float UpgradeFill = 0.6f;

    public static BaseStorageBuildingBehavior Build(SceneObject parent, StoragePlan plan)
    {
        if (plan.Stored.Length is 0 or > MaxStoredTypes)
        {
            throw new ArgumentException(
                $"The storage {plan.Name} holds {plan.Stored.Length} types; it takes 1 to {MaxStoredTypes}.");
        }

        var model = PlanModels.For(plan, plan.Name, () => YardModels.Storage(plan.Color, plan.Stored.Length));
        var site = Site.Of(parent, plan.Name, plan.At, YardModels.StorageFootprint, model, plan.Price != null);
        var pads = StorageLayout.PadsOf(plan).ToDictionary(pad => pad.Pad, pad => pad.Spot);

        var storage = StorageParts.Storage(site, plan);
        var inPad = site.AddPad(pads[StoragePad.In], Icons.ArrowDown);
        inPad.Pad.Name = "StorageInPad";
        storage.resourceTakingPoint =
            PadParts.Point(inPad.Pad, pads[StoragePad.In], new ResourceTakingPointBehavior());
        storage.resourceTakingPoint.carrierType = ResourceCarrierType.Player | WorkerCarrier(plan.Staff);
        var outPad = site.AddPad(pads[StoragePad.Out], Icons.Of(plan.Stored[0]));
        outPad.Pad.Name = "StorageOutPad";
        storage.resourceGivingPoint =
            PadParts.Point(outPad.Pad, pads[StoragePad.Out], new ResourceGivingPointBehavior());
        storage.resourceGivingPoint.carrierType = ResourceCarrierType.Player | ResourceCarrierType.Porter;
        StorageParts.PlayerZone(outPad, pads[StoragePad.Out], storage);

        var upgradePad = site.AddPad(pads[StoragePad.Upgrade]);
        var upgradeZone = PadParts.LoadingZone(upgradePad, pads[StoragePad.Upgrade], UpgradeFill);
        if (plan.Price is { } price)
        {
            site.AddPayPad(pads[StoragePad.Purchase], price);
        }

        var spawn = site.Root.AddChild("SpawnPoint", (StorageLayout.SpawnSpot(plan) - plan.At).ToWorld()).Transform;
        var building = site.Open(Building(plan, storage, spawn), plan.Name, Icons.Of(plan.Stored[0]), plan.Price);
        building.upgradeTriggerZone = upgradeZone;
        building.attributes = site.AddAttributes(OwnerOf(plan.Staff), plan.Upgrades);
        return building;
    }

    public static AttributeOwnerType OwnerOf(StorageStaff staff) =>
        staff == StorageStaff.Gatherers ? AttributeOwnerType.Gatherer : AttributeOwnerType.Hunter;

    private static ResourceCarrierType WorkerCarrier(StorageStaff staff) =>
        staff == StorageStaff.Gatherers ? ResourceCarrierType.Forester : ResourceCarrierType.Hunter;

    private static BaseStorageBuildingBehavior Building(
        StoragePlan plan, SimpleResourceStorageBehavior storage, Transform spawn)
    {
        BaseStorageBuildingBehavior building = plan.Staff == StorageStaff.Gatherers
            ? new ResourceStorageBuildingBehavior { foresterPrefab = GathererTemplate.Build }
            : new MobStorageBuildingBehavior
            {
                hunterPrefab = HunterTemplate.Build,
                hp = plan.HunterHealth,
                respawnDelay = plan.RespawnDelay,
            };
        building.storedResources = [.. plan.Stored];
        building.capacity = plan.Capacity;
        building.storage = storage;
        building.spawnPoint = spawn;
        building.activeCount = plan.Workers;
        building.moveSpeed = plan.WorkerSpeed;
        building.damageMultiplier = plan.Attack;
        return building;
    }
}
