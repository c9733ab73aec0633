namespace Quorvane.Vellomar.Missions;

/// <summary>The reward of the map's last mission group has been collected: the map is done.</summary>
public sealed class LastMissionCollected : IEvent;
