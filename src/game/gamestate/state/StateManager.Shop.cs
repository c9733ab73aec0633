/*
 * Records purchase times, the daily bonus date, the day's shop rotation and the daily booster
 * counters, all in the global state. Purchases are counted by comparing their timestamps with
 * today's date. Booster counters share one date instead, and each read or increment first passes
 * through CheckBoosterDailyReset.
 */
using Quorvane.Vellomar.Boosters;

namespace Quorvane.Vellomar.User;

// Purchases and everything that is counted by the UTC day.
public static partial class StateManager
{
    /// <summary>Only this many purchases of an item are remembered, so no daily limit can be higher.</summary>
    public const int PurchaseHistoryLength = 10;

    public static void AddPurchase(string id)
    {
        var timestamps = GetOrAdd(Global.purchases, id).timestamps;
        timestamps.Add(Timestamp.Now(Timestamp.IsoFormat));
        if (timestamps.Count > PurchaseHistoryLength)
        {
            // New times are added at the end, so index 0 is the oldest: the eleventh purchase
            // pushes out the first.
            timestamps.RemoveAt(0);
        }

        DispatchCriticalChanged();
    }

    public static bool HasPurchase(string id) => Global.purchases.ContainsKey(id);

    public static int GetTodayPurchasesCount(string id)
    {
        var today = Today;
        var timestamps = Global.purchases.GetValueOrDefault(id)?.timestamps;
        // Matching by prefix works only while IsoFormat begins with the date as DateFormat writes
        // it.
        return timestamps?.Count(time => time.StartsWith(today, StringComparison.Ordinal)) ?? 0;
    }

    public static string? GetLastDailyBonusDate() => Global.lastDailyBonusDate;

    public static void SetLastDailyBonusDate(string date)
    {
        Global.lastDailyBonusDate = date;
        DispatchTrivialChanged();
    }

    public static string? GetDailyRotationDate() => Global.dailyRotation.date;

    /// <summary>
    /// This is the stored list itself: a change made in it is not announced.
    /// </summary>
    public static List<DailySlotState> GetDailyRotationItems() => Global.dailyRotation.slots;

    public static void SetDailyRotation(List<DailySlotState> slots)
    {
        Global.dailyRotation = new DailyRotationState { date = Today, slots = slots };
        DispatchCriticalChanged();
    }

    public static int GetBoosterAdsCount(BoosterType type) => CountToday(Global.boosterAdsCounts, type);

    public static int GetBoosterEmeraldCount(BoosterType type) => CountToday(Global.boosterEmeraldCounts, type);

    public static void IncrementBoosterAdsCount(BoosterType type) => Increment(Global.boosterAdsCounts, type);

    public static void IncrementBoosterEmeraldCount(BoosterType type) => Increment(Global.boosterEmeraldCounts, type);

    private static int CountToday(Dictionary<string, int> counts, BoosterType type)
    {
        // Even a read can therefore clear the counters and announce a change.
        CheckBoosterDailyReset();
        return counts.GetValueOrDefault(type.ToString());
    }

    private static void Increment(Dictionary<string, int> counts, BoosterType type)
    {
        // CountToday resets first, so a count of 3 left from yesterday becomes 1, not 4.
        counts[type.ToString()] = CountToday(counts, type) + 1;
        DispatchTrivialChanged();
    }

    private static void CheckBoosterDailyReset()
    {
        if (Global.lastBoosterUpdateDate != Today)
        {
            // Emptied in place, not replaced, because Increment is still holding the dictionary it
            // will write to.
            Global.boosterAdsCounts.Clear();
            Global.boosterEmeraldCounts.Clear();
            Global.lastBoosterUpdateDate = Today;
            DispatchTrivialChanged();
        }
    }
}
