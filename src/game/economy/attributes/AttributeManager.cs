namespace Quorvane.Vellomar.Attributes;

/// <summary>Holds the attributes below a character, such as the player's speed and capacity.</summary>
public sealed class AttributeManager : Component
{
    private List<Attribute> _attributes = [];

    /// <summary>The first active attribute of the type, or null.</summary>
    public Attribute? GetAttribute(AttributeType type) => _attributes.Find(attribute => attribute.Type == type);

    protected override void OnCreate() => _attributes = Object.FindAllInChildren<Attribute>(activeOnly: true);
}
