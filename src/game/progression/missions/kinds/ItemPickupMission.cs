using Quorvane.Vellomar.Environment.Items;

namespace Quorvane.Vellomar.Missions;

/// <summary>
/// Pick up a find. The item remembers the pickup only while the map runs, so an unmet mission needs it picked up
/// again after a load, while a met one keeps showing in full.
/// </summary>
public sealed class ItemPickupMission : WorldMission
{
    public ItemPickup? item;

    protected override bool IsGoalMet => item is { IsPickedUp: true };

    public override string GetProgress() => MissionTexts.Done(IsGoalMet || this.IsDone());

    public override Transform? GetDefaultPreviewTarget() => item?.Transform;

    public override bool IsValid(out string message)
    {
        message = item == null ? MissionChecks.MissingReference("item", this) : "";
        return item != null;
    }

    protected override void Subscribe()
    {
        if (item is { } watched)
        {
            watched.OnPickup += OnWorldChanged;
            Hook(() => watched.OnPickup -= OnWorldChanged);
        }
    }
}
