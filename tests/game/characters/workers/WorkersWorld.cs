using Quorvane.Vellomar.Buildings.Storage;
using Quorvane.Vellomar.Content;
using Quorvane.Vellomar.Content.Maps;
using Quorvane.Vellomar.Game;
using Quorvane.Vellomar.ResourcesSystem;
using Quorvane.Vellomar.User;

namespace Quorvane.Vellomar.Tests;

/// <summary>
/// A floor with the game's goods, where tests build storages from their plans and zones of sources. Storages stand
/// south of the origin and zones north of it.
/// </summary>
public sealed class WorkersWorld : TestWorld
{
    public static readonly Vector2 StorageSpot = new(0f, -8f);

    public WorkersWorld()
    {
        StateManager.TryLoad("state");
        Add(new ResourcesManager { resourcesDatabase = Goods.Database });
        this.AddShopFloor();
    }

    public static StoragePlan Gatherers(params ResourceType[] stored) => new()
    {
        Name = "GathererStorage",
        Staff = StorageStaff.Gatherers,
        Stored = stored,
        At = StorageSpot,
        Color = Palette.Apple,
    };

    public static StoragePlan Hunters(params ResourceType[] stored) =>
        Gatherers(stored) with { Name = "HunterStorage", Staff = StorageStaff.Hunters };

    /// <summary>Builds an open storage and runs a frame, so that it has opened and made its workers.</summary>
    public T AddStorage<T>(StoragePlan plan)
        where T : BaseStorageBuildingBehavior
    {
        var root = new SceneObject($"{plan.Name}Site");
        var storage = (T)StorageBuilder.Build(root, plan);
        Scene.Add(root);
        Step();
        return storage;
    }

    public GameZone AddZone(params SourcePlan[] sources) => AddZone(sources, []);

    /// <summary>A zone of level 1 whose obelisk is already broken, unless it is still to be cleaned.</summary>
    public GameZone AddZone(SourcePlan[] sources, EnemySpawnerPlan[] enemies, bool cleaned = true)
    {
        if (cleaned)
        {
            StateManager.SetObeliskBroken(1);
        }

        var area = new Plot(new Vector2(0f, 10f), new Vector2(30f, 16f));
        var root = new SceneObject("Zones");
        var zone = ZoneBuilder.Build(
            root,
            new ZonePlan
            {
                Slime = new SlimePlan { Level = 1, Area = area },
                Obelisk = new ObeliskPlan(new Vector2(12f, 16f)),
                Sources = sources,
                Enemies = enemies,
            },
            new Land((-20f, -20f), (20f, -20f), (20f, 20f), (-20f, 20f)));
        Scene.Add(root);
        Step();
        return zone;
    }
}
