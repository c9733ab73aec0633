/*
 * Completes when the referenced building is open, a state read from the building itself and not
 * counted here. While the mission listens, a purchase calls the inherited OnWorldChanged.
 */
using Quorvane.Vellomar.Buildings;

namespace Quorvane.Vellomar.Missions;

/// <summary>Buy and open a building. Opening is saved, so a building opened earlier meets it at once.</summary>
public sealed class BuildMission : WorldMission
{
    public BuildingBehavior? building;

    public override string TitleParameter => building?.BuildingName ?? "";

    public override string EditorTitle =>
        building == null ? "" : $"Построить: {Localization.Translate(building.BuildingName)}";

    /// <summary>
    /// A null building fails the pattern, so the goal reads as unmet.
    /// </summary>
    protected override bool IsGoalMet => building is { IsOpened: true };

    public override Sprite? GetIcon() => building?.BuildingIcon;

    public override Transform? GetDefaultPreviewTarget() => building?.Transform;

    public override bool IsValid(out string message)
    {
        message = building == null ? MissionChecks.MissingReference("building", this) : "";
        return building != null;
    }

    protected override void Subscribe()
    {
        // Failed validation is only logged, so the reference can still be null here. The local
        // also ties the unhook to the building that was hooked, even if the field changes.
        if (building is { } watched)
        {
            watched.OnPurchased += OnWorldChanged;
            Hook(() => watched.OnPurchased -= OnWorldChanged);
        }
    }
}
