using Quorvane.Vellomar.Characters.AI.Enemies;
using Quorvane.Vellomar.ResourcesSystem;

namespace Quorvane.Vellomar.Game;

/// <summary>
/// One zone of a map: the root of its resource sources and enemy spawners. Staff and panels ask it which resources
/// it yields, and where they grow or roam.
/// </summary>
public sealed class GameZone : Component
{
    private ResourceSourceBehavior[] _resources = [];
    private EnemySpawner[] _enemySpawners = [];
    private ResourceType[]? _plantResourceTypes;
    private ResourceType[]? _mobResourceTypes;

    /// <summary>The distinct types that the zone's sources drop, in the order first met. Read once.</summary>
    public ResourceType[] PlantResourceTypes =>
        _plantResourceTypes ??= [.. _resources.SelectMany(source => source.drop).Select(entry => entry.type).Distinct()];

    /// <summary>The distinct loot of the zone's enemy spawners, in the order first met. Read once.</summary>
    public ResourceType[] MobResourceTypes =>
        _mobResourceTypes ??= [.. _enemySpawners.Select(spawner => spawner.LootResource).Distinct()];

    /// <summary>Every zone of the loaded scenes. The list is shared, and found again once an entry is gone.</summary>
    public static List<GameZone> GetZones()
    {
        var zones = Application.State<Registry>().Zones;
        if (zones.Count == 0 || zones.Exists(zone => zone.IsDestroyed))
        {
            zones.Clear();
            zones.AddRange(Scene.FindAll<GameZone>());
        }

        return zones;
    }

    public bool HasResource(ResourceType type) => PlantResourceTypes.Contains(type) || MobResourceTypes.Contains(type);

    public ResourceSourceBehavior[] GetPlantResources(ResourceType type) =>
        [.. _resources.Where(source => source.drop.Has(type))];

    public EnemySpawner[] GetMobResources(ResourceType type) =>
        [.. _enemySpawners.Where(spawner => spawner.LootResource == type)];

    protected override void OnCreate()
    {
        _resources = [.. Object.FindAllInChildren<ResourceSourceBehavior>(activeOnly: true)];
        _enemySpawners = [.. Object.FindAllInChildren<EnemySpawner>(activeOnly: true)];
    }

    private sealed class Registry
    {
        public List<GameZone> Zones { get; } = [];
    }
}
