namespace Quorvane.Vellomar.Content.Maps;

/// <summary>
/// A lift from the ground of a zone up to a terrace in it, which only the lift reaches. <see cref="At"/> is the
/// middle of the cage at its foot, beside the terrace's edge; <see cref="Toward"/> points from there to the
/// terrace, along x or along z. The terrace is a raised cake of its own, its top <see cref="Rise"/> units up; the
/// zone's sources that stand on it are raised with it, and the zone's slime must leave it clear.
/// </summary>
public sealed record LiftPlan
{
    /// <summary>How high a terrace stands: as deep as the cake of an island, so that its foot meets the ground.</summary>
    public const float Rise = 2.3f;

    /// <summary>From the cage's side to the shore of the terrace's top, so that the cake's flared foot is clear of it.</summary>
    public const float Gap = 0.8f;

    public required string Name { get; init; }

    /// <summary>The zone whose sources on the terrace are raised onto it.</summary>
    public required int Zone { get; init; }

    public required Vector2 At { get; init; }

    public required Vector2 Toward { get; init; }

    /// <summary>The terrace's outline; its shore must pass <see cref="Gap"/> beyond the cage.</summary>
    public required Land Terrace { get; init; }

    /// <summary>Props on the terrace's top.</summary>
    public Landmark[] Props { get; init; } = [];

    /// <summary>The cage's side, square.</summary>
    public float Cage { get; init; } = 3f;

    /// <summary>Seconds a ride.</summary>
    public float MoveTime { get; init; } = 2.5f;

    /// <summary>Seconds the cage waits after someone steps on or off, and between two looks.</summary>
    public float Delay { get; init; } = 1.2f;

    /// <summary>Where those who ride down wait on the terrace, and where the camera looks at it.</summary>
    public Vector2 Top => At + Toward * (Cage / 2f + Gap + 2f);

    /// <summary>Where those who ride up wait at the foot.</summary>
    public Vector2 Foot => At - Toward * (Cage / 2f + 1.3f);
}
