namespace Quorvane.Vellomar.Engine.Graphics;

/// <summary>A viewpoint that the <see cref="CameraDirector"/> takes while no other has a higher priority.</summary>
public sealed class VirtualCamera : Component
{
    public int priority;
    public float fieldOfView = 40f;

    /// <summary>Unset, the camera stays where it was put.</summary>
    public Transform? follow;

    /// <summary>Unset, the camera keeps its rotation.</summary>
    public Transform? lookAt;

    /// <summary>From the followed object to the camera, in world space. The default looks 50° down.</summary>
    public Vector3 followOffset = new(0f, 16.3f, -13f);

    public Vector3 lookOffset = new(0f, 0.8f, 0f);

    /// <summary>The seconds in which the camera makes up about two thirds of its lag; 0 follows rigidly.</summary>
    public float damping = 0.15f;

    private Vector3 _followed;

    /// <summary>Clear it to make the camera jump to its target instead of gliding there.</summary>
    public bool PreviousStateIsValid { get; set; }

    internal void Track()
    {
        var lag = Vector3.Zero;
        if (follow != null)
        {
            var glides = PreviousStateIsValid && damping > 0f;
            var share = glides ? Maths.Damp(1f / damping, Clock.DeltaTime) : 1f;
            _followed = Vector3.Lerp(_followed, follow.Position, share);
            lag = _followed - follow.Position;
            Transform.Position = _followed + followOffset;
        }

        // The aim lags with the position, or the horizon would swing at every change of direction.
        if (lookAt != null)
        {
            Transform.LookAt(lookAt.Position + lag + lookOffset);
        }

        PreviousStateIsValid = follow != null;
    }

    protected override void OnEnable()
    {
        PreviousStateIsValid = false;
        Application.State<CameraSystem>().Cameras.Add(this);
    }

    protected override void OnDisable() => Application.State<CameraSystem>().Cameras.Remove(this);
}
