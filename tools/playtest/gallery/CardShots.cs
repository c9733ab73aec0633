using Quorvane.Vellomar.Cards;
using Quorvane.Vellomar.ResourcesSystem;
using Quorvane.Vellomar.UI;
using Quorvane.Vellomar.User;

namespace Quorvane.Vellomar.Playtest.Gallery;

/// <summary>
/// The card window part-way through a collection, the upgrade dialog of a card that can be upgraded, and the
/// note after an upgrade. The cards of the open stove and the register are given copies and levels for the
/// picture, and the wallet popcorn; all of it is put back afterwards, so later pictures see the same state.
/// </summary>
internal static class CardShots
{
    public static IEnumerable<WindowShot> Of()
    {
        yield return Shot("card-collection", _ => UIController.Instance.ShowCardMenu(), () => Menu);
        yield return Shot("card-upgrade", cashier => Dialog.Confirm(cashier).DontWait(), () => Dialog);
        yield return Shot("card-upgraded", cashier => Note.Show(cashier), () => Note);
    }

    private static CardMenu Menu => UIController.Instance.cardMenu;

    private static CardMenuUpgradeConfirmation Dialog => Menu.upgradeConfirmation;

    private static CardMenuUpgradeNotification Note => Dialog.upgradeNotification;

    private static WindowShot Shot(string name, Action<Card> open, Func<BaseWindow> window)
    {
        Action restore = () => { };
        return new WindowShot(
            name,
            () =>
            {
                if (!CardManager.TryGetInstance(out var cards) || !cards.GetCard(CardType.Cashier).IsUnlocked())
                {
                    return false;
                }

                restore = Collect(cards);
                open(cards.GetCard(CardType.Cashier));
                return true;
            },
            () =>
            {
                window().Hide();
                restore();
            });
    }

    /// <summary>Gives the register's card an upgrade to be had and the first stove's some copies.</summary>
    private static Action Collect(CardManager cards)
    {
        var touched = new[] { CardType.Cashier, CardType.Factory1 };
        var saved = touched.Select(type => (type, StateManager.GetCardLevel(type), StateManager.GetCardCount(type)))
            .ToArray();
        var popcorn = ResourcesManager.GetAmount(ResourceType.CardPopcorn);
        Set(CardType.Cashier, level: 2, copies: 5);
        Set(CardType.Factory1, level: 3, copies: 4);
        ResourcesManager.SetAmount(ResourceType.CardPopcorn, 150);
        return () =>
        {
            foreach (var (type, level, copies) in saved)
            {
                Set(type, level, copies);
            }

            ResourcesManager.SetAmount(ResourceType.CardPopcorn, popcorn);
        };
    }

    private static void Set(CardType type, int level, long copies)
    {
        StateManager.SetCardLevel(type, level);
        StateManager.SetCardCount(type, copies);
    }
}
