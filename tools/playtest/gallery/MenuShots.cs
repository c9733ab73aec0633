using Quorvane.Vellomar.Cards;
using Quorvane.Vellomar.UI;
using Quorvane.Vellomar.UI.Maps;
using Quorvane.Vellomar.UI.Popups;

namespace Quorvane.Vellomar.Playtest.Gallery;

/// <summary>
/// The windows of the bottom bar and what they open, filled from the map's own state: the character's level
/// track, the level-up popup with the rewards it granted, the cards with a card's upgrade confirmation and its
/// notification, and the maps.
/// </summary>
internal static class MenuShots
{
    public static IEnumerable<WindowShot> Of()
    {
        yield return Menu("character-window", ui => ui.characterUpgradeMenu.Show(), ui => ui.characterUpgradeMenu);
        yield return Menu("level-up", ui => ui.ShowLevelUpPopup(), ui => ui.levelUpPopup);
        yield return Menu("card-window", ui => ui.ShowCardMenu(), ui => ui.cardMenu);
        yield return CardShot("card-confirmation", (window, card) => window.Confirm(card).DontWait());
        yield return CardShot("card-notification", (window, card) => window.upgradeNotification.Show(card));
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

    /// <summary>A window about the first card that the player holds, or else the first card of the map.</summary>
    private static WindowShot CardShot(string name, Action<CardMenuUpgradeConfirmation, Card> open) => new(name,
        () =>
        {
            var window = Scene.FindAll<CardMenuUpgradeConfirmation>().FirstOrDefault();
            var cards = SceneSingleton<CardManager>.InstanceOrNull?.Cards ?? [];
            var card = cards.FirstOrDefault(card => card.IsUnlocked()) ?? cards.FirstOrDefault();
            if (window == null || card == null)
            {
                return false;
            }

            open(window, card);
            return true;
        },
        () =>
        {
            foreach (var window in Scene.FindAll<CardMenuUpgradeConfirmation>(activeOnly: true))
            {
                window.upgradeNotification.Hide();
                window.Hide();
            }
        });
}
