using Quorvane.Vellomar.UI;

namespace Quorvane.Vellomar.Playtest.Play;

/// <summary>
/// Follows the guide pointer on the screen: when it points at a button that a finger can reach, the bot taps it,
/// as a newcomer does. A button tapped a moment ago waits a while before it is tapped again, so that a pointer
/// that stays where it was does not hold the bot.
/// </summary>
internal sealed class PointerTaps
{
    /// <summary>Real seconds before the same button is tapped again.</summary>
    private const float Patience = 3f;

    private SceneObject? _lastTapped;
    private float _tappedAt = float.NegativeInfinity;

    /// <summary>The button that the 2D pointer shows, if any can be reached now.</summary>
    public static Button? Pointed()
    {
        if (HelperPointerController.InstanceOrNull is not { Object.IsActive: true } pointer
            || !pointer.cursor2D.Object.IsActive || pointer.Target?.Object is not { } target)
        {
            return null;
        }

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

        activity = $"tap {button.Name}, where the guide pointer shows";
        return true;
    }
}
