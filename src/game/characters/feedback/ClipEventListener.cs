namespace Quorvane.Vellomar.Characters;

/// <summary>
/// Hears the events of the clips played by the model's animator, on the same object, while it is enabled.
/// </summary>
public abstract class ClipEventListener : Component
{
    private Animator? _animator;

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

    protected abstract void OnClipEvent(string name);
}
