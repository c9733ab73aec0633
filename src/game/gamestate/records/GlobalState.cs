namespace Quorvane.Vellomar.User;

/// <summary>The progress that lasts across maps. Dates are in UTC.</summary>
public sealed class GlobalState
{
    /// <summary>Game seconds of the run that saved last.</summary>
    public float playTime;

    public List<string> tutorials = [];
    public Dictionary<string, long> resources = [];
    public Dictionary<string, CardState> cards = [];
    public Dictionary<string, ShopPurchaseState> purchases = [];
    public DailyRotationState dailyRotation = new();
    public int playerLevel = 1;
    public int characterLevel;

    /// <summary>Today's activations paid with an advert, by booster type.</summary>
    public Dictionary<string, int> boosterAdsCounts = [];

    /// <summary>Today's activations paid with emeralds, by booster type.</summary>
    public Dictionary<string, int> boosterEmeraldCounts = [];

    public string? lastBoosterUpdateDate;
    public string? lastDailyBonusDate;
}

public sealed class CardState
{
    public bool isUnlocked;
    public int level = 1;
    public long count;
}

public sealed class ShopPurchaseState
{
    /// <summary>The latest purchases, oldest first.</summary>
    public List<string> timestamps = [];
}

public sealed class DailyRotationState
{
    public string? date;
    public List<DailySlotState> slots = [];
}

public sealed class DailySlotState
{
    public string? itemId;
    public float discount;
}
