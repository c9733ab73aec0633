namespace Quorvane.Vellomar.Attributes;

/// <summary>What an upgrade raises. The names are keys in saves and balance patches.</summary>
public enum AttributeType
{
    SellPrice,
    ProduceTime,
    Level,
    Speed,
    Count,
    Capacity,
    Attack,
    Health,
}
