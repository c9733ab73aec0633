namespace Quorvane.Vellomar.Audio;

/// <summary>Fades the mixer itself, so it needs no <see cref="MusicManager"/>. Times are in seconds.</summary>
public sealed class SnapshotTransition : Component
{
    public required MixerSnapshot snapshotWhichWillBeIncluded;
    public float timeToTransition;
    public MixerSnapshot? snapshotAfterDisable;
    public float timeToTransitionAfterDisable;
    public bool useMasterIfDisable;

    protected override void OnEnable() => snapshotWhichWillBeIncluded.TransitionTo(timeToTransition);

    protected override void OnDisable()
    {
        if (useMasterIfDisable)
        {
            snapshotAfterDisable?.TransitionTo(timeToTransitionAfterDisable);
        }
    }
}
