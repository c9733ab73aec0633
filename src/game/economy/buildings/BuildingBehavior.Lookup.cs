namespace Quorvane.Vellomar.Buildings;

// Characters, missions and menus find buildings by kind. The scene is searched again only once a found
// building has gone, which a map change does to all of them.
public abstract partial class BuildingBehavior
{
    private static List<BuildingBehavior> AllBuildingBehaviors => Application.State<BuildingCache>().Buildings;

    /// <summary>A new list of every building of the kind, inactive ones too.</summary>
    public static List<T> FindBuildings<T>()
        where T : BuildingBehavior
    {
        var cache = AllBuildingBehaviors;
        if (cache.Count == 0 || cache.Exists(building => building.IsDestroyed))
        {
            cache.Clear();
            cache.AddRange(Scene.FindAll<BuildingBehavior>());
        }

        return [.. cache.OfType<T>()];
    }

    /// <summary>The one building of the kind, or null. A second one is a fault in the map.</summary>
    public static T? FindSingleBuilding<T>()
        where T : BuildingBehavior => FindSingleBuilding<T>(_ => true, $"building of the kind {typeof(T).Name}");

    /// <summary>
    /// The one building of the kind that matches, or null when the map has none, as a map may leave a building
    /// out. Two that match are a fault in the map.
    /// </summary>
    public static T? FindSingleBuilding<T>(Func<T, bool> match, string wanted)
        where T : BuildingBehavior
    {
        var found = FindBuildings<T>().Where(match).ToList();
        return found.Count switch
        {
            0 => null,
            1 => found[0],
            _ => throw new InvalidOperationException(
                $"The map must have one {wanted}; it has {found.Count}: "
                + string.Join(", ", found.Select(building => building.Name))),
        };
    }

    /// <summary>The one building of the kind that matches; none or several is a fault in the map.</summary>
    protected static T FindOnlyBuilding<T>(Func<T, bool> match, string wanted)
        where T : BuildingBehavior =>
        FindSingleBuilding(match, wanted)
        ?? throw new InvalidOperationException($"The map must have one {wanted}; it has none.");

    private sealed class BuildingCache
    {
        public List<BuildingBehavior> Buildings { get; } = [];
    }
}
