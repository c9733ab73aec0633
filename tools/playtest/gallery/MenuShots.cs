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
