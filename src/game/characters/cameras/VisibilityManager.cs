namespace Quorvane.Vellomar.Camera;

/// <summary>Keeps the main camera's view frustum, so that characters can tell cheaply whether they are seen.</summary>
public sealed class VisibilityManager : Component
{
    private const int TargetFrameCount = 3;

    private SceneCamera? _mainCamera;

    /// <summary>Refreshed every third frame. Until the first refresh it sees everything.</summary>
    public static Frustum FrustumPlanes
    {
        get => Application.State<Planes>().Frustum;
        private set => Application.State<Planes>().Frustum = value;
    }

    protected override void OnStart() => _mainCamera = SceneCamera.Main;

    protected override void OnUpdate()
    {
        if (Clock.Frame % TargetFrameCount == 0 && _mainCamera is { IsDestroyed: false } camera)
        {
            FrustumPlanes = camera.Frustum;
        }
    }

    private sealed class Planes
    {
        public Frustum Frustum { get; set; }
    }
}
