namespace Quorvane.Vellomar.Content.Screens;

/// <summary>
/// The screen's layers, from back to front. A purchase awaits popups while the busy indicator is up, so popups
/// must lie above it or the game locks.
/// </summary>
public enum UiLayer
{
    Hud = 10,
    Cinema = 15,

    /// <summary>Under the windows: an open window is what the player reads, and a toast would cover its top.</summary>
    Toasts = 18,
    Menus = 20,

    /// <summary>The tutorial's dark around a button, over the windows it may lie in.</summary>
    Mask = 25,
    Dialogues = 30,
    Effects = 32,
    Tooltips = 33,
    Guide = 34,
    Busy = 40,
    Popups = 50,
    Alerts = 60,
    ServiceSheets = 70,
}
