namespace Quorvane.Vellomar.Engine.Graphics;

/// <summary>The eye that the world is drawn from. It looks along z; pixels count from the bottom left.</summary>
public sealed class SceneCamera : Component
{
    /// <summary>A screen narrower than this sees more above and below, rather than less to the sides.</summary>
    private const float NarrowestAspect = 9f / 16f;

    /// <summary>From the bottom of the screen to the top, in degrees. A wider screen sees more to the sides.</summary>
    public float fieldOfView = 40f;

    public float nearPlane = 1f;
    public float farPlane = 200f;

    private (int Version, Vector4 Lens) _matrixFor;
    private Matrix4x4 _viewProjection;

    /// <summary>The running camera that was enabled last, if any.</summary>
    public static SceneCamera? Main => Application.State<Registry>() is [.., var last] ? last : null;

    /// <summary>Takes the visible world to the cube from -1 to 1, for row vectors.</summary>
    public Matrix4x4 ViewProjection => ViewProjectionOn(Screen.Size);

    public Matrix4x4 View => Matrix4x4.CreateLookToLeftHanded(Transform.Position, Transform.Forward, Transform.Up);

    public Matrix4x4 Projection
    {
        get
        {
            var half = HalfViewAtOneUnit;
            var depth = farPlane - nearPlane;
            return new Matrix4x4
            {
                M11 = 1f / half.X,
                M22 = 1f / half.Y,
                M33 = (farPlane + nearPlane) / depth,
                M34 = 1f,
                M43 = -2f * farPlane * nearPlane / depth,
            };
        }
    }

    public Frustum Frustum => new(ViewProjection);

    private Vector2 HalfViewAtOneUnit
    {
        get
        {
            var height = MathF.Tan(float.DegreesToRadians(fieldOfView) / 2f);
            return new Vector2(Screen.Aspect, 1f) * height * MathF.Max(1f, NarrowestAspect / Screen.Aspect);
        }
    }

    /// <summary>
    /// The pixel of a point, with depth as z. Behind the camera z is negative and the pixel mirrored.
    /// </summary>
    public Vector3 WorldToScreen(Vector3 point)
    {
        var screenSize = Screen.Size;
        var clip = Vector4.Transform(point, ViewProjectionOn(screenSize));
        var depth = clip.W == 0f ? 1e-6f : clip.W;
        return new Vector3((new Vector2(clip.X, clip.Y) / depth + Vector2.One) * 0.5f * screenSize, depth);
    }

    /// <summary>The point at a pixel, <paramref name="depth"/> units in front of the camera.</summary>
    public Vector3 ScreenToWorld(Vector2 pixel, float depth)
    {
        var across = (pixel / Screen.Size * 2f - Vector2.One) * HalfViewAtOneUnit;
        return Transform.Position + Vector3.Transform(new Vector3(across, 1f) * depth, Transform.Rotation);
    }

    public Ray ScreenRay(Vector2 pixel) =>
        new(Transform.Position, (ScreenToWorld(pixel, 1f) - Transform.Position).Normalized());

    /// <summary>Signs ask it for each of their corners every frame, so the screen's size is looked up once for both.</summary>
    private Matrix4x4 ViewProjectionOn(Vector2 screenSize)
    {
        var key = (Transform.Version, new Vector4(fieldOfView, screenSize.X / screenSize.Y, nearPlane, farPlane));
        if (key != _matrixFor)
        {
            _matrixFor = key;
            _viewProjection = View * Projection;
        }

        return _viewProjection;
    }

    protected override void OnEnable() => Application.State<Registry>().Add(this);

    protected override void OnDisable() => Application.State<Registry>().Remove(this);

    private sealed class Registry : List<SceneCamera>;
}
