namespace Quorvane.Vellomar.Content.Maps;

/// <summary>
/// A ferry between two shores. <see cref="From"/> and <see cref="To"/> are where the raft's middle stands at its two
/// stops, in a line along x or along z. Behind each stop a jetty of <see cref="Jetty"/> units runs back to the
/// shore; its far end must lie on the map's land.
/// </summary>
public sealed record PlatformPlan
{
    public required string Name { get; init; }

    public required Vector2 From { get; init; }

    public required Vector2 To { get; init; }

    /// <summary>The raft's width across the crossing and its length along it.</summary>
    public Vector2 Deck { get; init; } = new(3.2f, 3.2f);

    public float Jetty { get; init; } = 3.5f;

    /// <summary>Seconds a crossing.</summary>
    public float MoveTime { get; init; } = 5f;

    /// <summary>Seconds the raft waits after someone steps on or off, and between two looks.</summary>
    public float Delay { get; init; } = 1.5f;
}
