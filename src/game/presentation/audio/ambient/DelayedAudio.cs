namespace Quorvane.Vellomar.Audio;

/// <summary>Plays its object's source once, a while after it starts.</summary>
public sealed class DelayedAudio : Component
{
    public float delaySeconds = 1f;

    protected override void OnStart() => StartRoutine(PlayLater());

    private IEnumerator<Wait> PlayLater()
    {
        yield return Wait.Seconds(delaySeconds);
        Find<AudioSource>()?.Play();
    }
}
