using Quorvane.Vellomar.UI;
using Quorvane.Vellomar.UI.Maps;
using Quorvane.Vellomar.UI.Popups;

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
        yield return Menu("level-up", ui => ui.ShowLevelUpPopup(), ui => ui.levelUpPopup);
        yield return Menu("maps-window", ui => ui.mapMenu.Show(), ui => ui.mapMenu);
    }

    private static UIController? Hud => SceneSingleton<UIController>.InstanceOrNull;

    private static WindowShot Menu(string name, Action<UIController> open, Func<UIController, BaseWindow> window) =>
        new(name,
            () =>
            {
                if (Hud is not { } hud)
                {
                    return false;
                }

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
