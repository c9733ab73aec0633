namespace Quorvane.Vellomar.Attributes;

/// <summary>
/// A component that changes attribute values. Attributes find every active one in the scene when they are enabled,
/// and ask it again on every read.
/// </summary>
public interface IAttributeModifierProvider
{
    /// <summary>Raised whenever the answers may have changed, so that holders read their values again.</summary>
    event Action ModifierUpgraded;

    IAttributeModifier[] GetAttributeModifiers(AttributeOwnerType owner, AttributeType attribute);
}
