namespace Quorvane.Vellomar.Camera;

/// <summary>One view of the scene: its virtual camera and the ears that belong to it.</summary>
public sealed class VirtualCameraCase
{
    public required CameraType cameraType;
    public required VirtualCamera virtualCamera;

    /// <summary>Optional: a view without its own ears leaves the listener as it is.</summary>
    public AudioListener? audioListener;

    public CameraType CameraType => cameraType;

    public VirtualCamera VirtualCamera => virtualCamera;

    public AudioListener? AudioListener => audioListener;
}
