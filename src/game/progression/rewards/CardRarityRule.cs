using Quorvane.Vellomar.Cards;

namespace Quorvane.Vellomar.Rewards;

/// <summary>
/// A pack's rule for one rarity: how many cards of it are certain, and how much it weighs in the rolls of the
/// other slots. An empty card list admits every card of the rarity.
/// </summary>
public sealed class CardRarityRule
{
    public CardRarity rarity;
    public int guaranteedAmount;

    /// <summary>A relative weight, not a probability.</summary>
    public float chance;
    public CardType[] cards = [];

    public CardRarity Rarity => rarity;

    public int GuaranteedAmount => guaranteedAmount;

    public float Chance => chance;

    public CardType[] Cards => cards;

    internal bool Admits(Card card) => card.rarity == rarity && (cards.Length == 0 || cards.Contains(card.type));
}
