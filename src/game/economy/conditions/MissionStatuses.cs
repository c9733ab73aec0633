using Quorvane.Vellomar.Missions;

namespace Quorvane.Vellomar.Buildings.Purchase.Conditions;

/// <summary>A mission and the statuses in which it counts.</summary>
public sealed class MissionStatuses
{
    public required Mission mission;
    public MissionStatus[] statuses = [];

    public bool IsTrue() => statuses.Contains(mission.MissionStatus);
}
