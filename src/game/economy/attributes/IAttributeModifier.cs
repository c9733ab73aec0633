namespace Quorvane.Vellomar.Attributes;

/// <summary>One step that a card, a booster, a level or a purchase applies to an attribute's value.</summary>
public interface IAttributeModifier
{
    AttributeModifierType Modifier { get; }

    double Value { get; }
}
