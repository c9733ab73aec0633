using System.Globalization;
using Quorvane.Vellomar.Analytics;
using Quorvane.Vellomar.Characters.AI.Helpers;

namespace Quorvane.Vellomar.User;

// Levels, tutorials, rescues and obelisks.
public static partial class StateManager
{
    /// <summary>Never goes down.</summary>
    public static int PlayerLevel
    {
        get => Global.playerLevel;
        set => StoreIf(value > PlayerLevel, ref Global.playerLevel, value);
    }

    /// <summary>Never goes down.</summary>
    public static int CharacterLevel
    {
        get => Global.characterLevel;
        set => StoreIf(value > CharacterLevel, ref Global.characterLevel, value);
    }

    public static bool IsTutorialDone(string name) => Global.tutorials.Contains(name);

    public static void SetTutorialDone(string name)
    {
        if (!IsTutorialDone(name))
        {
            Global.tutorials.Add(name);
            DispatchCriticalChanged();
        }
    }

    public static SalvationStatus GetSalvationStatus(string id) =>
        Level.salvations.GetValueOrDefault(id).ParseOrDefault(SalvationStatus.NeedSalvation);

    public static void SetSalvationStatus(string id, SalvationStatus status)
    {
        Level.salvations[id] = status.ToString();
        DispatchCriticalChanged();
    }

    public static bool IsObeliskBroken(int level) => Level.brokenObelisks.ContainsKey(ObeliskKey(level));

    public static bool IsZoneCleaned(int level) => IsObeliskBroken(level);

    /// <summary>Only the first call for a level counts. It records the whole minutes played on the map.</summary>
    public static void SetObeliskBroken(int level)
    {
        // The play-time manager counts the seconds since its last write too; without one, as in a bare test world,
        // there is no clock of the map to read.
        var minutes = PlaytimeManager.TryGetInstance(out var playtime) ? playtime.GetLevelPlaytimeMinutes() : 0;
        if (Level.brokenObelisks.TryAdd(ObeliskKey(level), minutes))
        {
            DispatchCriticalChanged();
        }
    }

    /// <summary>The minutes played on this map when the obelisk broke; 0 while it stands.</summary>
    public static float GetObeliskBrokenTime(int level) => Level.brokenObelisks.GetValueOrDefault(ObeliskKey(level));

    private static string ObeliskKey(int level) => level.ToString(CultureInfo.InvariantCulture);
}
