namespace Quorvane.Vellomar.Content.Maps;

/// <summary>
/// Everything that makes one map, for <see cref="MapBuilder"/> to turn into a scene. Points are (x, z).
/// </summary>
public sealed record MapPlan
{
    public required IslandPlan Island { get; init; }

    public required AudioClip Music { get; init; }

    public required Vector2 PlayerStart { get; init; }

    public required Fixture[] Fixtures { get; init; }

    /// <summary>The places that the islander walks between, in turn.</summary>
    public required Vector2[] Stroll { get; init; }
}

/// <summary>A building's model and the ground that it blocks.</summary>
public sealed record Fixture(string Name, Lazy<Mesh> Model, Vector2 At, Vector2 Footprint);
