using Quorvane.Vellomar.Characters.AI.Enemies;
using Quorvane.Vellomar.Game;
using Quorvane.Vellomar.ResourcesSystem;

namespace Quorvane.Vellomar.Characters.AI.Helpers.Workers;

/// <summary>Where workers may work: the zones that count as cleaned, and what each of them yields.</summary>
public static class WorkZones
{
    public static List<GameZone> Cleaned() => [.. GameZone.GetZones()];

    /// <summary>Whether any cleaned zone yields the type, from its sources or its enemies.</summary>
    public static bool AnyYields(ResourceType type) => Cleaned().Exists(zone => Yields(zone, type));

    public static bool Yields(GameZone zone, ResourceType type) =>
        zone.HasResource(type) || Spawners(zone, type).Any();

    public static IEnumerable<EnemySpawner> Spawners(GameZone zone, ResourceType type) =>
        zone.Object.FindAllInChildren<EnemySpawner>(activeOnly: true).Where(spawner => spawner.LootResource == type);
}
