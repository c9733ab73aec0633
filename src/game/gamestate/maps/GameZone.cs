using Quorvane.Vellomar.Characters.AI.Enemies;
using Quorvane.Vellomar.InfectedSlime;
using Quorvane.Vellomar.ResourcesSystem;
using Quorvane.Vellomar.User;

namespace Quorvane.Vellomar.Game;

/// <summary>
/// One zone of a map: the root of its slime, its resource sources and its enemy spawners. Staff and panels ask it
/// whether it is open or cleaned, which resources it yields, and where they grow or roam.
/// </summary>
public sealed class GameZone : Component
{
    private SlimeZone? _slimeZone;
    private ResourceSourceBehavior[] _resources = [];
    private EnemySpawner[] _enemySpawners = [];
    private ResourceType[]? _plantResourceTypes;
    private ResourceType[]? _mobResourceTypes;

    /// <summary>The level of the zone's slime, which is its obelisk's.</summary>
    public int ZoneLevel => Slime.ZoneLevel;

    /// <summary>The first zone is always open; any other once the obelisk of the zone below is broken.</summary>
    public bool IsZoneOpened => ZoneLevel == 1 || StateManager.IsZoneCleaned(ZoneLevel - 1);

    /// <summary>Once its own obelisk is broken, whatever slime is left.</summary>
    public bool IsZoneCleaned => StateManager.IsZoneCleaned(ZoneLevel);

    /// <summary>The distinct types that the zone's sources drop, in the order first met. Read once.</summary>
    public ResourceType[] PlantResourceTypes =>
        _plantResourceTypes ??=
            [.. _resources.SelectMany(source => source.drop).Select(entry => entry.type).Distinct()];

    /// <summary>The distinct loot of the zone's enemy spawners, in the order first met. Read once.</summary>
    public ResourceType[] MobResourceTypes =>
        _mobResourceTypes ??= [.. _enemySpawners.Select(spawner => spawner.LootResource).Distinct()];

    private SlimeZone Slime => _slimeZone
        ?? throw new InvalidOperationException($"{Object.Path} has no slime zone, so it has no level.");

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

    public static List<GameZone> GetOpenedZones() => [.. GetZones().Where(zone => zone.IsZoneOpened)];

    public static List<GameZone> GetCleanedZones() => [.. GetZones().Where(zone => zone.IsZoneCleaned)];

    public bool HasResource(ResourceType type) => PlantResourceTypes.Contains(type) || MobResourceTypes.Contains(type);

    public ResourceSourceBehavior[] GetPlantResources(ResourceType type) =>
        [.. _resources.Where(source => source.drop.Has(type))];

    public EnemySpawner[] GetMobResources(ResourceType type) =>
        [.. _enemySpawners.Where(spawner => spawner.LootResource == type)];

    /// <summary>The crystals still standing in the zone's slime.</summary>
    public Task<List<Transform>> GetPossibleCrystalsAsync() => Slime.GetSlimePlacesAsync();

    protected override void OnCreate()
    {
        _slimeZone = Object.FindInChildren<SlimeZone>();
        _resources = [.. Object.FindAllInChildren<ResourceSourceBehavior>(activeOnly: true)];
        _enemySpawners = [.. Object.FindAllInChildren<EnemySpawner>(activeOnly: true)];
    }

    private sealed class Registry
    {
        public List<GameZone> Zones { get; } = [];
    }
}
