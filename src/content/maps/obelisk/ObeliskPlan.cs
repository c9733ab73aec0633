namespace Quorvane.Vellomar.Content.Maps;

/// <summary>A zone's obelisk, at the heart of its slime. Its level is its zone's, which the slime zone sets.</summary>
public sealed record ObeliskPlan(Vector2 At)
{
    /// <summary>Which way the scowl and the dynamite pad face, in degrees from the camera.</summary>
    public float Yaw { get; init; }
}
