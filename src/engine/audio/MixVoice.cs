namespace Quorvane.Vellomar.Engine.Audio;

/// <summary>How a voice should sound from now on. The gain is that of the left (x) and the right (y) ear.</summary>
internal readonly record struct VoiceSettings(Vector2 Gain, float Pitch, bool Loops, bool IsPaused);

/// <summary>One clip on its way through the mix. Every change of gain is a glide, so none clicks.</summary>
internal sealed class MixVoice(int id, AudioClip clip, VoiceSettings settings)
{
    /// <summary>The share of a change of gain made in each sample: most of it within 10 ms.</summary>
    private const float Glide = 1f / (0.004f * AudioClip.SampleRate);

    /// <summary>A one-shot whose samples come later than this would no longer belong to what caused it.</summary>
    private const int LongestWait = AudioClip.SampleRate / 4;

    private const float Inaudible = 1e-4f;

    // A one-shot has its own attack, which a glide would blunt; a loop starts in the middle of its sound.
    private Vector2 _gain = settings.Loops ? Vector2.Zero : settings.Gain;
    private double _position;
    private int _waited;

    public int Id => id;

    public VoiceSettings Settings { get; set; } = settings;

    public bool IsStopping { get; set; }

    /// <summary>Adds the voice to the output. Returns false when it has nothing more to play.</summary>
    public bool MixInto(Span<Vector2> output)
    {
        if (!clip.IsReady)
        {
            _waited += output.Length;
            return !IsStopping && (Settings.Loops || _waited < LongestWait);
        }

        var target = IsStopping || Settings.IsPaused ? Vector2.Zero : Settings.Gain;
        if (MathF.Max(_gain.Length(), target.Length()) > Inaudible)
        {
            return Play(output, target);
        }

        return !IsStopping && (Settings.IsPaused || Advance(output.Length * (double)Settings.Pitch));
    }

    private bool Play(Span<Vector2> output, Vector2 target)
    {
        var (samples, frames, channels) = (clip.Samples, clip.Frames, clip.Channels);
        var step = Math.Max(0.0, Settings.Pitch);
        for (var i = 0; i < output.Length; i++)
        {
            var index = (int)_position;
            var next = index + 1 < frames ? index + 1 : 0;
            var here = new Vector2(samples[index * channels], samples[(index + 1) * channels - 1]);
            var there = new Vector2(samples[next * channels], samples[(next + 1) * channels - 1]);
            _gain += (target - _gain) * Glide;
            output[i] += Vector2.Lerp(here, there, (float)(_position - index)) * _gain;
            _position += step;
            if (_position >= frames && !Advance(0))
            {
                return false;
            }
        }

        return true;
    }

    private bool Advance(double frames)
    {
        _position += Math.Max(0.0, frames);
        if (Settings.Loops)
        {
            _position %= clip.Frames;
        }

        return _position < clip.Frames;
    }
}
