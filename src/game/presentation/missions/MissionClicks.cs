using Quorvane.Vellomar.Missions;

namespace Quorvane.Vellomar.UI;

// The missions HUD only reports taps; MissionsUIBehavior answers them by calling the mission model.

/// <summary>The missions button of the HUD was tapped.</summary>
public sealed class MissionButtonClicked : IEvent;

/// <summary>A row's find button was tapped.</summary>
public sealed class FindMissionClicked(Mission mission) : IEvent
{
    public readonly Mission mission = mission;
}

/// <summary>A row's reward button was tapped.</summary>
public sealed class RewardMissionClicked(Mission mission) : IEvent
{
    public readonly Mission mission = mission;
}

/// <summary>The group reward button was tapped while the group was finished.</summary>
public sealed class RewardMissionsGroupClicked : IEvent;
