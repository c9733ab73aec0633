namespace Quorvane.Vellomar.Audio;

/// <summary>Asks the <see cref="MusicManager"/> for another mix while it is enabled. Times are in seconds.</summary>
public sealed class SwitchSnapshotOnActive : Component
{
    public required MixerSnapshot activatedSnapshot;
    public required MixerSnapshot masterSnapshot;
    public float timeToTransitionActive = 2f;
    public float timeToTransitionMaster = 2f;

    protected override void OnEnable() =>
        EventBus.Dispatch(new ChangeSnapshotEvent(activatedSnapshot, timeToTransitionActive));

    protected override void OnDisable() =>
        EventBus.Dispatch(new ChangeSnapshotEvent(masterSnapshot, timeToTransitionMaster));
}
