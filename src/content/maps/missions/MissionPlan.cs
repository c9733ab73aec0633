using Quorvane.Vellomar.Content.Maps.Tutorial;
using Quorvane.Vellomar.ResourcesSystem;

namespace Quorvane.Vellomar.Content.Maps;

/// <summary>
/// One mission. Its id is its object's name and a save key: unique on its map, and never changed once the map has
/// shipped. The player collects <see cref="Reward"/> from the mission's row.
/// </summary>
public sealed record MissionPlan(string Id, MissionGoal Goal)
{
    public Resource Reward { get; init; } = new(ResourceType.Star, 1);

    /// <summary>Guides the player while it is the first active mission of its group.</summary>
    public MissionGuide? Guide { get; init; }

    /// <summary>The camera looks at the target when the mission starts.</summary>
    public bool PreviewAtStart { get; init; }

    /// <summary>Where the camera and the pointer look, in place of the kind's own target.</summary>
    public Vector2? Target { get; init; }
}

/// <summary>
/// How a mission leads a newcomer: what the speaker says first (term keys, in order, said once), then the pointer
/// and a line over the ground to the target.
/// </summary>
public sealed record MissionGuide(params string[] Phrases)
{
    /// <summary>Who says the phrases; the mole, who knows the island, when none is given.</summary>
    public Speaker? Speaker { get; init; }
}

/// <summary>
/// A group of missions and what the player takes when all are collected. A card pack is never given before a
/// card is unlocked. The id is a save key.
/// </summary>
public sealed record GroupPlan(string Id, params MissionPlan[] Missions)
{
    public GroupRewardPlan? Reward { get; init; }

    /// <summary>
    /// It buys the zone's dynamite or breaks its obelisk, so the dynamite may not wait for it: it and every later
    /// group of its zone are left out of the mole's condition, or the map deadlocks.
    /// </summary>
    public bool OpensNextZone { get; init; }

    /// <summary>Its start asks the player for a store review, which comes only once a device.</summary>
    public bool AsksForReview { get; init; }
}

/// <summary>A group's reward: goods, or one card pack.</summary>
public sealed record GroupRewardPlan
{
    public Resource[] Goods { get; init; } = [];

    /// <summary>The pack's id in the rewards database, or none.</summary>
    public string? Pack { get; init; }

    public static GroupRewardPlan Coins(long amount) => new() { Goods = [new(ResourceType.Coin, amount)] };

    public static GroupRewardPlan Of(string pack) => new() { Pack = pack };
}

/// <summary>The groups of one zone, in chain order, under that zone's object.</summary>
public sealed record ZoneMissionsPlan(int Zone, params GroupPlan[] Groups);
