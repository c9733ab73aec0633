using Quorvane.Vellomar.UI;
using Quorvane.Vellomar.UI.Maps;
using Quorvane.Vellomar.UI.Popups;
using Quorvane.Vellomar.User;

namespace Quorvane.Vellomar.Playtest.Gallery;

/// <summary>
/// The character's level track, the level-up popup with the rewards it granted, and the maps, each filled from
/// the map's own state. The cards have shots of their own.
/// </summary>
internal static class MenuShots
{
    public static IEnumerable<WindowShot> Of()
    {
        yield return Menu("character-window", ui => ui.characterUpgradeMenu.Show(), ui => ui.characterUpgradeMenu);
        yield return Menu("maps-window", ui => ui.mapMenu.Show(), ui => ui.mapMenu);
        yield return Menu("workersmenu", ui => ui.workersMenu.Show(), ui => ui.workersMenu);
        yield return Menu("settings-window", ui => ui.settingsMenu.Show(), ui => ui.settingsMenu);
        yield return Menu("language-window", ui => ui.settingsMenu.languageMenu.Show(), ui => ui.settingsMenu.languageMenu);
        yield return Menu("quality-window", ui => ui.settingsMenu.qualityMenu.Show(), ui => ui.settingsMenu.qualityMenu);
        yield return Menu("rateus-window", ui => ui.ShowRateUsMenu(), ui => ui.rateUsMenu);
        yield return Menu("rateus-thanks", ui => ui.ShowRateUsCompleteMenu().DontWait(), ui => ui.rateUsCompleteMenu);

        // Last, as a level once reached stays: the popup of the second level, with what the first one granted.
        yield return Menu("level-up", ui => ui.ShowLevelUpPopup(), ui => ui.levelUpPopup, reachLevel: 2);
    }

    private static UIController? Hud => SceneSingleton<UIController>.InstanceOrNull;

    private static WindowShot Menu(
        string name, Action<UIController> open, Func<UIController, BaseWindow> window, int reachLevel = 0) =>
        new(name,
            () =>
            {
                if (Hud is not { } hud)
                {
                    return false;
                }

                StateManager.PlayerLevel = Math.Max(StateManager.PlayerLevel, reachLevel);
                open(hud);
                return window(hud).Object.IsActive;
            },
            () =>
            {
                if (Hud is { } hud)
                {
                    window(hud).Hide();
                }
            });
}
