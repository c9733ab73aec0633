namespace Quorvane.Vellomar.Audio;

/// <summary>Rocks a thing that floats: it bobs, tilts and slowly turns, and may drift about where it was put.</summary>
public sealed class WaterFloating : Component
{
    public float verticalIntensity = 0.2f;

    /// <summary>In degrees.</summary>
    public float tiltIntensity = 4f;

    public float waveSpeed = 1.5f;

    /// <summary>In degrees a second.</summary>
    public float constantRotationSpeed = 5f;

    /// <summary>In degrees.</summary>
    public float yawIntensity = 10f;

    public bool enableDrift;
    public float driftRadius = 2f;
    public float driftSpeed = 0.1f;

    private Vector3 _startPos;
    private Quaternion _startRot;
    private float _seed;
    private float _currentYaw;

    protected override void OnStart()
    {
        _startPos = Transform.LocalPosition;
        _startRot = Transform.LocalRotation;
        _seed = Rng.Range(0f, 1000f);
        var forward = Vector3.Transform(Vector3.UnitZ, _startRot);
        _currentYaw = (Rotations.YawOf(forward) + 360f) % 360f;
    }

    protected override void OnUpdate()
    {
        var time = Clock.Time;
        var wave = (time + _seed) * waveSpeed;
        var swell = MathF.Sin(wave);
        _currentYaw += constantRotationSpeed * Clock.DeltaTime;
        var position = _startPos;
        if (enableDrift)
        {
            position.X += (Smooth(time * driftSpeed, _seed) - 0.5f) * 2f * driftRadius;
            position.Z += (Smooth(_seed, time * driftSpeed) - 0.5f) * 2f * driftRadius;
        }

        position.Y += swell * verticalIntensity;
        Transform.LocalPosition = position;
        var yaw = _currentYaw + MathF.Cos(0.7f * wave) * yawIntensity;
        Transform.LocalRotation = _startRot * Rotations.Euler(0f, yaw, swell * tiltIntensity);
    }

    /// <summary>A slow wandering value between 0 and 1: a few sines whose periods never line up.</summary>
    private static float Smooth(float x, float y) =>
        0.5f + 0.25f * MathF.Sin(x * 1.7f + y) + 0.15f * MathF.Sin(x * 2.9f - y * 0.7f)
        + 0.1f * MathF.Sin(x * 5.3f + y * 1.3f);
}
