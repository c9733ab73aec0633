namespace Quorvane.Vellomar.Content.Maps;

/// <summary>Bobs a marker up and down over its resting point, so that the eye finds it.</summary>
public sealed class Bob : Component
{
    /// <summary>Peak height above the resting point, in world units.</summary>
    public float amplitude = 0.15f;

    /// <summary>Seconds for one rise and fall.</summary>
    public float period = 1.2f;

    private Vector3 _rest;

    protected override void OnStart() => _rest = Transform.LocalPosition;

    protected override void OnUpdate() =>
        Transform.LocalPosition = _rest + Vector3.UnitY * amplitude * MathF.Sin(Clock.Time * MathF.Tau / period);
}
