using Quorvane.Vellomar.Content.Maps.Tutorial;

namespace Quorvane.Vellomar.Content.Maps;

/// <summary>
/// Everything that makes one map, for <see cref="MapBuilder"/> to turn into a scene. Points are (x, z). Building
/// names are save keys: once a map has shipped, they never change.
/// </summary>
public sealed record MapPlan
{
    /// <summary>The scene's name, which the content check uses to say where a fault is.</summary>
    public required string Name { get; init; }

    public required IslandPlan Island { get; init; }

    public required AudioClip Music { get; init; }

    public required Vector2 PlayerStart { get; init; }

    /// <summary>In the order in which they open; owners `Factory1` onwards.</summary>
    public required FactoryPlan[] Factories { get; init; }

    public required CounterPlan[] Counters { get; init; }

    public required RegisterPlan Register { get; init; }

    public required CustomerPlan Customers { get; init; }

    /// <summary>Zone levels 1..n, in order.</summary>
    public required ZonePlan[] Zones { get; init; }

    /// <summary>The gatherers' and the hunters' barns.</summary>
    public StoragePlan[] Storages { get; init; } = [];

    /// <summary>The mole's stall, with one price row a zone.</summary>
    public required DynamiteStationPlan DynamiteStation { get; init; }

    /// <summary>The tank where the vacuum is improved.</summary>
    public required CleanerStationPlan CleanerStation { get; init; }

    /// <summary>Round the player's start, where the player comes back after a fall.</summary>
    public required RegenerationZonePlan RegenerationZone { get; init; }

    /// <summary>Islanders stuck in the zones' slime, each taken in by a building of the shop.</summary>
    public RescuePlan[] Rescues { get; init; } = [];

    public BoosterPickupPlan[] Boosters { get; init; } = [];

    public ItemPickupPlan[] Items { get; init; } = [];

    /// <summary>Ferries that the player and the staff ride between two shores.</summary>
    public PlatformPlan[] Platforms { get; init; } = [];

    /// <summary>Balls on the ground for anyone to kick about.</summary>
    public BallPlan[] Balls { get; init; } = [];

    /// <summary>The staff houses, built after the shop, for they wait for its buildings.</summary>
    public HousePlan[] Houses { get; init; } = [];

    /// <summary>Lifts up to the terraces of zones, each with its terrace.</summary>
    public LiftPlan[] Lifts { get; init; } = [];

    /// <summary>Buildings that stand in the shop without a job yet: they only block the way.</summary>
    public Fixture[] Props { get; init; } = [];

    /// <summary>Where the camera looks, in turn, on the first visit, before the player comes in.</summary>
    public Vector2[] Tour { get; init; } = [];

    /// <summary>The mission chain, zone by zone; the groups of a zone sit under that zone's object.</summary>
    public ZoneMissionsPlan[] Missions { get; init; } = [];

    /// <summary>The comic, the intro and leave steps, and the steps the map's events start.</summary>
    public TutorialSetPlan Tutorial { get; init; } = new();

    /// <summary>The map tutorials that unlock the bottom buttons, each with what it waits for.</summary>
    public UnlockPlan[] Unlocks { get; init; } = [];
}

/// <summary>A model and the ground that it blocks. A ghost is a glimpse of what the shop will grow into.</summary>
public sealed record Fixture(string Name, Lazy<Mesh> Model, Vector2 At, Vector2 Footprint, bool IsGhost = false);
