/*
 * Holds one modifier's target attribute, kind and amount as plain fields, and turns them into
 * display text in which the kind decides the sign around the number.
 */
using System.Globalization;
using Quorvane.Vellomar.Attributes;

namespace Quorvane.Vellomar.Characters;

/// <summary>What one character tier adds to one of the player's attributes.</summary>
public sealed class CharacterLevelModifier : Component, IAttributeModifier
{
    public AttributeType attribute;
    public AttributeModifierType modifier;
    public float value;

    public AttributeModifierType Modifier => modifier;

    public double Value => value;

    public string GetValueString()
    {
        // Follows the user's culture: a multiplicative 1.5 reads x1.5, or x1,5 where the comma is
        // the decimal separator.
        var number = value.ToString(CultureInfo.CurrentCulture);
        return modifier switch
        {
            AttributeModifierType.Additive => $"+{number}",
            AttributeModifierType.Multiplicative => $"x{number}",
            AttributeModifierType.Percent => $"+{number}%",
            _ => throw new ArgumentOutOfRangeException(nameof(modifier), modifier, null),
        };
    }

    public string GetFullString() => $"{Attributes.Attribute.GetTitle(attribute)}\n{GetValueString()}";
}
