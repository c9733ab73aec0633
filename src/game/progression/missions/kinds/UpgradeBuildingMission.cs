using Quorvane.Vellomar.Attributes;
using Quorvane.Vellomar.Buildings;
using Quorvane.Vellomar.User;
using Attribute = Quorvane.Vellomar.Attributes.Attribute;

namespace Quorvane.Vellomar.Missions;

/// <summary>
/// Raise one attribute of a building to a level. Levels are saved, so one reached earlier meets it at once.
/// </summary>
public sealed class UpgradeBuildingMission : WorldMission
{
    public BuildingBehavior? building;
    public AttributeType type;
    public int requiredLevel;

    /// <summary>The saved level of the attribute; 1 before any upgrade.</summary>
    public int CurrentLevel => building == null ? 1 : StateManager.GetAttributeLevel(building.Object, type);

    public override string TitleParameter => building?.BuildingName ?? "";

    public override string EditorTitle => building == null
        ? ""
        : $"Прокачать {type} ({Localization.Translate(building.BuildingName)})";

    protected override bool IsGoalMet => building != null && CurrentLevel >= requiredLevel;

    /// <summary>The level itself, which may pass the target.</summary>
    public override string GetProgress() => $"{CurrentLevel}/{requiredLevel}";

    /// <summary>The attribute's own icon, except for the price, which the building's icon shows best.</summary>
    public override Sprite? GetIcon()
    {
        if (building == null)
        {
            return null;
        }

        return type != AttributeType.SellPrice && building.TryGetAttribute(type, out var attribute)
            ? attribute.Icon
            : building.BuildingIcon;
    }

    public override Transform? GetDefaultPreviewTarget() => building?.Transform;

    public override bool IsValid(out string message)
    {
        if (building == null)
        {
            message = MissionChecks.MissingReference("building", this);
            return false;
        }

        message = requiredLevel > 0 ? "" : $"Incorrect requiredLevel={requiredLevel} for mission {Name}";
        return requiredLevel > 0;
    }

    protected override void Subscribe()
    {
        if (building is { } watched)
        {
            watched.OnAttributeUpgraded += OnAttributeUpgraded;
            Hook(() => watched.OnAttributeUpgraded -= OnAttributeUpgraded);
        }
    }

    private void OnAttributeUpgraded(Attribute attribute)
    {
        if (attribute.Type == type)
        {
            CheckStage();
        }
    }
}
