namespace Quorvane.Vellomar.Audio.SoundTriggers;

/// <summary>Answers its kind of <see cref="SoundTrigger"/> with a clip on the source of its own object.</summary>
public sealed class SoundTriggerController : Component
{
    public required SoundData soundData;

    private readonly Subscriptions _subscriptions = new();

    protected override void OnEnable() => _subscriptions.Add(EventBus.Subscribe<SoundTriggerRequested>(OnRequested));

    protected override void OnDisable() => _subscriptions.UnsubscribeAll();

    private void OnRequested(SoundTriggerRequested request)
    {
        if (request.SoundIdentifier == soundData.SoundIdentifier)
        {
            Get<AudioSource>().PlayOneShot(soundData.GetRandomAudioClip());
        }
    }
}
