/*
 * Stores the cards' unlock flags, levels and counts in the global state, keyed by the type's name,
 * so they outlast a change of map. Getters use FindCard with a default; setters go through
 * ChangeCard, which announces a critical change even when the value is the same.
 */
using Quorvane.Vellomar.Cards;

namespace Quorvane.Vellomar.User;

// Reading a card makes no record; changing it does.
public static partial class StateManager
{
    public static bool IsCardUnlocked(CardType type) => FindCard(type)?.isUnlocked ?? false;

    public static void SetCardUnlocked(CardType type) => ChangeCard(type, card => card.isUnlocked = true);

    /// <summary>
    /// A card without a record is at level 1, not 0.
    /// </summary>
    public static int GetCardLevel(CardType type) => FindCard(type)?.level ?? 1;

    public static void SetCardLevel(CardType type, int level) => ChangeCard(type, card => card.level = level);

    public static long GetCardCount(CardType type) => FindCard(type)?.count ?? 0;

    public static void SetCardCount(CardType type, long count) => ChangeCard(type, card => card.count = count);

    private static CardState? FindCard(CardType type) => Global.cards.GetValueOrDefault(type.ToString());

    private static void ChangeCard(CardType type, Action<CardState> change)
    {
        change(GetOrAdd(Global.cards, type.ToString()));
        DispatchCriticalChanged();
    }
}
