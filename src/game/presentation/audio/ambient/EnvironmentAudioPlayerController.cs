/*
 * Counts down a random wait each frame and, when it runs out, rolls a chance and hands a random
 * clip and volume to a random player. The two pickers remember what they returned last, and
 * PlayAudio joins them. Both lists may be empty, in which case nothing plays but the countdown
 * goes on.
 */
namespace Quorvane.Vellomar.Audio.EnvironmentAudio;

/// <summary>
/// Now and then plays one of the island's small sounds from one of its places, never the same sound or the same
/// place twice in a row when there is a choice.
/// </summary>
public sealed class EnvironmentAudioPlayerController : Component
{
    public List<AudioClip> audioClips = [];
    public List<EnvironmentAudioPlayer> environmentAudioPlayers = [];

    /// <summary>Seconds between two chances to play.</summary>
    public float maxTimeToPlayAudio = 15f;
    public float minTimeToPlayAudio = 3f;

    /// <summary>In percent.</summary>
    public float chanceToPlay = 100f;

    public float maxVolume = 1f;
    public float minVolume = 1f;

    private float _remainingTime;
    private AudioClip? _lastedUsageClip;
    private EnvironmentAudioPlayer? _lastedUsageAudioPlayer;

    public bool UseLastedAudioPlayer => environmentAudioPlayers.Count == 1;

    public void PlayAudio()
    {
        if (audioClips.Count == 0 || environmentAudioPlayers.Count == 0)
        {
            return;
        }

        GetRandomEnvironmentAudioPlayer().Play(GetRandomAudioClip(), Rng.Range(minVolume, maxVolume));
    }

    /// <summary>
    /// Needs at least one clip, which PlayAudio checks before calling. The result is remembered
    /// even if the caller never plays it.
    /// </summary>
    public AudioClip GetRandomAudioClip()
    {
        var clip = audioClips[Rng.Range(0, audioClips.Count)];
        if (_lastedUsageClip != null && clip == _lastedUsageClip)
        {
            // A repeat is not rolled again but replaced by the last different clip in the list:
            // with A, B, C and C just used, rolling C gives B. If no clip differs, the repeat
            // stands.
            clip = audioClips.LastOrDefault(other => other != _lastedUsageClip) ?? clip;
        }

        return _lastedUsageClip = clip;
    }

    public EnvironmentAudioPlayer GetRandomEnvironmentAudioPlayer()
    {
        var player = environmentAudioPlayers[Rng.Range(0, environmentAudioPlayers.Count)];
        if (_lastedUsageAudioPlayer != null && player == _lastedUsageAudioPlayer && !UseLastedAudioPlayer)
        {
            player = environmentAudioPlayers.LastOrDefault(other => other != _lastedUsageAudioPlayer) ?? player;
        }

        return _lastedUsageAudioPlayer = player;
    }

    public bool TryPlayAudio() => Rng.Range(0, 100) <= chanceToPlay;

    protected override void OnStart() => _remainingTime = NextWait();

    protected override void OnUpdate()
    {
        _remainingTime -= Clock.DeltaTime;
        if (_remainingTime > 0f)
        {
            return;
        }

        if (TryPlayAudio())
        {
            PlayAudio();
        }

        // Drawn anew whether or not the roll let a sound play, so a failed roll costs a full wait.
        _remainingTime = NextWait();
    }

    private float NextWait() => Rng.Range(minTimeToPlayAudio, maxTimeToPlayAudio);
}
