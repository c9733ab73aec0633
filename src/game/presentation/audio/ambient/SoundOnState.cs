namespace Quorvane.Vellomar.Audio;

/// <summary>Which of a character's two sources a state's sounds come from.</summary>
public enum UsageAudioSource
{
    MainAudioSource,
    AdditionalAudioSource,
}

/// <summary>The sounds that a character makes now and then while its brain is in one state.</summary>
public sealed class SoundOnState
{
    public string StateName = "";
    public List<AudioClip> Clips = [];
    public UsageAudioSource AudioSource;
}
