namespace Quorvane.Vellomar.Engine.Audio;

/// <summary>
/// Plays one clip at a time, and any number of one-shots over it. Volume, pitch and position may change while it
/// plays. It is silent while it is disabled, and takes no notice of the time scale.
/// </summary>
public sealed class AudioSource : Component
{
    public AudioClip? clip;

    /// <summary>Without a group no setting or snapshot reaches the sound.</summary>
    public MixerGroup? group;

    public float volume = 1f;

    /// <summary>The playing speed: 2 is an octave up.</summary>
    public float pitch = 1f;

    public bool loop;
    public bool playOnEnable;

    /// <summary>0 is heard the same everywhere; 1 fades with distance and comes from its side.</summary>
    public float spatialBlend;

    /// <summary>Within this distance of the listener the sound is at its full volume.</summary>
    public float minDistance = 4f;

    /// <summary>Beyond this distance it is silent.</summary>
    public float maxDistance = 20f;

    private bool _playingClip;

    /// <summary>True while the clip or a one-shot sounds, whether or not anyone hears it.</summary>
    public bool IsPlaying => VoiceCount > 0 && !IsPaused;

    public bool IsPaused { get; private set; }

    internal int VoiceCount { get; set; }

    // Not IsRunning: a neighbour that is enabled a moment earlier may already ask for a sound.
    private bool CanPlay => Enabled && Object.IsActive;

    /// <summary>Plays the clip from its start, or goes on from where it was paused.</summary>
    public void Play()
    {
        if (!CanPlay)
        {
            return;
        }

        var resumes = IsPaused && _playingClip && VoiceCount > 0;
        IsPaused = false;
        if (resumes)
        {
            return;
        }

        AudioSystem.Current.Stop(this, oneShotsToo: false);
        _playingClip = clip != null;
        if (clip != null)
        {
            AudioSystem.Current.Start(this, clip, 1f, isOneShot: false);
        }
    }

    /// <summary>Plays a clip once, over whatever else this source is playing.</summary>
    public void PlayOneShot(AudioClip oneShot, float volumeScale = 1f)
    {
        if (CanPlay && !IsPaused)
        {
            AudioSystem.Current.Start(this, oneShot, volumeScale, isOneShot: true);
        }
    }

    public void Pause() => IsPaused = VoiceCount > 0;

    /// <summary>Ends the clip and every one-shot.</summary>
    public void Stop()
    {
        IsPaused = false;
        _playingClip = false;
        AudioSystem.Current.Stop(this, oneShotsToo: true);
    }

    protected override void OnEnable()
    {
        if (playOnEnable)
        {
            Play();
        }
    }

    protected override void OnDisable() => Stop();
}
