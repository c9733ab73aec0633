namespace Quorvane.Vellomar.Audio;

/// <summary>Plays one of its clips once, a random moment after it starts.</summary>
public sealed class DeathStartAudioPlayer : Component
{
    public List<AudioClip> clips = [];
    public required AudioSource audioSource;

    /// <summary>Least and most seconds before the clip.</summary>
    public (float Min, float Max) delayBetweenStartAndPlayClip = (0f, 1f);

    protected override void OnStart() => StartRoutine(PlayLater());

    private IEnumerator<Wait> PlayLater()
    {
        yield return Wait.Seconds(Rng.Range(delayBetweenStartAndPlayClip.Min, delayBetweenStartAndPlayClip.Max));
        if (clips.Count > 0)
        {
            audioSource.clip = clips[Rng.Range(0, clips.Count)];
            audioSource.Play();
        }
    }
}
