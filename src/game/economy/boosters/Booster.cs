using Quorvane.Vellomar.Attributes;

namespace Quorvane.Vellomar.Boosters;

/// <summary>What a booster does to one of the player's attributes while it is active: it multiplies it.</summary>
public sealed class Booster : Component, IAttributeModifier
{
    public BoosterType type;
    public AttributeType targetAttribute;
    public double multiplier = 2.0;

    public AttributeModifierType Modifier => AttributeModifierType.Multiplicative;

    public double Value => multiplier;
}
