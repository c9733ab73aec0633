namespace Quorvane.Vellomar.Content.Maps;

/// <summary>
/// A crystal wall across the way into a later zone. It opens once the obelisk of <see cref="OpensAfter"/> is
/// broken, and, with a price, once that is paid too. The name is a save key.
/// </summary>
public sealed record WallPlan(string Name, Vector2 At, float Length, int OpensAfter)
{
    /// <summary>The wall runs along x when 0; degrees clockwise seen from above.</summary>
    public float Yaw { get; init; }

    public Price? Price { get; init; }
}
