namespace Quorvane.Vellomar.Engine.Audio;

/// <summary>A bus that sources feed. The mixer's parameter of the given name, if any, adds to its level.</summary>
public sealed class MixerGroup(string name, MixerGroup? parent = null, string? volumeParameter = null)
{
    public MixerGroup? Parent => parent;

    public string? VolumeParameter => volumeParameter;

    public override string ToString() => name;
}

/// <summary>A mix: the levels of some groups in decibels. The groups it leaves out are at 0.</summary>
public sealed class MixerSnapshot(string name, params (MixerGroup Group, float Decibels)[] levels)
{
    /// <summary>Fades the mixer from wherever it is to this mix, in real seconds.</summary>
    public void TransitionTo(float seconds) => AudioMixer.Current.TransitionTo(this, seconds);

    public override string ToString() => name;

    internal IEnumerable<MixerGroup> Groups => levels.Select(level => level.Group);

    internal float GainOf(MixerGroup group)
    {
        foreach (var level in levels)
        {
            if (level.Group == group)
            {
                return AudioMixer.ToGain(level.Decibels);
            }
        }

        return 1f;
    }
}

/// <summary>The application's mixing desk. It outlives scenes.</summary>
public sealed class AudioMixer
{
    /// <summary>A level of this many decibels, or fewer, is silence.</summary>
    public const float Silence = -80f;

    private readonly Dictionary<string, float> _parameters = [];
    private Dictionary<MixerGroup, float> _fadeFrom = [];
    private float _fadeStart;
    private float _fadeEnd;

    public static AudioMixer Current => Application.State<AudioMixer>();

    /// <summary>The mix that the mixer has reached or is fading to.</summary>
    public MixerSnapshot Snapshot { get; private set; } = new("Flat");

    public static float ToGain(float decibels) => decibels <= Silence ? 0f : MathF.Pow(10f, decibels / 20f);

    public void SetParameter(string name, float decibels) => _parameters[name] = decibels;

    public float GetParameter(string name) => _parameters.GetValueOrDefault(name);

    /// <summary>The factor by which a group and those above it scale a sound at this moment.</summary>
    public float GainOf(MixerGroup? group)
    {
        if (group == null)
        {
            return 1f;
        }

        var setting = group.VolumeParameter is { } name ? ToGain(GetParameter(name)) : 1f;
        return setting * FadedGainOf(group) * GainOf(group.Parent);
    }

    internal void TransitionTo(MixerSnapshot snapshot, float seconds)
    {
        _fadeFrom = _fadeFrom.Keys.Union(Snapshot.Groups).ToDictionary(group => group, FadedGainOf);
        _fadeStart = Clock.RealTime;
        _fadeEnd = _fadeStart + seconds;
        Snapshot = snapshot;
    }

    private float FadedGainOf(MixerGroup group)
    {
        var progress = Clock.RealTime >= _fadeEnd ? 1f : Maths.SmoothStep(_fadeStart, _fadeEnd, Clock.RealTime);
        return float.Lerp(_fadeFrom.GetValueOrDefault(group, 1f), Snapshot.GainOf(group), progress);
    }
}
