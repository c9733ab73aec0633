namespace Quorvane.Vellomar.Audio;

/// <summary>Fades a map's sound in when play begins, and carries out requests about the music and the mix.</summary>
public sealed class MusicManager : SceneSingleton<MusicManager>
{
    public required AudioSource musicAudioSource;
    public required MixerSnapshot masterSnapShot;

    /// <summary>The seconds that the fade to the master mix takes when the map starts.</summary>
    public float fadeInStartLocation = 5f;

    private readonly Subscriptions _subscriptions = new();

    public void Transit(MixerSnapshot? snapshot, float time) => snapshot?.TransitionTo(time);

    public void StartFadeInAudioMixer() => Transit(masterSnapShot, fadeInStartLocation);

    protected override void OnEnable() => _subscriptions
        .Add(EventBus.Subscribe<ChangeMusicActivity>(OnChangeMusicActivity))
        .Add(EventBus.Subscribe<ChangeSnapshotEvent>(TransitEvent));

    protected override void OnStart() => StartRoutine(FadeInRoutine());

    protected override void OnDisable() => _subscriptions.UnsubscribeAll();

    private IEnumerator<Wait> FadeInRoutine()
    {
        yield return Wait.Until(() => LevelManager.Current?.Player != null);
        StartFadeInAudioMixer();
    }

    private void OnChangeMusicActivity(ChangeMusicActivity request)
    {
        if (request.State)
        {
            musicAudioSource.Pause();
        }
        else if (!musicAudioSource.IsPlaying)
        {
            // Playing again would send the tune back to its start when the second of two windows closes.
            musicAudioSource.Play();
        }
    }

    private void TransitEvent(ChangeSnapshotEvent request) => Transit(request.Snapshot, request.TransitionTime);
}
