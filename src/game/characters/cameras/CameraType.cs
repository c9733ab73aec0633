/*
 * Keys by which CameraController looks up the virtual camera to enable.
 */
namespace Quorvane.Vellomar.Camera;

public enum CameraType
{
    Gameplay = 0,
    Preview = 1,
}
