using System.Runtime.InteropServices;

namespace Quorvane.Vellomar.Engine.Audio;

/// <summary>A sound that has just started, with its source's settings at that moment.</summary>
public readonly record struct PlayedSound(AudioSource Source, AudioClip Clip, float Volume, float Pitch);

/// <summary>
/// Keeps track of what is playing by the application's real time, so the game behaves the same with and without a
/// loudspeaker. When the host has provided a <see cref="SoftwareMix"/>, it tells that how each voice should sound.
/// </summary>
public sealed class AudioSystem : IFrameSystem
{
    private readonly List<Voice> _voices = [];
    private double _lastTick = Application.Current.Time.RealTime;
    private int _nextId;

    public event Action<PlayedSound>? Played;

    public static AudioSystem Current => Application.State<AudioSystem>();

    public FramePhase Phase => FramePhase.Present;

    /// <summary>Without a listener every sound is heard as if it were flat.</summary>
    public AudioListener? Listener => Listeners.Count > 0 ? Listeners[^1] : null;

    internal List<AudioListener> Listeners { get; } = [];

    private static SoftwareMix? Output => Application.FindService<SoftwareMix>();

    public void Tick()
    {
        var now = Application.Current.Time.RealTime;
        var elapsed = (float)(now - _lastTick);
        _lastTick = now;
        var output = Output;
        for (var i = _voices.Count - 1; i >= 0; i--)
        {
            ref var voice = ref CollectionsMarshal.AsSpan(_voices)[i];
            output?.Send(voice.Id, voice.Clip, SettingsOf(voice), isNew: !voice.IsSent);
            voice.Advance(elapsed);
            if (voice.HasEnded)
            {
                // The output runs a little behind, and is left to play the clip's end by itself.
                RemoveAt(i);
            }
        }
    }

    internal void Start(AudioSource source, AudioClip clip, float volumeScale, bool isOneShot)
    {
        _voices.Add(new Voice(_nextId++, source, clip, volumeScale, isOneShot));
        source.VoiceCount++;
        Played?.Invoke(new PlayedSound(source, clip, source.volume * volumeScale, source.pitch));
    }

    internal void Stop(AudioSource source, bool oneShotsToo)
    {
        for (var i = _voices.Count - 1; i >= 0 && source.VoiceCount > 0; i--)
        {
            if (_voices[i].Source == source && (oneShotsToo || !_voices[i].IsOneShot))
            {
                Output?.Stop(_voices[i].Id);
                RemoveAt(i);
            }
        }
    }

    private void RemoveAt(int index)
    {
        _voices[index].Source.VoiceCount--;
        _voices.RemoveAt(index);
    }

    private VoiceSettings SettingsOf(in Voice voice)
    {
        var source = voice.Source;
        var ears = source.spatialBlend > 0f && Listener is { } listener ? listener.Hear(source) : Vector2.One;
        var gain = source.volume * voice.VolumeScale * AudioMixer.Current.GainOf(source.group);
        return new VoiceSettings(ears * gain, source.pitch, voice.Loops, source.IsPaused);
    }

    private record struct Voice(int Id, AudioSource Source, AudioClip Clip, float VolumeScale, bool IsOneShot)
    {
        private float _position;

        public bool IsSent { get; private set; }

        public readonly bool Loops => Source.loop && !IsOneShot;

        public readonly bool HasEnded => _position >= Clip.Length;

        public void Advance(float seconds)
        {
            // The frame in which a voice starts had passed before it did.
            if (IsSent && !Source.IsPaused)
            {
                _position += seconds * Source.pitch;
                _position = Loops ? _position % Clip.Length : _position;
            }

            IsSent = true;
        }
    }
}
