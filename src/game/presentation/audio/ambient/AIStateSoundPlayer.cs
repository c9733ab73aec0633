namespace Quorvane.Vellomar.Audio;

/// <summary>
/// Lets a character be heard at what it is doing: every so often it plays one of the sounds of its brain's state.
/// While the brain is off the wait runs on, so the sound comes as soon as the brain is on again.
/// </summary>
public sealed class AIStateSoundPlayer : Component
{
    public List<SoundOnState> states = [];
    public MixerGroup? audioMixerGroup;

    /// <summary>Least and most seconds between two sounds.</summary>
    public (float Min, float Max) timeToPlaySound = (3f, 8f);

    public AudioSource? additionalAudioSource;

    private float _remainingTimeToPlay;
    private AudioSource? _audioSource;
    private Brain? _aiBrain;

    protected override void OnStart()
    {
        _audioSource = Find<AudioSource>();
        _aiBrain = Object.FindInChildren<Brain>();
        _remainingTimeToPlay = NextWait();
        if (_audioSource is { group: null })
        {
            _audioSource.group = audioMixerGroup;
        }
    }

    protected override void OnUpdate()
    {
        _remainingTimeToPlay -= Clock.DeltaTime;
        if (_remainingTimeToPlay > 0f || _aiBrain is not { IsActive: true, IsRunning: true } brain)
        {
            return;
        }

        _remainingTimeToPlay = NextWait();
        var row = RowFor(brain.CurrentStateName);
        if (row == null)
        {
            return;
        }

        var source = row.AudioSource == UsageAudioSource.AdditionalAudioSource && additionalAudioSource != null
            ? additionalAudioSource
            : _audioSource;
        if (row.Clips.Count > 0)
        {
            source?.PlayOneShot(row.Clips[Rng.Range(0, row.Clips.Count)]);
        }
    }

    /// <summary>A plain loop: a lambda here would capture the brain, and so allocate on every frame.</summary>
    private SoundOnState? RowFor(string stateName)
    {
        foreach (var row in states)
        {
            if (row.StateName == stateName)
            {
                return row;
            }
        }

        return null;
    }

    private float NextWait() => Rng.Range(timeToPlaySound.Min, timeToPlaySound.Max);
}
