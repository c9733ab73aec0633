using Quorvane.Vellomar.Missions;

namespace Quorvane.Vellomar.Buildings.Purchase.Conditions;

/// <summary>Holds once every listed mission group has been collected; an empty list holds at once.</summary>
public sealed class MissionGroupCondition : Condition
{
    public MissionGroup[] missionGroups = [];

    public override string Description => "";

    public override bool IsTrue() => missionGroups.All(group => group.GroupStatus == MissionStatus.Collected);

    public override bool Init() => InitListening(() => Listen(missionGroups));

    /// <summary>Shared with the dynamite condition, which listens to the groups of a zone.</summary>
    internal static void ListenTo(IEnumerable<MissionGroup> groups, Action onChanged)
    {
        foreach (var group in groups)
        {
            group.OnChanged += onChanged;
        }
    }

    internal static void StopListening(IEnumerable<MissionGroup> groups, Action onChanged)
    {
        foreach (var group in groups)
        {
            group.OnChanged -= onChanged;
        }
    }

    private void Listen(MissionGroup[] groups) => ListenTo(groups, OnGroupChanged);

    private void OnGroupChanged()
    {
        if (IsTrue())
        {
            StopListening(missionGroups, OnGroupChanged);
            Fire();
        }
    }
}
