using Quorvane.Vellomar.Attributes;

namespace Quorvane.Vellomar.Content.Maps;

/// <summary>Who a house hires.</summary>
public enum HouseStaff
{
    Waiters,
    Porters,
}

/// <summary>
/// A gingerbread cottage that hires staff once bought. Its name is a save key ("WaitersHouse", "PortersHouse").
/// The pay pad lies before its door, the upgrade pad beside that, and the staff come out of the door.
/// </summary>
public sealed record HousePlan
{
    public required string Name { get; init; }

    public required HouseStaff Staff { get; init; }

    public required Vector2 At { get; init; }

    public required Color Color { get; init; }

    /// <summary>With none, the house is open from the start.</summary>
    public Price? Price { get; init; }

    /// <summary>A building, by name, that must be open before this one can be bought.</summary>
    public string? After { get; init; }

    /// <summary>An upgrade, of a building by name, that must be reached before this house can be bought.</summary>
    public UpgradeNeed? AfterUpgrade { get; init; }

    /// <summary>The way the door looks, along x or z: towards the camera, (0, -1), unless told otherwise.</summary>
    public Vector2 Facing { get; init; } = new(0f, -1f);

    /// <summary>The upgrade pad stands on the left (-1) or the right (1) of the pay pad, seen from the door.</summary>
    public float UpgradeSide { get; init; } = 1f;

    /// <summary>Count, Speed and Capacity, as the house's attributes.</summary>
    public Upgrade[] Upgrades { get; init; } = [];
}

/// <summary>A building's upgradable value at a level or above.</summary>
public sealed record UpgradeNeed(string Building, AttributeType Type, int Level);
