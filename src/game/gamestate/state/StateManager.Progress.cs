using System.Globalization;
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

    /// <summary>Only the first call for a level counts.</summary>
    public static void SetObeliskBroken(int level)
    {
        if (Level.brokenObelisks.TryAdd(ObeliskKey(level), LevelTime / TimeSpan.SecondsPerMinute))
        {
            DispatchCriticalChanged();
        }
    }

    /// <summary>The minutes played on this map when the obelisk broke; 0 while it stands.</summary>
    public static float GetObeliskBrokenTime(int level) => Level.brokenObelisks.GetValueOrDefault(ObeliskKey(level));

    private static string ObeliskKey(int level) => level.ToString(CultureInfo.InvariantCulture);
}
