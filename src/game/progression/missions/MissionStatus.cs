namespace Quorvane.Vellomar.Missions;

/// <summary>How far a mission or a group has come. It only moves forward, and is saved by name.</summary>
public enum MissionStatus
{
    Uninitialised,
    Active,
    Finished,
    Collected,
}
