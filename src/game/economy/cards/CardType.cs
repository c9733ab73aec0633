namespace Quorvane.Vellomar.Cards;

/// <summary>The building or staff that a card improves. The names are keys in saves and text terms.</summary>
public enum CardType
{
    Factory1,
    Factory2,
    Factory3,
    Factory4,
    Factory5,
    Cashier,
    Waiter,
    Porter,
    Gatherer,
    Hunter,
}
