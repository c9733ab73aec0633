namespace Quorvane.Vellomar.Audio.SoundTriggers;

/// <summary>Ties triggers to the controllers that answer them: they share one instance.</summary>
public sealed class SoundIdentifier;

/// <summary>The clips that answer one kind of trigger.</summary>
public sealed class SoundData
{
    public required SoundIdentifier soundIdentifier;
    public required IReadOnlyList<AudioClip> clips;

    public SoundIdentifier SoundIdentifier => soundIdentifier;

    public AudioClip GetRandomAudioClip() => clips.Random();
}
