namespace Quorvane.Vellomar.Audio;

// What windows and other objects ask of the music manager while they are enabled.

/// <summary>Asks for the music to pause (true) or to play (false). Requests are not counted.</summary>
public sealed record ChangeMusicActivity(bool State) : IEvent;

/// <summary>Asks for a fade to another mix over some seconds.</summary>
public sealed record ChangeSnapshotEvent(MixerSnapshot? Snapshot, float TransitionTime) : IEvent;
