using Quorvane.Vellomar.Game;
using Quorvane.Vellomar.ResourcesSystem;

namespace Quorvane.Vellomar.Characters.AI.Helpers.Workers;

/// <summary>
/// Workers go only where the obelisk is broken, so each zone's goods come unaided from the next zone on.
/// </summary>
public static class WorkZones
{
    public static List<GameZone> Cleaned() => GameZone.GetCleanedZones();

    /// <summary>Whether any cleaned zone yields the type, from its sources or its enemies.</summary>
    public static bool AnyYields(ResourceType type) => Cleaned().Exists(zone => zone.HasResource(type));
}
