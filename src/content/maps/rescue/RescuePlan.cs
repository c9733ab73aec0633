namespace Quorvane.Vellomar.Content.Maps;

/// <summary>
/// An islander stuck in a zone's slime, and where they go once freed. The name is the rescue's save key: unique on
/// its map, and never changed once the map has shipped.
/// </summary>
public sealed record RescuePlan(string Name, int Zone, Vector2 At, Vector2 Point)
{
    /// <summary>The building whose purchase takes the islander in; they wait at their point until then.</summary>
    public required string Building { get; init; }

    /// <summary>Coins the islander pays the player on reaching the point.</summary>
    public long RewardCoins { get; init; } = 40;

    /// <summary>How near the player must come for the vacuum to be looked for, in units.</summary>
    public float Reach { get; init; } = 3f;

    /// <summary>
    /// When set, the building that takes them in stays locked until they are freed, and its lock's board names them
    /// by this term. The building must wait for something else too, which gives it its lock.
    /// </summary>
    public string? AwaitedAs { get; init; }
}
