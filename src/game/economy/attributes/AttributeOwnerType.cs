namespace Quorvane.Vellomar.Attributes;

/// <summary>Whose value an attribute is, so that a modifier provider can tell which of its modifiers apply.</summary>
public enum AttributeOwnerType
{
    Character = 0,
    Factory1 = 1,
    Factory2 = 2,
    Factory3 = 3,
    Factory4 = 4,
    Factory5 = 5,
    Cashier = 6,
    Waiter = 7,
    Porter = 8,
    Gatherer = 9,
    Hunter = 10,
}
