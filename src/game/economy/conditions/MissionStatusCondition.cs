/*
 * Checks a mission's status against a list, at Init and then on the mission's change event until
 * one matches.
 */
namespace Quorvane.Vellomar.Buildings.Purchase.Conditions;

/// <summary>Holds while a mission stands in one of the given statuses.</summary>
public sealed class MissionStatusCondition : Condition
{
    public required MissionStatuses missionStatuses;

    public override string Description => "";

    public override bool IsTrue() => missionStatuses.IsTrue();

    public override bool Init() => InitListening(() => missionStatuses.mission.OnChanged += OnMissionChanged);

    private void OnMissionChanged()
    {
        // A status outside the list keeps the handler attached; an empty list never matches.
        if (IsTrue())
        {
            missionStatuses.mission.OnChanged -= OnMissionChanged;
            Fire();
        }
    }
}
