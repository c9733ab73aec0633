using Quorvane.Vellomar.Characters;

namespace Quorvane.Vellomar;

/// <summary>The whoosh of a sword. The swing's clip calls for it at the moment the blade passes.</summary>
public sealed class WeaponSoundController : ClipEventListener
{
    public const string SwingEvent = "PlaySwordSwing";

    public AudioSource? audioSource;
    public AudioClip[] swingSounds = [];
    public float minPitch = 0.95f;
    public float maxPitch = 1.05f;

    public void PlaySwordSwing()
    {
        if (swingSounds.Length == 0 || audioSource == null)
        {
            return;
        }

        audioSource.pitch = Rng.Range(minPitch, maxPitch);
        audioSource.PlayOneShot(swingSounds[Rng.Range(0, swingSounds.Length)]);
    }

    protected override void OnClipEvent(string name)
    {
        if (name == SwingEvent)
        {
            PlaySwordSwing();
        }
    }
}
