namespace Quorvane.Vellomar.Cards;

/// <summary>How hard a card is to come by; packs roll their cards by it.</summary>
public enum CardRarity
{
    Common = 0,
    Rare = 1,
    Epic = 2,
    Legendary = 3,
}
