using Quorvane.Vellomar.UI.WorldSpace;

namespace Quorvane.Vellomar.UI;

/// <summary>
/// The player's stick. It covers the world, so it first offers each touch to the buttons standing there.
/// </summary>
public sealed class TouchJoystick : Joystick
{
    public override void OnPress(TouchEvent touch)
    {
        if (!WorldSpaceRaycaster.Raycast(touch))
        {
            base.OnPress(touch);
        }
    }

    public override void OnRelease(TouchEvent touch)
    {
        WorldSpaceRaycaster.OnPointerUp(touch);
        base.OnRelease(touch);
    }
}
