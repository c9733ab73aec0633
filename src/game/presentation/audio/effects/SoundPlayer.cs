namespace Quorvane.Vellomar.Audio;

/// <summary>Plays the source on its object, for content to bind to a signal.</summary>
public sealed class SoundPlayer : Component
{
    public void PlayClip() => Get<AudioSource>().Play();
}
