namespace Quorvane.Vellomar.Cards;

/// <summary>Copies of a card were added or used up.</summary>
public sealed class CardCountChanged(CardType cardType) : IEvent
{
    public readonly CardType cardType = cardType;
}
