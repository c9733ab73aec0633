using Quorvane.Vellomar.ResourcesSystem;

namespace Quorvane.Vellomar.Content.Maps;

/// <summary>Who fills a storage: gatherers from the sources, or hunters from the enemies' loot.</summary>
public enum StorageStaff
{
    Gatherers,
    Hunters,
}

/// <summary>
/// A barn of raw goods with its workers. Gatherers and hunters drop their loads on the left pad; the player and
/// porters take from the right one, where the player also picks which type to carry by tapping a cell.
/// </summary>
public sealed record StoragePlan
{
    /// <summary>A save key: keep it stable.</summary>
    public required string Name { get; init; }

    public required StorageStaff Staff { get; init; }

    /// <summary>Its types, one bin each; up to three, none shared with the other storage.</summary>
    public required ResourceType[] Stored { get; init; }

    public required Vector2 At { get; init; }

    /// <summary>The awning's colour.</summary>
    public required Color Color { get; init; }

    /// <summary>Without one it is open from the start.</summary>
    public Price? Price { get; init; }

    /// <summary>What it holds of all types together, before its Capacity upgrades.</summary>
    public int Capacity { get; init; } = 30;

    /// <summary>Its workers, before its Count upgrades.</summary>
    public int Workers { get; init; } = 1;

    /// <summary>A gatherer's harvest in percent, or a hunter's strike in tenths, before its Attack upgrades.</summary>
    public float Attack { get; init; } = 100f;

    /// <summary>The workers' pace, in units a second.</summary>
    public float WorkerSpeed { get; init; } = 3.2f;

    /// <summary>A hunter's health.</summary>
    public float HunterHealth { get; init; } = 100f;

    /// <summary>Game seconds before a fallen hunter comes back.</summary>
    public float RespawnDelay { get; init; } = 8f;

    public Upgrade[] Upgrades { get; init; } = [];
}
