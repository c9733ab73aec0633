/*
 * Builds the developer panel's gallery shot, opening and closing it by simulated presses on its
 * own buttons.
 */
using Prototype;

namespace Quorvane.Vellomar.Playtest.Gallery;

/// <summary>The developer's panel, opened with its own button as a developer opens it.</summary>
internal static class DeveloperShot
{
    public static WindowShot Of() => new("developer-panel",
        () => Scene.Find<DevMenu>(activeOnly: true) is { } menu && Tap(menu.devButton),
        () =>
        {
            if (Scene.Find<DevMenu>(activeOnly: true) is { } menu)
            {
                Tap(menu.closeButton);
            }
        })
    {
        // A successful tap proves only that a point was pressed, so readiness is read from the
        // panel itself.
        IsReady = () => Scene.Find<DevMenu>(activeOnly: true)?.menuPanel.IsActive == true,
    };

    private static bool Tap(Button button)
    {
        if (UiHits.FindTapPoint(button.Object) is not { } point)
        {
            // On opening, this makes the gallery skip the shot.
            return false;
        }

        Input.Press(point);
        Input.Release(point);
        return true;
    }
}
