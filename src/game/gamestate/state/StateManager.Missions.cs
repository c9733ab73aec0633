/*
 * Tracks the one active mission group of the current map, as part of the level state, so a change
 * of map drops it. Statuses are stored as enum names and parsed on each read. A mission's record
 * is made by its first write, while reads of a missing one give defaults.
 */
using Quorvane.Vellomar.Missions;

namespace Quorvane.Vellomar.User;

// Only the active group and its missions are stored.
public static partial class StateManager
{
    private static MissionGroupState Group => Level.missionGroup;

    /// <summary>Null until a group has been activated on this map.</summary>
    public static string? GetActiveMissionGroupId() => Group.id;

    public static void SetActiveMissionGroupId(string id)
    {
        // The whole record is replaced, so the former group's missions and their values go with
        // it. Activating the same id again changes nothing.
        var activated = new MissionGroupState { id = id, status = nameof(MissionStatus.Active) };
        StoreIf(id != Group.id, ref Level.missionGroup, activated);
    }

    public static MissionStatus GetMissionGroupStatus(string id) =>
        id == Group.id ? Group.status.ParseOrDefault(MissionStatus.Uninitialised) : MissionStatus.Uninitialised;

    /// <summary>Ignored unless the group is the active one.</summary>
    public static void SetMissionGroupStatus(string id, MissionStatus status) =>
        StoreIf(id == Group.id, ref Group.status, status.ToString());

    public static MissionStatus GetMissionStatus(string id) =>
        (FindMission(id)?.status).ParseOrDefault(MissionStatus.Uninitialised);

    public static void SetMissionStatus(string id, MissionStatus status)
    {
        GetOrAddMission(id).status = status.ToString();
        DispatchCriticalChanged();
    }

    /// <summary>
    /// A missing record, data set or key gives the type's default, so an int never stored reads as
    /// 0, just like a stored 0.
    /// </summary>
    public static T? GetMissionValue<T>(string id, string key) =>
        FindMission(id)?.data is { } data ? data.GetValueOrDefault<T>(key, default) : default;

    public static void SetMissionValue<T>(string id, string key, T value)
    {
        (GetOrAddMission(id).data ??= []).SetValue(key, value);
        DispatchCriticalChanged();
    }

    private static MissionState? FindMission(string id) => Group.missions.Find(mission => mission.id == id);

    private static MissionState GetOrAddMission(string id) =>
        FindMission(id) ?? new MissionState { id = id }.Also(Group.missions.Add);
}
