namespace Quorvane.Vellomar.User;

/// <summary>The progress on the current map, dropped whole when the player moves on.</summary>
public sealed class LevelState
{
    /// <summary>Seconds played on this map.</summary>
    public float levelTime;

    public string? scene;
    public Dictionary<string, long> resources = [];

    /// <summary>Only the active group is stored.</summary>
    public MissionGroupState missionGroup = new();

    /// <summary>By the name of the building's object.</summary>
    public Dictionary<string, BuildingState> buildings = [];

    /// <summary>The status of each rescue, by its id.</summary>
    public Dictionary<string, string> salvations = [];

    /// <summary>The minutes played when each obelisk broke, by zone level.</summary>
    public Dictionary<string, float> brokenObelisks = [];

    /// <summary>For each kind of worker, the resource types assigned, in order.</summary>
    public Dictionary<string, List<string>> workers = [];

    /// <summary>Products that customers have taken and not yet paid for.</summary>
    public Dictionary<string, long> pendingBuyerResources = [];
}

public sealed class MissionGroupState
{
    public string? id;
    public string? status;
    public List<MissionState> missions = [];
}

public sealed class MissionState
{
    public string? id;
    public string? status;

    /// <summary>Typed values, each as JSON text.</summary>
    public Dictionary<string, string>? data;
}

public sealed class BuildingState
{
    public bool isUnlocked;
    public bool isOpened;
    public Dictionary<string, AttributeState> attributes = [];

    /// <summary>Storage contents and part payments, each as JSON text.</summary>
    public Dictionary<string, string>? data;
}

public sealed class AttributeState
{
    public int level = 1;
}
