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
        where T : BuildingBehavior
    {
        var found = FindBuildings<T>();
        return found.Count switch
        {
            0 => null,
            1 => found[0],
            _ => throw new InvalidOperationException(
                $"The map has {found.Count} buildings of the kind {typeof(T).Name}: "
                + string.Join(", ", found.Select(building => building.Name))),
        };
    }

    /// <summary>The one building of those found that matches; none or several is a fault in the map.</summary>
    protected static T FindOnly<T>(List<T> candidates, Func<T, bool> match, string wanted)
    {
        var found = candidates.Where(match).ToList();
        return found.Count == 1
            ? found[0]
            : throw new InvalidOperationException($"The map must have exactly one {wanted}; it has {found.Count}.");
    }

    private sealed class BuildingCache
    {
        public List<BuildingBehavior> Buildings { get; } = [];
    }
}
