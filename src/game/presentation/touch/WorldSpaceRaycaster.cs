/*
 * Routes touches to buttons that stand in the world. Buttons enter the registry when enabled and
 * leave it when disabled. Raycast presses the nearest one hit and stores it, and OnPointerUp later
 * releases that same button, wherever the finger is by then.
 */
namespace Quorvane.Vellomar.UI.WorldSpace;

/// <summary>Finds the world button under a touch, and remembers it until the finger is lifted.</summary>
public static class WorldSpaceRaycaster
{
    private static Registry State => Application.State<Registry>();

    public static void AddWorldSpaceButton(WorldSpaceButton button)
    {
        // Remove takes out a single entry, so a button listed twice would stay behind after it is
        // disabled.
        if (!State.Buttons.Contains(button))
        {
            State.Buttons.Add(button);
        }
    }

    public static void RemoveWorldSpaceButton(WorldSpaceButton button) => State.Buttons.Remove(button);

    /// <summary>Presses the nearest button under the touch; false when there is none.</summary>
    public static bool Raycast(TouchEvent touch)
    {
        if (State.Buttons.Count == 0 || SceneCamera.Main is not { } camera)
        {
            return false;
        }

        var ray = camera.ScreenRay(touch.Position);
        // MinBy yields null when the ray hits no button, which also clears Pressed. Nearness is
        // measured to the button's position, not to the point hit.
        var nearest = State.Buttons
            .Where(button => button.Raycast(ray))
            .MinBy(button => Vector3.Distance(button.Transform.Position, camera.Transform.Position));
        State.Pressed = nearest;
        nearest?.Press(touch);
        return nearest != null;
    }

    public static void OnPointerUp(TouchEvent touch)
    {
        var pressed = State.Pressed;
        // Cleared before the release, so handlers of the click already find no button held.
        State.Pressed = null;
        if (pressed is { IsDestroyed: false })
        {
            pressed.Release(touch);
        }
    }

    private sealed class Registry
    {
        public List<WorldSpaceButton> Buttons { get; } = [];

        public WorldSpaceButton? Pressed { get; set; }
    }
}
