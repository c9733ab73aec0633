using Quorvane.Vellomar.Buildings;

namespace Quorvane.Vellomar.Missions;

/// <summary>Finds the one building that a mission leads to.</summary>
public static class MissionBuildings
{
    /// <summary>
    /// The one building of the kind that matches, or none when the map has none, so that the mission simply has
    /// no target. Two that match are a fault in the map.
    /// </summary>
    public static T? FindSingle<T>(Func<T, bool> match, string wanted)
        where T : BuildingBehavior
    {
        var found = BuildingBehavior.FindBuildings<T>().Where(match).ToList();
        return found.Count switch
        {
            0 => null,
            1 => found[0],
            _ => throw new InvalidOperationException(
                $"The map must have one {wanted}; it has {found.Count}: "
                + string.Join(", ", found.Select(building => building.Name))),
        };
    }
}
