/*
 * Looks up the rows for a requested sound, picks one at random, and plays one of its clips at the
 * row's volume and a computed pitch. Calls without a position go to the source on this object,
 * where a new clip cuts off the last; calls with one borrow an idle source from a pool that grows
 * on demand. Clips passed in directly skip the table and play at volume and pitch 1.
 */
namespace Quorvane.Vellomar.Audio;

/// <summary>
/// Plays short effects: flat ones replace each other on its own source, placed ones overlap on a pool.
/// </summary>
public sealed class SoundManager : SceneSingleton<SoundManager>
{
    public required Template<AudioSource> audioSource3D;
    public int poolSize;
    public SoundInfo[] sounds = [];

    private readonly List<AudioSource> _audioSources3D = [];
    private readonly Dictionary<Sound, float> _pitchOffsets = [];
    private readonly Dictionary<Sound, float> _lastPlayTimes = [];
    /// <summary>
    /// Scratch list for GetInfoBySound, cleared and refilled on each lookup, so its contents mean
    /// nothing between calls.
    /// </summary>
    private readonly List<SoundInfo> _variants = [];

    public void PlaySound(Sound sound)
    {
        // The pattern reads Clip once, so the clip checked for null is the one played. A missing
        // row or an empty one stays silent and leaves the pitch climb untouched.
        if (GetInfoBySound(sound) is { Clip: { } clip } row)
        {
            Play(Get<AudioSource>(), clip, row.Volume, CalculatePitch(row));
        }
    }

    public void PlaySound(Sound sound, Vector3 position)
    {
        if (GetInfoBySound(sound) is { Clip: { } clip } row)
        {
            Play(GetAudioSource(position), clip, row.Volume, CalculatePitch(row));
        }
    }

    public void PlaySound(AudioClip? clip)
    {
        if (clip != null)
        {
            Play(Get<AudioSource>(), clip, volume: 1f, pitch: 1f);
        }
    }

    public void PlaySound(AudioClip? clip, Vector3 position)
    {
        if (clip != null)
        {
            Play(GetAudioSource(position), clip, volume: 1f, pitch: 1f);
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        for (var i = 0; i < poolSize; i++)
        {
            CreateAudioSource3D();
        }
    }

    private static void Play(AudioSource source, AudioClip clip, float volume, float pitch)
    {
        source.volume = volume;
        source.pitch = pitch;
        source.clip = clip;
        source.Play();
    }

    private SoundInfo? GetInfoBySound(Sound sound)
    {
        _variants.Clear();
        foreach (var row in sounds)
        {
            if (row.Sound == sound)
            {
                _variants.Add(row);
            }
        }

        return _variants.RandomOrDefault();
    }

    /// <summary>
    /// Rows that climb add an offset, kept per sound and so shared by its variants. With a base
    /// pitch of 1 and a step of 0.1, quick repeats give 1, 1.1, 1.2, up to maxComboPitch.
    /// </summary>
    private float CalculatePitch(SoundInfo row)
    {
        var pitch = Rng.Range(row.minPitch, row.maxPitch);
        if (!row.useStepPitch)
        {
            return pitch;
        }

        var isInRun = _lastPlayTimes.TryGetValue(row.Sound, out var last) && Clock.Time - last <= row.resetTime;
        // Both dictionaries are written together below, so a recorded time guarantees an offset
        // here.
        var offset = isInRun ? _pitchOffsets[row.Sound] : 0f;
        _pitchOffsets[row.Sound] = offset + row.pitchStep;
        _lastPlayTimes[row.Sound] = Clock.Time;
        return MathF.Min(pitch + offset, row.maxComboPitch);
    }

    private AudioSource GetAudioSource(Vector3 position)
    {
        // A source counts as free once it stops playing; when all are busy a new one joins the
        // pool and stays there.
        var source = _audioSources3D.Find(static pooled => !pooled.IsPlaying) ?? CreateAudioSource3D();
        source.Transform.Position = position;
        return source;
    }

    private AudioSource CreateAudioSource3D()
    {
        var source = Scene.Spawn(audioSource3D, Object);
        _audioSources3D.Add(source);
        return source;
    }
}
