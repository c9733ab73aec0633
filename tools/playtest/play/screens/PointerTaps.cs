using Quorvane.Vellomar.Tutorial;
using Quorvane.Vellomar.UI;

namespace Quorvane.Vellomar.Playtest.Play;

/// <summary>
/// Follows the tutorial on the screen: when the mask's hole or the guide pointer shows a button that a finger can
/// reach, the bot taps it, as a newcomer does. A button tapped a moment ago waits a while before it is tapped again, so that a pointer
/// that stays where it was does not hold the bot.
/// </summary>
internal sealed class PointerTaps
{
    /// <summary>Real seconds before the same button is tapped again.</summary>
    private const float Patience = 3f;

    private SceneObject? _lastTapped;
    private float _tappedAt = float.NegativeInfinity;

    /// <summary>
    /// The button that the tutorial shows, if a finger can reach it now: the one in the mask's bright hole, where
    /// the rest of the screen is dark, or else the one under the 2D pointer.
    /// </summary>
    public static Button? Pointed()
    {
        if (SceneSingleton<TutorialMask>.InstanceOrNull is { IsActive: true, Target.Object: { } hole }
            && Reachable(hole) is { } masked)
        {
            return masked;
        }

        if (HelperPointerController.InstanceOrNull is not { Object.IsActive: true } pointer
            || !pointer.cursor2D.Object.IsActive || pointer.Target?.Object is not { } target)
        {
            return null;
        }

        return Reachable(target);
    }

    private static Button? Reachable(SceneObject target)
    {
        var button = target.Find<Button>() ?? target.FindInParents<Button>();
        return button is { IsUsable: true } && UiHits.FindTapPoint(button.Object) != null ? button : null;
    }

    /// <summary>Taps the pointed button; false when there is none, or it was tapped a moment ago.</summary>
    public bool TapPointed(Bot bot, out string activity)
    {
        activity = "";
        if (Pointed() is not { } button
            || (button.Object == _lastTapped && Clock.RealTime - _tappedAt < Patience))
        {
            return false;
        }

        if (bot.Hands.Tap(button.Object))
        {
            (_lastTapped, _tappedAt) = (button.Object, Clock.RealTime);
        }

        activity = $"tap {button.Name}, where the tutorial shows";
        return true;
    }
}
