using Quorvane.Vellomar.Tutorial;
using Quorvane.Vellomar.UI;
using Quorvane.Vellomar.UI.Popups;

namespace Quorvane.Vellomar.Playtest.Play;

/// <summary>Answers whatever window stands in the way, as a player does: with its close or OK button.</summary>
internal static class WindowCloser
{
    /// <summary>True while a window is open; it is tapped shut when a finger can reach one of its buttons.</summary>
    public static bool CloseAny(Hands hands, out string activity)
    {
        if (HouseAdverts.SitThrough(hands, out activity))
        {
            return true;
        }

        if (!BaseWindow.IsAnyOpen)
        {
            return false;
        }

        var window = Scene.FindAll<BaseWindow>(activeOnly: true).FirstOrDefault();
        activity = $"close the window {window?.Name}";
        if (window != null)
        {
            Close(hands, window);
        }
        else
        {
            hands.LetGo();
        }

        return true;
    }

    /// <summary>
    /// Taps one window's close or OK button, a dialogue's skip button, or its background, whichever a finger reaches.
    /// </summary>
    public static void Close(Hands hands, BaseWindow window)
    {
        if (ButtonsOf(window).FirstOrDefault(button => button.IsUsable) is { } button)
        {
            hands.Tap(button.Object);
        }
        else
        {
            hands.LetGo();
        }
    }

    /// <summary>Whether a finger can reach one of the window's buttons now, with nothing on top of it.</summary>
    public static bool CanClose(BaseWindow window) =>
        ButtonsOf(window).Any(button => button.IsUsable && UiHits.FindTapPoint(button.Object) != null);

    private static IEnumerable<Button> ButtonsOf(BaseWindow window)
    {
        if (window.closeButton != null)
        {
            yield return window.closeButton;
        }

        if (window is Alert alert)
        {
            yield return alert.okButton;
        }

        // A new game's dialogues have no close button: a player taps through them.
        if (window is TutorialUIPanel dialogue)
        {
            yield return dialogue.skipButton;
        }

        if (window.overlayButton != null)
        {
            yield return window.overlayButton;
        }
    }
}
