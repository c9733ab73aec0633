using Quorvane.Vellomar.Attributes;
using Quorvane.Vellomar.User;
using Attribute = Quorvane.Vellomar.Attributes.Attribute;

namespace Quorvane.Vellomar.Buildings.Purchase.Conditions;

/// <summary>Holds once an attribute of a building has reached a level.</summary>
public sealed class UpgradeCondition : Condition
{
    public const string LevelShortTerm = "Attributes/LevelShort";

    public required BuildingBehavior building;
    public AttributeType type;
    public int requiredLevel;

    public override string Description
    {
        get
        {
            // In reading order in every language: the drawing mirrors the brackets of a right-to-left line.
            var suffix = $"({Localization.Translate(LevelShortTerm)} {requiredLevel})";
            return Localization.Translate(description, ("name", building.BuildingName)) + " " + suffix;
        }
    }

    public override bool IsTrue() => StateManager.GetAttributeLevel(building.Object, type) >= requiredLevel;

    public override bool Init() => InitListening(() => building.OnAttributeUpgraded += OnAttributeUpgraded);

    private void OnAttributeUpgraded(Attribute attribute)
    {
        if (attribute.Type == type && attribute.GetLevel() >= requiredLevel)
        {
            building.OnAttributeUpgraded -= OnAttributeUpgraded;
            Fire();
        }
    }
}
