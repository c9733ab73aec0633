using Quorvane.Vellomar.Cards;
using Quorvane.Vellomar.UI;

namespace Quorvane.Vellomar.Playtest.Play;

/// <summary>
/// Raises a card that a lock waits for, as a player does: opens the card window with the bottom bar's button, taps
/// the card that shows the right picture, and taps the upgrade button of its dialog. Without the copies or the
/// popcorn for it, the bot keeps the shop until the packs of later groups bring them.
/// </summary>
internal static class Carding
{
    /// <summary>The windows that the errand works in.</summary>
    public static bool IsCardWindow(BaseWindow window) =>
        window is CardMenu or CardMenuUpgradeConfirmation or CardMenuUpgradeNotification;

    public static string Act(Bot bot, Card card, int level)
    {
        // The note of an upgrade stands over its dialog, and the dialog over the window.
        var open = (BaseWindow?)Scene.Find<CardMenuUpgradeNotification>(activeOnly: true)
            ?? (BaseWindow?)Scene.Find<CardMenuUpgradeConfirmation>(activeOnly: true)
            ?? Scene.Find<CardMenu>(activeOnly: true);
        if (card.GetLevel() >= level || !card.IsUpgradeAvailable())
        {
            if (open != null)
            {
                bot.StandStill();
                WindowCloser.Close(bot.Hands, open);
                return $"close the card window, the {card.Type} card being at level {card.GetLevel()}";
            }

            var wanted = $"till the {card.Type} card can go up to level {level}";
            return Shop.Read() is { } shop ? $"{Earning.Act(bot, shop)}, {wanted}" : $"look for the shop, {wanted}";
        }

        bot.StandStill();
        if (Scene.Find<CardMenuUpgradeNotification>(activeOnly: true) is { } note)
        {
            WindowCloser.Close(bot.Hands, note);
            return $"close the note of the {card.Type} card's upgrade";
        }

        if (Scene.Find<CardMenuUpgradeConfirmation>(activeOnly: true) is { } dialog)
        {
            if (Shows(dialog.cardView, card) && dialog.upgradeButton is { Interactable: true } button)
            {
                bot.Hands.Tap(button.Object);
                return $"upgrade the {card.Type} card to level {card.GetLevel() + 1}";
            }

            WindowCloser.Close(bot.Hands, dialog);
            return $"close the upgrade dialog, which offers no upgrade of the {card.Type} card";
        }

        if (Scene.Find<CardMenu>(activeOnly: true) is { } menu)
        {
            var view = menu.panels.SelectMany(panel => panel.cards)
                .FirstOrDefault(view => view.Object.IsActive && Shows(view, card));
            if (view != null)
            {
                bot.Hands.Tap(view.cardButton.Object);
                return $"tap the {card.Type} card in the card window";
            }

            WindowCloser.Close(bot.Hands, menu);
            return $"close the card window, which does not show the {card.Type} card";
        }

        if (UIController.InstanceOrNull?.cardMenuButton is { button.IsUsable: true } cards)
        {
            bot.Hands.Tap(cards.button.Object);
            return "open the card window with the cards button";
        }

        return $"wait for the cards button, to raise the {card.Type} card";
    }

    /// <summary>A card is known by its picture.</summary>
    private static bool Shows(CardView view, Card card) => view.complexCardView.Object.IsActive
        && view.complexCardView.contentImage.sprite == card.Icon;
}
