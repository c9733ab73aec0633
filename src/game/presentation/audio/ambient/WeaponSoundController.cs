namespace Quorvane.Vellomar;

/// <summary>The whoosh of a sword. The swing's clip calls for it at the moment the blade passes.</summary>
public sealed class WeaponSoundController : Component
{
    public const string SwingEvent = "PlaySwordSwing";

    public AudioSource? audioSource;
    public AudioClip[] swingSounds = [];
    public float minPitch = 0.95f;
    public float maxPitch = 1.05f;

    private Animator? _animator;

    public void PlaySwordSwing()
    {
        if (swingSounds.Length == 0 || audioSource == null)
        {
            return;
        }

        audioSource.pitch = Rng.Range(minPitch, maxPitch);
        audioSource.PlayOneShot(swingSounds[Rng.Range(0, swingSounds.Length)]);
    }

    protected override void OnEnable()
    {
        _animator = Find<Animator>();
        if (_animator != null)
        {
            _animator.EventRaised += OnClipEvent;
        }
    }

    protected override void OnDisable()
    {
        if (_animator != null)
        {
            _animator.EventRaised -= OnClipEvent;
        }
    }

    private void OnClipEvent(string name)
    {
        if (name == SwingEvent)
        {
            PlaySwordSwing();
        }
    }
}
