namespace Quorvane.Vellomar.Attributes;

/// <summary>How a modifier folds into the running value.</summary>
public enum AttributeModifierType
{
    Additive = 0,
    Multiplicative = 1,

    /// <summary>Multiplies by 1 + value / 100.</summary>
    Percent = 2,
}

/// <summary>One step that a card, a booster, a level or a purchase applies to an attribute's value.</summary>
public interface IAttributeModifier
{
    AttributeModifierType Modifier { get; }

    double Value { get; }
}

/// <summary>A plain modifier that holds its two values.</summary>
public readonly struct MultiplierModifier(double value, AttributeModifierType modifier) : IAttributeModifier
{
    public AttributeModifierType Modifier { get; } = modifier;

    public double Value { get; } = value;
}
