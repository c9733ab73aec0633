namespace Quorvane.Vellomar.Engine.Graphics;

public enum BlendStyle
{
    Cut,
    EaseInOut,
}

/// <summary>
/// Moves the <see cref="SceneCamera"/> on its object to the virtual camera of highest priority, blending when that
/// changes. Switching it off and on again snaps the view. It runs on game time.
/// </summary>
public sealed class CameraDirector : Component
{
    public BlendStyle blendStyle = BlendStyle.EaseInOut;

    /// <summary>In seconds. A blend keeps the time that it began with.</summary>
    public float blendTime = 1f;

    private SceneCamera _camera = null!;
    private Shot _shot;
    private Shot _blendFrom;
    private Interval _blend;
    private Interval _zoom;
    private float _zoomFrom;
    private float? _zoomTo;
    private Interval _shake;
    private float _shakeStrength;

    /// <summary>The running director, if any.</summary>
    public static CameraDirector? Current => Application.State<CameraSystem>().Director;

    /// <summary>The virtual camera that is shown, or being blended to.</summary>
    public VirtualCamera? Live { get; private set; }

    public bool IsBlending => _blend.Progress < 1f;

    /// <summary>Eases to a field of view that holds, whichever camera is live, until <see cref="ResetZoom"/>.</summary>
    public void Zoom(float fieldOfView, float seconds) => StartZoom(fieldOfView, seconds);

    public void ResetZoom(float seconds) => StartZoom(null, seconds);

    /// <summary>Rattles the view by up to <paramref name="strength"/> units, unless it already rattles more.</summary>
    public void Shake(float strength, float seconds)
    {
        if (strength >= _shakeStrength * (1f - _shake.Progress))
        {
            (_shakeStrength, _shake) = (strength, new Interval(Clock.Time, seconds));
        }
    }

    internal void Direct(VirtualCamera best)
    {
        if (best != Live)
        {
            var cuts = Live == null || blendStyle == BlendStyle.Cut;
            (_blendFrom, _blend) = (_shot, new Interval(Clock.Time, cuts ? 0f : blendTime));
            Live = best;
        }

        var target = new Shot(best.Transform.Position, best.Transform.Rotation, best.fieldOfView);
        _shot = IsBlending ? Shot.Lerp(_blendFrom, target, _blend.Eased) : target;
        Transform.Position = _shot.Position + Vector3.Transform(ShakeOffset(), _shot.Rotation);
        Transform.Rotation = _shot.Rotation;
        _camera.fieldOfView = float.Lerp(_zoomFrom, _zoomTo ?? _shot.FieldOfView, _zoom.Eased);
    }

    protected override void OnCreate() => _camera = Get<SceneCamera>();

    protected override void OnEnable()
    {
        Live = null;
        Application.State<CameraSystem>().Director = this;
    }

    protected override void OnDisable()
    {
        if (Current == this)
        {
            Application.State<CameraSystem>().Director = null;
        }
    }

    private void StartZoom(float? fieldOfView, float seconds) =>
        (_zoomFrom, _zoomTo, _zoom) = (Get<SceneCamera>().fieldOfView, fieldOfView, new Interval(Clock.Time, seconds));

    /// <summary>Two waves out of step look random enough, and leave the application's random source alone.</summary>
    private Vector3 ShakeOffset()
    {
        var left = 1f - _shake.Progress;
        var age = Clock.Time - _shake.Start;
        return new Vector3(MathF.Sin(age * 61f), MathF.Sin(age * 47f + 1f), 0f) * (_shakeStrength * left * left);
    }

    private readonly record struct Interval(float Start, float Seconds)
    {
        public float Progress => Seconds > 0f ? Maths.Clamp01((Clock.Time - Start) / Seconds) : 1f;

        public float Eased => Maths.SmoothStep(0f, 1f, Progress);
    }

    private readonly record struct Shot(Vector3 Position, Quaternion Rotation, float FieldOfView)
    {
        public static Shot Lerp(Shot from, Shot to, float t) => new(
            Vector3.Lerp(from.Position, to.Position, t),
            Quaternion.Slerp(from.Rotation, to.Rotation, t),
            float.Lerp(from.FieldOfView, to.FieldOfView, t));
    }
}
