namespace Quorvane.Vellomar.Attributes;

/// <summary>A plain modifier that holds its two values.</summary>
public readonly struct MultiplierModifier(double value, AttributeModifierType modifier) : IAttributeModifier
{
    public AttributeModifierType Modifier { get; } = modifier;

    public double Value { get; } = value;
}
