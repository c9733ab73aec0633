namespace Quorvane.Vellomar.Content.Sounds;

/// <summary>
/// A clip being written. Times are in seconds, and pitches in semitones with middle C at 60. Whatever rings past
/// the end comes round to the start, so a loop has no seam.
/// </summary>
public sealed class Track(float[] samples, int channels)
{
    private const int Rate = AudioClip.SampleRate;

    /// <summary>A sound falls to e to the minus this in its length, before the last of it is faded out.</summary>
    private const float Fall = 4f;

    private const float NoiseSharpness = 1.2f;

    private readonly Random _noise = new(samples.Length);
    private readonly int _frames = samples.Length / channels;

    /// <summary>Where the next sounds stand in a stereo clip, from -1 (left) to 1 (right).</summary>
    public float Pan { get; set; }

    /// <summary>A clip whose loudest sample is <paramref name="peak"/>.</summary>
    public static AudioClip Record(string name, float length, float peak, Action<Track> write, bool stereo = false)
    {
        return new AudioClip(name, length, Fill, stereo);

        void Fill(float[] samples)
        {
            write(new Track(samples, stereo ? 2 : 1));
            var scale = peak / samples.Max(MathF.Abs);
            for (var i = 0; i < samples.Length; i++)
            {
                samples[i] *= scale;
            }
        }
    }

    /// <summary>Plays a note, which glides by <paramref name="slide"/> semitones over its length.</summary>
    public Track Note(Instrument instrument, float pitch, float at, float length, float level = 1f, float slide = 0f)
    {
        var (start, count) = ((int)(at * Rate), (int)(length * Rate));
        var glide = Math.Pow(2.0, slide / 12.0 / count);
        var hertz = 440.0 * Math.Pow(2.0, (pitch - 69.0) / 12.0);
        foreach (var overtone in instrument.Overtones)
        {
            var step = Math.Tau * hertz * overtone.Ratio / Rate;
            var fade = MathF.Exp(-Fall * overtone.Decay / count);
            var (phase, strength) = (0.0, level * overtone.Level);
            for (var i = 0; i < count && strength > 1e-5f && step < Math.PI; i++)
            {
                Add(start + i, (float)Math.Sin(phase) * strength * Edges(i, count, instrument.Attack));
                phase += step;
                step *= glide;
                strength *= fade;
            }
        }

        return this;
    }

    /// <summary>Plays notes of one length, one every <paramref name="gap"/> seconds from the clip's start.</summary>
    public Track Run(Instrument instrument, float gap, float length, params float[] pitches)
    {
        for (var i = 0; i < pitches.Length; i++)
        {
            Note(instrument, pitches[i], i * gap, length);
        }

        return this;
    }

    /// <summary>Plays a band of noise whose middle sweeps from one frequency to another, both under 5 kHz.</summary>
    public Track Noise(float fromHertz, float toHertz, float at, float length, float level = 1f, float attack = 0.004f)
    {
        var (start, count) = ((int)(at * Rate), (int)(length * Rate));
        var (low, band, smooth) = (0f, 0f, 0f);
        for (var i = 0; i < count; i++)
        {
            var progress = (float)i / count;
            var tuning = MathF.Tau * float.Lerp(fromHertz, toHertz, progress) / Rate;
            low += tuning * band;
            band += tuning * (_noise.NextSingle() * 2f - 1f - low - band / NoiseSharpness);
            smooth += tuning * (band - smooth);

            // A low band lets less of the noise through, which the root makes up for.
            var strength = level * MathF.Exp(-Fall * progress) / MathF.Sqrt(tuning);
            Add(start + i, smooth * strength * Edges(i, count, attack));
        }

        return this;
    }

    /// <summary>Adds fading echoes that cross from ear to ear.</summary>
    public void Echo(float delay, float level, int repeats)
    {
        var dry = (float[])samples.Clone();
        for (var repeat = 1; repeat <= repeats; repeat++)
        {
            var offset = (int)(delay * repeat * Rate) * channels;
            var otherEar = repeat % channels;
            var strength = MathF.Pow(level, repeat);
            for (var i = 0; i < dry.Length; i++)
            {
                samples[((i ^ otherEar) + offset) % samples.Length] += dry[i] * strength;
            }
        }
    }

    /// <summary>Eases a sound in, and out over its last fifth, so that it begins and ends in silence.</summary>
    private static float Edges(int index, int count, float attack) =>
        Maths.SmoothStep(0f, attack * Rate, index) * MathF.Min(1f, 5f * (count - index) / count);

    private void Add(int frame, float value)
    {
        var index = frame % _frames * channels;
        samples[index] += value * (1f - Pan);
        samples[index + channels - 1] += value * (1f + Pan);
    }
}
