using Quorvane.Vellomar.ResourcesSystem;

namespace Quorvane.Vellomar.Content.Maps;

/// <summary>
/// One zone of a map: the ground it covers, its obelisk, the wall on the way in, the sources that grow there and
/// the sweets that roam it.
/// </summary>
public sealed record ZonePlan
{
    public required int Level { get; init; }

    public required Plot Area { get; init; }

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
}
