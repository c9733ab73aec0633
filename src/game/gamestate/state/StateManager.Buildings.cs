using Quorvane.Vellomar.Attributes;

namespace Quorvane.Vellomar.User;

// A building's record is keyed by its object's name, and is made the first time it is asked for.
public static partial class StateManager
{
    public static bool IsBuildingUnlocked(SceneObject building) => Building(building).isUnlocked;

    public static void SetBuildingUnlocked(SceneObject building, bool value) =>
        StoreIf(value != IsBuildingUnlocked(building), ref Building(building).isUnlocked, value);

    public static bool IsBuildingOpened(SceneObject building) => Building(building).isOpened;

    public static void SetBuildingOpened(SceneObject building, bool value) =>
        StoreIf(value != IsBuildingOpened(building), ref Building(building).isOpened, value);

    /// <summary>The record itself: a level changed in it is written with the next save.</summary>
    public static AttributeState GetAttributeState(SceneObject building, AttributeType type) =>
        GetOrAdd(Building(building).attributes, type.ToString());

    public static int GetAttributeLevel(SceneObject building, AttributeType type) =>
        GetAttributeState(building, type).level;

    public static IValueBox<T> GetBuildingDataBox<T>(SceneObject owner, string key) =>
        new DataValueBox<T>(Building(owner).data ??= [], key, () => DispatchCriticalChanged());

    private static BuildingState Building(SceneObject building) => GetOrAdd(Level.buildings, building.Name);
}
