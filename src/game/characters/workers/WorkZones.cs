using Quorvane.Vellomar.Game;
using Quorvane.Vellomar.ResourcesSystem;

namespace Quorvane.Vellomar.Characters.AI.Helpers.Workers;

/// <summary>Where workers may work: the zones that count as cleaned.</summary>
public static class WorkZones
{
    public static List<GameZone> Cleaned() => [.. GameZone.GetZones()];

    /// <summary>Whether any cleaned zone yields the type, from its sources or its enemies.</summary>
    public static bool AnyYields(ResourceType type) => Cleaned().Exists(zone => zone.HasResource(type));
}
