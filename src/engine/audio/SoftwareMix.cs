using System.Runtime.InteropServices;

namespace Quorvane.Vellomar.Engine.Audio;

/// <summary>
/// Turns what the game plays into samples. A host with a loudspeaker provides one to the application and reads it
/// from the device's thread. Voices play on between frames, so a slow frame is not heard.
/// </summary>
public sealed class SoftwareMix
{
    public const int Channels = 2;

    private readonly Lock _gate = new();
    private readonly List<MixVoice> _voices = [];
    private readonly Limiter _limiter = new();

    /// <summary>Fills a buffer with the next samples, left and right in turn. It never waits for a clip.</summary>
    public void Read(Span<float> samples)
    {
        var frames = MemoryMarshal.Cast<float, Vector2>(samples);
        frames.Clear();
        lock (_gate)
        {
            for (var i = _voices.Count - 1; i >= 0; i--)
            {
                if (!_voices[i].MixInto(frames))
                {
                    _voices.RemoveAt(i);
                }
            }

            _limiter.Apply(frames);
        }
    }

    internal void Send(int id, AudioClip clip, VoiceSettings settings, bool isNew)
    {
        clip.Prepare();
        lock (_gate)
        {
            if (isNew)
            {
                _voices.Add(new MixVoice(id, clip, settings));
            }
            else if (Find(id) is { } voice)
            {
                voice.Settings = settings;
            }
        }
    }

    internal void Stop(int id)
    {
        lock (_gate)
        {
            if (Find(id) is { } voice)
            {
                voice.IsStopping = true;
            }
        }
    }

    private MixVoice? Find(int id)
    {
        foreach (var voice in _voices)
        {
            if (voice.Id == id)
            {
                return voice;
            }
        }

        return null;
    }
}
