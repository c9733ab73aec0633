using Quorvane.Vellomar.ResourcesSystem;

namespace Quorvane.Vellomar.Content.Maps;

/// <summary>
/// One zone of a map: its slime, its obelisk, the wall on the way in, the sources that grow there and the sweets
/// that roam it.
/// </summary>
public sealed record ZonePlan
{
    /// <summary>The zone's slime, which gives the zone its level and its ground.</summary>
    public required SlimePlan Slime { get; init; }

    public int Level => Slime.Level;

    public Plot Area => Slime.Area;

    public required ObeliskPlan Obelisk { get; init; }

    /// <summary>Across the way in, opened by the zone before; none for the first zone.</summary>
    public WallPlan? Wall { get; init; }

    public required SourcePlan[] Sources { get; init; }

    public EnemySpawnerPlan[] Enemies { get; init; } = [];
}

/// <summary>A source of a raw good, harvested by hitting it.</summary>
public sealed record SourcePlan(ResourceType Good, Vector2 At, float Yaw = 0f)
{
    /// <summary>Units thrown when it is harvested whole.</summary>
    public int Yield { get; init; } = 3;

    /// <summary>Seconds before it grows back.</summary>
    public float RespawnTime { get; init; } = 8f;

    /// <summary>Seconds a thrown piece lies before it vanishes.</summary>
    public float DropLifetime { get; init; } = 30f;

    /// <summary>Shows one whole stage at a time, each smaller than the last, rather than losing its pieces.</summary>
    public bool WholeStages { get; init; }
}
