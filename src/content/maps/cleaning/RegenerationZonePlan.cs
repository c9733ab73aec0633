namespace Quorvane.Vellomar.Content.Maps;

/// <summary>The safe, healing ground round the player's respawn point, where the vacuum's tank fills again.</summary>
public sealed record RegenerationZonePlan(Vector2 At)
{
    /// <summary>In units; the zone must not overlap another one.</summary>
    public float Radius { get; init; } = 2.6f;
}
