namespace Quorvane.Vellomar.Audio.EnvironmentAudio;

/// <summary>One place in the world from which the island's small sounds can come.</summary>
public class EnvironmentAudioPlayer : Component
{
    private AudioSource? _audioSource;

    public virtual void Play(AudioClip clip, float volume)
    {
        if (_audioSource == null)
        {
            return;
        }

        _audioSource.clip = clip;
        _audioSource.volume = volume;
        _audioSource.Play();
    }

    protected override void OnStart() => _audioSource = Find<AudioSource>();
}
