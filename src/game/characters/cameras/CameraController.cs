namespace Quorvane.Vellomar.Camera;

/// <summary>
/// Sits on the real camera with its director, and switches the director between the scene's virtual cameras by
/// priority. It makes every camera follow the player once the player is spawned.
/// </summary>
public sealed class CameraController : Component
{
    public const int ACTIVE_CAMERA_PRIORITY = 100;
    public const int UNACTIVE_CAMERA_PRIORITY = 0;

    private const float ZoomHold = 1f;

    public required CameraType firstCamera;

    /// <summary>One case of each type.</summary>
    public required VirtualCameraCase[] virtualCameras;

    /// <summary>The field of view of the zoom that windows ask for, in degrees.</summary>
    public float fieldOfView = 30f;

    /// <summary>Seconds of game time.</summary>
    public float transitionDuration = 0.5f;

    private readonly Dictionary<CameraType, int> _virtualCamerasLink = [];
    private Tween? _zoomBack;

    public static SceneCamera MainCamera => Current.Get<SceneCamera>();

    public static CameraDirector CameraBrain => Current.Get<CameraDirector>();

    /// <summary>What the cameras follow: the player, once spawned.</summary>
    public static Transform? MainTarget
    {
        get => Application.State<Statics>().MainTarget;
        private set => Application.State<Statics>().MainTarget = value;
    }

    internal static bool HasController => Application.State<Statics>().Controller is { IsDestroyed: false };

    private static CameraController Current => Application.State<Statics>().Controller is { IsDestroyed: false } current
        ? current
        : throw new InvalidOperationException("The scene has no camera controller");

    private static VirtualCameraCase? ActiveVirtualCamera
    {
        get => Application.State<Statics>().Active;
        set => Application.State<Statics>().Active = value;
    }

    public static VirtualCameraCase GetCamera(CameraType type) =>
        Current._virtualCamerasLink.TryGetValue(type, out var index)
            ? Current.virtualCameras[index]
            : throw new InvalidOperationException($"The scene has no {type} camera");

    public static void EnableCamera(CameraType type)
    {
        var chosen = GetCamera(type);
        if (ActiveVirtualCamera == chosen)
        {
            return;
        }

        foreach (var other in Current.virtualCameras)
        {
            other.VirtualCamera.priority = UNACTIVE_CAMERA_PRIORITY;
            other.AudioListener?.Enabled = false;
        }

        ActiveVirtualCamera = chosen;
        chosen.VirtualCamera.priority = ACTIVE_CAMERA_PRIORITY;
        chosen.AudioListener?.Enabled = true;
    }

    /// <summary>Windows that want a closer look zoom in when shown and reset when hidden.</summary>
    public static void Zoom(CameraZoomMode mode)
    {
        var controller = Current;
        controller._zoomBack?.Kill();
        if (mode == CameraZoomMode.Reset)
        {
            CameraBrain.ResetZoom(controller.transitionDuration);
            return;
        }

        CameraBrain.Zoom(controller.fieldOfView, controller.transitionDuration);
        if (mode == CameraZoomMode.ForAWhile)
        {
            controller._zoomBack = Tween.DelayedCall(controller.transitionDuration + ZoomHold, () =>
                CameraBrain.ResetZoom(controller.transitionDuration)).OwnedBy(controller.Object);
        }
    }

    /// <summary>Puts the real camera on the target at once, rather than blending there across the map.</summary>
    public void SetMainTarget(Transform target)
    {
        MainTarget = target;
        var brain = CameraBrain;
        brain.Enabled = false;
        foreach (var view in virtualCameras)
        {
            view.VirtualCamera.follow = view.VirtualCamera.lookAt = target;
            view.VirtualCamera.PreviousStateIsValid = false;
        }

        brain.Transform.Position = target.Position;
        brain.Enabled = true;
    }

    protected override void OnCreate()
    {
        for (var i = 0; i < virtualCameras.Length; i++)
        {
            if (!_virtualCamerasLink.TryAdd(virtualCameras[i].CameraType, i))
            {
                throw new InvalidOperationException($"{Name} lists two {virtualCameras[i].CameraType} cameras");
            }
        }

        var statics = Application.State<Statics>();
        (statics.Controller, statics.Active, statics.MainTarget) = (this, null, null);

        PreviewCamera.Initialize();
        EnableCamera(firstCamera);
    }

    protected override void OnEnable() => LevelManager.CameraTargetSet.AddListener(OnCameraTargetSet);

    protected override void OnDisable() => LevelManager.CameraTargetSet.RemoveListener(OnCameraTargetSet);

    private void OnCameraTargetSet(Character character) => SetMainTarget(character.Transform);

    private sealed class Statics
    {
        public CameraController? Controller { get; set; }

        public VirtualCameraCase? Active { get; set; }

        public Transform? MainTarget { get; set; }
    }
}
