namespace Quorvane.Vellomar.Audio.SoundTriggers;

/// <summary>The player has walked into a trigger of this kind of sound.</summary>
public sealed record SoundTriggerRequested(SoundIdentifier SoundIdentifier) : IEvent;
