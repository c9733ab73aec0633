namespace Quorvane.Vellomar.Audio;

/// <summary>A row of the sound table. Several rows for one sound are variants of it.</summary>
public sealed class SoundInfo
{
    public Sound sound;
    public AudioClip[] clips = [];
    public float volume = 1f;
    public float minPitch = 1f;
    public float maxPitch = 1f;

    /// <summary>Makes the pitch climb by <see cref="pitchStep"/> while the sound is repeated quickly.</summary>
    public bool useStepPitch;

    public float pitchStep;

    /// <summary>A pause of more game seconds than this ends the climb.</summary>
    public float resetTime;

    public float maxComboPitch = 2f;

    public Sound Sound => sound;

    public float Volume => volume;

    /// <summary>One of the clips at random, or null when the row has none.</summary>
    public AudioClip? Clip => clips.RandomOrDefault();
}
