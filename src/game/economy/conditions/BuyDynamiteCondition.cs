using System.Globalization;
using Quorvane.Vellomar.Missions;

namespace Quorvane.Vellomar.Buildings.Purchase.Conditions;

/// <summary>
/// Holds once the player may buy the dynamite of a zone: when every mission group under the zone, bar the excluded
/// ones, has been collected. A zone without groups holds at once.
/// </summary>
public sealed class BuyDynamiteCondition : Condition
{
    /// <summary>The zone whose groups the player must finish first.</summary>
    public required SceneObject zone;

    /// <summary>Groups under the zone that do not hold the dynamite back.</summary>
    public MissionGroup[] excludeGroups = [];

    private MissionGroup[] _missionGroups = [];

    public override string Description => Localization.Translate(
        description,
        ("currentCount", CollectedCount.ToString(CultureInfo.InvariantCulture)),
        ("maxCount", _missionGroups.Length.ToString(CultureInfo.InvariantCulture)));

    private int CollectedCount => _missionGroups.Count(group => group.GroupStatus == MissionStatus.Collected);

    public override bool IsTrue() => CollectedCount == _missionGroups.Length;

    public override bool Init()
    {
        // A second call while pending keeps the groups it already listens to.
        if (!IsInitialized)
        {
            _missionGroups = [.. zone.FindAllInChildren<MissionGroup>(activeOnly: true).Except(excludeGroups)];
        }

        return InitListening(() => MissionGroupCondition.ListenTo(_missionGroups, OnGroupChanged));
    }

    private void OnGroupChanged()
    {
        if (IsTrue())
        {
            MissionGroupCondition.StopListening(_missionGroups, OnGroupChanged);
            Fire();
        }
    }
}
