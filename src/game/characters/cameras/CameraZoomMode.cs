namespace Quorvane.Vellomar.Camera;

/// <summary>What a window asks of the camera's zoom.</summary>
public enum CameraZoomMode
{
    /// <summary>Zooms in and holds until reset.</summary>
    Set,
    Reset,

    /// <summary>Zooms in, holds for a second and zooms out again.</summary>
    ForAWhile,
}
